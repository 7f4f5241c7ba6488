namespace Vantorel.Engine;

/// <summary>A value at a time in seconds, and how it is approached from the key before.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A named movement of some joints. Values are relative to rest, tracks on the same channel add up,
/// and a track holds its first and last value outside its keys.
/// </summary>
public sealed class AnimationClip(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;
    public bool Loops { get; init; }

    /// <summary>The clip that follows by itself; without one the last pose is held.</summary>
    public string? Next { get; init; }

    internal List<(IJoint Joint, Channel Channel, Key<float>[] Keys)> Tracks { get; } = [];
    internal List<(Action<float> Set, Key<float>[] Keys)> Values { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Track(IJoint joint, Channel channel, params Key<float>[] keys)
    {
        Tracks.Add((joint, channel, keys));
        return this;
    }

    public AnimationClip Move(IJoint joint, params Key<Vector3>[] keys) => Tracks3(joint, Channel.X, keys);

    public AnimationClip Rotate(IJoint joint, params Key<Vector3>[] keys) => Tracks3(joint, Channel.RotationX, keys);

    public AnimationClip Scale(IJoint joint, params Key<Vector3>[] keys) => Tracks3(joint, Channel.ScaleX, keys);

    public AnimationClip Scale(IJoint joint, params Key<float>[] keys) =>
        Track(joint, Channel.ScaleX, keys).Track(joint, Channel.ScaleY, keys).Track(joint, Channel.ScaleZ, keys);

    /// <summary>Swings a channel to either side of rest, a whole number of times, starting at a phase from 0 to 1.</summary>
    public AnimationClip Sway(IJoint joint, Channel channel, float amplitude, int times = 1, float phase = 0)
    {
        var rest = Pose.Rest[(int)channel];
        var period = duration / times;

        // From the peak before the start to the one after the end; the sine ease between peaks makes the wave.
        var peaks = Enumerable
            .Range(-4, 2 * times + 8)
            .Select(i => new Key<float>(
                (0.25f + i / 2f - phase % 1) * period,
                rest + (i % 2 == 0 ? amplitude : -amplitude)
            ));
        return Track(joint, channel, [.. peaks]);
    }

    /// <summary>Drives anything else, such as a glow. It is neither cross-faded nor reset by other clips.</summary>
    public AnimationClip Value(Action<float> set, params Key<float>[] keys)
    {
        Values.Add((set, keys));
        return this;
    }

    public AnimationClip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return this;
    }

    internal static float Sample(Key<float>[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }

    private AnimationClip Tracks3(IJoint joint, Channel first, Key<Vector3>[] keys)
    {
        for (var axis = 0; axis < 3; axis++)
            Track(
                joint,
                first + axis,
                Array.ConvertAll(keys, key => new Key<float>(key.Time, key.Value[axis], key.Ease))
            );
        return this;
    }
}
