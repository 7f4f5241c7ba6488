/*
 * Paints small objects as layered vector shapes and hands out their painters through two tables. A
 * quest item is found by its string id and takes the bare icon, so it lays itself out in icon
 * coordinates around (64, 64). A relic is found by biome number, and Relic runs its painter in a
 * frame moved to (64, 64), so its shapes count from (0, 0) and take their main colour from the
 * biome. Within a painter a later call covers an earlier one, so the order of calls is part of the
 * picture.
 */
using static Vantorel.Content.Drawing;
using static Vantorel.Content.Palette;

namespace Vantorel.Content;

/// <summary>The bosses' relics and the things that quests ask for, each drawn around the icon's centre.</summary>
public static class TrophyIcons
{
    /// <summary>
    /// Keys are compared exactly, case included, so a lookup must use the spelling given here. A
    /// key written twice would not fail: the index form lets the later painter replace the earlier
    /// one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Drawing>> QuestItems = new Dictionary<
        string,
        Action<Drawing>
    >
    {
        ["chiken_egg"] = Egg,
        ["spider_silk"] = Silk,
        ["golem_heart"] = Heart,
        ["demon_horn"] = Horn,
        ["brass_gear"] = Gear,
        ["shift_badge"] = Badge,
        ["map_scrap"] = MapScrap,
    };

    /// <summary>
    /// The position in the array is the biome's number, so moving an entry gives biomes the wrong
    /// relics. Ten entries serve numbers 0 to 9; any other number makes Relic throw.
    /// </summary>
    private static readonly Action<Drawing, Color>[] RelicsByBiome =
    [
        Acorn,
        Leaf,
        Shell,
        Snowflake,
        Cap,
        Seal,
        Prism,
        Ember,
        Fang,
        Feather,
    ];

    public static void Relic(Drawing icon, Biome biome)
    {
        // The frame is moved but neither scaled nor turned, so a relic's point (0, -36) lands at
        // (64, 28). Enchant follows outside that frame and works from the icon's own origin.
        icon.At(64, 64, 1, 0, () => RelicsByBiome[biome.Number](icon, biome.RelicColor));
        icon.Enchant(biome.RelicColor);
    }

    private static void Acorn(Drawing icon, Color color) => icon.At(0, 0, 1, 18, () =>
        {
            icon.Wire("M0-36Q0-48 9-52", Wood.Dark(), 6);
            icon.Solid(
                "M-32-8H32Q36 38 0 53-36 38-32-8Z",
                color,
                "M-34-8H-16Q-20 28-6 52H-34Z",
                "M16-8H36V54H0Q22 30 16-8Z",
                () => icon.Shine("M-23 6Q-23 18-19 26", 4)
            );
            // The cup goes on last to hide the nut's flat top at y -8 and the root of the stem at
            // y -36. Its dome peaks near y -39, and the stem shows above that.
            icon.Solid("M-40-6C-42-50 42-50 40-6Q0 6-40-6Z", Wood.Dark(), Oval(-14, -34, 26, 14), details: () =>
                icon.Line("M-34-28-12 0M-18-38 8 0M2-40 28-2M34-28 12 0M18-38-8 0M-2-40-28-2", Ink.WithAlpha(0.45f), 2)
            );
        });

    private static void Leaf(Drawing icon, Color color) => icon.At(0, 0, 1, 32, () =>
        {
            icon.Solid(
                "M0-62Q22-44 20-30L31-32Q36-10 28 2L38 4Q30 38 0 42-30 38-38 4L-28 2Q-36-10-31-32L-20-30Q-22-44 0-62Z",
                color,
                "M0-62H-40V4L0 26Z",
                "M0 26 40 0V44H0Z",
                () =>
                    icon.Line(
                        "M0-40V40M0-12 14-26M0-12-14-26M0 8 20-10M0 8-20-10M0 28 22 12M0 28-22 12",
                        color.Dark().Dark(),
                        2.6f
                    )
            );
            icon.Wire("M0 40Q0 52-4 58", color.Dark(), 4);
            icon.Ball(14, 6, 6, Glass);
        });

    /// <summary>
    /// The four ribs run from the hinge at (0, 44) to notches in the scalloped edge, such as (-41,
    /// -24) and (17, -41). Those points repeat the outline's, so a change to one must be made in
    /// the other.
    /// </summary>
    private static void Shell(Drawing icon, Color color)
    {
        icon.Solid("M-24 28H24L20 48H-20Z", color.Dark());
        icon.Solid(
            "M0 44-50 2Q-58-18-41-24-39-44-17-41 0-57 17-41 39-44 41-24 58-18 50 2Z",
            color,
            "M0 44-60-10-30-60-17-41Z",
            "M0 44 41-24H60V10Z",
            () => icon.Line("M0 44-41-24M0 44-17-41M0 44 17-41M0 44 41-24", color.Dark().Dark(), 2.4f)
        );
        icon.Ball(0, 30, 14, Color.Hex(0xf0e4f4));
    }

    private static void Snowflake(Drawing icon, Color color)
    {
        // One arm is drawn pointing up and turned by 0, 60 and so on to 300 degrees; its shaded
        // left half turns with it. The hexagon drawn afterwards covers the middle, where the six
        // blunt ends meet.
        foreach (var arm in Enumerable.Range(0, 6))
            icon.At(0, 0, 1, 60 * arm, () =>
                icon.Solid(
                    "M-5 0V-24L-17-34-12-41-5-36V-47L0-56 5-47V-36L12-41 17-34 5-24V0Z",
                    color,
                    "M-20 0V-56H0V0Z"
                )
            );
        icon.Solid("M0-19 16-9V9L0 19-16 9V-9Z", Blue, "M0-19V0L-16 9V-9Z", "M0 0 16 9 0 19Z");
    }

    private static void Cap(Drawing icon, Color color)
    {
        icon.Solid("M-14 0H14Q14 26 24 44 0 58-24 44-14 26-14 0Z", Bone, dark: "M-20 0H24V56H6Q10 34 6 20H-20Z");
        icon.Solid(
            "M-53 6C-48-18-22-22-14-42Q-2-58 14-42C22-22 48-18 53 6Q0 22-53 6Z",
            color,
            "M-56 6V-56H0Q-10-18-44 8Z",
            "M12-50H56V20H26Q34-6 12-50Z",
            () => icon.Fill(Oval(-18, -6, 9, 6) + Oval(3, -26, 6, 7) + Oval(18, 0, 8, 5) + Circle(39, 0, 3), Bone)
        );
    }

    private static void Seal(Drawing icon, Color color)
    {
        // Only the left ribbon is written out, and Mirrored reflects it across x = 0, which works
        // because Relic has centred the frame. The disc comes next and reaches down to y 32, over
        // the tops of the ribbons.
        icon.Mirrored(() => icon.Solid("M-26 10-38 50-22 45-12 56 0 18Z", Red, dark: "M-40 0H0V34H-40Z"));
        icon.Solid(Circle(0, -10, 42), color, "M-44 20V-54H30Z");
        icon.Solid(Circle(0, -10, 31), color.Dark());
        icon.Solid("M-18 6-22-22-10-13 0-29 10-13 22-22 18 6Z", color.Light(), dark: "M-22 0H22V6H-22Z");
    }

    private static void Prism(Drawing icon, Color color) =>
        icon.Solid("M0-54 50 28 8 52-50 30Z", color, "M0-54 8 52-50 30Z", details: () =>
        {
            // Band numbers 0 to 3 shift the same slanted line down by 0, 8, 16 and 24. The stroke
            // is 8 wide as well, so the stripes touch without gaps. The left face and its edge are
            // drawn after them to stay in front.
            foreach (var (band, stripe) in new[] { Red, Gold, Green, Blue }.Index())
                icon.At(0, 8 * band, 1, 0, () => icon.Line("M8 4 54-12", stripe, 8));
            icon.Fill("M0-54 8 52-50 30Z", color.Light());
            icon.Line("M0-54 8 52", Ink, 2.4f);
            icon.Shine("M-36 22-8-26", 4);
        });

    private static void Ember(Drawing icon, Color color)
    {
        icon.At(0, 34, 1.45f, 0, () => icon.Flame(color));
        icon.Solid(
            "M-34 24-22-2 6-10 32 6 36 34 12 53-20 49Z",
            Color.Hex(0x48303c),
            "M-34 24-22-2 6-10 2 14Z",
            details: () =>
            {
                // The same path is stroked twice, 6 wide and then 2 wide, which leaves a rim of 2
                // units in the relic's colour on both sides of a bright core. In the other order
                // the wide stroke would bury the core.
                const string cracks = "M6-10 2 14-14 26-20 49M2 14 18 28 36 24M18 28 12 53M-14 26-34 24";
                icon.Line(cracks, color, 6);
                icon.Line(cracks, Gold.Light(), 2);
            }
        );
    }

    private static void Fang(Drawing icon, Color color) => icon.At(0, 0, 1, 14, () =>
        {
            icon.Solid(
                "M-26-34H26C34 10 12 44-26 56-8 28-22 0-26-34Z",
                color,
                "M-30-34H-10Q4 20-26 56Z",
                "M12-34H40V56H-26C8 36 18 4 12-34Z",
                () => icon.Line("M28-4 14 0M24 14 12 14", color.Dark().Dark(), 2.4f)
            );
            // The ring spans y -54 to -40 and the band starts at -42, so the band must follow to
            // cover the ring's foot and the fang's top edge at -34. The gem's y of -33 is the
            // band's middle, -42 + 18 / 2.
            icon.Wire(Circle(0, -47, 7), Gold, 3.5f);
            icon.Rod(-31, -42, 62, 18, Gold, 5);
            icon.Gem(0, -33, 8, Color.Hex(0x55f5b8));
        });

    private static void Feather(Drawing icon, Color color) => icon.At(0, 0, 1, 38, () =>
        {
            icon.Solid(
                "M0-66Q28-42 26-14L15-6 26-2Q22 30 0 42-18 32-24 12L-13 10-26 0Q-30-40 0-66Z",
                color,
                "M0-66H-30V42H0Z",
                "M0 14 30-6V42H0Z",
                () => icon.Line("M0-26 14-40M0-8 18-24M0-20-16-34M0 0-18-16", color.Dark(), 2)
            );
            icon.Wire("M0-30V62", Color.White, 2.4f);
        });

    private static void Egg(Drawing icon) =>
        icon.Solid(
            "M64 12C94 12 108 62 104 82 100 126 28 126 24 82 20 62 34 12 64 12Z",
            Bone,
            Oval(52, 44, 20, 28),
            "M84 12Q108 100 24 100V126H110V12Z",
            () =>
            {
                icon.Fill(
                    Circle(74, 52, 4)
                        + Circle(48, 80, 5)
                        + Circle(82, 84, 3)
                        + Circle(64, 70, 2.5f)
                        + Circle(66, 98, 3.5f)
                        + Circle(38, 64, 2),
                    Wood
                );
                icon.Shine("M42 46Q45 32 54 26", 5);
            }
        );

    private static void Silk(Drawing icon) => icon.At(62, 62, 1, 24, () =>
        {
            // The loose thread begins at x 24, inside the spool's edge at 26, so drawing it first
            // makes it come out from behind. The two end plates overlap the spool by 2 units each
            // and are drawn last.
            icon.Wire("M24 14Q50 6 44 26T48 34", Glass, 2.4f);
            icon.Rod(-26, -34, 52, 68, Glass, 8, () =>
                icon.Line("M-26-16 26-26M-26-4 26-14M-26 8 26-2M-26 20 26 10M-26 32 26 22", Steel.Dark(), 2)
            );
            icon.Rod(-34, -46, 68, 14, Wood, 5);
            icon.Rod(-34, 32, 68, 14, Wood, 5);
        });

    private static void Heart(Drawing icon) =>
        icon.Solid(
            "M64 34 84 16 108 24 118 54 98 88 64 116 30 88 10 54 20 24 44 16Z",
            Color.Hex(0x8c869c),
            "M10 54 20 24 44 16 64 34 40 50Z",
            "M64 116 84 62 118 54 98 88Z",
            () =>
            {
                // The cracks branch from (64, 62), and the gem is set over that junction, so they
                // seem to spread from it.
                icon.Line("M64 34V62L38 72 30 88M64 62 90 50 108 24M64 62 74 88 64 116", Fire, 5);
                icon.Gem(64, 63, 16, Fire);
            }
        );

    private static void Horn(Drawing icon)
    {
        icon.Solid(
            "M18 96C22 50 84 76 92 10 130 60 100 112 46 117Z",
            Red.Dark(),
            "M10 96V10H92C96 84 34 62 26 102Z",
            "M92 10C116 70 80 102 38 110V120H124V10Z",
            () => icon.Line("M40 68Q60 84 62 116M62 58Q82 72 86 106M80 42Q98 52 106 76", Ink.WithAlpha(0.55f), 2.6f)
        );
        // The cut end lies over the outline's last edge, from (46, 117) to (18, 96). Its middle is
        // about (32, 106) and its slope about 37 degrees, which is where the centre and the turn
        // of 38 come from.
        icon.At(32, 105, 1, 38, () => icon.Solid(Oval(0, 0, 19, 9), Bone, dark: Oval(0, 0, 11, 4)));
    }

    private static void Gear(Drawing icon) => icon.At(64, 64, 1, 10, () =>
        {
            var brass = Color.Hex(0xe0a440);
            // Teeth 2 to 4, turned by 90, 135 and 180 degrees, get the dark colour whole, because
            // shading drawn inside a tooth would turn with it. The roots at y -36 lie within the
            // disc of radius 41, which is drawn next and hides them.
            foreach (var tooth in Enumerable.Range(0, 8))
                icon.At(0, 0, 1, 45 * tooth, () =>
                    icon.Solid("M-12-36-8-54H8L12-36Z", tooth is >= 2 and <= 4 ? brass.Dark() : brass)
                );
            icon.Solid(Circle(0, 0, 41), brass, "M-42 20V-42H20Z");
            icon.Solid(Circle(0, 0, 27), brass.Dark());
            icon.Ball(0, 0, 13, Steel);
        });

    private static void Badge(Drawing icon)
    {
        // The strap starts and ends at (64, 30), below the plate's top edge at y 26, so the plate
        // drawn over it hides the join.
        icon.Wire("M64 30C40 4 88 4 64 30", Leather, 3.5f);
        icon.Solid(
            "M46 26H82L106 50V92L82 116H46L22 92V50Z",
            Color.Hex(0xd08848),
            "M22 92V26H82L78 34H49L30 53Z",
            "M106 50V116H46L50 108H79L98 89Z"
        );
        icon.Fill(Circle(64, 37, 4), Ink);
        icon.At(64, 76, 1, 0, () =>
            icon.Mirrored(() => icon.Line("M-20 22 16-16M2-23Q20-20 25-3", Leather.Dark(), 5.5f))
        );
    }

    private static void MapScrap(Drawing icon) =>
        icon.Solid(
            "M14 24 52 16 84 22 110 14 104 40 116 54 102 68 112 86 96 94 98 112 54 106 18 114 22 70Z",
            Parchment,
            "M14 10H50L52 114H14Z",
            "M84 10H120V114H82Z",
            () =>
            {
                // Each piece of the trail is its own stroke, begun with a new M, and the last ends
                // at (75, 62), just under the red cross.
                icon.Line("M32 96 36 87M43 80 52 78M61 79 69 75M74 68 75 62", Leather, 3.6f);
                icon.Line("M28 54 38 36 46 50 52 42 58 54", Wood);
                icon.Line("M70 36 88 54M88 36 70 54", Red, 6);
            }
        );
}
