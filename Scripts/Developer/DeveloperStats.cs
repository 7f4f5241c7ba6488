namespace Vantorel.Deepward;

/// <summary>The frame rate and the memory in use, refreshed once a second while shown.</summary>
public sealed class DeveloperStats : View
{
    private const float UpdateInterval = 1;
    private const int Megabyte = 1 << 20;

    // There is one quality level, and OpenGL has no portable way to ask for the card's memory.
    private const string Quality = "Default";
    private const int GpuMemory = 0;

    private readonly Label _text = Ui.Hint().Colored(Theme.Text).AlignLeft();
    private double _lastInterval;
    private long _lastFrame;
    private int _refreshes;
    private long _fpsSum;

    protected override Widget Layout() => Ui.Glass(_text);

    protected override void OnEnable() => (_lastInterval, _lastFrame) = (Time.RealElapsed, Time.Frame);

    protected override void OnUpdate()
    {
        var elapsed = Time.RealElapsed - _lastInterval;
        if (elapsed <= UpdateInterval)
            return;

        // Sixty frames in a hair over a second are still sixty a second.
        var fps = (int)((Time.Frame - _lastFrame) / elapsed + 0.001);
        _fpsSum += fps;
        _text.Text = Describe(fps, _fpsSum / ++_refreshes);
        (_lastInterval, _lastFrame) = (Time.RealElapsed, Time.Frame);
    }

    private static string Describe(int fps, long average)
    {
        var memory = GC.GetGCMemoryInfo();
        var allocated = GC.GetTotalMemory(forceFullCollection: false);
        var reserved = Math.Max(memory.TotalCommittedBytes, allocated);
        return $"""
            Using settings {Quality}
            Time : {1000 / Math.Max(fps, 0.00001f)} ms     Current FPS: {fps}     AvgFPS: {average}
            GPU memory : {GpuMemory}    Sys Memory : {memory.TotalAvailableMemoryBytes / Megabyte}
             Current Subscribers : {EventManager.Instance.EventsCount}
            TotalAllocatedMemory : {allocated / Megabyte}mb
            TotalReservedMemory : {reserved / Megabyte}mb
            TotalUnusedReservedMemory : {(reserved - allocated) / Megabyte}mb
            """;
    }
}
