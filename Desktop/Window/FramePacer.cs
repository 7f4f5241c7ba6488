using System.Diagnostics;

namespace Vantorel.Desktop;

/// <summary>Holds the loop to its frame rate and measures each frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due += period;
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (early < -period)
            _due = _watch.Elapsed;

        var now = _watch.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        return seconds;
    }

    /// <summary>Whether the frame after the one now running is due already, so that no time is left to sleep.</summary>
    public bool IsNextFrameDue(int framesPerSecond) =>
        _due + TimeSpan.FromSeconds(1.0 / framesPerSecond) <= _watch.Elapsed;

    /// <summary>Forgets the time that passed while no frames ran.</summary>
    public void Restart() => _due = _lastFrame = _watch.Elapsed;
}
