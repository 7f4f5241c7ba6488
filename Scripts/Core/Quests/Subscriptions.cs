/*
 * Stores, for each listener added, the action that removes it, so Clear can undo them without
 * knowing their event types.
 */
namespace Core;

/// <summary>A set of listeners that are dropped together.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _removals = [];

    public void Add<T>(Vantorel.Common.EventHandler<T> handler)
    {
        var bus = EventManager.Instance;
        bus.Subscribe(handler);
        // Captures the same bus and handler, so the removal matches the subscription exactly.
        _removals.Add(() => bus.Unsubscribe(handler));
    }

    public void AddSceneChange(Vantorel.Common.EventHandler<string, string> handler)
    {
        var scenes = SceneManager.Instance;
        scenes.OnSceneChange += handler;
        _removals.Add(() => scenes.OnSceneChange -= handler);
    }

    public void Clear()
    {
        _removals.ForEach(remove => remove());
        _removals.Clear();
    }
}
