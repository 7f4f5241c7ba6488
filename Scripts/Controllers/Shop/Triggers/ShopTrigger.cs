using Newtonsoft.Json;

namespace Vantorel.Deepward;

/// <summary>Watches for the deed that earns a pack. Its properties are saved under their names.</summary>
public abstract class ShopTrigger
{
    private readonly Subscriptions _subscriptions = new();

    public string ShopPackId { get; set; } = "";

    [JsonProperty]
    public bool IsCompleted { get; private set; }

    protected abstract bool IsGoalMet { get; }

    public void SetStart()
    {
        _subscriptions.Clear();
        OnStart();
    }

    public virtual void SetCheck()
    {
        if (!IsGoalMet)
            return;
        IsCompleted = true;
        OnCompleted();
        EventManager.Instance.Publish(new ShopTriggerCompleteEvent(this));
    }

    protected void SetReset()
    {
        IsCompleted = false;
        OnReset();
        SetStart();
    }

    protected void Listen<T>(Common.EventHandler<T> handler) => _subscriptions.Add(handler);

    /// <summary>Counts each such event and then checks the goal.</summary>
    protected void Count<T>(Action<T> count) =>
        Listen<T>(message =>
        {
            count(message);
            SetCheck();
        });

    protected abstract void OnStart();

    protected virtual void OnCompleted() => _subscriptions.Clear();

    protected virtual void OnReset() { }
}
