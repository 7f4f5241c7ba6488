namespace CommonDLL.Dto;

/// <summary>The gifts opened today, and when the last one was (unix seconds).</summary>
public sealed class Gifts
{
    public Gifts() { }

    public Gifts(Core.Gifts data)
    {
        LastOpenTime = data.LastOpenTime;
        OpenedCount = data.OpenedCount;
    }

    public long LastOpenTime { get; set; }
    public int OpenedCount { get; set; }
}

/// <summary>The daily tasks whose reward was taken today.</summary>
public sealed class DailyTasks
{
    public DailyTasks() { }

    public DailyTasks(Core.DailyTasks data) =>
        TodayTaken = [.. data.TodayTaken.Select(task => new DailyTask(task.Id, task.Taken))];

    public List<DailyTask>? TodayTaken { get; set; } = [];
}

public sealed record DailyTask(string Id, DateTime TakenTime);
