/*
 * Checks the burglar's chests: storing, breaking over time, speeding up with a video, paying to
 * open early and the limit on dropped artefacts. Durations and prices come from the burglar
 * settings, so those tests follow a change of balance. A chest is stored, broken, then opened, and
 * only opening frees both its place and the right to start another.
 */
namespace Vantorel.Tests;

public sealed class BurglarTests : ProfileTest
{
    private static BurglarConfigs Configs => Game.StaticData.Configs.Burglar;
    private static TimeSpan BreakingTime => TimeSpan.FromMinutes(Configs.Chests[ChestType.Royal].BreakingTimeInMinutes);

    [Fact]
    public void FourChestsAreKeptAndOneIsBrokenAtATime()
    {
        var answers = new List<bool>();
        for (var i = 0; i < 5; i++)
            Me.Burglar.AddChest(ChestType.Royal, 0, answers.Add);
        Assert.Equal([true, true, true, true, false], answers);

        var broken = Record<ChestBreakedEvent>();
        var (first, second) = (Me.Burglar.Chests[0], Me.Burglar.Chests[1]);
        first.StartBreaking();
        Pass(BreakingTime);
        Run.Wait(3);
        // The first chest is broken but not yet opened, and that alone still blocks the second.
        Run.ExpectError("Some chest already breaking");
        second.StartBreaking();
        Assert.Equal([new ChestBreakedEvent(first)], broken);
        Assert.False(second.IsBreakingStarted);

        var drop = (Crystals: 0, Artefacts: 0);
        first.Open((_, crystals, artefacts) => drop = (crystals, artefacts));
        // Opening removed the chest from the list, so opening it again is an error and pays
        // nothing more.
        Run.ExpectError("Chest not exist");
        first.Open();
        second.StartBreaking();

        Assert.NotEqual(0, drop.Artefacts);
        Assert.Equal((20 + drop.Crystals, drop.Artefacts), (Crystals, Me.Artefacts.Amount));
        Assert.Equal((3, true), (Me.Burglar.Chests.Count, second.IsBreakingStarted));
    }

    [Fact]
    public void BreakingGoesOnWhileTheGameIsClosedAndAVideoShortensIt()
    {
        Store().StartBreaking();
        Relaunch(away: TimeSpan.FromMinutes(1));
        var start = Me.Burglar.Chests[0].StartBreakingTime;
        var saving = TimeSpan.FromMinutes(Configs.ChestBreakingSpeedUpMinutes);

        WatchVideo(Me.Burglar.Chests[0].SpeedUp);
        // The video moves the start back and leaves the duration alone, so the saving also counts
        // after a relaunch.
        Assert.Equal(start - saving, Me.Burglar.Chests[0].StartBreakingTime);
        Assert.False(Me.Burglar.Chests[0].IsBroken);

        // One minute has already passed, so this wait plus the saving ends a minute beyond the
        // breaking time.
        Relaunch(away: BreakingTime - saving);
        Assert.True(Me.Burglar.Chests[0].IsBroken);
    }

    [Theory]
    [InlineData(61.5, false, 3, 3)]
    [InlineData(60.5, false, 3, 2)]
    [InlineData(0.9, false, 1, 0)]
    [InlineData(61.5, true, 3, 0)]
    public void OpeningEarlyNeverCostsMoreThanShown(
        double minutesLeft,
        bool isTutorial,
        int stepsShown,
        int stepsCharged
    )
    {
        // The shown price rounds up to steps of 30 minutes, so 60.5 minutes show 3 steps. The
        // charge in these cases fits whole minutes: 60 cost 2 steps, 61 cost 3 and 0 cost nothing.
        // The tutorial charges nothing.
        var chest = Store();
        chest.StartBreaking();
        Pass(BreakingTime - TimeSpan.FromMinutes(minutesLeft));
        var step = Configs.ChestForceCompletePricePer30Minutes;
        Assert.Equal(stepsShown * step, StaticHelper.GetChestForceCompleteCost(chest.Type, chest.StartBreakingTime));

        // Starting at -1 tells a free opening, which reports 0, from a callback that never ran.
        var (spent, dropped) = (-1L, 0L);
        chest.ForceOpen((_, charge, crystals, _) => (spent, dropped) = (charge, crystals), isTutorial);

        Assert.Equal((stepsCharged * step, 20 - spent + dropped), (spent, Crystals));
        Assert.Empty(Me.Burglar.Chests);
    }

    [Fact]
    public void WithoutCrystalsNoChestOpensEarly()
    {
        SetBalance(CurrencyType.Crystals, 0);
        Run.ExpectError("Dont have crystals");

        Store().ForceOpen();

        Assert.Equal((0, 0, 0), Me.Burglar.OpenChest(ChestType.Royal));
        Assert.Equal((1, 0), (Me.Burglar.Chests.Count, Me.Artefacts.Amount));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void ChestsNeverLiftArtefactsPastThePriceOfATier(int missing, int dropped)
    {
        // A negative missing means more is held than the price. The drop is then 0, and nothing is
        // taken away.
        var held = Game.StaticData.Configs.Dungeon.TierOpenArtefactsCost - missing;
        Me.Artefacts.Add(held);

        Assert.Equal(dropped, Me.Burglar.OpenChest(ChestType.Royal).DroppedArtefacts);
        Assert.Equal(held + dropped, Me.Artefacts.Amount);
    }

    private static Chest Store()
    {
        Me.Burglar.AddChest(ChestType.Royal, 0);
        // The newest chest is last. This needs a free place, because a refused chest would leave
        // an older one here.
        return Me.Burglar.Chests[^1];
    }
}
