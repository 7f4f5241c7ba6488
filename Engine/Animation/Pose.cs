using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>One number of a joint that a clip can move.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Alpha,
}

/// <summary>Something that clips move: a part of a model, or a limb of a rig.</summary>
public interface IJoint
{
    /// <summary>Lies on top of the joint's own placement, which the game remains free to change.</summary>
    Pose Pose { get; set; }
}

/// <summary>A joint's departure from rest: offsets of position and rotation, factors of scale and alpha.</summary>
[InlineArray(Size)]
public struct Pose
{
    public static readonly Pose Rest = MakeRest();

    private const int Size = (int)Channel.Alpha + 1;

    private float _first;

    public readonly Vector3 Position => From(Channel.X);
    public readonly Vector3 Rotation => From(Channel.RotationX);
    public readonly Vector3 Scale => From(Channel.ScaleX);
    public readonly float Alpha => this[(int)Channel.Alpha];

    public static Pose Lerp(in Pose from, in Pose to, float t)
    {
        var pose = to;
        for (var i = 0; i < Size; i++)
            pose[i] = float.Lerp(from[i], to[i], t);
        return pose;
    }

    /// <summary>Lays a track's value over what is there.</summary>
    public void Apply(Channel channel, float value)
    {
        if (channel >= Channel.ScaleX)
            this[(int)channel] *= value;
        else
            this[(int)channel] += value;
    }

    private static Pose MakeRest()
    {
        var pose = new Pose();
        pose[(int)Channel.ScaleX..].Fill(1);
        return pose;
    }

    private readonly Vector3 From(Channel first) => new(this[(int)first], this[(int)first + 1], this[(int)first + 2]);
}
