/*
 * Checks the auto miner of a running game: opening, digging while the game is closed, filling up,
 * upgrades, drop chances and spoiled saves. Nearly all tests call Start, then move time or
 * relaunch, and read the result through Miner, which looks up the current profile on each access
 * and so still works after a relaunch. WaitUntilFull both drives and checks a filling, so it needs
 * a started miner that is not yet full.
 */
namespace Vantorel.Tests;

public sealed class AutoMinerTests : ProfileTest
{
    private static AutoMiner Miner => Me.AutoMiner;
    private static int Limit => Miner.CapacityLevel.StaticLevel.Capacity;

    [Fact]
    public void ItIsAnnouncedOnceHoweverManyFeaturesFollow()
    {
        var opened = Record<AutoMinerOpenEvent>();

        Me.Features.Add(FeaturesType.AutoMiner);
        Me.Features.Add(FeaturesType.TorchAbility);

        Assert.Single(opened);
        Assert.True(Miner is { IsOpen: true, Started: false });
    }

    [Fact]
    public void ItDigsWhileTheGameIsClosedAndDropsThePeriodLeftOver()
    {
        Start();

        // Three whole periods pay one ore each. The remaining half is dropped, so the countdown
        // begins again near a full Cost.
        Relaunch(away: TimeSpan.FromSeconds(3.5 * Miner.Cost));
        Run.Wait(1.1f);

        Assert.Equal(new() { [Ore] = 3 }, Miner.EarnedResources);
        Assert.InRange(Miner.TimeLeft, Miner.Cost - 1, Miner.Cost);
    }

    [Fact]
    public void EvenTheLargestStoreFillsUpAndCollectingRestartsIt()
    {
        while (!Miner.CapacityLevel.IsLast)
            Miner.CapacityLevel.Up(force: true);
        Start();
        var full = Record<AutoMinerFullEvent>();

        WaitUntilFull();
        Assert.Single(full);
        var collected = 0;
        Miner.Collect(count => collected = count, isDoubled: true);

        // Doubling applies to the count the callback receives, while the store itself is left at
        // 0.
        Assert.Equal((2 * Limit, 0), (collected, Miner.Capacity));
        WaitUntilFull();
    }

    [Fact]
    public void UpgradesTakeEffectWithoutARelaunch()
    {
        Start();
        WaitUntilFull();
        // Too little is held to pay for this upgrade, so the level must stay at 0.
        Miner.CapacityLevel.Up();
        Assert.Equal(0, Miner.CapacityLevel.Number);

        var cost = Miner.CapacityLevel.UpgradeCost!;
        Me.Inventory.Add(cost, IncomeSourceType.FromCheating);
        Me.Wallet.Add(cost, IncomeSourceType.FromCheating);
        Miner.CapacityLevel.Up();
        // Exactly the price was added, so paying it brings both balances back to the 3500 gold and
        // 20 crystals held before.
        Assert.Equal((1, 3500, 20), (Miner.CapacityLevel.Number, Gold, Crystals));
        WaitUntilFull();

        var models = Record<AutoMinerChangeMinerLevelEvent>();
        while (Miner.SpeedLevel.StaticLevel.Stage == 1)
            Miner.SpeedLevel.Up(force: true);
        Assert.Equal([new AutoMinerChangeMinerLevelEvent(1)], models);
    }

    [Fact]
    public void ChancesRoundToEvenAndHopelessOnesDoNotHangTheGame()
    {
        // The weights sum to 8, which gives 12.5, 25 and 62.5 percent. Halves go to the even
        // neighbour, hence 12 and 62.
        Weigh(1, 2, 5);
        Assert.Equal([12, 25, 62], Miner.GetItemDropChance());

        // Weights that sum to 0 can pick nothing, so five harvests must end with an error and no
        // ore.
        Weigh(0, 0, 0);
        Start();
        Run.ExpectError("Wrong random data on items in miner");
        Miner.Harvest(5);
        Assert.Empty(Miner.EarnedResources);

        static void Weigh(float first, float second, float third) =>
            Game.StaticData.Mines[2] = Game.StaticData.Mines[2] with
            {
                Item1Percent = first,
                Item2Percent = second,
                Item3Percent = third,
            };
    }

    [Fact]
    public void ImpossibleSavedNumbersDoNotStopTheStart()
    {
        Start();

        Relaunch(edit: file =>
        {
            file.Set("AutoMiner.Tier", 999);
            file.Set("AutoMiner.SpeedLevel.Number", -4);
            file.Set("AutoMiner.CapacityLevel.Number", 999);
            file.Set("AutoMiner.TimerEnd", long.MinValue);
            file.Set("AutoMiner.Items", new Dictionary<string, int> { [Ore] = int.MinValue });
        });
        Run.Wait(1.1f);

        Assert.True(Miner.IsOpen);
        Assert.InRange(Miner.TimeLeft, 1, Miner.Cost);
    }

    private static void Start()
    {
        Me.Features.Add(FeaturesType.AutoMiner);
        Me.Dungeon.Tiers[0].UnlockDropItem(Ore);
        Miner.StartAutoMiner(0);
    }

    private void WaitUntilFull()
    {
        Assert.False(Miner.IsFull);
        Pass(TimeSpan.FromDays(30));
        Run.Wait(1.1f);
        Assert.Equal(Limit, Miner.Capacity);
    }
}
