/*
 * Draws a biome's rock layer, its tunnel and its cave, and the ladder shaft that joins the levels.
 * The three biome pictures seed their own generator from the biome's number, with offsets 1, 20
 * and 40 that keep numbers 0 to 9 from sharing a seed. Tunnel and Cave place the same Props and
 * Hangings through moved and scaled frames, so those two draw around (0, 0), one upward from its
 * foot and the other downward from its root. Random numbers are taken in drawing order, so adding
 * or moving a draw changes what follows it.
 */
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>Each biome's rock and the hollows in it. A layer's top 30 units overlap the layer above.</summary>
public static class Strata
{
    public const int RockWidth = 960;
    public const int Height = 330;

    private const int Floor = 282;

    /// <summary>Repeats sideways.</summary>
    public static void Rock(Drawing art, Biome biome)
    {
        var rng = new Rng(biome.Number + 1);
        var rock = biome.Rock.Dark();
        // The edge wavers by at most 12 around y 18, so it stays between 6 and 30, within the
        // strip that overlaps the layer above.
        var top = Seam(rng, 18, 12);
        art.Wash($"{top}V{Height}H0Z", Color.Lerp(rock, biome.Rock, 0.55f), rock);
        // Each seam darkens everything from itself to the bottom, so the coats add up: below the
        // third the rock is about 27 percent night, 1 - 0.9 cubed.
        foreach (var y in new[] { 96, 176, 250 })
        {
            var seam = Seam(rng, y, 16);
            art.Fill($"{seam}V{Height}H0Z", Masonry.Night.WithAlpha(0.1f));
            art.Line(seam, biome.Rock.Light().WithAlpha(0.14f));
        }
        // A chip reaches less than 19 units from its middle, or 26 at the largest scale of 1.4.
        // The margin of 30 therefore keeps it off the side edges, where it would be cut at the
        // repeat.
        for (var i = 0; i < 46; i++)
        {
            var tone = (i % 3 == 0 ? Masonry.Night : biome.Rock.Light()).WithAlpha(0.2f);
            art.At(
                rng.Range(30, RockWidth - 30),
                rng.Range(50, Height - 24),
                rng.Range(4, 14) / 10f,
                rng.Range(-25, 25),
                () => art.Fill("M-18 4-12-8 6-11 18-2 14 9-6 11Z", tone)
            );
        }
        for (var x = 70; x < RockWidth; x += 160)
            art.Gem(x, rng.Range(110, 300), rng.Range(5, 9), Color.Lerp(biome.RelicColor, rock, 0.35f));
        art.Line(top, Ink.WithAlpha(0.75f), 5);
    }

    public static void Tunnel(Drawing art, Biome biome)
    {
        var rng = new Rng(biome.Number + 20);
        var roof = string.Concat(Enumerable.Range(0, 18).Select(i => $"L{130 + i * 59} {rng.Range(94, 112)}"));
        var hollow = $"M70 {Floor}V116{roof}L1162 136 1172 210 1160 {Floor}Z";
        art.Solid(hollow, Masonry.Night, details: () =>
        {
            art.Wash(hollow, Masonry.Night, Color.Lerp(biome.Rock.Dark(), Masonry.Night, 0.3f));
            for (var x = 142; x < 1180; x += 166)
            {
                art.Spot(x, 210, 130, 120, biome.RelicColor.WithAlpha(0.3f));
                // Props rise up to 190 units, from the floor at 282 to y 92, and the hangings
                // start at 92 too. The roof lies between 94 and 112, so pillars and spikes reach
                // it wherever it dips.
                art.At(x, Floor, 1, 0, () => Props(art, biome, rng));
                art.At(x + 83, 92, 1, 0, () => Hangings(art, biome, rng));
            }
        });
        // The shaft comes after the hollow to open its left side, and the floor comes last to
        // cover the ladder's foot.
        Shaft(art, 70, 0, Floor);
        art.Solid(Box(22, Floor - 2, 1146, 14, 5), Ground(biome), Box(22, Floor - 2, 1146, 5, 0));
    }

    public static void Cave(Drawing art, Biome biome)
    {
        var rng = new Rng(biome.Number + 40);
        var dark = Color.Lerp(biome.Rock.Dark(), Masonry.Night, 0.6f);
        art.Fill(Box(0, 0, 640, 480, 0), biome.Rock.Dark());
        // The hollow is repeated at scales 1, 0.8, 0.6 and 0.4 around (320, 380), darker each
        // time. The largest must come first or it would cover the rest.
        for (var depth = 0; depth < 4; depth++)
        {
            art.At(320, 380, 1 - depth * 0.2f, 0, () =>
                art.Fill(
                    "M-310 40-320-120-270-230-170-310-40-340 110-326 230-264 300-160 316 40Z",
                    Color.Lerp(Color.Lerp(biome.Rock.Dark(), dark, 0.4f), Masonry.Night, depth / 3.5f)
                )
            );
        }
        art.Spot(320, 290, 300, 220, biome.RelicColor.WithAlpha(0.5f));
        art.Wash("M0 350Q320 316 640 350V480H0Z", Color.Lerp(Ground(biome), dark, 0.55f), Ground(biome).Dark());
        foreach (var (x, y, scale) in new[] { (160, 346, 1.1f), (480, 346, 1.1f), (56, 384, 1.9f), (584, 384, 1.9f) })
            art.At(x, y, scale, 0, () => Props(art, biome, rng));
        // Starting at y -4 puts the spikes' flat tops and their outline beyond the picture's edge.
        for (var x = 60; x < 640; x += 130)
            art.At(x, -4, 2.2f, 0, () => Hangings(art, biome, rng));
        art.Boulder(110, 450, 0.6f, biome.Rock);
        art.Boulder(540, 462, 0.8f, biome.Rock);
    }

    public static void Shaft(Drawing art, float x, float top, float bottom)
    {
        art.Fill(Box(x - 44, top, 88, bottom - top, 0), Masonry.Night);
        for (var y = top + 12; y < bottom; y += 25)
            art.Line($"M{x - 18} {y}h36", Palette.Wood, 6);
        art.Line($"M{x - 20} {top}V{bottom}M{x + 20} {top}V{bottom}", Ink, 12);
        art.Line($"M{x - 20} {top}V{bottom}M{x + 20} {top}V{bottom}", Palette.Wood.Light(), 6);
        // The left wall runs the whole way, while the right one stops 112 below the top. In a
        // tunnel that leaves an opening from y 112 to the floor at 282; a shaft shorter than 112
        // keeps both walls whole.
        art.Line($"M{x - 44} {top}V{bottom}M{x + 44} {top}V{MathF.Min(bottom, top + 112)}", Ink, 6);
    }

    /// <summary>
    /// The ends stay at exactly y so that copies join side by side. The eleven points between stand
    /// 80 apart and move by up to 20, so neighbours keep at least 40 and never swap. The path is
    /// left open, so a caller can stroke it or close it into an area.
    /// </summary>
    private static string Seam(Rng rng, int y, int by) =>
        $"M0 {y}"
        + string.Concat(Enumerable.Range(1, 11).Select(i => $"L{i * 80 + rng.Range(-20, 20)} {y + rng.Range(-by, by)}"))
        + $"L{RockWidth} {y}";

    /// <summary>
    /// Fungus, Halls, Crystal and Bones have no ground of their own and take the lightened rock.
    /// </summary>
    private static Color Ground(Biome biome) =>
        biome.Kind switch
        {
            BiomeKind.Timber => Palette.Wood,
            BiomeKind.Moss => Masonry.Leaf,
            BiomeKind.Flooded => Palette.Blue,
            BiomeKind.Ice => Palette.Glass,
            BiomeKind.Lava => Palette.Fire,
            BiomeKind.Vault => Palette.Gold,
            _ => biome.Rock.Light(),
        };

    // What stands between two mines, around the middle of its foot.
    private static void Props(Drawing art, Biome biome, Rng rng)
    {
        // Gives 0.8 to 1.2 in tenths. It is drawn before the switch, so kinds that ignore it use
        // up a number as well.
        var size = rng.Range(8, 12) / 10f;
        switch (biome.Kind)
        {
            case BiomeKind.Timber:
                art.Beam(0, -190, 0, 0, 16);
                art.Beam(-44, -176, 44, -176, 14);
                art.Lantern(0, -150, Masonry.Lamp, 0.7f);
                break;
            case BiomeKind.Moss:
                art.Wire("M0 0q-16-50 2-96t-6-100", Masonry.Leaf.Dark(), 7);
                art.Foliage(0, -168, 0.42f * size, Masonry.Leaf);
                art.Foliage(0, -14, 0.36f, Masonry.Leaf);
                art.Ball(8, -100 * size, 6, Masonry.Lamp);
                break;
            case BiomeKind.Flooded:
                art.Wash(Box(-13, -190, 26, 190, 0), Masonry.Ice.WithAlpha(0.3f), Masonry.Ice.WithAlpha(0.9f));
                art.Shine("M-5-160v40M5-110v46M-4-56v30", 2);
                art.Fill(Circle(-18, -4, 12) + Circle(0, -10, 14) + Circle(18, -4, 12), Palette.Glass);
                break;
            case BiomeKind.Ice:
                art.Rod(-11, -190, 22, 190, Masonry.Ice);
                art.Crystals(0, 0, 0.8f * size, Palette.Glass);
                break;
            case BiomeKind.Fungus:
                // The stem ends higher than the cap's anchor, 112 against 100 times size, so the
                // cap drawn next sits over its tip. At size 0.8 the stem's -89.6 is written as
                // -90.
                art.Wire($"M0 0q-10-60 0 {-112 * size:0}", Palette.Bone, 10);
                art.Mushroom(0, -100 * size, 1.4f, biome.RelicColor);
                art.Mushroom(12, 0, 0.8f, biome.Trim);
                break;
            case BiomeKind.Halls or BiomeKind.Vault:
                var stone = biome.Kind == BiomeKind.Halls ? biome.Rock.Light() : biome.Wood;
                art.Rod(-14, -190, 28, 190, stone);
                art.Rod(-24, -176, 48, 14, biome.Trim);
                art.Rod(-24, -14, 48, 14, biome.Trim);
                art.Gem(0, -120, 9, biome.Kind == BiomeKind.Halls ? Palette.Red : Masonry.Ice);
                break;
            case BiomeKind.Crystal:
                art.Crystals(0, 0, 1.3f * size, biome.RelicColor);
                art.Crystals(0, -190, 0.8f, Masonry.Pink, 180);
                break;
            case BiomeKind.Lava:
                art.Wire("M0-190q-10 50 0 96t0 94", Palette.Fire, 16);
                art.Line("M0-190q-10 50 0 96t0 94", Masonry.Lamp, 5);
                art.Boulder(0, 0, 0.5f, biome.Rock);
                break;
            case BiomeKind.Bones:
                art.Solid("M-10 0Q-30-120 30-186-6-110 12 0Z", Palette.Bone, dark: "M4 0Q-12-110 30-186H40V0Z");
                art.Solid("M-11 0v-8a18 18 0 1 1 22 0v8Z", Palette.Bone, details: () =>
                    art.Fill(Circle(-7, -20, 5) + Circle(7, -20, 5), Ink)
                );
                break;
        }
    }

    private static void Hangings(Drawing art, Biome biome, Rng rng)
    {
        var color = biome.Kind switch
        {
            BiomeKind.Ice => Palette.Glass,
            BiomeKind.Moss => Masonry.Leaf,
            _ => biome.Rock,
        };
        // The spikes are 26 wide at the root and get separate lengths. The path goes down to the
        // tip and back up by the same length, so the top stays level at y 0.
        foreach (var x in new[] { -28, 0, 26 })
        {
            var length = rng.Range(26, 56);
            art.Solid($"M{x - 13} 0l13 {length} 13 {-length}Z", color, dark: Box(x + 2, 0, 14, length, 0));
        }
    }
}
