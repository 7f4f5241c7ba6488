/*
 * Turns an object into JSON text laid out between compact and indented. Of converts the document
 * to a JObject with the shared Serializer, puts each top-level member on a new line and has Format
 * lay out its value. The document must therefore serialize to an object; an array or a plain value
 * makes FromObject throw.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Vantorel.Content;

/// <summary>Writes a JSON object with one record per line, so that a change of balance reads well in a diff.</summary>
public static class JsonFile
{
    private static readonly JsonSerializer Serializer = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new StringEnumConverter(), new HexColorConverter() },
    };

    public static GeneratedFile Of(string path, object document)
    {
        var members = JObject.FromObject(document, Serializer).Properties();
        var lines = members.Select(member => $"  \"{member.Name}\": {Format(member.Value)}");
        return new GeneratedFile(path, $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    /// <summary>
    /// Only a top-level array with elements is broken up, one compact element per line; an empty
    /// one stays [] beside its name, and nested arrays stay inside their row.
    /// </summary>
    private static string Format(JToken value) =>
        value is JArray { Count: > 0 } rows
            ? $"[\n{string.Join(",\n", rows.Select(row => "    " + row.ToString(Formatting.None)))}\n  ]"
            : value.ToString(Formatting.None);

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
            writer.WriteValue(value.ToHex());

        public override Color ReadJson(
            JsonReader reader,
            Type type,
            Color existing,
            bool hasExisting,
            JsonSerializer serializer
        ) => Color.Parse($"{reader.Value}");
    }
}
