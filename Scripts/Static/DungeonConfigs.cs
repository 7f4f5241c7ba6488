namespace CommonDLL.Static;

/// <summary>The prices of going deeper and the rules of a mine run.</summary>
public sealed record DungeonConfigs
{
    public long TierOpenArtefactsCost { get; init; }
    public int ContinueCrystalPrice { get; init; }
    public MineConfigs Mines { get; init; } = new();
}

/// <summary>The numbers of a mine run.</summary>
public sealed record MineConfigs
{
    public int MaxHealth { get; init; }
    public int MaxEnergy { get; init; }
    public AttackHitsConfigs AttackHits { get; init; } = new();
    public AttackPointsConfigs AttackPoints { get; init; } = new();
    public float CritDamageCoefficient { get; init; }
    public RatingConfigs Rating { get; init; } = new();
    public WallsConfigs Walls { get; init; } = new();
    public MonstersConfig Monsters { get; init; } = new();

    /// <summary>Damage factors from the second hit of a combo on; the last serves all later hits.</summary>
    public List<float> Combo { get; init; } = [];
}

/// <summary>Damage factors by accuracy.</summary>
public sealed record AttackHitsConfigs
{
    public float MissAccuracyCoefficient { get; init; }
    public float InnerAccuracyCoefficient { get; init; }
}

/// <summary>How attack points are dealt.</summary>
public sealed record AttackPointsConfigs
{
    public AttackPointsProbabilitiesConfigs Probabilities { get; init; } = new();
}

/// <summary>The chances behind attack points.</summary>
public sealed record AttackPointsProbabilitiesConfigs
{
    public AttackPointsTypesConfigs Types { get; init; } = new();
}

/// <summary>The difficulty modes and the counters that switch between them.</summary>
public sealed record AttackPointsTypesConfigs
{
    public int DonateWallSectionsPassedToDisable { get; init; }
    public int HelpPickaxeDestroyedAmountToEnable { get; init; }
    public int HelpSectionNumberLessToEnable { get; init; }
    public int HelpSectionNumberToDisable { get; init; }
    public int BrakingMineCompleteAmountToEnable { get; init; }
    public int BrakingPickaxeDestroyAmountToDisable { get; init; }
    public AttackPointChancesConfigs Default { get; init; } = new();
    public AttackPointChancesConfigs Donate { get; init; } = new();
    public AttackPointChancesConfigs Help { get; init; } = new();
    public AttackPointChancesConfigs Braking { get; init; } = new();
}

/// <summary>Percent chances of energy and health points in one difficulty mode.</summary>
public sealed record AttackPointChancesConfigs
{
    public int EnergyPointChance { get; init; }
    public int HealthPointChance { get; init; }
}

/// <summary>The sections to pass for each hardcore star.</summary>
public sealed record RatingConfigs
{
    public List<int> Hardcore { get; init; } = [];
}

/// <summary>What walls drop, and what hardcore does to them.</summary>
public sealed record WallsConfigs
{
    public int DefaultDropItemAmount { get; init; }
    public int FortuneDropItemAmountCoefficient { get; init; }
    public int HardcoreDropItemAmountCoefficient { get; init; }
    public int HardcoreHealthCoefficient { get; init; }
}

/// <summary>What hardcore does to monsters.</summary>
public sealed record MonstersConfig
{
    public int HardcoreHealthCoefficient { get; init; }
}
