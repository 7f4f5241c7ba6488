/*
 * Sells a single pickaxe for crystals and shows in place of the buy button why it can't be bought,
 * be it locked or already owned. Refresh derives that state anew from the player's progress and
 * the pickaxe, at creation and after each PickaxeCreateEvent. A click leads through the crystal
 * check and a confirmation to Create, whose callback shows the reward.
 */
namespace Vantorel.Deepward;

/// <summary>A pickaxe that only the shop sells.</summary>
public sealed class WindowShopPickaxeItem(Pickaxe pickaxe) : View, IShopGoods
{
    private readonly Image _icon = Ui.Icon(SpriteHelper.GetPickaxeImage(pickaxe.StaticPickaxe.Id), 260);
    private readonly Label _status = Ui.Heading().TextSized(Theme.BodySize);
    private readonly Image _statusIcon = Ui.Icon(null, 48);
    private readonly Strip _statusPlate = new Strip(BoxStyle.Inset).Tall(92).FillWidth().Padded(12, 0);

    public string GoodsId => Data.Id;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    private Static.Pickaxe Data => pickaxe.StaticPickaxe;

    /// <summary>
    /// One tier beyond the last open one is still on sale: with tier 3 open, a pickaxe for tier 4
    /// is unlocked and one for tier 5 is locked.
    /// </summary>
    private bool IsLocked => Game.Player.Dungeon.LastOpenTierNumber + 1 < Data.RequiredTierNumber;

    protected override Widget Layout() =>
        ShopLook
            .Card(
                Theme.Purple,
                ShopLook.Name().Localize(Data.Id),
                Ui.Stack(Ui.Icon(SpriteHelper.GetPickaxeLuxBackground(pickaxe)).Sized(284), _icon)
                    .FillWidth()
                    .Tall(0)
                    .Grow(),
                Ui.Stat("damage", Ui.Amount().Showing(Data.Damage.Grouped()), Icons.Sword),
                BuyButton.WithCrystalPrice(Data.Cost).OnClick(Click),
                _statusPlate.With(_statusIcon, _status)
            )
            .Spaced(6);

    protected override void OnCreate()
    {
        this.Listen<PickaxeCreateEvent>(_ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        _icon.Color = IsLocked ? Color.Black : Color.White;
        // The plate and the buy button exclude each other, so the button is derived from the
        // plate.
        _statusPlate.Active = IsLocked || pickaxe.IsCreated;
        BuyButton.Active = !_statusPlate.Active;
        _statusIcon.Sprite = IsLocked ? Icons.Lock : Icons.Tick;
        _status.Localize(
            IsLocked ? "window_shop_pickaxe_locked" : "window_shop_pickaxe_buyed",
            Data.RequiredTierNumber
        );
    }

    private void Click()
    {
        if (ShopHelper.RequireCrystals(Data.Cost) && pickaxe.CanCreateDonate)
            ShopHelper.ConfirmPurchase(Data.Cost, () => pickaxe.Create(OnCreated));
    }

    /// <summary>
    /// A failed creation ends here without sound or reward window.
    /// </summary>
    private void OnCreated(bool isCreated)
    {
        if (!isCreated)
            return;
        Sounds.Pay.Play();
        WindowManager.Instance.Show<WindowShopPackReward>().Initialize([new Item(Data.Id, 1)], []);
    }
}
