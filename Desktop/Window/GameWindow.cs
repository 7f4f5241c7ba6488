using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>The native window and its OpenGL context. A process has one.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Deepward";
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;

    private GameWindow() { }

    /// <summary>Asked before opening a window, which does not fail cleanly.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || X11.CanOpenDisplay();

    /// <summary>Asked after <see cref="HasDisplay"/>: without OpenGL, opening a window dies in native code.</summary>
    public static bool HasOpenGL => !OperatingSystem.IsLinux() || X11.CanDrawWithOpenGL();

    /// <summary>The size of the picture in pixels.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Opens the window that the player sees, at the given size times the monitor's scale; with
    /// <paramref name="isHidden"/> it waits for <see cref="Show"/>. Null when the system gave no window.
    /// </summary>
    public static GameWindow? Open(int width, int height, bool isHidden = false)
    {
        // macOS sizes windows in points and scales for us; elsewhere they are in pixels and we scale.
        var flags =
            ConfigFlags.ResizableWindow
            | ConfigFlags.VSyncHint
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
            | (isHidden ? ConfigFlags.HiddenWindow : 0);
        if (Create(width, height, flags) is not { } window)
            return null;
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        WindowIcon.Set();
        if (!OperatingSystem.IsMacOS())
            FitMonitorScale(new Vector2(width, height));
        return window;
    }

    /// <summary>Opens a window only for its OpenGL context, to draw pictures off screen.</summary>
    public static GameWindow? OpenHidden() => Create(MinimumWidth, MinimumHeight, ConfigFlags.HiddenWindow);

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Converts a mouse position (points, y down) to screen pixels (y up).</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var (width, height) = Size;
        var scale = (float)width / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(point.X * scale, height - point.Y * scale);
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static GameWindow? Create(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Without AlwaysRun a minimised window blocks inside the event poll, deaf to signals and notifications.
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            return null;
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    private static void FitMonitorScale(Vector2 size)
    {
        const float largestShare = 0.9f;
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, largestShare * MathF.Min(room.X / size.X, room.Y / size.Y));
        if (scale <= 1)
            return;

        size *= scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
