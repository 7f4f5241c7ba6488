namespace Vantorel.Common;

/// <summary>
/// The typed, synchronous event bus. A publish walks the handlers as they were when it began, so handlers may subscribe,
/// unsubscribe and publish freely.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<Type, Delegate?> _events = new(32);

    /// <summary>Where a failing handler is reported; the application points it at its log service.</summary>
    public Action<string> LogError { get; set; } = Log.Error;

    /// <summary>How many event types have subscribers.</summary>
    public int EventsCount => _events.Count;

    public void Subscribe<T>(EventHandler<T>? eventAction)
    {
        if (eventAction != null)
            _events[typeof(T)] = HandlersOf<T>() + eventAction;
    }

    public void Unsubscribe<T>(EventHandler<T>? eventAction, bool keepEvent = false)
    {
        if (eventAction == null || !_events.ContainsKey(typeof(T)))
            return;
        var remaining = HandlersOf<T>() - eventAction;
        if (remaining == null && !keepEvent)
            _events.Remove(typeof(T));
        else
            _events[typeof(T)] = remaining;
    }

    /// <summary>Calls the handlers of exactly <typeparamref name="T"/>. One that throws is logged and ends this publish.</summary>
    public void Publish<T>(T eventMessage)
    {
        try
        {
            HandlersOf<T>()?.Invoke(eventMessage);
        }
        catch (Exception exception)
        {
            LogError("EventManager: " + exception.Message);
            Log.Info(exception.ToString());
        }
    }

    /// <summary>The subscriptions as they are now, for <see cref="Restore"/>.</summary>
    public IReadOnlyDictionary<Type, Delegate?> Snapshot() => new Dictionary<Type, Delegate?>(_events);

    /// <summary>Undoes every change of subscriptions since the snapshot.</summary>
    public void Restore(IReadOnlyDictionary<Type, Delegate?> snapshot)
    {
        _events.Clear();
        foreach (var (type, handlers) in snapshot)
            _events[type] = handlers;
    }

    private EventHandler<T>? HandlersOf<T>() => (EventHandler<T>?)_events.GetValueOrDefault(typeof(T));
}

/// <summary>Subscriptions that end by themselves.</summary>
public static class Listening
{
    /// <summary>Subscribes until <paramref name="owner"/> is destroyed.</summary>
    public static void Listen<T>(this Component owner, EventHandler<T> handler)
    {
        var bus = EventManager.Instance;
        bus.Subscribe(handler);
        owner.Destroyed += () => bus.Unsubscribe(handler);
    }

    /// <summary>Subscribes until <paramref name="owner"/> is next hidden or destroyed; call it each time it is shown.</summary>
    public static void ListenUntilHidden<T>(this Component owner, EventHandler<T> handler)
    {
        var bus = EventManager.Instance;
        bus.Subscribe(handler);
        owner.WhenHidden(() => bus.Unsubscribe(handler));
    }

    /// <summary>Runs <paramref name="action"/> once, when <paramref name="owner"/> is next hidden or destroyed.</summary>
    public static void WhenHidden(this Component owner, Action action)
    {
        owner.Disabled += Stop;
        owner.Destroyed += Stop;

        void Stop()
        {
            action();
            owner.Disabled -= Stop;
            owner.Destroyed -= Stop;
        }
    }
}
