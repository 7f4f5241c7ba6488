namespace Vantorel.Deepward;

/// <summary>A part of a figure that turns about its pivot.</summary>
public sealed class Limb(Mesh mesh, Material material, Vector3 pivot) : MeshRenderer(mesh, material)
{
    /// <summary>In the figure's own space, as it stands at rest.</summary>
    public Vector3 Pivot => pivot;
}

/// <summary>A jointed model in one material. Every limb is shaped where it lies in the figure at rest, facing the viewer.</summary>
public abstract class Figure : Node3D
{
    private int _limbCount;

    protected Figure() => Attach(Animator);

    // Brighter than the cave, so that the eye goes to what can be struck.
    public Material Material { get; } = new() { Exposure = 1.2f };
    public Animator Animator { get; } = new();

    /// <summary>The part of the figure that the material's texture covers, as seen from the front.</summary>
    protected virtual Bounds? TextureArea => null;

    /// <summary>The width of the dark line around every limb.</summary>
    protected virtual float OutlineWidth => 0.035f;

    protected Limb Part(Node3D parent, Vector3 pivot, Action<MeshBuilder> shape) =>
        Hang(parent, Shape(pivot, shape), pivot);

    /// <summary>A right limb and its mirror image, which answers the same keys with the mirrored movement.</summary>
    protected Limb[] Pair(Limb parent, Vector3 pivot, Action<MeshBuilder> shape)
    {
        var mesh = Shape(pivot, shape);
        var mirror = parent.Add(new Limb(Mesh.Empty, Material, parent.Pivot) { Scale = new(-1, 1, 1) });
        return [Hang(parent, mesh, pivot), Hang(mirror, mesh, pivot)];
    }

    /// <summary>The next joint of a pair of limbs.</summary>
    protected Limb[] Pair(Limb[] parents, Vector3 pivot, Action<MeshBuilder> shape)
    {
        var mesh = Shape(pivot, shape);
        return Array.ConvertAll(parents, parent => Hang(parent, mesh, pivot));
    }

    /// <summary>Adds something that is not a limb, at a point of the figure.</summary>
    protected static T Pin<T>(Node3D parent, Vector3 at, T node)
        where T : Node3D
    {
        node.Position = at - ((parent as Limb)?.Pivot ?? Vector3.Zero);
        return parent.Add(node);
    }

    protected static MeshRenderer Haze(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return new(builder.Build(), Material.Additive());
    }

    protected static MeshRenderer Halo(float radius, Color color) => Haze(b => b.Halo(default, radius, color));

    /// <summary>A soft shadow on the floor, which stands a figure on it.</summary>
    protected static MeshRenderer Shadow(float halfWidth, float halfDepth)
    {
        var builder = new MeshBuilder();
        using (builder.At(new(0, 0.26f, 0), new(90, 0, 0)))
            builder.Halo(default, new Vector2(halfWidth, halfDepth) * 1.6f, Color.White);
        return new(builder.Build(), new() { Blend = Blend.Shadow }) { Order = -1 };
    }

    /// <summary>Gives the animator these clips, and keeps the first one running underneath all others.</summary>
    protected void Enliven(AnimationClip ambient, params ReadOnlySpan<AnimationClip> clips)
    {
        Animator.Add(ambient).Ambient = ambient.Name;
        foreach (var clip in clips)
            Animator.Add(clip);
    }

    private Limb Hang(Node3D parent, Mesh mesh, Vector3 pivot) => Pin(parent, pivot, new Limb(mesh, Material, pivot));

    private Mesh Shape(Vector3 pivot, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder(++_limbCount);
        using (builder.At(-pivot))
            shape(builder);
        if (OutlineWidth > 0)
            builder.Outline(OutlineWidth, Palette.Ink.Color);
        if (TextureArea is { } area)
            builder.MapFromFront(new(area.Min - pivot, area.Max - pivot));
        return builder.Build();
    }
}

/// <summary>Tracks for several limbs at once, and for the movements that all figures share.</summary>
internal static class LimbTracks
{
    public static AnimationClip Rotate(this AnimationClip clip, Limb[] limbs, params Key<Vector3>[] keys) =>
        limbs.Aggregate(clip, (tracks, limb) => tracks.Rotate(limb, keys));

    /// <summary>Each limb swings <paramref name="lag"/> of a swing after the one before it.</summary>
    public static AnimationClip Ripple(
        this AnimationClip clip,
        Limb[] limbs,
        Channel channel,
        float amplitude,
        int times = 1,
        float lag = 0
    )
    {
        for (var i = 0; i < limbs.Length; i++)
            clip.Sway(limbs[i], channel, amplitude, times, i * lag);
        return clip;
    }

    public static AnimationClip Blink(this AnimationClip clip, Limb eyes, float at) =>
        clip.Track(eyes, Channel.ScaleY, (at, 1), (at + 0.07f, 0.08f), (at + 0.18f, 1));

    /// <summary>From rest to a pose at <paramref name="peak"/>, and back by the end of the clip.</summary>
    public static AnimationClip Pulse(
        this AnimationClip clip,
        IJoint joint,
        Channel channel,
        float value,
        float peak
    ) =>
        clip.Track(
            joint,
            channel,
            (0, Pose.Rest[(int)channel]),
            (peak, value, Ease.OutQuad),
            (clip.Duration, Pose.Rest[(int)channel])
        );
}
