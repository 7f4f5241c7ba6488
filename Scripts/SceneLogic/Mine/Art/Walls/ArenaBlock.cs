/*
 * Builds the mesh of an arena's wall around the origin, with all sizes taken from WallModel's half
 * width, half height and front depth. Shape lays a dark backing box first, covers it with bricks,
 * then adds the trim bars, corners and gems that frame them. The league number picks the richness
 * of the frame and also seeds the builder, so a league gets the same uneven bricks each time it is
 * shaped.
 */
using static Vantorel.Deepward.Palette;
using static Vantorel.Deepward.WallModel;

namespace Vantorel.Deepward;

/// <summary>Shapes an arena's wall: dressed stone in a frame, which grows richer from league to league.</summary>
internal static class ArenaBlock
{
    private const int Courses = 6;

    public static MeshBuilder Shape(ArenaLook look, int league)
    {
        var b = new MeshBuilder(league);
        var (stone, trim) = (new Paint(look.Stone, Grain: 0.03f), new Paint(look.Trim, 0.15f, 0.1f));
        b.Box(V(0, 0, 0.3f), V(HalfWidth * 2 - 0.2f, HalfHeight * 2 - 0.2f, 1.1f), stone.Shade(0.4f));
        // Odd leagues get five bricks to a course and even ones four.
        Bricks(b, stone, perCourse: 4 + league % 2);
        b.Box(V(0, HalfHeight - 0.12f, Front), V(HalfWidth * 2, 0.3f, 0.4f), trim, 0.07f);
        b.Box(V(0, 0.16f - HalfHeight, Front), V(HalfWidth * 2, 0.3f, 0.4f), trim, 0.07f);
        b.BothSides(() =>
        {
            b.Box(V(HalfWidth - 0.12f, 0, Front), V(0.3f, HalfHeight * 2, 0.4f), trim, 0.07f);
            foreach (var end in (ReadOnlySpan<float>)[1, -1])
                Corner(b, V(HalfWidth - 0.3f, end * (HalfHeight - 0.3f), Front - 0.2f), league, trim, look.Banner);
            // Studs start at league 2. Their radius grows by 0.008 a league, so league 5 has 0.14.
            for (var stud = -1; stud <= 1 && league > 1; stud++)
                b.Gem(
                    V(HalfWidth - 0.12f, stud * 1.35f, Front - 0.22f),
                    0.1f + league * 0.008f,
                    league > 6 ? look.Banner : look.Trim.Paler(0.3f)
                );
        });
        return b;
    }

    private static void Bricks(MeshBuilder b, Paint stone, int perCourse)
    {
        var (width, height) = (HalfWidth * 2 / perCourse, HalfHeight * 2 / Courses);
        // Odd courses start half a brick further left to break the joints, and Max and Min below
        // cut what hangs over the edge. With four bricks of 1.775, an odd course starts at -4.44
        // and its first brick is cut to run from -3.55 to -2.66. Stopping 0.1 short of the edge
        // keeps a rounding error from adding a sliver there.
        for (var course = 0; course < Courses; course++)
        for (var left = -HalfWidth - course % 2 * width / 2; left < HalfWidth - 0.1f; left += width)
        {
            var (from, to) = (MathF.Max(left, -HalfWidth), MathF.Min(left + width, HalfWidth));
            // Taking 0.015 off each edge leaves a joint of 0.03 where the backing shows.
            var (x, y) = ((to - from) / 2 - 0.015f, height / 2 - 0.015f);
            var middle = V((from + to) / 2, (course + 0.5f) * height - HalfHeight, Front + 0.18f);
            b.Plate(
                middle,
                b.Between(0.24f, 0.4f),
                0.12f,
                stone.Shade(b.Between(0.88f, 1.08f)),
                (-x, -y),
                (-x, y),
                (x, y),
                (x, -y)
            );
        }
    }

    private static void Corner(MeshBuilder b, Vector3 at, int league, Paint trim, Color gem)
    {
        if (league <= 4)
            b.Box(at, V(0.75f, 0.75f, 0.24f), trim.Shade(0.85f), 0.08f);
        else
            b.Star(at, 0.66f, 0.6f, league <= 8 ? 4 : 8, trim);
        b.Gem(at - V(0, 0, 0.14f), 0.24f, gem);
    }
}
