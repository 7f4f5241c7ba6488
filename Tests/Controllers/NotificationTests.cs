/*
 * Covers two kinds of notice: toasts shown inside the game and reminders scheduled with the push
 * service for a player who is away. Toast tests step game time, while reminder tests move the host
 * clock by relaunching or minimising. The reminder tests also watch a daily budget kept in the
 * preferences, which scheduling uses up.
 */
namespace Vantorel.Tests;

public sealed class NotificationTests
{
    private static List<WindowNotificationsNotification> Toasts => Scenes.FindAll<WindowNotificationsNotification>();
    private static int Budget => Preferences.GetInt("DailyPushCount");

    /// <summary>
    /// The cast reaches the adapter's schedule and throws if the game runs with another push
    /// service.
    /// </summary>
    private static IReadOnlyList<LocalPushNotificationServiceAdapter.Reminder> Reminders =>
        ((LocalPushNotificationServiceAdapter)App.Instance.Services.LocalPushNotificationsService).Schedule;

    [Fact]
    public void ToastsLastSixSecondsThroughAPauseAndStopNoClick()
    {
        using var game = TestGame.InVillage();
        // The first 29 artefacts raise no toast, which makes the next one the threshold.
        game.Player.Artefacts.Add(29);
        Assert.Empty(Toasts);

        game.Player.Artefacts.Add(1);
        game.Player.Artefacts.Add(1);
        game.Player.Skills.Damage.Up(force: true);
        // Time is held for the rest of the test, yet the toasts must still run out. At 2 + 3.8 =
        // 5.8 seconds all three remain, and at 6.2 they are gone.
        TimeManager.Instance.Hold(game);
        game.Wait(2);

        Assert.Equal(3, Toasts.Count);
        Assert.Equal(2, Toasts.DistinctBy(toast => toast.ScreenCenter).Count());
        Assert.True(game.Shows("daily_heavy_hand"));
        // A hit test at the centre of a toast must find something other than the notification
        // window, so a click there reaches what lies below.
        Assert.Null(Pointer.HitTest(Toasts[0].ScreenCenter)?.FindAbove<WindowNotifications>());
        game.Wait(3.8f);
        Assert.Equal(3, Toasts.Count);
        game.Wait(0.4f);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void AToastDoesNotCostTheWindowBelowItsCurrencies()
    {
        using var game = TestGame.InVillage();
        game.OpenTrade<WindowInventory>();
        game.Player.Artefacts.Add(30);

        // The information window asks for the currencies and closes again while a toast is up; the
        // inventory below must still have its currency window afterwards.
        WindowManager.Instance.Show<WindowInformation>(withCurrencies: true).Close();

        Assert.True(game.IsOpen<WindowCurrencies>());
    }

    [Fact]
    public void TheSlowestBatchIsAnnouncedToAPlayerWhoIsAwayAndAReplacementIsFree()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With("stone_ore", 50).With(CurrencyType.Gold, 5000));
        game.BuyFurnace(game.Player.Workshop.Slots[1]);
        game.Smelt("stone_ingot", units: 6);
        game.Smelt("stone_ingot", units: 1);
        // Twelve left and three scheduled add up to 15. The two batches share one reminder, so
        // rescheduling it for the other batch has used up nothing more.
        Assert.Equal((12, 3), (Budget, Reminders.Count));

        game.Minimise(TimeSpan.FromMinutes(2));
        Assert.Empty(game.Host.Notifications);
        game.Minimise(TimeSpan.FromMinutes(2));

        Assert.Equal("The smelting is done", Assert.Single(game.Host.Notifications).Title);
    }

    [Fact]
    public void ASpentBudgetDropsRemindersUntilADayHasPassed()
    {
        using var game = TestGame.Blank();
        // With one left, only one reminder can be scheduled and the budget falls to 0. After 25
        // more hours it is renewed, and two reminders bring it to 13.
        Preferences.SetInt("DailyPushCount", 1);

        game.Relaunch(TimeSpan.FromHours(23));
        Assert.Equal((0, 1), (Budget, Reminders.Count));

        game.Relaunch(TimeSpan.FromHours(25));
        Assert.Equal((13, 2), (Budget, Reminders.Count));
    }

    [Fact]
    public void NewTasksAreAnnouncedAtMidnightUtcInAnyZone()
    {
        using var game = TestGame.Blank();
        // In a zone 13 hours ahead, local midnight falls at 11:00 UTC, so a reminder reckoned in
        // local time would miss the expected 00:00 UTC.
        game.Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), "East", "East");
        game.Player.Skills.Damage.Up(force: true);
        Game.Controllers.DailyTasksController.Tasks.ForEach(task => task.TakeReward());

        game.Relaunch();

        var reminder = Assert.Single(Reminders, reminder => reminder.Title == "New daily tasks");
        Assert.Equal(HeadlessHost.DefaultStart.Date.AddDays(1), reminder.UtcTime);
    }
}
