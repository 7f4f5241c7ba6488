using System.Collections.Concurrent;

namespace Vantorel.Playtest;

/// <summary>A computer with no window and no sound, whose clock moves only when told. It remembers what was asked of it.</summary>
public sealed class HeadlessHost(HostInfo info) : IHost
{
    /// <summary>A Wednesday outside every seasonal event.</summary>
    public static readonly DateTime DefaultStart = new(2025, 6, 11, 12, 0, 0, DateTimeKind.Utc);

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = [];

    public HostInfo Info { get; set; } = info with { JoinsWorkers = true, RecordsGameLog = true };
    public DateTime UtcNow { get; set; } = DefaultStart;
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
    public string Clipboard { get; set; } = "";

    /// <summary>Answers the game's web requests; null is a failure.</summary>
    public Func<Uri, string?> Web { get; set; } = _ => null;

    public IReadOnlyCollection<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>The errors that nobody has dealt with yet.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public List<AudioClip> PlayedClips { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public List<Action<byte[]>> CaptureRequests { get; } = [];

    public void Log(LogLevel level, string message)
    {
        _lines.Enqueue((level, message));
        if (level == LogLevel.Error)
            Errors.Enqueue(message);
    }

    public IVoice? Play(AudioClip clip, bool loop, float volume)
    {
        PlayedClips.Add(clip);
        return null;
    }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public string? HttpGet(Uri address, TimeSpan timeout) => Web(address);

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void CaptureScreen(Action<byte[]> onCaptured) => CaptureRequests.Add(onCaptured);
}
