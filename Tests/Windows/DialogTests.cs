/*
 * Covers the small windows that interrupt the player: messages, questions, toasts and item
 * tooltips. Each is shown through the WindowManager of a blank game and given its content and
 * callbacks by Initialize. The tests then answer it or let time pass, and check which callbacks
 * ran, how often, and whether the window is gone. A window may be shown again within a test, so
 * they also guard against callbacks or timers left over from its previous use.
 */
namespace Vantorel.Tests;

public sealed class DialogTests
{
    private static readonly Currency Price = new(CurrencyType.Crystals, 15);

    private static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void AMessageMayLeadToAnotherAndEachCallsBackOnce()
    {
        using var game = TestGame.Blank();
        var closed = new List<string>();
        // The second message is opened from the closing callback of the first, in the same kind of
        // window. It must survive the closing of the first, and each text must be recorded once.
        Tell("first", then: () => Tell("second"));

        game.Click("OK");
        Assert.True(game.Shows("second"));
        game.Click("OK");

        Assert.Equal(["first", "second"], closed);
        Assert.False(game.IsOpen<WindowInformation>());

        // The recording and the follow-up are joined into one callback and run in that order;
        // adding a null follow-up leaves just the recording.
        void Tell(string text, Action? then = null) =>
            Windows
                .Show<WindowInformation>()
                .Initialize("", text, "OK", false, false, false, (() => closed.Add(text)) + then);
    }

    [Theory]
    [InlineData("window_currency_spend_confirm_ok_shop")]
    [InlineData("window_not_enough_currency_buy")]
    [InlineData("window_sell_confirm_ok")]
    public void OnlyTheButtonAgreesAndOnlyToTheLatestQuestion(string button)
    {
        using var game = TestGame.Blank();
        var agreed = new List<string>();

        // The first question is dismissed with the close button, which must not count as
        // agreement. The second is then accepted, and a callback kept from the first would show up
        // as "dismissed" in the list.
        var dismissed = Ask(button, () => agreed.Add("dismissed"));
        game.Click(game.Find<Dialog>().CloseButton);
        Assert.False(dismissed.Active);
        var accepted = Ask(button, () => agreed.Add("accepted"));
        game.Click(button);

        Assert.Equal(["accepted"], agreed);
        Assert.False(accepted.Active);
    }

    [Fact]
    public void AToastFadesDuringAPauseAndASecondOneStartsAfresh()
    {
        using var game = TestGame.Blank();
        TimeManager.Instance.Hold(game);
        var alert = Windows.Show<WindowAlert>();
        var toast = alert.Children.OfType<Widget>().Single();

        // The first toast would end after 1 second, which is 0.1 seconds into the second one. A
        // full second later the toast must still be opaque, so its time was restarted; after 3.1
        // seconds in all it has faded, although the game is held.
        alert.Initialize("first", 1, isNeedLocalizeText: false);
        game.Wait(0.9f);
        alert.Initialize("second", 3, isNeedLocalizeText: false);
        game.Wait(1);
        Assert.True(toast.Alpha > 0.9f);
        Assert.False(Pointer.IsOverUi(game.Find<Label>().ScreenCenter));

        game.Wait(2.1f);
        Assert.Equal(0, toast.Alpha);
    }

    /// <summary>
    /// Left of the middle the tooltip opens to the right, and at exactly 0.5 it opens to the left.
    /// The heights 0.99 and 0.01 put the point close to the edges, where the body has to be shifted
    /// to stay on screen.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f, true)]
    [InlineData(0.49f, 0.99f, true)]
    [InlineData(0.5f, 0.01f, false)]
    public void ATooltipOpensTowardsTheMiddleAndStaysOnScreen(float x, float y, bool opensRight)
    {
        using var game = TestGame.Blank();
        game.Resize(2100, 900);
        // Taken after the resize, because the canvas size depends on the screen.
        var point = new Vector2(x, y) * Canvas.ScreenSize;

        Windows.Show<WindowItemPopup>().Initialize("stone_ore", point);

        var body = game.Find<Bubble>().CanvasRect;
        Assert.Equal(point.X + (opensRight ? 75 : -75), opensRight ? body.X : body.Right, 0.5f);
        Assert.True(body.Y >= 0 && body.Top <= Canvas.ScreenSize.Y);
    }

    [Fact]
    public void ATooltipSurvivesTheTapThatOpensItAndClosesOnTheNextPress()
    {
        using var game = TestGame.Blank();
        // Needs a boss that drops an item, for the tooltip to have a source to name. Tiers are
        // shown counting from one, hence the index plus one in the text.
        var boss = Game.StaticData.TierBosses.FindIndex(boss => boss.DropItemId != "");
        var item = new ItemView();
        game.Add(new Canvas().With(item));
        item.Initialize(Game.StaticData.TierBosses[boss].DropItemId, 1);
        game.Step();

        // Press and release are queued together, so both can arrive in a single frame. The press
        // that opens the tooltip must not be taken as the press outside that closes it.
        game.Stage.Input.Push(new PointerEvent(PointerAction.Down, item.ScreenCenter));
        game.Stage.Input.Push(new PointerEvent(PointerAction.Up, item.ScreenCenter));
        game.Wait(0.5f);
        Assert.True(game.Shows($"Dropped by the boss of tier {boss + 1}"));

        game.Press(Vector2.One);
        Assert.False(game.IsOpen<WindowItemPopup>());
    }

    /// <summary>
    /// The button name picks the window, and any name without a case of its own gets the spending
    /// question. The sale window is not given the name, as its button is fixed.
    /// </summary>
    private static WindowBase Ask(string button, Action onAgree)
    {
        switch (button)
        {
            case "window_sell_confirm_ok":
                var sale = Windows.Show<WindowSellConfirm>();
                sale.Initialize(new Item("stone_ore", 3), Price, onAgree);
                return sale;
            case "window_not_enough_currency_buy":
                var shortage = Windows.Show<WindowNotEnoughCurrency>();
                shortage.Initialize("window_not_enough_currency_gold_discription", button, onAgree);
                return shortage;
            default:
                var spending = Windows.Show<WindowCurrencySpendConfirm>();
                spending.Initialize(Price, onAgree, "window_currency_spend_confirm_description_shop", button);
                return spending;
        }
    }
}
