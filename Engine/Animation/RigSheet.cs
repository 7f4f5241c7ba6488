/*
 * Parses an SVG file into a size, a clip script and one limb for each top-level group, in file
 * order. Load keeps one sheet per path, which its users share. The constructor links limbs to
 * parents by index but renders nothing: each picture waits in a Lazy until Cut, Silhouette or a
 * drawing reads it.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Vantorel.Engine;

/// <summary>A rig's SVG file, cut into limbs once per process. The format is described in docs/rigs.md.</summary>
internal sealed class RigSheet
{
    private static readonly ConcurrentDictionary<string, RigSheet> Loaded = new(StringComparer.OrdinalIgnoreCase);

    private RigSheet(string path)
    {
        var svg = XElement.Parse(Assets.ReadText(path + ".svg"));
        var space = svg.Name.Namespace;
        // The box must start at 0 0 because pivots are flipped with the height alone: at height
        // 200, a data-pivot of "50 180" becomes (50, 20).
        Size = Numbers(svg, "viewBox") is [0, 0, var width, var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"The rig {path} needs a viewBox that starts at 0 0");
        Script = string.Concat(svg.Elements(space + "metadata").Select(element => element.Value));

        var groups = svg.Elements(space + "g").ToList();
        // Stays parallel to the groups, so a position in it is also a limb's index.
        var names = groups.ConvertAll(group => (string?)group.Attribute("id"));
        Limbs =
        [
            .. groups.Select(group => new Limb(
                (string?)group.Attribute("id") ?? "",
                ParentOf(group),
                Numbers(group, "data-pivot") is [var x, var y]
                    ? new Vector2(x, Size.Y - y)
                    : new Vector2(Size.X / 2, 0),
                IsHidden: group.Attribute("data-hidden") != null,
                IsAdditive: group.Attribute("data-additive") != null,
                new(() =>
                    Sprite.Trimmed(
                        new XElement(svg.Name, svg.Attributes(), svg.Elements(space + "defs"), group).ToString()
                    )
                )
            )),
        ];

        // A limb without a parent gets -1, and a parent may stand later in the file than its
        // child.
        int ParentOf(XElement group) =>
            (string?)group.Attribute("data-parent") is not { } parent ? -1
            : names.Contains(parent) ? names.IndexOf(parent)
            : throw new InvalidDataException($"The rig {path} has no limb called {parent}");
    }

    public Vector2 Size { get; }

    /// <summary>What the limbs that always show paint at rest, from the sheet's lower left corner.</summary>
    public Rect Silhouette =>
        _silhouette ??= Limbs
            .Where(limb => !limb.IsHidden)
            .Select(limb => limb.Picture.Value.Area)
            .Aggregate((all, area) => all.Union(area));

    private Rect? _silhouette;

    /// <summary>From back to front.</summary>
    public Limb[] Limbs { get; }

    public string Script { get; }

    /// <summary>Cuts all limbs side by side, before the first is drawn.</summary>
    public void Cut()
    {
        // The first picture stands for all of them, so repeated calls cost one check.
        if (!Limbs[0].Picture.IsValueCreated)
            Parallel.ForEach(Limbs, limb => _ = limb.Picture.Value);
    }

    /// <summary>
    /// Two threads may both parse a new path, but one sheet is stored and both receive it.
    /// </summary>
    public static RigSheet Load(string path) => Loaded.GetOrAdd(path, static path => new RigSheet(path));

    /// <summary>
    /// A missing attribute gives an empty array, which fails the callers' patterns and leads to
    /// their fallback or exception.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    /// <param name="Pivot">From the sheet's lower left corner, like the picture's area.</param>
    internal sealed record Limb(
        string Name,
        int Parent,
        Vector2 Pivot,
        bool IsHidden,
        bool IsAdditive,
        Lazy<(Sprite Sprite, Rect Area)> Picture
    );
}
