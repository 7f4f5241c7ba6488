namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>Kind of a pickaxe hit effect.</summary>
public enum PickaxeEffectType
{
    Freeze = 0,
    HealthRecover = 1,
}

/// <summary>When a pickaxe effect applies.</summary>
public enum PickaxeEffectUseType
{
    OnHit = 0,
}

/// <summary>How a pickaxe is obtained.</summary>
public enum PickaxeType
{
    Blacksmith = 0,
    Mythical = 1,
    Donate = 2,
    God = 3,
    Ad = 4,
    Reward = 5,
}

/// <summary>Rarity of pickaxes and torches.</summary>
public enum Rarity
{
    Simple = 0,
    Rare = 1,
    Legendary = 2,
}

/// <summary>Skills of the player.</summary>
public enum SkillType
{
    Damage = 0,
    Fortune = 1,
    Crit = 2,
}

/// <summary>How a torch is obtained.</summary>
public enum TorchType
{
    Merchant = 0,
    Ad = 1,
    Reward = 2,
}
