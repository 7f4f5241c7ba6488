namespace Vantorel.Deepward;

// TODO: the daily tasks.
public abstract class DailyTask(Static.DailyTask staticTask)
{
    public Static.DailyTask StaticTask { get; } = staticTask;
}
