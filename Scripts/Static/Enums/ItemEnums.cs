namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>Keys of the extra drops of a burglar chest.</summary>
public enum ChestItemDropType
{
    Artifacts = 0,
    Crystals = 1,
}

/// <summary>Burglar chest kind.</summary>
public enum ChestType
{
    Simple = 0,
    Royal = 1,
}

/// <summary>Currency of the wallet.</summary>
public enum CurrencyType
{
    Gold = 0,
    Crystals = 1,
}

/// <summary>Enchanted chest kind; each opens with a different roll.</summary>
public enum EnchantedChestType
{
    Amber = 0,
    Ruby = 1,
    Lazurite = 2,
    Malachite = 3,
}

/// <summary>Kind of a DropChance entry.</summary>
public enum EntityType
{
    None = 0,
    Shard = 1,
    Ore = 2,
    Item = 3,
    CurrencyGold = 4,
    Currency = 5,
}

/// <summary>Why currency or items were added.</summary>
public enum IncomeSourceType
{
    None = 0,
    FromMining = 1,
    FromCraft = 2,
    FromStopCraft = 3,
    FromMineChest = 4,
    FromShopChest = 5,
    FromShopBuy = 6,
    FromBuy = 7,
    FromSell = 8,
    FromDailyTask = 9,
    FromCustomGift = 10,
    FromGift = 11,
    FromPvp = 12,
    FromAutoMiner = 13,
    FromTutorial = 14,
    FromQuest = 15,
    FromCheating = 16,
    FromBuff = 17,
    FromEvent = 18,
}

/// <summary>Potion kind.</summary>
public enum PotionType
{
    Damage = 0,
    Health = 1,
    Energy = 2,
}

/// <summary>Workshop recipe kind.</summary>
public enum RecipeType
{
    Craft = 0,
    Smelt = 1,
    Combining = 2,
    Splitting = 3,
}

/// <summary>Kind of a Resource.</summary>
public enum ResourceType
{
    Ore = 0,
    Ingot = 1,
    Shard = 2,
    Item = 3,
    QuestItem = 4,
}

/// <summary>Why items were removed from the inventory.</summary>
public enum SpendType
{
    Selling = 0,
    Using = 1,
    Quest = 2,
}

/// <summary>Workshop slot kind.</summary>
public enum WorkShopSlotType
{
    Ore = 0,
    Shard = 1,
}
