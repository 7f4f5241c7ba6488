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
}
