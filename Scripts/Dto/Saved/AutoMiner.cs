/*
 * Holds the auto-miner's state in a form that can be saved, with the live level objects reduced to
 * their numbers. The empty constructor leaves both levels null and the timers at 0.
 */
namespace CommonDLL.Dto;

/// <summary>The auto-miner's levels, store and timers (unix seconds).</summary>
public sealed class AutoMiner
{
    public AutoMiner() { }

    public AutoMiner(Core.AutoMiner data)
    {
        SpeedLevel = new(data.SpeedLevel.Number);
        CapacityLevel = new(data.CapacityLevel.Number);
        // Copied into a new dictionary, so resources earned later do not change this record.
        Items = new(data.EarnedResources);
        TimerStart = data.TimeStart;
        TimerEnd = data.TimeEnd;
        Tier = data.Tier;
        Started = data.Started;
    }

    public AutoMinerSpeedLevel? SpeedLevel { get; set; }
    public AutoMinerCapacityLevel? CapacityLevel { get; set; }
    public Dictionary<string, int>? Items { get; set; } = [];
    public long TimerStart { get; set; }
    public long TimerEnd { get; set; }
    public int Tier { get; set; }
    public bool Started { get; set; }
}

public sealed record AutoMinerSpeedLevel(int Number);

public sealed record AutoMinerCapacityLevel(int Number);
