/*
 * Keeps two buttons in step with the player's shop offers and crystal buff. The Refresh methods
 * look up the current offer and buff and store them in fields, and Tick redraws both buttons from
 * those fields every second. Shop and buff events trigger a new lookup, while clicks act on what
 * is stored. New offers are announced in a window of their own, which waits for an open chest
 * window to close.
 */
namespace Vantorel.Deepward;

/// <summary>The buttons of the running offers and of the crystal subscription. It also announces new offers.</summary>
public sealed class VillageSceneLeftButtonsController : View
{
    private readonly Badge _offerAmount = Ui.Badge();
    private ShopOffer? _offer;
    private Buff? _crystalBuff;

    public VillageSceneLeftButtonsController()
    {
        OfferButton = new VillageButton(null, Icons.Gift, OnOfferClick, ButtonStyle.Gold).With(_offerAmount);
        CrystalButton = new VillageButton(null, Icons.Crystal, OnClickCrystals, ButtonStyle.Purple);
        CrystalButton.Title.Wrapping();
    }

    public VillageButton OfferButton { get; }
    public VillageButton CrystalButton { get; }

    public void OnOfferClick() => WindowManager.Instance.Show<WindowShop>().OpenOffer();

    /// <summary>
    /// While a payout is due, the click claims it and passes Tick along to redraw the button. At
    /// other times it opens the subscription's window. Without a buff it does nothing.
    /// </summary>
    public void OnClickCrystals()
    {
        if (_crystalBuff is not { } buff)
            return;
        if (buff.IsCheckTime)
            Game.Player.Effect.CheckBuff(buff.Id, Tick);
        else
            WindowManager.Instance.Show<WindowCrystalSubscription>().Initialize(buff);
    }

    protected override Widget Layout() => Ui.Column(OfferButton, CrystalButton).Spaced(14);

    protected override void OnStart()
    {
        RefreshOffers();
        RefreshSubscription();
        this.Listen<SecondsTickEvent>(_ => Tick());
        this.Listen<EffectAddBuffEvent>(_ => RefreshSubscription());
        this.Listen<ShopBuyShopPackEvent>(_ =>
        {
            RefreshOffers();
            RefreshSubscription();
        });
        this.Listen<ShopSpecialOfferEvent>(_ =>
        {
            RefreshOffers();
            if (WindowManager.Instance.IsOpen<WindowOpenChest>())
                StartRoutine(AnnounceAfterChest());
            else
                GetStoredOffers();
        });
        this.Listen<TutorialStepCompleteEvent>(done =>
        {
            // Only steps with an id above UnlockTier lead to a look at the stored offers, and
            // GetStoredOffers then applies its own conditions.
            if (done.Step.Id > TutorialStepIds.UnlockTier)
                GetStoredOffers();
        });
    }

    // The offer that a chest earns would cover what the chest held.
    private static IEnumerator<Wait> AnnounceAfterChest()
    {
        yield return Wait.While(WindowManager.Instance.IsOpen<WindowOpenChest>);
        GetStoredOffers();
    }

    /// <summary>
    /// Opens the window only if the EnceladAppear step is done, a stored list of offers exists and
    /// the purchase manager is initialized. If one of these is missing, nothing is shown and the
    /// stored list is left alone.
    /// </summary>
    private static void GetStoredOffers()
    {
        if (
            Game.Tutorial.IsStepComplete(TutorialStepIds.EnceladAppear)
            && Game.Runtime.Load<List<Saved.ShopOffer>>(RuntimeStorageKeys.ShopOfferNotifications) is { } offers
            && InAppPurchaseManager.Instance.IsInitialized
        )
            WindowManager.Instance.Show<WindowShopOffer>().Initialize(offers);
    }

    private void RefreshOffers()
    {
        var running = Game.Player.Shop.ShopOffer.FindAll(offer => offer.IsActive);
        // The offer with the most time left drives the countdown, so the button outlasts the
        // shorter offers. With 50 and 900 seconds left, it counts from 900. An empty list gives
        // null, which makes Tick hide the button.
        _offer = running.MaxBy(offer => offer.TimeLeft);
        _offerAmount.SetCount(running.Count);
        Tick();
    }

    private void RefreshSubscription()
    {
        _crystalBuff = Game.Player.Effect.GetBuff(BuffType.Currency);
        Tick();
    }

    /// <summary>
    /// Checks IsActive again on each call, so a button disappears when its offer or buff runs out,
    /// even if no event reports it.
    /// </summary>
    private void Tick()
    {
        OfferButton.Active = _offer is { IsActive: true };
        if (_offer is { IsActive: true })
            OfferButton.Title.Text = TimeHelper.Countdown(_offer.TimeLeft);

        CrystalButton.Active = _crystalBuff is { IsActive: true };
        if (_crystalBuff is not { IsActive: true } buff)
            return;
        // A payout that is due shows in full colour with its amount of crystals. Otherwise the
        // icon is grey and half faded, above the time left until the next one.
        CrystalButton.Icon.Faded(buff.IsCheckTime ? 1 : 0.5f).Greyed = !buff.IsCheckTime;
        CrystalButton.Title.Text = buff.IsCheckTime
            ? "village_take_crystals".Localized(buff.Value.GetValueOrDefault(BuffValueType.CrystalsByDay))
            : TimeHelper.Countdown(buff.TimeLeftToCheck);
    }
}
