using System.Collections.Concurrent;

namespace Vantorel.Common;

/// <summary>
/// Keeps one JSON document per key among the player's files. A document is written only when its text differs from
/// what this storage last read or wrote, so that its owner may save it as often as it likes.
/// </summary>
public sealed class JsonDiskStorageService(JsonTypes? types = null) : IStorageService
{
    public const string EncodeFilePrefix = ".dwd";

    // What each file holds, as far as this storage knows. A write that fails forgets it, so the next save tries again.
    private readonly ConcurrentDictionary<string, string> _onDisk = new();

    // Damaged documents whose copy could not be made yet.
    private readonly ConcurrentDictionary<string, bool> _mustSetAside = new();

    public void Save(string key, object? data)
    {
        if (_mustSetAside.ContainsKey(key))
        {
            if (Application.Files.Exists(FileOf(key)) && !Application.Files.TryCopyAside(FileOf(key)))
                return;
            _mustSetAside.TryRemove(key, out _);
        }

        var text = data.ToJson(types);
        if (_onDisk.TryGetValue(key, out var known) && known == text)
            return;

        _onDisk[key] = text;
        Application.Files.Write(FileOf(key), text, exception =>
        {
            _onDisk.TryRemove(new KeyValuePair<string, string>(key, text));
            Log.Error($"Cannot write {FileOf(key)}: {exception.Message}");
        });
    }

    /// <summary>
    /// A document that cannot be read counts as absent, and a value of the wrong type as missing: its owner then starts
    /// from its defaults. Either way the file as it was is copied aside, and it is not saved over until that copy exists.
    /// </summary>
    public T? Load<T>(string key)
    {
        try
        {
            if (Application.Files.Read(FileOf(key)) is not { } text)
                return default;
            _onDisk[key] = text;
            var (value, damage) = SavedJson.Read<T>(text, types);
            if (damage != null)
            {
                Log.Warning($"{FileOf(key)} was damaged: {damage}");
                SetAside(key);
            }
            return value;
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot read {FileOf(key)}, it starts anew: {exception.Message}");
            SetAside(key);
            return default;
        }
    }

    public void Remove(string key)
    {
        _onDisk.TryRemove(key, out _);
        Application.Files.Delete(FileOf(key));
    }

    public bool IsDataExists(string key) => Application.Files.Exists(FileOf(key));

    private void SetAside(string key)
    {
        if (!Application.Files.TryCopyAside(FileOf(key)))
            _mustSetAside[key] = true;
    }

    private static string FileOf(string key) => key + EncodeFilePrefix;
}
