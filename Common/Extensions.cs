using Newtonsoft.Json;

namespace Vantorel.Common;

/// <summary>Small operations that the whole game uses, the one JSON configuration among them.</summary>
public static class Extensions
{
    /// <summary>Throws on a bad text; an empty text or "null" gives the type's default.</summary>
    public static T? FromJson<T>(this string text, JsonTypes? types = null) =>
        JsonConvert.DeserializeObject<T>(text, (types ?? JsonTypes.None).Settings());

    public static string ToJson(this object? value, JsonTypes? types = null, bool indented = true) =>
        JsonConvert.SerializeObject(
            value,
            indented ? Formatting.Indented : Formatting.None,
            (types ?? JsonTypes.None).Settings()
        );

    public static T RandomElement<T>(this IReadOnlyList<T> list) => Rng.Shared.Pick(list);

    /// <summary>Whether a nickname holds only Latin letters, digits and underscores.</summary>
    public static bool CheckText(this string nick) => nick.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    public static void ClearChildObjects(this Node node, int fromIndex = 0)
    {
        foreach (var child in node.Children.Skip(fromIndex).ToArray())
            child.Destroy();
    }

    public static void ClearChildObjects(this Node node, IEnumerable<Node> ignore)
    {
        foreach (var child in node.Children.Except(ignore).ToArray())
            child.Destroy();
    }

    /// <summary>Whether all four corners of the widget are on the screen.</summary>
    public static bool IsFullyVisible(this Widget widget) =>
        widget.CanvasRect is { X: >= 0, Y: >= 0 } rect
        && rect.Right <= Canvas.ScreenSize.X
        && rect.Top <= Canvas.ScreenSize.Y;

    /// <summary>Six hexadecimal digits, without "#".</summary>
    public static string CovertToHex(this Color color) => color.WithAlpha(1).ToHex()[1..];

    /// <summary>A text that is no colour gives transparent black.</summary>
    public static Color GetHexColor(this string hexColor) =>
        Color.TryParse(hexColor, out var color) ? color : Color.Clear;
}
