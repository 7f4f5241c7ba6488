/*
 * Fills the three cards from the store, derives the figures from the monthly pack, and closes when
 * a subscription is bought.
 */
namespace Vantorel.Deepward;

/// <summary>Offers the three subscriptions.</summary>
public sealed partial class WindowCrystalSubscriptionOffer : WindowBase
{
    public void Initialize()
    {
        // The small print is shown on iOS only.
        _bottom.Active = App.CurrentPlatform == PlatformType.IOS;
        _yearProduct.Initialize();
        if (_weekProduct.Initialize() is { } week)
            _bottom.Initialize(week);
        if (_monthProduct.Initialize() is { } month && ShopHelper.GetPackByProductId(month) is { } pack)
        {
            // Without a monthly product or its pack, both figures are left unset.
            var terms = SubscriptionTerms.Of(pack);
            (_instantGet.Text, _totalGet.Text) = ($"{terms.PerDay}", $"{terms.Total}");
        }
    }

    protected override void OnEnable() =>
        this.ListenUntilHidden<ShopBuyShopPackEvent>(bought =>
        {
            if (bought.ShopPack.Type == ShopPackType.Subscription)
                Close();
        });
}
