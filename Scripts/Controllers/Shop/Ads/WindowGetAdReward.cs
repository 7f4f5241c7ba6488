/*
 * Initialize sets the pack, a click shows the video, and the watched video buys the pack. The
 * purchase event then either refreshes the labels or closes the window.
 */
namespace Vantorel.Deepward;

/// <summary>Trades a watched video for crystals, for as long as the pack has charges.</summary>
public sealed partial class WindowGetAdReward : WindowBase
{
    private ShopPack? _shopPack;
    private Action? _onClose;

    public void Initialize(ShopPack pack, ShopTimerPurchase? timerPurchase, Action? onClose)
    {
        (_shopPack, _onClose) = (pack, onClose);
        _title.Localize(pack.Id, ShopHelper.CrystalsOf(pack));
        // Without a purchase record the pack's own Charge is shown; a record with 2 left shows 2.
        _charges.Text = $"{"left".Localized()} {timerPurchase?.Charge ?? pack.Charge}";
    }

    public override void OnClose()
    {
        base.OnClose();
        _onClose?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.OnVideoWatched(AdSource.CrystalAdReward, () =>
        {
            // No pack is set before Initialize, and then nothing is bought.
            if (_shopPack != null)
                Game.Player.Shop.BuyShopPack(_shopPack);
        });
    }

    protected override void OnEnable() =>
        this.ListenUntilHidden<ShopBuyShopPackEvent>(bought => OnBought(bought.ShopPack));

    private static void OnClickAd()
    {
        Sounds.Click.Play();
        Game.Ads.ShowRewardedVideo(AdSource.CrystalAdReward);
    }

    private void OnBought(ShopPack pack)
    {
        if (pack.Id != _shopPack?.Id)
            return;
        // The callback is passed in again because Initialize overwrites it; a missing record or a
        // Charge of 0 closes the window.
        if (Game.Player.Shop.TimePurchase.Find(purchase => purchase.Id == pack.Id) is { Charge: > 0 } record)
            Initialize(pack, record, _onClose);
        else
            Close();
    }
}
