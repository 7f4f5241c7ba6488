/*
 * Lists the map's SVG files and draws the single pieces among them. All asks for three pictures
 * per biome and seven that stand alone; each goes through Picture, which makes a fresh canvas,
 * runs the painter and wraps the result. Rock, tunnels, caves and shafts are left to Strata, whose
 * sizes the canvases must match.
 */
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>The pictures of the mountain in cross-section.</summary>
public static class MapFiles
{
    /// <summary>
    /// The shaft tile is 50 high, two rung steps of 25: its rungs at y 12 and 37 go on at 62 in the
    /// next tile, so stacked tiles keep an even ladder.
    /// </summary>
    public static IEnumerable<GeneratedFile> All() =>
        [
            .. Biomes.All.SelectMany(Of),
            Picture("shaft", 100, 50, art => Strata.Shaft(art, 50, 0, 50)),
            Picture("turf", 480, 80, Turf),
            Picture("pithead", 260, 300, Pithead),
            Picture("deep_lantern", 360, 340, DeepLantern),
            Picture("mine_locked", 128, 128, LockedMine),
            Picture("to_top", 128, 128, art => art.At(64, 64, 1, 0, () => ToTheEnd(art))),
            Picture("to_bottom", 128, 128, art => art.At(64, 64, 1, 180, () => ToTheEnd(art))),
        ];

    private static IEnumerable<GeneratedFile> Of(Biome biome)
    {
        // The invariant lower case keeps file names the same under any system language; Timber
        // gives rock_timber, tunnel_timber and cave_timber.
        var name = biome.Kind.ToString().ToLowerInvariant();
        return
        [
            Picture($"rock_{name}", Strata.RockWidth, Strata.Height, art => Strata.Rock(art, biome)),
            Picture($"tunnel_{name}", 1180, Strata.Height, art => Strata.Tunnel(art, biome)),
            Picture($"cave_{name}", 640, 480, art => Strata.Cave(art, biome)),
        ];
    }

    private static GeneratedFile Picture(string name, int width, int height, Action<Drawing> draw)
    {
        var art = new Drawing(width, height);
        draw(art);
        return new GeneratedFile($"Map/{name}.svg", art.ToSvg());
    }

    private static void Turf(Drawing art)
    {
        // Twelve scallops of 40 units run back from x 480 to exactly 0, so their number must
        // change with the width.
        art.Fill(Box(0, 20, 480, 60, 0), Palette.Leather);
        art.Wash(
            $"M0 14H480V40{string.Concat(Enumerable.Repeat("q-20 16-40 0", 12))}Z",
            Palette.Green,
            Masonry.Leaf.Dark()
        );
        for (var x = 30; x < 460; x += 70)
            art.Tuft(x, 20, 0.5f, Masonry.Leaf);
    }

    private static void Pithead(Drawing art)
    {
        Strata.Shaft(art, 130, 236, 300);
        art.Beam(78, 160, 194, 232, 11);
        art.Beam(182, 160, 66, 232, 11);
        art.Beam(96, 84, 56, 246, 18);
        art.Beam(164, 84, 204, 246, 18);
        art.Beam(66, 158, 194, 158, 14);
        // The rope ends at y 236, where the shaft begins, and its upper end goes behind the wheel
        // drawn later.
        art.Wire("M130 70V236", Palette.Parchment, 3);
        art.Beam(74, 92, 186, 92, 18);
        art.Wheel(130, 60, 44, Palette.Red, Masonry.Iron);
        art.Lantern(204, 92, Masonry.Lamp, 0.8f);
    }

    private static void DeepLantern(Drawing art)
    {
        art.Wire("M180 0V80", Palette.Gold.Dark(), 8);
        art.Lantern(180, 40, Masonry.Lamp, 3.4f);
    }

    private static void LockedMine(Drawing art)
    {
        art.Solid(
            "M8 116 16 64 40 28 70 16 102 38 120 80V116Z",
            Masonry.Iron,
            "M16 64 40 28 70 16 56 46 30 72Z",
            "M70 16 124 40V120H98L92 54Z"
        );
        art.Solid(Drawing.Arch(64, 116, 56, 62), Masonry.Night);
        art.Beam(28, 72, 100, 104, 13);
        art.Beam(28, 104, 100, 72, 13);
        // The shackle's feet reach y 82, and the lock's body starts at 80, so it must be drawn
        // second to cover them. It also hides the crossing of the planks at (64, 88).
        art.Wire("M55 82v-8a9 9 0 0 1 18 0v8", Palette.Steel, 4);
        art.Rod(48, 80, 32, 26, Palette.Gold, 5, () => art.Line("M64 89v8", Ink, 5));
    }

    /// <summary>
    /// The sign spans y -50 to 50 around the origin, so the half turn for to_bottom keeps it in the
    /// same space.
    /// </summary>
    private static void ToTheEnd(Drawing art)
    {
        art.Solid(Box(-42, -50, 84, 16, 6), Color.White);
        art.Solid("M0-26 42 20H17V50H-17V20H-42Z", Color.White);
    }
}
