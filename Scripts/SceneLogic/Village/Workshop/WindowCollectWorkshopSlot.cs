/*
 * Takes a slot and its finished amount in Initialize, lets the player double the yield, and passes
 * the amount and both flags to CollectCompleted. An ad event or a crystal payment sets its flag,
 * after which ShowDoubled redraws the window. Collect, OnClose and OnApplicationClosing can all
 * end in HandOut, which clears _workshopSlot so that a second call does nothing. The ad event is
 * heard only until the window is hidden.
 */
namespace Vantorel.Deepward;

/// <summary>Hands out a slot's finished units, doubled for a video or for crystals.</summary>
public sealed partial class WindowCollectWorkshopSlot : WindowBase
{
    private const string BoostedColor = "#00c3ff";
    private const string PlainColor = "#FFFFFF";
    private const string DoubledColor = "#00FF00";

    // Null once the units are handed out, so that they never are twice.
    private WorkshopSlot? _workshopSlot;
    /// <summary>
    /// Fixed in Initialize, so units finished while the window is open are not part of this
    /// hand-out.
    /// </summary>
    private int _amount;
    private bool _adsShowed;
    private bool _crystalPayed;

    private static int CrystalPrice => Game.StaticData.Configs.Workshop.CollectCrystalPrice;

    private bool IsDoubled => _adsShowed || _crystalPayed;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        // Kept in a local so that the handler is removed from the same object it was added to.
        var ads = Game.Ads;
        ads.OnRewardedVideoCompleted += OnAdRewardedVideoCompleted;
        this.WhenHidden(() => ads.OnRewardedVideoCompleted -= OnAdRewardedVideoCompleted);
    }

    public void Initialize(WorkshopSlot slot)
    {
        (_workshopSlot, _amount) = (slot, slot.CompleteAmount);
        CrystalButton.WithPrice(new Currency(CurrencyType.Crystals, CrystalPrice));
        UpdateView();
    }

    public override void OnClose()
    {
        base.OnClose();
        // Must come before the resets below, since it reads the flags and the slot. After Collect
        // the slot is already null, so nothing is handed out again.
        KeepDoubling();
        _workshopSlot = null;
        _adsShowed = _crystalPayed = false;
    }

    public void Collect()
    {
        Sounds.Click.Play();
        HandOut();
        WindowManager.Instance.Close(this, withDestroy: true);
    }

    protected override void OnApplicationClosing() => KeepDoubling();

    // A doubling has been paid for, so leaving must not lose it.
    private void KeepDoubling()
    {
        if (IsDoubled)
            HandOut();
    }

    private void HandOut()
    {
        var slot = _workshopSlot;
        _workshopSlot = null;
        slot?.CollectCompleted(_amount, _adsShowed, _crystalPayed);
    }

    private void UpdateView()
    {
        if (_workshopSlot?.StaticRecipe is not { } recipe)
            return;

        var boost = Game.Player.Workshop.ResourceCoefficient;
        // Starting with a long keeps the product out of int arithmetic. With doubling, boost 1, 5
        // units and a recipe amount of 3, this is 2 * 1 * 5 * 3 = 30.
        var total = (IsDoubled ? 2L : 1L) * boost * _amount * recipe.Amount;
        var price = StaticHelper.GetItemPrice(recipe.Id);
        _itemName.Localize(recipe.Id);
        _itemView.Initialize(
            recipe.Id,
            total,
            IsDoubled ? DoubledColor
                : boost > 1 ? BoostedColor
                : PlainColor
        );
        (_cost.Active, _costText.Text) = (price > 0, (total * price).Grouped());
        (_doubling.Active, _showedText.Active) = (!IsDoubled, IsDoubled);
        CollectButton.WithCaption(
            IsDoubled ? "window_workshop_collect_doubling_button" : "window_workshop_collect_button"
        );
    }

    private void ShowDoubled(string textKey)
    {
        _showedText.Localize(textKey);
        UpdateView();
        _sparks.Play();
        _itemView.PunchScale(0.2f, 0.45f).Unscaled();
    }

    private static void Double()
    {
        Sounds.Click.Play();
        Game.Ads.ShowRewardedVideo(AdSource.MultiplySmeltedResources);
    }

    private void OnAdRewardedVideoCompleted(AdSource source, bool isShowed, string rewardId, int rewardAmount)
    {
        Game.Log.Log($"Rewarded video {source}: {isShowed}");
        // The event is also raised for other sources and for videos that failed, so both are
        // filtered out here.
        if (source != AdSource.MultiplySmeltedResources || !isShowed)
            return;
        _adsShowed = true;
        ShowDoubled("window_workshop_collect_ads_showed");
    }

    private void OnClickDoubleCrystal()
    {
        if (IsDoubled)
            return;
        // When the payment is refused the flag stays false, so the doubling buttons remain and can
        // be pressed again.
        if (!Game.Player.Wallet.SubsTractCurrency(CurrencyType.Crystals, CrystalPrice))
        {
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
            return;
        }

        _crystalPayed = true;
        ShowDoubled("window_workshop_collect_crystal_pay");
    }
}
