/*
 * Drives the daily gifts and the announced gift window through a headless game. Waiting for the
 * next gift is simulated by minimising, which moves the clock, followed by a short Wait so that
 * open windows can update. Counts and periods come from the gift configuration, but the expected
 * captions and the artefact sum hold only for five gifts a day.
 */
namespace Vantorel.Tests;

public sealed class GiftTests
{
    [Fact]
    public void ADayOfGiftsGrantsItemsAndArtefactsOnceEachAndEndsWithANotice()
    {
        using var game = TestGame.InVillage();
        var configs = Game.StaticData.Configs.Gifts;

        for (var i = 0; i < configs.DailyCount; i++)
        {
            game.OpenDailyGift();
            // A full period passes after each gift, so the next one is due when the loop comes
            // round.
            game.Minimise(TimeSpan.FromMinutes(configs.PeriodInMinutes));
            game.Wait(2);
        }

        Assert.Equal(configs.DailyCount, game.Player.Gifts.OpenedCount);
        // Four simple gifts and one royal gift make up the day, which fits the "5 of 5" expected
        // below.
        Assert.Equal(4 * configs.SimpleArtefactsCount + configs.RoyalArtefactsCount, game.Player.Artefacts.Amount);
        Assert.NotEmpty(game.Player.Inventory.Items);

        WindowManager.Instance.Show<WindowGift>();
        game.Wait(3);
        Assert.False(game.Shows("window_gift_next"));
        Assert.True(game.Shows("5 of 5"));
        Assert.True(game.Shows("window_gift_new_day"));

        // Left open overnight, the window counts down to a fresh day and offers its first gift.
        game.Minimise(TimeSpan.FromDays(1));
        game.Wait(2.5f);
        Assert.True(game.Shows("0 of 5"));
        Assert.False(game.Shows("window_gift_new_day"));
        game.Click("window_gift_open");
        Assert.True(game.IsOpen<WindowOpenGift>());
    }

    [Fact]
    public void TheCountdownGivesWayToTheButtonWhileTheWindowIsOpen()
    {
        using var game = TestGame.InVillage();
        game.OpenDailyGift();
        game.Click(game.Village.World.Gift.UiGift);
        Assert.True(game.Shows("window_gift_next"));

        // The hour has to cover PeriodInMinutes, or the button would not have replaced the
        // countdown.
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(2.5f);
        game.Click("window_gift_open");

        Assert.True(game.IsOpen<WindowOpenGift>());
    }

    [Fact]
    public void AnAnnouncedGiftGrantsNothingAndCallsBackWhenTaken()
    {
        using var game = TestGame.Blank();
        var calls = 0;
        WindowManager
            .Instance.Show<WindowCustomGift>(withPause: true)
            .Initialize(new Item("stone_ore", 50), "As written", isNeedLocalizeHeader: false, () => calls++);
        Assert.True(game.Shows("As written"));

        game.TakeCustomGift();

        // The 50 ore are only displayed: taking the gift runs the callback once and leaves the
        // inventory without them. A time scale of 1 shows that the pause requested by Show has
        // been lifted.
        Assert.Equal((1, 0, 1f), (calls, game.Player.Inventory.GetExistAmount("stone_ore"), Time.Scale));
    }
}
