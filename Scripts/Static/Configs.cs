namespace CommonDLL.Static;

/// <summary>The global settings.</summary>
public sealed record Configs
{
    public ShopConfigs Shop { get; init; } = new();
    public WorkshopConfigs Workshop { get; init; } = new();
    public BurglarConfigs Burglar { get; init; } = new();
    public EnchantedChestsConfigs EnchantedChests { get; init; } = new();
    public DailyTasksConfigs DailyTasks { get; init; } = new();
    public WindowsConfigs Windows { get; init; } = new();
    public DungeonConfigs Dungeon { get; init; } = new();
    public StartPackConfigs StartPack { get; init; } = new();
    public GiftsConfigs Gifts { get; init; } = new();
    public CustomGifts CustomGifts { get; init; } = new();
    public PvpConfigs Pvp { get; init; } = new();
    public AdsConfig Ads { get; init; } = new();
}

/// <summary>The store catalogue and the shop's price factors.</summary>
public sealed record ShopConfigs
{
    public List<Iap> Iaps { get; init; } = [];
    public float ResourceMaxSale { get; init; }

    /// <summary>Factors on gold packs: one entry for every five tiers, nine in all.</summary>
    public List<int> GoldTiersDozenMultipliers { get; init; } = [];
}

/// <summary>A store product and the pack it grants.</summary>
public sealed record Iap
{
    public string Id { get; init; } = "";
    public string Pack { get; init; } = "";
    public ShopProductType Type { get; init; }
    public PlatformType Platform { get; init; }
}

/// <summary>The workshop's crystal prices.</summary>
public sealed record WorkshopConfigs
{
    public int CollectCrystalPrice { get; init; }
    public WorkshopForceCompletePricesConfigs ForceCompletePrices { get; init; } = new();
}

/// <summary>Crystals for finishing a slot at once, by the time left.</summary>
public sealed record WorkshopForceCompletePricesConfigs
{
    public int LessThanOneMinute { get; init; }
    public int LessThanFiveMinutes { get; init; }
    public int LessThanTenMinutes { get; init; }
    public int MoreThanTenMinutesForEveryTen { get; init; }
}

/// <summary>How the burglar breaks chests.</summary>
public sealed record BurglarConfigs
{
    public int ChestBreakingSpeedUpMinutes { get; init; }
    public int ChestForceCompletePricePer30Minutes { get; init; }
    public Dictionary<ChestType, ChestConfigs> Chests { get; init; } = [];
}

/// <summary>Breaking time and extra drops of one kind of locked chest.</summary>
public sealed record ChestConfigs
{
    public int BreakingTimeInMinutes { get; init; }
    public float DropChance { get; init; }
    public Dictionary<ChestItemDropType, ChestItemDropConfigs> Drop { get; init; } = [];
}

/// <summary>Amount range and percent chance of an extra drop.</summary>
public sealed record ChestItemDropConfigs
{
    public long Min { get; init; }
    public long Max { get; init; }
    public float Chance { get; init; }
}

/// <summary>How often enchanted chests appear, and the artefacts they hold.</summary>
public sealed record EnchantedChestsConfigs
{
    public Dictionary<EnchantedChestType, EnchantedChestConfigs> Chests { get; init; } = [];
    public float Chance { get; init; }
    public EnchantedChestDropConfigs Drop { get; init; } = new();
}

/// <summary>One kind of enchanted chest.</summary>
public sealed record EnchantedChestConfigs
{
    /// <summary>A threshold, not a share: malachite, lazurite and ruby are tried in turn; amber is the rest.</summary>
    public float Chance { get; init; }
    public int Price { get; init; }
}

/// <summary>The range of artefacts in an enchanted chest.</summary>
public sealed record EnchantedChestDropConfigs
{
    public float Min { get; init; }
    public float Max { get; init; }
}

/// <summary>How many tasks a day offers.</summary>
public sealed record DailyTasksConfigs
{
    public int MaxCount { get; init; }
}

/// <summary>Settings of single windows.</summary>
public sealed record WindowsConfigs
{
    public WindowPickaxeDestroyedConfigs PickaxeDestroyed { get; init; } = new();
}

/// <summary>When, and for how many seconds, a lost run may be continued.</summary>
public sealed record WindowPickaxeDestroyedConfigs
{
    public int ContinueAvailableSectionsCount { get; init; }

    /// <summary>A fraction of the boss's health, 0 to 1.</summary>
    public float ContinueAvailableBossHealthPercent { get; init; }
    public float ContinueAvailableTime { get; init; }
}

/// <summary>What a new player starts with.</summary>
public sealed record StartPackConfigs
{
    public StartPackCurrenciesConfigs Currencies { get; init; } = new();
}

/// <summary>The contents of a new wallet.</summary>
public sealed record StartPackCurrenciesConfigs
{
    public int Gold { get; init; }
    public int Crystals { get; init; }
}

/// <summary>The daily gifts; the last one of a day is royal.</summary>
public sealed record GiftsConfigs
{
    public int DailyCount { get; init; }
    public int PeriodInMinutes { get; init; }
    public int SimpleResourcesCoefficient { get; init; }
    public int RoyalRandomItemCount { get; init; }
    public int RoyalResourcesCoefficient { get; init; }
    public int RoyalArtefactsCount { get; init; }
    public int SimpleArtefactsCount { get; init; }
}

/// <summary>One-off crystal gifts.</summary>
public sealed record CustomGifts
{
    public int UnlockSecondTierCrystalsAmount { get; init; }
    public int FirstTradeAffairsDailyTaskCompleteCrystalsAmount { get; init; }
}

/// <summary>The price of doubling an arena chest or the auto-miner's load.</summary>
public sealed record PvpConfigs
{
    public int ChestDoubleBonusCrystalsCost { get; init; }
}

/// <summary>When interstitials are shown.</summary>
public sealed record AdsConfig
{
    public bool AdsInternalShow { get; init; }
    public string AdsUnlockShopPackId { get; init; } = "";
    public int AdsCoolDown { get; init; }
    public int AdsTierDisable { get; init; }
    public int AdsShopOfferPeriod { get; init; }
}
