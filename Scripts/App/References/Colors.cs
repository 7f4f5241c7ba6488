namespace Vantorel.Deepward;

/// <summary>The colours that the game's logic chooses between.</summary>
public static class Colors
{
    /// <summary>For a rich-text tag around an amount the player cannot afford.</summary>
    public const string ResourceNotEnoughAmountColor = "#FF0000";

    public static readonly Color FireTextColor = Color.Hex(0xff9a3c);
    public static readonly Color AcidTextColor = Color.Hex(0x9be04a);
    public static readonly Color FrostTextColor = Color.Hex(0x8fe2ff);
    public static readonly Color DefaultTextColor = Color.White;

    /// <summary>One per league, from the lowest; the other league colours are its shades.</summary>
    public static readonly IReadOnlyList<Color> LeagueHeaderColors = Array.ConvertAll<uint, Color>(
        [
            0xa8693a,
            0x8b89a8,
            0xd9773a,
            0x6f8fb8,
            0xb9c4dc,
            0xf0ac2e,
            0x46b35c,
            0x2fa8d8,
            0xd8404e,
            0x9355e0,
            0xe85fae,
            0xff7a2a,
        ],
        Color.Hex
    );

    public static readonly IReadOnlyList<Color> LeagueTextColors = LeagueShades(Color.White, 0.85f);
    public static readonly IReadOnlyList<Color> LeagueBackGroundColors = LeagueShades(Color.Hex(0x2a2440), 0.65f);

    private static Color[] LeagueShades(Color towards, float share) =>
        [.. LeagueHeaderColors.Select(color => Color.Lerp(color, towards, share))];
}
