using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>
/// Hands the driver what has been drawn so far, without waiting for it. A software renderer then rasterises the
/// first part of a frame on its own threads while this one sets up the rest, where it would otherwise start on the
/// pixels only once the whole frame is in; a graphics card hardly notices.
/// </summary>
internal static unsafe class DriverQueue
{
    private static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)OpenGl.Find("glFlush");
    private static readonly delegate* unmanaged<void> GlFinish = (delegate* unmanaged<void>)OpenGl.Find("glFinish");

    public static void Submit()
    {
        if (GlFlush != null)
            GlFlush();
    }

    /// <summary>Waits until the driver has drawn all that it was handed.</summary>
    public static void Finish()
    {
        if (GlFinish != null)
            GlFinish();
    }
}

/// <summary>The few OpenGL entry points that the renderer calls itself, found in the system's library.</summary>
internal static class OpenGl
{
    private static readonly nint Library = Load();

    /// <summary>The entry point, or zero where the library lacks it.</summary>
    public static nint Find(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var entry) ? entry : 0;

    private static nint Load()
    {
        string[] libraries =
            OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libOpenGL.so.0"];
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out _))
                return library;
        }
        return 0;
    }
}
