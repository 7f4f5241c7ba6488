/*
 * Runs the tasks board: it lists daily tasks when shown and quests whenever their tab is drawn.
 * Callers show the window first and then call an Open method or ForceSelectQuest, because
 * OnToggleCategory does nothing while the window is inactive. Every tab change and quest event
 * goes through that method, which draws the tab that is on. The chosen quest is remembered across
 * redraws, while the daily rows and the event subscriptions last until Clear.
 */
namespace Vantorel.Deepward;

/// <summary>The tasks board: today's tasks on one tab, the started quests on the other.</summary>
public sealed partial class WindowDailyTasksQuest : WindowBase
{
    private const int DailyTab = 0;
    private const int QuestsTab = 1;

    private readonly List<WindowDailyTasksQuestTaskTaskItem> _tasks = [];
    private readonly Subscriptions _whileShown = new();
    private Quest? _lastSelectedQuest;

    /// <summary>The rows of the daily tab, from the top.</summary>
    public IReadOnlyList<WindowDailyTasksQuestTaskTaskItem> Tasks => _tasks;

    public Tab QuestsToggle => _filterToggleQuests;

    private static RedDotsController RedDots => Game.Controllers.RedDotsController;

    public void OpenDaily() => Open(_filterToggleDailyTasks);

    public void OpenQuests() => Open(_filterToggleQuests);

    public void OpenLastTab() =>
        Open(
            PreferencesHelper.LoadDefault(PreferenceKeyType.WindowQuestTaskLastTab, DailyTab) == DailyTab
                ? _filterToggleDailyTasks
                : _filterToggleQuests
        );

    public void ForceSelectQuest(Quest quest)
    {
        // Set before the tab opens, since ListQuests picks the first quest only when none is
        // remembered.
        _lastSelectedQuest = quest;
        OpenQuests();
    }

    public override void OnShow(bool withPause = false, bool withCurrencies = false, bool withRating = false)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        // Listing appends, so a second showing without a close would double the rows and
        // subscriptions if they were not cleared first.
        Clear();
        ListDailyTasks();
        ShowRedDots();
        _whileShown.Add<DailyTaskTakeEvent>(taken => OnTaskTaken(taken.DailyTask));
        _whileShown.Add<QuestTaskCompleteEvent>(_ => OnToggleCategory(true));
        _whileShown.Add<QuestTaskGoalCompleteEvent>(_ => OnToggleCategory(true));
        _whileShown.Add<QuestCompleteEvent>(_ => OnToggleCategory(true));
    }

    public override void OnClose()
    {
        base.OnClose();
        RedDots.ViewQuestsWindow();
        Clear();
    }

    protected override void OnCreate()
    {
        _filterToggleDailyTasks.Changed += OnToggleCategory;
        _filterToggleQuests.Changed += OnToggleCategory;
        // Held in a local so that the handler is removed from the same controller it was added to,
        // even if the property returns another by then.
        var redDots = RedDots;
        redDots.OnQuestsChange += ShowQuestsRedDot;
        Destroyed += () => redDots.OnQuestsChange -= ShowQuestsRedDot;
    }

    protected override void OnDestroy() => _whileShown.Clear();

    private void Open(Tab tab)
    {
        // A tab that is already on has no change to report, so its content is redrawn directly.
        if (tab.IsOn)
            OnToggleCategory(true);
        else
            tab.IsOn = true;
    }

    private void OnToggleCategory(bool isOn)
    {
        // Both tabs share this handler; the one being switched off is ignored, so a switch draws
        // once.
        if (!isOn || !Active)
            return;
        var showsQuests = _filterToggleQuests.IsOn;
        _dailyTasksContent.Active = !showsQuests;
        _questsTasksContent.Active = showsQuests;
        PreferencesHelper.Save(PreferenceKeyType.WindowQuestTaskLastTab, showsQuests ? QuestsTab : DailyTab);
        if (showsQuests)
        {
            RedDots.ViewQuestsWindow();
            _questsRedDot.Show(0);
            ListQuests();
        }
        else
        {
            // Clears the tab's dot but not the rows' badges, which ShowRedDots set on showing and
            // which stay to point out the new tasks.
            _taskRedDot.Show(0);
            RedDots.ViewDailyTasks();
        }
    }

    private void ListDailyTasks()
    {
        // Finished tasks with a reward to take come first, then important ones; the sort is
        // stable, so equals keep the controller's order. An open A, an important open B and a
        // finished C give C, B, A.
        var listed = Game
            .Controllers.DailyTasksController.Tasks.Where(task => !(task.IsCompleted && task.IsRewardTaken))
            .OrderByDescending(task => task.IsCompleted)
            .ThenByDescending(task => task.StaticTask.Important);
        _tasks.AddRange(listed.Select(task => _tasksContainer.Add(new WindowDailyTasksQuestTaskTaskItem(task))));
        _noTasks.Active = _tasks.Count == 0;
    }

    private void ShowRedDots()
    {
        foreach (var row in _tasks)
            row.IsNew = !row.Task.IsCompleted && !RedDots.ViewedDailyTasks.Contains(row.Task.StaticTask.Id);
        ShowQuestsRedDot(RedDots.IsQuestsChangeShowed);
        _taskRedDot.Show(_tasks.Count(row => row.IsNew));
    }

    private void ShowQuestsRedDot(bool isSeen) => _questsRedDot.Show(isSeen ? 0 : 1);

    private void OnTaskTaken(DailyTask task)
    {
        if (_tasks.Find(row => row.Task.StaticTask.Id == task.StaticTask.Id) is not { } taken)
            return;
        _tasks.Remove(taken);
        taken.Destroy();
        _noTasks.Active = _tasks.Count == 0;
    }

    private void ListQuests()
    {
        var started = Game.Player.Quests.Started.ToList();
        _questList.ClearChildObjects();
        _questList.AddRange(started.Select(quest => new WindowDailyTaskQuestQuestToggleItem(quest, SelectQuest)));
        _noQuests.Active = started.Count == 0;

        _lastSelectedQuest ??= started.FirstOrDefault();
        // A remembered quest that is no longer started finds no match, so no row is marked and the
        // empty message appears.
        ShowQuest(started.Find(quest => quest == _lastSelectedQuest));
    }

    private void SelectQuest(Quest quest)
    {
        _lastSelectedQuest = quest;
        ShowQuest(quest);
        // Reset on a click alone; redraws caused by events do not set the offset.
        _questsRightPanelScroll.Offset = 0;
    }

    private void ShowQuest(Quest? quest)
    {
        // Runs before the early return so that old marks also go when there is no quest.
        foreach (var entry in _questList.FindAll<WindowDailyTaskQuestQuestToggleItem>())
            entry.Draw(isSelected: entry.Quest == quest);
        _questDetails.ClearChildObjects();
        _questsEmpty.Active = quest is null;
        if (quest is null)
            return;

        _questDetails.Add(new WindowDailyTaskQuestQuestDescription(quest));
        // Tasks not yet open sink to the end; the rest keep their order.
        _questDetails.AddRange(
            quest.TaskList.OrderByDescending(task => task.IsCompleted || task.IsOpen).Select(TaskRow)
        );
        _questDetails.Add(new WindowDailyTaskQuestQuestRewardItem(quest));
        _questDetails.Add(new WindowDailyTaskQuestQuestGoalsInfoItem(quest));
    }

    /// <summary>
    /// Completed tasks and those not yet open share the closed row.
    /// </summary>
    private static View TaskRow(QuestTask task) =>
        task is { IsCompleted: false, IsOpen: true }
            ? new WindowDailyTaskQuestQuestTaskOpenItem(task)
            : new WindowDailyTaskQuestQuestTaskClosedItem(task);

    private void Clear()
    {
        _tasksContainer.ClearChildObjects();
        _tasks.Clear();
        _whileShown.Clear();
    }
}
