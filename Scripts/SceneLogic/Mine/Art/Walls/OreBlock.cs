/*
 * Shapes the mesh of an ore wall from its look and a seed. Shape builds the rough cushion of rock
 * first, lays seams or beds on it if the ore has them, then sets deposits round the rim and strews
 * flecks and stones. Deposit models one piece at the origin, and the transform that Shape opens
 * around the call carries it to its place. Random values come from the one seeded builder, so
 * adding, removing or reordering a draw changes what follows it for the same seed. Smaller Z is
 * nearer the viewer.
 */
using static Vantorel.Deepward.Palette;
using static Vantorel.Deepward.WallModel;

namespace Vantorel.Deepward;

/// <summary>Shapes a block of rock and its ore. The ore keeps to the rim, so that the attack points stay the clearest thing.</summary>
internal static class OreBlock
{
    private const int Columns = 9;
    private const int Rows = 8;
    private const int Deposits = 8;

    // Every rock is drawn a little towards this, or the dark ones would sink into their caves.
    private static readonly Color Daylit = Color.Hex(0xa89ca4);

    public static MeshBuilder Shape(OreLook look, int seed)
    {
        var b = new MeshBuilder(seed);
        var rock = new Paint(Color.Lerp(look.Rock, Daylit, 0.22f), Grain: 0.06f);
        var ore = new Paint(look.Color, look.Glows ? 0.75f : 0.28f, 0.16f);
        Block(b, rock);
        if (look.Shape == OreShape.Veins)
            Veins(b, ore, rock);
        if (look.Shape == OreShape.Strata)
            Strata(b, ore);
        // A random start angle keeps the ring of deposits from sitting alike on each wall.
        var turn = b.Spread(MathF.PI);
        for (var i = 0; i < Deposits; i++)
        {
            // Each deposit has a slot of 45 degrees and strays by at most 0.22 of it, about 10
            // degrees, so neighbours can't swap or meet in angle.
            var (sin, cos) = MathF.SinCos(turn + MathF.Tau * (i + b.Spread(0.22f)) / Deposits);
            // Dividing by the larger of the two parts pushes the circle out to a square: at 45
            // degrees (0.71, 0.71) becomes (1, 1). The larger part then ends between 0.6 and 0.76,
            // which keeps the middle of the wall free.
            var rim = new Vector2(cos, sin) / MathF.Max(MathF.Abs(cos), MathF.Abs(sin)) * b.Between(0.6f, 0.76f);
            var at = V(rim.X * HalfWidth, rim.Y * HalfHeight, Front);
            // The angle points from the deposit back to the middle, less 90 because a deposit's up
            // is +Y. One at the top gets -90 - 90 = -180 and hangs upside down. Runes only lean by
            // up to 12 degrees, so that they stay upright. Large and small deposits take turns.
            using (
                b.At(
                    at,
                    V(
                        0,
                        0,
                        look.Shape is OreShape.Runes
                            ? b.Spread(12)
                            : float.RadiansToDegrees(MathF.Atan2(-sin, -cos)) - 90
                    ),
                    i % 2 == 0 ? b.Between(0.9f, 1.1f) : b.Between(0.58f, 0.8f)
                )
            )
                Deposit(b, look.Shape, ore, rock);
            // The lamp is placed after the deposit's transform has closed, so it is in wall
            // coordinates, 0.7 in front of the ore. Dull ores get a faint one too.
            b.Lamp(at - V(0, 0, 0.7f), look.Color.Shade(look.Glows ? 1.1f : 0.3f), 2.1f);
        }
        for (var fleck = 0; fleck < 8; fleck++)
            b.Rock(
                V(b.Spread(2.2f), b.Spread(1.8f), Front),
                b.Between(0.1f, 0.17f),
                fleck % 2 == 0 ? ore.Mix(look.Rock, 0.3f) : rock.Shade(0.85f)
            );
        // A row of loose stones hides the foot of the wall, with centres about 1.5 apart from -3
        // to 3.
        for (var stone = 0; stone < 5; stone++)
            b.Rock(
                V(stone * 1.5f - 3 + b.Spread(0.5f), -2.98f, Front - 0.05f),
                V(0.5f, 0.36f, 0.4f) * b.Between(0.5f, 1.1f),
                rock
            );
        return b;
    }

    // A cushion: a rough face whose outermost points fall back to make the sides.
    private static void Block(MeshBuilder b, Paint rock)
    {
        // Nine columns need ten points, and one more at each end makes the sides; rows work the
        // same way.
        var points = new Vector3[Columns + 3, Rows + 3];
        for (var column = 0; column <= Columns + 2; column++)
        for (var row = 0; row <= Rows + 2; row++)
        {
            // Clamping gives the extra outer points the place of their neighbours: columns 0 and 1
            // both yield -1, columns 10 and 11 both yield 1. They differ in depth and shake alone.
            // The ends come out as exactly -1 and 1, which the rim test below relies on.
            var u = Math.Clamp(column - 1, 0, Columns) * 2f / Columns - 1;
            var v = Math.Clamp(row - 1, 0, Rows) * 2f / Rows - 1;
            var isSide = column == 0 || row == 0 || column == Columns + 2 || row == Rows + 2;
            var isRim = MathF.Abs(u) == 1 || MathF.Abs(v) == 1;
            // The fourth power leaves all but the corners nearly untouched. A top corner is drawn
            // in by 9 percent, a bottom one by 3, so the block stands broad on its foot.
            var rounding = 1 - MathF.Pow(MathF.Abs(u * v), 4) * (v > 0 ? 0.09f : 0.03f);
            // Sides reach back to 1.3 and the rim slopes to 0.15, except along the bottom, which
            // stays at the front.
            var depth =
                isSide ? 1.3f
                : isRim && v > -1 ? 0.15f
                : Front;
            var spread = isRim ? 1.03f : 1.1f;
            // Inner points move more across the face than in depth, so the facets turn irregular
            // while the face stays fairly flat for the ore on it.
            var shake = isRim ? V(0.12f, 0.1f, 0.12f) : V(0.2f, 0.2f, 0.085f);
            points[column, row] =
                V(u * HalfWidth * rounding * spread, v * HalfHeight * rounding * spread, depth) + b.Jitter(1) * shake;
        }
        b.Sheet(points, _ => rock);
    }

    /// <summary>One deposit at the origin; up is towards the middle of the wall.</summary>
    private static void Deposit(MeshBuilder b, OreShape shape, Paint ore, Paint rock)
    {
        // Sizes here are for a deposit of scale 1. A shape without a case of its own falls to the
        // default and gets a rune on a slab.
        switch (shape)
        {
            case OreShape.Rock:
                Scatter(b, 2, (at, size) =>
                    b.Rock(at, V(0.62f, 0.45f, 0.3f) * size, ore with { Glow = 0, Grain = 0.08f })
                );
                break;
            case OreShape.Nuggets:
                Scatter(b, 4, (at, size) =>
                {
                    Socket(b, at, 0.5f * size, rock);
                    b.Rock(at, V(0.42f, 0.42f, 0.32f) * size, ore, roughness: 0.25f);
                });
                break;
            // The seams or beds are already on the wall, so only two small lumps are added.
            case OreShape.Veins or OreShape.Strata:
                Scatter(b, 2, (at, size) => b.Rock(at, V(0.24f, 0.2f, 0.18f) * size, ore));
                break;
            case OreShape.Crystals:
                Socket(b, V(0, -0.1f), 0.55f, rock);
                b.CrystalCluster(
                    V(0, -0.2f),
                    V(b.Spread(0.3f), 1, -0.6f),
                    ore.Glowing(MathF.Max(ore.Glow, 0.4f)),
                    5,
                    0.22f
                );
                break;
            case OreShape.Cubes:
                Scatter(b, 3, (at, size) =>
                {
                    Socket(b, at, 0.52f * size, rock);
                    using (b.At(at + V(0, 0, 0.08f), V(25, 30) + b.Jitter(20)))
                        b.Box(default, new Vector3(0.58f * size), ore);
                });
                break;
            case OreShape.Geode:
                b.Disc(V(0, 0, -0.05f), V(0.56f, 0.48f, 0.2f), ore.Shade(0.3f));
                for (var chip = 0; chip < 9; chip++)
                {
                    var (sin, cos) = MathF.SinCos(chip * MathF.Tau / 9);
                    b.Rock(V(cos * 0.58f, sin * 0.5f, -0.04f), b.Between(0.17f, 0.25f), rock.Shade(1.1f));
                }
                for (var point = 0; point < 7; point++)
                {
                    var (sin, cos) = MathF.SinCos(point * 2.4f);
                    // The radius grows with the square root of the index while the angle turns by
                    // 2.4 radians, which spreads the points evenly instead of crowding the middle.
                    // The first is at the centre and the last about 0.34 out, inside the ring of
                    // chips.
                    var root = V(cos, sin * 0.85f) * MathF.Sqrt(point) * 0.14f;
                    b.Spike(
                        root - V(0, 0, 0.1f),
                        root * 0.9f + V(0, 0.06f, -b.Between(0.3f, 0.5f)),
                        0.18f,
                        ore with
                        {
                            Glow = MathF.Max(ore.Glow, 0.45f),
                            Grain = 0.3f,
                        }
                    );
                }
                break;
            case OreShape.Spikes:
                Socket(b, default, 0.5f, rock);
                // Seven steps of 51 degrees make 357, almost a full turn, and the random 14 hides
                // the regular spacing.
                for (var spike = 0; spike < 7; spike++)
                    using (b.At(default, V(0, 0, spike * 51 + b.Spread(14))))
                        b.Spike(default, V(0, b.Between(0.5f, 0.9f), -b.Between(0.2f, 0.6f)), 0.17f, ore, 4);
                break;
            case OreShape.Orbs:
                Scatter(b, 3, (at, size) =>
                {
                    b.Disc(at, V(0.46f, 0.46f, 0.3f) * size, rock.Shade(0.62f));
                    // Only the full-sized orb passes the test, since Scatter gives the others at
                    // most 0.68.
                    b.Ball(at - V(0, 0, 0.1f), 0.36f * size, ore with { Grain = 0.05f }, size > 0.9f ? 1 : 0);
                });
                break;
            default:
                b.Plate(
                    V(0, 0, -0.05f),
                    0.3f,
                    0.18f,
                    rock.Shade(0.55f),
                    (-0.4f, -0.5f),
                    (-0.48f, 0.3f),
                    (0, 0.62f),
                    (0.46f, 0.38f),
                    (0.42f, -0.52f)
                );
                b.Rune(V(0, 0, -0.22f), 0.72f, ore.Glowing());
                break;
        }
    }

    /// <summary>The dark hollow that a piece of ore sits in.</summary>
    private static void Socket(MeshBuilder b, Vector3 at, float radius, Paint rock) =>
        b.Rock(at with { Z = -0.03f }, V(radius * 1.1f, radius * 1.1f, 0.1f), rock.Shade(0.6f));

    /// <summary>One full-sized piece, and smaller ones around it.</summary>
    private static void Scatter(MeshBuilder b, int count, Action<Vector3, float> piece)
    {
        // The first piece is placed even if count is 0 or 1. The others follow at steps of 1.5
        // radians, about 86 degrees; a count above 5 would bring the sixth piece round to within
        // 16 degrees of the second.
        piece(V(0, 0, -0.05f), 1);
        var turn = b.Spread(MathF.PI);
        for (var i = 1; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(turn + i * 1.5f);
            piece(V(cos * 0.55f, sin * 0.55f, -0.05f), b.Between(0.42f, 0.68f));
        }
    }

    /// <summary>Two seams that slant across opposite corners, each with a twig.</summary>
    private static void Veins(MeshBuilder b, Paint ore, Paint rock)
    {
        // A slant of -1 mirrors both seams, which moves them to the other pair of corners.
        var slant = b.Spread(1) > 0 ? 1 : -1;
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var _ = b.At(V(0, 0, Front - 0.06f), V(0, 0, turn), V(slant, 1, 1));
            // Seam and twig both pass through this point, so the twig seems to branch off. It is
            // drawn anew for each half turn, so the two corners aren't copies.
            var fork = V(-1.7f + b.Spread(0.3f), 1.5f + b.Spread(0.3f));
            Seam(b, V(-3, b.Between(-1.6f, -0.4f)), fork, V(b.Between(0.8f, 2.2f), 2.45f), 0.2f, ore, rock);
            Seam(b, V(-2.9f, 2.4f), fork, V(-0.7f, b.Between(0.4f, 1)), 0.1f, ore, rock);
        }
    }

    /// <summary>Tilted beds of ore along the top and the bottom.</summary>
    private static void Strata(MeshBuilder b, Paint ore)
    {
        const int steps = 9;
        // Tilt and phase are shared by all beds, so that they run parallel like layers.
        var (tilt, phase) = (b.Spread(0.1f), b.Spread(3));
        ReadOnlySpan<(float Y, float Reach, float Width, float Shade)> beds =
        [
            (2.25f, 2.9f, 0.2f, 1),
            (1.85f, 2.2f, 0.11f, 0.75f),
            (-1.6f, 2, 0.1f, 0.75f),
            (-2, 3.05f, 0.22f, 1),
            (-2.42f, 2.5f, 0.12f, 1.15f),
        ];
        // One buffer serves all the beds, as each pass overwrites it in full; a stackalloc inside
        // the loop would take more stack with each bed.
        Span<(Vector3, float)> path = stackalloc (Vector3, float)[steps + 1];
        foreach (var (y, reach, width, shade) in beds)
        {
            // The shift is limited to what the reach leaves of 3.1, so no bed runs off the block:
            // a reach of 2 may move by 1.1, one of 3.05 by only 0.05.
            var shift = b.Spread(3.1f - reach);
            for (var i = 0; i <= steps; i++)
            {
                var along = i * 2f / steps - 1;
                var x = along * reach + shift;
                var at = V(x, y + x * tilt + MathF.Sin(x * 1.3f + phase) * 0.15f, Front - 0.05f);
                // The width is 0 at both ends and stays near full for most of the length.
                path[i] = (at, width * (1 - MathF.Pow(along, 4)) * b.Between(0.75f, 1.2f));
            }
            b.Tube(ore.Shade(shade), 4, 0.8f, 0.2f, path);
        }
    }

    /// <summary>
    /// Draws a bent seam that tapers to nothing at both ends and is widest at the point it passes
    /// through. That point is index 5 of 11, where along is 0; index 0 is the start and index 10
    /// the end.
    /// </summary>
    private static void Seam(
        MeshBuilder b,
        Vector3 from,
        Vector3 through,
        Vector3 to,
        float width,
        Paint ore,
        Paint rock
    )
    {
        const int half = 5;
        Span<(Vector3 At, float Radius)> path = stackalloc (Vector3, float)[half * 2 + 1];
        for (var i = 0; i < path.Length; i++)
        {
            var along = (float)(i - half) / half;
            var at =
                Vector3.Lerp(through, along < 0 ? from : to, MathF.Abs(along)) + b.Jitter(width * 0.8f) with { Z = 0 };
            path[i] = (at, width * (1 - along * along) * b.Between(0.55f, 1.25f));
        }
        b.Tube(ore, 4, 0.7f, 0.15f, path);
        // The ore tube must be built before this, because the radii are widened in place. The dark
        // tube then follows the same jittered line, half as wide again, and edges the ore.
        foreach (ref var point in path)
            point.Radius *= 1.5f;
        b.Tube(rock.Shade(0.6f), 4, 0.15f, 0.1f, path);
    }
}
