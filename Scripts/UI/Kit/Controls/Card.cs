namespace Vantorel.Deepward;

/// <summary>An entry of a list or grid that can be picked. The picked one has a golden rim.</summary>
public class Card : Button
{
    private static readonly BoxStyle Plain = new(new Tone(0x2f2645, 0x251d36, 0x1d1220)) { Line = 4, Bevel = 0.07f };
    private static readonly BoxStyle Picked = new(Theme.LightSlate) { Line = 3 };

    public Card() => Padding = new Insets(14);

    public bool Selected { get; set; }

    /// <summary>Its look while it is not picked.</summary>
    public BoxStyle Style { get; set; } = Plain;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (IsPressed)
            painter.Shift(new Vector2(0, -2));
        var style = Selected && Style == Plain ? Picked : Style;
        style.Draw(painter, rect, IsHovered ? style.Tone.Lighter(0.07f) : style.Tone);
        if (Selected)
            painter.Frame(rect.Inflate(-2), style.Radius - 2, 6, Theme.GoldText, Theme.Gold.Top);
    }
}

/// <summary>Makes a button of any picture: it swells under the pointer and shrinks when pressed.</summary>
public class Pressable : Button
{
    private const float ZoomPerSecond = 0.9f;

    private float _zoom = 1;

    protected override void OnUpdate()
    {
        var target =
            IsPressed ? 0.96f
            : IsHovered ? 1.05f
            : 1;
        _zoom = Maths.MoveTowards(_zoom, target, ZoomPerSecond * Time.RealDelta);
    }

    protected override void Draw(Painter painter, Rect rect) => painter.Zoom(_zoom, rect.Center);
}
