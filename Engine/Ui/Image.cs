namespace Vantorel.Engine;

/// <summary>How a picture meets a rectangle of another shape. A picture with borders always stretches.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,
    Stretch,

    /// <summary>Undistorted and cropped to fill the rectangle.</summary>
    Cover,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

/// <summary>Which part shows first as <see cref="Image.FillAmount"/> rises.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite, at the sprite's own size unless it is given one. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value && (Width == null || Height == null))
                InvalidateLayout();
            field = value;
        }
    } = sprite;

    /// <summary>Multiplies the picture. Unlike <see cref="Widget.Alpha"/>, it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }
    public bool IsMirrored { get; set; }
    public bool IsAdditive { get; set; }
    public float FillAmount { get; set; } = 1;
    public FillMethod FillMethod { get; set; }

    /// <summary>Moves a tiled picture, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    protected override float MeasureWidth()
    {
        if (Sprite == null || Stretches(Axis.Horizontal) || (Sprite.Slice != default && Shown.Count > 0))
            return base.MeasureWidth();
        return Height is { } height ? height * Sprite.Size.X / Sprite.Size.Y : Sprite.Size.X;
    }

    protected override float MeasureHeight(float width)
    {
        if (Sprite == null || Stretches(Axis.Vertical) || (Sprite.Slice != default && Shown.Count > 0))
            return base.MeasureHeight(width);
        return Fit == ImageFit.Contain && Sprite.Slice == default
            ? width * Sprite.Size.Y / Sprite.Size.X
            : Sprite.Size.Y;
    }

    // A picture keeps its size rather than being squeezed by a parent that is smaller.
    protected override float MeasureNarrowest() =>
        Sprite?.Slice == default(Insets) ? MeasureWidth() : base.MeasureNarrowest();

    protected override float MeasureLowest(float width) => MeasureHeight(width);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not { } picture || FillAmount <= 0 || Color.A <= 0)
            return;
        var outer = painter.Save();
        painter.IsAdditive = IsAdditive;
        if (IsMirrored)
            painter.Transform = Matrix3x2.CreateScale(-1, 1, rect.Center) * painter.Transform;
        if (Fit is ImageFit.Cover or ImageFit.Tile)
            painter.ClipTo(rect);

        var area = Fitted(picture, rect);
        if (FillAmount < 1 && FillMethod >= FillMethod.Clockwise)
        {
            painter.Sector(picture, area, FillMethod == FillMethod.Clockwise ? FillAmount : -FillAmount, Color);
        }
        else
        {
            if (FillAmount < 1)
                painter.ClipTo(FilledPart(area));
            if (Fit == ImageFit.Tile)
                DrawTiles(painter, picture, rect);
            else
                painter.Sprite(picture, area, Color);
        }
        painter.Restore(outer);
    }

    private Rect Fitted(Sprite picture, Rect rect)
    {
        if (Fit is ImageFit.Stretch or ImageFit.Tile || picture.Slice != default)
            return rect;
        var scale = rect.Size / picture.Size;
        var even = Fit == ImageFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y);
        return Rect.Around(rect.Center, picture.Size * even);
    }

    private Rect FilledPart(Rect rect)
    {
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        return FillMethod switch
        {
            FillMethod.FromLeft => rect with { Width = width },
            FillMethod.FromRight => rect with { X = rect.Right - width, Width = width },
            FillMethod.FromBottom => rect with { Height = height },
            _ => rect with { Y = rect.Top - height, Height = height },
        };
    }

    private void DrawTiles(Painter painter, Sprite picture, Rect rect)
    {
        var tile = picture.Size;
        var start = rect.Min + tile * new Vector2(Behind(TileOffset.X), Behind(TileOffset.Y));
        for (var y = start.Y; y < rect.Top; y += tile.Y)
        {
            for (var x = start.X; x < rect.Right; x += tile.X)
                painter.Sprite(picture, new Rect(x, y, tile.X, tile.Y), Color);
        }

        static float Behind(float offset) => offset - MathF.Ceiling(offset);
    }
}

/// <summary>A rectangle of one colour.</summary>
public class Solid(Color color) : Widget
{
    public Color Color { get; set; } = color;

    protected override void Draw(Painter painter, Rect rect) => painter.Fill(rect, Color);
}
