namespace Vantorel.Engine;

/// <summary>The running program and the operating system around it.</summary>
public static class Application
{
    /// <summary>Raised a few times a second while the window is minimised, when no frames run.</summary>
    public static event Action PausedTick
    {
        add => Stage.Current.PausedTick += value;
        remove => Stage.Current.PausedTick -= value;
    }

    public static string Version => Host.Info.Version;
    public static bool IsDebugBuild => Host.Info.IsDebugBuild;
    public static bool RecordsGameLog => Host.Info.RecordsGameLog;
    public static string SystemLanguage => Host.Info.SystemLanguage;
    public static bool IsPaused => Stage.Current.IsPaused;

    /// <summary>True from the quit callbacks on, after the game has saved.</summary>
    public static bool IsQuitting => Stage.Running is not { IsQuitting: false };

    /// <summary>A desktop cannot tell without asking a server, so this is always true.</summary>
    public static bool IsNetworkReachable => true;

    /// <summary>The player's files.</summary>
    public static FileStore Files => Stage.Current.Files;

    public static int TargetFrameRate
    {
        get => Stage.Current.TargetFrameRate;
        set => Stage.Current.TargetFrameRate = value;
    }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => Stage.Current.Host;

    /// <summary>An address or key from the settings file; empty when it is not set.</summary>
    public static string Setting(string name) => Host.Info.Settings.GetValueOrDefault(name, "");

    /// <summary>Opens an http(s) address in the browser; anything else opens nothing.</summary>
    public static void OpenUrl(string address)
    {
        if (WebAddress(address) is { } uri)
            Host.OpenAddress(uri);
    }

    /// <summary>The body at an http(s) address, or null on any failure. Blocks: call it on a <see cref="Worker"/>.</summary>
    public static string? HttpGet(string address, TimeSpan timeout) =>
        WebAddress(address) is { } uri ? Stage.Running?.Host.HttpGet(uri, timeout) : null;

    public static void Notify(string title, string text) => Host.Notify(title, text);

    /// <summary>Saves the next frame among the player's files.</summary>
    public static void SaveScreenshot(string fileName)
    {
        var files = Files;
        Host.CaptureScreen(png => files.Write(fileName, png));
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Stage.Current.IsQuitRequested = true;

    private static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
