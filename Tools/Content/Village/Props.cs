/*
 * Draws the free-standing props of the village, each from fixed numbers in its own coordinates,
 * with y growing downward. The methods keep no state and hand the work to the brushes of Masonry
 * and Drawing, working from back to front: shadow first, then the body, then fittings that hide
 * joins. Many numbers are tied to others in the same method, such as a part that rests on another
 * or a texture area that must cover its outline, so they have to be moved together. AnvilHead is
 * separate because it serves both Anvil and the sign on the forge's hearth.
 */
using static Vantorel.Content.Drawing;
using static Vantorel.Content.Masonry;

namespace Vantorel.Content;

/// <summary>The smaller things that stand about the village.</summary>
public static class Props
{
    public static void Anvil(Drawing art)
    {
        art.Spot(85, 126, 84, 14, Night.WithAlpha(0.7f));
        // The area is the box around the block's outline, including the curved foot that sags
        // below 128.
        art.Planks("M34 128 42 82H128L136 128Q85 138 34 128Z", new(34, 82, 104, 56), Timber, 17);
        // The head is 74 units deep to its foot, so at scale 0.92 it ends near y 88 and overlaps
        // the block, whose top is at 82.
        art.At(85, 20, 0.92f, 0, () => AnvilHead(art));
        // The glowing bar ends at y 20, exactly on the face of the anvil. Move both together.
        art.Solid(Box(60, 9, 56, 11, 4), Palette.Fire, Box(60, 9, 56, 5, 0));
    }

    /// <summary>Hangs down from the middle of its face.</summary>
    public static void AnvilHead(Drawing art) =>
        art.Solid(
            "M-62 0H78Q66 28 26 32Q18 48 44 58V74H-52V58Q-24 48-32 32L-62 24Z",
            Color.Hex(0x8c94b8),
            "M-62 0H78v9H-62Z",
            "M-34 30H70V76H16V58Q0 48 6 40H-34Z"
        );

    public static void FurnaceIcon(Drawing art, bool isLit)
    {
        // Stones of 28 by 16, half the default size, keep the courses readable on something this
        // small.
        art.Stones(
            "M16 118C12 70 42 62 46 22H82C86 62 116 70 112 118Z",
            new(12, 20, 104, 100),
            Color.Hex(0xe07c58),
            28,
            16
        );
        art.Body(Box(40, 10, 48, 16), Palette.Steel);
        art.Solid(Drawing.Arch(64, 118, 52, 54), Night, details: () =>
        {
            // This returns from the callback only. The mouth has its dark fill either way, and
            // without a fire it simply gets nothing more.
            if (!isLit)
                return;
            art.Spot(64, 112, 44, 54, Palette.Fire);
            art.Fill("M48 118q-2-20 10-26 0-12 8-18 2 16 10 22 6 10 4 22Z", Lamp);
        });
    }

    /// <summary>
    /// The white circle sits a little up and to the left of the bubble's own centre, so the lilac
    /// shows as a crescent of shade at the lower right.
    /// </summary>
    public static void Bubble(Drawing art) =>
        art.Solid("M50 100a48 48 0 1 1 28 0L64 121Z", Color.Hex(0xdccff4), details: () =>
            art.Fill(Circle(59, 48, 45), Color.White)
        );

    public static void ReadyArrow(Drawing art) =>
        art.Solid(
            "M42 10H86V60h28L64 120 14 60H42Z",
            Palette.Green,
            "M42 10H56V72H24L14 60H42Z",
            "M76 10H86V60h28L64 120 92 72H76Z"
        );

    public static void TasksBoard(Drawing art)
    {
        art.Shadow(140, 322, 130);
        // The posts go first, so that the boards cover their middle and the roof their tops.
        art.Beam(44, 80, 44, 324, 20);
        art.Beam(236, 80, 236, 324, 20);
        art.Planks(Box(36, 96, 208, 164), new(36, 96, 208, 164), Color.Hex(0xb87c48), 30);
        art.Beam(26, 262, 254, 262, 16);
        foreach (
            var (x, y, lean, pin) in new[]
            {
                (82, 160, -7, Palette.Red),
                (198, 156, 6, Palette.Green),
                (140, 194, 2, Palette.Blue),
            }
        )
        {
            art.At(x, y, 1, lean, () =>
            {
                // The sheet's lower right corner is cut off from 30,30 to 20,42, and the dark
                // triangle in the same place reads as the fold.
                art.Solid("M-30-42H30V30L20 42H-30Z", Palette.Parchment.Light(), dark: "M30 30H20V42Z", details: () =>
                    art.Line("M-18-20h36M-18-6h28M-18 8h34M-18 22h18", Timber.WithAlpha(0.7f))
                );
                art.Ball(0, -40, 6, pin);
            });
        }
        // The roof comes after the boards because its eave at 104 has to hide their top edge at
        // 96.
        art.Shingles("M8 104 46 34H234L272 104Z", new(4, 30, 272, 76), Color.Hex(0x6cb048));
        art.Beam(38, 34, 242, 34, 14);
        art.Foliage(226, 308, 0.42f, Leaf);
        art.Weeds(30, 180, 320);
    }

    public static void Site(Drawing art)
    {
        var pine = Color.Hex(0xd8a060);
        art.Shadow(210, 392, 210);
        // The draped shape is drawn first, so the scaffolding stands in front of it.
        art.Body("M110 390Q96 250 170 216Q230 180 280 240Q330 290 320 390Z", Color.Hex(0x6c94b8), () =>
            art.Line("M170 216Q150 300 160 390M240 206Q270 300 250 390M104 310Q210 340 322 306", Color.Hex(0x40608c), 5)
        );
        art.Beam(66, 380, 150, 180, 11, pine);
        art.Beam(354, 380, 290, 180, 11, pine);
        art.Beam(64, 120, 60, 392, 16, pine);
        art.Beam(350, 40, 358, 392, 16, pine);
        art.Beam(36, 180, 388, 180, 16, pine);
        art.Beam(350, 130, 280, 52, 11, pine);
        art.Beam(170, 52, 396, 52, 16, pine);
        art.Line("M200 60v44", Ink, 4);
        art.Wheel(200, 130, 24, Copper, Palette.Steel);
        // The crate's foot at 172 is the top of the deck: that beam is centred on 180 and is 16
        // wide.
        art.Crate(100, 172, 46);
        // The barrier's legs start behind the panel, which is drawn next and covers their upper
        // ends.
        art.Beam(110, 350, 104, 404, 10);
        art.Beam(310, 350, 316, 404, 10);
        art.Solid(Box(84, 340, 252, 30), Palette.Gold, details: () =>
        {
            // Slanted stripes 22 wide repeat every 44. They start at 70, left of the panel edge at
            // 84, and the last starts at 334, so that the pattern fills the panel to both ends.
            for (var x = 70; x < 340; x += 44)
                art.Fill($"M{x} 370l22-30h22l-22 30Z", Ink);
        });
        art.Weeds(40, 390, 392);
    }

    public static void Plinth(Drawing art)
    {
        art.Spot(130, 82, 130, 18, Night.WithAlpha(0.7f));
        art.Stones("M18 32V68Q130 104 242 68V32Z", new(18, 30, 224, 64), Stone, 50, 32);
        // The oval spans 130 plus and minus 112, that is 18 to 242, which matches the top corners
        // of the stonework. It covers that straight edge and makes the drum look round.
        art.Solid(Oval(130, 32, 112, 22), Stone.Light(), details: () => art.Line(Oval(130, 32, 84, 14), Ice, 4));
        art.Gem(130, 70, 9, Ice);
    }

    public static void ChestPlace(Drawing art)
    {
        art.Spot(85, 62, 85, 18, Night.WithAlpha(0.7f));
        art.Planks("M16 24V48L8 62Q85 84 162 62L154 48V24Z", new(6, 20, 160, 60), Timber, 20);
        // The cut face meets the trunk in the same way: 85 plus and minus 69 gives 16 and 154, the
        // corners of the planks at y 24.
        art.Solid(Oval(85, 24, 69, 17), Color.Hex(0xe8bc80), details: () =>
            art.Line(Oval(85, 24, 50, 11) + Oval(85, 24, 26, 5), Color.Hex(0xc08c54), 2.5f)
        );
    }

    public static void Chest(Drawing art, Color wood, Color metal, bool isRoyal)
    {
        // The crown is drawn before the lid, which starts at 24 and hides the crown's base at 28.
        // The other royal detail waits until the end because it lies on the lock.
        if (isRoyal)
            art.Solid("M50 28 46 8 60 16 70 5 80 16 94 8 90 28Z", metal, "M40 0H70V30H40Z");
        art.Planks("M14 64H126L120 118H20Z", new(12, 64, 116, 56), wood, 19);
        art.Body("M12 66Q8 24 44 24H96Q132 24 128 66Z", wood, () => art.Line("M20 40H120", wood.Light(), 5));
        // The straps run from 24 to 118, over both lid and box, so they must follow both. The band
        // at the join and the lock then go over them.
        art.Rod(28, 24, 15, 94, metal);
        art.Rod(97, 24, 15, 94, metal);
        art.Beam(9, 67, 131, 67, 11, metal);
        art.Rod(57, 56, 26, 32, Palette.Gold, 6);
        if (isRoyal)
            art.Gem(70, 72, 8, Palette.Red);
        else
            art.Line("M70 67v11", Ink, 6);
    }

    public static void Gift(Drawing art, Color paper, Color ribbon)
    {
        // Only the right-hand loop of the bow is written out, starting at the middle line;
        // Mirrored supplies its twin.
        art.At(64, 42, 1, 0, () =>
            art.Mirrored(() => art.Solid("M0 0C10-44 52-34 36-8 30 0 12 0 0 0Z", ribbon, dark: Oval(20, -12, 9, 5)))
        );
        // The dark strip reaches down to 72 while the lid ends at 64, so 8 units stay visible as
        // the lid's shadow.
        art.Body(Box(22, 60, 84, 60, 4), paper, () => art.Fill(Box(22, 60, 84, 12, 0), paper.Dark()));
        art.Body(Box(14, 42, 100, 22, 4), paper);
        art.Rod(54, 42, 20, 78, ribbon);
        art.Ball(64, 38, 9, ribbon);
    }

    public static void Crest(Drawing art)
    {
        art.Solid(
            "M110 12 172 26V76Q172 122 110 144 48 122 48 76V26Z",
            Color.Hex(0xcf3140),
            dark: "M110 0h70v150h-70Z",
            details: () => art.Line("M110 22 162 34V76Q162 114 110 134 58 114 58 76V34Z", Palette.Gold, 5)
        );
        art.Pickaxe(110, 80, 1.05f, 42, Palette.Steel.Light());
        art.Pickaxe(110, 80, 1.05f, -42, Palette.Steel.Light());
        // Both pickaxes turn about this same point, and the gem covers the place where they cross.
        art.Gem(110, 80, 13, Ice);
    }

    public static void LampPost(Drawing art)
    {
        art.Spot(34, 286, 34, 10, Night.WithAlpha(0.7f));
        art.Beam(30, 84, 66, 36, 9);
        art.Beam(28, 10, 32, 286, 17);
        art.Beam(10, 34, 90, 34, 13);
        // The hook at y 40 meets the underside of the arm, which is centred on 34 and 13 wide.
        art.Lantern(72, 40, Lamp, 0.9f);
        art.Boulder(34, 292, 0.46f, Stone);
    }

    public static void Pine(Drawing art)
    {
        var needles = Color.Hex(0x2f7a64);
        art.Rod(98, 320, 24, 66, Timber);
        // Tiers go from the bottom up so that each skirt overlaps the tier beneath. The scales are
        // 1, 0.81, 0.62 and 0.43, and each tier sits 78 higher; the tip of the last ends near y
        // 15.
        for (var tier = 0; tier < 4; tier++)
        {
            art.At(110, 344 - 78 * tier, 1 - 0.19f * tier, 0, () =>
                art.Solid(
                    "M0-220Q-30-70-100-8Q-76 2-58-8Q-40 12-18-2Q0 16 20-2Q42 12 58-8Q76 2 100-8Q30-70 0-220Z",
                    needles,
                    dark: "M0-220Q10-70 20 20H110V-220Z",
                    details: () => art.Fill("M0-220Q-30-70-100-8L-72-12Q-24-70 0-220Z", Color.Lerp(needles, Lamp, 0.3f))
                )
            );
        }
        art.Weeds(84, 150, 382);
    }

    public static void Birch(Drawing art)
    {
        var leaves = Color.Hex(0xe89a40);
        // This darker clump lies behind the trunk and the three brighter ones come after it, which
        // gives the crown depth.
        art.Foliage(150, 190, 1.3f, leaves.Shade(0.8f));
        art.Body("M132 404Q146 300 130 190H156L160 270 196 220 208 230 164 304Q162 360 172 404Z", Palette.Bone, () =>
            art.Line("M134 290h14M154 326h14M136 362h16", Iron, 5)
        );
        foreach (var (x, y, scale) in new[] { (150, 80, 0.95f), (88, 150, 0.75f), (208, 146, 0.8f) })
            art.Foliage(x, y, scale, leaves);
        art.Weeds(126, 190, 400);
    }

    public static void Fence(Drawing art)
    {
        art.Foliage(200, 56, 0.68f, Leaf);
        art.Beam(8, 44, 292, 50, 11, Palette.Wood);
        art.Beam(8, 76, 292, 74, 11, Palette.Wood);
        // Lean shifts only the top of a pale, so the feet stay 80 units apart. The pales follow
        // the rails to stand in front of them.
        foreach (var (x, lean) in new[] { (30, 2), (110, -3), (190, 1), (270, 4) })
            art.Beam(x + lean, 20, x, 100, 15, Palette.Wood);
        art.Weeds(24, 286, 98);
    }

    public static void Garland(Drawing art)
    {
        Color[] colors = [Lamp, Pink.Light(), Ice, Lamp, Palette.Green.Light(), Pink.Light(), Lamp];
        art.Line("M2 4Q200 96 398 4", Ink, 3);
        for (var i = 0; i < colors.Length; i++)
        {
            // The 8 is one more than the number of colours, which spaces the lamps evenly and
            // keeps them off both ends. Adding a colour means raising it too.
            var along = (i + 1) / 8f;
            // The string is a curve whose height at t is 4 + 184t(1 - t), and the lamps use the
            // same sag starting from 18, so they hang 14 below it. The middle lamp, at 0.5, lands
            // on 200, 64 with the string at 50. Changing the string's path means changing this.
            var (x, y) = (400 * along, 18 + 184 * along * (1 - along));
            art.Spot(x, y, 32, 32, colors[i].WithAlpha(0.6f));
            art.Solid(Oval(x, y, 10, 12), colors[i], details: () => art.Spot(x, y, 9, 11, Color.White));
        }
    }

    /// <summary>Nearly white, to be tinted.</summary>
    public static void Flame(Drawing art)
    {
        // The outer tongue is duller than the white core painted over it, so a tint that
        // multiplies colours still leaves the core brighter.
        art.Fill(
            "M32 94C4 94-2 62 12 42q2 10 8 12C14 30 26 14 38 2c-2 22 12 28 14 46q4-4 4-12C68 58 62 94 32 94Z",
            new Color(0.95f, 0.62f, 0.62f)
        );
        art.Fill("M32 92C14 92 10 72 20 60q4 6 7 4C24 50 30 40 35 32c2 16 16 26 15 42-1 10-8 18-18 18Z", Color.White);
    }

    public static void Pennant(Drawing art) =>
        art.Solid(
            "M6 8Q34 2 56 14T104 22Q80 42 56 38T6 48Z",
            Color.Hex(0xf0485c),
            dark: "M0 34Q30 24 56 30T110 20V60H0Z"
        );

    public static void Pumpkin(Drawing art)
    {
        art.Wire("M70 32q-2-16 12-20", Leaf, 8);
        // The ribs are ovals as tall as the body but narrower, so they meet it at top and bottom
        // like the seams of a globe.
        art.Body(Oval(70, 76, 62, 46), Palette.Fire, () =>
            art.Line(Oval(70, 76, 42, 46) + Oval(70, 76, 16, 46), Palette.Fire.Dark())
        );
        art.Fill(
            "M34 72 48 52 60 72ZM80 72 92 52 106 72ZM32 86l16 6 8-6 14 8 14-8 8 6 16-6q-10 24-38 24T32 86Z",
            Night
        );
    }

    public static void Snowman(Drawing art)
    {
        // The arms come first, and the body then hides their inner ends.
        art.Wire("M40 126 10 96M120 126l30-30", Timber, 4);
        art.Body(Circle(80, 160, 54), Color.White);
        art.Body(Circle(80, 82, 36), Color.White);
        // The scarf covers the join: the head ends at 118 and the body begins at 106.
        art.Wire("M52 110q28 16 56 0l4 34", Palette.Red, 11);
        art.Body("M52 56 60 12H100L108 56Z", Iron);
        art.Solid("M80 82l32 8-32 6Z", Palette.Fire);
        art.Fill(Circle(68, 74, 4) + Circle(92, 74, 4) + Circle(80, 150, 5) + Circle(80, 176, 5), Ink);
    }

    public static void Balloons(Drawing art)
    {
        // The middle balloon is last, so it overlaps its neighbours. The strings start at each
        // balloon's centre, hidden by the ball, and meet at 80, 256.
        foreach (var (x, y, color) in new[] { (44, 84, Iron), (116, 80, Palette.Red), (80, 42, Palette.Gold) })
        {
            art.Line($"M{x} {y}Q{x} 170 80 256", Ink, 2);
            art.Ball(x, y, 35, color);
        }
    }
}
