/*
 * Each showing checks that the store is ready and the forced ads period is 0, then looks up the
 * product and its pack, and closes the window if any of this fails. A click only starts the store
 * purchase; the purchase event is what closes the window afterwards.
 */
namespace Vantorel.Deepward;

/// <summary>After every few interstitials, offers a pack that turns them off until the game is closed.</summary>
public sealed partial class WindowForceAds : WindowBase
{
    private Product? _product;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        if (!InAppPurchaseManager.Instance.IsInitialized || Game.Ads.GetCurrentForceAdsPeriod() != 0)
        {
            Close();
            return;
        }

        var packId = Game.StaticData.Configs.Ads.AdsUnlockShopPackId;
        _product = ShopHelper.GetProductByPackId(packId);
        // Both are needed: the product gives the price, the pack the number of crystals.
        if (_product == null || ShopHelper.FindPack(packId) is not { } pack)
        {
            Game.Log.LogError(_product == null ? "Force ads product is null" : "Force ads shop pack is null");
            Close();
            return;
        }

        BuyButton.WithText(_product.PriceText);
        _buttonTitle.Localize("window_force_ads_button_title", ShopHelper.CrystalsOf(pack));
    }

    protected override void OnEnable() =>
        this.ListenUntilHidden<ShopBuyShopPackEvent>(bought =>
        {
            // Until a product is found, the id is null and matches no pack.
            if (bought.ShopPack.Id == _product?.Id)
                Close();
        });

    private void OnClickButton()
    {
        Game.Analytics.CustomEvent("ads_disable_click");
        ShopHelper.BuyInStore(_product);
    }
}
