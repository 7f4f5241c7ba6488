namespace Vantorel.Deepward;

// TODO: the daily tasks.
public sealed class DailyTasksController
{
    public List<DailyTask> Tasks { get; } = [];

    public void Save() { }

    public void Clear() { }
}
