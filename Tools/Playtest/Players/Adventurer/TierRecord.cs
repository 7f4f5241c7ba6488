namespace Vantorel.Playtest;

/// <summary>What one tier took, from opening it to opening the next.</summary>
/// <param name="Number">As the player sees it, from 1.</param>
public sealed record TierRecord(int Prestige, int Number)
{
    public const string Header =
        "| Tier | Played, min | Waited, min | Waits | Runs | Deaths | To the boss | Clicks a wall | Clicks a boss | Misses, % | Cards | Quests done | Damage level | Gold | Crystals |\n"
        + "|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|";

    public TimeSpan Played { get; set; }
    public TimeSpan Waited { get; set; }
    public int Waits { get; set; }
    public int Runs { get; set; }
    public int Deaths { get; set; }
    public int DeathsToBoss { get; set; }
    public int Clicks { get; set; }
    public int Misses { get; set; }
    public int Cards { get; set; }
    public List<int> WallClicks { get; } = [];
    public List<int> BossClicks { get; } = [];
    public int Quests { get; set; }
    public int DamageLevel { get; set; }
    public long Gold { get; set; }
    public long Crystals { get; set; }

    public override string ToString() =>
        $"| {Number}{new string('*', Prestige)} | {Played.TotalMinutes:F0} | {Waited.TotalMinutes:F0} | {Waits} | {Runs} "
        + $"| {Deaths} | {DeathsToBoss} | {WallClicks.DefaultIfEmpty().Average():F1} "
        + $"| {BossClicks.DefaultIfEmpty().Average():F0} | {100 * Misses / Math.Max(Clicks, 1)} | {Cards} | {Quests} | {DamageLevel} | {Gold:N0} | {Crystals} |";
}
