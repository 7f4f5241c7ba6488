/*
 * Sets up the village for a player still in the tutorial: buildings, shortcuts and panels are
 * blocked or hidden until a named step, and pointers lead the player on between two steps. AddTo
 * is the way in and registers everything on the scene controller in one pass. The class holds no
 * state of its own, so the pointers find their targets through lambdas that are run again whenever
 * a target is wanted.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>What the village keeps shut during the tutorial, and where it points between lessons.</summary>
public static class VillageTutorial
{
    public static void AddTo(VillageSceneController village)
    {
        // With the tutorial complete, nothing is registered and the village stays as the scene
        // made it.
        if (Game.Tutorial.IsComplete)
            return;
        AddGates(village);
        AddPointers(village);
        village.Attach(new EnceladAppearTutorialStepAssistantBehaviour(village.World));
    }

    // Each of these, used early, would skip a lesson or spend what one needs.
    private static void AddGates(VillageSceneController village)
    {
        var (world, hud) = (village.World, village.Hud);
        Shut(CreatePickaxeFirstPart, world.Mine, hud.MineButton);
        Shut(PickUpGiftedResources, world.Workshop, hud.WorkshopButton);
        Shut(FindChest, world.Den, hud.BurglarButton);
        // The places are read out here, so one added to the list later would not be blocked by
        // this call.
        village.BlockUntil(FindChest, [.. world.Burglar.Places]);
        Shut(PickUpGiftedArtefacts, world.Caravan, hud.ShopButton);
        village.BlockUntil(PickUpGiftedArtefacts, world.Merchant);
        village.HideUntil(PickUpGiftedArtefacts, hud.UpgradeButton);
        Shut(ShowCharacteristics, world.TasksBoard, hud.TasksButton);
        village.HideUntil(ShowDailyTasks, hud.QuestPanel);
        Shut(EnceladAppear, world.Arena, hud.ArenaButton);
        village.HideUntil(EnceladAppear, hud.TorchesButton, hud.LeaderBoardButton);

        // The building is blocked but not hidden, while its sign and shortcut are hidden; all
        // three share one step, so no way in opens before the others.
        void Shut(TutorialStepIds until, VillageBuilding building, Button shortcut)
        {
            village.BlockUntil(until, building);
            village.HideUntil(until, building.Sign, shortcut);
        }
    }

    private static void AddPointers(VillageSceneController village)
    {
        var world = village.World;
        village.PointBetween(
            BlacksmithGreeting,
            CreatePickaxeFirstPart,
            new(() => world.Forge.Sign, CharacterType.Blacksmith, "tutorial_hint_forge")
            {
                Sides = TutorialPointer.Beside,
            }
        );
        // The spans leave gaps: between CompleteSecondMine and CreatePickaxeSecondPart, for one,
        // none of these points to the mine.
        ToTheMine(CreatePickaxeFirstPart, CompleteSecondMine, "tutorial_hint_mine_for_stone");
        ToTheMine(CreatePickaxeSecondPart, FindChest, "tutorial_hint_mine_new_pickaxe");
        ToTheMine(ShowDailyTasks, UnlockTier, "tutorial_hint_mine_deeper");
        ToTheMine(EnceladAppear, TutorialStepIds.EnterSecondTierTutorialStep, "tutorial_hint_mine_second_tier");

        // A chest that broke by itself ends its lesson unopened, and the next one waits for it.
        village.PointBetween(
            ForceOpenChest,
            PickUpGiftedArtefacts,
            new(
                () => world.Burglar.Places.FirstOrDefault(place => place.Chest is { IsBroken: true }),
                CharacterType.Burglar,
                "tutorial_hint_chest_ready"
            )
        );
        village.PointBetween(
            ShowCharacteristics,
            ShowDailyTasks,
            new(BoardCloseButton, CharacterType.Merchant, "tutorial_hint_close_tasks")
            {
                Sides = TutorialPointer.Beside,
            }
        );

        void ToTheMine(TutorialStepIds after, TutorialStepIds until, string textKey) =>
            village.PointBetween(after, until, new(() => world.Mine.Sign, CharacterType.Blacksmith, textKey));
    }

    /// <summary>
    /// The pointer asks for this every frame, and null keeps it out of sight: once the daily tasks
    /// step is complete, or while that step's assistant window is open.
    /// </summary>
    private static Widget? BoardCloseButton() =>
        Game.Tutorial.IsStepComplete(ShowDailyTasks)
        || WindowManager.Instance.IsOpen<WindowDailyTasksSecondPartTutorialStepAssistant>()
            ? null
            : TutorialAssistantWindow.CloseButtonOf<WindowDailyTasksQuest>();
}
