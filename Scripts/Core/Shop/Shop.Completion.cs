/*
 * Turns a completed purchase into goods, whether it came from the store or from the free and
 * crystal route. OnPurchaseCompleted finds the pack, files the receipt and passes it to Deliver,
 * which chooses a path by pack type. The request methods update their record of offers, ladders or
 * charges first and then call back into Grant, which takes the crystals, hands out the contents
 * and saves. Subscriptions pay and save by themselves.
 */
namespace Core;

public sealed partial class Shop
{
    /// <summary>Moves the sale ladder of the pack's kind one step up.</summary>
    public void BuyShopPackSaleRequest(string id, Action<ShopSale> onAdded)
    {
        // The callback is not run for an unknown id, so nothing is granted or charged.
        if (FindPack(id) is not { } pack)
        {
            Log.Error("Shot pack not exist");
            return;
        }

        // There is one ladder per pack type, so packs of a kind share it; a new one keeps the id
        // of the pack that started it.
        var sale = ShopSale.Find(known => known.Type == pack.Type);
        if (sale is null)
        {
            sale = new ShopSale(pack.Id, pack.Type);
            ShopSale.Add(sale);
        }

        // Climbs before the callback, which thus sees the step just bought in BuyCharge. A new
        // ladder goes to BuyCharge 1 and Charge 2; a running one at Charge 3 goes to 3 and 4.
        sale.Climb();
        onAdded(sale);
    }

    /// <summary>Uses one charge of a timed pack.</summary>
    public void BuyShopPackTimeRequest(string id, Action onAdded)
    {
        if (FindPack(id) is not { } pack)
        {
            Log.Error("Shot pack not exist");
            return;
        }

        // The first purchase creates the record with one charge already spent: a pack with 3
        // charges starts at 2.
        if (TimePurchase.Find(known => known.Id == id) is { } purchase)
            purchase.UseCharge();
        else
            TimePurchase.Add(ShopTimerPurchase.First(pack));
        onAdded();
    }

    /// <summary>Completes an ordinary pack, closing its special offer if it has one.</summary>
    public void BuyShopPackRequest(ShopPack shopPack, Action onBuy)
    {
        // Tested before the offer is closed, so an offer the player cannot pay for stays open.
        if (!CanAfford(shopPack))
            return;
        if (shopPack.Type == ShopPackType.SpecialOffer)
            ShopOffer.Find(offer => offer.Id == shopPack.Id)?.SetCompleted();
        onBuy();
    }

    /// <summary>Pays for a subscription and starts it. False when the crystals are short.</summary>
    public bool BuyShopPackSubscriptionRequest(ShopPack pack)
    {
        var player = Game.Player;
        // Time is in hours here, and a pack without one ends at the moment it starts.
        var end = UnixTime.Now + (pack.Time ?? 0) * UnixTime.Hour;
        // The condition itself takes the payment, so it must run once and before anything is
        // given. Packs without a crystal price skip it.
        if (pack.CrystalCost > 0 && !player.Wallet.SubsTractCurrency(CurrencyType.Crystals, pack.CrystalCost))
        {
            Log.Error("Dont have crystals");
            return false;
        }

        // Subscriptions do not pass through Grant, so crystals included in the pack are credited
        // here.
        if (pack.Currency.TryGetValue(CurrencyType.Crystals, out var crystals))
            player.Wallet.Add(CurrencyType.Crystals, crystals, IncomeSourceType.FromBuy);

        var buffs = pack.Buffs.Select(Effect.FindStaticBuff).Present().Select(buff => new Buff(buff));
        player.Effect.AddBuffUntilTime([.. buffs], end);

        // Leaves one record per id. The new end counts from now; time left on an old record is not
        // added.
        ShopSubscription.RemoveAll(subscription => subscription.Id == pack.Id);
        ShopSubscription.Add(new ShopSubscription(pack.Id, end));
        player.Save();
        return true;
    }

    private void OnPurchaseCompleted(IapPurchaseCompleteEvent purchase)
    {
        // A store purchase names a Product, from which the pack is looked up; the other route
        // supplies the pack directly.
        var pack = purchase.Product is { } product ? ShopHelper.GetPackByProductId(product) : purchase.Pack;
        if (pack is null)
        {
            Log.Error("Shop pack not exist " + purchase.Product?.Id);
            return;
        }

        Log.Info("buy shop pack " + pack.Id);
        if (pack.Cost > 0)
        {
            // The receipt in the event is preferred, then the product's own.
            var receipt = string.IsNullOrEmpty(purchase.Receipt) ? purchase.Product?.Receipt : purchase.Receipt;
            Game.Controllers.ShopController.AddPurchaseReceipt(pack.Id, receipt ?? "");
        }

        // A subscription that is still running is neither charged nor extended again.
        if (
            pack.Type == ShopPackType.Subscription
            && ShopSubscription.Any(known => known.Id == pack.Id && known.IsActive)
        )
            return;

        Deliver(pack);
        Report(pack, fromStore: purchase.Product is not null);
    }

    private void Deliver(ShopPack pack)
    {
        // The wallet is asked again: it may have emptied while the confirmation was on screen.
        switch (pack.Type)
        {
            // The wallet is checked before the record changes, so a short wallet costs no charge;
            // the same holds for the ladder step below.
            case ShopPackType.Gold or ShopPackType.AdReward:
                if (CanAfford(pack))
                    BuyShopPackTimeRequest(pack.Id, () => Grant(pack));
                break;
            case ShopPackType.Miner or ShopPackType.Dragon or ShopPackType.Alchemy:
                if (CanAfford(pack))
                    BuyShopPackSaleRequest(pack.Id, _ => Grant(pack));
                break;
            // Only the broadcast is left to do, as the request has already paid, delivered and
            // saved.
            case ShopPackType.Subscription:
                if (BuyShopPackSubscriptionRequest(pack))
                    BroadcastBuyShopPack(pack);
                break;
            case ShopPackType.SpecialOffer when pack.Cost <= 0 && pack.CrystalCost <= 0:
                Grant(pack);
                break;
            default:
                BuyShopPackRequest(pack, () => Grant(pack));
                break;
        }
    }

    private void Grant(ShopPack pack)
    {
        // Taken only here, after the caller's check. Saving follows both payment and contents, so
        // the profile is stored with the two together.
        if (pack.CrystalCost > 0)
            Game.Player.Wallet.Remove(CrystalPrice(pack));
        ShopHelper.ExtractShopPack(pack, noBuff: false);
        Game.Player.Save();
        BroadcastBuyShopPack(pack);
    }

    private static void Report(ShopPack pack, bool fromStore)
    {
        Game.Analytics.CustomEvent("iap_purchase", new CustomEventParameters(String: new() { ["id"] = pack.Id }));
        // Only a store purchase turns forced ads off and is reported with its money price; others
        // report crystals.
        if (fromStore)
        {
            Game.Ads.DisableForceAds(true);
            Game.Analytics.InAppPurchase(pack.Id, "ShopPacks", 1, pack.Cost, "Real");
        }
        else
        {
            Game.Analytics.InAppPurchase(
                pack.Id,
                "ShopPacks",
                1,
                pack.CrystalCost,
                pack.CrystalCost > 0 ? "Crystals" : "Free/Ad"
            );
        }
    }
}
