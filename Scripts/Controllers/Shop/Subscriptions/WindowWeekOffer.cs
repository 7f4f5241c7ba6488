/*
 * Presents the weekly subscription with its payouts and price, and tells the caller when the
 * window closes. The two sealed classes differ only in whether the small print shows. Initialize
 * must follow Show, as it looks up the product, fills the labels and starts the delayed appearance
 * of the close button.
 */
namespace Vantorel.Deepward;

/// <summary>Offers the weekly subscription when the game starts.</summary>
public abstract partial class WindowWeekOffer : WindowBase
{
    private const float CloseButtonDelay = 2;
    private const float CloseButtonFade = 1;

    private Product? _weekProductData;
    private Action? _onClose;

    protected WindowWeekOffer(bool hasSmallPrint)
    {
        _dialog = Ui.Dialog(ShopPackIds.WeekSubscription, Close);
        _bottom.Active = hasSmallPrint;
    }

    public void Initialize(Action? onClose)
    {
        // Stored before the lookup, so it is already in place if Close is called just below.
        _onClose = onClose;
        _weekProductData = ShopHelper.GetProductByPackId(ShopPackIds.WeekSubscription);
        // With no product or no pack there is nothing to sell, so the window closes instead of
        // showing empty figures.
        if (_weekProductData is not { } week || ShopHelper.GetPackByProductId(week) is not { } pack)
        {
            Close();
            return;
        }

        var terms = SubscriptionTerms.Of(pack);
        (_atOnce.Text, _instantGet.Text, _totalGet.Text) = ($"{terms.Instant}", $"{terms.PerDay}", $"{terms.Total}");
        BuyButton.WithText(SubscriptionTerms.WeekPriceText(week));
        _bottom.Initialize(week);

        // Stops an earlier fade first, as its completion would otherwise make the button clickable
        // too soon.
        CloseButton.KillTweens();
        CloseButton.Faded(0).Interactable = false;
        // The button waits 2 seconds, fades in for 1 and only then accepts clicks, about 3 seconds
        // in all. Unscaled keeps this running while game time is paused.
        CloseButton
            .FadeTo(1, CloseButtonFade)
            .Delay(CloseButtonDelay)
            .Unscaled()
            .OnComplete(() => CloseButton.Interactable = true);
    }

    public override void OnClose()
    {
        _onClose?.Invoke();
        base.OnClose();
    }

    /// <summary>
    /// Only the weekly pack closes this window; buying another subscription leaves it open.
    /// </summary>
    protected override void OnEnable() =>
        this.ListenUntilHidden<ShopBuyShopPackEvent>(bought =>
        {
            if (bought.ShopPack.Id == ShopPackIds.WeekSubscription)
                Close();
        });
}

/// <summary>The offer for a store that asks for the conditions to be shown with it.</summary>
public sealed class WindowCrystalSubscriptionStartGameOffer() : WindowWeekOffer(hasSmallPrint: true);

/// <summary>The offer for every other store.</summary>
public sealed class WindowCrystalSubscriptionStartGameOfferAndroid() : WindowWeekOffer(hasSmallPrint: false);
