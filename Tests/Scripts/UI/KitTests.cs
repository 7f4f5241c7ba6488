/*
 * Checks the widgets of the user interface one at a time, with simulated pointer and key input and
 * no game scene behind them. Show puts a widget on a canvas of its own in the blank game, the test
 * then clicks, drags, types or sets values from code, and the result is read from the widget or
 * from a list that its events fill. Handlers are attached before the input they should hear, so
 * these lists also prove that nothing extra was reported.
 */
namespace Vantorel.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no widget or setting of
    /// this game is shared between tests; Dispose ends it after each one.
    /// </summary>
    private readonly TestGame _game = TestGame.Blank();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADialogTakesAClickInItsFirstFrameAndShieldsWhatIsBehind()
    {
        var clicked = new List<string>();
        var behind = Show(Ui.Button("ui_back", onClick: () => clicked.Add("behind")).At(Anchor.BottomLeft));
        var dialog = Show(Ui.Dialog("ui_ok", () => clicked.Add("close"), Ui.Space(700)));

        // No frame is stepped between showing the dialog and this click. The close callback only
        // records, so the dialog still covers the button when the second click lands there.
        _game.Click(dialog.CloseButton.ScreenCenter);
        _game.Click(behind.ScreenCenter);

        Assert.Equal(["close"], clicked);
    }

    [Fact]
    public void ALongListDrawsOnlyWhatShowsAndAnIdleFrameAllocatesNothing()
    {
        var (rows, list) = (Ui.List(), new DrawList());
        Show(Ui.Dialog("ui_ok", () => { }, Ui.Scroll(rows).Fill()).Large());
        // Ten rows and then 200 must draw the same number of quads, which holds only if rows
        // outside the visible part are left out.
        var few = QuadsWith(10);
        Assert.Equal(few, QuadsWith(190));

        // The pointer is moved before the counter is read, so the cost of the move is not
        // measured. The list has been drawn into before as well, and the measured frame may not
        // allocate a single byte.
        _game.MoveTo(Screen.Size / 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Stage.Step(1 / 60f);
        _game.Stage.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        int QuadsWith(int more)
        {
            for (var i = 0; i < more; i++)
                rows.Add(Ui.Card(ItemView.Of("stone_ore", 5), Ui.Text("ui_take"), Ui.Button("ui_buy")));
            _game.Wait(0.5f);
            _game.Stage.Draw(list);
            // A quad has four vertices.
            return list.Vertices.Length / 4;
        }
    }

    [Fact]
    public void OneTabIsOpenAtATimeAndChangesFromCodeAreReported()
    {
        var (buy, take, heard) = (Ui.Tab("ui_buy"), Ui.Tab("ui_take"), new List<string>());
        buy.Changed += isOn => heard.Add($"buy {isOn}");
        take.Changed += isOn => heard.Add($"take {isOn}");
        Show(Ui.Tabs(buy, take));

        // The first tab is open from the start without an event. The second click on the open tab
        // reports nothing, and a change from code is heard like a click, with the closing tab
        // reported before the opening one.
        _game.Click(take);
        _game.Click(take);
        buy.IsOn = true;

        Assert.Equal(["buy False", "take True", "take False", "buy True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerPastItsEnds()
    {
        var slider = Show(Ui.Slider().Wide(600));
        (slider.WholeNumbers, slider.MinValue, slider.MaxValue) = (true, 1, 9);

        // The middle of 1 to 9 is 5. The press is not released, so the slider keeps following the
        // pointer when it leaves the bar, and the value stops at the maximum.
        _game.Press(slider.ScreenCenter);
        Assert.Equal(5, slider.Value);
        _game.MoveTo(new Vector2(1270, 10));
        Assert.Equal(9, slider.Value);
    }

    [Fact]
    public void AFieldEditsAtTheCaretUpToItsLimitAndOnlyWhileFocused()
    {
        var field = Show(Ui.Input());
        field.CharacterLimit = 6;
        _game.Host.Clipboard = "<b>\nlong";

        // Typing and Backspace leave two letters, and Left puts the caret between them. The limit
        // of 6 leaves room for four pasted characters: the line break is dropped, the tag takes
        // three as plain text and the l of "long" is the last. The click in the corner takes the
        // focus away, so the final Backspace changes nothing.
        _game.Click(field);
        _game.Type("Яzx");
        _game.Press(Key.Backspace);
        _game.Press(Key.Left);
        _game.Press(Key.Paste);
        _game.Click(Vector2.One);
        _game.Press(Key.Backspace);

        Assert.True(_game.Shows("Я<b>lz"));
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoice()
    {
        var dropdown = Ui.Dropdown("one", "two", "three");
        var chosen = new List<int>();
        dropdown.Changed += chosen.Add;
        // The blocking space lies where the choices unfold; the click on "three" arrives only if
        // the open list is above it. Choices are reported by index from zero, hence 2.
        Show(Ui.Column(dropdown, Ui.Space(600).Blocking()));

        _game.Click(dropdown);
        _game.Click("three");

        Assert.Equal([2], chosen);
        Assert.False(_game.Shows("two"));
    }

    [Fact]
    public void ASwitchFlipsOnThePressAndSlidesWhileTheGameIsPaused()
    {
        var (checkbox, heard) = (Show(new Checkbox()), new List<bool>());
        checkbox.OnChange += heard.Add;
        // With the time scale at zero the handle can reach its end position only if its movement
        // runs on unscaled time.
        Time.Scale = 0;

        _game.Press(checkbox.ScreenCenter);
        Assert.Equal([true], heard);
        _game.Release();
        _game.Wait(0.3f);
        Assert.Equal(1, checkbox.HandlePosition);

        // A disabled switch ignores the click, or false would be heard here. SetOn still reports,
        // even though the switch is already on.
        checkbox.SetInteractable(false);
        _game.Click(checkbox.ScreenCenter);
        checkbox.SetOn(true);
        Assert.Equal([true, true], heard);
    }

    [Fact]
    public void OnlyAnItemOpensThePopup()
    {
        var view = Show(ItemView.Of(new Currency(CurrencyType.Gold, 5)));
        _game.Click(view);
        Assert.False(_game.IsOpen<WindowItemPopup>());

        // The same view is filled again with an item, so whether it opens the popup has to follow
        // its present content.
        view.Initialize("stone_ore", 3);
        _game.Click(view);
        Assert.True(_game.IsOpen<WindowItemPopup>());
    }

    [Fact]
    public void TheBalancesFollowTheirOwnCurrency()
    {
        var labels = Show(new CurrenciesView()).FindAll<Label>();
        _game.Step();
        var crystals = labels[1].Text;

        // Only the event is published and the wallet is left alone: the gold label takes its
        // amount from the event, and the crystal label must keep its text.
        EventManager.Instance.Publish(new CurrencyChangeEvent(new Currency(CurrencyType.Gold, 77)));

        Assert.Equal(["77", crystals], labels.Select(label => label.Text));
    }

    /// <summary>
    /// The step is named against the movement: a pointer travelling to the right gives "left".
    /// Locking the list stops its scrolling, so Offset stays 0, but not the swipe.
    /// </summary>
    [Theory]
    [InlineData(200, "left")]
    [InlineData(-200, "right")]
    public void ASwipeIsOneStepEvenOnAListThatIsLocked(float travel, string step)
    {
        var list = Show(Ui.ScrollSideways(Ui.Space(3000)).Fill());
        var (handler, steps) = (list.Attach(new SlideHandler()), new List<string>());
        list.Interactable = false;
        handler.OnSliderDragLeft += () => steps.Add("left");
        handler.OnSliderDragRight += () => steps.Add("right");

        _game.Drag(list.ScreenCenter, list.ScreenCenter + new Vector2(travel, 0));

        Assert.Equal([step], steps);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void ACaptionFollowsTheLanguageUnlessCodeHasReplacedIt()
    {
        // The hidden text is shown only after the language has changed and must then be in the new
        // language, while the text set by Showing is kept.
        var (shown, hidden, replaced) = (Ui.Text("ui_yes"), Ui.Text("ui_no").Hidden(), Ui.Text("ui_ok"));
        Show(Ui.Row(shown, hidden, replaced.Showing("42")));

        App.Instance.SetLanguage(SystemLanguage.Russian);
        hidden.Active = true;

        Assert.Equal(["Да", "Нет", "42"], [shown.Text, hidden.Text, replaced.Text]);
    }

    /// <summary>
    /// Each call adds a new canvas, so a widget shown later lies over the earlier ones.
    /// </summary>
    private T Show<T>(T widget)
        where T : Widget => _game.Add(new Canvas(SortingLayer.Windows)).Add(widget);
}
