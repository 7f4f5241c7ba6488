using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vantorel.Common;

/// <summary>The only classes that a "$type" member may name, so that a file can never choose what code runs.</summary>
public sealed class JsonTypes(params Type[] types) : ISerializationBinder
{
    private readonly Dictionary<string, Type> _byName = types.ToDictionary(type => type.Name);

    public static JsonTypes None { get; } = new();

    internal JsonSerializerSettings Settings() =>
        new() { TypeNameHandling = TypeNameHandling.Auto, SerializationBinder = this };

    Type ISerializationBinder.BindToType(string? assemblyName, string typeName) =>
        assemblyName is null && _byName.TryGetValue(typeName, out var type)
            ? type
            : throw new JsonSerializationException($"Unknown $type: {typeName}");

    void ISerializationBinder.BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // Refusing here keeps a document that could not be read back from replacing one that can.
        if (_byName.GetValueOrDefault(serializedType.Name) != serializedType)
            throw new JsonSerializationException($"{serializedType} is not among the saved types");

        assemblyName = null;
        typeName = serializedType.Name;
    }
}
