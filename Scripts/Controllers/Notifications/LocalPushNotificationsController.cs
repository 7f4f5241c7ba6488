/*
 * Turns the state of chests, workshop, auto miner and daily tasks into local push reminders and
 * limits how many are scheduled. The constructor starts from a clean slate, schedules what the
 * current state calls for, then subscribes to the events that reschedule. Every reminder goes
 * through Push to RewriteTask, which replaces the earlier one of its kind, charges the budget and
 * stores the service's id in Preferences under the kind's name, where Cancel looks it up.
 */
using System.Globalization;

namespace Vantorel.Deepward;

/// <summary>Keeps at most one reminder of each kind scheduled, within a daily budget of schedulings.</summary>
public sealed class LocalPushNotificationsController
{
    private const int MaxDailyNotificationCount = 15;
    private const string DailyCountKey = "DailyPushCount";
    private const string LastTimeKey = "DailyLastTime";
    private const string NotScheduled = "-1";

    /// <summary>
    /// Units left, not units used: a full budget is 15, and each reminder that is kept takes one.
    /// </summary>
    private int _dailyNotificationCount;

    public LocalPushNotificationsController(DailyTasksController dailyTasks)
    {
        // Clear goes first because it would cancel anything scheduled before it. Load must come
        // before the first Push: until then the count is 0, and RewriteTask would turn new
        // reminders away.
        Clear();
        Load();
        AddChestNotifications();
        AddWorkshopNotifications();
        AddDailyTasksNotification(dailyTasks);

        // Every launch moves these two on, so they fall due only after that long an absence.
        Push(PushNotificationType.AbsenceNotificationShort, "one_day_absence", TimeSpan.FromDays(1));
        Push(PushNotificationType.AbsenceNotificationLong, "seven_days_absence", TimeSpan.FromDays(7));

        var bus = EventManager.Instance;
        bus.Subscribe<WorkshopSlotStartMeltingEvent>(_ => AddWorkshopNotifications());
        bus.Subscribe<WorkshopSlotCompleteEvent>(_ => OnBatchComplete());
        bus.Subscribe<ChestStartBreakingEvent>(_ => AddChestNotifications());
        bus.Subscribe<ChestBreakedEvent>(_ => OnChestDone());
        bus.Subscribe<BurglarChestOpenedEvent>(_ => OnChestDone());
        bus.Subscribe<AutoMinerChangeEvent>(_ => AddAutoMinerNotification());
    }

    public bool IsFull => _dailyNotificationCount <= 0;

    private static ILocalPushNotificationService Service => App.Instance.Services.LocalPushNotificationsService;

    /// <summary>Cancels every reminder. The budget stays as it is.</summary>
    public void Clear()
    {
        Service.CancelAll();
        foreach (var type in Enum.GetValues<PushNotificationType>())
            Preferences.Delete(type.ToString());
    }

    public void SaveResetNotification() => SaveBudget(MaxDailyNotificationCount);

    /// <summary>False when none of the kind was scheduled.</summary>
    private static bool Cancel(PushNotificationType type)
    {
        var key = type.ToString();
        if (!Preferences.Has(key))
            return false;
        Service.Cancel(Preferences.GetString(key));
        Preferences.Delete(key);
        Preferences.Save();
        return true;
    }

    private void Load()
    {
        _dailyNotificationCount = Preferences.GetInt(DailyCountKey, MaxDailyNotificationCount);
        var isKnown = DateTime.TryParse(Preferences.GetString(LastTimeKey), CultureInfo.InvariantCulture, out var last);
        // The day runs from the last reminder kept, not from midnight: after one at 19:00, a
        // launch at 20:00 the next day is 25 hours later and restores all 15 units. A time that
        // cannot be parsed restores them too.
        if (!isKnown || Clock.LocalNow - last >= TimeSpan.FromDays(1))
            SaveResetNotification();
    }

    private void OnBatchComplete()
    {
        // A kind with no slot working gets no new push, so its old reminder has to be removed
        // here. Cancelling this way gives no unit back.
        Cancel(PushNotificationType.WorkShopNotificationSlots);
        Cancel(PushNotificationType.WorkShopNotificationShard);
        AddWorkshopNotifications();
    }

    private void OnChestDone()
    {
        Cancel(PushNotificationType.ChestBrokenNotifications);
        AddChestNotifications();
    }

    private void AddWorkshopNotifications()
    {
        AddSlotsNotification(PushNotificationType.WorkShopNotificationSlots, Game.Player.Workshop.Slots);
        AddSlotsNotification(PushNotificationType.WorkShopNotificationShard, Game.Player.Workshop.SlotsShard);
    }

    private void AddSlotsNotification(PushNotificationType type, IEnumerable<WorkshopSlot> slots)
    {
        var working = slots.Where(slot => slot is { IsUnlocked: true, StaticRecipe: not null, IsComplete: false });
        // Slots of one kind share a reminder, timed by the slowest: with 10, 25 and 40 minutes
        // left, it comes after 40.
        if (working.MaxBy(slot => slot.FullAmountTimeLeft) is { } slowest)
            Push(type, "workshop_smelting_completed", slowest.FullAmountTimeLeft);
    }

    private void AddChestNotifications()
    {
        // Chests share one kind, so each push that the service accepts replaces the one before,
        // and the last chest listed sets the time.
        foreach (var chest in Game.Player.Burglar.Chests.Where(chest => chest.IsBreakingStarted && !chest.IsBroken))
            Push(PushNotificationType.ChestBrokenNotifications, "chest_broken", chest.TimeLeft);
    }

    private void AddAutoMinerNotification()
    {
        if (Game.Player.AutoMiner is { IsFull: false, TimeLeftTotal: var seconds })
            Push(PushNotificationType.AutoMinerChangeNotifications, "auto_miner_full", TimeSpan.FromSeconds(seconds));
    }

    private void AddDailyTasksNotification(DailyTasksController dailyTasks)
    {
        var now = Clock.UtcNow;
        // Due at the next UTC midnight: at 21:30 UTC the delay is 2 hours 30 minutes.
        if (dailyTasks.Tasks.Exists(task => task.IsCompleted && task.IsRewardTaken))
            Push(PushNotificationType.DailyTasksNotifications, "daily_tasks_update", now.Date.AddDays(1) - now);
    }

    private void Push(PushNotificationType type, string textKey, TimeSpan delay)
    {
        var title = $"{textKey}_title_local_push_notification".Localized();
        var description = $"{textKey}_description_local_push_notification".Localized();
        RewriteTask(Service.Push(title, description, delay), type);
    }

    /// <summary>
    /// The service already holds the new reminder when this runs, so turning it down means
    /// cancelling it by id. With 0 units left a replacement still fits, as the count goes to 1 and
    /// back to 0, while a kind with nothing scheduled is refused. NotScheduled is checked first so
    /// that a failed push leaves the earlier reminder in place.
    /// </summary>
    private void RewriteTask(string id, PushNotificationType type)
    {
        if (id == NotScheduled)
            return;

        // A replacement is free: the unit spent on the one it replaces comes back first.
        if (Cancel(type) && _dailyNotificationCount < MaxDailyNotificationCount)
            _dailyNotificationCount++;
        if (IsFull)
        {
            Service.Cancel(id);
            return;
        }

        Preferences.SetString(type.ToString(), id);
        Preferences.SetString(LastTimeKey, Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
        SaveBudget(_dailyNotificationCount - 1);
    }

    private void SaveBudget(int count)
    {
        _dailyNotificationCount = count;
        Preferences.SetInt(DailyCountKey, count);
        Preferences.Save();
    }
}
