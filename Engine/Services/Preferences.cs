/*
 * Keeps text values by key in one JSON file among the player's files. The static class forwards to
 * the stage's PreferenceFile and turns numbers to and from culture-independent text on the way.
 * The file is read on first use; from then on calls work on the set in memory, and Save hands the
 * whole set to the FileStore's writer if it was marked as changed.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantorel.Engine;

/// <summary>Small settings and flags that outlive the run. Changes are written when their frame ends.</summary>
public static class Preferences
{
    private static PreferenceFile Store => Stage.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    /// <summary>
    /// "NaN" and "Infinity" parse as floats, so they get past Parse and are turned into the
    /// fallback here.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Parse(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Hands the changes to the writer now, ahead of any file written later.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// A missing key reaches TryParse as null and fails like malformed text, so both give the
    /// fallback. As an int, "12" is read and "1.5" is not.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}

internal sealed class PreferenceFile(FileStore files)
{
    private const string FileName = "preferences.json";
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private bool _isChanged;

    private SortedDictionary<string, string> Values => field ??= Load();

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _isChanged |= Get(key) != value;
        Values[key] = value;
    }

    public void Delete(string key) => _isChanged |= Values.Remove(key);

    public void DeleteAll()
    {
        // Clearing may load the file first, and Load can set the flag itself, so the flag is set
        // afterwards.
        Values.Clear();
        _isChanged = true;
    }

    public void Save()
    {
        if (_isChanged)
            files.Write(FileName, JsonSerializer.Serialize(Values, Format));
        _isChanged = false;
    }

    private SortedDictionary<string, string> Load()
    {
        try
        {
            // A missing file counts as an empty object. A file holding just a JSON null is treated
            // as damaged.
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(files.Read(FileName) ?? "{}");
            return new(stored ?? throw new JsonException("The file holds no values"), StringComparer.Ordinal);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {FileName}: {exception.Message}");
            // Marks the empty set for writing if a copy of the unreadable file exists, so that
            // Save does not replace the sole copy.
            _isChanged = files.TryCopyAside(FileName);
            return new(StringComparer.Ordinal);
        }
    }
}
