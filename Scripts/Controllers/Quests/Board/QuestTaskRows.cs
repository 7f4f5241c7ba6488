/*
 * Builds the rows that present a quest: its open and closed tasks, the goals of an open task, the
 * reward and a hint. Layouts read the quest or task as they are built, and the click handlers pass
 * a hand-in or completion on to it. The goal row alone updates itself, once on creation and then
 * every second if its goal is timed; the other rows have no refresh of their own.
 */
namespace Vantorel.Deepward;

/// <summary>A task being worked on: its goals, and the button that hands it in.</summary>
public sealed class WindowDailyTaskQuestQuestTaskOpenItem(QuestTask task) : View
{
    protected override Widget Layout() =>
        new Strip(BoxStyle.Strip)
            .Padded(Theme.Gap, 12)
            .With(
                Ui.List([
                        Ui.Heading(task.StaticTask.Id).TextSized(30).AlignLeft(),
                        .. task.GoalsList.Select(goal => new WindowDailyTaskQuestQuestTaskGoalItem(goal)),
                    ])
                    .Spaced(2)
                    .Grow(),
                Ui.Button(
                        "window_daily_task_quest_hand_in",
                        task.IsReady ? ButtonStyle.Green : ButtonStyle.Grey,
                        OnClickComplete
                    )
                    .Small()
            );

    private void OnClickComplete()
    {
        Sounds.Click.Play();
        task.Complete();
    }
}

/// <summary>A task that is done, or one that keeps its name to itself until it opens.</summary>
public sealed class WindowDailyTaskQuestQuestTaskClosedItem(QuestTask task) : View
{
    protected override Widget Layout()
    {
        var row = new Strip(BoxStyle.Strip).Tall(54).Padded(Theme.Gap, 0);
        return task.IsCompleted
            ? row.With(Ui.Icon(Icons.Tick, 38), Ui.Ink(task.StaticTask.Id).AlignLeft().Grow())
            : row.Faded(0.55f).With(Ui.Icon(Icons.Lock, 38));
    }
}

/// <summary>One goal of an open task.</summary>
public sealed class WindowDailyTaskQuestQuestTaskGoalItem(QuestTaskGoal goal) : View
{
    private readonly Label _title = Ui.Ink().AlignLeft();
    private readonly Image _icon = Ui.Icon(null, 44).Hidden();
    private readonly Label _quantity = Ui.Amount().TextSized(Theme.BodySize);
    private readonly Image _completeCheck = Ui.Icon(Icons.Tick, 36);

    private string Countdown
    {
        get
        {
            // The fixed text keeps a finished goal from showing whatever its clock would still
            // give.
            if (goal.IsCompleted)
                return "00:00:00";
            // The deadline is StartTime plus Target, in Unix seconds: a goal started at 1000 with
            // a target of 600 has 150 left at 1450.
            return TimeHelper.Countdown(goal.StartTime + goal.Target - TimeManager.Instance.NowUnixSeconds);
        }
    }

    protected override void OnCreate()
    {
        Refresh();
        // A timed goal changes with the clock alone, so it needs the tick; other types keep what
        // the first refresh showed.
        if (goal.Type == QuestTaskType.TimeLeft)
            this.Listen<SecondsTickEvent>(_ => Refresh());
    }

    protected override Widget Layout() =>
        Ui.Row(_title, _icon, _quantity, _completeCheck)
            .Spaced(Theme.SmallGap)
            .Justified(Align.Start)
            .AtLeast(height: 44);

    private void Refresh()
    {
        _completeCheck.Active = goal.IsCompleted;
        // A goal with wording of its own needs just the title. Returning here leaves the icon
        // hidden, as it was created, and the quantity untouched.
        if (goal.Wording() is { } wording)
        {
            _title.Text = "- " + wording;
            return;
        }

        // The first group puts a colon between name and counter; CreateHilt and UpgradeSkill show
        // the counter without one. TimeLeft has no name, so its countdown follows the bullet
        // directly. A type not listed shows its name with no quantity.
        var (title, quantity) = goal.Type switch
        {
            QuestTaskType.Collect
            or QuestTaskType.CollectCurrency
            or QuestTaskType.Kill
            or QuestTaskType.OpenGift
            or QuestTaskType.OpenChests => (goal.Name() + ":", goal.Counter()),
            QuestTaskType.CreateHilt or QuestTaskType.UpgradeSkill => (goal.Name(), goal.Counter()),
            QuestTaskType.TimeLeft => ("", Countdown),
            _ => (goal.Name(), ""),
        };
        _title.Text = goal.Bullet() + title;
        _quantity.Text = quantity;
        _icon.Sprite = goal.Icon();
        // The icon is created hidden, so it has to be switched on once there is a sprite; a goal
        // without one keeps it off.
        _icon.Active = _icon.Sprite is not null;
    }
}

/// <summary>What a quest pays, and the button that completes it.</summary>
public sealed class WindowDailyTaskQuestQuestRewardItem(Quest quest) : View
{
    private const float RewardSize = 104;

    protected override Widget Layout() =>
        new Strip(quest.IsReady ? BoxStyle.Tile(Theme.Gold.Lighter(0.3f)) : BoxStyle.Strip)
            .Padded(Theme.Gap, 12)
            .With([
                Ui.Heading("window_daily_task_quest_reward").TextSized(30).Margins(right: Theme.SmallGap),
                .. Rewards(),
                Ui.Spacer(),
                Ui.Button(
                        "window_daily_task_quest_complete",
                        quest.IsReady ? ButtonStyle.Green : ButtonStyle.Grey,
                        OnClickComplete
                    )
                    .Small(),
            ]);

    /// <summary>
    /// The order here is the order on screen: currencies, then items, both with amounts, then
    /// features, which have none.
    /// </summary>
    private ItemView[] Rewards() =>
        [
            .. quest.StaticQuest.RewardCurrency.Select(reward =>
                ItemView.Of(new Currency(reward.Key, reward.Value), RewardSize)
            ),
            .. quest.StaticQuest.RewardItems.Select(reward => ItemView.Of(reward.Key, reward.Value, RewardSize)),
            .. quest.StaticQuest.RewardFeatures.Select(feature => new ItemView(RewardSize).Initialize(feature)),
        ];

    private void OnClickComplete()
    {
        // A quest that is not ready has a grey button, and this check makes a click on it do
        // nothing, not even play the sound.
        if (!quest.IsReady)
            return;
        Sounds.Click.Play();
        quest.SetComplete();
    }
}

/// <summary>The hint at where a quest's targets are found.</summary>
public sealed class WindowDailyTaskQuestQuestGoalsInfoItem(Quest quest) : View
{
    protected override Widget Layout()
    {
        // Trimming turns a hint of nothing but whitespace into an empty one, and an empty hint
        // hides the whole row, title included.
        var hint = QuestHelper.GetQuestGoalsInfo(quest).TrimEnd();
        var title = $"<b>{"window_daily_task_quest_info".Localized()}</b>";
        return Ui.Row(
                Ui.Icon(Icons.Map),
                Ui.Ink().TextSized(Theme.SmallSize).AlignLeft().Showing($"{title}\n{hint}").Grow()
            )
            .Padded(Theme.SmallGap, 0)
            .Also(row => row.Active = hint.Length > 0);
    }
}
