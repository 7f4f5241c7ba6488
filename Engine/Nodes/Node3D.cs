namespace Vantorel.Engine;

/// <summary>A node placed in the world: x right, y up, z into the screen. Placement is relative to the nearest one above.</summary>
public class Node3D : Node, IJoint
{
    private Pose _pose = Pose.Rest;
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    public Vector3 Position
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Degrees around each axis, applied in the order z, x, y.</summary>
    public Vector3 Rotation
    {
        get;
        set => Set(ref field, value);
    }

    public Vector3 Scale
    {
        get;
        set => Set(ref field, value);
    } = Vector3.One;

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Space?.ToLocal(value) ?? value;
    }

    /// <summary>The length of each local axis in the world.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var m = WorldMatrix;
            return new(
                new Vector3(m.M11, m.M12, m.M13).Length(),
                new Vector3(m.M21, m.M22, m.M23).Length(),
                new Vector3(m.M31, m.M32, m.M33).Length()
            );
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_isStale)
                return _worldMatrix;
            var local =
                Matrix4x4.CreateScale((Scale + ScaleJolt) * _pose.Scale)
                * Matrix4x4.CreateFromQuaternion(Euler(Rotation + _pose.Rotation));
            local.Translation = Position + PositionJolt + _pose.Position;
            _worldMatrix = Space is { } space ? local * space.WorldMatrix : local;
            _isStale = false;
            return _worldMatrix;
        }
    }

    Pose IJoint.Pose
    {
        get => _pose;
        set
        {
            _pose = value;
            MarkStale(this);
        }
    }

    // Shakes and punches lie on top of the placement, so that they end at rest whatever else has moved the node.
    internal Vector3 PositionJolt
    {
        get;
        set => Set(ref field, value);
    }
    internal Vector3 ScaleJolt
    {
        get;
        set => Set(ref field, value);
    }

    private Node3D? Space => Parent?.FindAbove<Node3D>();

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis that is scaled to 0 gives 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var m = WorldMatrix;
        if (Matrix4x4.Invert(m, out var inverse))
            return Vector3.Transform(world, inverse);
        var offset = world - m.Translation;
        return new(Along(new(m.M11, m.M12, m.M13)), Along(new(m.M21, m.M22, m.M23)), Along(new(m.M31, m.M32, m.M33)));

        float Along(Vector3 axis) => axis.LengthSquared() == 0 ? 0 : Vector3.Dot(offset, axis) / axis.LengthSquared();
    }

    private protected override void OnParentChanged() => MarkStale(this);

    private void Set(ref Vector3 slot, Vector3 value)
    {
        if (slot == value)
            return;
        slot = value;
        MarkStale(this);
    }

    private static void MarkStale(Node node)
    {
        if (node is Node3D placed)
        {
            // Reading a matrix refreshes all above it, so below a stale node everything is stale already.
            if (placed._isStale)
                return;
            placed._isStale = true;
        }
        for (var i = 0; i < node.Children.Count; i++)
            MarkStale(node.Children[i]);
    }
}
