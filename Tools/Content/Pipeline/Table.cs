using System.Globalization;

namespace Vantorel.Content;

/// <summary>Reads the catalogue's tables: a header line, then one row per line, with '|' between the cells.</summary>
public static class Table
{
    public static IReadOnlyList<T> Read<T>(string text, Func<TableRow, T> read) =>
        [.. text.Split('\n').Skip(1).Select((line, index) => read(new TableRow(index, line)))];
}

/// <summary>A row of a table, read cell by cell from left to right.</summary>
public sealed class TableRow(int index, string line)
{
    private readonly Queue<string> _cells = new(line.Split('|', StringSplitOptions.TrimEntries));

    public int Index => index;

    public string Text() =>
        _cells.TryDequeue(out var cell) ? cell : throw new ContentException($"error: too few cells in: {line}");

    public int Number() => int.Parse(Text(), CultureInfo.InvariantCulture);

    public bool Flag() => Text().Length > 0;

    public Color Color() => Engine.Color.Parse(Text());

    public Name Name() => new(Text(), Text());

    public T Choice<T>()
        where T : struct, Enum => Enum.Parse<T>(Text());
}

/// <summary>What something is called in both languages.</summary>
public sealed record Name(string English, string Russian)
{
    public Translation For(string key) => new(key, English, Russian);
}
