/*
 * Swaps the shop's title for a sale ribbon while the Black Friday event is active. OnStart leaves
 * the ribbon hidden if there is no such event, and for one that expires by time it adds a
 * countdown refreshed every second. Show switches both titles together, so one of them is visible
 * whenever it has run.
 */
namespace Vantorel.Deepward;

/// <summary>Takes the place of the shop's title while Black Friday lasts.</summary>
public sealed class WindowShopEventBlackFriday(Widget usualTitle) : View
{
    private readonly Widget _blackFridayContent = Ui.Stack();
    private readonly Label _eventDayTimer = Ui.Amount();

    protected override Widget Layout()
    {
        this.Fill().Floating();
        return _blackFridayContent
            .Hidden()
            .With(
                Ui.Ribbon(Ui.Title("window_shop_black_friday").Colored(Theme.GoldText), Theme.Slate)
                    .AtMost(width: 520)
                    .Pinned(Anchor.Top, 0, -66)
            );
    }

    protected override void OnStart()
    {
        if (Game.GameEvents.GetEvent(GameEventType.BlackFriday) is not { IsActive: true } sale)
            return;
        Show(true);
        if (sale.StaticGameEvent.ExpireType != GameEventExpireType.Time)
            return;

        _blackFridayContent.Add(ShopLook.Timer(_eventDayTimer).Pinned(Anchor.Top, -500, -52));
        this.Listen<UnscaledSecondsTickEvent>(_ => OnTick(sale));
        // The first tick is made by hand, so the timer is not blank until the next second.
        OnTick(sale);
    }

    private void OnTick(GameEvent sale)
    {
        // The sale still shows at 0 seconds left; below that the usual title returns.
        Show(sale.Left >= 0);
        _eventDayTimer.Text = TimeHelper.LongCountdown(sale.Left);
    }

    private void Show(bool isOn) => (_blackFridayContent.Active, usualTitle.Active) = (isOn, !isOn);
}
