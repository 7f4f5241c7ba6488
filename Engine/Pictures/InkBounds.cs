namespace Vantorel.Engine;

/// <summary>
/// Where a picture paints, in the unit square with y down: a rectangle with its corners cut off square to the
/// diagonals, so that a round or a star-shaped picture leaves out what lies beyond it.
/// </summary>
/// <param name="Reach">How far the paint reaches towards the upper left, upper right, lower right and lower left
/// corners: the largest -u-v, u-v, u+v and v-u over it.</param>
public readonly record struct InkBounds(Rect Bounds, Vector4 Reach)
{
    public const int MostCorners = 8;

    public static InkBounds Everywhere { get; } = new(Rect.Unit, new(0, 1, 2, 1));

    public bool IsEmpty => Bounds.IsEmpty;

    /// <summary>The outline, clockwise from the upper left, grown by a margin on every side; returns how many corners.</summary>
    /// <param name="cutCorners">False keeps to the rectangle.</param>
    public int Outline(Span<Vector2> corners, Vector2 margin, bool cutCorners)
    {
        var box = Rect.Between(Bounds.Min - margin, Bounds.Max + margin).Intersect(Rect.Unit);
        corners[0] = box.Min;
        corners[1] = new(box.Right, box.Y);
        corners[2] = box.Max;
        corners[3] = new(box.X, box.Top);
        if (!cutCorners)
            return 4;

        Span<Vector2> scratch = stackalloc Vector2[MostCorners];
        var (count, grown) = (4, margin.X + margin.Y);
        count = Cut(corners, count, scratch, new(-1, -1), Reach.X + grown);
        count = Cut(scratch, count, corners, new(1, -1), Reach.Y + grown);
        count = Cut(corners, count, scratch, new(1, 1), Reach.Z + grown);
        count = Cut(scratch, count, corners, new(-1, 1), Reach.W + grown);
        return count;
    }

    // Keeps the part of a convex outline where dot(point, towards) <= limit.
    private static int Cut(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, Vector2 towards, float limit)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % count]);
            var (overA, overB) = (Vector2.Dot(a, towards) - limit, Vector2.Dot(b, towards) - limit);
            if (overA <= 0)
                to[kept++] = a;
            if (overA <= 0 != overB <= 0 && kept < MostCorners)
                to[kept++] = Vector2.Lerp(a, b, overA / (overA - overB));
        }
        return kept;
    }
}
