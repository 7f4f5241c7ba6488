/*
 * Adds shapes for faces, hides and growths to a MeshBuilder. Many methods open a frame at the
 * given place and size, draw in unit measures, and close the frame on return, so the caller's own
 * frame is unchanged. The viewer is on the side of negative z, and layers such as rim, iris, pupil
 * and gleam are stacked that way. Eye and Mark, among others, build on the simpler shapes. Teeth
 * and Mark also draw random values from the builder, so the order of calls affects their result.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The features that faces and hides are made of. Sided ones are shaped for the right side.</summary>
internal static class Features
{
    /// <summary>A round eye with a dark rim; <paramref name="slit"/> narrows the pupil from 0 (round) to 1.</summary>
    public static void Eye(this MeshBuilder b, Vector3 at, float size, Color iris, float slit = 0)
    {
        using var _ = b.At(at, scale: size);
        b.Disc(V(0, 0, 0.05f), V(1.17f, 1.17f, 0.5f), Ink);
        b.Disc(V(0, 0, -0.1f), V(1, 1, 0.9f), new(iris, 0.9f, 0.05f));
        // A slit of 1 narrows the half width from 0.45 to 0.18 and raises the half height from
        // 0.48 to 0.68.
        b.Disc(V(-0.08f, -0.05f, -0.52f), V(0.45f - slit * 0.27f, 0.48f + slit * 0.2f, 0.2f), Ink);
        b.Disc(V(-0.3f, 0.3f, -0.62f), V(0.17f, 0.17f, 0.1f), Gleam);
    }

    /// <summary>A slanted slit of light.</summary>
    public static void Glare(this MeshBuilder b, Vector3 at, float size, Color light)
    {
        using var _ = b.At(at, scale: size);
        // The ink plate is larger than the light and lies behind it, so a dark rim shows all
        // round. The high corner is at positive x, which makes the glare slant down to the nose on
        // the right side.
        b.Plate(default, 0.3f, 0, Ink, (-1.2f, 0.15f), (1.25f, 0.95f), (1.05f, -0.4f), (0, -0.75f), (-0.9f, -0.55f));
        b.Plate(
            V(0, 0, -0.2f),
            0.3f,
            0.4f,
            new(light, 1, 0.03f),
            (-0.9f, 0),
            (0.98f, 0.62f),
            (0.8f, -0.25f),
            (0, -0.52f),
            (-0.7f, -0.36f)
        );
    }

    /// <summary>A bevelled oval that faces the viewer; the third radius is its whole thickness.</summary>
    public static void Disc(this MeshBuilder b, Vector3 at, Vector3 radii, Paint paint)
    {
        // Ten points start at the top and go round by way of positive x, as the plates in Glare
        // do. Radii of (1, 1, 0.9) give an oval 2 wide and 0.9 deep.
        Span<(float, float)> outline = stackalloc (float, float)[10];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / outline.Length);
            outline[i] = (sin * radii.X, cos * radii.Y);
        }
        b.Plate(at, radii.Z, 0.3f, paint, outline);
    }

    /// <summary>A brow that slopes down to the nose by <paramref name="frown"/> degrees.</summary>
    public static void Brow(this MeshBuilder b, Vector3 at, float width, Paint paint, float frown = 20)
    {
        // The scale is the width, so the points below are shares of it. With 20 degrees the inner
        // end, at x -0.55, drops by about 0.19 of the width, and the outer end bends back round
        // the head.
        using var _ = b.At(at, V(0, 0, frown), width);
        b.Tube(
            paint,
            5,
            (V(-0.55f, 0), 0.09f),
            (V(-0.35f, 0), 0.17f),
            (V(0.2f, 0.04f, 0.04f), 0.16f),
            (V(0.62f, 0, 0.2f), 0.03f)
        );
    }

    /// <summary>A row of teeth on a curve that bends back at its ends; a negative length hangs down.</summary>
    public static void Teeth(
        this MeshBuilder b,
        Vector3 middle,
        float halfWidth,
        int count,
        float length,
        float bend = 0.4f
    )
    {
        for (var i = 0; i < count; i++)
        {
            // The middle of the tooth's slot, from -1 to 1: four teeth stand at -0.75, -0.25, 0.25
            // and 0.75. Squaring it below moves both ends back alike, here by 0.225 with the
            // default bend.
            var along = (i + 0.5f) / count * 2 - 1;
            var root = middle + V(along * halfWidth, 0, along * along * bend);
            // The first and last teeth are fangs of fixed length and the others vary. A single
            // tooth counts as a fang.
            var size = i == 0 || i == count - 1 ? 1.5f : b.Between(0.8f, 1);
            // Half a slot is halfWidth / count, so the extra 5 percent makes neighbours overlap at
            // the root.
            b.Spike(root, root + V(0, length * size, -0.04f), halfWidth / count * 1.05f, Bone.Glowing(0.3f), 4);
        }
    }

    /// <summary>Three claws that fan out from a paw along <paramref name="reach"/>.</summary>
    public static void Claws(this MeshBuilder b, Vector3 paw, Vector3 reach, float gap, Paint paint)
    {
        for (var claw = -1; claw <= 1; claw++)
        {
            var root = paw + V(claw * gap, 0);
            // The middle point lies forward by one gap, so the claw bows towards the viewer before
            // its tip comes back. Tips stand 1.3 gaps apart where the roots stand 1 apart.
            b.Horn(
                root,
                root + reach * 0.6f + V(claw * gap * 0.4f, 0, -gap),
                root + reach + V(claw * gap * 0.3f, 0),
                gap * 0.5f,
                paint,
                sides: 4,
                steps: 2
            );
        }
    }

    /// <summary>
    /// Draws a crown of radius 1 and lets the frame scale it and tilt it slightly, so that it sits
    /// askew.
    /// </summary>
    public static void Crown(this MeshBuilder b, Vector3 at, float radius, Color gem)
    {
        using var _ = b.At(at, V(-8, 0, -6), radius);
        b.Lathe(default, Gold.Glowing(0.35f), 8, (0.92f, -0.1f), (1, 0.42f));
        // Each point is drawn at the front and turned by 45 degrees more than the last. Point 0
        // stays in front and is taller, above the gem.
        for (var point = 0; point < 8; point++)
            using (b.At(default, V(0, point * 45)))
                b.Spike(V(0, 0.35f, -0.8f), V(0, point == 0 ? 1.2f : 0.95f, -1.05f), 0.3f, Gold.Glowing(0.35f), 4);
        b.Gem(V(0, 0.22f, -0.95f), 0.26f, gem);
    }

    /// <summary>A bat's wing, spread from <paramref name="root"/>.</summary>
    public static void Wing(this MeshBuilder b, Vector3 root, float span, Paint bone, Paint membrane)
    {
        using var _ = b.At(root, scale: span);
        var wrist = V(0.42f, 0.55f, 0.05f);
        // Ordered from the outermost tip to the body. The last one only bounds the membrane: the
        // loop draws bones to the first three.
        ReadOnlySpan<Vector3> tips = [V(1, 0.42f), V(0.92f, -0.08f, 0.03f), V(0.56f, -0.38f, 0.03f), V(0, -0.25f)];
        b.Tube(bone, 4, (default, 0.06f), (wrist, 0.05f), (wrist + V(-0.04f, 0.17f), 0));
        for (var i = 0; i + 1 < tips.Length; i++)
        {
            // Pulling the middle of the edge 22 percent towards the wrist scallops the wing:
            // (0.96, 0.17) becomes about (0.84, 0.25). It also lies further back than the tips, so
            // the two leaves meet in a fold.
            var notch = Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, 0.22f) + V(0, 0, 0.09f);
            b.Spike(wrist, tips[i], 0.035f, bone, 4);
            b.Leaf(wrist, tips[i], notch, membrane);
            b.Leaf(wrist, notch, tips[i + 1], membrane.Shade(0.85f));
        }
    }

    /// <summary>What grows on a creature that has lived long in a biome; it leans by <paramref name="lean"/> degrees.</summary>
    public static void Overgrowth(this MeshBuilder b, Biome biome, Vector3 at, float lean, float size, Color accent)
    {
        // The growths below are drawn for size 1 and straight up. Several start a little below 0,
        // so their roots sink into the hide.
        using var _ = b.At(at, V(0, 0, -lean), size);
        var paint = Lit(accent, 0.35f);
        // Moss, Ice, Lava and Bones keep colours of their own and ignore the accent. The default
        // arm serves Vault and any biome not listed.
        switch (biome)
        {
            case Biome.Timber:
                b.Boulders(V(0, 0.05f), 0.36f, paint with { Grain = 0.18f }, 4);
                break;
            case Biome.Moss:
                b.Rock(default, V(0.5f, 0.22f, 0.45f), Color.Hex(0x5c9c38));
                b.Fern(default, 0.8f, Color.Hex(0x78c048));
                break;
            case Biome.Flooded:
                // The three branches share a root; the middle one is 0.95 high and the outer two
                // 0.7.
                for (var branch = -1; branch <= 1; branch++)
                    b.Horn(
                        default,
                        V(branch * 0.35f, 0.3f),
                        V(branch * 0.33f, 0.95f - branch * branch * 0.25f),
                        0.14f,
                        paint,
                        0.06f,
                        4,
                        3
                    );
                break;
            case Biome.Ice:
                b.Dripstones(V(0, -0.1f), 1.15f, Lit(Color.Hex(0xc8f0ff), 0.45f), 4);
                break;
            case Biome.Fungus:
                b.Mushroom(V(0, -0.1f), 0.95f, paint, Bone, spots: 3);
                b.Mushroom(V(0.15f, -0.1f, -0.2f), 0.6f, paint, Bone, -35);
                break;
            case Biome.Halls:
                b.Lathe(default, paint, 6, (0.42f, -0.1f), (0.34f, 0.16f), (0.17f, 0.22f), (0, 0.9f));
                break;
            case Biome.Crystal:
                b.CrystalCluster(V(0, -0.1f), V(0, 1.1f), paint.Glowing(0.55f));
                break;
            case Biome.Lava:
                b.Flame(V(0, -0.05f), 1.1f, Color.Hex(0xff8428));
                break;
            case Biome.Bones:
                b.Horn(V(0, -0.1f), V(0.3f, 0.5f), V(0, 1.05f), 0.2f, Bone);
                b.Horn(V(0.2f, -0.1f, -0.1f), V(0.6f, 0.2f, -0.1f), V(0.55f, 0.65f), 0.14f, Bone);
                break;
            default:
                b.Spike(V(0, -0.1f), V(0, 0.45f), 0.22f, Gold);
                b.Star(V(0, 0.75f), 0.36f, 0.4f, 4, Lit(accent));
                break;
        }
    }

    /// <summary>Marks the front of an egg-shaped hide.</summary>
    public static void Mark(this MeshBuilder b, Markings markings, Vector3 center, Vector3 radii, Color color)
    {
        // Marks are sized by the smaller radius, so a long or wide body does not stretch them.
        var size = MathF.Min(radii.X, radii.Y);
        switch (markings)
        {
            case Markings.Spots:
                // Each spot turns 2.4 radians, about 138 degrees, past the last while moving out
                // from 0.3 to 0.825, which scatters them without rows. The shift in z sinks each
                // ball so that just a low bump shows.
                for (var spot = 0; spot < 8; spot++)
                {
                    var (sin, cos) = MathF.SinCos(spot * 2.4f);
                    var reach = 0.3f + spot * 0.075f;
                    b.Ball(
                        On(sin * reach, cos * reach) + V(0, 0, size * 0.07f),
                        size * b.Between(0.13f, 0.2f),
                        Lit(color, 0.3f),
                        0
                    );
                }
                break;
            case Markings.Stripes:
                // Each stripe rises from the middle to the flank. Its two halves meet when the
                // center has an X of 0, since BothSides mirrors them there.
                foreach (var y in (ReadOnlySpan<float>)[-0.3f, 0.1f, 0.5f])
                    b.BothSides(() =>
                        b.Tube(
                            Lit(color, 0.3f),
                            4,
                            (On(0, y - 0.15f), size * 0.09f),
                            (On(0.38f, y + 0.05f), size * 0.09f),
                            (On(0.72f, y + 0.15f), 0)
                        )
                    );
                break;
            case Markings.Cracks:
                for (var crack = 0; crack < 5; crack++)
                {
                    // Five steps of 1.26 radians make about one full turn. The bend pushes the
                    // first joint one way and the second half as far back, so the crack zigzags
                    // but ends on its own ray.
                    var (a, bend) = (crack * 1.26f + 0.4f, b.Spread(0.5f));
                    b.Tube(
                        Lit(color),
                        3,
                        (On(0, 0), size * 0.08f),
                        (On(MathF.Sin(a + bend) * 0.3f, MathF.Cos(a + bend) * 0.3f), size * 0.07f),
                        (On(MathF.Sin(a - bend / 2) * 0.58f, MathF.Cos(a - bend / 2) * 0.58f), size * 0.055f),
                        (On(MathF.Sin(a) * 0.88f, MathF.Cos(a) * 0.88f), 0)
                    );
                }
                break;
            default:
                // Any other marking gets three runes, the middle one 0.1 higher, set a little in
                // front of the hide so that it does not swallow them.
                for (var rune = -1; rune <= 1; rune++)
                    b.Rune(
                        On(rune * 0.42f, 0.25f - rune * rune * 0.1f) - V(0, 0, size * 0.1f),
                        size * 0.5f,
                        Lit(color)
                    );
                break;
        }

        // Lifts a point of the unit disc onto the front of the egg: (0, 0) is the foremost point,
        // and x 0.6 gives a depth of 0.8 of the radius. Beyond the rim the depth is held at 0,
        // since the root of a negative number would be NaN.
        Vector3 On(float x, float y) => center + V(x, y, -MathF.Sqrt(MathF.Max(1 - x * x - y * y, 0))) * radii;
    }
}
