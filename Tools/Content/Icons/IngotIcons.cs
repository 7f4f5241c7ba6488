/*
 * Draws an ingot in one of five casts and adds ornament as the metal's number rises. Draw picks
 * the cast and places it, and the cast paints its faces around the origin. Each cast calls Band
 * from within its details, so that the band is cut to the ingot, and Stamp after its body, so that
 * the mark lies on top. Both helpers check the number themselves, so the casts call them for any
 * metal.
 */
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>Ingots in five casts; deeper ones are stamped, then banded and set with a stone.</summary>
public static class IngotIcons
{
    /// <summary>
    /// The three thresholds build on each other: numbers below 10 are plain, 10 to 24 stamped, 25
    /// to 34 stamped and banded, and from 35 on a stone replaces the stamp while the band stays.
    /// </summary>
    private const int StampedFrom = 10;
    private const int BandedFrom = 25;
    private const int JewelledFrom = 35;

    public static void Draw(Drawing icon, Material metal)
    {
        // Adding the biome's number shifts the cycle of casts from biome to biome. Number 12 in
        // biome 1 gives 13 % 5 = 3, the stack of three bars.
        switch ((metal.Number + metal.Biome.Number) % 5)
        {
            case 0:
                icon.At(64, 66, 1, 0, () => Brick(icon, metal));
                break;
            case 1:
                icon.At(64, 64, 1, 0, () => Bar(icon, metal));
                break;
            case 2:
                icon.At(64, 66, 1, -8, () => Hexagon(icon, metal));
                break;
            case 3:
                // The upper bar is drawn last so that it rests on the two others. At keeps the
                // outlines at full width, but plain lines such as the band shrink with the bar,
                // from 9 to about 6.5.
                icon.At(53, 70, 0.72f, 0, () => Bar(icon, metal));
                icon.At(77, 85, 0.72f, 0, () => Bar(icon, metal));
                icon.At(65, 49, 0.72f, 0, () => Bar(icon, metal));
                break;
            default:
                icon.At(64, 66, 1, -10, () => Loaf(icon, metal));
                break;
        }
        if (metal.Glows)
            icon.Enchant(metal.Color);
    }

    private static void Bar(Drawing icon, Material metal)
    {
        // The lit facet is the top and the shaded one the left end; the long front keeps the plain
        // colour.
        icon.Solid(
            "M-55 16-44-17 20-39 44-26 56 8-20 41Z",
            metal.Color,
            "M-44-17 20-39 44-26-20-1Z",
            "M-55 16-44-17-20-1V41Z",
            () =>
            {
                icon.Line("M8 30 20-16M20 25 29-18", metal.Color.Light().WithAlpha(0.45f), 5);
                Band(icon, metal, "M-30-23-6-7-2 34M6-35 31-21 40 15");
                icon.Shine("M-38-13-20-1 10-13");
            }
        );
        Stamp(icon, metal, 0, -20);
    }

    private static void Brick(Drawing icon, Material metal)
    {
        icon.Solid(
            "M-52-14 8-40 52-20V14L-8 44-52 20Z",
            metal.Color,
            "M-52-14 8-40 52-20-8 8Z",
            "M-8 8 52-20V14L-8 44Z",
            () =>
            {
                // The plain colour on the lit top reads as the edge of a sunken panel.
                icon.Line("M-32-14 8-31 33-20-8-1Z", metal.Color, 2.5f);
                Band(icon, metal, "M-52 4-8 27 52-2");
                icon.Shine("M-45-10-8 8V17");
            }
        );
        Stamp(icon, metal, 0, -16);
    }

    private static void Hexagon(Drawing icon, Material metal)
    {
        icon.Solid(
            "M-54 10-46-16-22-38H22L46-16 54 10 28 38H-28Z",
            metal.Color,
            "M-46-16-22-38H22L46-16 23 8H-23Z",
            "M23 8 46-16 54 10 28 38Z",
            () =>
            {
                // Solid knows only two facets besides the base colour, so the left side gets its
                // own tone here and differs from front and right.
                icon.Fill("M-46-16-23 8-28 38-54 10Z", metal.Color.Light().WithAlpha(0.4f));
                icon.Line("M-33-16-17-30H17L33-16 18 0H-18Z", metal.Color, 2.5f);
                Band(icon, metal, "M-52-4-26 24H26L52-4");
                icon.Shine("M-40-10-23 8H0");
            }
        );
        Stamp(icon, metal, 0, -15);
    }

    private static void Loaf(Drawing icon, Material metal)
    {
        // The facets reach past the outline, to y = -36 and x = 60, because Solid cuts them to
        // shape. Where they overlap, the lit one wins, being painted later.
        icon.Solid(
            "M-54 20-44-20Q-40-34-22-34H22Q40-34 44-20L54 20Q54 34 34 34H-34Q-54 34-54 20Z",
            metal.Color,
            "M-50-36H50L43-12Q40 2 22 2H-22Q-40 2-43-12Z",
            "M30 2Q42-2 44-20L60 40H36Z",
            () =>
            {
                Band(icon, metal, "M-24-34-26 2-30 34M24-34 26 2 30 34");
                icon.Line("M-16 18H16", metal.Color.Dark());
                icon.Shine("M-39-10Q-36 1-22 2H-4");
            }
        );
        Stamp(icon, metal, 0, -16);
    }

    private static void Band(Drawing icon, Material metal, string path)
    {
        if (metal.Number < BandedFrom)
            return;
        // The gold covers the middle 5 of 9 units, which leaves a dark rim 2 wide on either side.
        icon.Line(path, metal.Color.Dark().Dark(), 9);
        icon.Line(path, Palette.Gold, 5);
    }

    private static void Stamp(Drawing icon, Material metal, float x, float y)
    {
        // The higher threshold must be tested first, since those numbers pass the lower one too.
        // The remainder wraps the number around the tiers, so a metal beyond the last tier still
        // finds a gem colour.
        if (metal.Number >= JewelledFrom)
            icon.Solid(Oval(x, y, 11, 8), Armoury.MainLine[metal.Number % Curve.TierCount].Look.Gem, details: () =>
                icon.Fill(Oval(x - 3, y - 2, 4, 2.5f), Color.White)
            );
        else if (metal.Number >= StampedFrom)
            icon.At(x, y, 1, 0, () => icon.Fill("M0-9 4-3 15 0 4 3 0 9-4 3-15 0-4-3Z", metal.Color.Dark()));
    }
}
