namespace Vantorel.Tests;

public sealed class DropTests : ProfileTest
{
    private const int Rolls = 2000;

    [Fact]
    public void EveryChestAndGiftOfEveryTierHoldsOnlyRealThings()
    {
        var data = Game.StaticData;
        HashSet<string> known =
        [
            .. data.Resources.Select(r => r.Id),
            .. data.Hilts.Select(h => h.Id),
            .. data.Potions.Select(p => p.Id),
            .. data.Tnt.Select(t => t.Id),
        ];
        foreach (var tier in Me.Dungeon.Tiers)
        {
            tier.Open(dev: true);
            Pack[] packs =
            [
                .. Enum.GetValues<ChestType>().Select(type => StaticHelper.GetChestRandomDrop(type, tier.Number, 0, 0)),
                .. Enum.GetValues<PvpChestType>()
                    .Select(type => StaticHelper.GetPvpChestRandomDrop(type, tier.Number, 0)),
                .. Enum.GetValues<EnchantedChestType>()
                    .Select(type => StaticHelper.GetEnchantedChestRandomDrop(type, tier.Number, 0)),
                .. Enumerable.Range(0, data.Configs.Gifts.DailyCount).Select(StaticHelper.GetGiftRandomDrop),
            ];
            Assert.All(packs.SelectMany(pack => pack.Items), item =>
                Assert.True(known.Contains(item.Id) && item.Amount > 0, $"{item}")
            );
        }
    }

    [Fact]
    public void AChestHoldsCrystalsOrPerhapsAHiltButNeverBoth()
    {
        double HiltPercent(int crystals) =>
            100
            * Roll(() => StaticHelper.GetChestRandomDrop(ChestType.Royal, 3, crystals, 0))
                .Average(pack => pack.Items.Count(item => StaticHelper.IsTypeOf<Hilt>(item.Id)));
        var category = Game.StaticData.RoyalChests[3].HiltDropCategory;
        var chance = Game.StaticData.Hilts.Where(hilt => hilt.DropCategory == category).Sum(hilt => hilt.DropChance);

        Assert.Equal(0, HiltPercent(crystals: 3));
        Assert.Equal(chance, HiltPercent(crystals: 0), tolerance: 3);
    }

    [Fact]
    public void AmountsReachBothEndsOfTheirRange()
    {
        var row = Game.StaticData.EnchantedChests[0];

        var amounts = Roll(() =>
            StaticHelper.GetEnchantedChestRandomDrop(EnchantedChestType.Malachite, 0, 0).TotalItemsCount
        );

        Assert.Equal((row.ItemAmountMin, row.ItemAmountMax), (amounts.Min(), amounts.Max()));
    }

    [Fact]
    public void OnlyTheLastGiftOfADayHoldsAPotionOrDynamite()
    {
        var last = Game.StaticData.Configs.Gifts.DailyCount - 1;
        bool IsRoyal(Pack pack) =>
            StaticHelper.IsTypeOf<Potion>(pack.Items[0].Id) || StaticHelper.IsTypeOf<Tnt>(pack.Items[0].Id);

        Assert.All(Roll(() => StaticHelper.GetGiftRandomDrop(last)), pack => Assert.True(IsRoyal(pack)));
        Assert.DoesNotContain(Roll(() => StaticHelper.GetGiftRandomDrop(last - 1)), IsRoyal);
    }

    [Fact]
    public void ShardChancesAreThresholds()
    {
        var chances = Game.StaticData.StaticDropChances;
        chances.Clear();
        foreach (var (id, chance) in new[] { ("low", 10), ("high", 50), ("never", 0), ("middle", 30) })
            chances.Add(
                new DropChance
                {
                    Id = id,
                    Chance = chance,
                    Type = EntityType.Shard,
                }
            );

        var drops = Roll(StaticHelper.GetShardRandomDrop);

        foreach (var (id, share) in new[] { ("high", 49), ("middle", 20), ("low", 20), ("", 10) })
            Assert.Equal(share / 99.0, drops.Count(drop => drop == id) / (double)Rolls, tolerance: 0.03);
    }

    private static List<T> Roll<T>(Func<T> roll) => [.. Enumerable.Range(0, Rolls).Select(_ => roll())];
}
