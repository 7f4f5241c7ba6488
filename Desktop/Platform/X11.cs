using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>The few X11 calls that the window library does not pass on.</summary>
internal static unsafe partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;

    private const string Library = "libX11.so.6";

    // The connection stays open: a server that loses its last client resets, and would refuse the window meanwhile.
    public static bool CanOpenDisplay() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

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
