namespace CommonDLL.Static;

/// <summary>A kind of arena opponent, with the names it plays under; upper bounds are exclusive.</summary>
public sealed record PvpBot
{
    public string Id { get; init; } = "";
    public string[] Names { get; init; } = [];
    public int League { get; init; }
    public int BreakWallTimeMin { get; init; }
    public int BreakWallTimeMax { get; init; }

    /// <summary>1 lets the bot break a wall faster than its minimum.</summary>
    public int BreakWallTimeMinLimit { get; init; }
    public int MinRatingOffset { get; init; }
    public int MaxRatingOffset { get; init; }
    public int EmoStartChance { get; init; }
    public int EmoPassWallChance { get; init; }
    public int EmoEndChance { get; init; }
}

/// <summary>An arena league, from its lowest rating up.</summary>
public sealed record League
{
    public string Id { get; init; } = "";
    public int Rating { get; init; }

    /// <summary>Factor on wall health.</summary>
    public float Coefficient { get; init; }
    public float WinCoefficient { get; init; }
    public float LooseCoefficient { get; init; }
}

/// <summary>Arena wall health for a band of tiers (counted from 1).</summary>
public sealed record LeaguesSettings
{
    public int[] AverageWallHealth { get; init; } = [];
    public int TierMin { get; init; }
    public int TierMax { get; init; }
}
