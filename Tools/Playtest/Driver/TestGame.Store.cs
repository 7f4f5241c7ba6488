namespace Vantorel.Playtest;

// The store, apart from whatever the catalogue holds.
public sealed partial class TestGame
{
    /// <summary>Reopens the store with a pack of crystals as its only product, and returns that product's id.</summary>
    public string StockStore()
    {
        var pack = new ShopPack
        {
            Id = "sample_crystals",
            Type = ShopPackType.Crystals,
            Cost = 5,
            Currency = new() { [CurrencyType.Crystals] = 500 },
        };
        var iap = new Iap
        {
            Id = pack.Id,
            Pack = pack.Id,
            Platform = PlatformType.All,
        };
        Game.StaticData.ShopPacks.Add(pack);
        Game.StaticData.Configs.Shop.Iaps.Add(iap);

        InAppPurchaseManager.Instance.DestroyNow();
        InAppPurchaseManager.Instance.Initialize([iap]);
        WaitUntil(() => InAppPurchaseManager.Instance.IsInitialized);
        return iap.Id;
    }
}
