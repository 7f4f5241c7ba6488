namespace Vantorel.Deepward;

/// <summary>
/// The game's clock: it ticks once a second, in real time and in game time, and stands still while anything holds it.
/// </summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private readonly float _startTimeScale = Time.Scale > 0 ? Time.Scale : 1;
    private readonly List<object> _holders = [];
    private float _secondsTimerValue;
    private float _unscaledSecondsTimerValue;

    // The thread that loads the profile reads this too.
    private long _nowUnixSeconds = ToUnixSeconds(Clock.UtcNow);

    /// <summary>UTC, as of the last real-time tick.</summary>
    public DateTime Now { get; private set; } = Clock.UtcNow;

    public long NowUnixSeconds => Interlocked.Read(ref _nowUnixSeconds);

    /// <summary>
    /// Whether time stands still on purpose: a window that pauses, the open bag or a lesson waiting for its click holds
    /// it. One that is gone no longer counts, though the clock stays stopped until the next hold or release.
    /// </summary>
    public bool IsHeld => _holders.Exists(IsPresent);

    /// <summary>
    /// Stops time, or lets go of it. Time runs again only once every holder has let go, so one can never start it
    /// under another.
    /// </summary>
    public void Hold(object holder, bool isHeld = true)
    {
        var wasChanged = _holders.RemoveAll(other => other == holder || !IsPresent(other)) > 0;
        if (isHeld)
            _holders.Add(holder);
        if (isHeld || wasChanged)
            Time.Scale = IsHeld ? 0 : _startTimeScale;
    }

    public void Release(object holder) => Hold(holder, isHeld: false);

    /// <summary>Lets go of every hold, for the scene that made them is being left.</summary>
    public void ReleaseAll()
    {
        _holders.Clear();
        Time.Scale = _startTimeScale;
    }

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

    private static bool IsPresent(object holder) => holder is not Component { IsAlive: false };

    private static bool IsDue(ref float countdown, float delta)
    {
        var isDue = countdown <= 0;
        countdown = isDue ? 1 : countdown - delta;
        return isDue;
    }

    private static long ToUnixSeconds(DateTime utc) => new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();
}
