/*
 * Shows the tier map at different stages of progress. Each entry hands a prepared profile to Map,
 * which opens the tiers scene with it and may then click through the map.
 */
namespace Vantorel.Playtest;

/// <summary>The map of the mountain from top to bottom.</summary>
public sealed class MapPages : IGalleryPages
{
    /// <summary>
    /// Tiers are indexed from zero, so index 19 gives the page Map-Tier20.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            Map("Map", Profiles.AfterTutorial.AtTier(0, minesDone: 2)),
            Map("Map-NextTier", Profiles.Reached(4, minesDone: 6)),
            Map("Map-Hardcore", Profiles.Middle, game =>
            {
                game.SelectMine(10, 2);
                game.Click(game.Map.HardcoreCheckbox);
                game.Click(game.Map.HardcoreHintButton);
            }),
            Map("Map-Quests", Profiles.AfterTutorial.WithQuest("valeri_rusty_digger")),
            .. new[] { 19, 29, 39, 49 }.Select(tier =>
                Map($"Map-Tier{tier + 1}", Profiles.Reached(tier, minesDone: 5))
            ),
        ];

    /// <summary>
    /// Adds KnowingOres to whichever profile comes in, so entries needn't repeat it.
    /// </summary>
    private static Page Map(string name, Profile profile, Action<TestGame>? play = null) =>
        new(name, () => TestGame.InScene(ScenesNames.Tiers, profile.KnowingOres()), play) { Settle = 1 };
}
