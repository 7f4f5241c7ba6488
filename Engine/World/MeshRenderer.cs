namespace Vantorel.Engine;

/// <summary>Shows a mesh in a material.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Visual3D
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? new();

    /// <summary>A plainer mesh, drawn in place of <see cref="Mesh"/> where the fog has all but hidden it.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>
    /// A length of tunnel or a room that the eye looks along from inside. It is drawn after the other solid meshes:
    /// they hide much of it, and a hidden pixel costs less than one drawn and then covered.
    /// </summary>
    public bool Surrounds { get; init; }

    public Bounds Bounds => Mesh.Bounds.Transformed(WorldMatrix);

    public bool Raycast(Ray ray, float maxDistance, out RayHit hit) =>
        Mesh.Raycast(ray, WorldMatrix, maxDistance, out hit);

    internal override void Draw(WorldDrawList list) =>
        list.AddMesh(Mesh, Material, WorldMatrix, Order, Distant, Surrounds);
}
