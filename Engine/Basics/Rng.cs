namespace Vantorel.Engine;

/// <summary>A seedable source of random numbers. Not thread-safe: hand a worker a <see cref="Fork"/>.</summary>
public sealed class Rng(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The source for everything that decides the game.</summary>
    public static Rng Shared => Stage.Current.Rules;

    /// <summary>The source for sparks and wobbles, so that new decoration never changes a seed's run.</summary>
    public static Rng Decor => Stage.Current.Decor;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; equal bounds give that value.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the cube from -1 to 1.</summary>
    public Vector3 InCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        return new Guid(bytes);
    }

    /// <summary>An independent source, seeded from this one.</summary>
    public Rng Fork() => new((long)Next());

    // SplitMix64: unlike System.Random, its sequence is the same on every runtime.
    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
