/*
 * Draws an ore by choosing one routine for its shape and passing it the ore's colour, the biome's
 * rock colour and a small variant number. The variant selects a boulder outline or turns part of
 * the picture, so that ores of one shape differ. Two bases recur: Boulder, a large stone that can
 * carry details cut to its outline, and Bed, a strip of rubble along the bottom. Whether a routine
 * draws its base before or after the ore decides if the ore lies on the rock or grows out of it.
 */
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>Ten ways in which an ore sits in its rock.</summary>
public static class OreIcons
{
    /// <summary>
    /// The outline is the whole stone, while the two facets cover parts of it and leave the rest in
    /// the base colour. The number of entries also sets the range of the variant in Draw, so code
    /// that computes angles from the variant depends on it.
    /// </summary>
    private static readonly (string Outline, string Light, string Dark)[] Boulders =
    [
        (
            "M12 84 22 44 54 20 94 28 116 66 104 104 48 112Z",
            "M22 44 54 20 94 28 70 56Z",
            "M70 56 116 66 104 104 48 112Z"
        ),
        (
            "M11 72 28 32 72 16 108 38 117 82 88 112 32 106Z",
            "M28 32 72 16 108 38 78 52 42 54Z",
            "M78 52 108 38 117 82 88 112 70 96Z"
        ),
        (
            "M14 96 12 54 42 18 76 24 88 20 114 50 112 98 66 114Z",
            "M12 54 42 18 76 24 88 20 74 50 38 58Z",
            "M74 50 114 50 112 98 66 114 80 84Z"
        ),
    ];

    /// <summary>
    /// Signs centred near x = 62, to fit the face of the standing stone. They are stroked and not
    /// filled, so open paths work as well as closed ones.
    /// </summary>
    private static readonly string[] Runes =
    [
        "M62 38 80 58 62 78 44 58ZM62 57V59M46 92H78",
        "M44 50 53 40 62 50 71 40 80 50M62 62 78 90H46Z",
        "M80 42H46V90H78V58H60V74",
    ];

    public static void Draw(Drawing icon, Material ore)
    {
        // The variant runs from 0 to 2. Rock and Strata do without the rock colour, because there
        // the ore itself forms the stone.
        var (color, rock, variant) = (ore.Color, ore.Biome.Rock, ore.Number % Boulders.Length);
        // There is no default branch: a shape without a case would give an icon without an ore, so
        // a new shape needs its own case here.
        switch (ore.Shape)
        {
            case OreShape.Rock:
                Rock(icon, color);
                break;
            case OreShape.Nuggets:
                Nuggets(icon, color, rock, variant);
                break;
            case OreShape.Veins:
                Veins(icon, color, rock, variant);
                break;
            case OreShape.Crystals:
                Crystals(icon, color, rock, variant);
                break;
            case OreShape.Cubes:
                Cubes(icon, color, rock, variant);
                break;
            case OreShape.Strata:
                Strata(icon, color, variant);
                break;
            case OreShape.Geode:
                Geode(icon, color, rock, variant);
                break;
            case OreShape.Spikes:
                Spikes(icon, color, rock, variant);
                break;
            case OreShape.Orbs:
                Orbs(icon, color, rock, variant);
                break;
            case OreShape.Runes:
                // The sign changes with every tenth number and not with each one: number 37 gives
                // 37 / 10 = 3 and 3 % 3 = 0, the first sign.
                Runestone(icon, color, rock, ore.Number / 10 % Runes.Length);
                break;
        }
        if (ore.Glows)
            icon.Enchant(color);
    }

    /// <summary>
    /// Details are drawn after both facets and cut to the outline, so they may run past the edge of
    /// the stone. They also leave the bold outline alone.
    /// </summary>
    private static void Boulder(Drawing icon, Color rock, int variant, Action? details = null) =>
        icon.Solid(Boulders[variant].Outline, rock, Boulders[variant].Light, Boulders[variant].Dark, details);

    /// <summary>
    /// Covers roughly y = 84 to 117. Crystals and Spikes draw it last to bury the feet of what they
    /// planted, whereas Cubes draws it first to lay its cubes on top.
    /// </summary>
    private static void Bed(Drawing icon, Color rock) =>
        icon.Solid(
            "M13 102 24 86 44 92 62 88 84 93 102 84 116 100 104 116 28 117Z",
            rock,
            "M13 102 24 86 44 92 62 88 84 93 72 102 36 104Z",
            "M72 102 116 100 104 116 62 117Z"
        );

    private static void Rock(Drawing icon, Color color)
    {
        // Uses all three boulders at once, the small ones last and so in front. The second lands
        // between about x = 76 + 0.36 * 11 = 80 and 76 + 0.36 * 117 = 118.
        icon.At(2, -2, 0.95f, 0, () => Boulder(icon, color, 0, () =>
            {
                icon.Line("M70 56 58 68 60 80M58 68 46 66", color.Dark().Dark());
                // Each circle is a closed path with an absolute start, so the strings can be
                // joined and filled as one.
                icon.Fill(Circle(34, 76, 3) + Circle(41, 88, 2) + Circle(94, 48, 2.5f), color.Dark());
                icon.Shine("M36 41 55 28");
            }));
        icon.At(76, 76, 0.36f, 0, () => Boulder(icon, color, 1));
        icon.At(8, 88, 0.25f, 0, () => Boulder(icon, color, 2));
    }

    private static void Nuggets(Drawing icon, Color color, Color rock, int variant)
    {
        Boulder(icon, rock, variant);
        // The nuggets are drawn after the boulder and not as its details, so they sit on the rock
        // with bold outlines of their own. Their common tilt is -10, 4 or 18 degrees by variant.
        foreach (
            var (x, y, size) in new[]
            {
                (88, 36, 0.95f),
                (86, 86, 0.85f),
                (45, 66, 1.3f),
                (48, 101, 0.45f),
                (52, 31, 0.42f),
            }
        )
            icon.At(x, y, size, 14 * variant - 10, () =>
                icon.Solid(
                    "M-18 2-9-15 11-16 19 3 5 18-10 15Z",
                    color,
                    "M-18 2-9-15 11-16 3 1Z",
                    "M3 1 19 3 5 18-10 15Z"
                )
            );
        icon.Sparkle(37, 55, 8);
    }

    /// <summary>
    /// The vein turns by -30, 25 or 80 degrees. It reaches 66 to either side of the centre, past
    /// the rock, so the cut ends look as if it ran on through the stone.
    /// </summary>
    private static void Veins(Drawing icon, Color color, Color rock, int variant) =>
        Boulder(icon, rock, variant, () => icon.At(64, 64, 1, 55 * variant - 30, () =>
            {
                const string vein =
                    "M-66 14-34 0-22-16-26-58-12-58-8-18 12-14 32-38 58-46 62-32 40-26 26-4 34 18 66 30 60 44 24 30 10 4-12 4-18 26-4 58-20 60-34 26-32 16-62 30Z";
                icon.Solid(vein, color, details: () =>
                {
                    // The dark line follows the lower edges and the light one the upper edges.
                    // Both are cut to the vein, so only their inner parts show.
                    icon.Line("M-66 30-32 16M-12 4H10L24 30 60 44M-4 58-18 26M26-4 40-26 62-32", color.Dark(), 9);
                    icon.Line("M-60 17-32 4-18-13-22-56M-8-13 14-10 34-34 58-42", color.Light(), 4.5f);
                });
                icon.Sparkle(-15, -8, 8);
            }));

    private static void Crystals(Drawing icon, Color color, Color rock, int variant)
    {
        // Gives -7, 0 or 7 degrees and moves only the tallest crystal. That one is 86 * 1.06,
        // about 91 high, and so reaches from y = 102 to about y = 11.
        var lean = 7 * (variant - 1);
        foreach (
            var (x, size, tilt) in new[]
            {
                (44, 0.74f, -27),
                (84, 0.8f, 24),
                (63, 1.06f, lean),
                (90, 0.42f, 48),
                (44, 0.4f, -14),
            }
        )
            icon.At(x, 102, size, tilt, () => icon.Prism(color));
        Bed(icon, rock);
    }

    private static void Cubes(Drawing icon, Color color, Color rock, int variant)
    {
        Bed(icon, rock);
        foreach (
            var (x, y, size, tilt) in new[]
            {
                (62, 47, 1.2f, 6 * variant - 4),
                (93, 73, 0.76f, 14),
                (36, 77, 0.8f, -13),
                (68, 91, 0.52f, 4),
            }
        )
        {
            // Three faces of a cube seen from a corner: the top is lit, the right side shaded and
            // the left side keeps the plain colour.
            icon.At(x, y, size, tilt, () =>
                icon.Solid(
                    "M0-29 26-15V15L0 29-26 15V-15Z",
                    color,
                    "M0-29 26-15 0-1-26-15Z",
                    "M0-1 26-15V15L0 29Z",
                    () => icon.Shine("M-18-11 0-1V10", 2.4f)
                )
            );
        }
    }

    private static void Strata(Drawing icon, Color color, int variant) => Boulder(icon, color, variant, () =>
        {
            // The bands turn by -24, -2 or 20 degrees and stretch to 70 on either side, leaving
            // the boulder's outline to trim them.
            icon.At(64, 64, 1, 22 * variant - 24, () =>
            {
                icon.Line("M-70-20Q-40-42-10-24T70-34M-70 26Q-36 6-6 24T70 14", color.Dark(), 8);
                icon.Line("M-70-6Q-40-28-10-10T70-20M-70 40Q-36 20-6 38T70 28", color.Light().Light(), 4);
                icon.Line("M-70 12Q-38-10-8 8T70-2", color.Dark().Dark(), 3);
            });
            // The bands have just covered the boulder's facets, so a thin shade brings the dark
            // one back. It stays outside the turned group to match the unturned boulder.
            icon.Fill(Boulders[variant].Dark, Ink.WithAlpha(0.18f));
            icon.Sparkle(46, 36, 8);
        });

    private static void Geode(Drawing icon, Color color, Color rock, int variant)
    {
        Boulder(icon, rock, variant);
        icon.At(62, 66, 1, 14 * variant - 12, () =>
        {
            // A light rim goes under a smaller, almost black hollow, which leaves a pale ring
            // between rock and cavity.
            icon.Solid("M-42 2-32-24-10-28 6-38 32-24 42 6 26 32 2 32-12 37-34 24Z", color.Light());
            icon.Solid(
                "M-35 2-27-18-8-21 6-30 27-19 35 5 22 26H1L-11 30-29 19Z",
                color.Dark().Dark().Dark(),
                details: () =>
                {
                    // The feet lie outside the hollow and are cut off, so the crystals seem to
                    // grow from its wall. The tilts of 160 and 200 degrees make two of them hang
                    // from the top.
                    foreach (
                        var (x, y, size, tilt) in new[]
                        {
                            (-16, -30, 0.3f, 160),
                            (18, -32, 0.32f, 200),
                            (-30, 26, 0.44f, 14),
                            (30, 28, 0.46f, -8),
                            (-12, 38, 0.5f, -14),
                            (6, 40, 0.64f, 4),
                        }
                    )
                        icon.At(x, y, size, tilt, () => icon.Prism(color));
                }
            );
        });
        icon.Sparkle(84, 52, 8);
    }

    private static void Spikes(Drawing icon, Color color, Color rock, int variant)
    {
        // The order is from back to front: outer spikes, inner ones, the tallest, then two short
        // ones before it. Only the tallest follows the variant, leaning by -5, -1 or 3 degrees.
        foreach (
            var (x, size, tilt) in new[]
            {
                (48, 0.56f, -52),
                (80, 0.56f, 52),
                (54, 0.86f, -27),
                (74, 0.9f, 25),
                (64, 1.04f, 4 * variant - 5),
                (50, 0.48f, -12),
                (78, 0.54f, 14),
            }
        )
            icon.At(x, 104, size, tilt, () =>
                icon.Solid("M-9 0-13-34 0-90 13-34 9 0Z", color, "M-14 0V-90H0L-3-34-2 0Z", "M0-90 14-34V0H4L6-34Z")
            );
        Bed(icon, rock);
    }

    private static void Orbs(Drawing icon, Color color, Color rock, int variant)
    {
        icon.Solid("M16 98 18 60 40 42 92 46 112 70 110 98Z", rock.Dark());
        // The large ball moves to x = 58, 63 or 68. The bed then hides the undersides of the three
        // balls, and the small one comes after it to lie in front.
        icon.Ball(58 + 5 * variant, 50, 33, color);
        icon.Ball(93, 78, 19, color);
        icon.Ball(35, 79, 18, color);
        Bed(icon, rock);
        icon.Ball(64, 92, 11, color);
    }

    private static void Runestone(Drawing icon, Color color, Color rock, int variant)
    {
        icon.Solid(
            "M26 108 22 46 44 14 82 12 104 40 102 108Z",
            rock,
            "M22 46 44 14 82 12 78 24 48 26 33 50 34 108H22Z",
            "M82 12 104 40V108H88L90 44 78 24Z",
            () =>
            {
                // One path in three widths, 18, 8 and the default 3, makes a faint glow, the sign
                // and a bright core. As details they keep the glow on the stone.
                icon.Line(Runes[variant], color.WithAlpha(0.3f), 18);
                icon.Line(Runes[variant], color, 8);
                icon.Line(Runes[variant], color.Light().Light());
            }
        );
        icon.At(26, 114, 0.42f, -18, () => icon.Prism(color));
        icon.At(99, 114, 0.52f, 14, () => icon.Prism(color));
        icon.At(84, 116, 0.26f, -20, () => icon.Prism(color));
    }
}
