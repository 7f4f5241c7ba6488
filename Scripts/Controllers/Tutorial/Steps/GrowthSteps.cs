/*
 * Introduces the upgrades, the tasks board and the explosive strike, one step after another. The
 * first two are due in the village and the third only in one mine, when enough energy has been
 * gathered. They differ in how they finish: the first through its assistant's callback, the second
 * when the tasks window closes, and the third as soon as it becomes ready.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>A first look at the upgrades.</summary>
public sealed class ShowCharacteristicsTutorialStep() : TutorialStepBase(ShowCharacteristics)
{
    /// <summary>
    /// The gift window of the artefacts step must be gone first; its closing is one of the
    /// triggers, so the lesson can follow directly.
    /// </summary>
    protected override bool IsDue =>
        IsDone(PickUpGiftedArtefacts) && IsInVillage && !Windows.IsOpen<WindowCustomGift>();

    protected override void Subscribe()
    {
        OnEntering(ScenesNames.Village, CheckReady);
        OnClosing<WindowCustomGift>(CheckReady);
    }

    protected override void OnReady() =>
        WindowDialogue.Play("tutorial_step_show_characteristics", () =>
            ShowAssistant<WindowShowCharacteristicsTutorialStepAssistant>().Initialize(SetComplete)
        );
}

/// <summary>A first look at the tasks board.</summary>
public sealed class ShowDailyTasksTutorialStep() : TutorialStepBase(ShowDailyTasks)
{
    protected override bool IsDue => IsDone(ShowCharacteristics) && IsInVillage;

    /// <summary>
    /// False only when some quest has the status Completed and no daily task is completed. OnReady
    /// then finishes the step without a dialogue.
    /// </summary>
    private static bool HasAnythingToShow =>
        !Game.Player.Quests.QuestList.Any(quest => quest.Status == QuestStatusType.Completed)
        || Game.Controllers.DailyTasksController.Tasks.Any(task => task.IsCompleted);

    protected override void Subscribe()
    {
        OnEntering(ScenesNames.Village, CheckReady);
        OnCompleting(ShowCharacteristics, CheckReady);
        // The assistant gets no callback, so this trigger ends the lesson. It does not ask IsDue.
        OnClosing<WindowDailyTasksQuest>(SetComplete);
    }

    protected override void OnReady()
    {
        Village?.ScrollToTasks();
        if (HasAnythingToShow)
            WindowDialogue.Play("tutorial_step_show_daily_tasks", () =>
                Windows.Show<WindowDailyTasksFirstPartTutorialStepAssistant>()
            );
        else
            SetComplete();
    }

    protected override void OnComplete() => Village?.ScrollToMine();
}

/// <summary>The explosive strike, introduced as soon as there is energy for it in the fourth mine.</summary>
public sealed class FirstEnergyAbilityTutorialStep() : TutorialStepBase(FirstEnergyAbility)
{
    /// <summary>
    /// Numbers count from zero, so tier 0 and number 3 mean the fourth mine of the first tier.
    /// </summary>
    protected override bool IsDue =>
        IsDone(ShowDailyTasks) && IsInMine && SelectedMine is { Tier.Number: 0, Number: 3 };

    protected override void Subscribe() =>
        When<MineSceneEnergyChangeEvent>(
            e => e.Energy >= Game.Player.Abilities.ExplosiveStrike.StaticLevel.EnergyCost,
            CheckReady
        );

    protected override void OnReady() => SetComplete();

    /// <summary>
    /// Both windows pause the game, and the second opens only from the callback of the first.
    /// </summary>
    protected override void OnComplete() =>
        Windows
            .Show<WindowNewEnergyAbility>(withPause: true)
            .Initialize(AbilityType.ExplosiveStrike, () =>
                Windows.Show<WindowFirstAbilityTutorialStepAssistant>(withPause: true)
            );
}
