namespace Vantorel.Deepward;

/// <summary>The packs of the catalogue that the rules know by name.</summary>
public static class ShopPackIds
{
    public const string GoldReward = "shop_pack_buy_gold_reward";
    public const string DiedOnBoss = "shop_pack_boss_unsuccesses_inrow_10";
    public const string DiedOnMonster = "shop_pack_died_on_monster";
    public const string MonthSubscription = "shop_pack_stock_crystals0";
    public const string YearSubscription = "shop_pack_stock_crystals1";
    public const string WeekSubscription = "shop_pack_stock_crystals2";
    public const string PopularCrystals = "shop_pack_crystals_3";
    public const string SimpleHilt = "shop_pack_hilt_1";
    public const string RareHilt = "shop_pack_hilt_2";
    public const string BestResourceBooster = "shop_pack_resource_booster_3";
    public const string BestWorkshopBooster = "shop_pack_workshop_booster_3";

    /// <summary>The name that the steps of a sale ladder share.</summary>
    public static string Ladder(ShopPackType type) => "shop_pack_" + type.ToString().ToLowerInvariant();
}
