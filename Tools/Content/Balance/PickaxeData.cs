/*
 * Builds the pickaxes from the designs in Armoury. Plain gives what each design has in common:
 * damage by tier and what the player must have reached. MainLine, Mythical and Gift start from it
 * and override or add fields, and Special picks the recipe by the design's type. As later "with"
 * blocks win over earlier ones, a value set in Plain holds unless a caller replaces it.
 */
namespace Vantorel.Content;

/// <summary>What each pickaxe costs and does.</summary>
public static class PickaxeData
{
    /// <summary>
    /// HitEffect refers to the effects by these ids, so both must be among the PickaxeEffects added
    /// below.
    /// </summary>
    private const string Freeze = "pickaxe_effect_freeze";
    private const string Mend = "pickaxe_effect_mend";

    public static void AddTo(StaticData data)
    {
        data.PickaxeEffects.AddRange([
            new() { Id = Freeze, Type = PickaxeEffectType.Freeze },
            new() { Id = Mend, Type = PickaxeEffectType.HealthRecover },
        ]);

        // The tutorial relies on the first two: a free one without a hilt, then the one it has the player forge.
        data.Pickaxes.Add(Plain(Armoury.Starter) with { Damage = 12 });
        // The tutorial's price and single ingredient replace what MainLine worked out; the hilt
        // and the first ingredient's id are kept from it.
        data.Pickaxes.Add(
            MainLine(Armoury.MainLine[0]) with
            {
                Cost = 500,
                Ingredient1Amount = 5,
                Ingredient2Id = "",
                Ingredient2Amount = 0,
            }
        );
        // The first design was added above with its own price, so it is skipped here or its id
        // would appear twice.
        data.Pickaxes.AddRange(Armoury.MainLine.Skip(1).Select(MainLine));
        data.Pickaxes.AddRange(Armoury.Special.Select(Special));
    }

    /// <summary>
    /// Design tiers count from 0 and required tiers from 1. The required damage level would be 0
    /// for the first tier, so it is raised to 1.
    /// </summary>
    private static Pickaxe Plain(PickaxeDesign design) =>
        new()
        {
            Id = design.Id,
            Type = design.Type,
            Damage = Curve.PickaxeDamage(design.Tier),
            RequiredTierNumber = design.Tier + 1,
            RequiredDamageLevel = Math.Max(1, design.Tier * Curve.DamageLevelsPerTier),
        };

    /// <summary>
    /// Needs the material of the pickaxe's own tier and the one after it, and the first of them
    /// must have a hilt.
    /// </summary>
    private static Pickaxe MainLine(PickaxeDesign design)
    {
        var tier = design.Tier;
        // Amounts grow in whole steps: tier 19 takes 3 and 1 ingots, tier 20 takes 4 and 1, and
        // tier 25 takes 4 and 2.
        var pickaxe = Plain(design) with
        {
            Cost = Curve.Gold(2000, tier),
            Hilt = Materials.All[tier].Hilt,
            Ingredient1Id = Materials.All[tier].Ingot,
            Ingredient1Amount = 3 + tier / 20,
            Ingredient2Id = Materials.All[tier + 1].Ingot,
            Ingredient2Amount = 1 + tier / 25,
        };

        // The last two pickaxes of a biome are rare, and better at something besides damage.
        var bonus = 3 + tier / 10;
        // The remainder is the pickaxe's place in its biome, counted from 0. At tier 14 the bonus
        // is 4, which gives 4 percent to crits and 8 to gold.
        return (tier % Biomes.TiersEach) switch
        {
            3 => pickaxe with { Rarity = Rarity.Rare, BonusFortunePercent = bonus },
            4 => pickaxe with { Rarity = Rarity.Rare, BonusCritPercent = bonus, BonusGoldPercent = 2 * bonus },
            _ => pickaxe,
        };
    }

    /// <summary>
    /// Donate and Ad pickaxes have the damage of a later tier, by 3 and by 1, but keep the
    /// requirements of their own. The last arm takes any type not named above it, so a new type
    /// becomes a legendary gift until it gets an arm.
    /// </summary>
    private static Pickaxe Special(PickaxeDesign design) =>
        design.Type switch
        {
            PickaxeType.Mythical => Mythical(design),
            PickaxeType.Donate => Plain(design) with
            {
                Rarity = Rarity.Legendary,
                Damage = Curve.PickaxeDamage(design.Tier + 3),
                Cost = 100 + 20 * design.Tier,
                BonusGoldPercent = 25,
                BonusCritPercent = 10,
                HitEffect = Mend,
            },
            PickaxeType.Ad => Plain(design) with
            {
                Rarity = Rarity.Rare,
                Damage = Curve.PickaxeDamage(design.Tier + 1),
                Cost = 3 + design.Tier / 3,
                BonusFortunePercent = 10,
            },
            PickaxeType.Reward => Gift(design) with
            {
                Rarity = Rarity.Rare,
                BonusGoldPercent = 20,
                BonusFortunePercent = 10,
            },
            _ => Gift(design) with
            {
                Rarity = Rarity.Legendary,
                BonusDamagePercent = 25,
                BonusGoldPercent = 50,
                BonusCritPercent = 10,
                BonusFortunePercent = 10,
                HitEffect = Mend,
            },
        };

    // A mythical pickaxe has its own tier's damage: with the next tier's, the two tiers that it was the best for were
    // over sooner than any others.
    private static Pickaxe Mythical(PickaxeDesign design)
    {
        // The biome supplies the relic for the recipe, and its number chooses the effect, so the
        // effects alternate from one biome to the next.
        var biome = Biomes.OfTier(design.Tier);
        // The bonus ore is two materials ahead, the deepest that the walls of this tier drop.
        return Plain(design) with
        {
            Rarity = Rarity.Legendary,
            Cost = Curve.Gold(4000, design.Tier),
            Hilt = design.MythicalHilt,
            Ingredient1Id = biome.Relic,
            Ingredient1Amount = 6,
            Ingredient2Id = Materials.All[design.Tier].Ingot,
            Ingredient2Amount = 5,
            BonusDamagePercent = 10,
            BonusDropItemId = Materials.All[design.Tier + 2].Ore,
            BonusDropItemPercent = 20,
            HitEffect = biome.Number % 2 == 0 ? Mend : Freeze,
        };
    }

    /// <summary>
    /// Lifts both requirements so that a gift can be used at once, while its damage stays that of
    /// the design's tier.
    /// </summary>
    private static Pickaxe Gift(PickaxeDesign design) =>
        Plain(design) with
        {
            RequiredTierNumber = 1,
            RequiredDamageLevel = 1,
        };
}
