/*
 * Builds unit spheres as points and index triples, which the mesh builder scales into rocks and
 * balls. The levels are made once and shared by all callers of Of, so their arrays must not be
 * written to. Neighbouring faces refer to the same points, which lets a caller move a point
 * without tearing the surface.
 */
namespace Vantorel.Engine;

/// <summary>A unit sphere of even triangles: an icosahedron, each face cut in four once per level of detail.</summary>
internal sealed record Geosphere(Vector3[] Points, (int A, int B, int C)[] Faces)
{
    private static readonly Geosphere[] Levels =
    [
        Icosahedron(),
        Icosahedron().Divided(),
        Icosahedron().Divided().Divided(),
    ];

    /// <summary>
    /// Detail must be 0, 1 or 2; anything else is outside the array.
    /// </summary>
    public static Geosphere Of(int detail) => Levels[detail];

    private static Geosphere Icosahedron()
    {
        const float golden = 1.618034f;
        var points = new List<Vector3>();
        foreach (var a in (float[])[-1, 1])
        foreach (var b in (float[])[-golden, golden])
            points.AddRange(new(0, a, b), new(a, b, 0), new(b, 0, a));

        var faces = new List<(int, int, int)>();
        // With a as the lowest index, a face turns up only as (a, b, c) and (a, c, b); the dot
        // product keeps the one that is clockwise from outside.
        for (var a = 0; a < points.Count; a++)
        for (var b = a + 1; b < points.Count; b++)
        for (var c = a + 1; c < points.Count; c++)
            if (
                Joined(a, b)
                && Joined(b, c)
                && Joined(c, a)
                && Vector3.Dot(Vector3.Cross(points[b], points[c]), points[a]) > 0
            )
                faces.Add((a, b, c));
        return new([.. points.Select(Vector3.Normalize)], [.. faces]);

        // Joined corners lie 2 apart here and the next nearest 3.24, so 2.1 separates them. This
        // holds only before the points are normalized.
        bool Joined(int a, int b) => a != b && Vector3.Distance(points[a], points[b]) < 2.1f;
    }

    private Geosphere Divided()
    {
        var points = Points.ToList();
        var middles = new Dictionary<(int, int), int>();
        var faces = new List<(int, int, int)>();
        foreach (var (a, b, c) in Faces)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            faces.AddRange((a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca));
        }
        return new([.. points], [.. faces]);

        int Middle(int a, int b)
        {
            // Sorting the ends gives both faces at an edge the same key and so the same middle: 12
            // points become 42, then 162.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, points.Count))
                points.Add(Vector3.Normalize(points[a] + points[b]));
            return middles[edge];
        }
    }
}
