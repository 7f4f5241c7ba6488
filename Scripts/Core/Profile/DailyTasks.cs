namespace Core;

/// <summary>The daily tasks that the profile lists as taken today (UTC).</summary>
public sealed class DailyTasks(Saved.DailyTasks? data)
{
    public List<DailyTask> TodayTaken { get; } =
    [
        .. (data?.TodayTaken)
            .Present()
            .Where(task => task.TakenTime >= TimeManager.Instance.Now.Date)
            .Select(task => new DailyTask(task.Id, task.TakenTime)),
    ];

    public sealed record DailyTask(string Id, DateTime Taken);
}
