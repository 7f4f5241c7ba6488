/*
 * Serves a crystal subscription with one button that has three states: subscribe, wait, or take
 * the day's crystals. The owner calls Initialize to fill in the terms, and Refresh then sets the
 * button from the running buff each second and after each pack purchase. OnClick reads the buff
 * again and acts on its state at that moment.
 */
namespace Vantorel.Deepward;

/// <summary>Heads the crystals tab: offers the subscription, or pays the day's crystals of the one that runs.</summary>
public sealed class WindowShopSpecialOfferCrystalsHeaderItem : View
{
    private readonly Label _instantGet = Ui.Amount();
    private readonly Label _everyDay = Ui.Amount();
    private readonly Label _totalGet = Ui.Amount().Colored(Theme.GoldText);

    public PushButton Button { get; } = ShopLook.BuyButton(ButtonStyle.Gold);

    /// <summary>
    /// Null when no subscription runs; looked up on each call, so no stale buff is kept.
    /// </summary>
    private static Buff? Running => Game.Player.Effect.GetBuff(BuffType.Currency, BuffValueType.CrystalsByDay);

    public void Initialize()
    {
        // The pack must have at least one buff and a product in the store; otherwise the banner
        // hides.
        if (
            ShopHelper.FindPack(ShopPackIds.MonthSubscription) is not { Buffs.Count: > 0 } pack
            || ShopHelper.GetProductByPackId(pack.Id) == null
        )
        {
            Active = false;
            Game.Log.LogError("crystals purchase not exist");
            return;
        }

        var terms = SubscriptionTerms.Of(pack);
        (_instantGet.Text, _everyDay.Text, _totalGet.Text) = ($"{terms.Instant}", $"{terms.PerDay}", $"{terms.Total}");
        Refresh();
    }

    protected override Widget Layout() =>
        ShopLook.Banner(
            Theme.Blue,
            ShopLook.Picture("subscription", 170),
            Ui.Heading(ShopPackIds.MonthSubscription).TextSized(44).Wrapping().AlignLeft().Wide(0).Grow(),
            ShopLook.Figure("window_shop_at_once", _instantGet),
            ShopLook.Figure("window_shop_every_day", _everyDay),
            ShopLook.Figure("window_shop_in_all", _totalGet),
            Ui.Stack(Button.OnClick(OnClick)).Wide(290)
        );

    protected override void OnCreate()
    {
        this.Listen<SecondsTickEvent>(_ => Refresh());
        this.Listen<ShopBuyShopPackEvent>(_ => Refresh());
    }

    private void Refresh()
    {
        var buff = Running;
        // The button only looks disabled while the next payment is awaited; OnClick itself ignores
        // clicks in that state.
        Button.LooksDisabled = buff is { IsCheckTime: false };
        if (buff is { IsCheckTime: false })
            Button.WithIcon(Icons.Clock).WithText(TimeHelper.LongCountdown(buff.TimeLeftToCheck));
        else
            Button.WithIcon(null).WithCaption(buff == null ? "window_shop_subscribe" : "ui_take");
    }

    private void OnClick()
    {
        if (Running is not { } buff)
            WindowManager.Instance.Show<WindowCrystalSubscriptionOffer>().Initialize();
        else if (buff.IsCheckTime)
            Game.Player.Effect.CheckBuff(buff.Id, Refresh);
    }
}
