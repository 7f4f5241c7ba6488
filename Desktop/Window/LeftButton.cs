using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>The left button went down or up; the position is in window points, y down.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Position);

/// <summary>
/// The left button's presses and releases, in order. Raylib keeps only the latest state, so on its own it would lose
/// a click that begins and ends within one frame, as a touchpad's tap does.
/// </summary>
internal abstract class LeftButton
{
    protected Queue<ButtonChange> Changes { get; } = new();

    public static LeftButton ForThisSystem() => OperatingSystem.IsLinux() ? new X11Button() : new PolledButton();

    /// <summary>Takes in the window's pending events.</summary>
    public virtual void Poll() => Raylib.PollInputEvents();

    public bool TryTake(out ButtonChange change) => Changes.TryDequeue(out change);
}

/// <summary>Listens in on the window's connection, and so sees every change with its own position.</summary>
internal sealed unsafe class X11Button : LeftButton
{
    private const byte Left = 1;

    // The callbacks are plain function pointers, and a process has one window.
    private static X11Button? _listener;
    private static delegate* unmanaged<nint, nint, X11.WireButtonEvent*, int> _decodePress;
    private static delegate* unmanaged<nint, nint, X11.WireButtonEvent*, int> _decodeRelease;

    public X11Button()
    {
        _listener = this;
        var display = X11.CurrentDisplay();
        _decodePress = X11.SetDecoder(display, X11.ButtonPress, &OnPress);
        _decodeRelease = X11.SetDecoder(display, X11.ButtonRelease, &OnRelease);
    }

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, X11.WireButtonEvent* wire)
    {
        Record(*wire, isDown: true);
        return _decodePress(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    private static int OnRelease(nint display, nint decoded, X11.WireButtonEvent* wire)
    {
        Record(*wire, isDown: false);
        return _decodeRelease(display, decoded, wire);
    }

    private static void Record(X11.WireButtonEvent wire, bool isDown)
    {
        if (wire.Button == Left)
            _listener?.Changes.Enqueue(new ButtonChange(isDown, new Vector2(wire.X, wire.Y)));
    }
}

/// <summary>Follows Raylib's state, and asks Windows or macOS about presses that came and went between two polls.</summary>
internal sealed partial class PolledButton : LeftButton
{
    private bool _wasDown;
    private uint _pressCount;

    public PolledButton() => WasPressedSinceLastAsked();

    public override void Poll()
    {
        // Asked first, so that a press which is still held is always in Raylib's state as well.
        var wasPressed = WasPressedSinceLastAsked();
        base.Poll();
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var position = Raylib.GetMousePosition();
        if (isDown != _wasDown)
        {
            Changes.Enqueue(new ButtonChange(isDown, position));
        }
        else if (wasPressed && !isDown && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen())
        {
            Changes.Enqueue(new ButtonChange(true, position));
            Changes.Enqueue(new ButtonChange(false, position));
        }
        _wasDown = isDown;
    }

    private bool WasPressedSinceLastAsked()
    {
        const int leftButtonKey = 1;
        const int swapButtonsMetric = 23;
        const int leftMouseDownEvent = 1;

        if (OperatingSystem.IsWindows())
            return (GetAsyncKeyState(leftButtonKey + (GetSystemMetrics(swapButtonsMetric) == 0 ? 0 : 1)) & 1) != 0;
        var previous = _pressCount;
        _pressCount = CGEventSourceCounterForEventType(0, leftMouseDownEvent);
        return _pressCount != previous;
    }

    [LibraryImport("user32.dll")]
    private static partial short GetAsyncKeyState(int key);

    [LibraryImport("user32.dll")]
    private static partial int GetSystemMetrics(int metric);

    [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static partial uint CGEventSourceCounterForEventType(int source, int eventType);
}
