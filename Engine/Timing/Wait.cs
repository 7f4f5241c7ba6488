/*
 * Describes what a routine waits for: a clock, a length in seconds and an optional condition. The
 * routine calls DueTime once when it yields and passes the result to IsOver at later checks, where
 * both the time and the condition must be met.
 */
namespace Vantorel.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frame lengths are floats: sixty of them may fall a hair short of a second.
    private const double Tolerance = 1e-5;

    private readonly Kind _kind;
    private readonly float _seconds;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (_kind, _seconds, _condition) = (kind, seconds, condition);

    /// <summary>
    /// Frame has to stay first: a new routine starts with a default Wait, which must be over at
    /// once.
    /// </summary>
    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
    }

    public static Wait Frame => new(Kind.Frame);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Frame, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>
    /// Also ends when the routine is stopped or its owner dies, as IsRunning is then false.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    public static Wait For(Worker worker) => Until(() => worker.IsDone);

    /// <summary>
    /// With the game clock at 2, Seconds(1) is due at 2.99999.
    /// </summary>
    internal double DueTime(FrameClock clock) => Now(clock) + _seconds - Tolerance;

    /// <summary>
    /// The condition is not called before the due time, and a wait without one passes on time
    /// alone.
    /// </summary>
    internal bool IsOver(FrameClock clock, double dueTime) => Now(clock) >= dueTime && _condition?.Invoke() != false;

    private double Now(FrameClock clock) => _kind == Kind.GameTime ? clock.Elapsed : clock.RealElapsed;
}
