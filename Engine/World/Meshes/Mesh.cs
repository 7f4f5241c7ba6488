using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>One corner of a facet. <paramref name="Light"/> holds baked light at half strength, and glow in its alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Light);

/// <summary>An unchanging list of flat triangles, three vertices each, clockwise as seen from outside.</summary>
public sealed class Mesh
{
    public static readonly Mesh Empty = new([]);

    private readonly MeshVertex[] _vertices;

    public Mesh(MeshVertex[] vertices)
    {
        _vertices = vertices;
        if (vertices.Length == 0)
            return;
        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;
    public Bounds Bounds { get; }

    /// <summary>The nearest facet that the ray meets when the mesh stands at <paramref name="world"/>.</summary>
    public bool Raycast(Ray ray, in Matrix4x4 world, float maxDistance, out RayHit hit)
    {
        hit = default;
        var found = false;
        for (var i = 0; i < _vertices.Length; i += 3)
        {
            var (a, b, c) = (_vertices[i], _vertices[i + 1], _vertices[i + 2]);
            var meets = ray.Hits(
                Vector3.Transform(a.Position, world),
                Vector3.Transform(b.Position, world),
                Vector3.Transform(c.Position, world),
                out var distance,
                out var weights
            );
            if (!meets || distance > maxDistance)
                continue;
            (found, maxDistance) = (true, distance);
            hit = new(ray.At(distance), distance, a.Uv + (b.Uv - a.Uv) * weights.X + (c.Uv - a.Uv) * weights.Y);
        }
        return found;
    }
}
