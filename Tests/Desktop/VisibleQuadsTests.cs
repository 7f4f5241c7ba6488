/*
 * Checks which quads VisibleQuads leaves to be drawn when one picture covers another. Frame builds
 * a draw list from layers given back to front, Find works out the visible quads from it, and Shows
 * asks whether a texture still has a quad over a given point.
 */
using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class VisibleQuadsTests
{
    private static readonly Rect Whole = new(0, 0, 650, 370);

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0.9f, 1f, false)]
    [InlineData(1f, 0.9f, false)]
    public void OnlyWhatIsOpaqueHidesWhatLiesBehindIt(float pictureAlpha, float tintAlpha, bool hides)
    {
        // Hiding takes full opacity of both the picture and its tint: 0.9 in either lets the
        // picture behind through.
        var (behind, cover) = (Picture(1), Picture(pictureAlpha));
        var visible = new VisibleQuads();

        visible.Find(Frame((behind, new Rect(300, 100, 20, 20), 1), (cover, Whole, tintAlpha)));

        Assert.Equal(hides, visible.CoverScreen);
        Assert.Equal(!hides, Shows(visible, behind, new Vector2(310, 110)));
    }

    [Fact]
    public void AHoleCutLaterShowsThroughAndIsNotDrawnItself()
    {
        var (behind, cover) = (Picture(1), Picture(1));
        var frame = Frame((behind, Whole, 1), (cover, Whole, 1));
        var visible = new VisibleQuads();
        // This first search sees the cover fully opaque, so the second one finds the hole only if
        // MarkChanged makes it read the pixels anew.
        visible.Find(frame);

        cover.Pixels.AsSpan(0, cover.Pixels.Length / 2).Clear();
        cover.MarkChanged();
        visible.Find(frame);

        // The cleared first half of the pixels is the upper half of the area, from y 185 to 370.
        // The seam lies right on that edge, where both pictures have a quad.
        var (top, seam, bottom) = (new Vector2(640, 360), new Vector2(5, 185), new Vector2(5, 5));
        Assert.Equal([true, true, false], new[] { top, seam, bottom }.Select(at => Shows(visible, behind, at)));
        Assert.Equal([false, true, true], new[] { top, seam, bottom }.Select(at => Shows(visible, cover, at)));
    }

    [Fact]
    public void APictureThatLetGoOfItsPixelsStillHidesWhatLiesBehindIt()
    {
        var behind = Picture(1);
        var cover = new Texture(256, 256) { IsPaintedOnce = true };
        Array.Fill(cover.Pixels, uint.MaxValue);
        var visible = new VisibleQuads();
        // Must come before the pixels go, since opacity cannot be read from them afterwards.
        visible.Remember(cover);
        cover.LetGoOfPixels();

        visible.Find(Frame((behind, new Rect(300, 100, 20, 20), 1), (cover, Whole, 1)));

        Assert.False(cover.HasPixels);
        Assert.True(visible.CoverScreen);
        Assert.False(Shows(visible, behind, new Vector2(310, 110)));
    }

    private static Texture Picture(float alpha) => Texture.Filled(256, 256, new Color(1, 0, 0, alpha));

    private static bool Shows(VisibleQuads visible, Texture texture, Vector2 point) =>
        visible.Quads.ToArray().Any(quad => quad.Texture == texture && quad.Bounds.Contains(point));

    private static DrawList Frame(params (Texture Texture, Rect Area, float Alpha)[] layers)
    {
        var list = new DrawList();
        list.Clear(Whole.Size);
        foreach (var (texture, area, alpha) in layers)
        {
            // Texture v runs against y, so the first row of pixels lands at the top of the area.
            list.AddQuad(texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            FlatVertex Corner(float x, float y) =>
                new(
                    area.Min + area.Size * new Vector2(x, y),
                    new Vector2(x, 1 - y),
                    Color.White.WithAlpha(alpha).Premultiplied().Pack()
                );
        }
        return list;
    }
}
