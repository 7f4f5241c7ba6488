using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>
/// Hands the driver what has been drawn so far, without waiting for it. A software renderer then rasterises the
/// first part of a frame on its own threads while this one sets up the rest, where it would otherwise start on the
/// pixels only once the whole frame is in; a graphics card hardly notices.
/// </summary>
internal static unsafe class DriverQueue
{
    private static readonly delegate* unmanaged<void> GlFlush = Find();

    public static void Submit()
    {
        if (GlFlush != null)
            GlFlush();
    }

    private static delegate* unmanaged<void> Find()
    {
        string[] libraries =
            OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libOpenGL.so.0"];
        foreach (var name in libraries)
            if (
                NativeLibrary.TryLoad(name, out var library)
                && NativeLibrary.TryGetExport(library, "glFlush", out var flush)
            )
                return (delegate* unmanaged<void>)flush;
        return null;
    }
}
