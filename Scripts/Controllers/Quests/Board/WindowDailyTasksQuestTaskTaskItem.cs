/*
 * Draws a daily task as a strip whose right side is either a reward button or a progress bar,
 * chosen by whether the task is completed when the layout is built. The row does not follow its
 * task afterwards. Taking the reward goes to the task itself, and the board removes the row when
 * DailyTaskTakeEvent arrives.
 */
namespace Vantorel.Deepward;

/// <summary>A daily task on the board, with its progress and its reward.</summary>
public sealed class WindowDailyTasksQuestTaskTaskItem(DailyTask task) : View
{
    private readonly Badge _redDot = Ui.Badge().Hidden();

    public DailyTask Task => task;
    public PushButton TakeRewardButton { get; } = Ui.Button("window_daily_task_quest_take").Small();

    /// <summary>The player has not seen this task before.</summary>
    public bool IsNew
    {
        get => _redDot.Active;
        set => _redDot.Active = value;
    }

    private Static.DailyTask Definition => task.StaticTask;

    private string Title =>
        Definition.Id.Localized()
        + (Definition.Important ? " " + "window_daily_task_quest_task_important".Localized() : "");

    /// <summary>
    /// The task's type picks the text, which receives the amount and the item's name; a task
    /// without an item passes an empty name.
    /// </summary>
    private string Description =>
        ("daily_task_" + Definition.Type).Localized(
            Definition.RequiredAmount,
            task.ItemId is { } item ? item.Localized() : ""
        );

    /// <summary>
    /// The first arm ignores the type, so a task with an item shows that item whatever its kind.
    /// </summary>
    private Sprite? Picture =>
        Definition.Type switch
        {
            _ when task.ItemId is { } item => SpriteHelper.GetIcon(item),
            DailyTaskType.DamageLevelUp => SpriteHelper.GetSkillIcon(SkillType.Damage),
            DailyTaskType.CritLevelUp => SpriteHelper.GetSkillIcon(SkillType.Crit),
            DailyTaskType.FortuneLevelUp => SpriteHelper.GetSkillIcon(SkillType.Fortune),
            DailyTaskType.BreakChest or DailyTaskType.FindChest => Icons.Chest,
            DailyTaskType.UnlockTier => Icons.Artefact,
            DailyTaskType.PerfectMineComplete => Icons.Star,
            _ => Icons.Map,
        };

    protected override Widget Layout() =>
        new Strip(BoxStyle.Slate with { Drop = 0, LineColor = task.IsCompleted ? Theme.GoodText : Theme.Outline })
            .Tall(122)
            .Padded(14, 0, 24, 0)
            .Spaced(Theme.Gap)
            .With(
                Ui.Tile(
                        task.IsCompleted ? Theme.Green
                            : Definition.Important ? Theme.Gold
                            : Theme.Slate,
                        Ui.Picture(Picture),
                        98
                    )
                    .With(_redDot),
                Ui.List(
                        Ui.Heading()
                            .Showing(Title)
                            .Colored(Definition.Important ? Theme.GoldText : Theme.Text)
                            .AlignLeft(),
                        Ui.Text().Showing(Description).Wrapping(false).AlignLeft()
                    )
                    .Spaced(0)
                    .Grow(),
                Ui.Stack(
                        task.IsCompleted
                            ? TakeRewardButton.WithIcon(Icons.Tick).OnClick(TakeRewardButtonClick)
                            : Progress()
                    )
                    .Wide(320),
                Ui.Counter(Ui.Icon(Icons.Crystal), Ui.Amount().Showing(Definition.RewardAmount.Grouped()))
                    .Justified(Align.Start)
                    .Wide(112)
            );

    private ProgressBar Progress()
    {
        var (required, bar) = (Definition.RequiredAmount, Ui.Bar(Theme.Gold).Wide(300));
        // Caps the count at the goal, so 7 gathered of 5 reads 5/5 and fills the bar exactly.
        var collected = Math.Clamp(task.CollectedAmount, 0, required);
        // A single-step task has no partial progress to show, so its bar is hidden.
        bar.Active = required > 1;
        // The cast comes before the division to keep the fraction: 3 of 5 fills 0.6.
        bar.Snap((float)collected / required);
        bar.Label.Text = $"{collected.Grouped()}/{required.Grouped()}";
        return bar;
    }

    private void TakeRewardButtonClick()
    {
        Sounds.Click.Play();
        task.TakeReward();
    }
}
