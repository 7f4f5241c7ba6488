namespace Vantorel.Engine;

/// <summary>The recipe of a particle effect, in the units of whatever shows it: the world's or the canvas's.</summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>Particles thrown at once by every play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> or while looping.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>A looping effect plays by itself when it is shown.</summary>
    public bool Loops { get; init; }

    /// <summary>Start as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity in a random direction, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Particles are born this far out and fly in to the middle, arriving as they die.</summary>
    public float GatherFrom { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second. Spinning particles also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Lays each picture's width along its flight, longer by this many seconds of it: sparks and streaks.</summary>
    public float Streak { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When given, each particle takes a colour between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>The shares of a life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public bool Additive { get; init; }
}
