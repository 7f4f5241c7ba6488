namespace Vantorel.Content;

/// <summary>The daily tasks.</summary>
public static class DailyTaskData
{
    // TODO: real amounts, rewards, categories and texts.
    public static void AddTo(StaticData data) =>
        data.DailyTasks.AddRange(
            Enum.GetValues<DailyTaskType>()
                .Select(type => new DailyTask
                {
                    Id = $"daily_{type}".ToLowerInvariant(),
                    Type = type,
                    Category = (int)type,
                    RequiredAmount = 1,
                    RewardAmount = 5,
                })
        );
}
