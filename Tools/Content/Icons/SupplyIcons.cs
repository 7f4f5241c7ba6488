using static Vantorel.Content.Drawing;
using static Vantorel.Content.Palette;

namespace Vantorel.Content;

/// <summary>Potions, dynamite, chests and the timed effects.</summary>
public static class SupplyIcons
{
    public static readonly IReadOnlyDictionary<string, Action<Drawing>> All = new Dictionary<string, Action<Drawing>>
    {
        [ItemData.HealthPotion] = HealthPotion,
        [ItemData.DamagePotion] = DamagePotion,
        [ItemData.EnergyPotion] = EnergyPotion,
        [ItemData.Dynamite] = Dynamite,
        ["shop_chest_miner"] = icon => Chest(icon, Wood, Steel, () => Keyhole(icon, Steel)),
        ["shop_chest_sorcerer"] = icon =>
            Chest(icon, Violet.Dark(), Glass, () => icon.Ball(0, 0, 14, Blue), glow: Violet),
        ["shop_chest_greatness"] = icon =>
            Chest(icon, Color.Hex(0xf4ecf8), Gold, () => icon.Gem(0, 0, 16, Red), glow: Gold, crowned: true),
        ["pvp_chest_simple"] = icon => Chest(icon, Color.Hex(0x4878b8), Steel, () => Shield(icon, Steel)),
        ["pvp_chest_royal"] = icon => Chest(icon, Color.Hex(0x3858d0), Gold, () => Shield(icon, Red)),
        ["pvp_chest_winner"] = icon =>
            Chest(icon, Color.Hex(0xd03048), Gold, () => Shield(icon, Blue), glow: Gold, crowned: true),
        ["effect_melting"] = Melting,
        ["effect_resource"] = Plenty,
        ["effect_crystals"] = DailyCrystals,
    };

    private static void Bottle(Drawing icon, string glass, Color brew, int level)
    {
        icon.Rod(53, 8, 22, 18, Wood, 4);
        icon.Solid(glass, Glass, details: () => icon.At(0, level, 1, 0, () =>
            {
                icon.Fill("M0 0Q32-10 64 0T128 0V80H0Z", brew);
                icon.Fill("M92 4Q98 40 30 52V80H128V4Z", brew.Dark());
                icon.Line("M0 0Q32-10 64 0T128 0", brew.Light(), 5);
                icon.Fill(Circle(80, 14, 3) + Circle(70, -12, 2.5f) + Circle(60, -20, 2), brew.Light());
            }));
        icon.Rod(47, 22, 34, 10, Glass, 4);
    }

    private static void HealthPotion(Drawing icon)
    {
        Bottle(icon, "M53 28H75V44C118 56 114 119 64 119 14 119 10 56 53 44Z", Red, level: 66);
        icon.Fill("M64 104C38 88 50 72 64 83 78 72 90 88 64 104Z", Color.White);
        icon.Shine("M32 78Q33 61 48 54", 5);
    }

    private static void DamagePotion(Drawing icon)
    {
        Bottle(icon, "M53 28H75V48L108 104Q112 119 96 119H32Q16 119 20 104L53 48Z", Violet, level: 70);
        icon.Fill("M64 78 80 96H70V110H58V96H48Z", Color.White);
        icon.Shine("M34 94 52 63", 4.5f);
    }

    private static void EnergyPotion(Drawing icon)
    {
        Bottle(icon, "M53 28H75V38L97 52 90 108 80 119H48L38 108 31 52 53 38Z", Gold, level: 60);
        icon.At(63, 88, 0.85f, 0, () => icon.Bolt(Color.White));
        icon.Shine("M40 57 43 82", 4.5f);
    }

    private static void Dynamite(Drawing icon) => icon.At(58, 72, 1, 20, () =>
        {
            icon.Wire("M0-34Q-2-52 16-54", Parchment, 3);
            icon.Rod(-35, -32, 24, 72, Red, 7);
            icon.Rod(11, -32, 24, 72, Red, 7);
            icon.Rod(-13, -37, 26, 82, Red, 7);
            icon.Solid("M-37-6Q0 2 37-6V12Q0 20-37 12Z", Parchment, dark: "M-37 7Q0 15 37 7V22H-37Z");
            icon.At(22, -54, 1, 0, () =>
                icon.Solid("M0-14 4-6 13-7 8 1 12 9 3 8-2 15-5 6-14 3-7-3-8-11Z", Fire, Circle(0, 0, 6))
            );
        });

    private static void Chest(
        Drawing icon,
        Color panel,
        Color metal,
        Action clasp,
        Color? glow = null,
        bool crowned = false
    )
    {
        if (crowned)
            icon.Solid("M46 34 41 12 54 20 64 7 74 20 87 12 82 34Z", metal, "M41 7H60V34H41Z");
        icon.Solid("M14 66H114L109 113H19Z", panel, dark: "M14 66H114V77H14ZM96 66H114V113H92Z", details: () =>
            icon.Line("M14 89H114M14 101H114", panel.Dark(), 2)
        );
        icon.Solid(
            "M12 66V54Q12 29 38 29H90Q116 29 116 54V66Z",
            panel,
            "M12 29H116V42H12Z",
            "M100 29H116V66H102Z",
            () => icon.Line("M12 53H116", panel.Dark(), 2)
        );
        icon.At(64, 0, 1, 0, () => icon.Mirrored(() =>
            {
                icon.Solid(
                    "M-36 27H-23Q-27 40-27 66V115H-39L-41 66Q-42 38-36 27Z",
                    metal,
                    "M-44 27H-20V44H-44Z",
                    "M-44 66H-20V78H-44Z"
                );
                icon.Fill(Circle(-34, 51, 2) + Circle(-33, 88, 2) + Circle(-33, 104, 2), metal.Dark().Dark());
            }));
        icon.Solid(Box(9, 61, 110, 11, 3), metal, Box(9, 61, 110, 5, 0));
        icon.At(64, 73, 1, 0, clasp);
        if (glow is { } color)
            icon.Enchant(color);
    }

    private static void Keyhole(Drawing icon, Color metal)
    {
        icon.Rod(-13, -15, 26, 31, metal, 6);
        icon.Fill(Circle(0, -3, 4.5f) + "M-2 0H2L3 9H-3Z", Ink);
    }

    private static void Shield(Drawing icon, Color color)
    {
        icon.Solid("M0-21Q8-16 18-17 20 12 0 24-20 12-18-17-8-16 0-21Z", color, dark: "M0-22H20V24H0Z");
        icon.Fill("M0-11 3-3H11L5 2 7 10 0 5-7 10-5 2-11-3H-3Z", Color.White);
    }

    private static void Melting(Drawing icon)
    {
        icon.At(58, 70, 1, 0, () => icon.Flame(Fire));
        icon.Solid(
            "M20 66H96Q98 112 58 114 18 112 20 66Z",
            Steel.Dark(),
            "M20 66H34Q34 100 50 114H20Z",
            "M80 66H98V114H62Q82 100 80 66Z"
        );
        icon.Solid(Box(14, 60, 88, 13, 5), Steel, Box(14, 60, 88, 6, 0));
        icon.At(96, 92, 1.05f, 0, () => icon.Bolt(Gold));
    }

    private static void Plenty(Drawing icon)
    {
        foreach (var (x, y) in new[] { (36, 96), (84, 96), (60, 68) })
            icon.At(x, y, 1, 0, () =>
                icon.Solid("M-26 16-20-8-13-17H13L20-8 26 16Z", Gold, "M-22-18H22V-6H-22Z", "M13-6H26V16H17Z")
            );
        icon.Solid("M98 8 120 34H107V58H89V34H76Z", Green, "M98 8 76 34H89V58H95Z");
        icon.Sparkle(28, 46, 10);
    }

    private static void DailyCrystals(Drawing icon)
    {
        icon.Solid(Box(16, 20, 96, 96, 10), Parchment, dark: "M16 106H112V116H16Z", details: () =>
            icon.Solid("M10 14H118V44H10Z", Red, "M10 14H118V28H10Z")
        );
        icon.Rod(35, 9, 10, 24, Steel, 5);
        icon.Rod(83, 9, 10, 24, Steel, 5);
        icon.Solid("M48 54H80L93 70 64 103 35 70Z", Blue, "M48 54H64L53 70 64 103 35 70Z", "M75 70H93L64 103Z", () =>
            icon.Line("M35 70H93", Color.White.WithAlpha(0.6f), 1.6f)
        );
    }
}
