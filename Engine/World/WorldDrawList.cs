using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <param name="Color">Premultiplied and packed; with its alpha set to 0 the quad adds light instead of covering.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WorldVertex(Vector3 Position, Vector2 Uv, uint Color);

public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World);

/// <summary>One step of drawing the world: a mesh, or with a <see cref="Texture"/> a run of textured triangles.</summary>
/// <param name="First">An index into the list's meshes, or into its vertices.</param>
public readonly record struct WorldStep(Texture? Texture, int First, int Count, bool DepthTest);

/// <summary>
/// The world's part of a frame, culled and in drawing order: solid meshes from front to back, so that hidden pixels
/// cost little, and those that surround the eye after the rest; then see-through things from back to front.
/// </summary>
public sealed class WorldDrawList
{
    public const int MaxLights = 6;

    // A mesh whose nearest corner is this deep in the fog shows its plainer version: what goes is a sixth as bright.
    private const float DistantFog = 0.85f;

    // One whose nearest corner is this deep is left out: less than a twentieth of it would show through.
    private const float HiddenFog = 0.95f;

    // Where solid meshes sort among the see-through things' orders: before them all.
    private const int Solids = int.MinValue;
    private const int SurroundingSolids = int.MinValue + 1;

    // Sprites are rasterised as if they stood this far away, so that walking up to one never rasterises it again.
    private const float UsualDepth = 5.5f;
    private const float WidestRaster = 1024;

    // In pixels: a sprite this large on the screen has the corners of its picture cut away.
    private const float SmallestCutSprite = 128 * 128;

    private readonly List<MeshDraw> _meshes = [];
    private readonly List<WorldVertex> _vertices = [];
    private readonly List<WorldVertex> _sortedVertices = [];
    private readonly List<LightSource> _lights = [];
    private readonly List<Entry> _entries = [];
    private readonly List<WorldStep> _steps = [];
    private Matrix4x4 _view;
    private Vector2 _spread;
    private Rect _uv;
    private InkBounds _ink;
    private Vector2 _inkMargin;

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Plain;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }

    public ReadOnlySpan<WorldStep> Steps => CollectionsMarshal.AsSpan(_steps);
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<WorldVertex> Vertices => CollectionsMarshal.AsSpan(_sortedVertices);
    public ReadOnlySpan<LightSource> Lights => CollectionsMarshal.AsSpan(_lights);

    internal Vector3 Right => new(_view.M11, _view.M21, _view.M31);
    internal Vector3 Up => new(_view.M12, _view.M22, _view.M32);

    internal void Clear()
    {
        _meshes.Clear();
        _vertices.Clear();
        _sortedVertices.Clear();
        _lights.Clear();
        _entries.Clear();
        _steps.Clear();
    }

    internal void Begin(Camera camera, Atmosphere atmosphere)
    {
        (Atmosphere, Eye, _view, _spread) = (atmosphere, camera.WorldPosition, camera.View, camera.Spread);
        ViewProjection = camera.ViewProjection(far: atmosphere.FogEnd * 2);
        foreach (var light in atmosphere.Lights)
            AddLight(light with { Position = camera.ToWorld(light.Position) });
    }

    /// <summary>When there are too many lights, the ones nearest to the eye stay.</summary>
    internal void AddLight(LightSource light)
    {
        _lights.Add(light);
        if (_lights.Count <= MaxLights)
            return;
        var farthest = 0;
        for (var i = 1; i < _lights.Count; i++)
        {
            if (Gap(_lights[i]) > Gap(_lights[farthest]))
                farthest = i;
        }
        _lights.RemoveAt(farthest);

        float Gap(LightSource source) => Vector3.Distance(source.Position, Eye) - source.Range;
    }

    internal void AddMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 world,
        int order,
        Mesh? distant = null,
        bool surrounds = false
    )
    {
        if (mesh.Vertices.IsEmpty || material.Color.A <= 0)
            return;
        var seen = mesh.Bounds.Transformed(world * _view);
        var reach = _spread * seen.Max.Z;
        var inSight = new Bounds(new(-reach, 0), new(reach, Atmosphere.FogEnd));
        if (seen.Max.Z <= 0 || !seen.Intersects(inSight))
            return;
        var fog = Atmosphere.FogAt(seen.Min.Z);
        if (fog >= HiddenFog)
            return;
        if (distant is not null && fog >= DistantFog)
            mesh = distant;

        var step = new WorldStep(null, _meshes.Count, 1, DepthTest: true);
        _meshes.Add(new(mesh, material, world));
        _entries.Add(
            material.IsSeeThrough
                ? new(order, -seen.Center.Z, _entries.Count, step)
                : new(surrounds ? SurroundingSolids : Solids, seen.Max.Z, _entries.Count, step)
        );
    }

    /// <summary>Starts a run of quads that show one sprite and are sorted as one thing standing at <paramref name="place"/>.</summary>
    internal void BeginQuads(Sprite sprite, float width, Vector3 place, int order, bool depthTest)
    {
        var pixels = MathF.Min(width * Screen.Height / (2 * _spread.Y * UsualDepth), WidestRaster);
        (var texture, _uv) = sprite.Region(pixels / sprite.Size.X);
        _ink = sprite.Ink;
        // Filtering reads a texel beyond where a pixel falls: two more keep the cut edge clear.
        _inkMargin = new Vector2(2) / (new Vector2(texture.Width, texture.Height) * _uv.Size);
        _entries.Add(new(order, -DepthOf(place), _entries.Count, new(texture, _vertices.Count, 0, depthTest)));
    }

    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color, bool additive)
    {
        var depth = DepthOf(center);
        color = color.WithAlpha(color.A * (1 - Atmosphere.FogAt(depth))).Premultiplied();
        if (depth <= 0 || color.A <= 0)
            return;
        if (_ink.IsEmpty)
            return;
        var packed = (additive ? color.WithAlpha(0) : color).Pack();

        // Only the part of the quad where the picture paints is drawn: pixels cost, even clear ones. Cutting its
        // corners off too takes four more triangles, which pays where the quad is large on the screen.
        var pixelsPerUnit = Screen.Height / (2 * _spread.Y * depth);
        var pixels = 4 * Vector3.Cross(right, up).Length() * pixelsPerUnit * pixelsPerUnit;
        Span<Vector2> outline = stackalloc Vector2[InkBounds.MostCorners];
        var corners = _ink.Outline(outline, _inkMargin, cutCorners: pixels > SmallestCutSprite);
        for (var i = 1; i + 1 < corners; i++)
            _vertices.AddRange(Corner(outline[0]), Corner(outline[i]), Corner(outline[i + 1]));

        var run = _entries[^1];
        _entries[^1] = run with { Step = run.Step with { Count = _vertices.Count - run.Step.First } };

        // At a point of the unit square, with y down as in the picture.
        WorldVertex Corner(Vector2 at) =>
            new(center + right * (2 * at.X - 1) + up * (1 - 2 * at.Y), _uv.Min + at * _uv.Size, packed);
    }

    internal void End()
    {
        CollectionsMarshal.AsSpan(_entries).Sort();
        foreach (var entry in _entries)
        {
            var step = entry.Step;
            if (step.Texture == null)
                _steps.Add(step);
            else if (step.Count > 0)
                AppendQuads(step);
        }
    }

    // Neighbours on one atlas page become one step, so a whole grid of points is a single call.
    private void AppendQuads(WorldStep run)
    {
        if (_steps is [.., var last] && last.Texture == run.Texture && last.DepthTest == run.DepthTest)
            _steps[^1] = last with { Count = last.Count + run.Count };
        else
            _steps.Add(run with { First = _sortedVertices.Count });
        _sortedVertices.AddRange(CollectionsMarshal.AsSpan(_vertices).Slice(run.First, run.Count));
    }

    private float DepthOf(Vector3 point) => Vector3.Transform(point, _view).Z;

    private readonly record struct Entry(int Order, float Rank, int Sequence, WorldStep Step) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Sequence.CompareTo(other.Sequence);
    }
}
