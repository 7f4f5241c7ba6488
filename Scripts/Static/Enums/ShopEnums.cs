namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>Kind of a buff.</summary>
public enum BuffType
{
    Boost = 0,
    Currency = 1,
}

/// <summary>Keys of Buff.Value: workshop output multiplier, workshop melting boost, crystals per day.</summary>
public enum BuffValueType
{
    Resource = 0,
    Melting = 1,
    CrystalsByDay = 2,
}

/// <summary>Platform of a store product.</summary>
public enum PlatformType
{
    IOS = 0,
    Android = 1,
    All = 2,
}

/// <summary>Kind of a shop chest.</summary>
public enum ShopChestType
{
    Miner = 0,
    Sorcerer = 1,
    Greatness = 2,
}

/// <summary>Shop section and handling of a pack.</summary>
public enum ShopPackType
{
    Gold = 0,
    Crystals = 1,
    Chest = 2,
    Potion = 3,
    Tnt = 4,
    Hilt = 5,
    Miner = 6,
    Dragon = 7,
    Alchemy = 8,
    ResourceBooster = 9,
    WorkShopBooster = 10,
    Subscription = 11,
    SpecialOffer = 12,
    Reward = 13,
    AdReward = 14,
}

/// <summary>State of a recorded store purchase.</summary>
public enum ShopPurchaseStatus
{
    InProgress = 0,
    Completed = 1,
}

/// <summary>Kind of a special offer.</summary>
public enum ShopSpecialOfferType
{
    Crystal = 0,
    Booster = 1,
    Potions = 2,
    Dynamite = 3,
}

/// <summary>Kind of a store product.</summary>
public enum ShopProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
