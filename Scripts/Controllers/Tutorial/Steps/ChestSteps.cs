/*
 * Takes the player from the first chest in the mine to the artefacts needed for the next tier, in
 * four steps that follow one another. Each step's IsDue asks whether the step before it is done
 * and whether the right scene is up. Its triggers call CheckReady, and OnReady then opens a window
 * or dialogue whose callback leads to SetComplete. The first step plays in the mine, the other
 * three in the village.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>Sending the first chest up to the village.</summary>
public sealed class FindChestTutorialStep() : TutorialStepBase(FindChest)
{
    protected override bool IsDue => IsDone(CreatePickaxeSecondPart) && IsInMine && Windows.IsOpen<WindowMineChest>();

    protected override void Subscribe() => OnOpening<WindowMineChest>(CheckReady);

    protected override void OnReady() => ShowAssistant<WindowFindChestTutorialStepAssistant>().Initialize(SetComplete);
}

/// <summary>Setting Fitch to work on it.</summary>
public sealed class StartChestBreakingTutorialStep() : TutorialStepBase(StartChestBreaking)
{
    protected override bool IsDue => IsDone(FindChest) && IsInVillage;

    protected override void Subscribe() => OnEntering(ScenesNames.Village, CheckReady);

    protected override void OnReady()
    {
        // The lesson needs a chest to work on, so a player without one is given a simple chest;
        // any chest already held is left alone.
        if (Game.Player.Burglar.Chests.Count == 0)
            Game.Player.Burglar.AddChest(ChestType.Simple, level: 0);
        ShowAssistant<WindowStartChestBreakingTutorialStepAssistant>().Initialize(SetComplete);
    }

    protected override void OnComplete() => Windows.Close<WindowChestInfo>();
}

/// <summary>Opening it without the wait.</summary>
public sealed class ForceOpenChestTutorialStep() : TutorialStepBase(ForceOpenChest)
{
    // One entry into the village can set off both triggers.
    protected override bool IsDue =>
        IsDone(StartChestBreaking) && IsInVillage && !Windows.IsOpen<WindowForceOpenChestTutorialStepAssistant>();

    protected override void Subscribe()
    {
        OnCompleting(StartChestBreaking, CheckReady);
        OnEntering(ScenesNames.Village, CheckReady);
    }

    protected override void OnReady() =>
        ShowAssistant<WindowForceOpenChestTutorialStepAssistant>().Initialize(SetComplete);
}

/// <summary>Fitch makes up the artefacts that the second tier asks for.</summary>
public sealed class PickUpGiftedArtefactsTutorialStep() : TutorialStepBase(PickUpGiftedArtefacts)
{
    /// <summary>
    /// Holds back while the chest-opening window is up. Closing that window is a trigger as well,
    /// so the check is made again then.
    /// </summary>
    protected override bool IsDue => IsDone(ForceOpenChest) && IsInVillage && !Windows.IsOpen<WindowOpenChest>();

    protected override void Subscribe()
    {
        OnEntering(ScenesNames.Village, CheckReady);
        OnClosing<WindowOpenChest>(CheckReady);
    }

    protected override void OnReady() => WindowDialogue.Play("tutorial_step_pick_up_gifted_artefacts", GiveArtefacts);

    protected override void OnComplete() => Village?.ScrollToBlacksmith();

    private void GiveArtefacts()
    {
        // Only the shortfall is given: at a cost of 10, a player holding 4 gets 6 and one holding
        // 12 gets 0. Replaying the step therefore adds nothing beyond the cost.
        var missing = Math.Max(0, Game.StaticData.Configs.Dungeon.TierOpenArtefactsCost - Game.Player.Artefacts.Amount);
        Game.Player.Artefacts.Add(missing);
        Windows
            .Show<WindowCustomGift>()
            .Initialize(Icons.Artefact, missing, "tutorial_step_pick_up_gifted_artefacts_4", onClose: SetComplete);
    }
}
