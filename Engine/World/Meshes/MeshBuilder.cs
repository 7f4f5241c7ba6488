using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Gathers flat-shaded facets into a mesh. One seed always gives one mesh.</summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<BakedLamp> _lamps = [];
    private readonly HashSet<int> _leafCorners = [];
    private readonly List<Range> _seenFromAfar = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>The builder's own dice, for makers and for whoever scatters their shapes.</summary>
    public Rng Rng { get; } = new(seed);

    public bool IsEmpty => _vertices.Count == 0;

    public float Between(float min, float max) => Rng.Range(min, max);

    public float Spread(float reach) => Rng.Range(-reach, reach);

    public Vector3 Jitter(float reach) => new(Spread(reach), Spread(reach), Spread(reach));

    /// <summary>Until the scope ends, shapes are given in a frame moved, turned (in degrees) and scaled like this.</summary>
    public Scope At(Vector3 position, Vector3 degrees = default, float scale = 1) =>
        At(position, degrees, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 degrees, Vector3 scale)
    {
        var outer = new Scope(this, _frame);
        var radians = Vector3.DegreesToRadians(degrees);
        SetFrame(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
                * Matrix4x4.CreateTranslation(position)
                * _frame
        );
        return outer;
    }

    /// <summary>Until the scope ends, left and right change places when <paramref name="side"/> is -1.</summary>
    public Scope OnSide(float side) => At(default, default, new Vector3(side, 1, 1));

    /// <summary>Makes the shapes twice: as given, and mirrored from right to left.</summary>
    public void BothSides(Action make)
    {
        make();
        using (OnSide(-1))
            make();
    }

    /// <summary>A facet, clockwise as seen from outside.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        var color = paint.Color.Shade(1 + Spread(paint.Grain));
        Triangle(a, b, c, color, color, color, paint.Glow);
    }

    /// <summary>A facet whose colour runs from corner to corner.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC, float glow = 0)
    {
        if (_isMirrored)
            (b, c, atB, atC) = (c, b, atC, atB);
        (a, b, c) = (Vector3.Transform(a, _frame), Vector3.Transform(b, _frame), Vector3.Transform(c, _frame));
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal);
        var light = new Color(0, 0, 0, glow).Pack();
        _vertices.Add(new(a, normal, default, atA.Pack(), light));
        _vertices.Add(new(b, normal, default, atB.Pack(), light));
        _vertices.Add(new(c, normal, default, atC.Pack(), light));
    }

    /// <summary>Two facets of one tone, clockwise as seen from outside.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        paint = paint.Shade(1 + Spread(paint.Grain)) with { Grain = paint.Grain * 0.3f };
        Triangle(a, b, c, paint);
        Triangle(a, c, d, paint);
    }

    /// <summary>A facet that is seen from both sides: a leaf, a wing, a banner.</summary>
    public void Leaf(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        var first = _vertices.Count;
        Triangle(a, b, c, paint);
        Triangle(a, c, b, paint);
        _leafCorners.UnionWith(Enumerable.Range(first, _vertices.Count - first));
    }

    /// <summary>Makes shapes that also belong to the mesh's plainer version for far away; see <see cref="BuildDistant"/>.</summary>
    public void SeenFromAfar(Action make)
    {
        var first = _vertices.Count;
        make();
        _seenFromAfar.Add(first.._vertices.Count);
    }

    /// <summary>A light that is baked into this mesh alone, and so costs nothing to draw.</summary>
    public void Lamp(Vector3 position, Color color, float range) =>
        _lamps.Add(new(Vector3.Transform(position, _frame), new(color.R, color.G, color.B), range));

    /// <summary>Copies every lamp one step ahead and one back, for a mesh that is laid end to end.</summary>
    public void RepeatLamps(Vector3 step)
    {
        foreach (var lamp in _lamps.ToArray())
        {
            _lamps.Add(lamp with { Position = lamp.Position + step });
            _lamps.Add(lamp with { Position = lamp.Position - step });
        }
    }

    /// <summary>Stretches a texture over the mesh as seen from the front; its first row lies at the top of the area.</summary>
    public void MapFromFront(Bounds area)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
        {
            var share = (vertex.Position - area.Min) / area.Size;
            vertex.Uv = new(share.X, 1 - share.Y);
        }
    }

    /// <summary>Draws a line round all shapes so far: a slightly larger copy of them, inside out.</summary>
    public void Outline(float width, Color color)
    {
        var outwards = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in _vertices)
            outwards[vertex.Position] = outwards.GetValueOrDefault(vertex.Position) + vertex.Normal;

        var (ink, glow) = (color.Pack(), Color.Black.Pack());
        for (var i = _vertices.Count - 1; i >= 0; i--)
        {
            // A leaf has no inside: its copy would lie right on top of it.
            if (_leafCorners.Contains(i))
                continue;
            var vertex = _vertices[i];
            var outward = outwards[vertex.Position];
            var position = vertex.Position + outward * (width / MathF.Max(outward.Length(), 0.1f));

            _vertices.Add(new(position, -vertex.Normal, default, ink, glow));
        }
    }

    /// <summary>
    /// The whole mesh. The shapes seen from afar are the large ones behind the rest, a cave's shell behind its
    /// dressing: they come last, so that the depth test turns away their hidden pixels before they are shaded.
    /// </summary>
    public Mesh Build()
    {
        if (_seenFromAfar.Count == 0)
            return Baked(_vertices.ToArray());
        var all = CollectionsMarshal.AsSpan(_vertices);
        var isFar = new bool[all.Length];
        foreach (var span in _seenFromAfar)
            isFar.AsSpan(span).Fill(true);
        var ordered = new MeshVertex[all.Length];
        var (near, far) = (0, all.Length - isFar.Count(true));
        for (var i = 0; i < all.Length; i++)
            ordered[isFar[i] ? far++ : near++] = all[i];
        return Baked(ordered);
    }

    /// <summary>Only the shapes made <see cref="SeenFromAfar"/>, lit as in the whole mesh.</summary>
    public Mesh BuildDistant()
    {
        var all = CollectionsMarshal.AsSpan(_vertices);
        var kept = new List<MeshVertex>();
        foreach (var span in _seenFromAfar)
            kept.AddRange(all[span]);
        return Baked(kept.ToArray());
    }

    private Mesh Baked(MeshVertex[] vertices)
    {
        if (_lamps.Count > 0)
            foreach (ref var vertex in vertices.AsSpan())
                vertex.Light |= Bake(vertex);
        return new(vertices);
    }

    private uint Bake(in MeshVertex vertex)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in _lamps)
        {
            var toLamp = lamp.Position - vertex.Position;
            var distance = MathF.Max(toLamp.Length(), 1e-4f);
            var reach = MathF.Max(1 - distance / lamp.Range, 0);
            var facing = MathF.Max(Vector3.Dot(vertex.Normal, toLamp) / distance * 0.7f + 0.3f, 0);
            sum += lamp.Color * (reach * reach * facing);
        }
        return new Color(sum.X / 2, sum.Y / 2, sum.Z / 2, 0).Pack();
    }

    private void SetFrame(in Matrix4x4 frame) => (_frame, _isMirrored) = (frame, frame.GetDeterminant() < 0);

    private readonly record struct BakedLamp(Vector3 Position, Vector3 Color, float Range);

    /// <summary>Gives the builder its former frame back.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
