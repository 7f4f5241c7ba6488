/*
 * Starts outside programs without waiting for them to finish. TryStart turns a failed launch into
 * false, which OpenInBrowser logs and Notify ignores.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vantorel.Desktop;

/// <summary>Hands things to the desktop's own programs: the browser and the notifier.</summary>
internal static class DesktopApps
{
    public static void OpenInBrowser(Uri address)
    {
        if (!TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }))
            Log.Warning($"No browser to open {address}");
    }

    /// <summary>Does nothing on a desktop without a notifier.</summary>
    public static void Notify(string title, string text)
    {
        if (OperatingSystem.IsLinux())
        {
            // The "--" ends the options, so a title that begins with a dash is still shown as
            // text.
            TryStart(new ProcessStartInfo("notify-send", ["--app-name=Deepward", "--", title, text]));
        }
        else if (OperatingSystem.IsMacOS())
        {
            // The texts arrive as arguments, not as part of the script, so quotes in them need no
            // escaping.
            const string script =
                "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            TryStart(new ProcessStartInfo("osascript", ["-e", script, "--", title, text]));
        }
    }

    private static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            // Dispose releases only our handle; the program runs on.
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
