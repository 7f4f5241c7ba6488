namespace Vantorel.Common;

/// <summary>Keeps one JSON document per key among the player's files.</summary>
public sealed class JsonDiskStorageService(JsonTypes? types = null) : IStorageService
{
    public const string EncodeFilePrefix = ".dwd";

    public void Save(string key, object? data) => Application.Files.Write(FileOf(key), data.ToJson(types));

    /// <summary>A document that cannot be read counts as absent: its owner then starts from its defaults.</summary>
    public T? Load<T>(string key)
    {
        try
        {
            return Application.Files.Read(FileOf(key)) is { } text ? text.FromJson<T>(types) : default;
        }
        catch (Exception)
        {
            return default;
        }
    }

    public void Remove(string key) => Application.Files.Delete(FileOf(key));

    public bool IsDataExists(string key) => Application.Files.Exists(FileOf(key));

    private static string FileOf(string key) => key + EncodeFilePrefix;
}
