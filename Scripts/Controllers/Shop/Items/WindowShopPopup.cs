/*
 * Shows one shop pack or one pickaxe at a time and starts its purchase. Each Initialize overload
 * first runs Forget, then shows its own panel and keeps the goods in fields that the click
 * handlers read later. A pack is paid in the store if it has a product there, otherwise in
 * crystals; a pickaxe goes through its own Create, and the popup closes when that succeeds.
 */
namespace Vantorel.Deepward;

/// <summary>The details of one pack or one pickaxe, with a button that buys it.</summary>
public sealed partial class WindowShopPopup : WindowBase
{
    private ShopPack? _shopPack;
    private Product? _product;
    private Pickaxe? _pickaxe;

    public void Initialize(ShopPack pack)
    {
        Forget();
        _otherPanel.Active = true;
        Find<Dialog>()?.WithRibbon(Theme.Blue);
        _shopPack = pack;
        _product = ShopHelper.GetProductByPackId(pack.Id);

        var item = ShopHelper.GetShopPackItems(pack).FirstOrDefault();
        // Gold and crystal amounts are computed by the helper; for the rest, the first item's
        // amount counts, or 0 if the pack holds no items.
        var amount = pack.Type switch
        {
            ShopPackType.Gold => ShopHelper.GoldOf(pack),
            ShopPackType.Crystals => ShopHelper.CrystalsOf(pack),
            // The names of packs of things say how many they hold.
            _ => item?.Amount ?? 0,
        };
        // An amount of 0 is passed as empty text, so that the title doesn't show a zero.
        _header.Localize(pack.Id, amount > 0 ? amount : "");
        _image.Sprite = SpriteHelper.GetShopPackImage(ShopHelper.LookOf(pack));
        // A pack that is neither in the store nor priced in crystals is earned elsewhere, by a video or as a reward.
        var isForSale = _product != null || pack.CrystalCost > 0;
        ShopPackBuyButton.Interactable = isForSale;
        // The store price wins over the crystal price. With no product and a cost of 500, the
        // button shows the crystal icon and 500; with neither price, it has no icon and no text.
        ShopPackBuyButton.WithPrice(
            _product == null && isForSale ? Icons.Crystal : null,
            _product?.PriceText ?? (isForSale ? pack.CrystalCost.Grouped() : "")
        );

        var description = pack.Id + "_description";
        // The assignment is intended: it shows or hides the label and tests the same result.
        if (_description.Active = LocalizationHelper.IsLocaleExist(description))
            _description.Localize(description);
        if (pack.Type == ShopPackType.Gold)
        {
            _secondTypeIconPanel.Active = true;
            _secondTypeIcon.Sprite = Sprites.GoldIcon;
            _secondTypeAmount.Text = amount.Grouped();
        }
        else if (pack.Type is ShopPackType.Chest or ShopPackType.Potion or ShopPackType.Tnt && item != null)
        {
            // The item test applies to all three pack types, so item can't be null here.
            _firstTypeIconPanel.Active = true;
            _firstTypeIcon.Sprite = SpriteHelper.GetIcon(item.Id);
            _firstTypeAmount.Text = item.Amount >= 2 ? item.Amount.Grouped() : "";
            // The text is localized again, now with the numbers that its placeholders take.
            if (_description.Active)
                _description.Localize(description, ValuesOf(pack.Type, item));
        }
    }

    public void Initialize(Pickaxe pickaxe)
    {
        Forget();
        _pickaxePanel.Active = true;
        Find<Dialog>()?.WithRibbon(Theme.Purple);
        _pickaxe = pickaxe;

        var data = pickaxe.StaticPickaxe;
        _header.Localize(data.Id);
        _pickaxeDamage.Text = $"{"damage".Localized()}: {data.Damage.Grouped()}";
        _pickaxeDamageLevel.Text =
            $"{"window_blacksmith_required_damage_level".Localized()} {data.RequiredDamageLevel}";
        _pickaxeIcon.Sprite = SpriteHelper.GetPickaxeImage(data.Id);
        _pickaxeBackgroundImage.Sprite = SpriteHelper.GetPickaxeLuxBackground(pickaxe);
        PickaxeBuyButton.WithPrice(PriceIconOf(data.Type), data.Cost > 0 ? data.Cost.Grouped() : "");

        // The popup can be filled repeatedly, so the rows of the previous pickaxe have to go
        // first.
        _bonusesPanelContainer.ClearChildObjects();
        // Bonuses are listed only for an unlocked pickaxe; otherwise the list stays empty and is
        // hidden below.
        if (pickaxe.IsUnlocked)
            _bonusesPanelContainer.AddRange(WindowBlacksmithPickaxeInfoBonusItem.AllOf(data, withHitEffect: false));
        _bonusesPanelContainer.Active = _bonusesPanelContainer.Children.Count > 0;
    }

    /// <summary>
    /// Overrides the caller's choice: the rating is turned off whenever this popup opens.
    /// </summary>
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating) =>
        base.OnShow(withPause, withCurrencies, withRating: false);

    public void PickaxeBuyClick()
    {
        Sounds.Click.Play();
        _pickaxe?.Create(OnPickaxeCreated);
    }

    /// <summary>
    /// Tests the product first, so a pack with both prices is bought in the store. Packs of
    /// crystals are kept out of the crystal branch.
    /// </summary>
    public void ShopPackBuyClick()
    {
        Sounds.Click.Play();
        if (_product != null)
            ShopHelper.BuyInStore(_product);
        else if (_shopPack is { Type: not ShopPackType.Crystals, CrystalCost: > 0 } pack)
            BuyForCrystals(pack);
    }

    /// <summary>
    /// A player who is short of crystals is taken to the crystals in the shop instead of a
    /// confirmation.
    /// </summary>
    private static void BuyForCrystals(ShopPack pack)
    {
        if (Game.Player.Wallet.Has(CurrencyType.Crystals, pack.CrystalCost))
            Game.Player.Shop.BuyShopPack(pack, confirm: true);
        else
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
    }

    /// <summary>
    /// The order of the values must match the placeholders in the description. A damage potion
    /// gives value and time, another potion only its value, and an unknown potion nothing.
    /// </summary>
    private static object?[] ValuesOf(ShopPackType type, Item item) =>
        type switch
        {
            ShopPackType.Tnt => [Game.StaticData.Tnt[0].DamagePercent],
            ShopPackType.Potion => Game.StaticData.Potions.Find(potion => potion.Id == item.Id) switch
            {
                { Type: PotionType.Damage } potion => [potion.Value, potion.Time],
                { } potion => [potion.Value],
                null => [],
            },
            _ => [],
        };

    private static Sprite? PriceIconOf(PickaxeType type) =>
        type switch
        {
            PickaxeType.Donate => Icons.Crystal,
            PickaxeType.Ad => Icons.Video,
            PickaxeType.Reward => null,
            _ => Sprites.GoldIcon,
        };

    /// <summary>
    /// The two icon panels are only ever switched on by Initialize, so without this a gold pack's
    /// amount would still show on the next pack. Clearing the goods keeps a click from buying the
    /// previous ones.
    /// </summary>
    private void Forget()
    {
        _pickaxePanel.Active = _otherPanel.Active = false;
        _firstTypeIconPanel.Active = _secondTypeIconPanel.Active = false;
        (_shopPack, _product, _pickaxe) = (null, null, null);
    }

    private void OnPickaxeCreated(bool isCreated)
    {
        if (!isCreated)
            return;
        Sounds.Pay.Play();
        Close();
    }
}
