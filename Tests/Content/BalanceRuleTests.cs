/*
 * Checks the shipped balance tables against one another: row counts per tier, the tutorial's path,
 * chest contents, forging, level costs and gear. Lists are mostly read by position while the
 * records hold numbers that start at 1, so a tier or level number is lowered by one before it is
 * used as an index. Fight lengths are measured in clicks, meaning health divided by the damage of
 * a good click. AssertRises carries the checks on growth and demands strictly rising values.
 */
using static Vantorel.Tests.Shipped;

namespace Vantorel.Tests;

/// <summary>What the rules assume of the data. Breaking one of these crashes the game or locks the player.</summary>
public sealed class BalanceRuleTests
{
    private const int TierCount = 50;
    private const int MinesPerTier = 6;
    private const int Artefacts = 30;
    /// <summary>
    /// A good click deals this many times the pickaxe's damage plus the value of the damage level.
    /// Damage 10 with a level value of 2 gives 30, so a wall of 300 takes ten clicks.
    /// </summary>
    private const float HitsPerGoodClick = 2.5f;

    [Fact]
    public void EveryTierHasARowInEveryTable()
    {
        int[] rows =
        [
            Data.Tiers.Count,
            Data.TierBosses.Count,
            Data.MineMonstersSpawn.Count,
            Data.SimpleChests.Count,
            Data.RoyalChests.Count,
            Data.EnchantedChests.Count,
            Data.PvpSimpleChests.Count,
            Data.PvpRoyalChests.Count,
            Data.PvpWinnerChests.Count,
        ];
        Assert.All(rows, count => Assert.Equal(TierCount, count));
        Assert.All(Enumerable.Range(1, TierCount), tier =>
        {
            Assert.Equal(MinesPerTier, Data.Mines.Count(mine => mine.TierNumber == tier));
            // Tier numbers start at 1 and the list at 0, so the spawn row of tier 1 is row 0.
            Assert.Equal(MinesPerTier, Data.MineMonstersSpawn[tier - 1].SpawnChances.Count);
            // These chances are shared by the odd tiers and by the even ones, so each half needs
            // six rows of its own.
            Assert.Equal(MinesPerTier, Data.MineCommonChances.Count(chance => chance.IsOddTier == (tier % 2 == 1)));
            // Tier 1 is looked up as tier 2, so the bands may begin at 2. Single fails on a gap
            // between bands as well as on an overlap.
            Assert.Single(Data.LeaguesSettings, band =>
                Math.Max(tier, 2) >= band.TierMin && Math.Max(tier, 2) <= band.TierMax
            );
        });
        Assert.Equal(12, Data.Leagues.Count);
        // The lowest league starts at 0, so a player without rating already belongs to one.
        Assert.Equal(0, Data.Leagues[0].Rating);
        AssertRises(Data.Leagues.Select(league => league.Rating));
        Assert.All(Data.LeaguesSettings, band => Assert.Equal(12, band.AverageWallHealth.Length));
        Assert.Equal(Data.Prestige.Count, Data.Pickaxes.Count(pickaxe => pickaxe.Type == PickaxeType.God));
    }

    [Fact]
    public void TheTutorialCanBeFollowed()
    {
        // The tutorial's items are taken by position, so reordering these tables breaks it even
        // when the records themselves are unchanged.
        var (starter, forged, recipe) = (Data.Pickaxes[0], Data.Pickaxes[1], Data.Recipes[0]);
        Assert.Equal(
            ("stone_ingot", Data.Resources[0].Id, "", 1),
            (recipe.Id, recipe.Ingredient1Id, recipe.Ingredient2Id, recipe.FilterCategory)
        );
        // Ore per ingot times ingots per pickaxe is the ore to be mined: 5 times 4 would be 20,
        // inside the limit of 50.
        Assert.InRange(recipe.Ingredient1Amount * forged.Ingredient1Amount, 1, 50);
        Assert.Equal((0, ""), (starter.Cost, starter.Hilt));
        Assert.Equal(
            (PickaxeType.Blacksmith, 1, 1, 500),
            (forged.Type, forged.RequiredTierNumber, forged.RequiredDamageLevel, forged.Cost)
        );
        Assert.NotEmpty(forged.Hilt);
        // OrderBy keeps the table order among equal tiers, so the forged pickaxe must come second
        // among the pickaxes sorted by tier.
        Assert.Same(forged, Data.Pickaxes.OrderBy(pickaxe => pickaxe.RequiredTierNumber).ElementAt(1));
        Assert.Equal((0, 1, "tnt_1"), (Data.WorkshopSlots[0].PriceAmount, Data.Torches[0].LeagueId, Data.Tnt[0].Id));
        Assert.All(Data.MineMonstersSpawn[0].SpawnChances, mine => Assert.Empty(mine.Chance));

        // Counts clicks at the first damage level, before the player has bought any upgrade.
        float Clicks(float health, Static.Pickaxe pickaxe) =>
            health / (HitsPerGoodClick * (pickaxe.Damage + Data.DamageLevels[0].Value));
        Assert.All(Data.Mines[..2], mine => Assert.InRange(Clicks(mine.AverageWallHealth, starter), 4, 6));
        Assert.InRange(Clicks(Data.Mines[3].AverageWallHealth * Data.MineWalls[0].HealthCoefficient, forged), 8, 12);
        Assert.InRange(Clicks(Data.TierBosses[0].Health, forged), 20, 50);
        // Base chance and both increases add up to zero, so chance gives no chest in the fourth
        // mine.
        Assert.Equal(
            0,
            Data.Mines[3].ChestPercent
                + Data.Tiers[0].FirstIncreaseChestProbabilityPercent
                + Data.Tiers[0].SecondIncreaseChestProbabilityPercent
        );

        // Two damage levels are out of reach before the boss, and within reach of the gift that follows it.
        const int wallsBeforeBoss = 5 + 6 + 7 + 8 + 9;
        // The five mines hold 35 walls. Each is counted at its highest money plus the price of the
        // third resource, and one simple chest is added at its upper amount, which makes this an
        // upper bound on earnings.
        var earnings =
            wallsBeforeBoss * (Data.Tiers[0].WallMoneyMax + Data.Resources[2].Price) + Data.SimpleChests[0].EAmountMax;
        Assert.All(Data.DamageLevels[1..3], level => Assert.Equal(CurrencyType.Gold, level.CostCurrencyType));
        // Indices 1 and 2 are the two levels in question. Their joint price must be at least the
        // starting gold plus those earnings, and at most 15000.
        Assert.InRange(
            Data.DamageLevels[1..3].Sum(level => level.CostCurrencyAmount),
            Data.Configs.StartPack.Currencies.Gold + earnings,
            15000
        );
    }

    [Fact]
    public void ChestsAlwaysLeadToTheNextTier()
    {
        // The price of opening a tier stands both in the configuration and in each tier's row, and
        // the two must agree.
        Assert.Equal(Artefacts, Data.Configs.Dungeon.TierOpenArtefactsCost);
        Assert.All(Data.Tiers, tier => Assert.Equal(Artefacts, tier.RequireArtefacts));
        Assert.All(Enum.GetValues<ChestType>().Select(type => Data.Configs.Burglar.Chests[type]), chest =>
        {
            // A chest type's minimum is at least one artefact, so opening chests makes progress,
            // but it stays below the 30 that open a tier.
            Assert.InRange(chest.Drop[ChestItemDropType.Artifacts].Min, 1, Artefacts - 1);
            Assert.Contains(ChestItemDropType.Crystals, chest.Drop.Keys);
            Assert.Equal(0, chest.BreakingTimeInMinutes % 60);
        });
        Assert.All(Data.SimpleChests, chest =>
            AssertUnique([chest.A1ItemId, chest.A2ItemId, chest.B1ItemId, chest.B2ItemId])
        );
        // A category named by a chest needs hilts to draw from, and their chances are percentages
        // of one roll, so the sum lies between 1 and 100. A category without hilts sums to 0 and
        // fails.
        Assert.All(
            Data.SimpleChests.Concat(Data.RoyalChests)
                .Select(chest => chest.HiltDropCategory)
                .Concat(Data.EnchantedChests.Select(chest => chest.HiltDropCategory)),
            category =>
                Assert.InRange(
                    Data.Hilts.Where(hilt => hilt.DropCategory == category).Sum(hilt => hilt.DropChance),
                    1,
                    100
                )
        );
        EnchantedChestType[] rolledInOrder =
        [
            EnchantedChestType.Malachite,
            EnchantedChestType.Lazurite,
            EnchantedChestType.Ruby,
        ];
        // The chances are tried in this order, so each must be larger than the one before; a
        // smaller or equal one further on could not be hit.
        AssertRises(rolledInOrder.Select(type => Data.Configs.EnchantedChests.Chests[type].Chance));
        AssertUnique(Data.StaticDropChances.Select(shard => shard.Chance));
    }

    [Fact]
    public void EveryTiersPickaxeCanBeForgedFromItsWallsAndKeepsUpWithThem()
    {
        // Grows from tier to tier, so a pickaxe may use the ores and ingots of its own tier and of
        // earlier ones, but not of later ones.
        HashSet<string> obtainable = [];
        foreach (var (number, tier) in Data.Tiers.Index())
        {
            foreach (var ore in new[] { tier.WallItem1Id, tier.WallItem2Id, tier.WallItem3Id })
            {
                var smelting = Data.Recipes.First(recipe => recipe.Ingredient1Id == ore);
                // Smelting stone_ore must give stone_ingot and need no second ingredient.
                Assert.Equal((ore.Replace("ore", "ingot"), ""), (smelting.Id, smelting.Ingredient2Id));
                obtainable.UnionWith([ore, smelting.Id]);
            }

            // The index starts at 0 and required tiers at 1. Where a tier has several blacksmith
            // pickaxes, the last in the table is the one judged.
            var pickaxe = Data.Pickaxes.Last(one =>
                one.Type == PickaxeType.Blacksmith && one.RequiredTierNumber == number + 1
            );
            var hilt = Data.Recipes.Single(recipe => recipe.Id == pickaxe.Hilt);
            // The hilt counts as known because it is crafted, while its own ingredients are
            // checked along with those of the pickaxe.
            AssertAllKnown(
                StaticHelper
                    .GetIngredients(pickaxe)
                    .Concat(StaticHelper.GetIngredients(hilt, 1))
                    .Select(item => item.Id),
                [.. obtainable, hilt.Id],
                $"drop in tier {number}"
            );

            // The damage level is the one the pickaxe requires, so the click counts below hold for
            // a player who has only just qualified for it.
            var click = HitsPerGoodClick * (pickaxe.Damage + Data.DamageLevels[pickaxe.RequiredDamageLevel - 1].Value);
            Assert.All(Data.Mines.Where(mine => mine.TierNumber == number + 1), mine =>
                Assert.InRange(mine.AverageWallHealth / click, 3, 16)
            );
            Assert.InRange(Data.TierBosses[number].Health / click, 30, 85);

            var haunts = Data.MineMonstersSpawn[number].SpawnChances;
            Assert.All(haunts, mine => AssertRises(mine.Chance.Values));
            // Only monsters that haunt the tier's first mine are measured, at their lowest health.
            Assert.All(Data.Monsters.Where(monster => haunts[0].Chance.ContainsKey(monster.Id)), monster =>
                Assert.InRange(monster.HealthMin / click, 5, 45)
            );
        }
    }

    [Fact]
    public void EveryLevelCostsMoreAndGivesMore()
    {
        foreach (var skill in new[] { Data.DamageLevels, Data.CritLevels, Data.FortuneLevels })
        {
            AssertRises(skill.Select(level => level.Value));
            AssertRises(skill.Select(level => level.CostCurrencyAmount));
        }
        foreach (var ability in new[] { Data.ExplosiveStrikeLevels, Data.FreezingLevels, Data.AcidLevels })
        {
            AssertRises(ability.Select(level => level.Damage));
            AssertRises(ability.Select(level => level.CostCurrencyAmount));
        }
        Assert.All(Data.FreezingLevels.Concat(Data.AcidLevels), level =>
            Assert.True(level.Cooldown < level.Duration, "it could never stack")
        );
        AssertRises(Data.AutoMinerSpeedLevels.Select(level => level.Amount));
        AssertRises(Data.AutoMinerCapacityLevels.Select(level => level.Capacity));
        // The first level has no price to check. Each later one is paid with one currency or one
        // kind of item, never both and never nothing.
        Assert.All(Data.AutoMinerSpeedLevels.Skip(1), level =>
            Assert.Equal(1, level.CurrencyCost.Count + level.ItemsCost.Count)
        );
        Assert.All(Data.AutoMinerCapacityLevels.Skip(1), level =>
            Assert.Equal(1, level.CurrencyCost.Count + level.ItemsCost.Count)
        );

        // Prestige bonuses multiply: 50 percent followed by 100 percent gives 1.5 times 2, which
        // is 3. The last boss with the full factor and the hardcore coefficient must still fit an
        // int.
        var prestige = Data.Prestige.Aggregate(1.0, (factor, level) => factor * (1 + level.WallHealthPercent / 100));
        Assert.InRange(
            Data.TierBosses[^1].Health * prestige * Data.Configs.Dungeon.Mines.Walls.HardcoreHealthCoefficient,
            1,
            int.MaxValue
        );
    }

    [Fact]
    public void GearAndMonstersFitTheirKinds()
    {
        // Gifts can arrive at any stage, so they may ask for no more than the first tier and the
        // first damage level.
        Assert.All(Data.Pickaxes.Where(pickaxe => pickaxe.Type is PickaxeType.God or PickaxeType.Reward), gift =>
            Assert.Equal((1, 1), (gift.RequiredTierNumber, gift.RequiredDamageLevel))
        );
        Assert.All(Data.Pickaxes.Where(pickaxe => pickaxe.Type is PickaxeType.Ad or PickaxeType.Donate), bought =>
            Assert.Empty(StaticHelper.GetIngredients(bought))
        );
        Assert.All(Data.Torches, torch => Assert.InRange(torch.RequiredFortuneLevel, 1, Data.FortuneLevels.Count));
        // Each rarity needs a pickaxe whose hilt can drop; a category of 0 or less does not count.
        Assert.All(Enum.GetValues<Rarity>(), rarity =>
            Assert.Contains(Data.Pickaxes, pickaxe =>
                pickaxe.Rarity == rarity && Data.Hilts.Exists(hilt => hilt.Id == pickaxe.Hilt && hilt.DropCategory > 0)
            )
        );
        AssertAllKnown(
            Data.ShopResources.Select(lot => lot.Id),
            Data.Recipes.SelectMany(recipe => StaticHelper.GetIngredients(recipe, 1)).Select(item => item.Id),
            "ingredient"
        );

        // Above half health a monster only casts at the hero, and gives up casting for good if it cannot.
        Assert.All(Data.Monsters, monster =>
            Assert.Contains(Data.MonstersAbilities, spell =>
                monster.Abilities.Contains(spell.Id) && spell.Type == MonsterAbilityType.OtherApply
            )
        );
        AssertUnique(Data.Ghosts.Select(ghost => ghost.Tier));
    }

    /// <summary>
    /// Sorting the distinct values must give back the sequence itself. 1, 2, 2 fails for its repeat
    /// and 1, 3, 2 for its order, while an empty sequence passes.
    /// </summary>
    private static void AssertRises<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);
}
