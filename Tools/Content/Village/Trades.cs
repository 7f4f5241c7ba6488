/*
 * Draws the four trading houses, each from fixed numbers in its own coordinates, using the brushes
 * of Masonry and Drawing. A house is built from back to front: ground shadow, walls and roof, then
 * openings, wares and fittings, with weeds last to cover the foot. Beams, slabs and awnings often
 * serve to hide the edge where two parts meet, so moving a part usually means moving what covers
 * it. Hearth is the chimney side of Forge, and Hoop is the iron band repeated on the Workshop's
 * furnace; neither keeps any state.
 */
using static Vantorel.Content.Drawing;
using static Vantorel.Content.Masonry;

namespace Vantorel.Content;

/// <summary>The houses of those who make and sell things. The scene adds their fires and smoke.</summary>
public static class Trades
{
    public static void Forge(Drawing art)
    {
        art.Shadow(320, 612, 320);

        // The hall, with a timbered gable under a sagging roof.
        art.Shingles("M250 130Q380 156 520 140Q556 290 626 372H250Z", new(240, 126, 390, 246), Color.Hex(0xd8503c));
        art.Beam(300, 140, 528, 142, 18);
        art.Stones(Box(200, 372, 392, 238), new(200, 372, 392, 238), Stone);
        // Fades from dark to clear over the top 60 units of the wall, as the shadow cast by the
        // eaves. It must follow the stones and precede what hangs in front.
        art.Wash(Box(200, 372, 392, 60), Night.WithAlpha(0.6f), Night.WithAlpha(0));
        art.Beam(300, 376, 630, 376, 20);
        art.Body("M366 330V262L420 210l54 52v68Z", Plaster);
        art.Window(420, 314, 46, 62);
        // The two gable beams start four units past each other at the peak, so they cross there
        // and leave no notch.
        art.Beam(422, 198, 348, 272, 18);
        art.Beam(418, 198, 492, 272, 18);

        // The area encloses the whole door: 400 plus and minus 52 across, and down to the foot at
        // 610.
        art.Planks(Drawing.Arch(400, 610, 104, 176), new(348, 430, 104, 180), Palette.Wood, 21);
        art.Solid(Box(348, 492, 60, 12) + Box(348, 566, 60, 12), Iron);
        art.Wire(Circle(432, 540, 8), Palette.Gold, 3);
        art.Wire("M388 420c-14-32 38-32 24 0", Palette.Gold, 6);
        art.Beam(474, 440, 586, 440, 14);
        art.Pickaxe(500, 480, 0.62f, 0, Copper);
        art.Pickaxe(560, 480, 0.62f, 0, Ice);

        // The hearth spans 30 to 330 and overlaps the hall, whose wall starts at 200, so it has to
        // come after the hall.
        Hearth(art);
        art.Barrel(586, 618, 0.95f);
        // Water in the barrel: at scale 0.95 the barrel is about 80 high, so its rim lies near
        // 538, and this oval must move with it.
        art.Fill(Oval(586, 540, 24, 5), Ice);
        // Hangs from the underside of the eaves beam, which is centred on 376 and 20 wide.
        art.Lantern(614, 386, Lamp);
        art.Weeds(30, 600, 610);
    }

    public static void Workshop(Drawing art)
    {
        art.Shadow(280, 612, 280);

        // The tower.
        art.Stones("M52 610 62 440H250V610Z", new(50, 440, 200, 170), Stone);
        art.Body(Box(40, 262, 220, 180), Plaster, () =>
            art.Wash(Box(40, 262, 220, 60), Night.WithAlpha(0.5f), Night.WithAlpha(0))
        );
        // The slanted braces go before the posts and the floor beam, which cover their ends.
        art.Beam(48, 436, 96, 350, 12);
        art.Beam(252, 436, 204, 350, 12);
        foreach (var x in new[] { 44, 98, 202, 256 })
            art.Beam(x, 262, x, 440, 15);
        art.Beam(26, 442, 274, 442, 20);
        art.Window(150, 404, 56, 84);
        // The pole runs down to 60, below the roof's peak at 46, so the roof drawn afterwards
        // hides its lower end.
        art.Wire("M150 60V18", Iron, 4);
        art.Ball(150, 16, 9, Palette.Gold);
        art.Shingles(
            "M150 46Q112 200 8 272Q150 300 292 272Q188 200 150 46Z",
            new(0, 40, 300, 250),
            Color.Hex(0x3f8ed8)
        );
        art.Planks(Drawing.Arch(138, 610, 84, 136), new(96, 470, 84, 140), Color.Hex(0x3f78b8), 21);
        art.Ball(164, 552, 6, Palette.Gold);

        // The furnace.
        art.Wire("M452 300h44q22 0 22 22V470", Copper, 18);
        art.Rod(502, 350, 32, 14, Palette.Gold);
        // The tank is drawn after the copper pipe because the pipe ends at 470, inside the tank's
        // top at 440.
        art.Body(Box(484, 440, 66, 170, 22), Copper, () => art.Line("M484 478h66M484 576h66", Copper.Dark(), 8));
        art.Solid(Circle(520, 522, 17), Color.White, details: () => art.Line("M520 522l8-9", Palette.Red));
        art.Stones(
            "M226 610C214 440 300 400 328 300L338 130H422L432 300C460 400 526 440 514 610Z",
            new(214, 130, 310, 480),
            Color.Hex(0xcc6a4c),
            40,
            22
        );
        art.Body("M324 136 316 98H444L436 136Z", Iron, () => art.Line("M316 108H444", Iron.Light(), 5));
        // The hoops widen downward to follow the flare of the brickwork, and each reaches a little
        // past its sides. If the outline changes, their centres and radii must follow.
        Hoop(art, 380, 216, 52);
        Hoop(art, 380, 316, 62);
        Hoop(art, 374, 404, 108);
        art.Solid(Drawing.Arch(370, 574, 124, 122), Night);
        // The ring has to match the curve of the mouth. The mouth is 124 wide and 122 high on a
        // foot at 574, so its curve has radius 62 and is centred at 574 - (122 - 62) = 514.
        art.Voussoirs(370, 514, 62, 26, 7, Stone);
        // The slab's top at 560 covers the foot of the mouth at 574, so it must come after both
        // the mouth and its ring.
        art.Stones(Box(268, 560, 204, 50), new(268, 560, 204, 50), Stone, 50, 25);
        art.Solid("M356 560h28l6 40h-40Z", Iron.Dark());
        art.Body("M326 596h88l-8 26h-72Z", Iron);

        // The third ingot stands 20 units higher, one ingot's height, midway between the other
        // two, and is listed last to lie on top. The test on its x picks gold for it.
        foreach (var (x, foot) in new[] { (452, 624), (502, 624), (477, 604) })
            art.Ingot(x, foot, x == 477 ? Palette.Gold : Palette.Steel);
        art.Crate(44, 620, 62);
        art.Boulder(44, 558, 0.5f, Copper);
        art.Weeds(80, 300, 610);
    }

    public static void Caravan(Drawing art)
    {
        var violet = Color.Hex(0x8c4cd4);
        art.Shadow(290, 494, 290);
        art.Beam(96, 420, 10, 486, 13);
        art.Wire("M300 90V14", Palette.Gold, 4);
        art.Ball(300, 12, 7, Palette.Gold);
        // The crate's foot at 100 is below the roof's top at 84, so the roof painted later makes
        // it look set down on the far side.
        art.Crate(420, 100, 56);
        art.Body(Box(140, 56, 110, 44, 20), Pink, () => art.Line("M168 56v44M222 56v44", Palette.Gold, 7));

        art.Planks("M96 420Q62 290 84 170H516Q538 290 504 420Z", new(60, 170, 480, 250), violet, 30);
        art.Body("M48 190Q60 84 190 84H410Q540 84 552 190Q300 160 48 190Z", Teal, () =>
        {
            art.Line(
                "M130 190Q130 110 190 84M226 180Q226 110 250 84M374 180Q374 110 350 84M470 190Q470 110 410 84",
                Teal.Dark(),
                5
            );
            art.Line("M96 132Q124 100 200 100H330", Teal.Light(), 8);
        });
        art.Wire("M48 190Q300 160 552 190", Palette.Gold, 9);

        // The counter, lit from inside.
        var hatch = Box(196, 220, 280, 140, 6);
        art.Solid(hatch, Night, details: () =>
        {
            // The wash uses the same path as the opening and turns from a dim red to a warm glow.
            // The curtains follow so that they stay unlit.
            art.Wash(hatch, Color.Hex(0x7a3448), Color.Hex(0xffb04a));
            art.Fill("M196 220h50q0 80-50 120ZM476 220h-50q0 80 50 120Z", Pink.Dark());
        });
        foreach (var (x, brew) in new[] { (246, Palette.Red), (286, Palette.Green), (326, Palette.Blue) })
        {
            art.Rod(x - 5, 308, 10, 20, Palette.Glass);
            art.Ball(x, 338, 16, brew);
        }
        art.Crystals(378, 356, 0.6f, Ice);
        art.Ingot(430, 354, Palette.Gold);
        art.Ingot(434, 334, Palette.Gold);
        // The counter's upper edge lies at 353, just above the feet of the wares at 354 to 356.
        // Drawn after them, it makes them stand on it.
        art.Beam(180, 362, 492, 362, 18, Palette.Wood);
        // The awning comes after the counter's contents because it hangs over the top of the
        // hatch: it starts at 196, and its hem reaches down to 279.
        art.Awning(336, 196, 280, 344, 58, Pink, Plaster);
        art.Window(132, 310, 38, 62);
        art.Beam(84, 416, 516, 416, 20, Palette.Gold);
        // The step of 42 is 2 more than a multiple of 4, so the remainder alternates: 236 gives 0
        // and teal, 278 gives 2 and pink, then 320 and 362 repeat it. Another step could break the
        // pattern.
        for (var x = 236; x < 400; x += 42)
            art.Gem(x, 389, 9, x % 4 == 0 ? Teal : Pink);

        // The wheels differ in size but share the ground line: 436 + 52 and 430 + 58 are both 488.
        art.Wheel(158, 436, 52, Palette.Red, Palette.Gold);
        art.Wheel(448, 430, 58, Palette.Red, Palette.Gold);
        art.Lantern(52, 194, Pink.Light());
        art.Lantern(548, 194, Lamp);
        art.Body("M514 500q-18-40 14-70l-10-14h44l-10 14q32 30 14 70Z", Color.Hex(0xd8b070));
        art.Ball(540, 468, 13, Palette.Gold);
        art.Weeds(110, 500, 490);
    }

    public static void TorchStall(Drawing art)
    {
        art.Shadow(240, 592, 240);
        art.Wire("M340 300h44q18 0 18-18V226l22-22", Palette.Steel, 16);
        art.Body("M408 196l22-20 24 34-28 10Z", Copper);
        art.Planks("M86 590 104 310H376L394 590Z", new(84, 310, 312, 280), Teal);

        // A beacon crowns the dome.
        art.Spot(240, 104, 104, 104, Lamp.WithAlpha(0.7f));
        art.Solid("M200 160 190 72H290L280 160Z", Lamp, details: () =>
        {
            art.Wash(Box(190, 72, 100, 90), Color.Hex(0xfff6c0), Color.Hex(0xffa030));
            art.Line("M214 72l5 90M266 72l-5 90", Iron, 4);
        });
        art.Body("M174 76Q226 60 240 22Q254 60 306 76Z", Teal);
        art.Ball(240, 18, 9, Palette.Gold);
        // The dome's top at 164 leaves a small gap below the beacon's foot at 160, which the gold
        // beam drawn after it closes.
        art.Body("M92 310Q96 176 240 164Q384 176 388 310Z", Copper, () =>
        {
            art.Line("M160 310Q164 200 220 164M320 310Q316 200 260 164M100 250Q240 226 380 250", Copper.Dark(), 4);
            art.Line("M122 250Q140 204 184 188", Copper.Light(), 9);
            art.Fill("M326 256l38 6-4 32-38-6Z", Palette.Steel);
            // Seven rivets, from 116 to 302. The next would be at 333, on the edge of the steel
            // patch.
            for (var x = 116; x < 320; x += 31)
                art.Fill(Circle(x, 290, 4), Copper.Light());
        });
        art.Beam(184, 164, 296, 164, 16, Palette.Gold);
        art.Ball(240, 226, 24, Ice);
        art.Wire(Circle(240, 226, 27), Palette.Gold, 6);

        var hatch = Box(124, 340, 232, 160, 6);
        art.Solid(hatch, Night, details: () => art.Wash(hatch, Night, Color.Hex(0x8a4468)));
        foreach (var x in new[] { 162, 214, 266, 318 })
        {
            art.Rod(x - 5, 450, 10, 50, Palette.Wood);
            art.Body($"M{x - 14} 436h28l-7 22h-14Z", x % 4 == 2 ? Palette.Gold : Palette.Steel);
        }
        // The counter's upper edge at 494 covers the lower ends of the shafts, which reach down to
        // 500.
        art.Beam(92, 504, 388, 504, 20, Palette.Wood);
        // Drawn over the wall, the hatch and the foot of the dome, this covers their joins at 310
        // and 340.
        art.Awning(240, 304, 310, 400, 44, Palette.Gold, Plaster);
        art.Wheel(240, 552, 24, Copper, Palette.Steel);

        // Rockets that did not go off.
        foreach (var (lean, color) in new[] { (-14, Palette.Red), (16, Palette.Blue), (2, Palette.Green) })
        {
            // The rockets turn about a point inside the barrel, so they spread like a bunch held
            // at the bottom.
            art.At(426, 560, 1, lean, () =>
            {
                art.Rod(-9, -96, 18, 80, color);
                art.Solid("M-14-96 0-124 14-96Z", Palette.Gold);
            });
        }
        // The barrel comes after the rockets to hide their lower ends: its rim is near 520, while
        // they reach down to about 544.
        art.Barrel(426, 600, 0.95f);
        art.Crate(58, 598, 66);
        art.Weeds(90, 400, 590);
    }

    /// <summary>
    /// Called by Forge once the hall stands. It relies on the same coordinates, with its foot at
    /// 610.
    /// </summary>
    private static void Hearth(Drawing art)
    {
        art.Stones(
            "M30 610 44 400Q112 340 122 250L134 70H226L238 250Q248 340 316 400L330 610Z",
            new(30, 66, 300, 544),
            Color.Hex(0x8a82a4),
            60,
            34
        );
        // The cap is 36 high with stones of the same height, so it gets a single course. It
        // overlaps the top of the stack at 70.
        art.Stones(Box(116, 40, 128, 36, 5), new(116, 40, 128, 36), Stone.Light(), 44, 36);
        art.Beam(116, 232, 244, 232, 16, Iron);
        art.Beam(30, 400, 330, 400, 24);

        art.Solid("M180 274l38 12v34q0 34-38 50-38-16-38-50v-34Z", Palette.Red, dark: "M180 270h50v110h-50Z");
        art.At(180, 302, 0.36f, 0, () => Props.AnvilHead(art));

        var mouth = Drawing.Arch(180, 574, 164, 136);
        art.Solid(mouth, Night, details: () => art.Spot(180, 570, 130, 130, Color.Hex(0xff7a20)));
        // Centre and radius follow from the mouth: 164 wide gives radius 82, and 574 - (136 - 82)
        // gives 520. Nine stones, an odd number, keep the keystone at the top.
        art.Voussoirs(180, 520, 82, 30, 9, Color.Hex(0xc8a8a0));
        // The step of 23 is odd, so x switches between even and odd and the coals alternate bright
        // and dull, from 122 to 237.
        for (var x = 122; x < 250; x += 23)
            art.Boulder(x, 572, 0.34f, x % 2 == 0 ? Palette.Fire : Color.Hex(0xa83428));
        // The slab's top at 570 hides the feet of the coals and of the mouth, so it has to be
        // last.
        art.Stones(Box(62, 570, 236, 42, 5), new(62, 570, 236, 42), Color.Hex(0xb8a0a4), 60, 42);
    }

    /// <summary>
    /// A band that sags 9 units in the middle, as seen on something round. The thin light stroke
    /// lies 3 units above the centre of the 13-unit band, so it stays within it.
    /// </summary>
    private static void Hoop(Drawing art, float x, float y, float radius)
    {
        art.Wire($"M{x - radius} {y}q{radius} 18 {2 * radius} 0", Iron, 13);
        art.Line($"M{x - radius} {y - 3}q{radius} 18 {2 * radius} 0", Iron.Light(), 3);
    }
}
