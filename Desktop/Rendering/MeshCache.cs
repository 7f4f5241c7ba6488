using System.Runtime.CompilerServices;
using Raylib_cs;
using Mesh = Vantorel.Engine.Mesh;

namespace Vantorel.Desktop;

/// <summary>The vertex array and buffer that hold a mesh on the graphics card.</summary>
public readonly record struct MeshCopy(uint VertexArray, uint Buffer);

/// <summary>
/// Keeps a copy of each mesh on the graphics card while the game holds the mesh and draws it now and then. Scenes
/// build their meshes anew on every load, so a copy must never be what keeps a mesh alive.
/// </summary>
public sealed unsafe class MeshCache(Func<Mesh, MeshCopy> upload, Action<MeshCopy> free) : IDisposable
{
    /// <summary>A mesh that is still held but has not been drawn for so many frames gives up its copy.</summary>
    public const int FramesKept = 3600;

    private readonly ConditionalWeakTable<Mesh, Entry> _byMesh = [];
    private readonly List<Entry> _entries = [];
    private long _frame;

    public MeshCache()
        : this(Upload, Free) { }

    /// <summary>Describes one attribute of the bound vertex buffer: floats, or the four bytes of a packed colour.</summary>
    public static void Describe<TVertex>(uint attribute, int components, int type, int offset)
        where TVertex : unmanaged
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(TVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    /// <summary>The copy of this mesh, uploaded now if it has none.</summary>
    public MeshCopy CopyOf(Mesh mesh)
    {
        if (!_byMesh.TryGetValue(mesh, out var entry))
        {
            entry = new Entry(new WeakReference<Mesh>(mesh), upload(mesh));
            _byMesh.Add(mesh, entry);
            _entries.Add(entry);
        }
        entry.LastDrawn = _frame;
        return entry.Copy;
    }

    /// <summary>Call once a frame: frees the copies of meshes that were collected or have long gone undrawn.</summary>
    public void Sweep()
    {
        _frame++;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            var isHeld = entry.Source.TryGetTarget(out var mesh);
            if (isHeld && entry.LastDrawn >= _frame - FramesKept)
                continue;
            if (mesh != null)
                _byMesh.Remove(mesh);
            free(entry.Copy);
            _entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
            free(entry.Copy);
        _entries.Clear();
        _byMesh.Clear();
    }

    private static MeshCopy Upload(Mesh mesh)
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

    private static void Free(MeshCopy copy)
    {
        Rlgl.UnloadVertexBuffer(copy.Buffer);
        Rlgl.UnloadVertexArray(copy.VertexArray);
    }

    private sealed class Entry(WeakReference<Mesh> source, MeshCopy copy)
    {
        public WeakReference<Mesh> Source => source;
        public MeshCopy Copy => copy;
        public long LastDrawn { get; set; }
    }
}
