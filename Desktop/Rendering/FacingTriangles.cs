using System.Runtime.CompilerServices;
using Raylib_cs;
using Mesh = Vantorel.Engine.Mesh;
using MeshVertex = Vantorel.Engine.MeshVertex;

namespace Vantorel.Desktop;

/// <summary>
/// Lists the triangles of a frame's solid meshes that face the eye. A software renderer lights every corner that it
/// is handed and only then throws away the triangles that face away, about half of every closed shape; handed only
/// the others, it draws the same pixels for much less work.
/// </summary>
public sealed unsafe class FacingTriangles : IDisposable
{
    /// <summary>A mesh with more corners than this is drawn whole.</summary>
    public const int MostCorners = ushort.MaxValue + 1;

    // Only a triangle that is clearly turned away is left out; the driver still judges the rest as before.
    private const float Tolerance = 1e-4f;
    private const float SightMargin = 1e-3f;

    private readonly ConditionalWeakTable<Mesh, Vector4[]> _planes = [];
    private ushort[] _corners = new ushort[MostCorners];
    private int _count;
    private uint _buffer;

    /// <summary>The corners listed so far this frame, by their place in their mesh.</summary>
    public ReadOnlySpan<ushort> Corners => _corners.AsSpan(0, _count);

    /// <summary>The buffer that the last <see cref="Upload"/> filled.</summary>
    public uint Buffer => _buffer;

    public void Clear() => _count = 0;

    /// <summary>
    /// Lists the corners of the triangles that face the eye and are not wholly out of sight; returns where they start
    /// and how many there are.
    /// </summary>
    public (int First, int Count) Add(Mesh mesh, in Matrix4x4 world, Vector3 eye, in Matrix4x4 viewProjection)
    {
        var planes = _planes.GetValue(mesh, PlanesOf);
        if (_count + 3 * planes.Length > _corners.Length)
            Array.Resize(ref _corners, Math.Max(_corners.Length * 2, _count + 3 * planes.Length));
        var first = _count;
        if (!Matrix4x4.Invert(world, out var toMesh))
            return (first, 0);
        var seen = Vector3.Transform(eye, toMesh);
        var toScreen = world * viewProjection;
        var isAllInSight = IsInSight(mesh.Bounds, toScreen);
        var corners = mesh.Vertices;
        for (var i = 0; i < planes.Length; i++)
        {
            if (Vector3.Dot(new Vector3(planes[i].X, planes[i].Y, planes[i].Z), seen) - planes[i].W <= -Tolerance)
                continue;
            if (!isAllInSight && IsOutOfSight(corners.Slice(3 * i, 3), toScreen))
                continue;
            var corner = (ushort)(3 * i);
            _corners[_count] = corner;
            _corners[_count + 1] = (ushort)(corner + 1);
            _corners[_count + 2] = (ushort)(corner + 2);
            _count += 3;
        }
        return (first, _count - first);
    }

    /// <summary>Hands the driver this frame's list in a buffer of its own, so that none still being drawn from is touched.</summary>
    public void Upload()
    {
        Rlgl.DisableVertexArray();
        if (_buffer != 0)
            Rlgl.UnloadVertexBuffer(_buffer);
        fixed (ushort* corners = _corners)
            _buffer = Rlgl.LoadVertexBufferElement(corners, Math.Max(_count, 1) * sizeof(ushort), true);
    }

    public void Dispose()
    {
        if (_buffer != 0)
            Rlgl.UnloadVertexBuffer(_buffer);
    }

    private static bool IsInSight(Bounds bounds, in Matrix4x4 toScreen)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var clip = Vector4.Transform(at, toScreen);
            if (!(clip.W > 0 && MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W))
                return false;
        }
        return true;
    }

    // Wholly beyond one edge of the screen, or behind the eye. A little margin keeps what only touches an edge.
    private static bool IsOutOfSight(ReadOnlySpan<MeshVertex> triangle, in Matrix4x4 toScreen)
    {
        var (a, b, c) = (
            Vector4.Transform(triangle[0].Position, toScreen),
            Vector4.Transform(triangle[1].Position, toScreen),
            Vector4.Transform(triangle[2].Position, toScreen)
        );
        return Beyond(a.X - a.W, b.X - b.W, c.X - c.W)
            || Beyond(-a.X - a.W, -b.X - b.W, -c.X - c.W)
            || Beyond(a.Y - a.W, b.Y - b.W, c.Y - c.W)
            || Beyond(-a.Y - a.W, -b.Y - b.W, -c.Y - c.W)
            || Beyond(-a.W, -b.W, -c.W);

        static bool Beyond(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c)) > SightMargin;
    }

    // The plane of each triangle, facing outwards: our triangles are clockwise from outside.
    private static Vector4[] PlanesOf(Mesh mesh)
    {
        var corners = mesh.Vertices;
        var planes = new Vector4[corners.Length / 3];
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = (corners[3 * i].Position, corners[3 * i + 1].Position, corners[3 * i + 2].Position);
            var outwards = Vector3.Cross(b - a, c - a);
            // One too small to have a direction is always kept.
            planes[i] =
                outwards.LengthSquared() > 1e-20f
                    ? new Vector4(Vector3.Normalize(outwards), Vector3.Dot(Vector3.Normalize(outwards), a))
                    : new Vector4(0, 0, 0, -1);
        }
        return planes;
    }
}
