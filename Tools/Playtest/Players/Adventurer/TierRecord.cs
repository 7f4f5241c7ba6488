namespace Vantorel.Playtest;

/// <summary>What one tier took, from opening it to opening the next.</summary>
/// <param name="Number">As the player sees it, from 1.</param>
public sealed record TierRecord(int Prestige, int Number)
{
    // The tutorial's runs and clicks are not counted, so those cells stay empty.
    private static readonly (string Title, Func<TierRecord, object?> Value)[] Columns =
    [
        ("Tier", tier => tier.Name),
        ("Played, min", tier => Math.Round(tier.Played.TotalMinutes)),
        ("Waited, min", tier => Math.Round(tier.Waited.TotalMinutes)),
        ("Waits", tier => tier.Waits),
        ("Runs", tier => tier.Runs == 0 ? null : tier.Runs),
        ("Deaths", tier => tier.Deaths),
        ("To the boss", tier => tier.DeathsToBoss),
        ("Clicks a wall", tier => Mean(tier.WallClicks, "F1")),
        ("Clicks a boss", tier => Mean(tier.BossClicks, "F0")),
        ("Misses, %", tier => tier.Clicks == 0 ? null : 100 * tier.Misses / tier.Clicks),
        ("Cards", tier => tier.Cards),
        ("Quests done", tier => tier.Quests),
        ("Damage level", tier => tier.DamageLevel),
        ("Gold", tier => tier.Gold.ToString("N0")),
        ("Crystals", tier => tier.Crystals),
    ];

    /// <summary>The first two lines of a Markdown table of such records.</summary>
    public static string Header => $"{Row(Columns.Select(column => column.Title))}\n{Row(Columns.Select(_ => "--:"))}";

    /// <summary>The number, with a star for each prestige taken.</summary>
    public string Name => Number + new string('*', Prestige);

    /// <summary>The first tier, played through the tutorial's lessons.</summary>
    public bool IsTutorial { get; set; }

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

    public override string ToString() => Row(Columns.Select(column => column.Value(this)));

    private static string Row(IEnumerable<object?> cells) => $"| {string.Join(" | ", cells)} |";

    private static string? Mean(List<int> clicks, string format) =>
        clicks.Count == 0 ? null : clicks.Average().ToString(format);
}
