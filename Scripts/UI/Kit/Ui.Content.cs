namespace Vantorel.Deepward;

public static partial class Ui
{
    /// <summary>The largest outlined text: ribbons and announcements.</summary>
    public static Label Title(string? key = null) => Display(key, Theme.TitleSize);

    /// <summary>One outlined line: names and section heads.</summary>
    public static Label Heading(string? key = null) => Display(key, Theme.HeadingSize);

    /// <summary>An outlined number.</summary>
    public static Label Amount() => Display(null, Theme.AmountSize);

    /// <summary>Running text on slate.</summary>
    public static Label Text(string? key = null) => Body(key, Theme.BodySize, Theme.BodyText);

    /// <summary>A quieter, smaller line on slate.</summary>
    public static Label Hint(string? key = null) => Body(key, Theme.SmallSize, Theme.MutedText);

    /// <summary>Running text on parchment.</summary>
    public static Label Ink(string? key = null) => Body(key, Theme.BodySize, Theme.InkText);

    public static Image Icon(Sprite? sprite = null, float size = Theme.IconSize) => new Image(sprite).Sized(size);

    /// <summary>A picture at its own size; give it a width or a height and the other follows.</summary>
    public static Image Picture(Sprite? sprite = null) => new(sprite);

    /// <summary>A picture that covers its parent, behind whatever is added after it.</summary>
    public static Image Backdrop(Sprite? sprite = null) =>
        new Image(sprite) { Fit = ImageFit.Cover }
            .Fill()
            .Floating();

    /// <summary>A soft light in the middle of its parent. It takes no room.</summary>
    public static Image Glow(Color color, float size) => Icon(Icons.Glow, size).Tinted(color).Floating();

    public static Rays Rays(Color color, float size) => new Rays().Sized(size).Tinted(color).Floating();

    /// <summary>A prize in front of turning rays.</summary>
    public static Widget Showcase(Widget prize, float size = 320) =>
        Stack(Rays(Theme.Gold.Top.WithAlpha(0.9f), size * 1.25f), Glow(Theme.GoldText, size * 1.25f), prize)
            .Sized(size);

    /// <summary>A red mark on its parent's upper right corner.</summary>
    public static Badge Badge() => new();

    public static ProgressBar Bar(Tone tone) => new(tone);

    /// <summary>An icon with a number beside it.</summary>
    public static Row Counter(Image icon, Label amount) => Row(icon, amount).Spaced(8);

    /// <summary>A name on the left and its value on the right, across the whole width.</summary>
    public static Strip Stat(string key, Widget value, Sprite? icon = null, bool onParchment = false) =>
        Stat(onParchment ? Ink(key) : Text(key), value, icon, onParchment);

    public static Strip Stat(Label name, Widget value, Sprite? icon = null, bool onParchment = false)
    {
        var row = new Strip(onParchment ? BoxStyle.Strip : BoxStyle.DarkStrip)
            .FillWidth()
            .AtLeast(height: 60)
            .Padded(18, 4);
        if (icon != null)
            row.Add(Icon(icon, 42));
        return row.With(name.AlignLeft().Grow(), value);
    }

    /// <summary>A balance: an icon on a dark capsule, and a plus button where more can be had.</summary>
    public static Strip Pill(Image icon, Label amount, PushButton? plus = null)
    {
        var pill = new Strip(BoxStyle.Pill).Tall(64).AtLeast(width: plus == null ? 190 : 270).Margins(left: 24);
        pill.Padded(52, 0, plus == null ? 26 : 74, 0)
            .With(amount.AlignRight().Grow(), icon.Sized(78).Pinned(Anchor.Left, 10));
        return plus == null ? pill : pill.With(plus.Pinned(Anchor.Right, -28, -1));
    }

    private static Label Display(string? key, float size) =>
        Keyed(
            new Label
            {
                Font = Font.Display,
                FontSize = size,
                Outline = Theme.TextOutline,
                OutlineColor = Theme.Outline,
                Wraps = false,
            },
            key
        );

    private static Label Body(string? key, float size, Color color) =>
        Keyed(
            new Label
            {
                FontSize = size,
                Color = color,
                WrapWidth = Theme.ParagraphWidth,
            },
            key
        );

    private static Label Keyed(Label label, string? key) => key == null ? label : label.Localize(key);
}
