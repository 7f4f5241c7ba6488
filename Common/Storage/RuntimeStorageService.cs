namespace Vantorel.Common;

/// <summary>Holds live objects in memory; scenes hand each other values through it.</summary>
public sealed class RuntimeStorageService : IStorageService
{
    private readonly Dictionary<string, object?> _data = [];

    public void Save(string key, object? data) => _data[key] = data;

    public T? Load<T>(string key) => _data.TryGetValue(key, out var value) ? (T?)value : default;

    public void Remove(string key) => _data.Remove(key);

    public bool IsDataExists(string key) => _data.ContainsKey(key);
}
