namespace Vantorel.Engine;

/// <summary>Draws in a widget's own space, with its fade, greying and clipping applied.</summary>
public sealed partial class Painter
{
    // Badges and glows reach a little beyond the row that holds them.
    private const float CullingMargin = 80;

    private DrawList _list = new();
    private State _state;

    /// <summary>From the space being drawn in to screen pixels. A widget may change it while it draws.</summary>
    public Matrix3x2 Transform
    {
        get => _state.Transform;
        set => _state.Transform = value;
    }

    /// <summary>Adds light instead of covering.</summary>
    public bool IsAdditive
    {
        get => _state.IsAdditive;
        set => _state.IsAdditive = value;
    }

    /// <summary>Screen pixels per unit along each axis of the space being drawn in.</summary>
    public Vector2 PixelsPerUnit =>
        new(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    /// <summary>Neither turned nor scaled, so that edges can be put on whole pixels.</summary>
    private bool IsPixelAligned =>
        Transform is { M12: 0, M21: 0 } && Transform.M11 == _state.PixelScale && Transform.M22 == _state.PixelScale;

    /// <summary>The scale to rasterise text and boxes at: in steps, so that a growing widget needs only a few.</summary>
    private float SteppedScale
    {
        get
        {
            if (IsPixelAligned)
                return _state.PixelScale;
            var zoom = Math.Clamp(MathF.Max(PixelsPerUnit.X, PixelsPerUnit.Y) / _state.PixelScale, 0.5f, 4);
            return _state.PixelScale * MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * 2) / 2);
        }
    }

    public State Save() => _state;

    public void Restore(State state)
    {
        _state = state;
        _list.Clip = state.Clip;
    }

    /// <summary>Like <see cref="Shift"/> and <see cref="Zoom"/>, this holds for the children too, and not for the pointer.</summary>
    public void Fade(float alpha) => _state.Alpha *= alpha;

    public void Shift(Vector2 by) => Transform = Matrix3x2.CreateTranslation(by) * Transform;

    public void Zoom(float factor, Vector2 center) => Transform = Matrix3x2.CreateScale(factor, center) * Transform;

    /// <summary>Covers the whole window, wherever the widget is.</summary>
    public void FillScreen(Color color)
    {
        var outer = Transform;
        Transform = Matrix3x2.Identity;
        Fill(Rect.Between(Vector2.Zero, _list.ScreenSize), color);
        Transform = outer;
    }

    /// <summary>Confines what follows to the upright screen area around a rectangle.</summary>
    public void ClipTo(Rect rect)
    {
        var bounds = Bounds(rect, Transform);
        var pixels = Rect.Between(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max));
        _list.Clip = _state.Clip = _state.Clip.Intersect(pixels);
    }

    public bool IsVisible(Rect rect) => !_state.Clip.IsEmpty && Bounds(rect, Transform).Overlaps(_state.Clip);

    public void Fill(Rect rect, Color color) => Quad(Shapes.Solid, rect, color, color);

    /// <summary>A vertical gradient.</summary>
    public void Fill(Rect rect, Color top, Color bottom) => Quad(Shapes.Solid, rect, top, bottom);

    /// <summary>A whole picture stretched over a rectangle, its borders kept if it has any.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color tint)
    {
        if (tint.A <= 0 || !IsVisible(rect))
            return;
        if (sprite.Slice == default)
        {
            Quad(RegionFor(sprite, rect.Size), rect, tint, tint);
            return;
        }
        var (slice, size) = (sprite.Slice, sprite.Size);
        var fit = MathF.Min(1, MathF.Min(rect.Width / slice.Horizontal, rect.Height / slice.Vertical));
        var border = new Insets(slice.Left * fit, slice.Top * fit, slice.Right * fit, slice.Bottom * fit);
        var uv = new Insets(slice.Left / size.X, slice.Top / size.Y, slice.Right / size.X, slice.Bottom / size.Y);
        NineSlice(RegionFor(sprite, size * fit), rect, border, uv, tint, tint, hasMiddle: true);
    }

    /// <summary>A picture centred on a point and turned by so many degrees.</summary>
    public void Sprite(Sprite sprite, Vector2 center, Vector2 size, float rotation, Color tint)
    {
        var outer = Transform;
        Transform =
            Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(center) * outer;
        Sprite(sprite, Rect.Around(Vector2.Zero, size), tint);
        Transform = outer;
    }

    /// <summary>The part of a picture that a hand sweeps from twelve o'clock: clockwise, or back for negative turns.</summary>
    public void Sector(Sprite sprite, Rect rect, float turns, Color tint)
    {
        if (!IsVisible(rect))
            return;
        var region = RegionFor(sprite, rect.Size);
        var color = Pack(tint);
        var (hub, from) = (Corner(Vector2.Zero), Corner(Vector2.UnitY));
        for (var eighth = 1; eighth - 1 < MathF.Min(MathF.Abs(turns), 1) * 8; eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.CopySign(MathF.Min(eighth / 8f, MathF.Abs(turns)), turns) * MathF.Tau);
            var to = Corner(new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            _list.AddQuad(region.Texture, hub, from, to, to);
            from = to;
        }

        FlatVertex Corner(Vector2 way) =>
            Vertex(
                rect.Center + way * rect.Size / 2,
                region.Uv.Center + way * region.Uv.Size / new Vector2(2, -2),
                color
            );
    }

    /// <summary>A part of a texture over a rectangle, tinted by a vertical gradient.</summary>
    public void Quad(TextureRegion region, Rect rect, Color top, Color bottom)
    {
        if (rect.IsEmpty || (top.A <= 0 && bottom.A <= 0))
            return;
        var (uv, upper) = (region.Uv, Pack(top));
        var lower = top == bottom ? upper : Pack(bottom);
        _list.AddQuad(
            region.Texture,
            Vertex(rect.Min, new Vector2(uv.X, uv.Top), lower),
            Vertex(new Vector2(rect.Right, rect.Y), uv.Max, lower),
            Vertex(rect.Max, new Vector2(uv.Right, uv.Y), upper),
            Vertex(new Vector2(rect.X, rect.Top), uv.Min, upper)
        );
    }

    internal static Rect Bounds(Rect rect, Matrix3x2 transform)
    {
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * rect.Width;
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * rect.Height;
        return Rect.Around(Vector2.Transform(rect.Center, transform), across + up);
    }

    /// <summary>Starts on a tree, in the state that its ancestors leave.</summary>
    internal void Begin(DrawList list, Widget root)
    {
        _list = list;
        Restore(
            new State
            {
                Transform = Matrix3x2.CreateScale(Canvas.PixelScale),
                PixelScale = Canvas.PixelScale,
                Alpha = 1,
                Clip = Rect.Between(Vector2.Zero, list.ScreenSize),
            }
        );
        EnterAncestors(root);
    }

    internal State Enter(Widget widget)
    {
        var outer = _state;
        _state.Transform = widget.LocalToParent * outer.Transform;
        _state.Alpha *= MathF.Min(widget.Alpha, 1);
        _state.IsGrey |= widget.Greyed;
        return outer;
    }

    internal bool IsNearView(Rect rect) => IsVisible(rect.Inflate(CullingMargin));

    private void EnterAncestors(Widget widget)
    {
        if (widget.Parent is not Widget parent)
            return;
        EnterAncestors(parent);
        Enter(parent);
    }

    private TextureRegion RegionFor(Sprite sprite, Vector2 size)
    {
        // A widget that only pops or pulses keeps the raster of its resting size.
        var zoom = MathF.Max(PixelsPerUnit.X, PixelsPerUnit.Y) / _state.PixelScale;
        var scale = size * (zoom is > 0.7f and < 1.12f ? new Vector2(_state.PixelScale) : PixelsPerUnit) / sprite.Size;
        return sprite.Region(MathF.Max(scale.X, scale.Y));
    }

    private void NineSlice(
        TextureRegion region,
        Rect rect,
        Insets border,
        Insets uv,
        Color top,
        Color bottom,
        bool hasMiddle
    )
    {
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.Left, rect.Right - border.Right, rect.Right];
        ReadOnlySpan<float> ys = [rect.Top, rect.Top - border.Top, rect.Y + border.Bottom, rect.Y];
        ReadOnlySpan<float> us = [0, uv.Left, 1 - uv.Right, 1];
        ReadOnlySpan<float> vs = [0, uv.Top, 1 - uv.Bottom, 1];
        for (var row = 0; row < 3; row++)
        {
            var upper = Color.Lerp(top, bottom, (rect.Top - ys[row]) / rect.Height);
            var lower = Color.Lerp(top, bottom, (rect.Top - ys[row + 1]) / rect.Height);
            for (var column = 0; column < 3; column++)
            {
                if (!hasMiddle && row == 1 && column == 1)
                    continue;
                var part = Rect.Between(
                    region.Uv.Min + new Vector2(us[column], vs[row]) * region.Uv.Size,
                    region.Uv.Min + new Vector2(us[column + 1], vs[row + 1]) * region.Uv.Size
                );
                var (left, right) = (new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                Quad(region with { Uv = part }, Rect.Between(left, right), upper, lower);
            }
        }
    }

    private uint Pack(Color color)
    {
        if (_state.IsGrey)
        {
            var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = new Color(light, light, light, color.A);
        }
        color = color.WithAlpha(color.A * _state.Alpha).Premultiplied();
        return (IsAdditive ? color.WithAlpha(0) : color).Pack();
    }

    private FlatVertex Vertex(Vector2 point, Vector2 uv, uint color) =>
        new(Vector2.Transform(point, Transform), uv, color, _state.IsGrey ? 1 : 0);

    /// <summary>What <see cref="Save"/> remembers.</summary>
    public struct State
    {
        internal Matrix3x2 Transform;
        internal float PixelScale;
        internal float Alpha;
        internal Rect Clip;
        internal bool IsGrey;
        internal bool IsAdditive;
    }
}
