/*
 * Runs the shop window: the Open methods pick a tab, and Refill empties all the lists and fills
 * the one whose tab is on. Opening a tab by hand, buying crystals and buying a special offer lead
 * to Refill too, so the content is rebuilt rather than patched. Offers, sale packs and crystals
 * need the in-app store to be initialized and stay empty until a refill finds it ready. OnShow
 * must come before Intialize, because it drops the close callback that Intialize stores.
 */
namespace Vantorel.Deepward;

/// <summary>The shop: six tabs, each filled afresh from the catalogue whenever it is shown.</summary>
public sealed partial class WindowShop : WindowBase
{
    private const float SettleSeconds = 0.5f;
    private const float ShortestSilence = 3;
    private const float LongestSilence = 8;

    private Action? _onClose;
    /// <summary>
    /// Seconds until the next shop sound. It starts at zero, so the first update plays one at once.
    /// </summary>
    private float _soundTime;

    private static bool IsStoreReady => InAppPurchaseManager.Instance.IsInitialized;

    /// <summary>
    /// Gold is sold only once the player's last open tier is above 0. The same test guards the tab,
    /// OpenGold and FillGold.
    /// </summary>
    private static bool IsGoldOnSale => Game.Player.Dungeon.LastOpenTierNumber > 0;

    /// <summary>
    /// Offers come first only if at least one is active; otherwise the sale packs open.
    /// </summary>
    public void OpenDefault() =>
        Open(Game.Player.Shop.ShopOffer.Exists(offer => offer.IsActive) ? SpecialOfferTab : SalePackTab);

    public void OpenGold()
    {
        if (IsGoldOnSale)
            Open(GoldTab);
        else
            OpenDefault();
    }

    public void OpenCrystals() => Open(CrystalsTab);

    public void OpenOffer() => Open(SpecialOfferTab);

    public void OpenSalePack() => Open(SalePackTab);

    public void OpenTnt() => OpenSection(ShopPackType.Tnt);

    public void OpenBoost() => OpenSection(ShopPackType.ResourceBooster);

    /// <summary>Opens the sale packs, and calls back when the shop closes.</summary>
    public void Intialize(Action? onClose)
    {
        OpenSalePack();
        _onClose = onClose;
    }

    /// <summary>
    /// Whatever the caller passes for withRating, the base is given false.
    /// </summary>
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        // Forgets a callback from an earlier showing, so that it cannot fire when this one closes.
        _onClose = null;
        base.OnShow(withPause, withCurrencies, withRating: false);
        StartRoutine(UpdateCanvas());
        _goldRedDot.Show(Game.Controllers.RedDotsController.NewShopPacks.Count);
        GoldTab.Active = IsGoldOnSale;
    }

    public override void OnClose()
    {
        base.OnClose();
        // The field is cleared before the call, so a callback that opens the shop again can store
        // a new one without losing it, and a second close does not repeat the old one.
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rebuilds whichever tab is open, since a crystal purchase can be made while another is
        // showing.
        this.Listen<ShopBuyShopPackEvent>(bought =>
        {
            if (bought.ShopPack.Type == ShopPackType.Crystals)
                Refill();
        });
    }

    protected override void OnUpdate()
    {
        if (_soundTime > 0)
        {
            _soundTime -= Time.Delta;
            return;
        }

        // Picks the next pause, from 3 to 8 seconds, before playing, so the sounds keep an uneven
        // rhythm.
        _soundTime = Rng.Shared.Range(ShortestSilence, LongestSilence);
        Sounds.ShopSounds.PlayRandom();
    }

    private static IEnumerable<ShopPack> PacksOf(ShopPackType type) =>
        Game.StaticData.ShopPacks.Where(pack => pack.Type == type);

    /// <summary>
    /// The tab is set without notifying and Refill is called directly, so the list is filled once,
    /// even if that tab was already on.
    /// </summary>
    private void Open(Tab tab)
    {
        tab.SetWithoutNotify(true);
        Refill();
    }

    /// <summary>
    /// The tab must be opened first, as that creates the headers among which ScrollTo searches.
    /// </summary>
    private void OpenSection(ShopPackType type)
    {
        Open(EtcTab);
        StartRoutine(ScrollTo(type.ToString()));
    }

    private IEnumerator<Wait> UpdateCanvas()
    {
        // Real seconds, so the wait also ends while the game is paused.
        yield return Wait.RealSeconds(SettleSeconds);
        Ready();
    }

    private IEnumerator<Wait> ScrollTo(string section)
    {
        // Positions are read only once the window is ready; a shop that is already open scrolls
        // without waiting.
        if (!IsReady)
            yield return Wait.Until(() => IsReady);
        // Matches the key given to AddSection, which for packs is the name of their type. If no
        // header has it, the routine ends with no sound and no scrolling.
        if (
            _etcScroll.Content.Children.OfType<WindowShopEtcHeaderItem>().LastOrDefault(header => header.Key == section)
            is not { } target
        )
            yield break;
        Sounds.Click.Play();
        // The distance from the top of the content down to the header: with tops at 900 and 300
        // the offset becomes 600.
        _etcScroll.Offset = _etcScroll.Content.CanvasRect.Top - target.CanvasRect.Top;
    }

    private void Refill()
    {
        (Tab Tab, Widget Page, ScrollView List, Action Fill)[] tabs =
        [
            (SpecialOfferTab, _specialOfferScroll, _specialOfferScroll, FillOffers),
            (SalePackTab, _salePackScroll, _salePackScroll, FillSalePacks),
            (ResourceTab, _resourceScroll, _resourceScroll, FillResources),
            (GoldTab, _goldPage, _goldSubScroll, FillGold),
            (CrystalsTab, _crystalPage, _crystalSubScroll, FillCrystals),
            (EtcTab, _etcScroll, _etcScroll, FillEtc),
        ];
        // Hidden before the fill, because only FillOffers may show it again.
        _specialOfferEmptyContent.Active = false;
        foreach (var (tab, page, list, _) in tabs)
        {
            // Lists of closed tabs are emptied too, so cards exist only for the open one.
            page.Active = tab.IsOn;
            list.Content.ClearChildObjects();
        }

        var open = tabs.First(entry => entry.Tab.IsOn);
        open.Fill();
        // Back to the start of the list; OpenSection scrolls away from it afterwards.
        open.List.Offset = 0;

        // A fade left from the last refill would go on dimming the icon, so it is stopped before
        // the icon is lit again. The icon then fades out, unless the store is not ready and the
        // open tab depends on it, in which case it stays lit.
        _loadingIcon.KillTweens();
        _loadingIcon.Alpha = 1;
        if (IsStoreReady || !(CrystalsTab.IsOn || SalePackTab.IsOn || SpecialOfferTab.IsOn))
            _loadingIcon.FadeTo(0, 1).Delay(0.3f).Unscaled();
    }

    private void FillOffers()
    {
        // Leaves before the empty message is decided, so a store that is still loading is not
        // shown as having no offers.
        if (!IsStoreReady)
            return;
        var offers = Game.Player.Shop.ShopOffer.FindAll(WindowShopSpecialOfferItem.CanShow);
        foreach (var offer in offers)
            _specialOfferScroll.Content.Add(new WindowShopSpecialOfferItem(offer, OnBuySpecialOffer));
        _specialOfferEmptyContent.Active = offers.Count == 0;
    }

    /// <summary>
    /// If another tab is open when the purchase reports back, nothing is rebuilt; the offers are
    /// filled afresh when their tab is next opened.
    /// </summary>
    private void OnBuySpecialOffer()
    {
        if (SpecialOfferTab.IsOn)
            Refill();
    }

    private void FillSalePacks()
    {
        if (!IsStoreReady)
            return;
        foreach (var ladder in new[] { ShopPackType.Miner, ShopPackType.Alchemy, ShopPackType.Dragon })
            _salePackScroll.Content.Add(new WindowShopSalePackItem(ladder));
    }

    private void FillResources()
    {
        var unlocked = Game.Player.Workshop.GetAllUnlockedItems();
        // Resources the player has not unlocked in the workshop are still listed, but as locked.
        foreach (var resource in Game.StaticData.ShopResources)
            _resourceScroll.Content.Add(new WindowShopResourceItem(resource, isLock: !unlocked.Contains(resource.Id)));
    }

    private void FillGold()
    {
        _specialOfferHeaderGoldItem.Active = IsGoldOnSale;
        if (!IsGoldOnSale)
            return;

        _specialOfferHeaderGoldItem.Initialize();
        foreach (var pack in PacksOf(ShopPackType.Gold))
        {
            // Each pack is marked as seen as its card is made, which is why the red dot can be
            // hidden after the loop.
            Game.Controllers.RedDotsController.ViewShopPack(pack.Id);
            _goldSubScroll.Content.Add(new WindowShopGoldItem(pack));
        }
        _goldRedDot.Hide();
    }

    private void FillCrystals()
    {
        _specialOfferHeaderCrystalItem.Active = IsStoreReady;
        if (!IsStoreReady)
            return;

        _specialOfferHeaderCrystalItem.Initialize();
        // Dearest first. A pack for which no store product is found gets no card.
        foreach (var pack in PacksOf(ShopPackType.Crystals).OrderByDescending(pack => pack.Cost))
        {
            if (ShopHelper.GetProductByPackId(pack.Id) is { } product)
                _crystalSubScroll.Content.Add(new WindowShopCrystalItem(pack, product));
        }
    }

    /// <summary>
    /// The calls set the order of the sections. Pickaxes come from the player's blacksmith, not
    /// from the pack catalogue, so they have a section built by hand and no note.
    /// </summary>
    private void FillEtc()
    {
        FillEtc(ShopPackType.ResourceBooster);
        AddSection("Pickaxe", WindowShopEtcContainerItem.PickaxeHeight)
            .AddRange(
                Game.Player.Blacksmith.Pickaxes.Where(pickaxe => pickaxe.StaticPickaxe.Type == PickaxeType.Donate)
                    .Select(pickaxe => new WindowShopPickaxeItem(pickaxe))
            );
        FillEtc(ShopPackType.WorkShopBooster);
        FillEtc(ShopPackType.Tnt);
        FillEtc(ShopPackType.Potion);
        FillEtc(ShopPackType.Hilt);
    }

    private void FillEtc(ShopPackType type)
    {
        // The type's name serves as the header key by which ScrollTo finds the section, and also
        // ends the text key of the note.
        var section = AddSection(type.ToString(), WindowShopEtcContainerItem.PackHeight);
        section.AddRange(PacksOf(type).Select(pack => new WindowShopEtcItem(pack)));
        section.AddNote($"window_shop_note_{type}");
    }

    /// <summary>
    /// Adds header and container as neighbours and returns the container for the caller to fill.
    /// </summary>
    private WindowShopEtcContainerItem AddSection(string key, float cellHeight)
    {
        _etcScroll.Content.Add(new WindowShopEtcHeaderItem(key));
        return _etcScroll.Content.Add(new WindowShopEtcContainerItem(cellHeight));
    }
}
