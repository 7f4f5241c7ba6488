namespace Vantorel.Playtest;

// Shopping.
public sealed partial class TestGame
{
    private const float VideoTimeout = 12;

    /// <summary>Walks to the caravan, unless the shop is open already, and picks a tab.</summary>
    public WindowShop OpenShop(Func<WindowShop, Tab> tab)
    {
        if (!IsOpen<WindowShop>())
            Visit(Village.World.Caravan);
        var shop = Window<WindowShop>();
        Click(tab(shop));
        return shop;
    }

    public void LeaveShop() => Click(Find<FullPage>().CloseButton);

    /// <summary>The card of a pack or pickaxe, in the open tab or in the offer window.</summary>
    public IShopGoods Goods(string id) => (IShopGoods)Find<View>(view => view is IShopGoods card && card.GoodsId == id);

    /// <summary>Buys a pack in its tab, however it is paid for, and puts away what the purchase shows.</summary>
    public void BuyPack(string id)
    {
        var pack = ShopHelper.FindPack(id) ?? throw Failure($"There is no pack {id}");
        OpenShop(shop =>
            pack.Type switch
            {
                ShopPackType.SpecialOffer => shop.SpecialOfferTab,
                ShopPackType.Miner or ShopPackType.Alchemy or ShopPackType.Dragon => shop.SalePackTab,
                ShopPackType.Gold or ShopPackType.Reward => shop.GoldTab,
                ShopPackType.Crystals or ShopPackType.Subscription => shop.CrystalsTab,
                _ => shop.EtcTab,
            }
        );

        if (pack.Type == ShopPackType.Subscription)
        {
            Click(Find<WindowShopSpecialOfferCrystalsHeaderItem>().Button);
            Click(Find<SubscriptionCard>(card => card.PackId == id).BuyButton);
            Click("store_sheet_confirm");
            return;
        }

        Click(Goods(id).BuyButton);
        if (pack.Cost > 0)
            Click("store_sheet_confirm");
        else if (pack.CrystalCost > 0)
            ConfirmSpending();
        TakePurchase();

        // The shelf is rebuilt on the next tick, when the card notices that it is sold.
        if (pack.Type == ShopPackType.SpecialOffer)
            Wait(1.1f);
    }

    public void BuyPickaxe(string id)
    {
        OpenShop(shop => shop.EtcTab);
        Click(Goods(id).BuyButton);
        ConfirmSpending();
        TakePurchase();
    }

    public WindowBuyResourceAmount ChooseOre(string id, int bundles)
    {
        OpenShop(shop => shop.ResourceTab);
        Click<WindowShopResourceItem>(card => card.ResourceId == id);
        var window = Window<WindowBuyResourceAmount>();
        for (var i = 1; i < bundles; i++)
            Click(window.Bundles.Plus);
        return window;
    }

    /// <summary>Waits, through a video if need be, for the window that shows the purchase, and closes it.</summary>
    public void TakePurchase()
    {
        WaitUntil(() => IsOpen<WindowShopPackReward>() || IsOpen<WindowInformation>(), VideoTimeout, "the purchase");
        if (IsOpen<WindowShopPackReward>())
            Click("ui_take", Window<WindowShopPackReward>());
        else
            Click("OK", Window<WindowInformation>());
    }

    private void ConfirmSpending() =>
        Click("window_currency_spend_confirm_ok_shop", Window<WindowCurrencySpendConfirm>());
}

/// <summary>Profiles with something going on in the shop.</summary>
public static class ShopProfiles
{
    public static Profile WithOffers(this Profile profile, params string[] ids) =>
        profile.With(player =>
            player.Shop = new()
            {
                ShopOffer =
                [
                    .. ids.Select(id => new Saved.ShopOffer(
                        id,
                        TimeManager.Instance.NowUnixSeconds + 40000,
                        IsCompleted: false
                    )),
                ],
            }
        );
}
