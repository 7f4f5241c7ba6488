/*
 * Covers what the game asks of its platform: purchases, rewarded and forced videos, the connection
 * check and reminders. A test starts a TestGame, subscribes to the events or callbacks of the
 * service, makes the request and lets time pass with Wait, Step or Minimise. Results are read from
 * what the listeners collected and from the host that the game runs on. Several tests finish with
 * a hit test in the middle of the screen, which must find nothing, since a cover left behind would
 * block the player.
 */
namespace Vantorel.Tests;

public sealed class PlatformServiceTests
{
    private const string Product = "shop_pack_crystals_2";

    /// <summary>
    /// Looked up at each use, because every test starts a game of its own.
    /// </summary>
    private static InAppPurchaseManager Store => InAppPurchaseManager.Instance;

    [Fact]
    public void EachPurchaseHasAReceiptOfItsOwnAndIsOnDiskAtOnce()
    {
        using var game = TestGame.Blank();
        var receipts = new HashSet<string?>();
        // The number of different receipts is written to the player inside the handler. The loaded
        // profile shows 2 only if the receipts differ and the game is saved after the handlers of
        // the second purchase have run.
        EventManager.Instance.Subscribe<IapPurchaseCompleteEvent>(e =>
        {
            receipts.Add(e.Product?.Receipt);
            game.Player.Artefacts.Set(receipts.Count);
        });

        for (var i = 0; i < 2; i++)
        {
            Store.Buy(Product);
            game.Click("store_sheet_confirm");
        }

        Assert.DoesNotContain(receipts, string.IsNullOrEmpty);
        Assert.Equal(2, Player.Load().Artifacts);
        Assert.False(game.IsOpen<WindowPreloader>());
    }

    [Fact]
    public void ACancelledUnknownOrOfflinePurchaseFailsAndFreesTheScreen()
    {
        using var game = TestGame.Blank();
        var failed = new List<string>();
        EventManager.Instance.Subscribe<IapPurchaseErrorEvent>(e => failed.Add(e.ProductId));
        game.ExpectError("Purchase error");

        // Three failures in turn: cancelled in the store sheet, a product that does not exist, and
        // no connection. Each must report its own product id, in this order.
        Store.Buy(Product);
        game.Click("store_sheet_cancel");
        Store.Buy("unknown");
        NetworkManager.Instance.IsInternetAvailable = false;
        Store.Buy(Product);
        game.Step();

        Assert.Equal([Product, "unknown", Product], failed);
        Assert.Null(Pointer.HitTest(Screen.Size / 2));
    }

    [Theory]
    [InlineData(AdSource.RefillPickaxeHealth, 5)]
    [InlineData(AdSource.CrystalAdReward, 8)]
    public void ARewardComesAfterTheCountdownAlsoWhilePaused(AdSource source, float seconds)
    {
        using var game = TestGame.Blank();
        var outcomes = ListenToVideos();
        TimeManager.Instance.Hold(game);

        // This video is replaced after a second by the next one and must never report an outcome.
        // The countdown starts afresh for the second: with 5 seconds there is nothing at 4.8 and
        // the reward has come by 5.2, although the game is held.
        Game.Ads.ShowRewardedVideo(AdSource.UnlockTorch);
        game.Wait(1);
        Game.Ads.ShowRewardedVideo(source);
        game.Wait(seconds - 0.2f);
        Assert.Empty(outcomes);
        game.Wait(0.4f);

        Assert.Equal([(source, true)], outcomes);
        Assert.Null(Pointer.HitTest(Screen.Size / 2));
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("offline")]
    [InlineData("timed out")]
    public void AVideoThatWasNotWatchedGivesNothing(string why)
    {
        using var game = TestGame.Blank();
        var outcomes = ListenToVideos();
        NetworkManager.Instance.IsInternetAvailable = why != "offline";

        Game.Ads.ShowRewardedVideo(AdSource.RefillPickaxeHealth);
        if (why == "closed early")
            game.Click<Button>(button => button.FindAbove<TipCard>() != null);
        // A minute is far longer than the countdown of this source, but time spent away from the
        // game must not count as watching.
        if (why == "timed out")
            game.Minimise(TimeSpan.FromMinutes(1));
        // Whatever the reason, the outcome is reported once as not shown, the player sees an alert
        // and the screen is free again.
        game.Step(3);

        Assert.Equal([(AdSource.RefillPickaxeHealth, false)], outcomes);
        Assert.True(game.IsOpen<WindowAlert>());
        Assert.Null(Pointer.HitTest(Screen.Size / 2));
    }

    [Fact]
    public void InterstitialsCountTheirPeriodAndKeepTheirCooldown()
    {
        using var game = TestGame.Blank();
        Game.Ads.DisableForceAds(false);
        var config = Game.StaticData.Configs.Ads;
        var periods = new List<int>();
        // The period is read at the moment of completion, so the list gives both the number of
        // finished videos and the value at each.
        Game.Ads.OnInterstitialCompleted += () => periods.Add(Game.Ads.GetCurrentForceAdsPeriod());

        for (var i = 0; i < 3; i++)
        {
            Game.Ads.ShowInterstitialVideo(withCoolDown: true);
            game.Wait(3.2f);
        }
        // Asked for right after the third video, this one must not run: the list still has three
        // entries after the wait.
        Game.Ads.ShowForceAds(withCoolDown: true);
        game.Wait(3.2f);
        Assert.Equal([0, 2, 4], periods);

        // Once the cooldown has passed, only the setting in the config decides whether forced
        // videos are available.
        game.Minimise(TimeSpan.FromSeconds(config.AdsCoolDown));
        game.Wait(1.1f);
        Assert.Equal(config.AdsInternalShow, Game.Ads.IsForceAdsAvailable());
    }

    [Fact]
    public void TheGameIsOfflineOnlyAfterItHasBeenOnline()
    {
        using var game = TestGame.Empty();
        game.Host.Info = game.Host.Info with
        {
            Settings = new Dictionary<string, string>
            {
                ["ConnectivityProbeUrl"] = "https://example.com/internetChecker.txt",
            },
        };
        var network = NetworkManager.Instance;

        // The order matters, since the manager remembers earlier answers. A missing answer counts
        // as online in the first round but as offline in the third, after "ok" has been received.
        foreach (var (answer, isOnline) in new[] { (null, true), ("ok", true), (null, false), ("", true) })
        {
            game.Host.Web = _ => answer;
            game.Wait(5.2f);
            Assert.Equal(isOnline, network.IsInternetAvailable);
        }
    }

    [Fact]
    public void OnlyRemindersThatFallDueWhileMinimisedReachTheDesktop()
    {
        using var game = TestGame.Blank();
        var reminders = App.Instance.Services.LocalPushNotificationsService;

        // A time that has already passed is refused with the id "-1".
        Assert.Equal("-1", reminders.Push("past", "", Clock.LocalNow.AddSeconds(-1)));
        reminders.Push("later", "", TimeSpan.FromHours(1));
        var first = reminders.Push("watched", "", TimeSpan.FromSeconds(1));
        reminders.Push("away", "", Clock.LocalNow.AddMinutes(5));
        reminders.Cancel(reminders.Push("cancelled", "", TimeSpan.FromMinutes(5)));
        // "watched" falls due in these two seconds while the game is open, and "later" is still
        // not due after the ten minutes away, so only "away" is left to notify.
        game.Wait(2);
        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.Equal([("away", "")], game.Host.Notifications);

        game.Relaunch();
        // The service is fetched again after the relaunch, and its new reminder must not get the
        // id that "watched" had.
        Assert.NotEqual(first, App.Instance.Services.LocalPushNotificationsService.Push("", "", TimeSpan.Zero));
    }

    /// <summary>
    /// Call it after the game has started and before the first video, as it hears only outcomes
    /// reported from then on.
    /// </summary>
    private static List<(AdSource, bool)> ListenToVideos()
    {
        var outcomes = new List<(AdSource, bool)>();
        Game.Ads.OnRewardedVideoCompleted += (source, isShowed, _, _) => outcomes.Add((source, isShowed));
        return outcomes;
    }
}
