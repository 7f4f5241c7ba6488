/*
 * Runs iterator methods step by step across frames. RoutineRunner takes a new routine to its first
 * yield at once, then Run resumes the listed ones whose wait belongs to that pass, ordinary or end
 * of frame. After each step the routine stores its new wait, the due time and the frame number,
 * which decide when it may go on.
 */
namespace Vantorel.Engine;

/// <summary>A method that runs across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private double _dueTime;
    private long _waitingSince;

    internal Routine(Component? owner, IEnumerator<Wait>? steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning => _steps != null && Owner is { IsAlive: true };

    internal static Routine Finished { get; } = new(null, null);
    internal Component? Owner { get; }
    internal bool StopsWhenHidden { get; init; }

    public void Stop()
    {
        // Checking the steps first keeps a second Stop from lowering the owner's count twice.
        if (_steps != null && Owner != null && StopsWhenHidden)
            Owner.RoutineCount--;
        _steps = null;
    }

    internal void Resume(FrameClock clock, bool isEndOfFrame)
    {
        // An ordinary wait yielded in frame 7 can end in frame 8 at the earliest, while an
        // end-of-frame wait may end in frame 7 itself.
        if (IsRunning && _wait.IsEndOfFrame == isEndOfFrame && (isEndOfFrame || clock.Frame > _waitingSince))
            Advance(clock);
    }

    internal void Advance(FrameClock clock)
    {
        try
        {
            // On the first call the wait is still the default one, which is over at once. The
            // local keeps the steps usable if the routine stops itself during MoveNext.
            if (_steps is not { } steps || !_wait.IsOver(clock, _dueTime))
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            _wait = steps.Current;
            _dueTime = _wait.DueTime(clock);
            _waitingSince = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, bool stopsWhenHidden)
    {
        var routine = new Routine(owner, steps) { StopsWhenHidden = stopsWhenHidden };
        if (stopsWhenHidden)
            owner.RoutineCount++;
        _routines.Add(routine);
        routine.Advance(clock);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        // Stop leaves the list alone, so this loop may call it; Run removes the entry later.
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.StopsWhenHidden)
                routine.Stop();
        }
    }

    public void Run(bool isEndOfFrame)
    {
        // The count is fixed beforehand, so a routine started during this pass, which has already
        // taken its first step, is left for a later pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(clock, isEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
