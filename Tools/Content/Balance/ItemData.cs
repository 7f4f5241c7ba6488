/*
 * Adds the resources, hilts, potions, dynamite and shop chests to the static data. Most rows come
 * from the lists in Materials, Biomes, Lights and Armoury, so a new material or biome gets its
 * items without a change here. Prices go through Curve.Gold with a tier, which ties them to the
 * same scale as the costs elsewhere. Shards and quest items are priced at 0.
 */
namespace Vantorel.Content;

/// <summary>Everything that can lie in the inventory, and what it sells for.</summary>
public static class ItemData
{
    /// <summary>
    /// The monsters' loot and the shop's packs refer to these ids too, so they are shared constants
    /// and not repeated strings.
    /// </summary>
    public const string DamagePotion = "potion_damage";
    public const string HealthPotion = "potion_health";
    public const string EnergyPotion = "potion_energy";
    public const string Dynamite = "tnt_1";

    /// <summary>
    /// Set on the biomes' relics, which have the type Ore but come from bosses: the filter is what
    /// tells them from the ores of the walls.
    /// </summary>
    private const int BossDropFilter = 1;

    /// <summary>
    /// These become resources of the type QuestItem, in this order and after all the others.
    /// </summary>
    private static readonly string[] QuestItems =
    [
        "chiken_egg",
        "spider_silk",
        "golem_heart",
        "demon_horn",
        "brass_gear",
        "shift_badge",
        "map_scrap",
    ];

    public static void AddTo(StaticData data)
    {
        data.Resources.AddRange(Resources());
        data.Hilts.AddRange(Hilts());
        // The damage potion alone has a Time; the other two leave it at its default.
        data.Potions.AddRange([
            new()
            {
                Id = DamagePotion,
                Type = PotionType.Damage,
                Value = 50,
                Time = 5,
            },
            new()
            {
                Id = HealthPotion,
                Type = PotionType.Health,
                Value = 5,
            },
            new()
            {
                Id = EnergyPotion,
                Type = PotionType.Energy,
                Value = 50,
            },
        ]);
        data.Tnt.Add(new() { Id = Dynamite, DamagePercent = 10 });
        // The three chances of a chest add up to more than 100 (127 for the miner's), so they are
        // not shares of a single roll.
        data.ShopChests.AddRange([
            ShopChest("shop_chest_miner", ShopChestType.Miner, simple: 100, rare: 25, legendary: 2),
            ShopChest("shop_chest_sorcerer", ShopChestType.Sorcerer, simple: 100, rare: 100, legendary: 15),
            ShopChest("shop_chest_greatness", ShopChestType.Greatness, simple: 100, rare: 100, legendary: 100),
        ]);
    }

    // The tutorial gives away the first resource, so the ores come first.
    private static IEnumerable<Resource> Resources() =>
        [
            .. Materials.All.Select(material => Resource(material.Ore, ResourceType.Ore, Price(20, material))),
            .. Materials.All.Select(material => Resource(material.Ingot, ResourceType.Ingot, Price(150, material))),
            .. Biomes.All.Select(biome =>
                Resource(biome.Relic, ResourceType.Ore, Curve.Gold(150, biome.FirstTier)) with
                {
                    Filter = BossDropFilter,
                }
            ),
            .. Lights.Shards.Select(shard => Resource(shard.Id, ResourceType.Shard, price: 0)),
            .. QuestItems.Select(id => Resource(id, ResourceType.QuestItem, price: 0)),
        ];

    /// <summary>
    /// Hilts come from two lists: those of the forged materials, and one for each mythical pickaxe.
    /// The second kind costs four times as much in the same biome's units, 1000 against 250.
    /// </summary>
    private static IEnumerable<Hilt> Hilts() =>
        [
            .. Materials.Forged.Select(material =>
                Hilt(material.Hilt, material.Biome, Curve.Gold(250, material.Biome.FirstTier), chance: 9)
            ),
            .. Armoury.Mythical.Select(pickaxe =>
            {
                // The price follows the first tier of the biome and not the pickaxe's own, so
                // hilts of one biome cost the same within each kind.
                var biome = Biomes.OfTier(pickaxe.Tier);
                return Hilt(pickaxe.MythicalHilt, biome, Curve.Gold(1000, biome.FirstTier), chance: 12);
            }),
        ];

    // A material is priced by the tier in which it first drops, two before its own.
    private static int Price(int units, Material material) =>
        Curve.Gold(units, Math.Max(material.Number / 4.0, material.Number - 2));

    private static Resource Resource(string id, ResourceType type, int price) =>
        new()
        {
            Id = id,
            Type = type,
            Price = price,
        };

    /// <summary>
    /// The biome gives the drop category, so a hilt drops with the others of its biome.
    /// </summary>
    private static Hilt Hilt(string id, Biome biome, int price, float chance) =>
        new()
        {
            Id = id,
            Price = price,
            DropChance = chance,
            DropCategory = biome.HiltCategory,
        };

    private static ShopChest ShopChest(string id, ShopChestType type, float simple, float rare, float legendary) =>
        new()
        {
            Id = id,
            Type = type,
            Hilt1Rarity = Rarity.Simple,
            Hilt1Chance = simple,
            Hilt2Rarity = Rarity.Rare,
            Hilt2Chance = rare,
            Hilt3Rarity = Rarity.Legendary,
            Hilt3Chance = legendary,
        };
}
