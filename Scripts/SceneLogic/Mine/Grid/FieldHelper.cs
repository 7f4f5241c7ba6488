using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantorel.Deepward;

/// <summary>Loads attack-grid layouts on demand and keeps them for the life of the process.</summary>
public static class FieldHelper
{
    public const string FallbackFigureId = "1_point";
    public const string FigureTypeName = "Deepward.Dto.FieldFigure";
    public const string PointAreaTypeName = "Deepward.Dto.FieldPointArea";

    private static readonly Dictionary<string, Field> Fields = [];
    private static readonly List<FieldFigure> FigurePool = [];

    /// <summary>Every figure loaded so far, in load order.</summary>
    public static IReadOnlyList<FieldFigure> Figures => FigurePool;

    /// <summary>The layout of that name, or null when there is none. An area brings its figures with it.</summary>
    public static Field? LoadSpecificFieldData(string name)
    {
        if (Fields.TryGetValue(name, out var cached))
            return cached;
        if (Assets.TryReadText(Paths.ResourcesTextDataFieldPath + name) is not { } json)
            return null;

        var field = Parse(json);
        Fields[name] = field;
        if (field is FieldFigure figure)
            FigurePool.Add(figure);
        else if (field is FieldPointArea area)
            foreach (var figureName in area.Figures.Keys)
                LoadSpecificFieldData(figureName);
        return field;
    }

    /// <summary>Reads one layout. Its "$type" picks between the two layout records and can name nothing else.</summary>
    public static Field Parse(string json)
    {
        var root = JObject.Parse(json);
        var typeName = root.Value<string>("$type");
        return typeName switch
        {
            FigureTypeName => new FieldFigure(Read<global::Deepward.Dto.FieldFigure>(root)),
            PointAreaTypeName => new FieldPointArea(Read<global::Deepward.Dto.FieldPointArea>(root)),
            _ => throw new JsonSerializationException($"Unknown layout type '{typeName}'"),
        };
    }

    /// <summary>The most specific area for a wall; all three numbers count from 1.</summary>
    /// <remarks>Only the tier's area is read here. The others are found if the preloader has cached them.</remarks>
    public static FieldPointArea GetSuitePointArea(int tier, int mine, int wall) =>
        Fields.GetValueOrDefault($"{tier}_{mine}_{wall}") as FieldPointArea
        ?? Fields.GetValueOrDefault($"{tier}_{mine}") as FieldPointArea
        ?? LoadSpecificFieldData($"{tier}") as FieldPointArea
        ?? GetDefaultPointArea();

    /// <summary>The area of a wall that has no layout: empty at first, with every known figure weighing the same.</summary>
    public static FieldPointArea GetDefaultPointArea()
    {
        if (FigurePool.Count == 0)
            LoadSpecificFieldData(FallbackFigureId);
        return new FieldPointArea(FigurePool.ToDictionary(figure => figure.Id, _ => (float)(100 / FigurePool.Count)));
    }

    private static T Read<T>(JObject root) =>
        root.ToObject<T>() ?? throw new JsonSerializationException("The layout is empty");
}
