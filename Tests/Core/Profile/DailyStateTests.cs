/*
 * Checks the state that depends on the day: gifts, taken daily tasks and wins towards the arena
 * chest. The gift tests go through Open, which catches the pack from the callback, while the
 * others spoil or set a value and read back what was kept.
 */
namespace Vantorel.Tests;

public sealed class DailyStateTests : ProfileTest
{
    private static GiftsConfigs Configs => Game.StaticData.Configs.Gifts;

    [Fact]
    public void ADayOfGiftsEndsWithTheRoyalOneAndStartsAgainWithoutARelaunch()
    {
        var artefacts = new List<long>();
        while (Me.Gifts.IsGiftExists)
        {
            Assert.True(Me.Gifts.IsCanOpen);
            artefacts.Add(Open().Artefacts);
            // ReadyTime is in seconds, hence the 60.
            Assert.Equal((false, Configs.PeriodInMinutes * 60), (Me.Gifts.IsCanOpen, Me.Gifts.ReadyTime));
            Pass(TimeSpan.FromMinutes(Configs.PeriodInMinutes));
        }

        Assert.Equal(
            [
                .. Enumerable.Repeat<long>(Configs.SimpleArtefactsCount, Configs.DailyCount - 1),
                Configs.RoyalArtefactsCount,
            ],
            artefacts
        );
        // Opening only hands over the pack. Its artefacts are not added to the balance here.
        Assert.Equal(0, Me.Artefacts.Amount);

        Pass(TimeSpan.FromDays(1));
        Assert.True(Me.Gifts.IsCanOpen);
        Assert.Single(Open().Items);
        Assert.Equal(1, Me.Gifts.OpenedCount);
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(35, 0)]
    public void AGiftHoldsNoMoreArtefactsThanTheNextTierNeeds(int held, long inGift)
    {
        Me.Artefacts.Set(held);

        // With 29 held there is room for 1 more, and with 35 the count is 0, not negative.
        Assert.Equal(inGift, Open().Artefacts);
    }

    [Fact]
    public void OnlyTasksTakenSinceMidnightAreRemembered()
    {
        var midnight = Run.Host.UtcNow.Date;

        Relaunch(edit: file =>
            file.Set(
                "DailyTasks.TodayTaken",
                new Saved.DailyTask[] { new("old", midnight.AddMinutes(-1)), new("new", midnight) }
            )
        );

        // Midnight itself belongs to the new day, while one minute earlier is forgotten.
        Assert.Equal("new", Assert.Single(Me.DailyTasks.TodayTaken).Id);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    public void WinsTowardsTheArenaChestStayInRange(int set, int kept)
    {
        Me.Pvp.SetChests(set);

        // A value out of range becomes 0, so 6 is not cut down to 5.
        Assert.Equal(kept, Me.Pvp.Chests);
    }

    private static Pack Open()
    {
        var opened = new Pack();
        Me.Gifts.Open((_, pack) => opened = pack);
        return opened;
    }
}
