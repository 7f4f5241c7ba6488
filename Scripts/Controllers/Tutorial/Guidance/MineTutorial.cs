using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>What a mine keeps hidden during the tutorial, and where it points when there is nothing to strike.</summary>
public static class MineTutorial
{
    private static WindowManager Windows => WindowManager.Instance;

    public static void AddTo(MineScene scene, MineSceneHero hero, MineSceneUi hud)
    {
        if (Game.Tutorial.IsStepComplete(EnceladAppear))
            return;
        AddGates(scene, hud);
        AddPointers(scene, hero);
    }

    private static void AddGates(MineScene scene, MineSceneUi hud)
    {
        scene.HideUntil(LearnMiningBasic, hud.PauseButton);
        scene.HideUntil(ShowCharacteristics, hud.UpgradeButton, hud.Items);
        scene.HideUntil(ShowDailyTasks, hud.QuestPanel);

        // The bag stays in view, for the loot to fly into.
        scene.BlockUntil(ShowCharacteristics, hud.InventoryButton);

        var energy = new SwitchSet { ObjectsToEnable = hud.EnergyAndAbilities };
        scene.Attach(new TutorialStepOnSceneStartAssistantBehaviour(FirstEnergyAbility, energy.Reversed));
        scene.Attach(new TutorialStepOnReadyAssistantBehaviour(FirstEnergyAbility, energy));

        // Meeting the boss passes over a lesson in energy that never came about.
        scene.Attach(new TutorialStepOnCompleteAssistantBehaviour(BossMeeting, energy));
    }

    private static void AddPointers(MineScene scene, MineSceneHero hero)
    {
        // The hero always stops with the section in the middle of the screen.
        var ahead = new Widget().Sized(400, 200).At(Anchor.Center);
        scene.Add(new Canvas().With(ahead));

        // Said until the player has gone through a door and opened a chest once.
        Point("tutorial_hint_door", () =>
            Faces<MineSceneDoorSection>() && !Game.Tutorial.IsStepComplete(CompleteSecondMine) ? ahead : null
        );
        Point("tutorial_hint_found_chest", () =>
            Faces<MineSceneFoundChestSection>() && !Game.Tutorial.IsStepComplete(FindChest) ? ahead : null
        );
        Point("tutorial_hint_gate", () =>
            Faces<MineSceneLastDoorSection>() && !Game.Player.Dungeon.Tiers[1].IsOpen ? ahead : null
        );
        PointDown(
            "tutorial_hint_open_tier",
            () => Windows.Get<WindowLastMineComplete>()?.UnlockButton,
            () => [Windows.Get<WindowLastMineComplete>()?.Figures, Windows.Get<WindowLastMineComplete>()?.Exits]
        );
        PointDown("tutorial_hint_try_again", () => Windows.Get<WindowPickaxeDestroyed>()?.Exits.RestartButton);
        if (Game.Tutorial.IsStepComplete(ShowDailyTasks) && !Game.SelectedMine.IsLast)
            PointDown("tutorial_hint_go_on", () => Windows.Get<WindowMineComplete>()?.NextMineButton, Results);
        else
            Point("tutorial_hint_to_village", () => Windows.Get<WindowMineComplete>()?.Exits.VillageButton, Results);

        static IEnumerable<Widget?> Results() => Windows.Get<WindowMineComplete>()?.Figures ?? [];

        bool Faces<T>()
            where T : MineSceneSection => hero.CurrentSection is T { IsReady: true, IsPassed: false };

        // From above, since the other ways out stand beside these buttons.
        void PointDown(string textKey, Func<Widget?> target, Func<IEnumerable<Widget?>>? keep = null) =>
            scene.AddPointer(new TutorialPointer(target, CharacterType.Blacksmith, textKey) { Keep = keep });

        void Point(string textKey, Func<Widget?> target, Func<IEnumerable<Widget?>>? keep = null) =>
            scene.AddPointer(
                new TutorialPointer(target, CharacterType.Blacksmith, textKey)
                {
                    Sides = TutorialPointer.Beside,
                    Keep = keep,
                }
            );
    }
}
