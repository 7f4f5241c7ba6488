/*
 * Finds, clicks and minimises a window of another process through Xlib and its test extension.
 * Find opens a connection to the display and polls the window tree until a shown window bears the
 * title; the instance it returns owns that connection until Dispose. Click and Minimise queue
 * their requests on it and flush them, without waiting for the other program to react.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Playtest;

/// <summary>
/// Another program's top-level window on this X display, handled from outside as a player and a window manager would:
/// clicked through the test extension, and minimised by being unmapped and marked iconic.
/// </summary>
internal sealed partial class OtherWindow : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xtst = "libXtst.so.6";
    private const int PropModeReplace = 0;
    private const int IconicState = 3;

    private readonly nint _display;
    private readonly nint _window;

    private OtherWindow(nint display, nint window) => (_display, _window) = (display, window);

    /// <summary>Waits for a window of this title to be shown.</summary>
    public static OtherWindow Find(string title, TimeSpan timeout)
    {
        // A null name makes Xlib use the DISPLAY environment variable.
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new PlaytestException("Cannot open the display");
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            // From here the new instance owns the connection; on a timeout there is none, so it is
            // closed below.
            if (FindMapped(display, title) is { } window)
                return new OtherWindow(display, window);
            Thread.Sleep(100);
        }
        XCloseDisplay(display);
        throw new PlaytestException($"No window \"{title}\" was shown within {timeout.TotalSeconds} s");
    }

    /// <summary>Presses and releases the left button at a point of the window, in pixels from its upper left corner.</summary>
    public void Click(int x, int y)
    {
        // The test extension moves the pointer in root coordinates, so a window at (100, 50)
        // clicked at (10, 20) needs (110, 70).
        XTranslateCoordinates(
            _display,
            _window,
            XDefaultRootWindow(_display),
            x,
            y,
            out var rootX,
            out var rootY,
            out _
        );
        // Screen -1 means the one the pointer is on.
        XTestFakeMotionEvent(_display, -1, rootX, rootY, 0);
        XTestFakeButtonEvent(_display, 1, 1, 0);
        // The release follows 50 ms after the press, a delay kept by the X server, so this method
        // does not sleep.
        XTestFakeButtonEvent(_display, 1, 0, 50);
        // Xlib buffers requests, and nothing here waits for a reply that would send them.
        XFlush(_display);
    }

    /// <summary>Does what a window manager does on minimising: hides the window and says that it is iconic.</summary>
    public void Minimise()
    {
        var state = XInternAtom(_display, "WM_STATE", 0);
        // The state, then the icon window, of which there is none. Xlib takes 32-bit property
        // items as C longs, 8 bytes each on 64-bit Linux, hence nint.
        Span<nint> iconic = [IconicState, 0];
        XUnmapWindow(_display, _window);
        // WM_STATE is both the property's name and its type. The length counts items, not bytes.
        XChangeProperty(_display, _window, state, state, 32, PropModeReplace, iconic, iconic.Length);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    /// <summary>
    /// Looks at the root's direct children only, and the first match wins. Null means not yet, and
    /// Find tries again.
    /// </summary>
    private static nint? FindMapped(nint display, string title)
    {
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                // Window ids are C longs, so the step between them is the size of a pointer.
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (NameOf(display, window) == title && IsMapped(display, window))
                    return window;
            }
            return null;
        }
        finally
        {
            // The list was allocated by Xlib and is freed on every way out; it is null when there
            // are no children.
            if (children != 0)
                XFree(children);
        }
    }

    private static string? NameOf(nint display, nint window)
    {
        // A zero status or a null name means that the window has no title, which is common in the
        // tree.
        if (XFetchName(display, window, out var name) == 0 || name == 0)
            return null;
        // Copied into a managed string before the native one is freed.
        var text = Marshal.PtrToStringUTF8(name);
        XFree(name);
        return text;
    }

    /// <summary>
    /// Viewable means that the window and all its ancestors are mapped; a window that is mapped
    /// inside a hidden parent does not count.
    /// </summary>
    private static bool IsMapped(nint display, nint window)
    {
        // XWindowAttributes is 136 bytes on 64-bit systems; map_state, an int, lies at offset 92.
        const int mapStateOffset = 92;
        const int isViewable = 2;
        // Xlib fills in the whole structure, so the buffer must be no smaller than it; 256 bytes
        // leaves room beyond the 136.
        Span<byte> attributes = stackalloc byte[256];
        // A zero status ends the test before the buffer is read.
        return XGetWindowAttributes(display, window, attributes) != 0
            && BitConverter.ToInt32(attributes[mapStateOffset..]) == isViewable;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// The caller must free the children with XFree.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nint window, out nint name);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nint window, Span<byte> attributes);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        ReadOnlySpan<nint> data,
        int count
    );

    [LibraryImport(X11)]
    private static partial int XUnmapWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XTranslateCoordinates(
        nint display,
        nint from,
        nint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nint child
    );

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    /// <summary>
    /// The delay is in milliseconds, and an unsigned long in C, hence nuint.
    /// </summary>
    [LibraryImport(Xtst)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
