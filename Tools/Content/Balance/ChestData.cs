namespace Vantorel.Content;

/// <summary>What chests hold. Their artefacts open the tiers, and so set the pace of the whole game.</summary>
public static class ChestData
{
    public static void AddTo(StaticData data)
    {
        data.ChestCommonSettings.AddRange([Weights(ChestType.Simple, mine: 2), Weights(ChestType.Royal, mine: 5)]);
        data.SimpleChests.AddRange(Curve.Tiers.Select(tier => Locked(tier, size: 1)));
        data.RoyalChests.AddRange(Curve.Tiers.Select(tier => Locked(tier, size: 3)));
        data.EnchantedChests.AddRange(Curve.Tiers.Select(Enchanted));
        data.PvpSimpleChests.AddRange(Curve.Tiers.Select(tier => Arena(tier, size: 1)));
        data.PvpRoyalChests.AddRange(Curve.Tiers.Select(tier => Arena(tier, size: 2)));
        data.PvpWinnerChests.AddRange(Curve.Tiers.Select(tier => Arena(tier, size: 4)));
    }

    public static BurglarConfigs Burglar() =>
        new()
        {
            ChestBreakingSpeedUpMinutes = 30,
            ChestForceCompletePricePer30Minutes = 1,
            Chests = new()
            {
                [ChestType.Simple] = Lock(hours: 1, share: 85, artefacts: (6, 10), crystals: (1, 4), crystalChance: 35),
                [ChestType.Royal] = Lock(hours: 2, share: 15, artefacts: (13, 19), crystals: (4, 8), crystalChance: 50),
            },
        };

    public static EnchantedChestsConfigs Enchanted() =>
        new()
        {
            Chance = 15,
            Drop = new() { Min = 3, Max = 6 },
            Chests = new()
            {
                [EnchantedChestType.Malachite] = new() { Chance = 10, Price = 6 },
                [EnchantedChestType.Lazurite] = new() { Chance = 25, Price = 5 },
                [EnchantedChestType.Ruby] = new() { Chance = 55, Price = 4 },
                [EnchantedChestType.Amber] = new() { Chance = 100, Price = 3 },
            },
        };

    private static ChestConfigs Lock(
        int hours,
        float share,
        (int Least, int Most) artefacts,
        (int Least, int Most) crystals,
        float crystalChance
    ) =>
        new()
        {
            BreakingTimeInMinutes = 60 * hours,
            DropChance = share,
            Drop = new()
            {
                [ChestItemDropType.Artifacts] = new()
                {
                    Min = artefacts.Least,
                    Max = artefacts.Most + 1,
                    Chance = 100,
                },
                [ChestItemDropType.Crystals] = new()
                {
                    Min = crystals.Least,
                    Max = crystals.Most + 1,
                    Chance = crystalChance,
                },
            },
        };

    private static ChestCommonSettings Weights(ChestType type, int mine) =>
        new()
        {
            Type = type,
            TierNumber = 1,
            AMineNumber = mine,
            BMineNumber = mine,
            CMineNumber = mine,
            E1Percent = 100,
        };

    // Shop packs with random slots take A1, A2, B1 and B2 of the simple chest, and need four different ids.
    private static Chest Locked(int tier, int size) =>
        new()
        {
            A1ItemId = Ore(tier),
            A2ItemId = Ore(tier + 1),
            AAmountMin = 4 * size,
            AAmountMax = 8 * size,
            B1ItemId = Ingot(tier),
            B2ItemId = Ingot(tier + 1),
            BAmountMin = size,
            BAmountMax = size + 1,
            C1ItemId = Ore(tier + 1),
            C2ItemId = Ore(tier + 2),
            CAmountMin = 2 * size,
            CAmountMax = 5 * size,
            EAmountMin = Curve.Gold(300 * size, tier),
            EAmountMax = Curve.Gold(500 * size, tier),
            HiltDropCategory = Biomes.OfTier(tier).HiltCategory,
        };

    private static EnchantedChest Enchanted(int tier) =>
        new()
        {
            GoldAmountMin = Curve.Gold(1500, tier),
            GoldAmountMax = Curve.Gold(2500, tier),
            FirstResourceFirstVariant = Ore(tier),
            FirstResourceSecondVariant = Ore(tier + 1),
            FirstResourceAmountMin = 12,
            FirstResourceAmountMax = 20,
            SecondResourceFirstVariant = Ingot(tier),
            SecondResourceSecondVariant = Ingot(tier + 1),
            SecondResourceAmountMin = 3,
            SecondResourceAmountMax = 5,
            ThirdResourceFirstVariant = Ore(tier + 1),
            ThirdResourceSecondVariant = Ore(tier + 2),
            ThirdResourceAmountMin = 8,
            ThirdResourceAmountMax = 14,
            FirstItemFirstVariant = ItemData.DamagePotion,
            FirstItemSecondVariant = ItemData.HealthPotion,
            FirstItemThirdVariant = ItemData.EnergyPotion,
            FirstItemFourthVariant = ItemData.Dynamite,
            ItemAmountMin = 2,
            ItemAmountMax = 4,
            HiltDropCategory = Biomes.OfTier(tier).HiltCategory,
        };

    private static PvpChest Arena(int tier, int size) =>
        new()
        {
            GoldAmountMin = Curve.Gold(400 * size, tier),
            GoldAmountMax = Curve.Gold(600 * size, tier),
            FirstResourceFirstVariant = Ore(tier),
            FirstResourceSecondVariant = Ore(tier + 1),
            FirstResourceAmountMin = 3 * size,
            FirstResourceAmountMax = 6 * size,
            SecondResourceFirstVariant = Ingot(tier),
            SecondResourceSecondVariant = Ingot(tier + 1),
            SecondResourceAmountMin = size,
            SecondResourceAmountMax = size + 1,
            ThirdResourceFirstVariant = Ore(tier + 1),
            ThirdResourceSecondVariant = Ore(tier + 2),
            ThirdResourceAmountMin = 2 * size,
            ThirdResourceAmountMax = 4 * size,
            ShardAmount = (size + 1) / 2 + tier / 20,
        };

    private static string Ore(int number) => Materials.All[number].Ore;

    private static string Ingot(int number) => Materials.All[number].Ingot;
}
