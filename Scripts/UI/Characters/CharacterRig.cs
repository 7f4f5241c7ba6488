namespace Vantorel.Deepward;

/// <summary>The figures of the five speakers, facing right. Their shared clips are in Data/Rigs/person.clips.</summary>
public static class CharacterRig
{
    public static readonly IReadOnlyList<CharacterType> Speakers =
    [
        CharacterType.Blacksmith,
        CharacterType.Merchant,
        CharacterType.Burglar,
        CharacterType.Valeri,
        CharacterType.Encelad,
    ];

    /// <summary>It idles on real time, since most conversations pause the game.</summary>
    public static Rig Of(CharacterType character) =>
        new($"Rigs/{character}", "Idle") { Animator = { Unscaled = true } };

    /// <summary>A square cut-out of the figure's head.</summary>
    public static Widget Face(CharacterType character, float size)
    {
        const float sheetUnitsShown = 290;
        var scale = size / sheetUnitsShown;
        var above =
            character == CharacterType.Valeri ? 165
            : character == CharacterType.Encelad ? 50
            : 100;
        var figure = Of(character);
        figure.Size = figure.NaturalSize * scale;
        return new Widget().Sized(size).Clipped().With(figure.Floating().At(Anchor.Top, 0, above * scale));
    }
}
