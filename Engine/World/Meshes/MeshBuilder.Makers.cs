/*
 * Turns simple shapes into triangles, mostly by way of rings of points. Box, Lathe and Plate lay
 * out rings themselves, while rods, spikes, horns, hoops and crystals describe a path from which
 * Tube makes them; Loft then skins the rings and closes the ends. Loft works out which way the
 * skin faces, so those shapes may list their points either way round. Rocks, sheets, halos and
 * shafts bypass it and must pass corners clockwise as the viewer sees them.
 */
namespace Vantorel.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A rough lump. Detail 0 has 20 facets, 1 has 80 and 2 has 320.</summary>
    public void Rock(Vector3 center, Vector3 radii, Paint paint, int detail = 0, float roughness = 0.2f)
    {
        var sphere = Geosphere.Of(detail);
        // The turn comes before the scaling by radii, so it changes where the facets fall but
        // leaves the lump's long and short sides along the axes.
        var turn =
            roughness > 0 ? Quaternion.CreateFromYawPitchRoll(Spread(3), Spread(3), Spread(3)) : Quaternion.Identity;
        Span<Vector3> points = stackalloc Vector3[sphere.Points.Length];
        // Every shared point is moved once, before any face is made, so neighbouring facets still
        // meet without gaps.
        for (var i = 0; i < points.Length; i++)
            points[i] = center + Vector3.Transform(sphere.Points[i], turn) * radii * (1 + Spread(roughness));
        foreach (var (a, b, c) in sphere.Faces)
            Triangle(points[a], points[b], points[c], paint);
    }

    public void Rock(Vector3 center, float radius, Paint paint, int detail = 0, float roughness = 0.2f) =>
        Rock(center, new Vector3(radius), paint, detail, roughness);

    /// <summary>
    /// Zero roughness also skips the turn, so the facets of a ball lie the same way each time.
    /// </summary>
    public void Ball(Vector3 center, Vector3 radii, Paint paint, int detail = 1) =>
        Rock(center, radii, paint, detail, 0);

    public void Ball(Vector3 center, float radius, Paint paint, int detail = 1) =>
        Rock(center, new Vector3(radius), paint, detail, 0);

    /// <summary>A box, with its edges cut back by <paramref name="bevel"/>.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0)
    {
        var half = size / 2;
        if (bevel <= 0)
        {
            Loft(paint, Corners(-half.Y), Corners(half.Y));
            return;
        }
        // Staying below the smallest half size keeps the inset corners from meeting or crossing: a
        // box of 2 by 1 by 4 with a bevel of 0.6 gets 0.475.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        Loft(paint, Cut(-half.Y, bevel), Cut(bevel - half.Y, 0), Cut(half.Y - bevel, 0), Cut(half.Y, bevel));

        Vector3[] Corners(float y) =>
            [P(half.X, y, half.Z), P(half.X, y, -half.Z), P(-half.X, y, -half.Z), P(-half.X, y, half.Z)];

        Vector3[] Cut(float y, float inset)
        {
            // An inset of 0 gives an octagon. An inset equal to the bevel makes x equal innerX and
            // z equal innerZ, so the eight points coincide in pairs at four corners; the doubles
            // stay because Loft needs as many points in each ring.
            var (x, z, innerX, innerZ) = (half.X - inset, half.Z - inset, half.X - bevel, half.Z - bevel);
            return
            [
                P(innerX, y, z),
                P(x, y, innerZ),
                P(x, y, -innerZ),
                P(innerX, y, -z),
                P(-innerX, y, -z),
                P(-x, y, -innerZ),
                P(-x, y, innerZ),
                P(-innerX, y, z),
            ];
        }

        Vector3 P(float x, float y, float z) => center + new Vector3(x, y, z);
    }

    /// <summary>A skin over rings of equally many points, closed at both ends. Rings may run either way round.</summary>
    public void Loft(Paint paint, params ReadOnlySpan<Vector3[]> rings)
    {
        // The first ring sets the count for all; a shorter ring later on would be read past its
        // end.
        var sides = rings[0].Length;
        var isReversed = RunsBackwards(rings);
        for (var ring = 0; ring + 1 < rings.Length; ring++)
        for (var i = 0; i < sides; i++)
        {
            var (from, to) = Edge(i);
            Quad(rings[ring][from], rings[ring][to], rings[ring + 1][to], rings[ring + 1][from], paint);
        }
        // The caps are fans around each ring's middle and keep only 30% of the grain. The two wind
        // opposite ways, since they face away from each other. A ring of radius 0 gives a cap
        // without area, which leaves a tip.
        var cap = paint with { Grain = paint.Grain * 0.3f };
        var (first, last) = (Middle(rings[0]), Middle(rings[^1]));
        for (var i = 0; i < sides; i++)
        {
            var (from, to) = Edge(i);
            Triangle(first, rings[0][to], rings[0][from], cap);
            Triangle(last, rings[^1][from], rings[^1][to], cap);
        }

        (int, int) Edge(int i) => isReversed ? ((i + 1) % sides, i) : (i, (i + 1) % sides);
    }

    /// <summary>A tube along a path, with its own radius at every point; 0 makes a tip.</summary>
    public void Tube(Paint paint, int sides, params ReadOnlySpan<(Vector3 At, float Radius)> path) =>
        Tube(paint, sides, 1, 0, path);

    /// <summary>A tube whose depth is <paramref name="flatten"/> times its width, and whose points are shaken.</summary>
    public void Tube(
        Paint paint,
        int sides,
        float flatten,
        float roughness,
        params ReadOnlySpan<(Vector3 At, float Radius)> path
    )
    {
        var rings = new Vector3[path.Length][];
        // The path needs at least two points. The starting depth must not run along the path, or
        // the cross product below would vanish, so a path within about 26 degrees of z starts from
        // y instead.
        var depth = MathF.Abs(Vector3.Normalize(path[1].At - path[0].At).Z) > 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            // The direction at a point is taken from its two neighbours, or from one at the ends.
            // These must not coincide, as normalizing a zero vector gives NaN.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At);
            var across = Vector3.Normalize(Vector3.Cross(along, depth));
            // Carrying depth on to the next point, made square to the path each time, keeps the
            // rings from twisting against each other along a bend.
            depth = Vector3.Cross(across, along);
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                // The jitter is multiplied by the radius too, so roughness is relative to the
                // thickness and a tip of radius 0 stays one point.
                var offset = (across * sin - depth * cos * flatten + Jitter(roughness)) * path[i].Radius;
                rings[i][side] = path[i].At + offset;
            }
        }
        Loft(paint, rings);
    }

    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) =>
        Tube(paint, sides, (from, radius), (to, radius));

    public void Spike(Vector3 from, Vector3 tip, float radius, Paint paint, int sides = 5) =>
        Tube(paint, sides, (from, radius), (tip, 0));

    /// <summary>A tube that curves from <paramref name="from"/> towards <paramref name="pull"/> and on to its tip.</summary>
    public void Horn(
        Vector3 from,
        Vector3 pull,
        Vector3 tip,
        float radius,
        Paint paint,
        float tipRadius = 0,
        int sides = 5,
        int steps = 4
    )
    {
        Span<(Vector3, float)> path = stackalloc (Vector3, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // The curve leaves towards pull without reaching it: halfway, the point is a quarter
            // from, half pull and a quarter tip. There must be at least one step.
            var t = (float)i / steps;
            var point = Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, tip, t), t);
            // The radius shrinks slowly at first and faster near the tip: from 1 to 0 it is still
            // 0.625 halfway, where an even taper would give 0.5.
            path[i] = (point, float.Lerp(radius, tipRadius, t * (0.5f + t / 2)));
        }
        Tube(paint, sides, path);
    }

    /// <summary>A shape turned about the upright through <paramref name="foot"/>.</summary>
    public void Lathe(Vector3 foot, Paint paint, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < profile.Length; i++)
        {
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                // The half step turns a flat side to the viewer instead of an edge. The radius
                // reaches to the corners, so four sides at radius 1 make a square prism with sides
                // 0.71 from the axis.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                rings[i][side] =
                    foot + new Vector3(sin * profile[i].Radius, profile[i].Height, -cos * profile[i].Radius);
            }
        }
        Loft(paint, rings);
    }

    /// <summary>An arc of tube that faces the viewer, from one angle to another (degrees, anticlockwise from the right).</summary>
    public void Hoop(
        Vector3 center,
        float radius,
        float thickness,
        Paint paint,
        int steps = 10,
        float from = 0,
        float to = 360
    )
    {
        Span<(Vector3, float)> path = stackalloc (Vector3, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)));
            path[i] = (center + new Vector3(cos, sin, 0) * radius, thickness);
        }
        // The path lies flat in z, so Tube keeps its depth along z and the four-sided section
        // shows an edge to the viewer. Thickness is the tube's radius, half of its full width.
        Tube(paint, 4, path);
    }

    /// <summary>A flat piece that faces the viewer, cut to an outline that can be seen whole from its middle.</summary>
    public void Plate(
        Vector3 origin,
        float thickness,
        float bevel,
        Paint paint,
        params ReadOnlySpan<(float X, float Y)> outline
    )
    {
        var edge = new Vector3[outline.Length];
        for (var i = 0; i < edge.Length; i++)
            edge[i] = origin + new Vector3(outline[i].X, outline[i].Y, 0);
        // This is the average of the outline's points, and the caps fan out from it, so points
        // crowded on one side shift the place from which the outline must be seen whole.
        var middle = Middle(edge);
        if (bevel > 0)
            Loft(paint, Face(-thickness / 2), edge, Face(thickness / 2));
        else
            Loft(paint, Face(-thickness / 2), Face(thickness / 2));

        // Bevel is a fraction, not a length: 0.1 draws each point a tenth of the way to the
        // middle, so far points move more than near ones.
        Vector3[] Face(float z) =>
            Array.ConvertAll(edge, point => Vector3.Lerp(point, middle, bevel) + Vector3.UnitZ * z);
    }

    /// <summary>A pointed prism.</summary>
    public void Crystal(Vector3 root, Vector3 tip, float radius, Paint paint, int sides = 5) =>
        Tube(
            paint with
            {
                Grain = MathF.Max(paint.Grain, 0.2f),
            },
            sides,
            1,
            0.12f,
            (root, radius * 0.7f),
            (Vector3.Lerp(root, tip, 0.68f), radius),
            (tip, 0)
        );

    /// <summary>One tall crystal with smaller ones leaning out around it; <paramref name="growth"/> is the tall one's reach.</summary>
    public void CrystalCluster(Vector3 root, Vector3 growth, Paint paint, int count = 5, float girth = 0.2f)
    {
        var length = growth.Length();
        // The odd direction is there to be crossed with growth, which must be neither zero nor
        // parallel to it. It leaves growth straight along an axis usable.
        var across = Vector3.Normalize(Vector3.Cross(growth, new(0.3f, 0.2f, 1)));
        var depth = Vector3.Cross(across, growth / length);
        Crystal(root, root + growth, length * girth, paint);
        // The count includes the tall crystal, so 5 gives four small ones about a quarter turn
        // apart. With a count of 1 the loop is skipped and the division by zero never happens.
        for (var i = 1; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Spread(0.3f)) / (count - 1));
            var (outward, size) = ((across * cos + depth * sin) * length, Between(0.45f, 0.8f));
            // Crystal starts at 0.7 of its radius, so this puts the feet on the rim of the tall
            // one's root: a length of 2 and girth of 0.2 give 0.28.
            var foot = root + outward * girth * 0.7f;
            Crystal(
                foot,
                foot + (growth + outward * Between(0.4f, 0.8f)) * size * 0.85f,
                length * girth * size,
                paint.Shade(Between(0.85f, 1.1f))
            );
        }
    }

    /// <summary>A surface over a grid of points, seen from the side where columns run right and rows run up.</summary>
    public void Sheet(Vector3[,] points, Func<Vector3, Paint> paintAt)
    {
        for (var column = 0; column + 1 < points.GetLength(0); column++)
        for (var row = 0; row + 1 < points.GetLength(1); row++)
        {
            var (a, b) = (points[column, row], points[column, row + 1]);
            var (c, d) = (points[column + 1, row + 1], points[column + 1, row]);
            // Moving each corner on by one cuts the cell along its other diagonal and keeps the
            // winding, which breaks up the regular pattern.
            if (Spread(1) > 0)
                (a, b, c, d) = (b, c, d, a);
            Triangle(a, b, c, paintAt((a + b + c) / 3));
            Triangle(a, c, d, paintAt((a + c + d) / 3));
        }
    }

    /// <summary>A disc that faces the viewer and fades to black at its edge: a halo, under an additive material.</summary>
    public void Halo(Vector3 center, Vector2 radii, Color color)
    {
        const int sides = 14;
        ReadOnlySpan<(float Reach, float Strength)> rings = [(0, 1), (0.25f, 0.6f), (0.55f, 0.2f), (1, 0)];
        for (var ring = 0; ring + 1 < rings.Length; ring++)
        for (var side = 0; side < sides; side++)
        {
            var (inner, outer) = (rings[ring], rings[ring + 1]);
            var (bright, dim) = (color.Shade(inner.Strength), color.Shade(outer.Strength));
            // In the innermost ring the reach is 0, so the second triangle has no area and this
            // one alone fills the slice.
            Triangle(P(side, inner.Reach), P(side, outer.Reach), P(side + 1, outer.Reach), bright, dim, dim);
            Triangle(P(side, inner.Reach), P(side + 1, outer.Reach), P(side + 1, inner.Reach), bright, dim, bright);
        }

        Vector3 P(int side, float reach)
        {
            // Side 14 comes back round to side 0, which closes the disc without a modulo.
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            return center + new Vector3(sin * radii.X, cos * radii.Y, 0) * reach;
        }
    }

    public void Halo(Vector3 center, float radius, Color color) => Halo(center, new Vector2(radius), color);

    /// <summary>A beam that fades to black at its sides and far end: a shaft of light, under an additive material.</summary>
    public void Shaft(Vector3 source, Vector3 end, float width, Color color)
    {
        // The beam must have length and not run along z, or there is no sideways direction to
        // normalize. This vector is half the width, so a width of 1 spans 1 at the end and 0.4 at
        // the source.
        var across = Vector3.Normalize(Vector3.Cross(end - source, Vector3.UnitZ)) * width / 2;
        Triangle(source, end, end + across, color, Color.Black, Color.Black);
        Triangle(source, end + across, source + across * 0.4f, color, Color.Black, Color.Black);
        Triangle(source, end - across, end, color, Color.Black, Color.Black);
        Triangle(source, source - across * 0.4f, end - across, color, Color.Black, Color.Black);
    }

    private static Vector3 Middle(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var point in ring)
            sum += point;
        return sum / ring.Length;
    }

    // A skin that is inside out encloses a negative volume.
    private static bool RunsBackwards(ReadOnlySpan<Vector3[]> rings)
    {
        // Each layer adds the summed ring areas times the step between middles. Area returns twice
        // the true area, so the total is about four times the volume, but only its sign counts: a
        // cube of side 2 gives (8 + 8) * 2 = 32 for a volume of 8. Reversing the points or the
        // order of rings flips the sign; doing both restores it. Stretches where a profile doubles
        // back inside are subtracted.
        var volume = 0f;
        for (var ring = 0; ring + 1 < rings.Length; ring++)
            volume += Vector3.Dot(
                Area(rings[ring]) + Area(rings[ring + 1]),
                Middle(rings[ring + 1]) - Middle(rings[ring])
            );
        return volume < 0;

        static Vector3 Area(Vector3[] ring)
        {
            var area = Vector3.Zero;
            for (var i = 1; i + 1 < ring.Length; i++)
                area += Vector3.Cross(ring[i] - ring[0], ring[i + 1] - ring[0]);
            return area;
        }
    }
}
