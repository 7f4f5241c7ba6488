/*
 * Adds brushes to Drawing for textured surfaces, timber, openings and small props, and holds the
 * colours they share. Stones, Shingles and Planks go through Body, which draws the outline with
 * Solid, runs the texture callback and then shades the result sideways. Beam, Window, Crate and
 * the rest combine such calls, often inside At, which places, scales and turns a local set of
 * coordinates. Later strokes cover earlier ones, so the order of calls is part of the picture, and
 * y grows downward. Random variation comes from an Rng seeded with the shape's own numbers, so it
 * follows from the arguments.
 */
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>What the village is built from. Small things are placed by the middle of their foot.</summary>
public static class Masonry
{
    public static readonly Color Stone = Color.Hex(0x958cb0);
    public static readonly Color Timber = Color.Hex(0x86502e);
    public static readonly Color Plaster = Color.Hex(0xf6dfb0);
    public static readonly Color Iron = Color.Hex(0x5d5a7c);
    public static readonly Color Copper = Color.Hex(0xe88a48);
    public static readonly Color Teal = Color.Hex(0x2fb8ac);
    public static readonly Color Pink = Color.Hex(0xf0608c);
    public static readonly Color Leaf = Color.Hex(0x4c9c48);
    public static readonly Color Lamp = Color.Hex(0xffd45c);
    public static readonly Color Ice = Color.Hex(0x62dcff);
    /// <summary>
    /// Besides filling dark openings, Night at partial alpha makes the ground shadows and the
    /// shaded side of Body, so a change here shifts far more than the places that name it.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x24163c);

    /// <summary>A colour a little lighter or darker, so that no two stones are alike.</summary>
    public static Color Varied(this Color color, Rng rng, float by = 0.4f) =>
        Color.Lerp(color, rng.Value < 0.5f ? color.Light() : color.Dark(), rng.Range(0, by));

    /// <summary>
    /// Members in this block are called as if they belonged to Drawing: the instance ones on a
    /// drawing, the static Arch as Drawing.Arch.
    /// </summary>
    extension(Drawing art)
    {
        // A flat ellipse, 26 units in its second radius whatever the width. Call it before the
        // object, which then covers the middle and leaves the rim showing.
        public void Shadow(float x, float y, float radius) => art.Spot(x, y, radius, 26, Night.WithAlpha(0.7f));

        /// <summary>A solid that is lit from the left and falls into shade on the right.</summary>
        public void Body(string path, Color color, Action? details = null) => art.Solid(path, color, details: () =>
            {
                // The details run before the wash, so stones, boards or shingles are shaded along
                // with the surface they lie on.
                details?.Invoke();
                art.Wash(path, Lamp.WithAlpha(0.16f), Night.WithAlpha(0.4f), sideways: true);
            });

        // Rows of uneven stones over a darker base, which shows through the gaps as mortar. The
        // area should cover the outline, as stones are laid from the area alone. Both sizes must
        // be large enough to move the loops forward: height steps the rows, and width sets the
        // stone lengths.
        public void Stones(string path, Rect area, Color color, float width = 56, float height = 32) =>
            art.Body(path, color.Dark(), () =>
            {
                // Walls with the same sum of X and Height get the same run of random numbers. An
                // extra draw inside the loops would change the stones after it.
                var rng = new Rng((long)(area.X + area.Height));
                for (var y = area.Y; y < area.Y + area.Height; y += height)
                {
                    // Each row starts up to one stone width left of the area, so that the joints
                    // of neighbouring rows do not line up. The loop has no step of its own; x
                    // moves on by the length of the stone just laid.
                    for (var x = area.X - rng.Range(0, (int)width); x < area.Right; )
                    {
                        // Lengths vary by about 30 percent either way: a width of 56 gives bounds
                        // of 39 and 72.
                        var (length, tone) = (rng.Range((int)(width * 0.7f), (int)(width * 1.3f)), color.Varied(rng));
                        // Two units are taken off each side, so neighbouring stones stand four
                        // units apart.
                        art.Fill(Box(x + 2, y + 2, length - 4, height - 4, 6), tone);
                        art.Line($"M{x + 8} {y + 6}h{length - 20}", tone.Light().WithAlpha(0.6f));
                        x += length;
                    }
                }
            });

        public void Shingles(string path, Rect area, Color color) => art.Body(path, color.Dark(), () =>
            {
                // The row counter exists only to shift alternate rows.
                var (rng, row) = (new Rng((long)area.Width), 0);
                // Rows go from the bottom up, because each higher row must overlap the one below
                // it. A shingle is 38 units tall and the step is 26, so 12 units are lapped. An
                // area with Y 30 and Height 76 gets rows at 74, 48 and 22.
                for (var y = area.Y + area.Height - 32; y > area.Y - 32; y -= 26)
                {
                    // Odd rows shift left by 19, half a shingle, so the joints fall between those
                    // of the row below. The counter rises once per row, since the initialiser runs
                    // once.
                    for (var x = area.X - 19 * (row++ % 2); x < area.Right; x += 38)
                    {
                        // A darker shingle goes down first; the coloured one is two units narrower
                        // and ends six units higher, which leaves a shadow along the lower edge.
                        art.Fill($"M{x} {y}v20q0 18 19 18t19-18v-20Z", color.Dark().Shade(0.75f));
                        art.Fill($"M{x + 1} {y - 4}v19q0 17 18 17t18-17v-19Z", color.Varied(rng, 0.45f));
                    }
                }
            });

        // Upright boards over a dark base. Each board is three units narrower than the step, and
        // the base shows in the gap.
        public void Planks(string path, Rect area, Color color, float width = 28) =>
            art.Body(path, color.Dark().Shade(0.7f), () =>
            {
                var rng = new Rng((long)(area.X + area.Y));
                for (var x = area.X; x < area.Right; x += width)
                {
                    art.Fill(Box(x + 1, area.Y, width - 3, area.Height, 0), color.Varied(rng, 0.3f));
                    // The grain mark starts at a random height on the board and runs 28 units
                    // down, so it may pass the foot of the area.
                    var knot = area.Y + rng.Range(0, (int)area.Height);
                    art.Line($"M{x + width / 2} {knot}q3 12 0 28", color.Dark().WithAlpha(0.6f), 2);
                }
            });

        /// <summary>Cloth whose stripes fan out from a narrower top to a scalloped hem.</summary>
        public void Awning(float x, float y, float top, float bottom, float height, Color one, Color other)
        {
            const int stripes = 8;
            // Each stripe gets an eighth of the top edge and an eighth of the hem. With top 310
            // and bottom 400 that is 38.75 and 50 units, which makes the stripes fan out.
            var (up, down) = (top / stripes, bottom / stripes);
            for (var i = 0; i < stripes; i++)
            {
                var (from, to) = (x - top / 2 + i * up, x - bottom / 2 + i * down);
                // Below the given height the cloth drops 10 units straight and then bulges 15
                // more, so the hem hangs 25 units lower than height suggests. The dark box is 40
                // deep to take in the whole hem.
                art.Solid(
                    $"M{from} {y}L{to} {y + height}v10q{down / 2} 30 {down} 0v-10L{from + up} {y}Z",
                    i % 2 == 0 ? one : other,
                    dark: Box(to - 4, y + height, down + 8, 40, 0)
                );
            }
        }

        public void Beam(float x1, float y1, float x2, float y2, float width = 20, Color? color = null)
        {
            // The beam is drawn as a box hanging straight down from its first point and is then
            // turned to meet the second.
            var length = MathF.Round(new Vector2(x2 - x1, y2 - y1).Length());
            // Zero degrees points down, so the arguments are not in the usual order for Atan2. A
            // beam running right gives -90, one running left gives 90.
            var degrees = MathF.Round(float.RadiansToDegrees(MathF.Atan2(x1 - x2, y2 - y1)), 1);
            var wood = color ?? Timber;
            art.At(x1, y1, 1, degrees, () => art.Solid(Box(-width / 2, 0, width, length, 3), wood, details: () =>
                {
                    // Picks the long edge that ends up on the left or on top after turning. For an
                    // upright beam that is the local left edge; at -90 the local right edge has
                    // turned to face up.
                    var lit = degrees < -45 ? 1 : -1;
                    art.Line($"M{lit * width / 3} 0v{length}", wood.Light().WithAlpha(0.55f), width / 4);
                    art.Line($"M{-lit * width / 2.5f} 0v{length}", wood.Dark(), width / 3);
                    art.Line($"M0 {length / 5}v{length / 4}m2 {length / 5}v{length / 6}", wood.Dark(), 1.5f);
                }));
        }

        /// <summary>An opening with a round top, as a path.</summary>
        public static string Arch(float x, float foot, float width, float height) =>
            $"M{x - width / 2} {foot}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{foot}Z";

        /// <summary>A ring of wedge stones around the top of an arch.</summary>
        public void Voussoirs(float x, float y, float radius, float depth, int count, Color color)
        {
            // Stones sit 180 / (count - 1) degrees apart, so half a stone spans half that angle,
            // and its tangent times a radius gives the half width there. With 7 stones, radius 62
            // and depth 26, the half angle is 15 degrees and the half widths are 17 and 24. Count
            // must be at least 2.
            var slope = MathF.Tan(MathF.PI / 2 / (count - 1));
            var (inner, outer) = (MathF.Round(radius * slope), MathF.Round((radius + depth) * slope));
            var rng = new Rng(count);
            for (var i = 0; i < count; i++)
            {
                // The stone at count / 2 rises 10 units higher as a keystone. It stands at the
                // very top only when count is odd: with 7, stone 3 is turned by 0 degrees.
                var top = -radius - depth - (i == count / 2 ? 10 : 0);
                art.At(x, y, 1, -90 + 180f * i / (count - 1), () =>
                    art.Solid(
                        $"M{-inner} {-radius}L{-outer} {top}H{outer}L{inner} {-radius}Z",
                        color.Varied(rng),
                        Box(-outer, top, 2 * outer, 7, 0),
                        Box(-outer, -radius - 7, 2 * outer, 7, 0)
                    )
                );
            }
        }

        public void Window(float x, float foot, float width, float height)
        {
            // Arch counts its round top in the height, so height should be at least half the
            // width. Width 46 and height 62 give straight sides of 39 under a curve of radius 23.
            var pane = Drawing.Arch(x, foot, width, height);
            art.Spot(x, foot - height / 2, width * 1.2f, height * 1.1f, Lamp.WithAlpha(0.55f));
            // Adding 16 to the width and 8 to the height leaves the straight sides as they were,
            // so the frame shows an even 8 units around the pane. It has to come before the pane,
            // which covers its middle.
            art.Solid(Drawing.Arch(x, foot, width + 16, height + 8), Timber);
            art.Solid(pane, Lamp, details: () =>
            {
                art.Wash(pane, Color.Hex(0xfff6c0), Color.Hex(0xffa030));
                art.Line($"M{x} {foot}v{-height}M{x - width} {foot - height / 2}h{2 * width}", Timber.Dark(), 5);
            });
            // The sill comes last to cover the foot of both frame and pane, and reaches 14 units
            // past the pane on each side.
            art.Beam(x - width / 2 - 14, foot + 3, x + width / 2 + 14, foot + 3, 11);
        }

        /// <summary>Hangs from the given point.</summary>
        public void Lantern(float x, float y, Color light, float scale = 1) => art.At(x, y, scale, 0, () =>
            {
                // The glow goes behind the lantern. At scale 1 the whole thing hangs 57 units
                // below its point.
                art.Spot(0, 36, 52, 52, light.WithAlpha(0.6f));
                art.Line("M0 0v14", Ink, 3);
                art.Solid("M-14 22h28l-4 30h-20Z", light, details: () =>
                {
                    art.Spot(0, 38, 12, 16, Color.White);
                    art.Line("M-5 22l1 30M5 22l-1 30", Ink.WithAlpha(0.45f), 1.5f);
                });
                art.Solid("M-19 23 0 9l19 14ZM-12 52h24v5h-24Z", Iron);
            });

        public void Barrel(float x, float foot, float scale = 1) =>
            art.At(x, foot, scale, 0, () => art.Body("M-28 0q-16-42 0-84h56q16 42 0 84Z", Palette.Wood, () =>
                {
                    art.Line("M-14 0q-8-42 0-84M2 0v-84M16 0q8-42 0-84", Palette.Wood.Dark(), 2.5f);
                    // The same two hoops are stroked twice, wide in ink and then narrower in
                    // steel, which leaves an ink edge of 2.5 units on either side.
                    art.Line("M-40-20q40 8 80 0M-40-66q40 8 80 0", Ink, 12);
                    art.Line("M-40-20q40 8 80 0M-40-66q40 8 80 0", Palette.Steel, 7);
                }));

        public void Crate(float x, float foot, float side)
        {
            var (left, top) = (x - side / 2, foot - side);
            var wood = Color.Hex(0xc98f52);
            art.Planks(Box(left, top, side, side), new(left, top, side, side), wood, side / 4);
            // The diagonal is laid before the top and bottom rails so that they cover its ends.
            art.Beam(left + 6, foot - 6, left + side - 6, top + 6, 10, wood);
            art.Beam(left, top + 5, left + side, top + 5, 11, wood);
            art.Beam(left, foot - 5, left + side, foot - 5, 11, wood);
        }

        /// <summary>A clump of leaves, 200 units wide at scale 1, placed by its middle.</summary>
        public void Foliage(float x, float y, float scale, Color color) => art.At(x, y, scale, 0, () =>
            {
                const string clump =
                    "M-78 38a30 30 0 0 1-6-54a36 36 0 0 1 46-32a42 42 0 0 1 72-2a36 36 0 0 1 50 34a30 30 0 0 1-6 54a34 26 0 0 1-52 10a36 26 0 0 1-54 0a34 26 0 0 1-50-10Z";
                var light = Color.Lerp(color, Color.Hex(0xe6f07a), 0.38f);
                art.Solid(clump, color.Dark(), details: () =>
                {
                    // The same clump is repeated smaller and shifted up and to the left, so the
                    // dark base remains visible at the lower right.
                    art.At(-8, -18, 0.95f, 0, () => art.Fill(clump, color));
                    art.At(-26, -42, 0.6f, 0, () => art.Fill(clump, light));
                    // Dividing by scale cancels the scaling done by At, so the strokes stay 3
                    // units wide on a small bush or a large tree. Scale must not be zero.
                    art.Line("M18-20q8 9 17 1M44 2q8 9 17 1M-46 6q8 9 17 1M-6 10q8 9 17 1", color.Dark(), 3 / scale);
                    art.Line("M44-32q6 6 12 1M-70-2q6 6 12 1M8-4q6 6 12 1", light, 3 / scale);
                });
            });

        public void Tuft(float x, float foot, float scale, Color color) =>
            art.At(x, foot, scale, 0, () =>
                art.Fill("M-16 0q-1-14-10-24 14 5 18 16-1-18 6-32 2 18 6 30 5-14 18-20-8 14-7 30Z", color)
            );

        /// <summary>Grass along the foot of a wall, which beds it into the ground.</summary>
        public void Weeds(float from, float to, float foot)
        {
            // Seeded from the right end only, so strips that share it draw the same numbers.
            // Nothing is drawn when from is not less than to.
            var rng = new Rng((long)to);
            for (var x = from; x < to; x += rng.Range(26, 80))
                art.Tuft(x, foot + rng.Range(5, 10), rng.Range(5, 10) / 10f, Color.Hex(0x5fa444).Varied(rng));
        }

        // In Solid the third argument outlines the lit facet and the fourth the shaded one.
        public void Boulder(float x, float foot, float scale, Color color) =>
            art.At(x, foot, scale, 0, () =>
                art.Solid(
                    "M-50 0-44-34-16-58 22-54 46-28 52 0Z",
                    color,
                    "M-44-34-16-58 22-54 6-34-24-26Z",
                    "M6-34 22-54 60-28V0H14Z"
                )
            );

        public void Crystals(float x, float foot, float scale, Color color, float degrees = 0) =>
            art.At(x, foot, scale, degrees, () =>
            {
                art.Spot(0, -36, 80, 80, color.WithAlpha(0.5f));
                // The two side crystals come first so that the tall middle one stands in front.
                foreach (var (shift, size, lean) in new[] { (-14, 0.65f, -30), (14, 0.75f, 26), (0, 1f, -4) })
                {
                    art.At(shift, 0, size, lean, () =>
                        art.Solid(
                            "M-11 0-16-60 0-84 16-60 11 0Z",
                            color,
                            "M-16 0V-60L0-84-5-58-4 0Z",
                            "M5 0 7-58 0-84 18-60V0Z"
                        )
                    );
                }
            });

        public void Wheel(float x, float y, float radius, Color rim, Color spokes)
        {
            // Each bar runs through the hub and makes two spokes, so four bars at 45 degree steps
            // give eight. The rim and hub follow to cover the ends and the crossing.
            for (var i = 0; i < 4; i++)
                art.At(x, y, 1, 45 * i + 12, () => art.Solid(Box(-4, -radius, 8, 2 * radius), spokes));
            art.Wire(Circle(x, y, radius), rim, 11);
            art.Ball(x, y, radius / 4.5f, Palette.Gold);
        }

        // An ingot is 20 units high, so a second one stacks exactly when its foot is 20 less.
        public void Ingot(float x, float foot, Color metal) =>
            art.At(x, foot, 1, 0, () =>
                art.Solid("M-24 0-18-20h36L24 0Z", metal, "M-20-20h40v7h-40Z", "M12-20h14V0H16Z")
            );

        // Placed by a point on the handle rather than by its foot; the turn is about that point.
        public void Pickaxe(float x, float y, float scale, float degrees, Color head) =>
            art.At(x, y, scale, degrees, () =>
            {
                art.Rod(-5, -48, 10, 104, Palette.Wood);
                art.Solid("M-50-22Q0-78 50-22 0-46-50-22Z", head, "M-50-22Q0-78 50-22 0-62-50-22Z");
            });

        public void Mushroom(float x, float foot, float scale, Color cap) => art.At(x, foot, scale, 0, () =>
            {
                art.Solid("M-7 0-5-24H5L8 0Z", Palette.Bone);
                art.Solid("M-24-20q4-26 24-26t24 26q-24 6-48 0Z", cap, details: () =>
                    art.Fill(Circle(-10, -31, 4) + Circle(6, -37, 3) + Circle(13, -26, 3), Color.White)
                );
            });
    }
}
