namespace Vantorel.Content;

/// <summary>The global settings.</summary>
public static class ConfigData
{
    public static Configs Build() =>
        new()
        {
            StartPack = new()
            {
                Currencies = new() { Gold = 3500, Crystals = 20 },
            },
            Dungeon = new()
            {
                TierOpenArtefactsCost = DungeonData.ArtefactsPerTier,
                ContinueCrystalPrice = 10,
                Mines = Mines(),
            },
            Windows = new()
            {
                PickaxeDestroyed = new()
                {
                    ContinueAvailableSectionsCount = 5,
                    ContinueAvailableBossHealthPercent = 0.3f,
                    ContinueAvailableTime = 8,
                },
            },
            Workshop = new()
            {
                CollectCrystalPrice = 5,
                ForceCompletePrices = new()
                {
                    LessThanOneMinute = 1,
                    LessThanFiveMinutes = 2,
                    LessThanTenMinutes = 3,
                    MoreThanTenMinutesForEveryTen = 2,
                },
            },
            Gifts = new()
            {
                DailyCount = 5,
                PeriodInMinutes = 30,
                SimpleResourcesCoefficient = 1,
                SimpleArtefactsCount = 2,
                RoyalResourcesCoefficient = 3,
                RoyalArtefactsCount = 5,
                RoyalRandomItemCount = 2,
            },
            CustomGifts = new()
            {
                UnlockSecondTierCrystalsAmount = 25,
                FirstTradeAffairsDailyTaskCompleteCrystalsAmount = 10,
            },
            Pvp = new() { ChestDoubleBonusCrystalsCost = 5 },
            DailyTasks = new() { MaxCount = 5 },
            Burglar = ChestData.Burglar(),
            EnchantedChests = ChestData.Enchanted(),
            Shop = ShopData.Settings(),
            Ads = ShopData.Ads(),
        };

    private static MineConfigs Mines() =>
        new()
        {
            MaxHealth = 10,
            MaxEnergy = 100,
            AttackHits = new() { MissAccuracyCoefficient = 0.25f, InnerAccuracyCoefficient = 1.5f },
            CritDamageCoefficient = 2,
            Combo = [1.1f, 1.2f, 1.3f, 1.4f, 1.5f],
            AttackPoints = new() { Probabilities = new() { Types = DifficultyModes() } },
            Rating = new() { Hardcore = [8, 8, 8] },
            Walls = new()
            {
                DefaultDropItemAmount = 1,
                FortuneDropItemAmountCoefficient = 2,
                HardcoreDropItemAmountCoefficient = 2,
                HardcoreHealthCoefficient = 2,
            },
            Monsters = new() { HardcoreHealthCoefficient = 2 },
        };

    private static AttackPointsTypesConfigs DifficultyModes() =>
        new()
        {
            Default = new() { EnergyPointChance = 10, HealthPointChance = 4 },
            Donate = new() { EnergyPointChance = 15, HealthPointChance = 10 },
            Help = new() { EnergyPointChance = 10, HealthPointChance = 15 },
            Braking = new() { EnergyPointChance = 5, HealthPointChance = 2 },
            DonateWallSectionsPassedToDisable = 20,
            HelpPickaxeDestroyedAmountToEnable = 3,
            HelpSectionNumberLessToEnable = 5,
            HelpSectionNumberToDisable = 8,
            BrakingMineCompleteAmountToEnable = 5,
            BrakingPickaxeDestroyAmountToDisable = 2,
        };
}
