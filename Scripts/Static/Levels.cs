namespace CommonDLL.Static;

/// <summary>A skill's value at one level, and the price of reaching it.</summary>
public sealed record SkillLevel
{
    public CurrencyType? CostCurrencyType { get; init; }
    public int CostCurrencyAmount { get; init; }
    public string CostItemId { get; init; } = "";
    public int CostItemAmount { get; init; }
    public float Value { get; init; }
}

/// <summary>An ability's numbers at one level, and the price of reaching it; times are in seconds.</summary>
public sealed record AbilityLevel
{
    public CurrencyType? CostCurrencyType { get; init; }
    public int CostCurrencyAmount { get; init; }
    public string CostItemId { get; init; } = "";
    public int CostItemAmount { get; init; }
    public int Duration { get; init; }
    public float Damage { get; init; }

    /// <summary>Freezing's extra frost damage per hit.</summary>
    public float AdditionalParameter { get; init; }
    public float Cooldown { get; init; }
    public int EnergyCost { get; init; }
}

/// <summary>The bonuses of a prestige level.</summary>
public sealed record Prestige
{
    public float CriticalPercent { get; init; }
    public float FortunePercent { get; init; }
    public float GoldPercent { get; init; }

    /// <summary>Compounds with that of every lower level.</summary>
    public float WallHealthPercent { get; init; }
}

/// <summary>One speed level of the auto-miner.</summary>
public sealed record AutoMinerSpeedLevels
{
    public Dictionary<string, long> ItemsCost { get; init; } = [];
    public Dictionary<CurrencyType, long> CurrencyCost { get; init; } = [];

    /// <summary>Items per hour.</summary>
    public int Amount { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Stage { get; init; }
}

/// <summary>One capacity level of the auto-miner.</summary>
public sealed record AutoMinerCapacityLevels
{
    public Dictionary<string, long> ItemsCost { get; init; } = [];
    public Dictionary<CurrencyType, long> CurrencyCost { get; init; } = [];
    public int Capacity { get; init; }
}
