namespace Vantorel.Engine;

/// <summary>Points of a rectangle, as fractions of its size from the bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Where things go along an axis. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column, children fill it; along it, they are spread apart.</summary>
    Stretch,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Space kept free on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public Rect Shrink(Rect rect) =>
        new(
            rect.X + Left,
            rect.Y + Bottom,
            MathF.Max(0, rect.Width - Horizontal),
            MathF.Max(0, rect.Height - Vertical)
        );
}
