/*
 * Boxes are immutable values: growing or transforming one returns a new box, so the caller must
 * keep the result.
 */
namespace Vantorel.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>
    /// Equality passes both tests, so boxes that only touch count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each matrix row is where one axis lands, and the absolute values add up the farthest
        // reach without visiting corners: half sizes of 1 turned 45 degrees about y reach 1.41
        // along x and z.
        var half = Extents;
        var reach =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        var center = Vector3.Transform(Center, m);
        return new(center - reach, center + reach);
    }
}
