/*
 * Adds small props to a mesh that is being built, as extension methods of MeshBuilder. Many open a
 * scope with At, which moves, turns and scales what follows, and then draw in units of their own;
 * the scope ends with the method or the using block. The others reckon their points from the given
 * one and multiply by size themselves. Spread and Between vary the shapes within limits. The front
 * is at negative z, and details are often put on that side alone.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>Small things that dress caves, doors and figures alike. Each stands on the given point.</summary>
internal static class Props
{
    /// <summary>
    /// Drawn one unit high, so the scale is the height itself. The pale core is moved forward: its
    /// front reaches about z = -0.35, past the outer flame's 0.29, and so it shows.
    /// </summary>
    public static void Flame(this MeshBuilder b, Vector3 at, float height, Color color)
    {
        using var _ = b.At(at, scale: height);
        var outer = new Paint(color, 1, 0.09f);
        b.Tube(outer, 6, (V(0, 0), 0.13f), (V(0, 0.26f), 0.29f), (V(0.03f, 0.6f), 0.17f), (V(-0.04f, 1), 0));
        b.Tube(outer, 4, (V(0.12f, 0.15f), 0.1f), (V(0.24f, 0.4f), 0.09f), (V(0.25f, 0.68f), 0));
        b.Tube(outer, 4, (V(-0.12f, 0.12f), 0.1f), (V(-0.25f, 0.33f), 0.08f), (V(-0.29f, 0.55f), 0));
        b.Tube(
            Lit(color.Paler(0.65f)),
            5,
            (V(0, 0.02f, -0.12f), 0.08f),
            (V(0, 0.22f, -0.19f), 0.16f),
            (V(0, 0.6f, -0.16f), 0)
        );
    }

    public static void Lantern(this MeshBuilder b, Vector3 at, float size, Color light, Paint metal)
    {
        using var _ = b.At(at, scale: size);
        b.Lathe(default, metal, 6, (0.26f, 0), (0.34f, 0.1f));
        b.Lathe(default, Lit(light.Paler(0.25f)), 6, (0.27f, 0.1f), (0.36f, 0.72f));
        b.Lathe(default, metal, 6, (0.46f, 0.72f), (0.16f, 0.98f), (0.1f, 1.06f));
        b.Hoop(V(0, 1.15f), 0.12f, 0.03f, metal, 6);
        // The six bars stand at 30, 90 and so on to 330 degrees. They lean outwards with the
        // glass, 0.01 outside its radius at both ends.
        for (var bar = 0; bar < 6; bar++)
            using (b.At(default, V(0, bar * 60 + 30)))
                b.Rod(V(0, 0.1f, -0.28f), V(0, 0.72f, -0.37f), 0.025f, metal, 3);
    }

    public static void Barrel(this MeshBuilder b, Vector3 at, float size)
    {
        using var _ = b.At(at, scale: size);
        b.Lathe(default, Wood, 8, (0.36f, 0), (0.46f, 0.35f), (0.46f, 0.65f), (0.36f, 1));
        // The hoops must stand out from the wood to be seen: at height 0.17 the staves have a
        // radius of about 0.41 and the hoop 0.43.
        b.Lathe(default, DarkIron, 8, (0.43f, 0.17f), (0.46f, 0.27f));
        b.Lathe(default, DarkIron, 8, (0.46f, 0.73f), (0.43f, 0.83f));
    }

    public static void Crate(this MeshBuilder b, Vector3 at, float size)
    {
        using var _ = b.At(at, V(0, b.Spread(25)), size);
        b.Box(V(0, 0.5f), V(0.9f, 0.9f, 0.9f), DarkWood);
        b.Box(V(0, 0.08f), V(1, 0.16f, 1), Wood);
        b.Box(V(0, 0.92f), V(1, 0.16f, 1), Wood);
        // The posts and the slanting brace are on the front only; the back and the sides stay
        // plain.
        b.BothSides(() => b.Box(V(0.42f, 0.5f, -0.42f), V(0.16f, 0.7f, 0.16f), Wood));
        using (b.At(V(0, 0.5f, -0.46f), V(0, 0, 45)))
            b.Box(default, V(1.05f, 0.14f, 0.06f), Wood);
    }

    /// <summary>
    /// Has no size: the measures are fixed. Four sides make the lathe turn out a square tub, and
    /// its rim at 1.25 overlaps the tub's top at 1.3.
    /// </summary>
    public static void Cart(this MeshBuilder b, Vector3 at, Paint load)
    {
        using var _ = b.At(at, V(0, 20, 4));
        b.Lathe(V(0, 0.35f), DarkIron.Shade(1.3f), 4, (0.85f, 0), (1.15f, 0.95f));
        b.Lathe(V(0, 1.25f), Iron, 4, (1.24f, 0), (1.24f, 0.14f));
        for (var i = 0; i < 5; i++)
            b.Rock(V(b.Spread(0.5f), 1.45f, b.Spread(0.5f)), 0.36f, load);
        // A rod this short and thick is a wheel. Its centre is 0.3 up and its radius 0.3, so it
        // touches the ground.
        b.BothSides(() => b.Rod(V(0.42f, 0.3f, -0.74f), V(0.42f, 0.3f, -0.6f), 0.3f, Iron, 8));
    }

    /// <summary>
    /// The large rock is drawn whatever the count, and count - 1 small ones lie before it. Its
    /// middle is 0.3 of the size up and its half height 0.75, so the foot is sunk in the ground.
    /// </summary>
    public static void Boulders(this MeshBuilder b, Vector3 at, float size, Paint rock, int count = 3)
    {
        b.Rock(at + V(0, size * 0.3f), V(size, size * 0.75f, size), rock);
        for (var i = 1; i < count; i++)
            b.Rock(
                at + V(b.Spread(size * 1.3f), size * 0.1f, -b.Between(0.3f, 1) * size),
                size * b.Between(0.3f, 0.55f),
                rock
            );
    }

    /// <summary>Stalagmites, or with a negative height stalactites and icicles.</summary>
    public static void Dripstones(this MeshBuilder b, Vector3 at, float height, Paint paint, int count = 3)
    {
        for (var i = 0; i < count; i++)
        {
            // The first stone has the full height and stands on the point; the others have 0.4 to
            // 0.7 of it. The sign is kept, so a height of -2 puts the first tip 2 below.
            var size = i == 0 ? height : height * b.Between(0.4f, 0.7f);
            var foot = i == 0 ? at : at + V(b.Spread(0.3f), 0, b.Spread(0.25f)) * height;
            // A radius must not turn negative with the height, hence Abs.
            var girth = MathF.Abs(size) * 0.17f;
            b.Tube(
                paint,
                5,
                1,
                0.15f,
                (foot, girth * 1.3f),
                (foot + V(0, size * 0.4f), girth * 0.7f),
                (foot + V(0, size), 0)
            );
        }
    }

    public static void Mushroom(
        this MeshBuilder b,
        Vector3 at,
        float height,
        Paint cap,
        Paint stalk,
        float lean = 0,
        int spots = 0
    )
    {
        using var _ = b.At(at, V(0, 0, lean), height);
        b.Tube(stalk, 5, (V(0, 0), 0.13f), (V(0.03f, 0.35f), 0.08f), (V(0, 0.75f), 0.09f));
        // The profile goes outwards along the underside first, to 0.46, and then up over the top
        // to a height of 1.
        b.Lathe(default, cap, 8, (0.1f, 0.72f), (0.46f, 0.66f), (0.38f, 0.86f), (0.16f, 1));
        // Four spots fall at -75, -25, 25 and 75 degrees, evenly about the front, and take turns
        // between a low and a high ring.
        for (var spot = 0; spot < spots; spot++)
            using (b.At(default, V(0, spot * 50 - 75)))
                b.Ball(
                    spot % 2 == 0 ? V(0, 0.77f, -0.38f) : V(0, 0.9f, -0.27f),
                    0.06f,
                    Lit(cap.Color.Paler(0.75f), 0.8f),
                    0
                );
    }

    public static void Fern(this MeshBuilder b, Vector3 at, float size, Paint green)
    {
        // Seven steps of 51 degrees make 357, nearly a full turn. Each frond is two leaves that
        // share an edge, the second lighter and ending in the tip.
        for (var frond = 0; frond < 7; frond++)
        {
            using var _ = b.At(at, V(b.Spread(14), frond * 51 + b.Spread(15)), size * b.Between(0.75f, 1.1f));
            b.Leaf(default, V(-0.17f, 0.75f, 0.4f), V(0.17f, 0.75f, 0.4f), green);
            b.Leaf(V(-0.17f, 0.75f, 0.4f), V(0, 0.85f, 1), V(0.17f, 0.75f, 0.4f), green.Shade(1.2f));
        }
    }

    public static void Vine(this MeshBuilder b, Vector3 top, float length, Paint green)
    {
        b.Horn(top, top + V(b.Spread(0.12f), -length / 2), top + V(0, -length), 0.06f, green.Shade(0.9f), 0.035f, 3, 3);
        // Leaves change sides every 0.3 from 0.25 downwards: a length of 1 gives three, at 0.25,
        // 0.55 and 0.85, and one of 0.25 or less gives none.
        for (var (drop, side) = (0.25f, 1f); drop < length; drop += 0.3f, side = -side)
        {
            var node = top + V(0, -drop, -0.06f);
            var (tip, paint) = (node + V(side * 0.36f, -0.34f, -0.1f), green.Shade(b.Between(0.9f, 1.3f)));
            b.Leaf(node, node + V(side * 0.27f, -0.03f, -0.02f), tip, paint);
            // Shares the line from node to tip with the leaf above; the darker shade makes it look
            // like a fold.
            b.Leaf(node, tip, node + V(side * 0.07f, -0.25f, -0.02f), paint.Shade(0.8f));
        }
    }

    public static void Chain(this MeshBuilder b, Vector3 from, Vector3 to, Paint metal, float gauge = 0.1f)
    {
        // One link for each three gauges, rounded down: a distance of 2 at gauge 0.1 gives 6. A
        // distance shorter than that draws nothing.
        var links = (int)(Vector3.Distance(from, to) / (gauge * 3));
        for (var i = 0; i < links; i++)
        {
            // Reaches 0.15 of a link beyond both ends, so neighbours overlap and the chain has no
            // gaps.
            var (a, z) = (Vector3.Lerp(from, to, (i - 0.15f) / links), Vector3.Lerp(from, to, (i + 1.15f) / links));
            var width = i % 2 == 0 ? gauge : gauge * 0.45f;
            b.Tube(
                metal.Shade(i % 2 == 0 ? 1 : 0.7f),
                4,
                gauge * 0.3f / width + i % 2,
                0,
                (a, width * 0.4f),
                ((a + z) / 2, width),
                (z, width * 0.4f)
            );
        }
    }

    public static void Skull(this MeshBuilder b, Vector3 at, float size, Paint bone, Paint eyes)
    {
        using var _ = b.At(at, scale: size);
        b.Ball(V(0, 0.58f), V(0.5f, 0.45f, 0.48f), bone);
        b.Box(V(0, 0.16f, -0.16f), V(0.52f, 0.32f, 0.5f), bone);
        b.BothSides(() =>
        {
            // The wide end is at the face and the point goes inwards, so it reads as a socket.
            b.Spike(V(0.2f, 0.52f, -0.46f), V(0.15f, 0.52f, -0.2f), 0.15f, eyes, 6);
            b.Box(V(0.08f, 0.09f, -0.41f), V(0.03f, 0.18f, 0.02f), Ink);
        });
        b.Triangle(V(-0.06f, 0.28f, -0.45f), V(0, 0.41f, -0.48f), V(0.06f, 0.28f, -0.45f), Ink);
    }

    /// <summary>
    /// The knobs are set by shares of the length, so they stretch with the bone, while their
    /// thickness follows the radius.
    /// </summary>
    public static void LongBone(this MeshBuilder b, Vector3 from, Vector3 to, float radius, Paint bone) =>
        b.Tube(
            bone,
            4,
            (from, radius * 1.3f),
            (Vector3.Lerp(from, to, 0.07f), radius * 2.1f),
            (Vector3.Lerp(from, to, 0.2f), radius),
            (Vector3.Lerp(from, to, 0.8f), radius),
            (Vector3.Lerp(from, to, 0.93f), radius * 2.1f),
            (to, radius * 1.3f)
        );

    /// <summary>
    /// Only the stick follows the height; its thickness and the flame keep their size.
    /// </summary>
    public static void Candle(this MeshBuilder b, Vector3 at, float height, Color flame)
    {
        var top = at + V(0, height);
        b.Rod(at, top, 0.09f, Bone.Glowing(0.35f), 5);
        b.Tube(Lit(flame.Paler(0.3f)), 4, (top, 0.02f), (top + V(0, 0.1f), 0.08f), (top + V(0, 0.32f), 0));
    }

    public static void Urn(this MeshBuilder b, Vector3 at, float size, Paint clay, Paint band)
    {
        using var _ = b.At(at, scale: size);
        b.Lathe(default, clay, 7, (0.2f, 0), (0.4f, 0.55f), (0.17f, 0.85f), (0.26f, 1));
        b.Lathe(default, band, 7, (0.38f, 0.44f), (0.42f, 0.56f));
    }

    public static void Hoard(this MeshBuilder b, Vector3 at, float size, Color gem)
    {
        // The with expression makes a copy, so the shared Gold keeps its own grain.
        b.Rock(at, V(size, size * 0.6f, size), Gold with { Grain = 0.22f }, 1, 0.1f);
        b.Crystal(
            at + V(-0.3f, 0.4f, -0.4f) * size,
            at + V(-0.45f, 0.85f, -0.55f) * size,
            size * 0.14f,
            Lit(gem, 0.6f)
        );
        b.Rod(at + V(0.7f, 0, -0.8f) * size, at + V(0.7f, 0.4f, -0.8f) * size, size * 0.16f, Gold);
    }

    /// <summary>A swallow-tailed banner that hangs from <paramref name="top"/>.</summary>
    public static void Banner(this MeshBuilder b, Vector3 top, float width, float length, Paint cloth, Paint trim)
    {
        // The cloth is drawn one unit wide and long. Its edges hang to -1 and its middle to -0.84,
        // which makes the notch.
        using var _ = b.At(top, default, V(width, length, 1));
        b.BothSides(() =>
        {
            b.Quad(V(0, 0, -0.08f), V(0.5f, 0), V(0.5f, -1), V(0, -0.84f, -0.08f), cloth);
            b.Quad(V(0.38f, 0, -0.05f), V(0.44f, 0, -0.05f), V(0.44f, -0.97f, -0.05f), V(0.38f, -0.95f, -0.05f), trim);
        });
        // Dividing by the length undoes the scope's stretch, so the bar is 0.12 thick on a banner
        // of any length.
        b.Box(default, V(1.2f, 0.12f / length, 0.2f), trim);
        // Keeps the diamond's form: for width 1 and length 2 the reach is 0.18, which the scope
        // stretches to 0.36, against 0.24 sideways.
        var reach = 0.36f * width / length;
        b.Plate(V(0, -0.38f, -0.1f), 0.1f, 0.6f, trim, (0, reach), (0.24f, 0), (0, -reach), (-0.24f, 0));
    }

    /// <summary>A cut stone that faces the viewer.</summary>
    public static void Gem(this MeshBuilder b, Vector3 at, float size, Color color)
    {
        // The outline runs from -1 to 1, so size is half the height of the stone.
        using var _ = b.At(at, scale: size);
        b.Plate(
            default,
            1,
            0.5f,
            new(color, 0.65f, 0.22f),
            (0, 1),
            (0.75f, 0.45f),
            (0.75f, -0.45f),
            (0, -1),
            (-0.75f, -0.45f),
            (-0.75f, 0.45f)
        );
    }

    /// <summary>A made-up letter of a stem and two strokes, one unit high at size 1.</summary>
    public static void Rune(this MeshBuilder b, Vector3 at, float size, Paint paint)
    {
        using var _ = b.At(at, scale: size);
        b.Rod(V(0, -0.5f), V(0, 0.5f), 0.07f, paint, 3);
        // The upper stroke falls to one side. The lower one picks its side anew and ends between
        // -0.2 and 0.15, so the letters differ.
        var (side, rise) = (b.Spread(1) > 0 ? 0.34f : -0.34f, b.Between(0.1f, 0.45f));
        b.Rod(V(0, 0.45f), V(side, 0.15f), 0.06f, paint, 3);
        b.Rod(V(0, -0.15f), V(b.Spread(1) > 0 ? side : -side, rise - 0.3f), 0.06f, paint, 3);
    }

    /// <param name="bevel">How far the faces are drawn in towards the middle; a flat star is a third cheaper.</param>
    public static void Star(
        this MeshBuilder b,
        Vector3 at,
        float radius,
        float waist,
        int rays,
        Paint paint,
        float bevel = 0.8f
    )
    {
        // Two points for each ray, a tip and a notch.
        Span<(float, float)> outline = stackalloc (float, float)[rays * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            // Half a ray's turn for each point, clockwise from straight up: five rays give ten
            // points 36 degrees apart. Even ones lie at the radius, odd ones at radius times
            // waist.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / rays);
            var reach = i % 2 == 0 ? radius : radius * waist;
            outline[i] = (sin * reach, cos * reach);
        }
        b.Plate(at, radius * 0.35f, bevel, paint, outline);
    }
}
