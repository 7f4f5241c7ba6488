/*
 * Checks which widget a pointer reaches and which events it then hears, from plain clicks to
 * interrupted presses, drags and the wheel. Recorder notes its events as words, so a whole
 * sequence is compared as one string. Input is simulated in screen pixels through the game, while
 * widget sizes are in canvas units.
 */
namespace Vantorel.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of a screen of 1280 by 720, where widgets shown without an anchor lie.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLayerDecidesThenTheOrderThenTheSiblingIndex()
    {
        // Made in an order unlike the expected one, with a low order in the top layer and a high
        // one in the bottom layer, so that no lesser rule can give the right result by chance.
        var system = Sheet(SortingLayer.System, -5);
        var high = Sheet(SortingLayer.Windows, 2);
        var first = Sheet(SortingLayer.Windows, 1);
        var second = Sheet(SortingLayer.Windows, 1);
        var hud = Sheet(SortingLayer.Hud, 99);
        first.SetAsLastSibling();

        foreach (var expected in new[] { system, high, first, second, hud })
        {
            Assert.Same(expected, Pointer.HitTest(Middle));
            // Hiding the sheet just hit uncovers the next in line.
            expected.Active = false;
        }
    }

    [Fact]
    public void OnlyBlockingWidgetsKeepAPressFromTheWorldAndTheyDoSoUnseen()
    {
        var world = _game.Add(new Recorder());
        Pointer.AddSurface(world);
        var veil = Show(new Solid(Color.Black).Fill());

        _game.Click(Middle);
        veil.Blocking().Faded(0);
        _game.Click(Middle);

        // The events of one click, though there were two: the first passes through the veil, which
        // does not block yet, and the second stops at it, even at zero opacity.
        Assert.Equal("enter down up click exit", world.Heard);
    }

    [Fact]
    public void ALiftedButtonTakesClicksThroughAHigherCanvas()
    {
        var button = Show(new Recorder().Sized(200));
        Sheet(SortingLayer.Tutorial, 0);

        // The same layer as the sheet and one order higher, while the button's own canvas stays
        // below.
        button.Sorting = new Sorting(SortingLayer.Tutorial, 1);
        _game.Click(Middle);

        Assert.Contains("click", button.Heard);
    }

    [Theory]
    [InlineData("slides off", "enter down exit up")]
    [InlineData("is hidden", "enter down up exit")]
    [InlineData("loses focus", "enter down up")]
    public void AnInterruptedPressIsReleasedWithoutAClick(string interruption, string heard)
    {
        var button = Show(new Recorder().Sized(200));
        _game.Press(Middle);

        if (interruption == "slides off")
            _game.MoveTo(Vector2.One);
        else if (interruption == "is hidden")
            button.Active = false;
        else
            _game.LoseFocus();
        _game.Step();
        _game.Release();

        // Release follows each interruption, yet "up" is heard once and "click" not at all.
        Assert.Equal(heard, button.Heard);
    }

    [Fact]
    public void ADragFromAButtonScrollsInsteadOfClickingAndAFlingCoasts()
    {
        var entry = new Recorder().Sized(300, 6000);
        var list = Show(new ScrollView(Axis.Vertical, entry).Tall(600));

        _game.Drag(Middle, Middle + new Vector2(0, 100), fling: true);
        var released = list.Offset;
        _game.Wait(3);

        Assert.DoesNotContain("click", entry.Heard);
        // 100 pixels are 150 canvas units at this screen size; the range leaves room for where the
        // drag sets in and for the fling.
        Assert.InRange(released, 110, 200);
        Assert.True(list.Offset > released + 50);
        // The view is 600 tall and spans 160 to 560 on the screen. The entry reaches past that,
        // but what is clipped must not be hit.
        Assert.Null(Pointer.HitTest(new Vector2(640, 20)));
    }

    [Fact]
    public void NestedViewsEachTakeTheDragsAlongTheirOwnAxis()
    {
        var inner = new ScrollView(Axis.Horizontal, new Widget().Sized(3000, 3000));
        var outer = Show(new ScrollView(Axis.Vertical, inner).Sized(900, 900));

        _game.Drag(Middle, Middle + new Vector2(10, 150));
        Assert.True(outer.Offset > 0 && inner.Offset == 0);

        // Back to the start, so that the second drag is judged by itself.
        outer.Offset = 0;
        _game.Drag(Middle, Middle + new Vector2(-150, 10));
        Assert.True(outer.Offset == 0 && inner.Offset > 0);
    }

    [Fact]
    public void TheWheelScrollsToTheEndAndNoFurther()
    {
        var list = Show(new ScrollView(Axis.Vertical, new Widget().Sized(300, 800)).Tall(600));
        // The position runs from 1 at the start down to 0 at the end, here over 800 - 600 = 200
        // units.
        Assert.Equal(1, list.NormalizedPosition);

        _game.Wheel(Middle, -5);
        _game.Wait(1);

        Assert.Equal(0, list.NormalizedPosition);
    }

    // The hit test passes by subtrees in which nothing blocks, so each way that a blocking widget can come into one
    // must be seen at once.
    [Theory]
    [InlineData("is added")]
    [InlineData("is shown")]
    [InlineData("starts blocking")]
    [InlineData("moves in")]
    [InlineData("comes down from its layer")]
    public void AButtonThatComesIntoATreeOfPicturesIsHitAtOnce(string how)
    {
        var deep = Ui.Stack().Fill();
        Show(Ui.Stack(Ui.Stack(deep).Fill(), Ui.Picture(null).Fill()).Fill());
        var elsewhere = Show(Ui.Stack().Fill()).Hidden();
        var button = new Recorder().Sized(200);
        // Each case but "is added" puts the button into its starting place first: "moves in" under
        // a hidden tree, the others deep inside the searched one.
        if (how != "is added")
            (how == "moves in" ? elsewhere : deep).Add(button);
        if (how == "is shown")
            button.Active = false;
        if (how == "starts blocking")
            button.BlocksInput = false;
        // Beneath the tree, so that the tree is searched first, and in vain.
        if (how == "comes down from its layer")
            button.Sorting = new Sorting(SortingLayer.Hud, -1);
        _game.Step();
        // This search also lets the hit test learn that nothing in the tree blocks, which the
        // change below must undo. The button is already hit in one case, from its own layer
        // beneath the tree.
        Assert.Equal(how == "comes down from its layer", Pointer.HitTest(Middle) == button);

        switch (how)
        {
            case "is added":
            case "moves in":
                deep.Add(button);
                break;
            case "is shown":
                button.Active = true;
                break;
            case "starts blocking":
                button.BlocksInput = true;
                break;
            default:
                button.Sorting = null;
                break;
        }

        // No step comes between the change and this search, so an outdated result would show.
        Assert.Same(button, Pointer.HitTest(Middle));
    }

    [Fact]
    public void AFailingClickIsLoggedAndTheNextOneStillArrives()
    {
        var clicks = 0;
        var button = Show(new Button().Sized(200));
        // The count goes up while the message is built, before the throw, so failing clicks are
        // counted too. The third click finds the button disabled and adds nothing.
        button.Clicked += () => throw new InvalidOperationException($"broken {++clicks}");
        _game.ExpectError("broken");

        _game.Click(Middle);
        _game.Click(Middle);
        button.Interactable = false;
        _game.Click(Middle);

        Assert.Equal(2, clicks);
    }

    private Canvas Sheet(SortingLayer layer, int order) => _game.Add(new Canvas(layer, order).Blocking());

    private T Show<T>(T widget)
        where T : Widget => _game.Add(new Canvas()).Add(widget);

    /// <summary>
    /// Serves both as a widget and as a surface of the world behind the canvases. As a surface it
    /// reports itself hit at any point.
    /// </summary>
    private sealed class Recorder : Widget, IPointerTarget, IPointerSurface
    {
        private readonly List<string> _heard = [];

        public Recorder() => BlocksInput = true;

        public string Heard => string.Join(' ', _heard);

        public Node? HitTest(Vector2 screen) => this;

        public void OnPointerDown(PointerEvent e) => _heard.Add("down");

        public void OnPointerUp(PointerEvent e) => _heard.Add("up");

        public void OnPointerClick(PointerEvent e) => _heard.Add("click");

        public void OnPointerEnter(PointerEvent e) => _heard.Add("enter");

        public void OnPointerExit(PointerEvent e) => _heard.Add("exit");
    }
}
