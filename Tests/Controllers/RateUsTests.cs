/*
 * Checks when the rate-us prompt is armed and shown, and what its stars lead to. The first test
 * writes the two saved preferences, starts play and visits the village three times through
 * IsAskedAfterAChest. The other two go straight to the controller's flag and to the open window.
 */
namespace Vantorel.Tests;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(3, "06/09/2025", true)]
    [InlineData(1, "06/10/2025", false)]
    [InlineData(4, "01/01/2025", false)]
    [InlineData(1, "31.31.2025", true)]
    public void TwoChestsBringThePromptOnceUnlessItWasSeenLatelyOrTooOften(int count, string date, bool isAsked)
    {
        // The preferences go in after Launch but before PlayFromTitle, so play begins with them in
        // place. A count of 3 still lets the prompt through and 4 does not. A date that cannot be
        // parsed, such as 31.31.2025, does not block it.
        using var game = TestGame.Blank();
        game.Close();
        game.Launch();
        Preferences.SetInt(RateUsController.WindowShowedCountPrefsKey, count);
        Preferences.SetString(RateUsController.WindowLastShowedDate, date);
        game.PlayFromTitle();

        Assert.False(IsAskedAfterAChest(game));
        Assert.Equal(isAsked, IsAskedAfterAChest(game));
        Assert.False(IsAskedAfterAChest(game));
        Assert.Equal(isAsked ? count + 1 : count, Preferences.GetInt(RateUsController.WindowShowedCountPrefsKey));
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 3, false)]
    public void OnlyAHardWonVictoryOverTheNewestBossArmsIt(int tierNumber, int defeats, bool isArmed)
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.AtTier(1, minesDone: 5));
        var tier = game.Player.Dungeon.Tiers[tierNumber];
        Game.Select(tier, tier.Mines[^1]);

        // The losses must come before the mine is completed, as the victory is judged by the
        // defeats already counted: 3 arm the prompt, 2 do not.
        for (var i = 0; i < defeats; i++)
            EventManager.Instance.Publish(new MineScenePickaxeDestroyedEvent());
        tier.Mines[^1].Complete();

        Assert.Equal(isArmed, Game.Controllers.RateUsController.IsAvailableToShow);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void FiveStarsOpenTheStorePageAndFewerAreThanked(int stars, bool opensStore)
    {
        using var game = TestGame.Blank();
        game.Host.Info = game.Host.Info with
        {
            Settings = new Dictionary<string, string> { ["StorePageUrl"] = "https://example.org/deepward" },
        };
        WindowManager.Instance.Show<WindowRateUs>();

        game.PickStars(stars);
        game.Click("window_rate_us_button");

        Assert.Equal(opensStore, game.Host.OpenedAddresses.Count == 1);
        Assert.Equal((!opensStore, false), (game.IsOpen<WindowInformation>(), game.IsOpen<WindowRateUs>()));
    }

    private static bool IsAskedAfterAChest(TestGame game)
    {
        // The chest is passed outside the village, because the prompt is looked for on arrival
        // there.
        game.GoTo(ScenesNames.Empty);
        EventManager.Instance.Publish(new MineSceneSectionPassedEvent(new MineSceneChestSection(), 0));
        game.GoTo(ScenesNames.Village);
        return game.IsOpen<WindowRateUs>();
    }
}
