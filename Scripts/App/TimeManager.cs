namespace Vantorel.Deepward;

/// <summary>The game's clock: it ticks once a second, in real time and in game time, and holds the pause switch.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private readonly float _startTimeScale = Time.Scale > 0 ? Time.Scale : 1;
    private float _secondsTimerValue;
    private float _unscaledSecondsTimerValue;

    // The thread that loads the profile reads this too.
    private long _nowUnixSeconds = ToUnixSeconds(Clock.UtcNow);

    /// <summary>UTC, as of the last real-time tick.</summary>
    public DateTime Now { get; private set; } = Clock.UtcNow;

    public long NowUnixSeconds => Interlocked.Read(ref _nowUnixSeconds);

    public void SetPause(bool pause) => Time.Scale = pause ? 0 : _startTimeScale;

    /// <summary>Reads the wall clock at once; <see cref="NowUnixSeconds"/> follows at the next tick.</summary>
    public void RefreshNow() => Now = Clock.UtcNow;

    protected override void OnUpdate()
    {
        if (IsDue(ref _unscaledSecondsTimerValue, Time.RealDelta))
        {
            RefreshNow();
            Interlocked.Exchange(ref _nowUnixSeconds, ToUnixSeconds(Now));
            EventManager.Instance.Publish(new UnscaledSecondsTickEvent());
        }

        if (IsDue(ref _secondsTimerValue, Time.Delta))
            EventManager.Instance.Publish(new SecondsTickEvent());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            RefreshNow();
    }

    private static bool IsDue(ref float countdown, float delta)
    {
        var isDue = countdown <= 0;
        countdown = isDue ? 1 : countdown - delta;
        return isDue;
    }

    private static long ToUnixSeconds(DateTime utc) => new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();
}
