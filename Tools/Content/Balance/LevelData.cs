/*
 * Builds each ladder as a list of rungs: Ladder counts levels from 0 and calls a function that
 * works out one rung. The rungs take their values and costs from Curve, mostly at a tier derived
 * from the level, so a change to the curve moves the ladders with it. Rung 0 of the skills,
 * abilities and miner costs nothing, as it is what the player starts with.
 */
namespace Vantorel.Content;

/// <summary>The ladders that the player climbs: skills, abilities, the auto-miner and prestige.</summary>
public static class LevelData
{
    private const int ChanceLevels = 50;
    /// <summary>
    /// Ability doubles the level to get a tier, so the top rung, 24, is sized for tier 48. More
    /// rungs would reach further along the curve.
    /// </summary>
    private const int AbilityLevels = 25;
    private const int MinerLevels = 20;
    /// <summary>
    /// With 20 levels this makes four stages.
    /// </summary>
    private const int MinerLevelsPerStage = 5;
    private const int PrestigeLevels = 5;

    public static void AddTo(StaticData data)
    {
        // The length follows the tier count, so new tiers bring the damage levels that their
        // pickaxes require.
        data.DamageLevels.AddRange(Ladder(Curve.TierCount * Curve.DamageLevelsPerTier, Damage));
        data.CritLevels.AddRange(Ladder(ChanceLevels, Chance));
        data.FortuneLevels.AddRange(Ladder(ChanceLevels, Chance));

        data.ExplosiveStrikeLevels.AddRange(
            Ladder(AbilityLevels, level => Ability(level, hits: 6, energy: 10, cooldown: 8))
        );
        // AdditionalParameter grows by one a level, from 10 to 34, while the duration stays the
        // same.
        data.FreezingLevels.AddRange(
            Ladder(AbilityLevels, level =>
                Ability(level, hits: 0.15, energy: 15, cooldown: 6) with
                {
                    Duration = 8,
                    AdditionalParameter = 10 + level,
                }
            )
        );
        data.AcidLevels.AddRange(
            Ladder(AbilityLevels, level => Ability(level, hits: 0.4, energy: 20, cooldown: 4) with { Duration = 8 })
        );

        data.AutoMinerSpeedLevels.AddRange(Ladder(MinerLevels, MinerSpeed));
        data.AutoMinerCapacityLevels.AddRange(Ladder(MinerLevels, MinerCapacity));
        // Prestige levels count from 1, unlike the other rungs, or the first prestige would give
        // no bonus.
        data.Prestige.AddRange(Ladder(PrestigeLevels, index => Prestige(index + 1)));
    }

    private static IEnumerable<T> Ladder<T>(int levels, Func<int, T> rung) => Enumerable.Range(0, levels).Select(rung);

    // The first boss's lesson needs level 2 to be out of reach before it, and within reach of its gift of 15000.
    private static SkillLevel Damage(int level) =>
        Skill(
            Curve.SkillDamage(level),
            level switch
            {
                0 => 0,
                1 => 2000,
                _ => Math.Max(10000 + 200 * (level - 2), Curve.Gold(2700, (double)level / Curve.DamageLevelsPerTier)),
            }
        );

    /// <summary>
    /// Rises evenly from 2 at level 0 to 30 at the last level, 49, rounded to one decimal: level 10
    /// gives 7.7. Dividing by one less than the count is what makes the last rung reach 30.
    /// </summary>
    private static SkillLevel Chance(int level) =>
        Skill(MathF.Round(2 + 28f * level / (ChanceLevels - 1), 1), level == 0 ? 0 : Curve.Gold(1200, level));

    private static SkillLevel Skill(float value, int gold) =>
        new()
        {
            Value = value,
            CostCurrencyType = CurrencyType.Gold,
            CostCurrencyAmount = gold,
        };

    // An ability keeps up with one level for every two tiers.
    private static AbilityLevel Ability(int level, double hits, int energy, float cooldown) =>
        new()
        {
            Damage = Curve.Hits(hits, 2 * level),
            EnergyCost = energy,
            Cooldown = cooldown,
            CostCurrencyType = CurrencyType.Gold,
            CostCurrencyAmount = level == 0 ? 0 : Curve.Gold(1600, 2 * level),
        };

    /// <summary>
    /// Level 0 gives 30 at stage 1, and level 19 gives 600 at stage 4.
    /// </summary>
    private static AutoMinerSpeedLevels MinerSpeed(int level) =>
        new()
        {
            Amount = 30 * (level + 1),
            Stage = level / MinerLevelsPerStage + 1,
            CurrencyCost = level == 0 ? [] : new() { [CurrencyType.Gold] = Curve.Gold(1500, 2 * level + 1) },
        };

    /// <summary>
    /// The sum is rounded before it is multiplied, so capacities are whole tens: 30 at level 0, 50
    /// at level 1, 2000 at level 19. Levels are paid in ingots of every second material, so level
    /// 19 needs 12 ingots of Materials.All[39], and that entry must exist.
    /// </summary>
    private static AutoMinerCapacityLevels MinerCapacity(int level) =>
        new()
        {
            Capacity = 10 * (int)Math.Round(3 + 2 * level + 0.44 * level * level),
            ItemsCost = level == 0 ? [] : new() { [Materials.All[2 * level + 1].Ingot] = 3 + level / 2 },
        };

    /// <summary>
    /// WallHealthPercent is the same at each level; the other bonuses grow in step with it.
    /// </summary>
    private static Prestige Prestige(int level) =>
        new()
        {
            CriticalPercent = 5 * level,
            FortunePercent = 5 * level,
            GoldPercent = 25 * level,
            WallHealthPercent = 50,
        };
}
