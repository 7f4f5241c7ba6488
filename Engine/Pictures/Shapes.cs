using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>The white discs and rings that rounded boxes of any size and colour are cut from.</summary>
internal static class Shapes
{
    /// <summary>The clear pixels around a shape, which keep its edge smooth.</summary>
    public const int Fringe = 1;

    private static readonly Dictionary<(int Radius, float Thickness), TextureRegion> Painted = [];
    private static int _atlasGeneration;

    /// <summary>Plain white, on the same page as the rest so that it does not split a batch.</summary>
    public static TextureRegion Solid
    {
        get
        {
            var disc = Round(4, 0);
            return disc with { Uv = Rect.Around(disc.Uv.Center, Vector2.Zero) };
        }
    }

    /// <summary>The side of a shape's picture: its corners, and two straight pixels between them to stretch.</summary>
    public static int Side(int radius) => 2 * (radius + Fringe) + 2;

    /// <summary>A disc, or with a thickness a ring; in pixels.</summary>
    public static TextureRegion Round(int radius, float thickness)
    {
        if (_atlasGeneration != Atlas.Generation)
        {
            Painted.Clear();
            _atlasGeneration = Atlas.Generation;
        }
        if (!Painted.TryGetValue((radius, thickness), out var region))
            Painted[(radius, thickness)] = region = Paint(radius, thickness);
        return region;
    }

    private static TextureRegion Paint(int radius, float thickness) => Atlas.Paint(Side(radius), Side(radius), canvas =>
        {
            using var paint = new SKPaint();
            paint.IsAntialias = true;
            paint.Color = SKColors.White;
            var box = SKRect.Create(Fringe, Fringe, 2 * radius + 2, 2 * radius + 2);
            canvas.DrawRoundRect(box, radius, radius, paint);
            if (thickness <= 0)
                return;
            box.Inflate(-thickness, -thickness);
            paint.BlendMode = SKBlendMode.Clear;
            canvas.DrawRoundRect(box, radius - thickness, radius - thickness, paint);
        });
}
