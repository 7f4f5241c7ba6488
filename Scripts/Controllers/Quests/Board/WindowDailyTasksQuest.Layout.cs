/*
 * Builds the board's two tabs and the widgets that the window's logic fills, hides and shows. Both
 * contents sit in the same dialog, and OnToggleCategory makes one active and the other inactive.
 * Each list shares its space with a message for the empty case, switched by whichever method fills
 * that list, so the two must be updated together.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowDailyTasksQuest
{
    private readonly Tab _filterToggleDailyTasks = Ui.Tab("window_daily_task_quest_tab_daily", Icons.Clock);
    private readonly Tab _filterToggleQuests = Ui.Tab("window_daily_task_quest_tab_quests", Icons.Scroll);
    private readonly RedDotBaseView _taskRedDot = new();
    private readonly RedDotBaseView _questsRedDot = new();

    private readonly Widget _dailyTasksContent = Ui.Stack();
    private readonly Column _tasksContainer = Ui.List().Spaced(8);
    private readonly Column _noTasks = Ui.Column(
        Ui.Showcase(Ui.Icon(Icons.Trophy, 190), 280),
        Ui.Title("window_daily_task_quest_no_tasks"),
        Ui.Text("window_daily_task_quest_no_tasks_description")
    );

    /// <summary>
    /// Starts hidden to match the daily tab as the first view, until a tab change sets both
    /// contents.
    /// </summary>
    private readonly Row _questsTasksContent = Ui.Row().Aligned(Align.Stretch).Hidden();
    private readonly Column _questList = Ui.List().Spaced(8);
    private readonly Label _noQuests = Ui.Hint("window_daily_task_quest_none");
    private readonly Column _questDetails = Ui.List();
    private readonly ScrollPane _questsRightPanelScroll;
    private readonly Column _questsEmpty = Ui.Column(
        Ui.Icon(Icons.Map, 200),
        Ui.Heading("window_daily_task_quest_empty"),
        Ui.Ink("window_daily_task_quest_empty_description").AtMost(width: 640)
    );

    /// <summary>
    /// Assigned here because a field initializer cannot refer to another instance field, in this
    /// case _questDetails. The pane is kept in a field so that SelectQuest can move it back to the
    /// top.
    /// </summary>
    public WindowDailyTasksQuest() => _questsRightPanelScroll = Ui.Scroll(_questDetails);

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_daily_task_quest_header",
                Close,
                Ui.Tabs(_filterToggleDailyTasks.With(_taskRedDot), _filterToggleQuests.With(_questsRedDot)),
                _dailyTasksContent.FillWidth().Grow().With(Ui.Scroll(_tasksContainer).Fill(), _noTasks),
                _questsTasksContent
                    .FillWidth()
                    .Grow()
                    .With(
                        Ui.Inset(Ui.Stack(Ui.Scroll(_questList).Fill(), _noQuests).Fill().Grow()).Padded(12).Wide(500),
                        Ui.Parchment(Ui.Stack(_questsRightPanelScroll.Fill(), _questsEmpty).Fill().Grow())
                            .Padded(26, 20)
                            .Grow()
                    )
            )
            .Large()
            .Sized(1640, 900)
            .Spaced(14);
}
