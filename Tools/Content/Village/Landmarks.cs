/*
 * Draws the large buildings of the village with fixed coordinates, y growing downwards. Mine, Den,
 * Arena, Windmill and Sails each paint one picture on the Drawing they are given, from the back to
 * the front, so the order of the calls is the order of the layers. The private methods paint
 * parts: Crag and Adit use the coordinates of the whole picture, while Cart, Gate and Flank are
 * laid out around an origin that At has moved. Shapes that belong together repeat each other's
 * numbers and must be moved together.
 */
using static Vantorel.Content.Drawing;
using static Vantorel.Content.Masonry;

namespace Vantorel.Content;

/// <summary>The largest things in the village.</summary>
public static class Landmarks
{
    private static readonly Color Rock = Color.Hex(0x9086b4);

    public static void Mine(Drawing art)
    {
        art.Shadow(620, 712, 620);
        // Three crags from back to front, each less shaded than the one behind, which gives the
        // depth. The middle one is the tallest: its top lies at 700 - 400 * 1.7 = 20.
        Crag(art, 900, 700, 1.3f, 0.95f, Rock.Shade(0.86f));
        Crag(art, 560, 700, 1.45f, 1.7f, Rock.Shade(0.93f));
        art.Foliage(760, 330, 0.5f, Leaf);
        art.Crystals(700, 250, 0.9f, Palette.Violet, 24);
        Crag(art, 350, 710, 1.36f, 1.32f, Rock);
        art.Crystals(160, 400, 0.8f, Ice, -30);
        art.Crystals(520, 400, 0.6f, Ice, 24);
        art.Foliage(124, 478, 0.42f, Leaf);
        art.Foliage(1040, 470, 0.45f, Leaf);

        // The hoist above the shaft.
        art.Beam(290, 380, 342, 270, 16);
        art.Beam(410, 380, 358, 270, 16);
        art.Wheel(350, 280, 46, Iron, Palette.Steel);

        // A worked-out gallery, where the auto-miner will stand.
        art.Solid(Drawing.Arch(890, 700, 170, 210), Night, details: () =>
            art.Spot(890, 690, 90, 120, Palette.Violet.WithAlpha(0.7f))
        );
        // The centre of the ring follows from the arch: foot 700, less height 210, plus half the
        // width, 85, is 575. A change to the arch must be carried over here.
        art.Voussoirs(890, 575, 85, 26, 7, Rock.Light());
        art.Beam(790, 600, 994, 630, 24, Palette.Wood);
        art.Beam(792, 672, 992, 650, 24, Palette.Wood);

        // Comes after the crags and the gallery so that its timbers stand in front of the rock;
        // the cart follows because it overlaps the right-hand post.
        Adit(art);
        art.Boulder(74, 716, 1.15f, Rock.Light());
        art.Crystals(128, 718, 0.85f, Ice, 8);
        art.Boulder(1170, 708, 1.1f, Rock);
        art.Crystals(1110, 712, 0.8f, Palette.Violet, -10);
        Cart(art, 570, 728);
        art.Weeds(20, 220, 712);
        art.Weeds(650, 1220, 700);
    }

    public static void Den(Drawing art)
    {
        var (bark, leaves) = (Color.Hex(0x80523c), Color.Hex(0x3c8c58));
        art.Shadow(400, 732, 360);
        // The shaded leaves go behind the trunk; the brighter clumps drawn after it hide the ends
        // of its branches.
        foreach (var (x, y, scale) in new[] { (170, 250, 1.4f), (630, 250, 1.45f), (400, 170, 2.1f) })
            art.Foliage(x, y, scale, leaves.Shade(0.75f));

        art.Body(
            "M130 730Q250 690 256 560Q262 430 220 380Q190 330 120 300L150 262Q250 290 310 350Q330 280 316 200H440Q440 280 470 344Q540 280 650 262L672 304Q570 340 548 420Q530 520 548 590Q570 690 680 730Q600 742 540 724H270Q200 744 130 730Z",
            bark,
            () =>
            {
                art.Line(
                    "M210 724Q300 660 290 520Q290 420 250 360M330 470Q340 400 346 300M470 470Q460 410 420 300M600 724Q510 660 512 520Q510 400 590 320M380 330V220",
                    bark.Dark(),
                    7
                );
                art.Line(
                    "M180 718Q274 670 272 540Q276 430 236 376M318 430Q324 390 332 330",
                    bark.Light().WithAlpha(0.5f),
                    6
                );
                // Darkens the upper trunk, where the crown throws its shadow, and comes after the
                // bark lines so that they darken too.
                art.Wash(Box(100, 200, 600, 240), Night.WithAlpha(0.7f), Night.WithAlpha(0));
            }
        );
        foreach (
            var (x, y, scale) in new[]
            {
                (118, 226, 1.05f),
                (682, 220, 1.05f),
                (250, 140, 1.45f),
                (550, 136, 1.5f),
                (400, 96, 1.25f),
                (390, 214, 1.15f),
            }
        )
            art.Foliage(x, y, scale, leaves);

        // A round door with more locks than any door needs.
        art.Solid(Drawing.Arch(400, 728, 196, 226), bark.Dark());
        // The door is 32 narrower and 18 lower than the dark arch behind it, which leaves a frame
        // of 16 at each side. The rectangle starts at 400 - 82 = 318 and 728 - 208 = 520, the
        // corner of the same arch.
        art.Planks(Drawing.Arch(400, 728, 164, 208), new(318, 520, 164, 210), Color.Hex(0x3c64a8), 27);
        art.Solid(Box(318, 604, 164, 12) + Box(318, 690, 164, 12), Iron);
        // The glow goes down before the keyhole, so the keyhole keeps a sharp edge.
        art.Spot(400, 574, 50, 50, Lamp.WithAlpha(0.7f));
        art.Solid("M392 574a15 15 0 1 1 16 0l6 24h-28Z", Lamp);
        foreach (var (x, y, metal) in new[] { (452, 640, Palette.Gold), (418, 660, Palette.Steel), (350, 646, Copper) })
        {
            // The shackle is 14 wide and the body 24, both centred on x: for the lock at 452 they
            // span 445 to 459 and 440 to 464.
            art.Wire($"M{x - 7} {y}v-6a7 7 0 0 1 14 0v6", Palette.Steel, 3);
            art.Rod(x - 12, y, 24, 20, metal, 4);
        }
        art.Window(400, 420, 44, 58);

        foreach (var (x, top, length) in new[] { (170, 300, 50), (212, 330, 70), (606, 322, 64) })
            HangingKey(art, x, top, length);
        // Each cord ends 4 below the point where its lantern is placed, at 360 and 356 on the
        // right, so the lantern painted over it leaves no gap.
        art.Line("M650 300v60M128 290v20", Ink, 3);
        art.Lantern(650, 356, Color.Hex(0xb8f07a), 1.2f);
        art.Lantern(128, 306, Lamp);
        art.Mushroom(230, 738, 1.2f, Palette.Red);
        art.Mushroom(196, 742, 0.8f, Palette.Red);
        art.Mushroom(590, 738, 1, Palette.Violet);
        art.Weeds(140, 300, 732);
        art.Weeds(520, 690, 732);
    }

    public static void Arena(Drawing art)
    {
        var marble = Color.Hex(0xd8c4b8);
        art.Shadow(450, 672, 450);
        // The far wall is darker than the near one and is painted first, with its lit windows, so
        // that the near wall covers its foot.
        art.Stones("M90 400V236Q450 150 810 236V400Z", new(90, 180, 720, 220), marble.Shade(0.78f), 70, 36);
        foreach (var x in new[] { 140, 220, 680, 760 })
            art.Solid(Drawing.Arch(x, 340, 44, 84), Night, details: () => art.Spot(x, 340, 40, 70, Palette.Fire));
        art.Wire("M84 236Q450 150 816 236", marble, 16);
        art.Stones("M30 670V380Q450 320 870 380V670Z", new(30, 340, 840, 330), marble, 76, 40);
        art.Wire("M24 382Q450 320 876 382", marble.Light(), 20);
        art.Foliage(66, 384, 0.5f, Leaf);
        art.Foliage(836, 640, 0.55f, Leaf);

        // Moves the origin to the middle line of the arena. Mirrored reflects about x = 0, so the
        // gate and the flanks rely on this shift.
        art.At(450, 0, 1, 0, () =>
        {
            art.Stones(Box(-180, 250, 360, 420), new(-180, 250, 360, 420), Stone, 72, 42);
            Gate(art);
            // Flank paints the right-hand side, and Mirrored supplies the left.
            art.Mirrored(() => Flank(art, marble));
            art.Body("M-232 232 0 110 232 232Z", marble, () => art.Fill("M-160 218 0 134 160 218Z", Stone.Dark()));
            art.Body(Box(-240, 228, 480, 40, 4), marble, () => art.Line("M-240 256H240", Palette.Gold, 8));
            art.Mirrored(() =>
                art.Solid("M20 124Q84 110 74 40 56 82 14 84Z", Palette.Gold, "M74 40Q56 82 14 84v12q50-2 60-56Z")
            );
            art.Crystals(0, 122, 1.15f, Ice, 4);
            art.Pickaxe(0, 186, 0.55f, 38, Palette.Gold);
            art.Pickaxe(0, 186, 0.55f, -38, Palette.Gold);
            // Two steps, the lower one wider and overlapping the upper by 2. They cover the foot
            // of the gate, which reaches 656, and the carpet then runs down over both.
            art.Body(Box(-170, 652, 340, 18, 3), marble);
            art.Body(Box(-204, 668, 408, 18, 3), marble);
            art.Solid("M-64 652H64L88 688H-88Z", Palette.Red, dark: "M-90 664H90v6H-90Z");
        });
        art.Weeds(30, 240, 670);
        art.Weeds(670, 880, 670);
    }

    public static void Windmill(Drawing art)
    {
        art.Shadow(130, 412, 130);
        art.Body("M40 410 76 120H184L220 410Z", Plaster, () =>
            art.Wash(Box(40, 120, 180, 70), Night.WithAlpha(0.5f), Night.WithAlpha(0))
        );
        // The stone base follows the slope of the tower but stands out by about 4: at y = 330 the
        // plaster edge is at x = 50 and the stones begin at 46.
        art.Stones("M36 410 46 330H214L224 410Z", new(36, 330, 190, 80), Stone, 40, 27);
        art.Shingles("M54 132Q70 50 130 20Q190 50 206 132Z", new(50, 16, 160, 118), Color.Hex(0xd89a48));
        art.Window(130, 270, 30, 46);
        art.Planks(Drawing.Arch(130, 410, 54, 90), new(103, 320, 54, 90), Timber, 18);
        art.Weeds(36, 230, 410);
    }

    public static void Sails(Drawing art)
    {
        for (var i = 0; i < 4; i++)
        {
            // Each sail is drawn upright and turned by a quarter more than the last. The cloth
            // lies to one side of the spar, from x = 0 to 50, and the beam comes after it to cover
            // its edge.
            art.At(190, 190, 1, 90 * i, () =>
            {
                art.Solid("M0-44 38-50 50-176H0Z", Plaster, details: () =>
                    art.Line("M0-76H50M0-102H50M0-128H50M0-152H50M22-44 26-176", Timber, 2.5f)
                );
                art.Beam(0, 0, 0, -182, 10);
            });
        }
        // Last, to hide the place where the four spars cross.
        art.Ball(190, 190, 15, Palette.Red);
    }

    /// <summary>
    /// Paints one mountain from a fixed outline, stretched by wide and tall. The facets reuse
    /// corners of that outline, so a corner moved there must be moved in them as well.
    /// </summary>
    private static void Crag(Drawing art, int x, int foot, float wide, float tall, Color color)
    {
        // Takes pairs of numbers, sideways from x and upwards from foot. With x 350, foot 710,
        // wide 1.36 and tall 1.32, the pair 10, 400 becomes "364 182". An odd count of numbers
        // would throw, as the last pair would have no second value.
        string Shape(params int[] points) =>
            "M" + string.Join(' ', points.Chunk(2).Select(p => $"{x + p[0] * wide:0} {foot - p[1] * tall:0}")) + "Z";

        // Runs from the left foot over the summit at 10, 400 to the right foot; the Z that Shape
        // adds closes it along the ground.
        var outline = Shape(
            -240,
            0,
            -222,
            110,
            -180,
            170,
            -160,
            250,
            -96,
            310,
            -60,
            380,
            10,
            400,
            70,
            350,
            96,
            290,
            160,
            250,
            186,
            160,
            226,
            110,
            246,
            0
        );
        art.Solid(outline, color, details: () =>
        {
            // Light falls from the left: the facets on that side are tinted towards pink, those on
            // the right are darkened.
            var (light, dark) = (Color.Lerp(color, Color.Hex(0xf8c8c0), 0.36f), Color.Lerp(color, color.Dark(), 0.8f));
            art.Fill(Shape(-96, 310, -60, 380, 10, 400, -12, 330, -56, 280), light);
            art.Fill(Shape(-180, 170, -160, 250, -96, 310, -110, 236, -146, 186), light);
            art.Fill(Shape(-240, 0, -222, 110, -180, 170, -176, 96, -206, 50), light);
            art.Fill(Shape(30, 250, 96, 290, 160, 250, 96, 236), light.WithAlpha(0.5f));
            art.Fill(Shape(10, 400, 70, 350, 96, 290, 30, 250, 34, 320), dark);
            art.Fill(Shape(96, 236, 160, 250, 186, 160, 226, 110, 246, 0, 110, 0, 140, 90, 104, 150), dark);
            art.Fill(Shape(-56, 280, 30, 250, 0, 190, -40, 226, -110, 236), dark.WithAlpha(0.5f));
            art.Fill(Shape(-146, 186, -90, 150, -120, 60, -176, 96), dark.WithAlpha(0.5f));
            art.Fill(Shape(0, 190, 104, 150, 60, 110, 70, 40, 10, 100), dark.WithAlpha(0.35f));
            // Sets a patch of the plain colour into the dark right side, so it must follow the
            // large dark facet.
            art.Fill(Shape(140, 90, 186, 160, 226, 110, 190, 96), color);
            // Seeding with the position gives each crag its own cracks and the same ones on every
            // run; moving a crag sideways reshuffles them.
            var rng = new Rng(x);
            for (var i = 0; i < 26; i++)
            {
                var at = $"M{x + rng.Range(-200, 200) * wide:0} {foot - rng.Range(30, 360) * tall:0}";
                art.Line(at + (i % 2 == 0 ? "l14 6 16-3" : "l8 14-5 12"), color.Dark().Shade(0.8f).WithAlpha(0.6f));
            }
            // Goes over the facets and the cracks alike, so the shading ties them together.
            art.Wash(outline, Night.WithAlpha(0), Night.WithAlpha(0.3f));
        });
    }

    /// <summary>
    /// Paints the entrance around x = 350, from the dark tunnel outwards to the timbers, the roof
    /// and the lanterns.
    /// </summary>
    private static void Adit(Drawing art)
    {
        art.Solid("M216 712 232 430H468L484 712Z", Color.Hex(0x120a22), details: () =>
        {
            art.Spot(350, 620, 130, 150, Color.Hex(0x2aa8e0).WithAlpha(0.85f));
            // Two frames, the inner one smaller, thinner and bluer, make the tunnel recede.
            art.Line("M270 690 278 488H422L430 690", Color.Hex(0x3c2838), 18);
            art.Line("M308 660 312 540H388L392 660", Color.Hex(0x263450), 11);
            art.Wash("M216 712 320 650H380L484 712Z", Color.Hex(0x2c6890), Color.Hex(0x4a3c58));
        });
        // The sleepers grow towards the viewer: half-lengths of 24 to 90 give thicknesses of 4.7
        // to 12.
        foreach (var (y, half) in new[] { (662, 24), (676, 38), (692, 54), (710, 72), (728, 90) })
            art.Beam(350 - half, y, 350 + half, y, half / 9f + 2);
        // The rails lie on the sleepers and spread from 24 apart to 140, in the same perspective.
        art.Wire("M338 652 280 732M362 652 420 732", Palette.Steel, 4);
        // Braces first, then posts, then the lintel, so that each covers the ends of the timbers
        // before it.
        art.Beam(232, 510, 296, 440, 20, Palette.Wood);
        art.Beam(468, 510, 404, 440, 20, Palette.Wood);
        art.Beam(226, 420, 210, 716, 42, Palette.Wood);
        art.Beam(474, 420, 490, 716, 42, Palette.Wood);
        art.Beam(160, 420, 540, 420, 46, Palette.Wood);
        art.Shingles("M140 398 176 352H524L560 398Z", new(136, 348, 428, 52), Color.Hex(0x4c9c8c));
        // The posts lean outwards, so the lower plates sit 12 further out than the upper ones.
        foreach (var (x, y) in new[] { (225, 446), (213, 660), (475, 446), (487, 660) })
        {
            art.Solid(Box(x - 24, y, 48, 22), Iron, details: () =>
                art.Fill(Circle(x - 12, y + 11, 3) + Circle(x + 12, y + 11, 3), Palette.Steel)
            );
        }
        art.Lantern(174, 444, Lamp, 1.2f);
        art.Lantern(526, 444, Lamp, 1.2f);
    }

    /// <summary>
    /// The origin is the ground between the wheels. The ore is painted before the tub, which hides
    /// its lower half, and the steel rim then covers the join.
    /// </summary>
    private static void Cart(Drawing art, float x, float foot) => art.At(x, foot, 1, 0, () =>
        {
            art.Boulder(-24, -78, 0.62f, Copper);
            art.Boulder(26, -78, 0.66f, Palette.Gold);
            art.Crystals(2, -76, 0.62f, Ice);
            art.Body("M-62-80H62L50-18H-50Z", Iron.Light(), () => art.Line("M-24-80l3 62M24-80l-3 62", Iron, 5));
            art.Beam(-68, -80, 68, -80, 13, Palette.Steel);
            art.Ball(-32, -15, 16, Iron);
            art.Ball(32, -15, 16, Iron);
        });

    private static void HangingKey(Drawing art, float x, float top, float length)
    {
        art.Line($"M{x} {top}v{length}", Ink, 2.5f);
        // The ring's centre is 9 below the string and its radius 8, so the two meet. With top 300
        // and length 50 the string ends at 350 and the key at 398.
        art.Wire(Circle(x, top + length + 9, 8) + $"M{x} {top + length + 18}v30h10m-10-10h8", Palette.Gold, 4);
    }

    private static void Gate(Drawing art)
    {
        var opening = Drawing.Arch(0, 656, 196, 290);
        art.Solid(opening, Night, details: () =>
        {
            art.Wash(opening, Color.Hex(0x3a2080), Color.Hex(0x62dcff));
            art.Spot(0, 620, 90, 150, Color.White.WithAlpha(0.8f));
            // The bars come after the light so that they stand dark against it.
            art.Line("M-72 360v110M-36 360v110M0 360v110M36 360v110M72 360v110M-98 412H98M-98 446H98", Night, 8);
        });
        // The centre is derived as for the gallery of the mine: 656 - 290 + 98 = 464.
        art.Voussoirs(0, 464, 98, 34, 9, Palette.Gold);
    }

    /// <summary>
    /// Works in the arena's shifted coordinates and keeps to positive x. Each group has its own
    /// middle line: 184 for the column, 318 for the banner and 264 for the brazier, so the pieces
    /// of a group must move together.
    /// </summary>
    private static void Flank(Drawing art, Color marble)
    {
        art.Rod(156, 286, 56, 360, marble, details: () =>
            art.Line("M170 286v360M184 286v360M198 286v360", marble.Dark(), 2)
        );
        art.Body(Box(144, 266, 80, 26, 8), Palette.Gold);
        art.Body(Box(142, 636, 84, 34, 4), marble);

        art.Solid("M276 400h84v150l-42 30-42-30Z", Color.Hex(0xcf3140), dark: "M340 400h24v180h-24Z", details: () =>
            art.Line("M284 400v146l34 24 34-24V400", Palette.Gold, 4)
        );
        art.Gem(318, 478, 20, Palette.Gold);
        art.Beam(264, 400, 372, 400, 11, Palette.Gold);
        art.Wire("M350 222V110", Palette.Wood, 5);
        art.Ball(350, 106, 7, Palette.Gold);

        art.Rod(252, 620, 24, 60, Iron);
        // The bowl starts above the top of its stand, at 596 against 620, and is painted over it
        // to hide the join.
        art.Body("M228 596h72q-4 32-36 32t-36-32Z", Palette.Gold);
        art.Body(Box(240, 674, 48, 12), Iron);
    }
}
