using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>A particle as it is to be drawn: its middle, its half axes in the picture plane, and its colour.</summary>
public readonly record struct ParticleLook(Vector3 Position, Vector2 Right, Vector2 Up, Color Color);

/// <summary>The living particles of one effect, wherever they are shown.</summary>
public sealed class ParticleSwarm(ParticleEffect effect)
{
    private const float PrewarmStep = 0.25f;

    // Room for a steady stream from the start, so that an idle frame never has to grow the list.
    private readonly List<Particle> _particles = new(effect.Burst + (int)(effect.Rate * effect.Life.Max) + 4);
    private float _playTime;
    private float _owed;
    private bool _isEmitting;

    public ParticleEffect Effect => effect;
    public bool Loop { get; set; } = effect.Loops;

    /// <summary>A wind that carries every particle, in units a second.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Carries every particle round the z axis, in radians a second.</summary>
    public float Orbit { get; set; }

    /// <summary>Raised when it starts to play or is given particles, for one that steps it only while it plays.</summary>
    internal Action? Started { get; set; }

    public int Count => _particles.Count;
    public bool IsPlaying => _isEmitting || Count > 0;

    public ParticleLook this[int index]
    {
        get
        {
            var particle = _particles[index];
            var age = particle.Age / particle.Life;
            var half = particle.Size * float.Lerp(1, effect.Growth, age) / 2;
            var fade = Ramp(age, effect.Fade.In) * Ramp(1 - age, effect.Fade.Out);
            var flight = particle.Velocity.AsVector2();
            var angle = effect.Streak > 0 ? MathF.Atan2(flight.Y, flight.X) : particle.Angle;
            var (sin, cos) = MathF.SinCos(angle);
            var right = new Vector2(cos, sin) * (half + flight.Length() * effect.Streak / 2);
            var up = new Vector2(-sin, cos) * half * effect.Sprite.Size.Y / effect.Sprite.Size.X;
            return new(particle.Position, right, up, particle.Color.WithAlpha(particle.Color.A * fade));

            static float Ramp(float share, float length) => share >= length ? 1 : share / length;
        }
    }

    public void Play()
    {
        (_playTime, _isEmitting) = (0, true);
        Started?.Invoke();
        Emit(effect.Burst);
        if (!effect.Prewarm || Count > effect.Burst)
            return;
        for (var time = 0f; time < effect.Life.Max; time += PrewarmStep)
            Step(PrewarmStep);
    }

    /// <summary>Lets no more particles be born; the living ones go on unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (clear)
            _particles.Clear();
    }

    /// <summary>For the node that shows the swarm, as it is enabled: an effect that loops starts by itself.</summary>
    public void Enable()
    {
        if (effect.Loops)
            Play();
    }

    /// <summary>For the node that shows the swarm, as it is disabled: nothing is left in the air.</summary>
    public void Disable() => Stop(clear: true);

    /// <summary>Lets the youngest particles go, so that no more than <paramref name="count"/> are left.</summary>
    public void KeepAtMost(int count)
    {
        if (_particles.Count > count)
            _particles.RemoveRange(count, _particles.Count - count);
    }

    public void Emit(int count, Vector3 at = default)
    {
        if (count > 0)
            Started?.Invoke();
        for (var i = 0; i < count; i++)
            _particles.Add(Born(at));
    }

    public void Step(float seconds)
    {
        var swirl = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Orbit * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity + effect.Gravity * seconds) / (1 + effect.Drag * seconds);
            particle.Position = Vector3.Transform(particle.Position + (particle.Velocity + Drift) * seconds, swirl);
            if (particle.Age < particle.Life)
                particles[living++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, living);

        _isEmitting &= Loop || _playTime < effect.Duration;
        if (!_isEmitting)
            return;
        _playTime += seconds;
        _owed += effect.Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;
    }

    private Particle Born(Vector3 at)
    {
        var rng = Rng.Decor;
        var life = rng.Range(effect.Life.Min, effect.Life.Max);
        var direction = rng.InCube();
        direction /= MathF.Max(direction.Length(), 0.01f);
        var start = direction * effect.GatherFrom;
        return new()
        {
            Position = at + start + rng.InCube() * effect.Area,
            Velocity = effect.Velocity + direction * effect.Scatter * rng.Range(0.35f, 1) - start / life,
            Life = life,
            Size = rng.Range(effect.Size.Min, effect.Size.Max),
            Angle = effect.Spin > 0 ? rng.Range(0, MathF.Tau) : 0,
            Spin = float.DegreesToRadians(rng.Range(-effect.Spin, effect.Spin)),
            Color = Color.Lerp(effect.Color, effect.OtherColor ?? effect.Color, rng.Value),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
