/*
 * Reads a flat JSON object of strings into a dictionary, and falls back to what it has when the
 * file is missing or malformed.
 */
using System.Text.Json;

namespace Vantorel.Desktop;

/// <summary>The addresses and keys in "settings.json" beside the executable.</summary>
internal static class SettingsFile
{
    public static Dictionary<string, string> Read()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        var settings = new Dictionary<string, string>();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // A repeated name keeps its last value and null becomes "". A number throws
            // InvalidOperationException, which ends the reading but keeps the earlier entries.
            foreach (var setting in document.RootElement.EnumerateObject())
                settings[setting.Name] = setting.Value.GetString() ?? "";
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"Cannot read {path}: {error.Message}");
        }
        return settings;
    }
}
