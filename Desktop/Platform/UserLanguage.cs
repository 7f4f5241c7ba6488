/*
 * Chooses between two language names, from the system call on Windows and from the locale
 * variables elsewhere.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>Finds the user's language without the culture data, which the game does not ship.</summary>
internal static partial class UserLanguage
{
    /// <summary>
    /// The low ten bits hold the language without its region: 0x0419 &amp; 0x3FF gives 0x19.
    /// </summary>
    private const int PrimaryLanguageBits = 0x3FF;
    private const int WindowsRussian = 0x19;

    public static string Name => IsRussian ? "Russian" : "English";

    private static bool IsRussian =>
        OperatingSystem.IsWindows()
            ? (GetUserDefaultUILanguage() & PrimaryLanguageBits) == WindowsRussian
            : Locale?.StartsWith("ru", StringComparison.Ordinal) == true;

    /// <summary>
    /// The first variable that is not empty decides, so LC_ALL=C gives English even with
    /// LANG=ru_RU.UTF-8.
    /// </summary>
    private static string? Locale =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
