namespace Vantorel.Deepward;

/// <summary>A column on a rounded box.</summary>
public class Panel : Column
{
    public Panel(BoxStyle style)
    {
        Style = style;
        Spacing = Theme.Gap;
    }

    public BoxStyle Style { get; set; }

    public Tone Tone
    {
        get => Style.Tone;
        set => Style = Style with { Tone = value };
    }

    protected override void Draw(Painter painter, Rect rect) => Style.Draw(painter, rect);
}

/// <summary>A row on a rounded box.</summary>
public class Strip : Row
{
    public Strip(BoxStyle style)
    {
        Style = style;
        Spacing = Theme.SmallGap;
    }

    public BoxStyle Style { get; set; }

    protected override void Draw(Painter painter, Rect rect) => Style.Draw(painter, rect);
}

/// <summary>A speech bubble, with a tail on the side that faces the speaker.</summary>
public class Bubble : Panel
{
    protected const float TailSize = 48;

    /// <param name="side">An <see cref="Anchor"/>: left, right, top or bottom.</param>
    public Bubble(Vector2 side)
        : base(
            BoxStyle.Parchment with
            {
                Radius = 30,
                InnerRim = null,
                Bevel = 0,
                Tone = Tone.Flat(Theme.Parchment.Top),
            }
        )
    {
        Side = side;
        Padding = new Insets(32, 22);
        Spacing = Theme.SmallGap;
    }

    public Vector2 Side { get; set; }

    /// <summary>Where along its side the tail sits, from the left or the bottom.</summary>
    public float TailAt { get; set; } = 0.5f;

    protected override void Draw(Painter painter, Rect rect)
    {
        base.Draw(painter, rect);
        var outwards = 2 * Side - Vector2.One;
        var place = outwards.X == 0 ? Side with { X = TailAt } : Side with { Y = TailAt };
        var turn = float.RadiansToDegrees(MathF.Atan2(outwards.X, -outwards.Y));
        var center = rect.Min + place * rect.Size + outwards * (TailSize / 2 - 8);
        painter.Sprite(Sprite.Load("Ui/Parts/bubble_tail"), center, new Vector2(TailSize), turn, Color.White);
    }
}

/// <summary>A thin groove between two parts of a panel, with a stud in the middle.</summary>
public sealed class Divider(Color color) : Widget
{
    protected override void Draw(Painter painter, Rect rect)
    {
        const float gap = 18;
        var (center, length) = (rect.Center, rect.Width / 2 - gap);
        painter.Box(new Rect(rect.X, center.Y - 1.5f, length, 3), 2, color);
        painter.Box(new Rect(center.X + gap, center.Y - 1.5f, length, 3), 2, color);
        painter.Sprite(Icons.Sparkle, Rect.Around(center, new Vector2(24)), color);
    }
}
