namespace Vantorel.Deepward;

/// <summary>A tracked quest on a scene's panel: its title and a line for each thing to gather or to kill.</summary>
public class QuestPanelItem(Quest quest) : View
{
    private readonly Column _goalContainer = Ui.List().Spaced(0);

    public Quest Quest => quest;

    protected override void OnCreate() => ListGoals();

    protected override Widget Layout() =>
        Ui.List(
                Ui.Heading(quest.StaticQuest.Id).TextSized(Theme.BodySize).Colored(Theme.GoldText).AlignLeft(),
                _goalContainer
            )
            .Spaced(2);

    protected void ListGoals()
    {
        _goalContainer.ClearChildObjects();
        _goalContainer.AddRange(QuestHelper.GetHuntingGoals(quest).Select(GoalLine));
    }

    private static Row GoalLine(QuestTaskGoal goal)
    {
        Widget subject =
            goal.Type == QuestTaskType.Kill
                ? Ui.Text().TextSized(Theme.SmallSize).AlignLeft().Showing($"{goal.Bullet()}{goal.Name()}:")
                : Ui.Icon(goal.Icon(), 44);
        return Ui.Row(subject, Ui.Amount().TextSized(Theme.BodySize).Showing(goal.Counter()))
            .Spaced(Theme.SmallGap)
            .Justified(Align.Start);
    }
}

/// <summary>A row of the mine's panel, which keeps up with its quest until nothing is left to hunt.</summary>
public sealed class MineSceneUiQuestPanelItem(Quest quest, Action onFinished) : QuestPanelItem(quest)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Quest.SubscribeUpdate(UpdateItem);
    }

    protected override void OnDestroy() => Quest.UnSubscribeUpdate(UpdateItem);

    private void UpdateItem()
    {
        if (QuestHelper.GetHuntingGoals(Quest).Any())
            ListGoals();
        else
            onFinished();
    }
}

/// <summary>A quest that the mine selected on the map helps with. A click opens it on the tasks board.</summary>
public sealed class TierSceneQuestPanelItem(Quest quest) : View
{
    public Quest Quest => quest;

    public void OnClick() => WindowManager.Instance.Show<WindowDailyTasksQuest>().ForceSelectQuest(quest);

    protected override Widget Layout() =>
        Ui.Card(
                Ui.Icon(Icons.Scroll, 40),
                Ui.Heading(quest.StaticQuest.Id).TextSized(Theme.BodySize).Colored(Theme.GoldText).AlignLeft().Grow()
            )
            .Padded(14, 8)
            .OnClick(OnClick);
}
