namespace CommonDLL.Static;

/// <summary>A pickaxe: what it takes to forge and what it does.</summary>
public sealed record Pickaxe : IMadeOfThree
{
    public string Id { get; init; } = "";
    public PickaxeType Type { get; init; }
    public Rarity Rarity { get; init; }
    public float Damage { get; init; }
    public string Ingredient1Id { get; init; } = "";
    public int Ingredient1Amount { get; init; }
    public string Ingredient2Id { get; init; } = "";
    public int Ingredient2Amount { get; init; }
    public string Ingredient3Id { get; init; } = "";
    public int Ingredient3Amount { get; init; }
    public string Hilt { get; init; } = "";

    /// <summary>Gold, or the number of videos for an ad pickaxe.</summary>
    public int Cost { get; init; }

    /// <summary>Counted from 1.</summary>
    public int RequiredTierNumber { get; init; }

    /// <summary>Counted from 1.</summary>
    public int RequiredDamageLevel { get; init; }
    public float? BonusGoldPercent { get; init; }
    public float? BonusDamagePercent { get; init; }
    public float? BonusFortunePercent { get; init; }
    public float? BonusCritPercent { get; init; }
    public string BonusDropItemId { get; init; } = "";
    public float? BonusDropItemPercent { get; init; }
    public string HitEffect { get; init; } = "";
}

/// <summary>An effect that a pickaxe may apply when it hits.</summary>
public sealed record PickaxeEffect
{
    public string Id { get; init; } = "";
    public PickaxeEffectType Type { get; init; }
    public PickaxeEffectUseType UseType { get; init; }
}

/// <summary>A torch: what it takes to make and how it changes the abilities.</summary>
public sealed record Torch : IMadeOfThree
{
    public string Id { get; init; } = "";

    /// <summary>Counted from 1.</summary>
    public int LeagueId { get; init; }
    public Rarity Rarity { get; init; }
    public TorchType Type { get; init; }
    public string Ingredient1Id { get; init; } = "";
    public int Ingredient1Amount { get; init; }
    public string Ingredient2Id { get; init; } = "";
    public int Ingredient2Amount { get; init; }
    public string Ingredient3Id { get; init; } = "";
    public int Ingredient3Amount { get; init; }
    public string Shard { get; init; } = "";

    /// <summary>Gold, or the number of videos for an ad torch.</summary>
    public int Cost { get; init; }

    /// <summary>Counted from 1.</summary>
    public int RequiredFortuneLevel { get; init; }
    public float? ExplosiveStrikeDamage { get; init; }
    public float? ExplosiveStrikeCooldown { get; init; }
    public float? FreezingDamage { get; init; }
    public float? FreezingAdditionalParameter { get; init; }
    public float? FreezingCooldown { get; init; }
    public float? AcidDamage { get; init; }
    public float? AcidCooldown { get; init; }
}
