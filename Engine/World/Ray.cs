/*
 * Intersects a half-line with boxes, by narrowing an interval axis by axis, and with triangles, by
 * solving for distance and corner shares together. Direction need not have unit length, and At
 * turns either distance into a point.
 */
namespace Vantorel.Engine;

/// <summary>Where a ray met a mesh.</summary>
public readonly record struct RayHit(Vector3 Point, float Distance, Vector2 Uv);

/// <summary>A half-line; distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Epsilon = 1e-9f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool Hits(Bounds box, out float distance)
    {
        // Starting at 0 ignores what lies behind the origin; a ray that starts inside the box gets
        // 0.
        distance = 0;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (MathF.Abs(Direction[axis]) < Epsilon)
            {
                // Parallel to these two faces, the ray never crosses them, so its origin must
                // already lie between them.
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            (low, high) = (low / Direction[axis], high / Direction[axis]);
            // The latest entry counts, and the earliest exit: with low 4, high 6 and direction 2,
            // this axis spans 2 to 3.
            distance = MathF.Max(distance, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }
        return distance <= exit;
    }

    /// <summary>Meets a triangle from either side; <paramref name="weights"/> are the shares of b and c.</summary>
    public bool Hits(Vector3 a, Vector3 b, Vector3 c, out float distance, out Vector2 weights)
    {
        (distance, weights) = (0, default);
        var across = Vector3.Cross(Direction, c - a);
        var determinant = Vector3.Dot(b - a, across);
        // Near zero, the ray runs along the triangle's plane or the triangle has hardly any area.
        if (MathF.Abs(determinant) < Epsilon)
            return false;
        var along = Vector3.Cross(Origin - a, b - a);
        weights = new Vector2(Vector3.Dot(Origin - a, across), Vector3.Dot(Direction, along)) / determinant;
        distance = Vector3.Dot(c - a, along) / determinant;
        // The share of a is the remainder, so it too must not be negative; edges count as hits.
        return distance >= 0 && weights.X >= 0 && weights.Y >= 0 && weights.X + weights.Y <= 1;
    }
}
