namespace Vantorel.Content;

/// <summary>Shards in four breaks; those of higher leagues have splinters around them and shine.</summary>
public static class ShardIcons
{
    private static readonly (string Outline, string Light, string Dark, string Edge)[] Breaks =
    [
        ("M4-54 26-8 14 44-8 52-26 6Z", "M4-54-26 6-4 0Z", "M-4 0 26-8 14 44-8 52Z", "M-15-4-2-32"),
        ("M-14-52 32-20 22 10 4 54-28 4Z", "M-14-52 32-20 2-10-28 4Z", "M2-10 32-20 22 10 4 54Z", "M-19-8-11-39"),
        ("M-4-54 10-24 24-40 28 14 0 52-26 20Z", "M-4-54-26 20-2 12Z", "M24-40 28 14 0 52-2 12Z", "M-17 8-8-24"),
        ("M12-52 28 18 6 30-10 52-28 8-14-30Z", "M12-52-14-30-28 8 0 4Z", "M0 4 28 18 6 30-10 52Z", "M-19 0-9-25"),
    ];

    public static void Draw(Drawing icon, Shard shard)
    {
        var (outline, light, dark, edge) = Breaks[(shard.League - 1) % Breaks.Length];
        var splinters = (shard.League - 1) / Breaks.Length;
        icon.At(64, 64, 1, 18, () => icon.Solid(outline, shard.Color, light, dark, () => icon.Shine(edge)));
        if (splinters >= 1)
            icon.At(102, 94, 0.34f, 40, () => icon.Solid(outline, shard.Color, light, dark));
        if (splinters >= 2)
        {
            icon.At(23, 46, 0.3f, -16, () => icon.Solid(outline, shard.Color, light, dark));
            icon.Enchant(shard.Color);
        }
    }
}
