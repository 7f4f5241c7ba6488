namespace Vantorel.Deepward;

/// <summary>The subclasses that documents may hold. Their names are in players' files: never rename one.</summary>
public static class SavedTypes
{
    public static JsonTypes All { get; } =
        new(
            typeof(ItemDailyTask),
            typeof(ShopTriggerReachPvpLeague),
            typeof(ShopTriggerPvpLooseInRow),
            typeof(ShopTriggerBuyWorkshopSlot),
            typeof(ShopTriggerGetRoyalChest),
            typeof(ShopTriggerTakeResourcesInRow),
            typeof(ShopTriggerDiedOnBoss),
            typeof(ShopTriggerDiedOnMonster),
            typeof(ShopTriggerBuyGold),
            typeof(ShopTriggerBossKill)
        );
}

/// <summary>Makes the disk storage in which a controller keeps its documents.</summary>
public static class Storage
{
    public static IStorageService OnDisk() => new JsonDiskStorageService(SavedTypes.All);
}
