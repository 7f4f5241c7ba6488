using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>The few X11 calls that the window library does not pass on.</summary>
internal static unsafe partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;

    private const string Library = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";

    // What a window of ours asks for: drawn with OpenGL, in colour, with two buffers.
    private static readonly int[] WindowConfig =
    [
        0x8012, // GLX_X_RENDERABLE
        1,
        0x8010, // GLX_DRAWABLE_TYPE
        1, // GLX_WINDOW_BIT
        0x8011, // GLX_RENDER_TYPE
        1, // GLX_RGBA_BIT
        5, // GLX_DOUBLEBUFFER
        1,
        0,
    ];

    // The connection stays open: a server that loses its last client resets, and would refuse the window meanwhile.
    private static nint _display;

    public static bool CanOpenDisplay()
    {
        if (_display == 0 && NativeLibrary.TryLoad(Library, out _))
            _display = XOpenDisplay(0);
        return _display != 0;
    }

    /// <summary>Whether the display can give a window an OpenGL context. Many remote desktops cannot.</summary>
    public static bool CanDrawWithOpenGL()
    {
        if (!CanOpenDisplay() || !NativeLibrary.TryLoad(GlLibrary, out _) || QueryGlx(_display, out _, out _) == 0)
            return false;

        var configs = ChooseConfigs(_display, XDefaultScreen(_display), WindowConfig, out var count);
        if (configs != 0)
            XFree(configs);
        return count > 0;
    }

    /// <summary>The connection of the window whose OpenGL context is current.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    /// <summary>Replaces the decoder of one kind of event and returns the previous one.</summary>
    [LibraryImport(Library, EntryPoint = "XESetWireToEvent")]
    public static partial delegate* unmanaged<nint, nint, WireButtonEvent*, int> SetDecoder(
        nint display,
        int eventType,
        delegate* unmanaged<nint, nint, WireButtonEvent*, int> decoder
    );

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(GlLibrary, EntryPoint = "glXQueryExtension")]
    private static partial int QueryGlx(nint display, out int errorBase, out int eventBase);

    [LibraryImport(GlLibrary, EntryPoint = "glXChooseFBConfig")]
    private static partial nint ChooseConfigs(nint display, int screen, int[] attributes, out int count);

    /// <summary>A press or release as the protocol carries it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    public struct WireButtonEvent
    {
        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
