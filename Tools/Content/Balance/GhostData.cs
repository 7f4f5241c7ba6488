using static CommonDLL.Static.CharacterType;

namespace Vantorel.Content;

/// <summary>Where the ghosts of the Ninth Shift show themselves; tiers count from 1 here, as in their texts' keys.</summary>
public static class GhostData
{
    private static readonly (CharacterType Who, int[] Tiers)[] Haunts =
    [
        (Lupis, [2, 8, 17, 26, 35, 44]),
        (Brokhard, [4, 11, 20, 29, 38, 47]),
        (Velmir, [6, 14, 23, 32, 41, 50]),
    ];

    public static void AddTo(StaticData data) =>
        data.Ghosts.AddRange(
            Haunts.SelectMany(haunt => haunt.Tiers.Select(tier => Ghost(haunt.Who, tier))).OrderBy(ghost => ghost.Tier)
        );

    private static Ghost Ghost(CharacterType who, int tier) =>
        new()
        {
            Id = who,
            Tier = tier,
            Dialogues = $"ghost_tier_{tier}",
            Actions = [(int)GhostActionType.FlyAround, (int)GhostActionType.Speak],
        };
}
