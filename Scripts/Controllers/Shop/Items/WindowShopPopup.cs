namespace Vantorel.Deepward;

/// <summary>The details of one pack or pickaxe, with a button that buys it.</summary>
public sealed partial class WindowShopPopup : WindowBase
{
    private Action? _buy;

    public void Initialize(ShopPack pack)
    {
        var item = pack.Items.Select(entry => new Item(entry.Key, entry.Value)).FirstOrDefault();
        var amount = pack.Type switch
        {
            ShopPackType.Gold => ShopHelper.GoldOf(pack),
            ShopPackType.Crystals => ShopHelper.CrystalsOf(pack),
            _ => item?.Amount ?? 0,
        };
        Show(pack.Id.Localized(amount), SpriteHelper.GetShopPackImage(pack), backdrop: null);

        var goods = Ui.Row().Spaced(Theme.Gap).FillWidth();
        if (pack.Type == ShopPackType.Gold)
            goods.Add(ItemView.Of(new Currency(CurrencyType.Gold, amount)));
        else if (item != null)
            goods.Add(new ItemView().Initialize(item.Id, item.Amount > 1 ? $"{item.Amount}" : ""));
        if (LocalizationHelper.IsLocaleExist(pack.Id + "_description"))
            goods.Add(Ui.Ink().Localize(pack.Id + "_description", ValuesOf(item)).AlignLeft().Grow());
        _details.Add(goods);

        // Whether another one is needed is the question before buying.
        if (pack.Type != ShopPackType.Gold && item != null)
        {
            var held = Game.Player.Inventory.GetExistAmount(item.Id);
            _details.Add(
                Ui.Stat("window_inventory_held", Ui.Amount().Showing($"{held}"), Icons.Bag, onParchment: true)
            );
        }

        if (ShopHelper.GetProductByPackId(pack.Id) is { } product)
        {
            BuyButton.WithPrice(null, product.PriceText);
            _buy = () => ShopHelper.BuyInStore(product);
        }
        else
        {
            BuyButton.WithCrystalPrice(pack.CrystalCost);
            _buy = () => BuyForCrystals(pack);
        }
    }

    public void Initialize(Pickaxe pickaxe)
    {
        var data = pickaxe.StaticPickaxe;
        Show(data.Id.Localized(), SpriteHelper.GetPickaxeImage(data.Id), SpriteHelper.GetPickaxeLuxBackground(pickaxe));
        _details.With(
            Ui.Stat("damage", Ui.Amount().Showing($"{data.Damage}"), Icons.Sword, onParchment: true),
            Ui.Stat(
                "window_blacksmith_required_level",
                Ui.Amount().Showing($"{data.RequiredDamageLevel}"),
                Icons.Upgrade,
                onParchment: true
            )
        );
        if (pickaxe.IsUnlocked)
            _details.AddRange(WindowBlacksmithPickaxeInfoBonusItem.AllOf(data).Select(row => row.FillWidth()));

        BuyButton.WithCrystalPrice(data.Cost);
        _buy = () => pickaxe.Create(OnPickaxeCreated);
    }

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating) =>
        base.OnShow(withPause, withCurrencies, withRating: false);

    private static object?[] ValuesOf(Item? item) =>
        Game.StaticData.Potions.Find(potion => potion.Id == item?.Id) is { } found
            ? [found.Value, found.Time]
            : [Game.StaticData.Tnt[0].DamagePercent];

    private static void BuyForCrystals(ShopPack pack)
    {
        if (Game.Player.Wallet.Has(CurrencyType.Crystals, pack.CrystalCost))
            Game.Player.Shop.BuyShopPack(pack, confirm: true);
        else
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
    }

    private void Show(string header, Sprite? picture, Sprite? backdrop)
    {
        (_header.Text, _image.Sprite, _backdrop.Sprite) = (header, picture, backdrop);
        _details.ClearChildObjects();
    }

    private void OnClickBuy()
    {
        Sounds.Click.Play();
        _buy?.Invoke();
    }

    private void OnPickaxeCreated(bool isCreated)
    {
        if (!isCreated)
            return;
        Sounds.Pay.Play();
        Close();
    }
}
