using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>The operating system as the engine sees it.</summary>
public sealed class DesktopHost(string dataDirectory) : IHost, IDisposable
{
    private const int LargestResponseBytes = 1 << 20;

    /// <summary>The version of a build made for trying things out, which talks as a debug build does.</summary>
    private const string DeveloperVersion = "0.0.0";

    private readonly SoundDevice? _sound = SoundDevice.TryOpen();
    private readonly Lazy<HttpClient> _http = new(() => new() { MaxResponseContentBufferSize = LargestResponseBytes });
    private Action<byte[]>? _onCaptured;

    public HostInfo Info { get; } =
        new(dataDirectory, Random.Shared.NextInt64())
        {
            Version = typeof(DesktopHost).Assembly.GetName().Version?.ToString(3) ?? "1.0.0",
#if DEBUG
            IsDebugBuild = true,
#endif
            SystemLanguage = UserLanguage.Name,
            Settings = SettingsFile.Read(),
        };

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    // A build for players keeps its terminal for what went wrong; the game's running notes are for developers.
    public void Log(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
        else if (Info.IsDebugBuild || Info.Version == DeveloperVersion)
            Console.WriteLine(message);
    }

    public IVoice? Play(AudioClip clip, bool loop, float volume) => _sound?.Play(clip, loop, volume);

    public void OpenAddress(Uri address) => DesktopApps.OpenInBrowser(address);

    public void Notify(string title, string text) => DesktopApps.Notify(title, text);

    public string? HttpGet(Uri address, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            return _http.Value.GetStringAsync(address, deadline.Token).GetAwaiter().GetResult();
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    public void CaptureScreen(Action<byte[]> onCaptured) => _onCaptured += onCaptured;

    /// <summary>Whoever has asked for a screenshot since the last call.</summary>
    public Action<byte[]>? TakeCaptureRequest() => Interlocked.Exchange(ref _onCaptured, null);

    public void Dispose() => _sound?.Dispose();
}
