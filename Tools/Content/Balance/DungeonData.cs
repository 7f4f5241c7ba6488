namespace Vantorel.Content;

/// <summary>Tiers, mines, walls and bosses.</summary>
public static class DungeonData
{
    /// <summary>Artefact drops stop at this number, so no tier may ask for more.</summary>
    public const int ArtefactsPerTier = 30;

    private const int WallCoefficients = 10;
    private const int FirstTierChestPercent = 2;

    /// <summary>The tutorial mine whose walls must last long enough to charge the first ability.</summary>
    private const int EnergyLessonMine = 3;

    // The first two mines are dug with the rusty pickaxe.
    private static readonly int[] TutorialWallHealth = [410, 420, 900, 1100, 1100, 1100];

    // Each mine of a tier leans further towards the deeper ores.
    private static readonly (int First, int Second, int Third)[] OreWeights =
    [
        (70, 25, 5),
        (62, 28, 10),
        (54, 31, 15),
        (46, 34, 20),
        (38, 37, 25),
        (30, 40, 30),
    ];

    public static void AddTo(StaticData data)
    {
        data.Tiers.AddRange(Curve.Tiers.Select(Tier));
        data.TierBosses.AddRange(Curve.Tiers.Select(Boss));
        data.Mines.AddRange(
            Curve.Tiers.SelectMany(tier => Enumerable.Range(0, Curve.MinesPerTier).Select(mine => Mine(tier, mine)))
        );
        data.MineWalls.AddRange(
            Enumerable.Range(0, WallCoefficients).Select(section => new MineWall((80 + 5 * section) / 100f))
        );
        data.MineCommonChances.AddRange([.. Chances(isOddTier: true), .. Chances(isOddTier: false)]);
    }

    private static Tier Tier(int tier) =>
        new()
        {
            WallItem1Id = Materials.All[tier].Ore,
            WallItem2Id = Materials.All[tier + 1].Ore,
            WallItem3Id = Materials.All[tier + 2].Ore,
            WallMoneyMin = Curve.Gold(WallGold(tier).Least, tier),
            WallMoneyMax = Curve.Gold(WallGold(tier).Most, tier),
            FirstIncreaseChestProbabilityTime = 3,
            FirstIncreaseChestProbabilityPercent = HasChestRelief(tier) ? 10 : 0,
            SecondIncreaseChestProbabilityTime = 6,
            SecondIncreaseChestProbabilityPercent = HasChestRelief(tier) ? 25 : 0,
            RequireArtefacts = ArtefactsPerTier,
        };

    // The first tier pays what the tutorial's prices were set by. Later walls pay less: one who keeps up then spends all
    // that a tier brings, and the walls stay a match for the pickaxe.
    private static (int Least, int Most) WallGold(int tier) => tier == 0 ? (100, 150) : (62, 93);

    // The mine warns of a wall of over 30 hits and a boss of over 150. One who keeps up meets the milder warning in
    // the later walls of a mine, and nearly all through the last tier.
    private static int WallHits(int tier, int mine) => IsLast(tier) ? 36 : Math.Min(20 + 3 * tier / 4, 29) + mine;

    private static int BossHits(int tier) => IsLast(tier) ? 200 : Math.Min(120 + 3 * tier, 150);

    private static bool IsLast(int tier) => tier == Curve.TierCount - 1;

    // Chests must not grow likelier during the tutorial, or one would cut the energy lesson short. The last tier has
    // none to grow likelier: it leads to no other tier, and its chests would open the first one again at once.
    private static bool HasChestRelief(int tier) => tier != 0 && !IsLast(tier);

    private static TierBoss Boss(int tier)
    {
        // The first boss is a lesson, and the god's guardian mends faster than any other.
        var (percent, duration, timeout) =
            tier == 0 ? (5, 2, 24)
            : IsLast(tier) ? (10, 3, 10)
            : (10, 3, 12);
        return new()
        {
            Health = Curve.Hits(BossHits(tier), tier),
            HealPercent = percent,
            HealDuration = duration,
            HealTimeout = timeout,
            DropItemId = Biomes.OfTier(tier).Relic,
            AmountMin = 1,
            AmountMax = 3,
        };
    }

    private static Mine Mine(int tier, int mine) =>
        new()
        {
            TierNumber = tier + 1,
            AverageWallHealth = tier == 0 ? TutorialWallHealth[mine] : Curve.Hits(WallHits(tier, mine), tier),
            ChestPercent = (tier, mine) switch
            {
                (0, EnergyLessonMine) => 0,
                // The first tier has no drought relief (see Tier), and is played again after a prestige with every
                // wall falling to one click: rarer chests keep that second pass from being over in minutes.
                (0, _) => FirstTierChestPercent,
                _ when IsLast(tier) => 0,
                _ => null,
            },
        };

    private static IEnumerable<MineCommonChance> Chances(bool isOddTier) =>
        OreWeights.Select(weights => new MineCommonChance
        {
            IsOddTier = isOddTier,
            Item1Percent = weights.First,
            Item2Percent = weights.Second,
            Item3Percent = weights.Third,
            ChestPercent = 8,
        });
}
