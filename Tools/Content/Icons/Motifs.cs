namespace Vantorel.Content;

/// <summary>Pieces that several families of icons share.</summary>
public static class Motifs
{
    /// <summary>A crystal 86 tall that stands on the origin.</summary>
    public static void Prism(this Drawing icon, Color color) =>
        icon.Solid("M-13 0-18-62 0-86 18-62 13 0Z", color, "M-18-62 0-86-6-58-5 0H-18Z", "M0-86 18-62V0H6L8-58Z", () =>
        {
            icon.Fill("M0-86 8-58H-6Z", color.Light().Light());
            icon.Shine("M-11-56-10-40", 2.4f);
        });

    /// <summary>A flame 62 tall that stands on the origin.</summary>
    public static void Flame(this Drawing icon, Color color) =>
        icon.Solid(
            "M0 2C-26 2-30-22-20-40Q-18-32-12-30C-15-46-6-56 5-62 2-50 10-46 14-36Q19-39 19-46C32-28 28 2 0 2Z",
            color,
            details: () =>
            {
                icon.Fill("M0 2C-18 2-20-14-14-23Q-10-18-6-19-7-34 1-42C2-30 16-26 16-13Q15 2 0 2Z", color.Light());
                icon.Fill("M0 2C-12 0-9-12 0-22 8-13 12 0 0 2Z", color.Light().Light().Light());
            }
        );

    public static void Bolt(this Drawing icon, Color color) =>
        icon.Solid("M4-24H16L7-6H18L-8 26-2 3H-15L-5-24Z", color, "M-15 3-5-24H4L-5 3Z");

    /// <summary>Marks a thing as magical.</summary>
    public static void Enchant(this Drawing icon, Color color)
    {
        icon.Halo(color);
        icon.Sparkle(15, 19, 8);
        icon.Sparkle(28, 8, 4);
        icon.Sparkle(118, 114, 6);
    }
}
