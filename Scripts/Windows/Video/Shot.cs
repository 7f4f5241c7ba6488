namespace Vantorel.Deepward;

/// <summary>
/// One scene of the opening, painted afresh for each moment on a frame that covers the screen.
/// Places are given as in the pictures themselves: 1920 by 1080 from the upper left corner, y down.
/// </summary>
internal abstract class Shot(float seconds, string captionKey, params Sprite[] backdrops) : Widget
{
    protected static readonly Color Firelight = Color.Hex(0xffa640);

    private const float ClosestZoom = 1.15f;

    private static readonly Vector2 Frame = Canvas.ReferenceSize;
    private static readonly Sprite GlowPicture = Picture("glow");
    private static readonly Sprite FlamePicture = Picture("flame");

    public float Seconds => seconds;
    public string CaptionKey => captionKey;

    /// <summary>Seconds into the shot.</summary>
    public float Moment { get; set; }

    /// <summary>How much a very wide window cuts off the top of the frame, and again off its bottom.</summary>
    protected static float Cropped => (Frame.Y - Canvas.ScreenSize.Y / CoverScale) / 2;

    private static float CoverScale => MathF.Max(Canvas.ScreenSize.X / Frame.X, Canvas.ScreenSize.Y / Frame.Y);

    public void Prepare()
    {
        foreach (var backdrop in backdrops)
            backdrop.Region(Canvas.PixelScale * CoverScale * ClosestZoom);
    }

    protected static Sprite Picture(string name) => Sprite.Load("Cinematic/" + name);

    protected abstract void Paint(Painter painter, Matrix3x2 frame);

    protected sealed override void Draw(Painter painter, Rect rect) =>
        Paint(
            painter,
            Matrix3x2.CreateScale(CoverScale) * Matrix3x2.CreateTranslation(rect.Center) * painter.Transform
        );

    /// <summary>Eased progress between two moments.</summary>
    protected float During(float from, float to, Ease ease = Ease.InOutSine) => ease.At((Moment - from) / (to - from));

    /// <summary>An uneven waver between -1 and 1.</summary>
    protected float Flicker(float phase = 0) =>
        (MathF.Sin(Moment * 11 + phase) + MathF.Sin(Moment * 17.3f + phase * 2)) / 2;

    /// <summary>Puts a place of the picture in the middle of the screen.</summary>
    protected static void Look(Painter painter, Matrix3x2 frame, Vector2 at, float zoom) =>
        painter.Transform = Matrix3x2.CreateTranslation(-at.X, at.Y) * Matrix3x2.CreateScale(zoom) * frame;

    /// <summary>Draws a picture with its upper left corner at a place.</summary>
    protected static void Lay(Painter painter, Sprite picture, float x, float y) =>
        Hang(painter, picture, Vector2.Zero, new Vector2(x, y));

    /// <summary>Draws a picture with one of its own points on a place, scaled and turned about it.</summary>
    protected static void Hang(
        Painter painter,
        Sprite picture,
        Vector2 pivot,
        Vector2 at,
        Vector2? scale = null,
        float degrees = 0,
        Color? tint = null
    )
    {
        var outer = painter.Transform;
        painter.Transform =
            Matrix3x2.CreateScale(scale ?? Vector2.One)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(at.X, -at.Y)
            * outer;
        var size = picture.Size;
        painter.Sprite(picture, new Rect(-pivot.X, pivot.Y - size.Y, size.X, size.Y), tint ?? Color.White);
        painter.Transform = outer;
    }

    protected static void Glow(Painter painter, Vector2 at, float radius, Color color)
    {
        // One small raster serves every size: a glow has no detail to lose.
        painter.IsAdditive = true;
        painter.Quad(GlowPicture.Region(2), Rect.Around(at with { Y = -at.Y }, new Vector2(radius * 2)), color, color);
        painter.IsAdditive = false;
    }

    protected void Flame(Painter painter, Vector2 foot, float size)
    {
        var scale = new Vector2(1 - 0.06f * Flicker(), 1 + 0.12f * Flicker()) * size;
        Hang(painter, FlamePicture, new Vector2(60, 172), foot, scale, 5 * Flicker(1));
    }

    /// <summary>Sparks that drift up through an area, each on a path of its own.</summary>
    protected void Motes(Painter painter, Rect area, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var life = (i * 0.37f + Moment * (0.14f + i % 5 * 0.03f)) % 1;
            var x = area.X + area.Width * (i * 0.618f % 1) + 26 * MathF.Sin(Moment * 1.3f + i);
            var at = new Vector2(x, area.Y + area.Height * (1 - life));
            var shade = color.WithAlpha(color.A * MathF.Sin(life * MathF.PI));
            Glow(painter, at, 14 + i % 3 * 5, shade);
            Glow(painter, at, 5, Color.White.WithAlpha(shade.A));
        }
    }
}
