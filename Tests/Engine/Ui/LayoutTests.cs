/*
 * Checks where the layout puts widgets, in canvas units with y growing upwards, and how labels
 * wrap, shrink and read their tags. Show places a widget on a canvas of its own, and AssertRect
 * compares its rectangle in whole units. Sizes are read right after a change, without a step in
 * between, so the layout has to bring itself up to date when asked.
 */
namespace Vantorel.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void TheCanvasGrowsOnTheSpareAxisAndAnchorsFollow(int width, int height, float right, float top)
    {
        var corner = Show(Box(100, 50).At(Anchor.TopRight, -10, -20));

        _game.Resize(width, height);

        // The offsets are measured from the corner: 10 + 100 to the left and 20 + 50 down. On a
        // canvas of 1920 by 1080 the box starts at (1810, 1010).
        AssertRect(new Rect(right - 110, top - 70, 100, 50), corner);
    }

    [Fact]
    public void ARowFitsItsChildrenAndClosesUpAtOnceWhenOneGoes()
    {
        Widget[] boxes = [Box(100, 40), Box(50, 80), Box(30, 20), Box(500, 500).Floating()];
        var row = Show(
            new Row { Spacing = 10 }
                .Padded(5)
                .At(Anchor.BottomLeft)
                .With(boxes)
        );
        // Width is 5 + 100 + 10 + 50 + 10 + 30 + 5 = 210 and height 80 + 2 * 5 = 90; the floating
        // box counts for neither. The third box begins at 175 and is centred in height, (90 - 20)
        // / 2 = 35.
        AssertRect(new Rect(0, 0, 210, 90), row);
        AssertRect(new Rect(175, 35, 30, 20), boxes[2]);

        boxes[0].Destroy();
        boxes[1].Active = false;

        // The destroyed and the hidden box lose their spacing too, leaving 30 and 20 plus the
        // padding.
        AssertRect(new Rect(0, 0, 40, 30), row);
    }

    [Fact]
    public void GrowingChildrenShareWhatIsLeftButNeverLoseTheirOwnSize()
    {
        Widget[] cells = [Box(100, 10), new Widget().Grow(), new Widget().Grow(2), new Widget().AtLeast(600).Grow()];

        Show(new Row().Wide(1000).With(cells));

        // Of the 900 left, shares of 1, 2 and 1 would give the last cell 225, less than its
        // minimum. It takes 600 instead, and the other two split the remaining 300 into 100 and
        // 200.
        Assert.Equal([100, 100, 200, 600], cells.Select(cell => MathF.Round(cell.Size.X)));
    }

    [Fact]
    public void AColumnTooTallForTheScreenSqueezesItsListAndNotItsButton()
    {
        var list = new ScrollView(Axis.Vertical, Box(300, 5000));
        var button = Box(200, 80);

        Show(new Column().With(list, button));

        // The button keeps its 80 of the canvas height of 1080, so the list gets 1000 and has 5000
        // - 1000 = 4000 to scroll.
        AssertRect(new Rect(860, 0, 200, 80), button);
        Assert.Equal(4000, list.Range, 0.01f);
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsFit()
    {
        var grid = Show(
            new Grid { Spacing = new Vector2(10) }
                .Wide(330)
                .At(Anchor.BottomLeft)
        );
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Add(Box(100, 50))).ToList();

        // Three columns need 320 and four would need 430, so seven cells make three rows: 3 * 50 +
        // 2 * 10 = 170. The spare 10 is split between the sides, which puts the middle column at 5
        // + 110 = 115.
        AssertRect(new Rect(0, 0, 330, 170), grid);
        AssertRect(new Rect(115, 60, 100, 50), cells[4]);
    }

    [Fact]
    public void AWidgetCanBeSentToACanvasPointThroughTurnedParentsEvenWhileHidden()
    {
        var icon = Box(40, 40).At(Anchor.TopLeft).Hidden();
        Show(Box(400, 300).At(Anchor.Right).Rotated(30).Scaled(2).With(icon));

        // Set while the icon is hidden, so the way back through the parent's turn and scale must
        // work without it being shown.
        icon.CanvasPosition = new Vector2(700, 200);
        icon.Active = true;

        Assert.True(Vector2.Distance(new Vector2(700, 200), icon.CanvasPosition) < 0.01f);
    }

    [Fact]
    public void TextBesideAnIconWrapsAndMakesItsRowTaller()
    {
        var label = new Label { Text = "Съешь же ещё этих мягких булок, да выпей чаю" };
        var row = Show(new Row().Wide(400).With(Box(100, 10), label));

        // What the box leaves of the row's 400.
        Assert.Equal(300, label.Size.X, 0.01f);
        Assert.True(row.Size.Y > 2 * label.FontSize);
        Assert.False(label.DidNotFit);
    }

    [Theory]
    [InlineData("Forge", false)]
    [InlineData("Выковать кирку", false)]
    [InlineData("Высокопревосходительство", true)]
    [InlineData("<nobr>Forge a brand new pickaxe</nobr>", true)]
    [InlineData("Far too many words to be read on a button as small as this", true)]
    public void ALabelNeverSpillsAndOwnsUpWhenItIsUnreadable(string text, bool didNotFit)
    {
        var label = Show(new Label { Text = text, FontSize = 40 }.Sized(200, 44));

        // Holds for texts that did not fit as well. The lower bound of 1 keeps an empty text from
        // passing.
        Assert.InRange(label.TextSize.X, 1, 200.5f);
        Assert.InRange(label.TextSize.Y, 1, 56);
        Assert.Equal(didNotFit, label.DidNotFit);
    }

    [Theory]
    [InlineData("<color=#FF0000>3</color>/<size=50%>5</size>", "3/5")]
    [InlineData("A <lowercase>BIG <u>Ore</u></lowercase> X", "A big ore X")]
    [InlineData("1 < 2 > <unknown> </color>x <", "1 < 2 > <unknown> x <")]
    public void TagsAreReadAndOtherBracketsStay(string text, string shown) =>
        Assert.Equal(shown, new Label { Text = text }.PlainText);

    [Fact]
    public void ALinkIsFoundUnderItsOwnLettersOnly()
    {
        var label = Show(new Label { Text = "Read all the <link=\"terms\">terms</link>" });

        // LinkAt takes a screen point, so a point 10 units in from the label's right edge, within
        // the last word, goes through canvas space first. The centre lies on the plain words.
        Assert.Equal("terms", label.LinkAt(Canvas.ToScreen(label.ToCanvas(new Vector2(label.Rect.Right - 10, 0)))));
        Assert.Null(label.LinkAt(label.ScreenCenter));
    }

    private static Widget Box(float width, float height) => new Widget().Sized(width, height);

    private static void AssertRect(Rect expected, Widget widget)
    {
        var actual = widget.CanvasRect;
        // Rounds the corners, so that small float errors do not fail the comparison.
        Assert.Equal(expected, Rect.Between(Vector2.Round(actual.Min), Vector2.Round(actual.Max)));
    }

    private T Show<T>(T widget)
        where T : Widget => _game.Add(new Canvas()).Add(widget);
}
