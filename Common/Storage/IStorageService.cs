namespace Vantorel.Common;

/// <summary>Keeps whole objects under text keys.</summary>
public interface IStorageService
{
    void Save(string key, object? data);

    /// <summary>The value under the key, or the type's default when there is none.</summary>
    T? Load<T>(string key);

    void Remove(string key);

    bool IsDataExists(string key);
}
