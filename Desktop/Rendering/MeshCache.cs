using Raylib_cs;
using Mesh = Vantorel.Engine.Mesh;

namespace Vantorel.Desktop;

/// <summary>Keeps a copy of each mesh on the graphics card for as long as it is drawn now and then.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, Copy> _copies = [];
    private long _frame;

    /// <summary>Describes one attribute of the bound vertex buffer: floats, or the four bytes of a packed colour.</summary>
    public static void Describe<TVertex>(uint attribute, int components, int type, int offset)
        where TVertex : unmanaged
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(TVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    public void Bind(Mesh mesh)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
            _copies[mesh] = copy = Upload(mesh);
        copy.LastDrawn = _frame;
        Rlgl.EnableVertexArray(copy.VertexArray);
    }

    public void Sweep()
    {
        if (++_frame % FramesKept != 0)
            return;
        foreach (var (mesh, copy) in _copies)
        {
            if (copy.LastDrawn >= _frame - FramesKept)
                continue;
            Free(copy);
            _copies.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
            Free(copy);
        _copies.Clear();
    }

    private static Copy Upload(Mesh mesh)
    {
        var vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        uint buffer;
        fixed (MeshVertex* vertices = mesh.Vertices)
            buffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(MeshVertex), false);
        Describe<MeshVertex>(0, components: 3, Rlgl.FLOAT, offset: 0);
        Describe<MeshVertex>(1, components: 3, Rlgl.FLOAT, offset: 12);
        Describe<MeshVertex>(2, components: 2, Rlgl.FLOAT, offset: 24);
        Describe<MeshVertex>(3, components: 4, Rlgl.UNSIGNED_BYTE, offset: 32);
        Describe<MeshVertex>(4, components: 4, Rlgl.UNSIGNED_BYTE, offset: 36);
        return new(vertexArray, buffer);
    }

    private static void Free(Copy copy)
    {
        Rlgl.UnloadVertexBuffer(copy.Buffer);
        Rlgl.UnloadVertexArray(copy.VertexArray);
    }

    private sealed record Copy(uint VertexArray, uint Buffer)
    {
        public long LastDrawn { get; set; }
    }
}
