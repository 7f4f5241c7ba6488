/*
 * Closes the tutorial: the gate behind the boss, a visitor in the village and a send-off in the
 * second tier. Each step needs the one before it and ends with its dialogue, which pauses the
 * game. The gate step can also be completed from the village, so that a player who leaves the mine
 * early is not held up.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>The gate behind the boss.</summary>
public sealed class UnlockTierTutorialStep() : TutorialStepBase(UnlockTier)
{
    /// <summary>True from the boss's fall on, whether or not the player has reached the gate.</summary>
    public static bool IsBossBeaten => IsDone(BossMeeting) && Game.Player.Dungeon.Tiers[0].Mines[^1].IsComplete;

    protected override bool IsDue => IsDone(BossMeeting) && IsInMine && IsLastMineSelected;

    protected override void Subscribe()
    {
        When<MineSceneSectionReadyEvent>(e => e.Section is MineSceneLastDoorSection, CheckReady);
        // A player who beat the boss but never reached the gate completes the step here, without
        // the dialogue. OnComplete still fills the daily tasks.
        OnEntering(ScenesNames.Village, CatchUp);
    }

    protected override void OnReady() => WindowDialogue.Play("tutorial_step_unlock_tier", SetComplete, withPause: true);

    protected override void OnComplete() => Game.Controllers.DailyTasksController.FillTasks();

    private void CatchUp()
    {
        if (IsBossBeaten)
            SetComplete();
    }
}

/// <summary>Encelad comes down to the village.</summary>
public sealed class EnceladAppearTutorialStep() : TutorialStepBase(EnceladAppear)
{
    protected override bool IsDue => IsDone(UnlockTier) && IsInVillage;

    protected override void Subscribe() => OnEntering(ScenesNames.Village, CheckReady);

    protected override void OnReady() =>
        WindowDialogue.Play("tutorial_step_encelad_appear", SetComplete, withPause: true);
}

/// <summary>A send-off in the first mine of the second tier.</summary>
public sealed class EnterSecondTierTutorialStep() : TutorialStepBase(TutorialStepIds.EnterSecondTierTutorialStep)
{
    protected override bool IsDue => IsDone(EnceladAppear) && IsInMine && SelectedMine is { Tier.Number: 1, Number: 0 };

    protected override void Subscribe() => OnEntering(ScenesNames.Mine, CheckReady);

    protected override void OnReady() => WindowDialogue.Play("tutorial_step_second_tier", SetComplete, withPause: true);

    /// <summary>
    /// Runs before the base class stores the progress and reports the step itself.
    /// </summary>
    protected override void OnComplete() => Game.Analytics.CompleteTutorial();
}
