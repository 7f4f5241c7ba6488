/*
 * Draws a pickaxe upright with the eye of its head at the origin, the haft running down along
 * positive y, and turns the whole into place. Draw reduces the design to a look and a richness
 * from 0 to 3, then calls Haft, Head and Socket in that order. The socket has to come last because
 * it hides the haft's passage and the seam at x = 0 where the halves of a head meet. Richness adds
 * fittings step by step, while the look supplies shape and colours.
 */
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>Pickaxes: ten heads on a haft that grows richer with depth. They are drawn upright around the head's eye.</summary>
public static class PickaxeIcons
{
    /// <summary>
    /// Caps the richness of blacksmith pickaxes and is the value for types that Draw doesn't list.
    /// </summary>
    private const int Richest = 3;

    public static void Draw(Drawing icon, PickaxeDesign design)
    {
        var look = design.Look;
        // Integer division gives the blacksmith's steps: tiers up to 2 get 0, tiers 3 to 14 get 1,
        // 15 to 26 get 2, and from 27 on the cap of 3 holds. Tier 14, for example, gives 23 / 12 =
        // 1.
        var richness = design.Type switch
        {
            PickaxeType.Blacksmith => Math.Min((design.Tier + 9) / 12, Richest),
            PickaxeType.Ad or PickaxeType.Reward => 2,
            _ => Richest,
        };
        // The eye sits up and to the right of the centre to leave room for the haft, whose end at
        // y = 86 lands near (28, 110) after scaling and turning.
        icon.At(73, 47, 0.9f, 36, () =>
        {
            Haft(icon, look, richness);
            Head(icon, look, richness);
            Socket(icon, look, richness);
        });
        if (look.Glows)
            icon.Enchant(look.Color);
    }

    /// <summary>
    /// Each test includes the steps below it, so the richest haft carries all the fittings. They
    /// overlap the rod and each other, which is why the rod goes first.
    /// </summary>
    private static void Haft(Drawing icon, PickaxeLook look, int richness)
    {
        icon.Rod(-6, -10, 12, 96, look.Handle, 5);
        // From richness 2 on the grip takes a dark tone of the gem instead of leather. The slanted
        // cords overshoot its sides and are cut to it.
        icon.Rod(-7.5f, 50, 15, 28, richness < 2 ? Palette.Leather : look.Gem.Dark(), 3, () =>
            icon.Line("M-8 59 8 55M-8 66 8 62M-8 73 8 69", Ink.WithAlpha(0.6f), 2)
        );
        if (richness >= 1)
            icon.Rod(-9, 77, 18, 9, look.Trim, 3);
        if (richness >= 2)
        {
            icon.Rod(-9, 45, 18, 7, look.Trim);
            icon.Solid("M-9 10H9V22L0 32-9 22Z", look.Trim, dark: "M0 0H9V32H0Z");
        }
        if (richness >= Richest)
        {
            icon.Gem(0, 84, 8, look.Gem);
            // The spike rises above the head. Since Head draws later, its foot disappears behind
            // the metal.
            icon.Solid("M-8-12 0-34 8-12Z", look.Trim, dark: "M0-34 8-12H0Z");
        }
    }

    private static void Socket(Drawing icon, PickaxeLook look, int richness)
    {
        if (richness >= 2)
            icon.Solid(
                "M0-21 15-12 12 2 14 12 0 19-14 12-12 2-15-12Z",
                look.Trim,
                "M0-21-15-12V2L-7-8Z",
                "M15-12V12L0 19 7 8Z"
            );
        else
            icon.Rod(-11, -17, 22, 33, look.Trim, 3);

        // The centre grows richer as well: two rivets at 0, a ball at 1 and a cut gem from 2 on.
        if (richness == 0)
            icon.Fill(Circle(0, -8, 2.6f) + Circle(0, 7, 2.6f), Ink);
        else if (richness == 1)
            icon.Ball(0, -1, 6.5f, look.Gem);
        else
            icon.Gem(0, -1, 8.5f, look.Gem);
    }

    private static void Head(Drawing icon, PickaxeLook look, int richness)
    {
        var color = look.Color;
        // Shapes with equal arms draw the left one within Mirrored; the others draw each side by
        // itself. Facets are split into top and bottom, so a reflected arm is still lit from
        // above. A shape without a case would leave a haft and socket with no head.
        switch (look.Shape)
        {
            case PickaxeShape.Pick:
                icon.Mirrored(() => Point(icon, color, richness));
                break;
            case PickaxeShape.Hammer:
                // The left arm is the same point as on a plain pick; only the block on the right
                // differs.
                Point(icon, color, richness);
                icon.Solid(
                    "M0-11H20L26-19H46L51-13V14L46 20H26L20 12H0Z",
                    color,
                    "M0-20H52V-8H0Z",
                    "M0 7H52V20H0Z",
                    () => icon.Line("M27-19V20", Ink.WithAlpha(0.5f), 2)
                );
                icon.Shine("M33-13H43");
                break;
            case PickaxeShape.Mattock:
                Point(icon, color, richness);
                // The bright line runs just inside the right-hand edge, and the cut to the outline
                // turns it into a ground cutting edge.
                icon.Solid(
                    "M0-12Q30-14 60-8Q63 12 52 29Q32 8 0 11Z",
                    color,
                    "M0-20H60V-3Q30-8 0-5Z",
                    "M0 5Q32 2 54 20V32H0Z",
                    () => icon.Line("M58-8Q61 12 50 29", color.Light().Light(), 9)
                );
                break;
            case PickaxeShape.Beak:
                icon.Solid(
                    "M0-10 24-14 48-24 42-8 54-6 40 5 46 14 22 10 0 11Z",
                    color,
                    "M0-20 48-24 34-6H0Z",
                    "M0 5H40L46 16H0Z"
                );
                icon.Solid(
                    "M0-16C-34-26-62-6-60 38Q-52 20-42 14L-40 22Q-26 8 0 13Z",
                    color,
                    "M0-30H-70V38Q-52-14 0-7Z",
                    "M0 6Q-44-2-60 38H0Z"
                );
                // Lies on top of the left half, which is why it follows both parts.
                icon.Ball(-27, -4, 5, look.Gem);
                break;
            case PickaxeShape.Axe:
                icon.Solid("M0-12Q36-14 58 18Q32 6 0 11Z", color, "M0-20H60V18Q34-8 0-5Z", "M0 5Q32 2 58 18H0Z");
                icon.Solid(
                    "M0-10Q-24-8-36-28Q-64 0-44 38Q-32 12 0 11Z",
                    color,
                    dark: "M0 4Q-34 4-46 30V40H0Z",
                    details: () =>
                    {
                        // The line follows the blade's own edge, so half of its width falls
                        // outside and is cut off, leaving a bevel 8.5 wide.
                        icon.Line("M-36-28Q-64 0-44 38", color.Light(), 17);
                        icon.Shine("M-41-14Q-48-4-48 6");
                    }
                );
                // Called without Mirrored, so only the blade on the left gets studs.
                Studs(icon, color, richness);
                break;
            case PickaxeShape.Crystal:
                icon.Mirrored(() =>
                {
                    // The prism is drawn before the arm, which then covers its foot.
                    icon.At(-10, 0, 0.42f, -38, () => icon.Prism(color));
                    icon.Solid(
                        "M0-12-34-13-50 2-60 28-34 12 0 12Z",
                        color,
                        "M0-12-34-13-50 2-60 28-34-2 0-3Z",
                        "M0 5H-32L-60 28-34 14H0Z",
                        () => icon.Line("M-34-13V12", color.Dark(), 1.6f)
                    );
                });
                break;
            case PickaxeShape.Winged:
                icon.Mirrored(() =>
                    icon.Solid(
                        "M0-10C-18-28-56-22-63 24L-50 13-46 25-36 11-29 21-21 9-12 16 0 10Z",
                        color,
                        "M0-30H-70V24C-50-14-20-16 0-2Z",
                        "M0 6Q-34-2-63 24V30H0Z",
                        () => icon.Line("M-50 13Q-44 0-36-4M-36 11Q-32 2-26-2M-21 9-16 1", color.Dark().Dark(), 2)
                    )
                );
                break;
            case PickaxeShape.Fang:
                icon.Mirrored(() =>
                {
                    // The trim spikes go first so that the curved arm hides their bases.
                    icon.Solid("M-14-10-26-27-30-8ZM-34-6-51-16-46 4Z", look.Trim);
                    icon.Solid(
                        "M0-13C-36-18-62 4-52 42Q-48 24-40 17L-35 25-30 12-22 20-17 10H0Z",
                        color,
                        "M0-20H-70L-54 42C-56 6-32-9 0-5Z",
                        "M0 5Q-44 0-52 42H0Z"
                    );
                });
                break;
            case PickaxeShape.Crescent:
                icon.Mirrored(() =>
                {
                    icon.Solid(
                        "M0-18C-48-20-70 20-42 52C-50 22-28 8 0 10Z",
                        color,
                        "M0-30H-70V52H-44C-62 16-40-12 0-10Z",
                        "M0 4C-34 2-54 22-42 52H0Z"
                    );
                    Studs(icon, color, richness);
                });
                // Outside Mirrored, so the glint falls on the left arm alone, whereas the studs
                // above appear on both.
                icon.Shine("M-46 2Q-38-9-25-12");
                break;
            case PickaxeShape.Drill:
                icon.Solid("M0-13H34L46-7V9L34 15H0Z", color, "M0-14H50V-5H0Z", "M0 8H50V16H0Z");
                icon.Rod(24, -17, 9, 36, look.Trim);
                // The slanted lines reach the rim of the cone or beyond and are cut there, which
                // makes them look like grooves running round it.
                icon.Solid(
                    "M-12-20Q-40-14-66 5Q-40 18-12 20Z",
                    color,
                    "M-12-22H-66V5L-12-8Z",
                    "M-66 5-12 9V22H-66Z",
                    () =>
                        icon.Line(
                            "M-20-20Q-20 2-30 20M-33-16Q-33 2-42 16M-46-10Q-46 2-53 12",
                            color.Dark().Dark(),
                            2.8f
                        )
                );
                break;
        }
    }

    /// <summary>
    /// Draws the left arm only, starting at x = 0. Its glint and studs belong to it, so a caller
    /// that mirrors it gets them on both sides.
    /// </summary>
    private static void Point(Drawing icon, Color color, int richness)
    {
        icon.Solid(
            "M0-14C-28-15-50 0-62 28Q-36 8 0 12Z",
            color,
            "M0-20H-66V28H-62C-46 2-26-6 0-5Z",
            "M0 6Q-36 3-62 28H0Z"
        );
        icon.Shine("M-38 0Q-30-6-20-8", 2.4f);
        Studs(icon, color, richness);
    }

    /// <summary>
    /// Two small diamonds centred at (-22, 0) and (-31, 2.4), from richness 2 on. They are plain
    /// fills, so they must follow the metal they sit on or they would be covered.
    /// </summary>
    private static void Studs(Drawing icon, Color color, int richness)
    {
        if (richness >= 2)
            icon.Fill("M-22-3l3 3-3 3-3-3ZM-31 0l2.4 2.4-2.4 2.4-2.4-2.4Z", color.Dark().Dark());
    }
}
