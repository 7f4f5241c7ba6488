namespace CommonDLL.Static;

/// <summary>A kind of monster.</summary>
public sealed record Monster
{
    public string Id { get; init; } = "";
    public List<string> Abilities { get; init; } = [];
    public int HealthMin { get; init; }

    /// <summary>The spread of health either way, as a fraction.</summary>
    public float HealthMaxPercentOffset { get; init; }

    /// <summary>Seconds of wind-up.</summary>
    public float AttackTime { get; init; }
    public float AttackDelay { get; init; }

    /// <summary>In hundredths of a second.</summary>
    public float AttackDelayRange { get; init; }
    public int Damage { get; init; }

    /// <summary>Damage of a kind is multiplied by 1 + its value.</summary>
    public Dictionary<AttackDamageType, float> Resistance { get; init; } = [];
    public MonsterType Type { get; init; }
    public List<DropChance> DropItems { get; init; } = [];
    public List<DropChance> DropCurrency { get; init; } = [];
}

/// <summary>What a monster casts on itself or on the hero.</summary>
public sealed record MonsterAbility
{
    public string Id { get; init; } = "";
    public MonsterAbilityType Type { get; init; }
    public float Duration { get; init; }

    /// <summary>Seconds of wind-up.</summary>
    public float UseTime { get; init; }
    public float UseDelay { get; init; }

    /// <summary>In hundredths of a second.</summary>
    public float UseDelayRange { get; init; }

    /// <summary>1 when the characteristics are fractions (0.1 is 10 %) and not amounts.</summary>
    public int Percent { get; init; }
    public Dictionary<MonsterAbilityCharacteristicType, float> Characteristics { get; init; } = [];
}

/// <summary>The spawn tables of a tier, one for each mine.</summary>
public sealed record MineMonsterSpawn
{
    public List<MineMonsterSpawnChance> SpawnChances { get; init; } = [];
}

/// <summary>The monsters of one mine.</summary>
public sealed record MineMonsterSpawnChance
{
    /// <summary>Ascending thresholds: the first one that reaches a roll of 0 to 99 wins.</summary>
    public Dictionary<string, int> Chance { get; init; } = [];
}

/// <summary>A ghost that haunts one tier.</summary>
public sealed record Ghost
{
    public CharacterType Id { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Tier { get; init; }

    /// <summary>The key of a text whose lines are separated by '#'.</summary>
    public string Dialogues { get; init; } = "";

    /// <summary>A <see cref="GhostActionType"/> for each appearance.</summary>
    public List<int> Actions { get; init; } = [];
}
