using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine;

/// <summary>
/// The shipped files, by their path below the data folder, with or without the extension and in any case.
/// Paths are only ever looked up in an index, so none can lead outside.
/// </summary>
public static class Assets
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Data");
    private static readonly string[] Paths = ListFiles();
    private static readonly Dictionary<string, string> Index = BuildIndex();

    private static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    public static bool Exists(string path) => Index.ContainsKey(path);

    /// <summary>The paths of everything below a folder, sorted, without extensions.</summary>
    public static IEnumerable<string> List(string folder) =>
        Paths
            .Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase))
            .Select(WithoutExtension);

    /// <summary>Where an asset lies on disk, for a host that streams it.</summary>
    public static string FileOf(string path) =>
        Index.TryGetValue(path, out var file)
            ? Path.Combine(Folder, file)
            : throw new FileNotFoundException($"Missing asset: {path}");

    public static string ReadText(string path) => File.ReadAllText(FileOf(path));

    public static string? TryReadText(string path) => Exists(path) ? ReadText(path) : null;

    /// <summary>Reads an art table: JSON with enumerations by name and colours as "#RRGGBB".</summary>
    public static T ReadTable<T>(string path) =>
        JsonSerializer.Deserialize<T>(ReadText(path), TableFormat)
        ?? throw new InvalidDataException($"Empty table: {path}");

    private static string[] ListFiles() =>
        Directory.Exists(Folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    private static Dictionary<string, string> BuildIndex()
    {
        var index = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in Paths)
        {
            index[path] = path;
            index.TryAdd(WithoutExtension(path), path);
        }
        return index;
    }

    private static string WithoutExtension(string path) => Path.ChangeExtension(path, null);

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }
}
