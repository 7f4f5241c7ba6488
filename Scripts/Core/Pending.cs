/*
 * Gives the live profile small types for gifts, tasks, arena, shop, buffs, miner, quests and
 * events, each built over its saved record. Gifts and most of Pvp forward to the captured record
 * on every read, so they hold no copies. The other classes take the record but do not read it:
 * their lists start empty and their Initialize methods do nothing. CS9113, the warning for an
 * unread primary constructor parameter, is switched off for that reason.
 */
#pragma warning disable CS9113

namespace Core;

// TODO: stand-ins for the remaining parts of the profile; this file goes when they are there.
public sealed class Gifts(Saved.Gifts data)
{
    public long LastOpenTime => data.LastOpenTime;
    public int OpenedCount => data.OpenedCount;
}

public sealed class DailyTasks(Saved.DailyTasks? data)
{
    public List<(string Id, DateTime Taken)> TodayTaken { get; } = [];
}

public sealed class Pvp(Saved.Pvp data)
{
    public int Rating => data.Rating;
    public int Chests => data.Chests;
    public int Win => data.Win;
    public int Loose => data.Loose;
    public int Games => data.Games;
    public bool InviteDisable => data.InviteDisable;
    /// <summary>
    /// Does not follow Rating: a reader gets league 0 whatever the record holds.
    /// </summary>
    public int CurrentLeagueLvl => 0;
}

public sealed class Shop(Saved.Shop data)
{
    public List<Saved.ShopOffer> ShopOffer { get; } = [];
    public List<Saved.ShopSale> ShopSale { get; } = [];
    public List<Saved.ShopSubscription> ShopSubscription { get; } = [];
    public List<Saved.ShopTimerPurchase> TimePurchase { get; } = [];
}

public sealed class Effect(Saved.Effect data)
{
    public List<Buff> BuffList { get; } = [];

    public void BroadCastEffects() { }

    /// <summary>
    /// The answer is null for every type and kind, so a caller has to handle having no buff.
    /// </summary>
    public Buff? GetBuff(BuffType type, BuffValueType kind) => null;
}

/// <summary>
/// Record equality compares Value by reference, so two buffs with equal entries in separate
/// dictionaries are not equal.
/// </summary>
public sealed record Buff(
    Static.Buff StaticBuff,
    string Id,
    long Time,
    long NextCheck,
    BuffType Type,
    Dictionary<BuffValueType, float> Value
);

public sealed class AutoMiner(Saved.AutoMiner? data)
{
    public AutoMinerSpeedLevel SpeedLevel { get; } = new(0);
    public AutoMinerCapacityLevel CapacityLevel { get; } = new(0);
    public Dictionary<string, int> EarnedResources { get; } = [];
    /// <summary>
    /// Nothing assigns the get-only properties from here down, so they keep their defaults: 0 for
    /// the times and the tier, false for Started.
    /// </summary>
    public long TimeStart { get; }
    public long TimeEnd { get; }
    public int Tier { get; }
    public bool Started { get; }

    public void Initialize() { }
}

public sealed record AutoMinerSpeedLevel(int Number);

public sealed record AutoMinerCapacityLevel(int Number);

public sealed class Quests(Saved.Quests data)
{
    public List<Quest> QuestList { get; } = [];

    public void Initialize() { }
}

public sealed class GameEvents(List<object> saved)
{
    public void Initialize() { }
}

public sealed record Quest(Static.Quest StaticQuest, List<QuestTask> TaskList, QuestStatusType Status, bool IsTracking);

public sealed record QuestTask(Static.QuestTask StaticTask, bool IsCompleted, List<QuestTaskGoal> GoalsList);

public sealed record QuestTaskGoal(Static.QuestTaskGoal StaticGoal, long StartTime, bool IsCompleted, long Progress);
