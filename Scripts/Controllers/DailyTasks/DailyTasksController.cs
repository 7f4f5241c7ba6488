namespace Vantorel.Deepward;

// TODO: the daily tasks.
public sealed class DailyTasksController
{
    public void Save() { }
}
