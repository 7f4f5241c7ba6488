/*
 * Pins down the table sizes, ids and record shapes that other code relies on by name or by
 * position. The first test covers table sizes and special ids, the second the store's packs and
 * buffs, the third quests, ghosts, miner speeds and torches. Limits are written as ranges, so
 * equal ends demand an exact count and an open end lets a table grow. When adding a row or
 * renaming an id, change the code that depends on it together with the figure here.
 */
using static Vantorel.Tests.Shipped;

namespace Vantorel.Tests;

/// <summary>The counts, ids and shapes that the code takes for granted, so that retuning the numbers cannot break them.</summary>
public sealed class DataShapeTests
{
    [Fact]
    public void TheTablesHaveTheSizesAndTheIdsThatTheCodeNames()
    {
        (string What, int Count, int Min, int Max)[] sizes =
        [
            ("wall shapes", Data.MineWalls.Count, 8, int.MaxValue),
            ("workshop slots", Data.WorkshopSlots.Count, 4, int.MaxValue),
            ("prestige levels", Data.Prestige.Count, 5, 5),
            ("store pickaxes", Data.Pickaxes.Count(pickaxe => pickaxe.Type == PickaxeType.Donate), 4, 4),
            ("gold bands", Data.Configs.Shop.GoldTiersDozenMultipliers.Count, 9, 9),
            ("hardcore ratings", Data.Configs.Dungeon.Mines.Rating.Hardcore.Count, 3, 3),
            ("chest settings", Data.ChestCommonSettings.Count, 2, 2),
            ("potions", Data.Potions.Count, 3, 3),
            ("store chests", Data.ShopChests.Count, 3, 3),
            ("kinds of daily task", Data.DailyTasks.Select(task => task.Type).Distinct().Count(), 12, 12),
            ("daily tasks at once", Data.Configs.DailyTasks.MaxCount, 3, int.MaxValue),
            ("events", Data.GameEvents.Count, 0, 0),
        ];
        // A minimum equal to the maximum asks for exactly that many, and int.MaxValue leaves the
        // upper end open. The whole tuple is the message, so a failure names its table and its
        // count.
        Assert.All(sizes, size => Assert.True(size.Count >= size.Min && size.Count <= size.Max, $"{size}"));
        // With three potions in the table, three distinct types mean one potion of each.
        Assert.Equal(3, Data.Potions.Select(potion => potion.Type).Distinct().Count());

        var resources = Data.Resources.ToDictionary(item => item.Id);
        Assert.Equal(ResourceType.Ingot, resources["stone_ingot"].Type);
        Assert.Equal(ResourceType.QuestItem, resources["chiken_egg"].Type);
        Assert.Contains(Data.Monsters, monster => monster.Id == "spider_3");
        // Arena chests are told apart by id, so no resource or hilt may share one of theirs.
        Assert.DoesNotContain(Data.Resources.Select(item => item.Id).Concat(Data.Hilts.Select(hilt => hilt.Id)), id =>
            ArenaChests.Contains(id)
        );

        // An ingot's id is its ore's with one word swapped, and prestige keeps items by what their ids contain.
        Assert.All([.. Items, .. Gear], id => Assert.Equal(id.ToLowerInvariant(), id));
        // Cutting the suffix from stone_ore leaves stone, which passes. An id such as core_ore
        // would leave core, and swapping the word would then turn it into cingot_ingot.
        Assert.All(Data.Resources.Where(item => item.Type == ResourceType.Ore), ore =>
            Assert.DoesNotMatch("ore|ingot|shard|potion|random", ore.Id[..^"_ore".Length])
        );
    }

    [Fact]
    public void StorePacksAreWhatTheStoreExpects()
    {
        // ToDictionary throws on a repeated key, so this line also proves that pack ids are
        // unique.
        var packs = Data.ShopPacks.ToDictionary(pack => pack.Id);
        // The numbers are built into the ids, as in pvp_get_league_3 or boss_killed_13, so another
        // threshold needs a pack with a matching id.
        string[] offers =
        [
            .. new[] { 3, 6, 9, 12 }.Select(league => $"pvp_get_league_{league}"),
            .. new[] { 1, 13, 25, 49 }.Select(tier => $"boss_killed_{tier}"),
            "pvp_loose_in_row_5",
            "shop_pack_workshop_slots_full_4",
            "shop_pack_get_royal_chest",
            "shop_pack_takecraft_inrow_100",
            "shop_pack_boss_unsuccesses_inrow_10",
            "shop_pack_died_on_monster",
        ];
        // The four kinds with six sizes each make 24 ids, from shop_pack_miner_1 to
        // shop_pack_crystals_6. The offers are included, so the lookups by id further down cannot
        // miss.
        string[] named =
        [
            .. new[] { "miner", "alchemy", "dragon", "crystals" }.SelectMany(kind =>
                Enumerable.Range(1, 6).Select(number => $"shop_pack_{kind}_{number}")
            ),
            "shop_pack_hilt_1",
            "shop_pack_hilt_2",
            "shop_pack_workshop_booster_3",
            "shop_pack_resource_booster_3",
            "ad_crystal_reward",
            "shop_pack_buy_gold_reward",
            .. offers,
        ];
        AssertAllKnown(named, packs.Keys, "pack");

        Assert.All(offers.Select(id => packs[id]), offer =>
        {
            Assert.Equal(ShopPackType.SpecialOffer, offer.Type);
            // A missing time counts as 0 and fails, so an offer cannot be left without a limit.
            Assert.InRange(offer.Time ?? 0, 1, 86399);
            // TNT, a currency or a buff is enough on its own; otherwise the offer needs at least
            // three different items.
            Assert.True(
                offer.Items.ContainsKey("tnt_1")
                    || offer.Currency.Count > 0
                    || offer.Buffs.Count > 0
                    || offer.Items.Count >= 3,
                $"{offer.Id} holds too little to be worth its popup"
            );
        });
        Assert.All(Data.ShopPacks, pack =>
            Assert.False(pack.Cost > 0 && pack.CrystalCost > 0, $"{pack.Id} has two prices")
        );
        // A product has the same id as the pack it sells, so either can be found from the other.
        Assert.All(Data.Configs.Shop.Iaps, product =>
            Assert.Equal((product.Pack, PlatformType.All), (product.Id, product.Platform))
        );
        // Exactly one gold pack is free, with neither price set; a second one would make the
        // choice ambiguous.
        Assert.Single(Data.ShopPacks, pack => pack is { Type: ShopPackType.Gold, Cost: 0, CrystalCost: 0 });
        Assert.Equal(ShopPackType.AdReward, packs["ad_crystal_reward"].Type);
        Assert.NotNull(packs["ad_crystal_reward"].Charge);
        Assert.NotEmpty(packs[Data.Configs.Ads.AdsUnlockShopPackId].Currency);

        var subscriptions = new[] { 0, 1, 2 }.Select(number => packs[$"shop_pack_stock_crystals{number}"]).ToList();
        // The three subscriptions must share their first buff, since Distinct may leave only one.
        // The daily crystals are therefore the same whichever was bought.
        Assert.Single(subscriptions.Select(pack => pack.Buffs[0]).Distinct());
        var daily = Data.Buffs.Single(buff => buff.Id == subscriptions[0].Buffs[0]);
        Assert.Equal(25, daily.Value[BuffValueType.CrystalsByDay]);

        // A boost is multiplied in whole numbers, and each kind of boost stacks only with its own.
        var boosts = Data.Buffs.Where(buff => buff.Type == BuffType.Boost).ToList();
        // A value of 2 or 3 passes. 1.5 would lose its fraction in whole numbers, and 1 would
        // boost nothing.
        Assert.All(boosts.SelectMany(buff => buff.Value.Values), value => Assert.True(value >= 2 && value % 1 == 0));
        // Boosts with the same filter must all change the same kind of value, or they would stack
        // with something else.
        Assert.All(boosts.GroupBy(buff => buff.Filter), kind =>
            Assert.Single(kind.SelectMany(buff => buff.Value.Keys).Distinct())
        );
    }

    [Fact]
    public void QuestsGhostsAndTheMinerKeepTheShapeThatTheirCodeReadsThem()
    {
        // Goals of these types are reached by a single event, so their target has to be 1; a
        // larger one could leave the quest unfinished. Other types may count to any number from 1
        // up.
        QuestTaskType[] once =
        [
            QuestTaskType.Speak,
            QuestTaskType.EnterScene,
            QuestTaskType.ReachSection,
            QuestTaskType.CreatePickaxe,
            QuestTaskType.CreateTorch,
        ];
        Assert.All(Data.QuestTaskGoals, goal =>
            Assert.True(
                once.Contains(goal.Type) ? goal.Goal.Value == 1 : goal.Goal.Value >= 1,
                $"{goal.Id} asks for {goal.Goal.Value}"
            )
        );
        Assert.All(Data.Quests, quest => Assert.NotEmpty(quest.Tasks));
        // Tasks and goals are checked as one list, so a goal may not reuse the id of a task
        // either.
        AssertUnique(Data.QuestTasks.Select(task => task.Id).Concat(Data.QuestTaskGoals.Select(goal => goal.Id)));
        // Nothing else gives these two features, so without their quests the player never gets them.
        Assert.All(new[] { FeaturesType.AutoMiner, FeaturesType.TorchAbility }, feature =>
            Assert.Single(Data.Quests, quest => quest.RewardFeatures.Contains(feature))
        );

        Assert.All(Data.Ghosts, ghost =>
        {
            Assert.Contains(ghost.Id, new[] { CharacterType.Lupis, CharacterType.Brokhard, CharacterType.Velmir });
            // A ghost without actions has nothing to offer, and five is the most allowed.
            Assert.InRange(ghost.Actions.Count, 1, 5);
        });

        var speeds = Data.AutoMinerSpeedLevels;
        Assert.All(speeds, level => Assert.InRange(level.Amount, 1, 3600));
        Assert.Equal(1, speeds[0].Stage);
        // Neighbouring levels are compared in pairs: stages 1, 1, 2 pass, while 1, 3 skips a stage
        // and 2, 1 goes back.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.InRange(pair.Second.Stage - pair.First.Stage, 0, 1));
        // A league may have no torches at all, but not more than ten.
        Assert.All(Enumerable.Range(1, 12), league =>
            Assert.InRange(Data.Torches.Count(torch => torch.LeagueId == league), 0, 10)
        );
    }
}
