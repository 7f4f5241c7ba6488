using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>Where the map points during the tutorial: at the next mine, the next tier, or back to the village.</summary>
public static class MapTutorial
{
    public static void AddTo(TiersSceneController map)
    {
        if (Game.Tutorial.IsStepComplete(TutorialStepIds.EnterSecondTierTutorialStep))
            return;
        if (Game.Tutorial.IsStepComplete(EnceladAppear))
        {
            // To the left or below, where it hides neither the tier just finished nor the mine's panel. On a wide screen
            // there is room to the left; on a narrower one the map leans down to make room below.
            map.LeansToNextTier = true;
            map.AddPointer(
                new TutorialPointer(
                    Unless(() => map.Tiers[1].OpenButton),
                    CharacterType.Blacksmith,
                    "tutorial_hint_open_tier"
                )
                {
                    Sides = [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY],
                }
            );
            PointAt(map.Tiers[1].Mines[0], "tutorial_hint_mine_second_tier");
        }
        else if (UnlockTierTutorialStep.IsBossBeaten)
        {
            // The second tier's welcome would be missed by a player who went down before Encelad has come.
            map.BlockUntil(EnceladAppear, [map.StartButton, .. map.Tiers.SelectMany(tier => tier.Mines)]);
            Point(() => map.VillageButton, "tutorial_hint_visitor");
        }
        else
        {
            var next = map.Tiers[0].Mines.Last(row => row.Mine.IsOpen);
            PointAt(next, next.Mine.IsLast ? "tutorial_hint_last_mine" : "tutorial_hint_next_mine");
        }

        void Point(Func<Widget?> target, string textKey) =>
            map.AddPointer(new TutorialPointer(Unless(target), CharacterType.Blacksmith, textKey));

        // While the Hardcore explanation is open, it has the player's eye, as a window would: the hints wait behind it.
        Func<Widget?> Unless(Func<Widget?> target) => () => map.IsHardcoreHintShown ? null : target();

        void PointAt(TiersSceneMine row, string textKey)
        {
            Point(() => row.Mine.IsOpen && map.SelectedMine != row ? row : null, textKey);
            map.AddPointer(
                new TutorialPointer(
                    Unless(() => map.SelectedMine == row ? map.StartButton : null),
                    CharacterType.Blacksmith,
                    textKey
                )
                {
                    Sides = TutorialPointer.Beside,
                }
            );
        }
    }
}
