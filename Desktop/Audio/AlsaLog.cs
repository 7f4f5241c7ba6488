using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>Linux's sound library prints pages of complaints for every card it fails to find.</summary>
internal static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)
            NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
