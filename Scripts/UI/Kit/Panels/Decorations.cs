namespace Vantorel.Deepward;

/// <summary>Light that turns slowly behind a prize.</summary>
public sealed class Rays() : Image(Icons.Rays)
{
    private const float DegreesPerSecond = 14;

    protected override void OnUpdate() => Rotation = (Rotation - DegreesPerSecond * Time.RealDelta) % 360;
}

/// <summary>A red mark that asks for attention, with a count or an exclamation mark.</summary>
public sealed class Badge : Widget
{
    private const float Side = 44;

    public Badge()
    {
        Label = Add(Ui.Amount().TextSized(Theme.SmallSize).Showing("!"));
        this.Tall(Side).AtLeast(width: Side).Padded(11, 0).Pinned(Anchor.TopRight, -8, -8);
    }

    public Label Label { get; }

    public Tone Tone { get; set; } = Theme.Red;

    /// <summary>Shows the number, or hides the badge at 0.</summary>
    public void SetCount(int count)
    {
        Active = count > 0;
        Label.Text = count > 99 ? "99+" : count.ToString();
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.Box(rect.Inflate(3), BoxStyle.Capsule, Theme.Outline);
        painter.Box(rect, BoxStyle.Capsule, Color.White);
        painter.Box(rect.Inflate(-4), BoxStyle.Capsule, Tone.Top, Tone.Bottom);
    }
}

/// <summary>A round metal-rimmed socket, for portraits, abilities and potions.</summary>
public sealed class Medallion(Tone rim) : Widget
{
    public Tone Rim { get; set; } = rim;

    public Tone Face { get; set; } = Theme.Slate;

    protected override void Draw(Painter painter, Rect rect)
    {
        var width = MathF.Max(6, rect.Width * 0.065f);
        painter.Box(rect with { Y = rect.Y - 5 }, BoxStyle.Capsule, Theme.Shadow);
        painter.Box(rect, BoxStyle.Capsule, Theme.Outline);
        painter.Box(rect.Inflate(-5), BoxStyle.Capsule, Rim.Top, Rim.Bottom);
        painter.Box(rect.Inflate(-5 - width), BoxStyle.Capsule, Theme.Outline);
        painter.Box(rect.Inflate(-8 - width), BoxStyle.Capsule, Face.Top, Face.Bottom);
    }
}

/// <summary>The darkened screen under a window that needs no frame.</summary>
public sealed class DimmedScreen() : Solid(Theme.Dim);
