/*
 * Draws the kit's two on-off controls, which add layout and painting to Toggle and read their
 * state from it: IsOn, IsHovered and Interactable. The constructors set size and children once,
 * and Draw picks the look from that state whenever it paints.
 */
namespace Vantorel.Deepward;

/// <summary>One of a row of tabs; the open one is golden.</summary>
public sealed class Tab : Toggle
{
    private static readonly BoxStyle Open = new(Theme.Gold) { Bevel = 0.45f, Drop = 5 };
    private static readonly BoxStyle Closed = new(Theme.LightSlate) { Bevel = 0.12f, Drop = 5 };

    public Tab(Label caption, Sprite? icon)
    {
        var picture = Ui.Icon(icon, 48);
        picture.Active = icon != null;
        // An empty caption gives up its place only when there is an icon, so a tab with neither
        // keeps its label.
        caption.Active = caption.Text.Length > 0 || icon == null;
        this.Tall(76).AtLeast(width: 110).Padded(26, 0, 26, 2).Add(Ui.Row(picture, caption).Spaced(Theme.SmallGap));
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var style = IsOn ? Open : Closed;
        style.Draw(painter, rect, IsHovered && !IsOn ? style.Tone.Lighter(0.12f) : style.Tone);
        if (!IsOn)
            painter.Fade(Interactable ? 0.8f : 0.35f);
    }
}

/// <summary>A box with a tick, and its caption.</summary>
public sealed class TickBox : Toggle
{
    private const float BoxSide = 56;

    private static readonly BoxStyle Box = BoxStyle.Inset with { Radius = 14, InnerRim = null };

    /// <summary>
    /// The left padding of 56 + 16 = 72 keeps the caption clear of the box, which Draw paints and
    /// which is no child.
    /// </summary>
    public TickBox(params ReadOnlySpan<Node> caption) =>
        this.AtLeast(BoxSide, BoxSide).Padded(BoxSide + 16, 0, 0, 0).Add(Ui.Row(caption).At(Anchor.Left));

    protected override void Draw(Painter painter, Rect rect)
    {
        if (!Interactable)
            painter.Fade(0.4f);
        var box = new Rect(rect.X, rect.Center.Y - BoxSide / 2, BoxSide, BoxSide);
        Box.Draw(painter, box);
        painter.Frame(box.Inflate(-3), 11, 3, IsHovered ? Theme.GoldText : Theme.LightSlate.Top);
        if (IsOn)
            painter.Sprite(Icons.Tick, Rect.Around(box.Center + new Vector2(4), box.Size), Color.White);
    }
}
