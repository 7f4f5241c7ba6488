namespace Vantorel.Engine;

/// <summary>The two frame clocks: game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public static class Time
{
    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = Math.Max(0, value);
    }

    public static float Delta => Stage.Current.Time.Delta;
    public static float RealDelta => Stage.Current.Time.RealDelta;

    /// <summary>Seconds of game time since the stage began.</summary>
    public static double Elapsed => Stage.Current.Time.Elapsed;

    public static double RealElapsed => Stage.Current.Time.RealElapsed;
    public static long Frame => Stage.Current.Time.Frame;
}

/// <summary>The wall clock, which the host supplies.</summary>
public static class Clock
{
    public static DateTime UtcNow => Stage.Current.Host.UtcNow;
    public static TimeZoneInfo Zone => Stage.Current.Host.TimeZone;
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}

internal sealed class FrameClock
{
    // After a stall the game runs slow for a frame rather than jumping.
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
