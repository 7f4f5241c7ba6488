namespace CommonDLL.Dto;

/// <summary>One text. Keys are compared in lower case, however the table spells them.</summary>
public sealed record LocalizationString(string Key, string Text)
{
    public string Key { get; } = Key.ToLowerInvariant();
}

/// <summary>Every text of one language; its code is the language's English name.</summary>
public sealed record LocalizationData(int Version, string Code, IReadOnlyList<LocalizationString> Values)
{
    private readonly Dictionary<string, string> _texts = Values
        .DistinctBy(entry => entry.Key)
        .ToDictionary(entry => entry.Key, entry => entry.Text.Replace(@"\n", "\n"), StringComparer.OrdinalIgnoreCase);

    public string? Find(string key) => _texts.GetValueOrDefault(key);
}
