namespace CommonDLL.Static;

/// <summary>What a tier's walls drop, and how chests grow likelier with the minutes since the last one.</summary>
public sealed record Tier
{
    public string WallItem1Id { get; init; } = "";
    public string WallItem2Id { get; init; } = "";
    public string WallItem3Id { get; init; } = "";
    public int WallMoneyMin { get; init; }
    public int WallMoneyMax { get; init; }
    public float FirstIncreaseChestProbabilityTime { get; init; }
    public float FirstIncreaseChestProbabilityPercent { get; init; }
    public float SecondIncreaseChestProbabilityTime { get; init; }
    public float SecondIncreaseChestProbabilityPercent { get; init; }

    /// <summary>Artefacts that open this tier.</summary>
    public int RequireArtefacts { get; init; }
}

/// <summary>The boss of a tier; times are in seconds.</summary>
public sealed record TierBoss
{
    public float Health { get; init; }
    public float HealPercent { get; init; }
    public int HealDuration { get; init; }
    public int HealTimeout { get; init; }
    public string DropItemId { get; init; } = "";
    public int AmountMin { get; init; }
    public int AmountMax { get; init; }
}

/// <summary>One mine; a missing weight falls back to the common one.</summary>
public sealed record Mine
{
    /// <summary>Counted from 1.</summary>
    public int TierNumber { get; init; }
    public float AverageWallHealth { get; init; }
    public float? Item1Percent { get; init; }
    public float? Item2Percent { get; init; }
    public float? Item3Percent { get; init; }
    public float? ChestPercent { get; init; }
}

/// <summary>Default drop weights of the n-th mine of odd or even tiers (counted from 1).</summary>
public sealed record MineCommonChance
{
    public bool IsOddTier { get; init; }
    public float Item1Percent { get; init; }
    public float Item2Percent { get; init; }
    public float Item3Percent { get; init; }
    public float ChestPercent { get; init; }
}

/// <summary>The factor on a mine's wall health at one section.</summary>
public sealed record MineWall(float HealthCoefficient);
