/*
 * Builds the shop's packs, the buffs that they grant and the shop's part of the settings. Packs
 * joins the groups into one catalogue, which AddTo stores and Settings reads again to list the
 * products sold for money, so the two agree. Every pack starts in Pack, and the helpers add prices
 * and contents to it. Packs name buffs and items by id, so ids made in Boosts, Subscriptions and
 * ItemData must match those used here.
 */
namespace Vantorel.Content;

/// <summary>The shop's catalogue. A dollar is worth about a hundred crystals.</summary>
public static class ShopData
{
    /// <summary>
    /// Nine bands of five tiers give nine multipliers in Settings.
    /// </summary>
    private const int GoldBands = 9;
    private const int TiersPerGoldBand = 5;
    /// <summary>
    /// In hours, as are the times of the buffs and subscriptions.
    /// </summary>
    private const int Day = 24;
    /// <summary>
    /// Offers are timed in seconds, unlike the other packs: this is 43200, and not 12.
    /// </summary>
    private const int OfferSeconds = 12 * 3600;
    /// <summary>
    /// Links the subscriptions to the buff that AddTo defines.
    /// </summary>
    private const string DailyCrystals = "buff_daily_crystals";

    /// <summary>
    /// Built anew on each read, so AddTo and Settings get equal but separate packs.
    /// </summary>
    private static IEnumerable<ShopPack> Packs =>
        [.. GoldPacks(), .. CrystalPacks(), .. Supplies(), .. Ladders(), .. Subscriptions(), .. Offers()];

    public static void AddTo(StaticData data)
    {
        data.ShopPacks.AddRange(Packs);
        // The three groups have filters of their own, 1 to 3, so that a resource boost can be told
        // from a workshop boost or the daily crystals.
        data.Buffs.AddRange([
            .. Boosts("resource", BuffValueType.Resource, filter: 1),
            .. Boosts("workshop", BuffValueType.Melting, filter: 2),
            new()
            {
                Id = DailyCrystals,
                Type = BuffType.Currency,
                Filter = 3,
                Value = new() { [BuffValueType.CrystalsByDay] = 25 },
                Time = 30 * Day,
            },
        ]);
        // Each ore can be bought for crystals, including those of materials past the last tier.
        data.ShopResources.AddRange(
            Materials.All.Select(material => new ShopResources
            {
                Id = material.Ore,
                CrystalCost = 3,
                MinCount = 10,
            })
        );
    }

    /// <summary>
    /// Cost is the price in money, and packs for crystals or for nothing leave it at 0, so the
    /// filter keeps them out of the product list. Each band's multiplier is taken at its third
    /// tier: 2 for the first band, 7 for the second and 42 for the last.
    /// </summary>
    public static ShopConfigs Settings() =>
        new()
        {
            Iaps = [.. Packs.Where(pack => pack.Cost > 0).Select(ProductOf)],
            ResourceMaxSale = 0.3f,
            GoldTiersDozenMultipliers =
            [
                .. Enumerable.Range(0, GoldBands).Select(band => Curve.Gold(600, band * TiersPerGoldBand + 2)),
            ],
        };

    /// <summary>
    /// AdsUnlockShopPackId must name a pack that exists: it is the first row of CrystalPacks, whose
    /// id comes from its position.
    /// </summary>
    public static AdsConfig Ads() =>
        new()
        {
            AdsInternalShow = true,
            AdsUnlockShopPackId = "shop_pack_crystals_1",
            AdsCoolDown = 900,
            AdsTierDisable = 3,
            AdsShopOfferPeriod = 5,
        };

    /// <summary>
    /// The product takes the pack's id as its own. Anything but a subscription is consumable, so it
    /// can be bought again.
    /// </summary>
    private static Iap ProductOf(ShopPack pack) =>
        new()
        {
            Id = pack.Id,
            Pack = pack.Id,
            Type = pack.Type == ShopPackType.Subscription ? ShopProductType.Subscription : ShopProductType.Consumable,
            Platform = PlatformType.All,
        };

    // Gold is given in multiples of the player's band; 10 of them are about one pass through a tier. The video's gold
    // grows with every tier, and the smallest pack has to stay ahead of it to the end of each band.
    private static IEnumerable<ShopPack> GoldPacks()
    {
        // Currency is one multiple of the band, with three charges.
        yield return Pack("shop_pack_gold_free", ShopPackType.Gold) with
        {
            Currency = Gold(1),
            Charge = 3,
            Time = 4,
        };
        // Larger packs give more gold for a crystal: the first gives 5 for 20, or 0.25 each, and
        // the last 80 for 240, or 0.33. The extra percentage shown is that gain over the first
        // pack.
        yield return Paid(1, gold: 5, crystals: 20, extra: 0);
        yield return Paid(2, gold: 12, crystals: 44, extra: 10);
        yield return Paid(3, gold: 30, crystals: 100, extra: 20);
        yield return Paid(4, gold: 80, crystals: 240, extra: 33);
        // Copies the potions into a new dictionary, to which the dynamite is added.
        yield return Pack("shop_pack_buy_gold_reward", ShopPackType.Reward) with
        {
            Items = new(Potions(2)) { [ItemData.Dynamite] = 3 },
            Time = 3 * Day,
        };

        // Every gold pack uses up charges, so those for crystals get more than anyone needs.
        static ShopPack Paid(int size, int gold, int crystals, int extra) =>
            Pack($"shop_pack_gold_{size}", ShopPackType.Gold, crystals) with
            {
                Currency = Gold(gold),
                SalePercent = extra,
                Charge = 99,
                Time = 1,
            };
    }

    /// <summary>
    /// The ids number the rows from 1, so a row put in the middle would rename the packs after it.
    /// New rows belong at the end.
    /// </summary>
    private static IEnumerable<ShopPack> CrystalPacks() =>
        [
            .. new (int Crystals, int Cost, int Sale)[]
            {
                (80, 1, 0),
                (420, 5, 0),
                (880, 10, 10),
                (1840, 20, 15),
                (5000, 50, 25),
                (11200, 100, 40),
            }.Select(
                (row, index) =>
                    Pack($"shop_pack_crystals_{index + 1}", ShopPackType.Crystals) with
                    {
                        Currency = Crystals(row.Crystals),
                        Cost = row.Cost,
                        SalePercent = row.Sale,
                    }
            ),
            Pack("ad_crystal_reward", ShopPackType.AdReward) with
            {
                Currency = Crystals(5),
                Charge = 5,
                Time = 4,
            },
        ];

    /// <summary>
    /// The prices of the boosters go with the boosts in Boosts by position. The potion set costs
    /// 100 for five of each potion, which would come to 120 at the price of the single packs.
    /// </summary>
    private static IEnumerable<ShopPack> Supplies() =>
        [
            .. Boosters("resource", ShopPackType.ResourceBooster, 60, 150, 480),
            .. Boosters("workshop", ShopPackType.WorkShopBooster, 40, 100, 320),
            Dynamite(1, sticks: 1, crystals: 10),
            Dynamite(2, sticks: 5, crystals: 45),
            Dynamite(3, sticks: 15, crystals: 120),
            Dynamite(4, sticks: 40, crystals: 280),
            Potion(ItemData.HealthPotion, crystals: 24),
            Potion(ItemData.DamagePotion, crystals: 30),
            Potion(ItemData.EnergyPotion, crystals: 18),
            Pack("shop_pack_potion_set", ShopPackType.Potion, 100) with
            {
                Items = Potions(5),
            },
            Pack("shop_pack_hilt_1", ShopPackType.Hilt, 30),
            Pack("shop_pack_hilt_2", ShopPackType.Hilt, 90),
            Pack("shop_pack_hilt_3", ShopPackType.Hilt, 250),
        ];

    /// <summary>
    /// Three ladders of six steps, yielded side by side. Size is the sum of the steps so far, 1, 3,
    /// 6, 10, 15 and 21, so cost and contents grow faster than the step number.
    /// </summary>
    private static IEnumerable<ShopPack> Ladders()
    {
        for (var step = 1; step <= 6; step++)
        {
            // A "random" slot becomes one of the ores or ingots in the chests of the player's tier, in their order.
            var size = step * (step + 1) / 2;
            // Step 3 has size 6, so it costs 12 and holds 600 ore in the first slot, 480 in the
            // second and 30 sticks of dynamite.
            yield return Step(ShopPackType.Miner, step, 2 * size, 100 * size, worth: 130 * size) with
            {
                Items = new()
                {
                    ["random_1"] = 100 * size,
                    ["random_2"] = 80 * size,
                    [ItemData.Dynamite] = 5 * size,
                },
            };
            // Potions gives 8 times the size of each of the three kinds, so the first step holds
            // 24 in all.
            yield return Step(ShopPackType.Alchemy, step, 3 * size, 160 * size, worth: 190 * size) with
            {
                Items = Potions(8 * size),
            };
            // The one ladder that also gives gold, counted in multiples of the player's band as in
            // the gold packs.
            yield return Step(ShopPackType.Dragon, step, 5 * size, 300 * size, worth: 320 * size, gold: 30 * size) with
            {
                Items = new()
                {
                    ["random_1"] = 150 * size,
                    ["random_2"] = 120 * size,
                    ["random_3"] = 30 * size,
                    ["random_4"] = 20 * size,
                },
            };
        }

        // Each step after the first adds a tenth to the crystals: the miner's third step has 600
        // and gets 120 more. A ladder without gold would hold an entry of 0, so the filter drops
        // it. The id uses the enum member's name in lower case, so renaming the member renames the
        // packs.
        static ShopPack Step(ShopPackType ladder, int step, int cost, int crystals, int worth, int gold = 0) =>
            Pack($"shop_pack_{ladder.ToString().ToLowerInvariant()}_{step}", ladder) with
            {
                Currency = Crystals(crystals + crystals * (step - 1) / 10)
                    .Concat(Gold(gold))
                    .Where(money => money.Value > 0)
                    .ToDictionary(),
                Cost = cost,
                SalePercent = 25 + 5 * step,
                ExtraAttribute = $"{worth}",
            };
    }

    /// <summary>
    /// Ids count from 0 here, and not from 1 as in the other groups, and they follow the order of
    /// the rows and not their length: 0 is the month, 1 the year and 2 the week.
    /// </summary>
    private static IEnumerable<ShopPack> Subscriptions() =>
        new (int Days, int Cost, int Crystals)[] { (30, 5, 100), (365, 40, 100), (7, 2, 50) }.Select(
            (row, index) =>
                Pack($"shop_pack_stock_crystals{index}", ShopPackType.Subscription) with
                {
                    Currency = Crystals(row.Crystals),
                    Buffs = [DailyCrystals],
                    Cost = row.Cost,
                    Time = row.Days * Day,
                }
        );

    /// <summary>
    /// The ids name the event that an offer belongs to, and the arguments after them are the cost
    /// and the sale percentage. The two offers with buffs grant the third boost of their kind,
    /// three times for seven days, so Boosts must keep a third row.
    /// </summary>
    private static IEnumerable<ShopPack> Offers() =>
        [
            Offer("pvp_get_league_3", 3, 50) with
            {
                Currency = Crystals(360),
            },
            Offer("pvp_get_league_6", 6, 60) with
            {
                Currency = Crystals(770),
            },
            Offer("pvp_get_league_9", 10, 70) with
            {
                Currency = Crystals(1360),
            },
            Offer("pvp_get_league_12", 20, 80) with
            {
                Currency = Crystals(2880),
            },
            Offer("pvp_loose_in_row_5", 2, 50) with
            {
                Currency = Crystals(240),
            },
            Offer("shop_pack_workshop_slots_full_4", 2, 60) with
            {
                Buffs = ["buff_workshop_3"],
            },
            Offer("shop_pack_get_royal_chest", 2, 50) with
            {
                Currency = Crystals(240),
            },
            Offer("shop_pack_takecraft_inrow_100", 3, 60) with
            {
                Buffs = ["buff_resource_3"],
            },
            Offer("shop_pack_boss_unsuccesses_inrow_10", 2, 60) with
            {
                Items = Potions(12),
            },
            Offer("shop_pack_died_on_monster", 1, 60) with
            {
                Items = new() { [ItemData.Dynamite] = 16 },
            },
            Offer("boss_killed_1", 1, 80) with
            {
                Currency = Crystals(150),
            },
            Offer("boss_killed_13", 3, 60) with
            {
                Items = new() { [ItemData.Dynamite] = 50 },
            },
            Offer("boss_killed_25", 5, 70) with
            {
                Items = Potions(30),
            },
            Offer("boss_killed_49", 10, 80) with
            {
                Currency = Crystals(1500),
            },
        ];

    /// <summary>
    /// The multiplier is also the priority, so a triple boost ranks above a double one. The two
    /// double boosts differ in length alone, 24 and 72 hours.
    /// </summary>
    private static IEnumerable<Buff> Boosts(string name, BuffValueType kind, int filter) =>
        new (int Times, int Days)[] { (2, 1), (2, 3), (3, 7) }.Select(
            (row, index) =>
                new Buff
                {
                    Id = $"buff_{name}_{index + 1}",
                    Type = BuffType.Boost,
                    Filter = filter,
                    Priority = row.Times,
                    Value = new() { [kind] = row.Times },
                    Time = row.Days * Day,
                }
        );

    /// <summary>
    /// The first price buys the first boost of that name, and so on. There may be no more prices
    /// than rows in Boosts, or a pack would name a buff that does not exist.
    /// </summary>
    private static IEnumerable<ShopPack> Boosters(string name, ShopPackType type, params int[] prices) =>
        prices.Select(
            (crystals, index) =>
                Pack($"shop_pack_{name}_booster_{index + 1}", type, crystals) with
                {
                    Buffs = [$"buff_{name}_{index + 1}"],
                }
        );

    /// <summary>
    /// More sticks make each one cheaper, from 10 crystals for a single one to 7 in the pack of 40.
    /// </summary>
    private static ShopPack Dynamite(int size, int sticks, int crystals) =>
        Pack($"shop_pack_tnt_{size}", ShopPackType.Tnt, crystals) with
        {
            Items = new() { [ItemData.Dynamite] = sticks },
        };

    /// <summary>
    /// The item's id becomes part of the pack's, as in "shop_pack_potion_health". A pack holds
    /// three potions.
    /// </summary>
    private static ShopPack Potion(string potion, int crystals) =>
        Pack($"shop_pack_{potion}", ShopPackType.Potion, crystals) with
        {
            Items = new() { [potion] = 3 },
        };

    /// <summary>
    /// Sets the price and the time limit; what the offer contains is left to the caller.
    /// </summary>
    private static ShopPack Offer(string id, int cost, int sale) =>
        Pack(id, ShopPackType.SpecialOffer) with
        {
            Cost = cost,
            SalePercent = sale,
            Time = OfferSeconds,
        };

    /// <summary>
    /// Packs that cost money, or nothing, leave the crystal cost at 0.
    /// </summary>
    private static ShopPack Pack(string id, ShopPackType type, int crystalCost = 0) =>
        new()
        {
            Id = id,
            Type = type,
            CrystalCost = crystalCost,
        };

    /// <summary>
    /// Makes a new dictionary on each call, so packs do not share one. The number is for each kind,
    /// and the total is three times that.
    /// </summary>
    private static Dictionary<string, int> Potions(int each) =>
        new()
        {
            [ItemData.HealthPotion] = each,
            [ItemData.DamagePotion] = each,
            [ItemData.EnergyPotion] = each,
        };

    /// <summary>
    /// The amount counts multiples of the player's band and not coins.
    /// </summary>
    private static Dictionary<CurrencyType, int> Gold(int amount) => new() { [CurrencyType.Gold] = amount };

    /// <summary>
    /// Unlike gold, this is the plain number of crystals.
    /// </summary>
    private static Dictionary<CurrencyType, int> Crystals(int amount) => new() { [CurrencyType.Crystals] = amount };
}
