/*
 * Dresses the village for the game events that are active when the scene starts. The Halloween and
 * winter behaviours switch on scenery they are handed, and the Black Friday view also keeps a
 * countdown up to date. The chicken's pumpkin is a small game on top of Halloween: it listens to
 * the chicken's clicks and falls, and pays out once.
 */
namespace Vantorel.Deepward;

/// <summary>Sets out the pumpkins at Halloween.</summary>
public sealed class VillageSceneHalloweenEventController(IReadOnlyList<Widget> content) : Behaviour
{
    protected override void OnStart()
    {
        // Sets the widgets either way, so they are also hidden when the event is off. The winter
        // behaviour below only ever switches its content on and relies on it being hidden
        // beforehand.
        foreach (var widget in content)
            widget.Active = Game.GameEvents.IsActive(GameEventType.Halloween);
    }
}

/// <summary>Covers the village and its mountains with snow in winter.</summary>
public sealed class VillageSceneWinterEventController(IReadOnlyList<Widget> content, VillageSceneParallax mountains)
    : Behaviour
{
    protected override void OnStart()
    {
        if (!Game.GameEvents.IsActive(GameEventType.Winter))
            return;
        foreach (var widget in content)
            widget.Active = true;
        mountains.DressForWinter();
    }
}

/// <summary>The sale's banner by the caravan, which counts the days and leads to the crystals.</summary>
public sealed class VillageSceneBlackFridayEventController : View
{
    private readonly Label _eventDayTimer = Ui.Amount().TextSized(Theme.SmallSize);

    public void OnClickBanner() => WindowManager.Instance.Show<WindowShop>(withCurrencies: true).OpenCrystals();

    protected override Widget Layout() =>
        Ui.Pressable(
                Scenery.Picture("balloons").Pinned(Anchor.TopRight, -16, 110),
                Ui.Panel(Ui.Heading("black_friday_village_title").Colored(Theme.GoldText), _eventDayTimer).Spaced(0)
            )
            .OnClick(OnClickBanner);

    protected override void OnStart()
    {
        var sale = Game.GameEvents.GetEvent(GameEventType.BlackFriday);
        Active = sale is { IsActive: true };
        // A sale that does not expire by time keeps its banner but gets no countdown.
        if (sale is not { IsActive: true, StaticGameEvent.ExpireType: GameEventExpireType.Time })
            return;
        _eventDayTimer.Text = TimeHelper.SecondsToDate(sale.Left, withMonth: false, withDays: false, withHour: true);
        this.ListenUntilHidden<UnscaledSecondsTickEvent>(_ => CountDays(sale));
    }

    private void CountDays(GameEvent sale)
    {
        // The banner still shows at exactly 0 seconds left and goes once the value is negative.
        Active = sale.Left >= 0;
        // The seconds left are turned into the local date on which the sale ends, and the days are
        // counted to that date.
        var days = TimeHelper.GetDaysBetweenDates(Clock.LocalNow.AddSeconds(sale.Left));
        _eventDayTimer.Text = "black_friday_village_timer_title".Localized(days);
    }
}

/// <summary>At Halloween the chicken sometimes carries a pumpkin, which enough clicks or one hard knock will break.</summary>
public sealed class VillageSceneChickenPumpkinEvent(VillageSceneChicken chicken, Widget root) : Behaviour
{
    private const int Chance = 5;
    private const int ClickTarget = 10;
    private const int FallVelocityTarget = 10;

    private static readonly string[] RandomDrop = ["potion_energy", "tnt_1"];

    private int _clicks;

    protected override void OnStart()
    {
        // A roll of 0 to 4 out of a hundred brings the pumpkin. On any other roll nothing is
        // subscribed, so clicks and falls have no effect here.
        if (!Game.GameEvents.IsActive(GameEventType.Halloween) || Rng.Shared.Range(0, 100) >= Chance)
            return;
        root.Active = true;
        chicken.OnClick += OnClick;
        chicken.OnFall += OnFall;
    }

    private void OnClick()
    {
        // The tenth click breaks the pumpkin. Clicks add up over the whole visit, and falls do not
        // count towards them.
        if (++_clicks == ClickTarget)
            GrantReward();
    }

    private void OnFall(float speed)
    {
        if (speed >= FallVelocityTarget)
            GrantReward();
    }

    /// <summary>
    /// Gives one of each item in RandomDrop, not a random pick. The item goes into the inventory
    /// first, and the flying icon only shows it.
    /// </summary>
    private void GrantReward()
    {
        foreach (var id in RandomDrop)
        {
            Game.Player.Inventory.Add(new Item(id, 1), IncomeSourceType.FromEvent);
            WindowManager
                .Instance.Show<WindowFlyingIcons>(withSound: false)
                .Create(new Item(id, 1), root.ScreenCenter / Screen.Size, Tags.InventoryButton, delay: 0.1f);
        }
        root.Active = false;
        // Unsubscribing from both events keeps the reward to one, whichever of the two ways broke
        // the pumpkin.
        chicken.OnClick -= OnClick;
        chicken.OnFall -= OnFall;
    }
}
