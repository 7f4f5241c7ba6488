/*
 * Starts games straight in the auto-miner's scene with differently prepared profiles, and for some
 * pages runs a short script there. The level-up window is the exception: it is built through
 * Page.Window, once per model.
 */
namespace Vantorel.Playtest;

/// <summary>The auto-miner's scene in each of its states, its haul and its four models.</summary>
public sealed class AutoMinerPages : IGalleryPages
{
    /// <summary>
    /// The models come from the first argument of WithAutoMiner, 5 * model, so 0, 5, 10 and 15 give
    /// the variants "1" to "4". If the levels at which the model changes move, this step must
    /// follow.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            Scene("AutoMiner", Profiles.AfterTutorial.WithAutoMiner()),
            Scene("AutoMiner-Working", Profiles.Middle.WithAutoMiner(7, 9, 4, 2), game =>
            {
                game.RunAutoMiner(11);
                game.Wait(8);
            }),
            Scene("AutoMiner-Full", Profiles.Late.WithAutoMiner(19, 20, 10)),
            Scene("AutoMiner-Closed", Profiles.Reached(14).WithAutoMiner(12, 3), game =>
                game.Turn(game.AutoMinerScene.Mountain, 15)
            ),
            Scene("WindowGetAutoMinerEarning", Profiles.Middle.WithAutoMiner(0, 14, 8, 3), game =>
                game.OpenAutoMinerHaul()
            ),
            .. Enumerable
                .Range(0, 4)
                .Select(model =>
                    Page.Window<WindowAutoMinerLevelUp>(
                        profile: Profiles.Middle.WithAutoMiner(5 * model, 1),
                        variant: $"{model + 1}"
                    )
                ),
        ];

    private static Page Scene(string name, Profile profile, Action<TestGame>? play = null) =>
        new(name, () => TestGame.InScene(ScenesNames.AutoMiner, profile), play);
}
