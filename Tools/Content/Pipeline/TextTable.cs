/*
 * Collects translations from several sources under one normalized key and renders them as a JSON
 * file per language. Add checks each text on arrival and files it either in the sorted table or in
 * the error list. Nothing throws until ToFiles, which reports the whole error list at once, so it
 * must be called after the last Add.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Vantorel.Content;

/// <summary>One text in both languages.</summary>
public sealed record Translation(string Key, string English, string Russian);

/// <summary>Gathers every text of the game, checks it, and writes one table per language.</summary>
public sealed partial class TextTable
{
    private const int Version = 1;

    /// <summary>
    /// Sorted by ordinal key, so the order of the output doesn't depend on the order of the Add
    /// calls.
    /// </summary>
    private readonly SortedDictionary<string, (Translation Text, string Origin)> _texts = new(StringComparer.Ordinal);
    private readonly List<string> _errors = [];

    /// <summary>Adds lines of key, English and Russian, separated by tabs; '#' starts a comment line.</summary>
    public void AddSheet(string name, IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            var origin = $"{name}({index + 1})";
            if (line.Split('\t') is [var key, var english, var russian])
                Add(new Translation(key, english, russian), origin);
            else
                _errors.Add($"{origin}: error: expected a key, English and Russian, separated by single tabs");
        }
    }

    public void Add(Translation text, string origin)
    {
        // Normalizing comes before the checks, so " Tin_Ore" and "tin_ore" are the same key, both
        // for finding duplicates and in the output.
        text = text with { Key = text.Key.Trim().ToLowerInvariant() };
        if (FindMistake(text) is { } mistake)
            _errors.Add($"{origin}: error: '{text.Key}' {mistake}");
        else
            _texts.TryAdd(text.Key, (text, origin));
    }

    public IEnumerable<GeneratedFile> ToFiles() =>
        _errors.Count > 0
            ? throw new ContentException(string.Join('\n', _errors))
            : [ToFile("English", text => text.English), ToFile("Russian", text => text.Russian)];

    /// <summary>
    /// Returns null for a good text. Blanks are ruled out first. A repeated key is fine if both
    /// wordings match exactly; TryAdd then keeps the first entry and its origin.
    /// </summary>
    private string? FindMistake(Translation text)
    {
        if (new[] { text.Key, text.English, text.Russian }.Any(string.IsNullOrWhiteSpace))
            return "lacks its key or a language";
        if (!Placeholders(text.English).SetEquals(Placeholders(text.Russian)))
            return "has different placeholders in English and Russian";
        if (_texts.TryGetValue(text.Key, out var first) && first.Text != text)
            return $"already has another text in {first.Origin}";
        return null;
    }

    // One sorted entry per line keeps the diffs of these files readable.
    private GeneratedFile ToFile(string language, Func<Translation, string> pick)
    {
        var entries = _texts.Values.Select(entry =>
            "    " + JsonConvert.SerializeObject(new { entry.Text.Key, Text = pick(entry.Text) })
        );
        return new GeneratedFile(
            $"FileData/Language/BuildInLocalization/{language}.json",
            $"{{\n  \"Version\": {Version},\n  \"Code\": \"{language}\",\n  \"Values\": [\n{string.Join(",\n", entries)}\n  ]\n}}\n"
        );
    }

    /// <summary>
    /// Keeps just the numbers, as a set: "{0:N0} of {1}" gives 0 and 1, so a translation may
    /// reorder, repeat or format its placeholders differently.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
