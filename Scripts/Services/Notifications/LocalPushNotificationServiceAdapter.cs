namespace Vantorel.Deepward;

/// <summary>Reminders for a player who is not looking.</summary>
public interface ILocalPushNotificationService
{
    void Initialize();

    /// <summary>Schedules for a local time, and returns the id to cancel by; "-1" when that time has passed.</summary>
    string Push(string title, string text, DateTime time);

    string Push(string title, string text, TimeSpan time);

    void Cancel(string notId);

    void CancelAll();
}

/// <summary>Passes on to the desktop's notifier the reminders that fall due while the window is minimised.</summary>
public sealed class LocalPushNotificationServiceAdapter : Node, ILocalPushNotificationService
{
    private const string NotScheduled = "-1";

    // Callers keep ids from one launch to the next, so an id is never handed out twice.
    private const string LastIdKey = "LAST_NOTIFICATION_ID";

    private readonly List<Reminder> _schedule = [];

    // No later than the first reminder's time, so that a frame before it need not look through them all.
    private DateTime _firstDue = DateTime.MaxValue;

    public IReadOnlyList<Reminder> Schedule => _schedule;

    public void Initialize()
    {
        Application.PausedTick += NotifyDue;
        Destroyed += () => Application.PausedTick -= NotifyDue;
    }

    public string Push(string title, string text, DateTime time) => Push(title, text, time - Clock.LocalNow);

    public string Push(string title, string text, TimeSpan time)
    {
        if (time < TimeSpan.Zero)
            return NotScheduled;

        var id = Math.Max(0, Preferences.GetInt(LastIdKey)) % int.MaxValue + 1;
        Preferences.SetInt(LastIdKey, id);
        var reminder = new Reminder(id, title, text, Clock.UtcNow + time);
        _schedule.Add(reminder);
        _firstDue = reminder.UtcTime < _firstDue ? reminder.UtcTime : _firstDue;
        return id.ToString();
    }

    public void Cancel(string notId)
    {
        if (int.TryParse(notId, out var id))
            _schedule.RemoveAll(reminder => reminder.Id == id);
    }

    public void CancelAll() => _schedule.Clear();

    // A player who is looking at the game is told by the game itself.
    protected override void OnUpdate()
    {
        if (Clock.UtcNow < _firstDue)
            return;
        _schedule.RemoveAll(static reminder => reminder.IsDue);
        _firstDue = _schedule.Count == 0 ? DateTime.MaxValue : _schedule.Min(reminder => reminder.UtcTime);
    }

    private void NotifyDue()
    {
        foreach (var reminder in _schedule.FindAll(static reminder => reminder.IsDue))
        {
            _schedule.Remove(reminder);
            Application.Notify(reminder.Title, reminder.Text);
        }
    }

    public sealed record Reminder(int Id, string Title, string Text, DateTime UtcTime)
    {
        public bool IsDue => UtcTime <= Clock.UtcNow;
    }
}
