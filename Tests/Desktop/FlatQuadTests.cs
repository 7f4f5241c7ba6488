/*
 * Checks when a textured quad counts as showing its texels one for one, which needs a texture, an
 * unstretched size and pixel centres that fall on texel centres. Each row moves, flips or
 * stretches the same glyph and states the expected answer.
 */
using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class FlatQuadTests
{
    private static readonly Texture Page = new(64, 64);
    private static readonly Rect Screen = new(0, 0, 400, 300);

    // A glyph of 16 by 16 texels, a quarter across the page and half way down.
    [Theory]
    [InlineData("on whole pixels", 10, 20, 16, false, true)]
    [InlineData("upside down, as the screen's y goes up", 10, 20, 16, true, true)]
    [InlineData("half a pixel aside", 10.5f, 20, 16, false, false)]
    [InlineData("a third of a pixel lower", 10, 20.33f, 16, false, false)]
    [InlineData("stretched", 10, 20, 24, false, false)]
    public void OnlyAQuadWhosePixelsFallOnTheMiddlesOfItsTexelsShowsThemOneForOne(
        string how,
        float x,
        float y,
        float width,
        bool upsideDown,
        bool isOneForOne
    )
    {
        // On the 64-texel page the glyph covers texels 16 to 32 across and 32 to 48 down. At x =
        // 10 the first pixel's centre, 10.5, falls on 16.5, the middle of a texel; at x = 10.5 it
        // falls on 16, the border between two. Swapping top and bottom only reverses the rows.
        var (top, bottom) = upsideDown ? (0.75f, 0.5f) : (0.5f, 0.75f);
        FlatQuad glyph = new(
            Page,
            Screen,
            new(new(x, y), new(0.25f, top), uint.MaxValue),
            new(new(x + width, y), new(0.5f, top), uint.MaxValue),
            new(new(x + width, y + 16), new(0.5f, bottom), uint.MaxValue),
            new(new(x, y + 16), new(0.25f, bottom), uint.MaxValue)
        );

        Assert.True(isOneForOne == glyph.ShowsTexelsOneForOne, how);
        Assert.False((glyph with { Texture = null }).ShowsTexelsOneForOne);
    }
}
