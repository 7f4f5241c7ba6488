/*
 * Draws a hilt upright around its middle and lets one turned group lay it diagonally across the
 * icon. Draw puts down haft, grip and collar first, then leaves the ends to Wings for mythical
 * pickaxes or to Fittings for the rest. The order of calls is the stacking order, so the end
 * pieces cover the haft and the stone on the head comes after them.
 */
namespace Vantorel.Content;

/// <summary>Hilts: a haft with fittings in the colour of the pickaxe that it will carry.</summary>
public static class HiltIcons
{
    /// <summary>
    /// Draw takes the tier modulo this number and Fittings has a branch per remainder, 4 being the
    /// default one, so the two must change together. Tier 17 gives 17 % 5 = 2, the ball-headed
    /// hilt.
    /// </summary>
    private const int Styles = 5;
    private const int JewelledFrom = 15;

    public static void Draw(Drawing icon, PickaxeDesign pickaxe)
    {
        var look = pickaxe.Look;
        var mythical = pickaxe.Type == PickaxeType.Mythical;
        // The turn is clockwise, so the head end, at negative y, points to the upper right.
        icon.At(64, 64, 1, 45, () =>
        {
            icon.Rod(-8, -50, 16, 106, look.Handle, 6, () => icon.Line("M1-24Q-2-14 1-4", look.Handle.Dark(), 1.6f));
            icon.Rod(-10, 8, 20, 38, mythical ? look.Gem.Dark() : Palette.Leather, 3, () =>
                icon.Line("M-10 19 10 14M-10 27 10 22M-10 35 10 30M-10 43 10 38", Drawing.Ink.WithAlpha(0.6f), 2)
            );
            icon.Rod(-12, 2, 24, 8, look.Color, 3);
            if (mythical)
                Wings(icon, look);
            else
                Fittings(icon, look.Color, pickaxe.Tier % Styles);

            if (mythical || pickaxe.Tier >= JewelledFrom)
                icon.Gem(0, -42, 8, look.Gem);
        });
        // Stays outside the turned group, since the sparkles are placed in icon coordinates and
        // would turn with the hilt.
        if (look.Glows)
            icon.Enchant(look.Color);
    }

    private static void Fittings(Drawing icon, Color color, int style)
    {
        switch (style)
        {
            case 0:
                icon.Rod(-15, -58, 30, 32, color, 4);
                icon.Rod(-13, 46, 26, 13, color, 4);
                break;
            case 1:
                icon.Solid("M-18-58H18L13-32 0-18-13-32Z", color, "M-18-58H-5V-18H-18Z", "M6-58H18V-18H6Z");
                icon.Ball(0, 54, 13, color);
                break;
            case 2:
                icon.Rod(-12, -24, 24, 8, color, 3);
                icon.Ball(0, -44, 19, color);
                icon.Solid("M-13 46H13L0 70Z", color, dark: "M0 46H13V70H0Z");
                break;
            case 3:
                icon.Solid("M-20-62-9-52 0-64 9-52 20-62 16-28H-16Z", color, "M-20-64H-6V-28H-20Z", "M7-64H20V-28H7Z");
                icon.Rod(-13, -28, 26, 8, color, 3);
                icon.Wire(Drawing.Circle(0, 57, 8), color, 5);
                break;
            default:
                icon.Solid("M0-70 21-44 9-20H-9L-21-44Z", color, "M0-70-21-44-9-20-5-44Z", "M0-70 21-44 9-20 6-44Z");
                icon.Gem(0, 55, 13, color);
                break;
        }
    }

    private static void Wings(Drawing icon, PickaxeLook look)
    {
        // The wings go first so that the head piece covers the gap between their roots at x = -6
        // and x = 6.
        icon.Mirrored(() =>
            icon.Solid("M-6-16Q-32-14-38-40L-27-36-27-49-16-42-6-46Z", look.Trim, "M-40-60H0V-30L-40-34Z")
        );
        icon.Solid("M0-70 17-44 9-18H-9L-17-44Z", look.Color, "M0-70-17-44-9-18-5-44Z", "M0-70 17-44 9-18 6-44Z");
        icon.Rod(-13, 43, 26, 8, look.Trim, 3);
        icon.Gem(0, 58, 11, look.Color);
    }
}
