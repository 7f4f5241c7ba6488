/*
 * Turns a label's marked-up string into one Letter per visible character or line break, each
 * carrying the style in force at that point. Parse walks the text once and keeps a list of open
 * tags; TryApply adds to that list or removes from it, and StyleOf then works the style out afresh
 * from what is still open. The caller's list is cleared and refilled, and the placement fields of
 * its letters stay at their defaults until TextLayout.Flow fills them.
 */
using System.Globalization;

namespace Vantorel.Engine;

/// <summary>What the tags around a character ask for. A null colour or size is the label's own.</summary>
internal readonly record struct LetterStyle(
    Color? Color,
    float? Size,
    bool Bold,
    bool Underline,
    bool NoBreak,
    string? Link
);

/// <summary>A visible character of a label, and where the last layout put it.</summary>
internal record struct Letter(char Value, LetterStyle Style)
{
    public Font? Font;
    public float Size;
    public float Advance;
    public float X;
    public int Line;
}

/// <summary>Reads the tags color, size, b, u, nobr, lowercase, link and br. Anything else in brackets is plain text.</summary>
internal static class RichText
{
    private enum Tag
    {
        Color,
        Size,
        Bold,
        Underline,
        NoBreak,
        Lowercase,
        Link,
    }

    public static void Parse(string text, float fontSize, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        List<(Tag Tag, string Value)>? open = null;
        var style = default(LetterStyle);
        var lowercase = false;
        for (var i = 0; i < text.Length; i++)
        {
            // A '<' without a '>' or with an unknown name falls through: the bracket becomes a
            // letter and scanning goes on with the next character, so "a < b" stays as typed.
            if (readTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end)
            {
                var body = text.AsSpan(i + 1, end - i - 1);
                if (body is "br")
                {
                    letters.Add(new Letter('\n', style));
                    i = end;
                    continue;
                }
                if (TryApply(body, open ??= []))
                {
                    style = StyleOf(open, fontSize);
                    lowercase = open.Exists(entry => entry.Tag == Tag.Lowercase);
                    i = end;
                    continue;
                }
            }
            // Dropping '\r' makes "\r\n" a single line break.
            if (text[i] != '\r')
                letters.Add(new Letter(lowercase ? char.ToLowerInvariant(text[i]) : text[i], style));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> body, List<(Tag Tag, string Value)> open)
    {
        var closing = body.StartsWith('/');
        body = body.TrimStart('/');
        var equals = body.IndexOf('=');
        if (TagNamed(equals < 0 ? body : body[..equals]) is not { } tag)
            return false;
        // A closing tag removes the last open entry of its kind, so tags may overlap: after
        // "<b><u></b>" the underline is still on. With nothing to close it changes nothing, but it
        // still counts as a tag and is not shown.
        if (!closing)
            open.Add((tag, equals < 0 ? "" : body[(equals + 1)..].Trim("\"' ").ToString()));
        else if (open.FindLastIndex(entry => entry.Tag == tag) is >= 0 and var index)
            open.RemoveAt(index);
        return true;
    }

    private static Tag? TagNamed(ReadOnlySpan<char> name) =>
        name switch
        {
            "color" => Tag.Color,
            "size" => Tag.Size,
            "b" => Tag.Bold,
            "u" => Tag.Underline,
            "nobr" => Tag.NoBreak,
            "lowercase" => Tag.Lowercase,
            "link" => Tag.Link,
            _ => null,
        };

    private static LetterStyle StyleOf(List<(Tag Tag, string Value)> open, float fontSize)
    {
        var style = default(LetterStyle);
        // Entries run from the outermost tag to the innermost, so inner ones win, and a colour or
        // size that cannot be read keeps the outer one.
        foreach (var (tag, value) in open)
        {
            style = tag switch
            {
                Tag.Color => style with { Color = ParseColor(value) ?? style.Color },
                Tag.Size => style with { Size = ParseSize(value, fontSize) ?? style.Size },
                Tag.Bold => style with { Bold = true },
                Tag.Underline => style with { Underline = true },
                Tag.NoBreak => style with { NoBreak = true },
                Tag.Link => style with { Link = value },
                _ => style,
            };
        }
        return style;
    }

    private static Color? ParseColor(string value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xff6a5a),
            "green" => Color.Hex(0x9be04a),
            "blue" => Color.Hex(0x62d4ff),
            "yellow" => Color.Hex(0xffd84a),
            "orange" => Color.Hex(0xffa23a),
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    private static float? ParseSize(string value, float fontSize)
    {
        // With a font size of 28, "50%" gives 14, "+4" gives 32, "-4" gives 24 and "20" gives 20.
        // Percentages and signs count from the label's size, not from an enclosing size tag. An
        // empty value fails to parse here, which keeps value[0] below in range.
        if (!float.TryParse(value.AsSpan().TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return null;
        if (value.EndsWith('%'))
            return fontSize * number / 100;
        return value[0] is '+' or '-' ? fontSize + number : number;
    }
}
