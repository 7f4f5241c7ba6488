/*
 * Shows how far the player's gold spending has come towards a gift and hands the gift over on
 * request. Initialize finds the trigger that counts the spending and lists the gift's items;
 * Refresh then copies the trigger's state to the banner each second and after purchases. The
 * button works only once the trigger is completed.
 */
namespace Vantorel.Deepward;

/// <summary>Heads the gold tab with the gift for buying enough gold in time.</summary>
public sealed class WindowShopSpecialOfferGoldHeaderItem : View, IShopGoods
{
    private readonly Label _description = Ui.Text().AlignLeft();
    private readonly Label _timer = Ui.Amount();
    private readonly ProgressBar _progress = Ui.Bar(Theme.Gold);
    private readonly Row _itemList = Ui.Row().Spaced(8);
    /// <summary>
    /// Set by Initialize and null until then; Refresh and the click handler do nothing without it.
    /// </summary>
    private ShopTriggerBuyGold? _trigger;

    public string GoodsId => ShopPackIds.GoldReward;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    public void Initialize()
    {
        _trigger = Game.Controllers.ShopController.ShopTriggers.OfType<ShopTriggerBuyGold>().FirstOrDefault();
        // The banner needs both the trigger and the gift's pack, and hides if one is missing.
        if (_trigger == null || ShopHelper.FindPack(GoodsId) is not { } pack)
        {
            Game.Log.LogError("Gold collect trigger not exist");
            Active = false;
            return;
        }

        // Emptied first so that a repeated Initialize doesn't list the gift twice.
        _itemList.ClearChildObjects();
        _itemList.AddRange(pack.Items.Select(item => ItemView.Of(item.Key, item.Value, 112)));
        Refresh();
    }

    protected override Widget Layout() =>
        ShopLook.Banner(
            Theme.Gold,
            Ui.Icon(Icons.Gift, 150),
            Ui.Column(Ui.Heading(GoodsId), _description, _progress.Tall(34).FillWidth())
                .Aligned(Align.Start)
                .Spaced(8)
                .Wide(0)
                .Grow(),
            _itemList,
            Ui.Column(ShopLook.Timer(_timer).FillWidth(), BuyButton.WithCaption("ui_take").OnClick(OnClickBuy))
                .Spaced(Theme.SmallGap)
                .Wide(270)
        );

    protected override void OnCreate()
    {
        this.Listen<SecondsTickEvent>(_ => Refresh());

        // The trigger may hear of a purchase after this view does.
        this.Listen<ShopBuyShopPackEvent>(_ => Tween.After(this, 0, Refresh).Unscaled());
    }

    private void Refresh()
    {
        // Events can arrive before Initialize has run, as the listeners are set up in OnCreate.
        if (_trigger is not { } trigger)
            return;
        BuyButton.Interactable = trigger.IsCompleted;
        // Shows what is still to be spent, never below zero: of 1000 required, 400 spent leaves
        // 600, and 1200 spent leaves 0.
        _description.Localize(
            "window_shop_gold_header_description",
            Math.Max(trigger.RequireGoldSpent - trigger.CurrentGoldSpent, 0)
        );
        // The cast avoids whole-number division, so 400 of 1000 gives 0.4.
        _progress.Value = (float)trigger.CurrentGoldSpent / trigger.RequireGoldSpent;
        _timer.Text = TimeHelper.LongCountdown(trigger.TimeLeft);
    }

    private void OnClickBuy()
    {
        // Completion is tested again at the click, since the button's state may be as old as the
        // last refresh.
        if (_trigger is { IsCompleted: true } && ShopHelper.FindPack(GoodsId) is { } pack)
            Game.Player.Shop.BuyShopPack(pack);
    }
}
