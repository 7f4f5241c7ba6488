/*
 * Runs the daily tasks lesson as two windows. The first points at the board in the village, and
 * one handler serves both the hint and the background, opens the board, shows the second window
 * and closes. The second reads the open board whenever it needs a target, and goes on when a
 * reward is taken or ends when the board closes.
 */
namespace Vantorel.Deepward;

/// <summary>Points at the tasks board. A click anywhere opens it.</summary>
public sealed class WindowDailyTasksFirstPartTutorialStepAssistant : TutorialAssistantWindow
{
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        Show(
            new TutorialHint(
                () => Village?.World.TasksBoard,
                CharacterType.Merchant,
                "tutorial_hint_tasks",
                OnClickOpenTasks
            )
        );
    }

    protected override void OnCreate() => Background.Clicked += OnClickOpenTasks;

    private void OnClickOpenTasks()
    {
        // The board opens before the second assistant, which looks it up for its targets.
        Windows.Show<WindowDailyTasksQuest>().OpenDaily();
        Windows.Show<WindowDailyTasksSecondPartTutorialStepAssistant>();
        Close();
    }
}

/// <summary>Points at a daily task's reward, if one waits, and then at the quests.</summary>
public sealed class WindowDailyTasksSecondPartTutorialStepAssistant : TutorialAssistantWindow
{
    private static WindowDailyTasksQuest? Board => Windows.Get<WindowDailyTasksQuest>();

    private static bool KnowsQuests =>
        Game.Player.Quests.QuestList.Any(quest => quest.Status == QuestStatusType.Completed);

    /// <summary>
    /// Finds the first row that is done but unpaid: with rows open, paid and unpaid, the third is
    /// chosen.
    /// </summary>
    private static Widget? RewardButton =>
        Board?.Tasks.FirstOrDefault(row => row.Task is { IsCompleted: true, IsRewardTaken: false })?.TakeRewardButton;

    protected override void OnStart()
    {
        OnClosing<WindowDailyTasksQuest>(Close);
        Listeners.Add<DailyTaskTakeEvent>(_ => PointAtQuests());
        // A player with a completed quest skips the reward pointer too, since PointAtQuests then
        // closes the window at once.
        if (KnowsQuests || RewardButton == null)
            PointAtQuests();
        else
            Show(
                new TutorialPointer(() => RewardButton, CharacterType.Merchant, "tutorial_hint_task_reward")
                {
                    Sides = TutorialPointer.Below,
                }
            );
    }

    /// <summary>
    /// Reached from the start or after a reward is taken, so it checks again whether the lesson is
    /// still needed.
    /// </summary>
    private void PointAtQuests()
    {
        if (KnowsQuests)
            Close();
        else
            Show(
                new TutorialHint(
                    () => Board?.QuestsToggle,
                    CharacterType.Merchant,
                    "tutorial_hint_quests_tab",
                    OnClickQuestTab
                )
                {
                    Sides = TutorialPointer.Below,
                }
            );
    }

    private void OnClickQuestTab()
    {
        Board?.OpenQuests();
        Close();
    }
}
