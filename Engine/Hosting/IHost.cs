namespace Vantorel.Engine;

/// <summary>Everything that the engine needs from outside: a desktop window fills it, and so does a test.</summary>
public interface IHost
{
    HostInfo Info { get; }
    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
    string Clipboard { get; set; }

    /// <summary>May be called from any thread.</summary>
    void Log(LogLevel level, string message);

    /// <summary>Starts a clip; null where there is no sound device.</summary>
    IVoice? Play(AudioClip clip, bool loop, float volume);

    void OpenAddress(Uri address);

    /// <summary>The body at an address, or null on any failure. Blocks, so it is called on a worker.</summary>
    string? HttpGet(Uri address, TimeSpan timeout);

    /// <summary>Shows a message in the desktop's notifier, where there is one.</summary>
    void Notify(string title, string text);

    /// <summary>Hands the next drawn frame over as a PNG.</summary>
    void CaptureScreen(Action<byte[]> onCaptured);
}

/// <summary>What stays the same for a whole run.</summary>
/// <param name="DataDirectory">Where the player's files are kept.</param>
public sealed record HostInfo(string DataDirectory, long Seed)
{
    public string Version { get; init; } = "1.0.0";
    public bool IsDebugBuild { get; init; }

    /// <summary>The English name of the user's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    /// <summary>Addresses and keys from the settings file.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Wants the game's own log lines, which a release build would drop.</summary>
    public bool RecordsGameLog { get; init; }

    /// <summary>Wait for workers at the end of each frame, so that a seed repeats exactly.</summary>
    public bool JoinsWorkers { get; init; }
}

/// <summary>One sounding copy of a clip. Disposing stops it.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }
    bool IsPaused { set; }
}
