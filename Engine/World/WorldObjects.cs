namespace Vantorel.Engine;

/// <summary>What a stage has in its world at the moment, so that neither drawing nor pointing has to search the tree.</summary>
internal sealed class WorldObjects
{
    public List<Camera> Cameras { get; } = [];
    public List<BoxCollider> Colliders { get; } = [];
    public List<Visual3D> Visuals { get; } = [];
    public List<Ambience> Ambiences { get; } = [];

    public void Draw(DrawList list)
    {
        if (Cameras is not [.., var camera])
            return;
        var atmosphere = Ambiences is [.., var ambience] ? ambience.Atmosphere : Atmosphere.Plain;
        list.Background = atmosphere.Fog;
        list.World.Begin(camera, atmosphere);
        foreach (var visual in Visuals)
        {
            if (visual.Visible)
                visual.Draw(list.World);
        }
        list.World.End();
    }
}

/// <summary>Something in the world that shows.</summary>
public abstract class Visual3D : Node3D
{
    /// <summary>False leaves this alone out of the picture; its children, routines and tweens go on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Among see-through things a higher order is drawn later, whatever the distance.</summary>
    public int Order { get; set; }

    internal abstract void Draw(WorldDrawList list);

    protected override void OnEnable() => Stage.Current.World.Visuals.Add(this);

    protected override void OnDisable() => Stage.Current.World.Visuals.Remove(this);
}

/// <summary>Gives the world its atmosphere. Of several, the one that was shown last holds.</summary>
public sealed class Ambience(Atmosphere atmosphere) : Node
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;

    protected override void OnEnable() => Stage.Current.World.Ambiences.Add(this);

    protected override void OnDisable() => Stage.Current.World.Ambiences.Remove(this);
}

/// <summary>A box that takes the pointer while it is enabled. The events go to it or to the nearest target above.</summary>
public sealed class BoxCollider : Node3D
{
    public Vector3 Size { get; set; } = Vector3.One;
    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size).Transformed(WorldMatrix);

    protected override void OnEnable() => Stage.Current.World.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.World.Colliders.Remove(this);
}

/// <summary>Lights the meshes around it.</summary>
public sealed class PointLight : Visual3D
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 5;

    internal override void Draw(WorldDrawList list)
    {
        if (Range > 0 && Intensity > 0)
            list.AddLight(new(WorldPosition, Color.Shade(Intensity), Range));
    }
}
