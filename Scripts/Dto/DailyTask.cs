namespace Deepward.Dto;

/// <summary>An active daily task as it is saved.</summary>
public record DailyTask(string Id, DateTime CreationDate, int CollectedAmount, bool IsRewardTaken);

/// <summary>A saved daily task that counts one ore or ingot.</summary>
public sealed record ItemDailyTask(
    string Id,
    DateTime CreationDate,
    int CollectedAmount,
    bool IsRewardTaken,
    string? ItemStaticId
) : DailyTask(Id, CreationDate, CollectedAmount, IsRewardTaken);
