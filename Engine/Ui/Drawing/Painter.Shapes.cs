/*
 * Draws rounded boxes, frames, strokes and letters as textured quads. Boxes, frames and lines all
 * come down to Round, which fetches a corner shape rasterised for the current scale and stretches
 * it as a nine-slice. When the space is neither turned nor scaled, edges and letters are moved
 * onto whole screen pixels.
 */
namespace Vantorel.Engine;

public sealed partial class Painter
{
    /// <summary>A rounded rectangle with a vertical gradient. A large radius makes a capsule or a disc.</summary>
    public void Box(Rect rect, float radius, Color top, Color bottom) => Round(rect, radius, 0, top, bottom);

    public void Box(Rect rect, float radius, Color color) => Round(rect, radius, 0, color, color);

    /// <summary>Only the rim of a rounded rectangle, drawn inside it.</summary>
    public void Frame(Rect rect, float radius, float thickness, Color top, Color bottom)
    {
        if (thickness > 0)
            Round(rect, radius, thickness, top, bottom);
    }

    public void Frame(Rect rect, float radius, float thickness, Color color) =>
        Frame(rect, radius, thickness, color, color);

    /// <summary>A straight stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var (outer, way) = (Transform, to - from);
        // Turns the space so that the stroke runs along x from the origin. Inflating a flat
        // rectangle then gives it its thickness, and the oversized radius is cut to half of that,
        // which rounds the ends.
        Transform = Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation(from) * outer;
        Box(new Rect(0, 0, way.Length(), 0).Inflate(thickness / 2), thickness, color);
        Transform = outer;
    }

    /// <param name="outline">As a fraction of the letter's size.</param>
    /// <param name="drop">How far the outline sags, as a fraction of its width.</param>
    internal void Letter(in Letter letter, Vector2 pen, Color color, float outline, float drop)
    {
        if (letter.Font == null || char.IsWhiteSpace(letter.Value))
            return;
        if (!IsVisible(Rect.Around(pen, new Vector2(letter.Size * 3))))
            return;

        var scale = SteppedScale;
        // Half-pixel steps limit how many glyph sizes are requested: 13.3 becomes 13.5.
        var size = MathF.Max(1, MathF.Round(letter.Size * scale * 2) / 2);
        var phase = 0;
        if (IsPixelAligned)
        {
            var exact = Vector2.Transform(pen, Transform);
            var snapped = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
            // The pen goes to a whole pixel, and the horizontal remainder picks a glyph phase
            // instead, so spacing stays finer than a pixel. The minimum keeps the index in range.
            phase = Math.Min((int)((exact.X - snapped.X) * Font.Phases), Font.Phases - 1);
            pen += (snapped - exact) / scale;
        }
        pen.Y -= MathF.Round(size * outline * drop) / scale;
        var (region, bounds) = letter.Font.GetGlyph(letter.Value, size, size * outline, phase);
        Quad(region, Rect.Between(pen + bounds.Min / scale, pen + bounds.Max / scale), color, color);
    }

    private void Round(Rect rect, float radius, float thickness, Color top, Color bottom)
    {
        if (rect.IsEmpty || (top.A <= 0 && bottom.A <= 0) || !IsVisible(rect))
            return;
        var scale = SteppedScale;
        if (IsPixelAligned)
            rect = Rect.Between(Snap(rect.Min), Snap(rect.Max));

        var half = MathF.Min(rect.Width, rect.Height) / 2;
        // The corner is at least as large as the rim is thick, and at most half the shorter side.
        var pixels = (int)MathF.Round(MathF.Min(MathF.Max(radius, thickness), half) * scale);
        var region = Shapes.Round(pixels, MathF.Min(MathF.Round(thickness * scale * 2) / 2, pixels));
        var corner = pixels + Shapes.Fringe + 0.5f;
        // The cap is half the shorter side of the inflated rectangle, so opposite corners meet
        // without overlapping.
        var border = new Insets(MathF.Min(corner / scale, half + Shapes.Fringe / scale));
        var uv = new Insets(corner / Shapes.Side(pixels));
        NineSlice(region, rect.Inflate(Shapes.Fringe / scale), border, uv, top, bottom, hasMiddle: thickness <= 0);
    }

    /// <summary>
    /// Dividing by PixelScale alone is right only in a pixel-aligned space, which Round checks
    /// first.
    /// </summary>
    private Vector2 Snap(Vector2 point)
    {
        var exact = Vector2.Transform(point, Transform);
        return point + (Vector2.Round(exact) - exact) / _state.PixelScale;
    }
}
