namespace Vantorel.Engine;

/// <summary>The eye on the world, looking along its own z. The one that was shown last is the one in use.</summary>
public class Camera : Node3D, IPointerSurface
{
    private const float Near = 0.1f;

    public static Camera Main => Existing ?? throw new InvalidOperationException("There is no camera");
    public static Camera? Existing => Stage.Current.World.Cameras is [.., var last] ? last : null;

    /// <summary>From the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A picture narrower than this sees more above and below, rather than less at the sides.</summary>
    public float MinAspect { get; set; }

    public Matrix4x4 View => Matrix4x4.Invert(WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Half of the width and the height that are in sight one unit ahead.</summary>
    public Vector2 Spread
    {
        get
        {
            var aspect = Screen.Size.X / Screen.Size.Y;
            var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * MathF.Max(1, MinAspect / aspect);
            return new(halfHeight * aspect, halfHeight);
        }
    }

    /// <summary>(0, 0) is the lower left corner of the picture and (1, 1) the upper right.</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector2(seen.X, seen.Y) / (Spread * 2 * MathF.Max(seen.Z, Near)) + new Vector2(0.5f);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>The point seen there, <paramref name="depth"/> units ahead of the camera.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport, float depth) =>
        ToWorld(new Vector3((viewport * 2 - Vector2.One) * Spread, 1) * depth);

    public Vector3 ScreenToWorld(Vector2 screen, float depth) => ViewportToWorld(screen / Screen.Size, depth);

    public Ray ScreenToRay(Vector2 screen) =>
        new(WorldPosition, Vector3.Normalize(ScreenToWorld(screen, 1) - WorldPosition));

    Node? IPointerSurface.HitTest(Vector2 screen)
    {
        if (this != Existing)
            return null;
        var ray = ScreenToRay(screen);
        var (nearest, nearestDistance) = ((Node?)null, float.PositiveInfinity);
        foreach (var collider in Stage.Current.World.Colliders)
        {
            if (ray.Hits(collider.Bounds, out var distance) && distance < nearestDistance)
                (nearest, nearestDistance) = (collider, distance);
        }
        return nearest;
    }

    /// <summary>From the world to clip space, with depth from -1 at the near plane to 1 at <paramref name="far"/>.</summary>
    internal Matrix4x4 ViewProjection(float far) =>
        View
        * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (far + Near) / (far - Near),
            M34 = 1,
            M43 = -2 * far * Near / (far - Near),
        };

    protected override void OnEnable()
    {
        Stage.Current.World.Cameras.Add(this);
        Pointer.AddSurface(this);
    }

    protected override void OnDisable()
    {
        Stage.Current.World.Cameras.Remove(this);
        Pointer.RemoveSurface(this);
    }
}
