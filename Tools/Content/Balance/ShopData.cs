namespace Vantorel.Content;

/// <summary>The shop's catalogue.</summary>
public static class ShopData
{
    private const int GoldBands = 9;
    private const int TiersPerGoldBand = 5;

    public static void AddTo(StaticData data)
    {
        // TODO: the packs and their buffs.
        data.ShopResources.AddRange(
            Materials.All.Select(material => new ShopResources
            {
                Id = material.Ore,
                CrystalCost = 3,
                MinCount = 10,
            })
        );
    }

    // TODO: a product for every pack that the store sells.
    public static ShopConfigs Settings() =>
        new()
        {
            ResourceMaxSale = 0.3f,
            GoldTiersDozenMultipliers =
            [
                .. Enumerable.Range(0, GoldBands).Select(band => Curve.Gold(200, band * TiersPerGoldBand + 2)),
            ],
        };

    // TODO: turn interstitials on, and name the pack that they offer.
    public static AdsConfig Ads() =>
        new()
        {
            AdsCoolDown = 900,
            AdsTierDisable = 3,
            AdsShopOfferPeriod = 5,
        };
}
