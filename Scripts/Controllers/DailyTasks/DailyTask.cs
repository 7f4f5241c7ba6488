namespace Vantorel.Deepward;

// TODO: the daily tasks.
public abstract class DailyTask(Static.DailyTask staticTask)
{
    public Static.DailyTask StaticTask { get; } = staticTask;
    public int CollectedAmount { get; private set; }
    public bool IsRewardTaken { get; private set; }
    public bool IsCompleted => CollectedAmount >= StaticTask.RequiredAmount;

    /// <summary>The ore or ingot that the task is about; most kinds have none.</summary>
    public virtual string? ItemId => null;

    public void TakeReward() { }
}
