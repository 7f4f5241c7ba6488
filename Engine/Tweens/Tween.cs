namespace Vantorel.Engine;

/// <summary>
/// A value moving over time; by default on game time, eased with <see cref="Ease.OutQuad"/>.
/// It goes on while its target is hidden, and ends with it.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly float _duration;
    private readonly Action<float> _apply;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private Ease _ease = Ease.OutQuad;
    private double _elapsed;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _hasStarted;
    private bool _isOver;

    private Tween(Component target, float duration, Action<float> apply)
    {
        Target = target;
        _duration = duration;
        _apply = apply;
    }

    public bool IsPlaying => !_isOver && Target.IsAlive;

    internal Component Target { get; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(Component target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        Stage.Current.Tweens.Add(tween);
        return tween;
    }

    public static Tween To(Component target, float from, float to, float seconds, Action<float> set) =>
        Run(target, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>Starts from the value that <paramref name="get"/> gives when the delay is over.</summary>
    public static Tween To<T>(
        Component target,
        Func<T> get,
        T to,
        float seconds,
        Action<T> set,
        Func<T, T, float, T> lerp
    )
    {
        var from = to;
        return Run(target, seconds, t => set(lerp(from, to, t))).OnStart(() => from = get());
    }

    /// <summary>A tween that moves nothing and calls back after a time.</summary>
    public static Tween After(Component target, float seconds, Action action) =>
        Run(target, seconds, _ => { }).OnComplete(action);

    /// <summary>Swings out by <paramref name="strength"/> and back to rest, passing each change to <paramref name="nudge"/>.</summary>
    public static Tween Punch(Component target, Vector3 strength, float seconds, int swings, Action<Vector3> nudge) =>
        Jolt(target, seconds, nudge, t => strength * MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings));

    /// <summary>Trembles by up to <paramref name="strength"/>, dying down to rest, passing each change to <paramref name="nudge"/>.</summary>
    public static Tween Shake(Component target, Vector3 strength, float seconds, float frequency, Action<Vector3> nudge)
    {
        var phase = Rng.Decor.InCube() * MathF.PI;
        var pace = new Vector3(1, 1.31f, 0.77f) * frequency * MathF.PI * seconds;
        return Jolt(target, seconds, nudge, t => strength * Vector3.Sin(phase + pace * t) * (1 - t));
    }

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delay(float seconds) => Set(ref _elapsed, -seconds);

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref _isUnscaled, unscaled);

    /// <summary>Plays so many times from the start.</summary>
    public Tween Loop(int times = Endless) => Set(ref _loops, times);

    /// <summary>Plays so many legs, every second one backwards.</summary>
    public Tween Yoyo(int legs = Endless) => Set(ref _isYoyo, true).Loop(legs);

    public Tween OnStart(Action action) => Set(ref _onStart, _onStart + action);

    public Tween OnUpdate(Action action) => Set(ref _onUpdate, _onUpdate + action);

    public Tween OnComplete(Action action) => Set(ref _onComplete, _onComplete + action);

    /// <param name="complete">Jump to the end and run the completion callback; an endless tween has neither.</param>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;
        if (complete && _loops != Endless)
        {
            _elapsed = (double)_duration * _loops;
            Advance(0);
            return;
        }
        _isOver = true;
        _onKill?.Invoke();
    }

    internal void Advance(FrameClock clock)
    {
        var delta = _isUnscaled ? clock.RealDelta : clock.Delta;
        if (IsPlaying && (delta > 0 || _duration <= 0))
            Advance(delta);
    }

    private static Tween Jolt(Component target, float seconds, Action<Vector3> nudge, Func<float, Vector3> offsetAt)
    {
        var applied = Vector3.Zero;
        var tween = Run(target, seconds, t => MoveTo(offsetAt(t))).Eased(Ease.Linear);
        tween._onKill = () => MoveTo(Vector3.Zero);
        return tween;

        void MoveTo(Vector3 offset)
        {
            nudge(offset - applied);
            applied = offset;
        }
    }

    private void Advance(float delta)
    {
        _elapsed += delta;
        if (_elapsed < 0)
            return;
        try
        {
            if (!_hasStarted)
            {
                _hasStarted = true;
                _onStart?.Invoke();
            }
            if (IsPlaying)
                Apply();
        }
        catch (Exception exception)
        {
            _isOver = true;
            Log.Exception(exception);
        }
    }

    private void Apply()
    {
        var position = _duration > 0 ? _elapsed / _duration + 1e-6 : Math.Max(_loops, 1);
        var isLast = _loops != Endless && position >= _loops;
        var loopsDone = isLast ? _loops : (long)position;
        var (leg, t) = isLast ? (_loops - 1, 1f) : (loopsDone, (float)(position - loopsDone));
        _isOver = isLast;

        _apply(_ease.At(_isYoyo && leg % 2 == 1 ? 1 - t : t));
        _onUpdate?.Invoke();
        if (isLast)
            _onComplete?.Invoke();
    }

    private Tween Set<T>(ref T slot, T value)
    {
        slot = value;
        return this;
    }
}

/// <summary>Reaches the tweens of one target.</summary>
public static class TweenTargets
{
    public static void KillTweens(this Component target, bool complete = false)
    {
        var tweens = Stage.Current.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill(complete);
        }
    }

    public static bool IsTweening(this Component target) =>
        Stage.Current.Tweens.Exists(tween => tween.Target == target && tween.IsPlaying);
}
