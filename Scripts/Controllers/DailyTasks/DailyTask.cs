using SavedTask = Deepward.Dto.DailyTask;

namespace Vantorel.Deepward;

/// <summary>One goal of the day: it counts, completes once and pays once. Each kind says what it counts.</summary>
public class DailyTask(Static.DailyTask staticTask, SavedTask? saved)
{
    private readonly Subscriptions _subscriptions = new();

    public Static.DailyTask StaticTask { get; } = staticTask;
    public DateTime CreationDate { get; } = saved?.CreationDate ?? Clock.UtcNow.Date;

    /// <summary>May pass the required amount.</summary>
    public int CollectedAmount { get; private set; } = saved?.CollectedAmount ?? 0;

    public bool IsRewardTaken { get; private set; } = saved?.IsRewardTaken ?? false;
    public bool IsCompleted => CollectedAmount >= StaticTask.RequiredAmount;

    /// <summary>The ore or ingot that the task is about; most kinds have none.</summary>
    public virtual string? ItemId => null;

    /// <summary>Makes the task of the right kind, already listening.</summary>
    public static DailyTask Create(Static.DailyTask staticTask, SavedTask? saved = null)
    {
        var task = staticTask.Type switch
        {
            DailyTaskType.ActualOreMining => new ActualOreMiningDailyTask(staticTask, saved),
            DailyTaskType.ObsoleteOreMining => new ObsoleteOreMiningDailyTask(staticTask, saved),
            DailyTaskType.DamageLevelUp => new SkillLevelUpDailyTask(staticTask, saved, SkillType.Damage),
            DailyTaskType.CritLevelUp => new SkillLevelUpDailyTask(staticTask, saved, SkillType.Crit),
            DailyTaskType.FortuneLevelUp => new SkillLevelUpDailyTask(staticTask, saved, SkillType.Fortune),
            DailyTaskType.UnlockMine => new UnlockNewMineDailyTask(staticTask, saved),
            DailyTaskType.UnlockTier => new UnlockNewTierDailyTask(staticTask, saved),
            DailyTaskType.BreakChest => new BreakChestDailyTask(staticTask, saved),
            DailyTaskType.CraftActualIngot => new CraftActualIngotDailyTask(staticTask, saved),
            DailyTaskType.FindChest => new FindChestDailyTask(staticTask, saved),
            DailyTaskType.PerfectMineComplete => new PerfectMineCompleteDailyTask(staticTask, saved),
            DailyTaskType.TradeAffairs => new TradeAffairsDailyTask(staticTask, saved),
            _ => new DailyTask(staticTask, saved),
        };
        if (!task.IsCompleted)
            task.Subscribe();
        return task;
    }

    public void Unsubscribe() => _subscriptions.Clear();

    public void TakeReward()
    {
        if (!IsCompleted || IsRewardTaken)
            return;

        Game.Player.Wallet.Add(CurrencyType.Crystals, StaticTask.RewardAmount, IncomeSourceType.FromDailyTask);
        IsRewardTaken = true;
        EventManager.Instance.Publish(new DailyTaskTakeEvent(this));
        Game.Analytics.CustomEvent(
            "take_daily_task_reward",
            new(Int: new() { ["reward_amount"] = StaticTask.RewardAmount }, String: new() { ["id"] = StaticTask.Id })
        );

        // The task and the wallet lie in two files, and must agree however the game ends.
        Safely.RunEach(Game.Controllers.DailyTasksController.Save, Game.Player.Save);
    }

    public virtual SavedTask ToSaved() => new(StaticTask.Id, CreationDate, CollectedAmount, IsRewardTaken);

    protected virtual void Subscribe() { }

    /// <summary>Lets every such event add what <paramref name="amountOf"/> makes of it, until the task is complete.</summary>
    protected void Count<T>(Func<T, int> amountOf) => _subscriptions.Add<T>(message => Collect(amountOf(message)));

    private void Collect(int amount)
    {
        if (IsCompleted)
            return;

        CollectedAmount += amount;
        if (!IsCompleted)
            return;
        EventManager.Instance.Publish(new DailyTaskCompleteEvent(this));
        Unsubscribe();
    }
}
