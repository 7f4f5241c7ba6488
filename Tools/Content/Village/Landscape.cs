/*
 * Paints the scenery behind and in front of the village. Peaks, Hills, Ground and Foreground fill
 * strips that can be laid side by side, while GodChest, Cloud and Puff are single pictures. Two
 * things keep the strips seamless: Wave, whose curves return to the same height after StripWidth,
 * and Repeated, which paints an object near one end again at the other. Each strip that scatters
 * things starts its own Rng from a fixed number, so the order of the draws decides the picture.
 */
using static Vantorel.Content.Drawing;
using static Vantorel.Content.Masonry;

namespace Vantorel.Content;

/// <summary>The colours of the land at one time of the year.</summary>
public sealed record Season(Color Rock, Color Hill, Color Needles, Color Grass, Color Road)
{
    /// <summary>
    /// The five numbers go by position and share one type, so a swapped pair would compile and
    /// merely paint the wrong things.
    /// </summary>
    public static readonly Season Summer = Of(0x8074bc, 0x55709c, 0x2c5c64, 0x74b04c, 0xe0b27c);
    public static readonly Season Winter = Of(0xa8b0e0, 0xa0b4dc, 0x5c84a0, 0xe4ecfc, 0xc4bcd4);

    private static Season Of(uint rock, uint hill, uint needles, uint grass, uint road) =>
        new(Color.Hex(rock), Color.Hex(hill), Color.Hex(needles), Color.Hex(grass), Color.Hex(road));
}

/// <summary>The land around the village. Its strips repeat sideways without a seam.</summary>
public static class Landscape
{
    /// <summary>
    /// Other numbers depend on this one: Steps divides it by 20, and Road covers it with 30 patches
    /// of 64.
    /// </summary>
    public const int StripWidth = 1920;

    private static readonly Color Haze = Color.Hex(0xf4b4a4);

    public static void Peaks(Drawing art, Season season)
    {
        // The far row is mixed with haze and comes first. The reach must cover half a peak's
        // width: top 150 gives a scale of 0.775 and 440 * 0.775 = 341, within 420.
        foreach (var (x, top) in new[] { (80, 190), (520, 150), (960, 230), (1330, 170), (1700, 220) })
            Repeated(x, 420, at => Peak(art, at, top, Color.Lerp(season.Rock, Haze, 0.45f)));
        foreach (var (x, top) in new[] { (290, 40), (730, 130), (1130, 8), (1540, 110), (1850, 150) })
            Repeated(x, 520, at => Peak(art, at, top, season.Rock));
    }

    public static void Hills(Drawing art, Season season)
    {
        var (rng, far) = (new Rng(7), Color.Lerp(season.Hill, Haze, 0.14f));
        art.Wash(Band(x => Wave(x, 84, 34, 2, 0.4f), 300), far, Color.Lerp(far, Haze, 0.4f));
        // These firs follow the ridge above: the same wave, 8 lower, so that the trunks start
        // inside the hill. Changing one wave means changing the other.
        for (var x = 0; x < StripWidth; x += rng.Range(12, 44))
        {
            var size = rng.Range(22, 40) / 100f;
            Repeated(x, 30, at => Fir(art, at, Wave(at, 92, 34, 2, 0.4f), size, far));
        }
        art.Wash(Band(x => Wave(x, 160, 24, 3, 2), 300), Color.Lerp(season.Hill, season.Needles, 0.5f), season.Hill);
        // No cottage stands near an end of the strip, so none needs Repeated.
        foreach (var x in new[] { 190, 250, 820, 1390, 1460, 1530 })
            Cottage(art, x, Wave(x, 170, 24, 3, 2), season.Hill);
        foreach (
            var (foot, tone) in new[] { (268, Color.Lerp(season.Needles, season.Hill, 0.4f)), (304, season.Needles) }
        )
        {
            for (var x = 0; x < StripWidth; x += rng.Range(26, 62))
            {
                // Drawn from rng before Repeated, not inside its lambda. Otherwise the two halves
                // of a tree cut by the seam would differ in size and colour.
                var (size, color) = (rng.Range(60, 115) / 100f, tone.Varied(rng, 0.14f));
                Repeated(x, 60, at => Fir(art, at, foot, size, color));
            }
        }
    }

    public static void Ground(Drawing art, Season season)
    {
        var (rng, grass) = (new Rng(3), season.Grass);
        var shade = Color.Lerp(grass, season.Needles, 0.62f);
        for (var x = 0; x < StripWidth; x += rng.Range(30, 70))
        {
            var (radius, color) = (rng.Range(20, 36), shade.Varied(rng, 0.16f));
            // The bushes are centred on the edge of the meadow, which is painted next and hides
            // their lower halves.
            Repeated(x, 60, at => art.Fill(Oval(at, 40, radius * 1.4f, radius), color));
        }
        art.Wash(Band(x => Wave(x, 40, 6, 3, 0), 460), Color.Lerp(grass, Lamp, 0.16f), shade);
        for (var i = 0; i < 46; i++)
        {
            var (y, radius, color) = (rng.Range(66, 440), rng.Range(40, 130), i % 2 == 0 ? shade : grass.Light());
            // The radius serves as the reach too, since an oval touches the end of the strip when
            // its centre is that close.
            Repeated(rng.Range(0, StripWidth), radius, at =>
                art.Fill(Oval(at, y, radius, radius / 9), color.WithAlpha(0.2f))
            );
        }
        // Shares rng with the tufts below, so a change to the number of draws in the road moves
        // the tufts as well.
        Road(art, season.Road, rng);

        Color[] petals = [Color.White, Lamp, Pink.Light(), Ice.Light()];
        for (var i = 0; i < 230; i++)
        {
            var x = rng.Range(30, StripWidth - 30);
            // The tufts take turns: along the upper edge of the road, along the lower edge, in the
            // meadow above and in the meadow below.
            var y = (i % 4) switch
            {
                0 => RoadTop(x) + 4,
                1 => RoadBottom(x) + 12,
                2 => rng.Range(70, 140),
                _ => rng.Range(350, 450),
            };
            // The tone moves towards the shade with depth, a quarter of the way at y = 100.
            art.Tuft(x, y, rng.Range(4, 8) / 10f, Color.Lerp(grass, shade, y / 400).Varied(rng, 0.35f));
            if (i % 3 == 0 && season == Season.Summer)
                Flower(art, x + 14, y - 8, 1, rng.Pick(petals));
        }
    }

    public static void Foreground(Drawing art)
    {
        var (rng, dark) = (new Rng(11), Color.Hex(0x1f4c44));
        for (var x = 0; x < StripWidth; x += rng.Range(18, 60))
        {
            var (size, color) = (MathF.Round(Wave(x, 17, 9, 3, 1) + rng.Range(-4, 5)) / 10, dark.Varied(rng, 0.16f));
            Repeated(x, 80, at => art.Tuft(at, 134, size, color));
        }
        // Here 700 and 1400 divide by 20 and get violet flowers; the others get pink ones. Each
        // stem ends at top + (130 - top) = 130, among the tufts.
        foreach (var x in new[] { 110, 170, 700, 790, 1330, 1400, 1450 })
        {
            var top = rng.Range(24, 70);
            art.Line($"M{x} {top}q-8 40 2 {130 - top}", dark, 5);
            Flower(art, x, top, 2.2f, x % 20 == 0 ? Color.Hex(0xb890f0) : Color.Hex(0xf0a0b0));
        }
    }

    /// <summary>The gods' treasure, on a rock that floats far above the valley.</summary>
    public static void GodChest(Drawing art)
    {
        var (rock, gold) = (Color.Hex(0x8c7cc4), Color.Hex(0xffdc8c));
        art.Spot(130, 100, 130, 100, Color.Hex(0xfff0b0).WithAlpha(0.7f));
        art.Fill("M26 150 62 204 88 200 126 274 160 212 188 216 234 150ZM30 216l20 4-8 24ZM206 236l20-4-8 26Z", rock);
        // Reuses the right-hand corners of the rock above for its shaded side, so the two paths
        // must be changed together.
        art.Fill("M140 150 126 274 160 212 188 216 234 150Z", rock.Shade(0.84f));
        art.Fill(Oval(130, 150, 106, 14), Color.Hex(0x9cc0b4));
        art.Fill(Box(50, 76, 14, 72) + Box(44, 68, 26, 10) + Box(196, 96, 14, 52), Color.Hex(0xe8d4ec));
        art.Fill("M88 148V106q0-26 26-26h32q26 0 26 26v42Z", Color.Hex(0xe8a070));
        art.Line("M102 146V86M158 146V86M90 112h80", gold, 7);
        art.Fill(Box(122, 104, 16, 20, 4), Color.White);
        art.Sparkle(176, 66, 12);
        art.Sparkle(92, 52, 8);
    }

    public static void Cloud(Drawing art)
    {
        const string shape =
            "M20 118q-22-16 10-22h40a44 36 0 0 1 70-30a70 62 0 0 1 132-14a52 44 0 0 1 86 18a44 30 0 0 1 70 28h62q34 8 8 20Z";
        art.Wash(shape, Color.Hex(0xf0dcf4), Color.Hex(0xffc4a8));
        // The shadows reach below the flat underside of the cloud, to 148 against 118, and are
        // confined to its shape.
        art.Inside(shape, () =>
            art.Fill(
                Oval(150, 122, 90, 26) + Oval(300, 120, 84, 36) + Oval(420, 126, 70, 18),
                Color.Hex(0xd898c0).WithAlpha(0.45f)
            )
        );
    }

    public static void Puff(Drawing art)
    {
        art.Fill(Circle(24, 36, 20) + Circle(42, 38, 18) + Circle(34, 22, 18), Color.White);
        art.Fill("M8 48a20 20 0 0 0 26 5a18 18 0 0 0 26-14q-22 16-52 9Z", Color.Hex(0xd8cce8));
    }

    private static float RoadTop(float x) => Wave(x, 164, 10, 2, 0);

    private static float RoadBottom(float x) => Wave(x, 312, 13, 3, 1);

    private static void Road(Drawing art, Color sand, Rng rng)
    {
        // The upper edge runs left to right and the lower one back again; without Reverse the
        // outline would cross itself.
        var road = $"M{Points(RoadTop, Steps())}L{Points(RoadBottom, Steps().Reverse())}Z";
        // Painted before the sand, which covers the inner half of the line and leaves a rim along
        // the outside.
        art.Line(road, Color.Lerp(sand.Dark(), Leaf, 0.4f), 9);
        art.Wash(road, Color.Lerp(sand, sand.Dark(), 0.3f), Color.Lerp(sand, sand.Light(), 0.2f));
        for (var patch = 0; patch < 30; patch++)
        {
            var (x, y) = (64 * patch + rng.Range(0, 30), rng.Range(192, 262));
            for (var i = rng.Range(2, 7); i > 0; i--)
            {
                // Stones fall into rows of three, each row shifted by 18 and 17 lower: i = 4 is
                // column 1 of row 1, at x + 56 and y + 17. A stone may start beyond the strip; one
                // at 1950 shows as its copy at 30.
                var (left, top, width) = (x + i % 3 * 38 + i / 3 * 18, y + i / 3 * 17, rng.Range(24, 36));
                var tone = Color.Lerp(sand, Stone.Light(), 0.4f).Varied(rng, 0.3f);
                Repeated(left, 40, at =>
                {
                    art.Fill(Box(at, top + 3, width, 13, 6), sand.Dark().WithAlpha(0.6f));
                    art.Fill(Box(at, top, width, 12, 6), tone);
                });
            }
        }
    }

    /// <summary>
    /// The shape is 400 tall, so this scale puts its foot at 460 whatever the top: 150 + 400 *
    /// 0.775 = 460.
    /// </summary>
    private static void Peak(Drawing art, float x, float top, Color rock) => art.At(x, top, (460 - top) / 400, 0, () =>
        {
            const string shape =
                "M-440 400-300 260-250 240-150 120-110 110-40 24 0 0 50 50 80 58 170 180 220 196 440 400Z";
            art.Wash(shape, rock, Color.Lerp(rock, Haze, 0.6f));
            art.Fill(
                "M-150 120-110 110-40 24 0 0 50 50 80 58 134 130 84 112 60 156 22 118-18 168-52 122-96 152-104 126Z",
                Color.Lerp(rock, Color.Hex(0xfff0f0), 0.82f)
            );
            // The shaded side starts at the summit and comes after the snow, so that it darkens
            // the snow as well.
            art.Wash(
                "M0 0 50 50 80 58 170 180 220 196 440 400H60L96 290 20 210 44 130-6 70Z",
                Night.WithAlpha(0.28f),
                Night.WithAlpha(0.04f)
            );
            art.Fill("M-150 120-130 220-190 300-170 210ZM-250 240-240 320-290 380Z", Night.WithAlpha(0.1f));
        });

    private static void Fir(Drawing art, float x, float foot, float scale, Color color) =>
        art.At(x, foot, scale, 0, () =>
        {
            art.Fill("M0-130 20-88H11L32-48H20L44 0H-44L-20-48H-32L-11-88H-20Z", color);
            // Small firs, such as those on the far ridge, go without the hazy left side.
            if (scale > 0.5f)
                art.Fill("M0-130-20-88H-11L-32-48H-20L-44 0H-12Z", Haze.WithAlpha(0.12f));
        });

    private static void Cottage(Drawing art, float x, float foot, Color hill) => art.At(x, foot, 1, 0, () =>
        {
            art.Fill(Box(-20, -28, 40, 30), Color.Lerp(hill, Plaster, 0.4f));
            art.Fill("M-27-26-10-48H12L27-26ZM8-56h8v16H8Z", Color.Lerp(hill, Palette.Red, 0.35f));
            art.Spot(0, -14, 30, 24, Lamp.WithAlpha(0.5f));
            art.Fill(Box(-12, -19, 8, 10) + Box(4, -19, 8, 10), Lamp);
        });

    private static void Flower(Drawing art, float x, float y, float scale, Color color) => art.At(x, y, scale, 0, () =>
        {
            art.Fill(Circle(-4, 0, 3) + Circle(4, 0, 3) + Circle(0, -4, 3) + Circle(0, 4, 3), color);
            art.Fill(Circle(0, 0, 2), Palette.Fire);
        });

    // What hangs over one end of a strip comes in again at the other.
    private static void Repeated(int x, int reach, Action<int> draw)
    {
        draw(x);
        // reach must be at least as far as the drawing extends from x, or the seam cuts it off.
        // With a reach of 60, x = 20 is painted at 20 and at 1940.
        if (x < reach)
            draw(x + StripWidth);
        if (x > StripWidth - reach)
            draw(x - StripWidth);
    }

    /// <summary>
    /// Two sines, so the curve strays from level by at most 1.3 times height. count is whole, as is
    /// the 7, so both have run full turns after StripWidth and the ends meet.
    /// </summary>
    private static float Wave(float x, float level, float height, int count, float phase)
    {
        var turn = MathF.Tau * x / StripWidth;
        return MathF.Round(level + height * (MathF.Sin(count * turn + phase) + 0.3f * MathF.Sin(7 * turn)), 1);
    }

    /// <summary>
    /// Runs from -20 to 1940, one step past each end, so that the ends of an outline stay out of
    /// sight.
    /// </summary>
    private static IEnumerable<int> Steps() => Enumerable.Range(-1, StripWidth / 20 + 3).Select(step => 20 * step);

    private static string Points(Func<float, float> height, IEnumerable<int> steps) =>
        string.Join(' ', steps.Select(x => $"{x} {height(x)}"));

    /// <summary>
    /// Closes the curve down to bottom and back to -20, the first of the Steps; the two must agree
    /// or the left side would slant.
    /// </summary>
    private static string Band(Func<float, float> top, float bottom) => $"M{Points(top, Steps())}V{bottom}H-20Z";
}
