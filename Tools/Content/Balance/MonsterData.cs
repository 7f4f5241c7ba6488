/*
 * Adds the monsters, their spells and their spawn chances. Kinds holds what the species of one
 * type have in common, and HomeTier joins it to a species' biome to find the tier that the monster
 * is sized for. Monster uses that tier for health, ores and gold, and Haunts uses it to decide
 * where the species appears, so a change to a kind's home tier moves strength, loot and haunts
 * together.
 */
using static CommonDLL.Static.AttackDamageType;
using static CommonDLL.Static.MonsterAbilityCharacteristicType;

namespace Vantorel.Content;

/// <summary>The monsters' strength, spells, loot and haunts.</summary>
public static class MonsterData
{
    /// <summary>
    /// Kinds names the spells by these ids and AddTo defines them, so a new spell needs an entry in
    /// both.
    /// </summary>
    private const string Web = "monster_web";
    private const string Quake = "monster_quake";
    private const string Mend = "monster_mend";
    private const string Hellfire = "monster_hellfire";
    private const string Drain = "monster_drain";

    // Monsters do not grow with the tier. Each kind is sized for a different tier of its biome and met only near it.
    private static readonly Dictionary<MonsterType, Kind> Kinds = new()
    {
        [MonsterType.Spider] = new(
            HomeTier: 1,
            Hits: 45,
            AttackDelay: 3,
            [Web],
            Fears: FireAbility,
            Resists: AcidAbility,
            ItemData.EnergyPotion
        ),
        [MonsterType.Golem] = new(
            HomeTier: 2,
            Hits: 65,
            AttackDelay: 4.5f,
            [Quake, Mend],
            Fears: AcidAbility,
            Resists: FrostAbility,
            ItemData.HealthPotion
        ),
        [MonsterType.Demon] = new(
            HomeTier: 3,
            Hits: 55,
            AttackDelay: 3.5f,
            [Hellfire, Drain],
            Fears: FrostAbility,
            Resists: FireAbility,
            ItemData.DamagePotion
        ),
    };

    /// <summary>
    /// The spells' changes are negative where they take from the target. Mend is the exception: it
    /// adds health, and is turned from OtherApply to SelfApply so that it heals the monster.
    /// </summary>
    public static void AddTo(StaticData data)
    {
        data.MonstersAbilities.AddRange([
            Spell(Web, Energy, -4, duration: 1, delay: 9),
            Spell(Quake, Health, -1, duration: 1, delay: 12),
            Spell(Hellfire, Health, -1, duration: 3, delay: 14),
            Spell(Drain, Energy, -3, duration: 4, delay: 10),
            Spell(Mend, Health, 0.04f, duration: 3, delay: 10) with
            {
                Type = MonsterAbilityType.SelfApply,
                Percent = 1,
            },
        ]);
        data.Monsters.AddRange(Bestiary.All.Select(Monster));
        // One entry for each tier, holding one set of chances for each mine, both in order: their
        // positions tell which mine they belong to.
        data.MineMonstersSpawn.AddRange(
            Curve.Tiers.Select(tier => new MineMonsterSpawn
            {
                SpawnChances = [.. Enumerable.Range(0, Curve.MinesPerTier).Select(mine => Spawns(tier, mine))],
            })
        );
    }

    /// <summary>
    /// The kind's number is an offset from the biome's first tier. A golem of a biome that starts
    /// at tier 10 is sized for tier 12.
    /// </summary>
    private static int HomeTier(Species species) => species.Biome.FirstTier + Kinds[species.Type].HomeTier;

    private static Monster Monster(Species species)
    {
        // A species whose type has no entry in Kinds throws here and stops the build.
        var kind = Kinds[species.Type];
        // Tiers count from 0 here. The drops also read the ore of the next material, so
        // Materials.All must reach one past this tier.
        var tier = HomeTier(species);
        return new Monster
        {
            Id = species.Id,
            Type = species.Type,
            HealthMin = Curve.Hits(kind.Hits, tier),
            HealthMaxPercentOffset = 0.2f,
            Damage = 1,
            AttackTime = 1,
            AttackDelay = kind.AttackDelay,
            AttackDelayRange = 50,
            Abilities = kind.Spells,
            Resistance = new() { [kind.Fears] = 0.5f, [kind.Resists] = -0.5f },
            DropItems =
            [
                Drop(Materials.All[tier].Ore, EntityType.Ore, chance: 100, 2, 4),
                Drop(Materials.All[tier + 1].Ore, EntityType.Ore, chance: 50, 1, 3),
                Drop(kind.Potion, EntityType.Item, chance: 7, 1, 1),
            ],
            DropCurrency =
            [
                Drop(
                    nameof(CurrencyType.Gold),
                    EntityType.CurrencyGold,
                    chance: 100,
                    Curve.Gold(155, tier),
                    Curve.Gold(250, tier)
                ),
            ],
        };
    }

    /// <summary>
    /// Returns the chances of the species that haunt this tier, keyed by id. They add up to no more
    /// than the mine's percentage, which grows by 2 with each mine.
    /// </summary>
    private static MineMonsterSpawnChance Spawns(int tier, int mine)
    {
        // The order of Bestiary.All is kept, and it sets the positions used below. Where nothing
        // haunts the tier the result is an empty dictionary, and no division takes place.
        var species = Bestiary.All.Where(one => Haunts(one, tier)).ToList();
        var percent = 14 + 2 * mine;
        // The values rise with the position up to the full percentage. Three species in the first
        // mine, at 14 percent, get 4, 9 and 14: each step is a share of the whole, rounded down.
        return new()
        {
            Chance = species.Index().ToDictionary(one => one.Item.Id, one => percent * (one.Index + 1) / species.Count),
        };
    }

    // The first biome brings its monsters in one at a time, and none during the tutorial.
    private static bool Haunts(Species species, int tier) =>
        species.Biome == Biomes.OfTier(tier) && tier >= HomeTier(species) - (species.Biome.Number == 0 ? 0 : 1);

    /// <summary>
    /// Spells work on the monster's opponent unless the caller changes the type with a "with".
    /// </summary>
    private static MonsterAbility Spell(
        string id,
        MonsterAbilityCharacteristicType target,
        float change,
        float duration,
        float delay
    ) =>
        new()
        {
            Id = id,
            Type = MonsterAbilityType.OtherApply,
            Characteristics = new() { [target] = change },
            Duration = duration,
            UseTime = 2,
            UseDelay = delay,
            UseDelayRange = 150,
        };

    /// <summary>
    /// Callers give the largest count they want, and CountMax is stored one higher, as an exclusive
    /// bound: 2 to 4 ores become 2 and 5. The gold drop goes through here too.
    /// </summary>
    private static DropChance Drop(string id, EntityType type, float chance, int least, int most) =>
        new()
        {
            Id = id,
            Type = type,
            Chance = chance,
            Count = least,
            CountMax = most + 1,
        };

    /// <summary>
    /// Fears becomes +0.5 in the monster's Resistance and Resists becomes -0.5. The two must
    /// differ, or the second would overwrite the first. The Spells list is handed to each monster
    /// of the kind as it is, so it must not be altered.
    /// </summary>
    private sealed record Kind(
        int HomeTier,
        int Hits,
        float AttackDelay,
        List<string> Spells,
        AttackDamageType Fears,
        AttackDamageType Resists,
        string Potion
    );
}
