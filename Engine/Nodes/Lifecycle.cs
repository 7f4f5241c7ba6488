/*
 * Takes components from their first enable through start and per-frame callbacks to destruction.
 * Component enlists itself when it begins running or wakes, and Stage.Step drains the starts
 * several times a frame, runs the two update passes, then destroys and sweeps. IsListedForUpdates
 * ties these together: listing sets it, and the sweep alone clears it.
 */
using System.Reflection;

namespace Vantorel.Engine;

/// <summary>Keeps the lists of who is to be started, updated and destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> UpdatingTypes = [];

    private readonly Queue<Component> _starting = [];
    private readonly Queue<Component> _doomed = [];

    // Apart, since many that update every frame, such as particles, have nothing to do after the routines and tweens.
    private readonly List<Component> _updating = [];
    private readonly List<Component> _lateUpdating = [];

    public void Enlist(Component component)
    {
        if (component.HasStarted)
            ListForUpdates(component);
        else
            _starting.Enqueue(component);
    }

    public void QueueDestruction(Component component) => _doomed.Enqueue(component);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            // One shown, hidden and shown again before its start is queued twice; HasStarted skips
            // the second entry. One hidden now is dropped, and queued again when next enabled.
            if (component.HasStarted || !component.IsRunning || component.IsDestroying)
                continue;
            ListForUpdates(component);
            component.Receive(Callback.Start);
        }
    }

    public void Run(Callback callback)
    {
        var listed = callback == Callback.LateUpdate ? _lateUpdating : _updating;
        // Callbacks may append to the list, so the count is fixed first: with 5 listed, a sixth
        // added meanwhile waits for the next pass.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i].IsRunning)
                listed[i].Receive(callback);
        }
    }

    public void RunDestructions()
    {
        // Also takes those that destruction callbacks queue.
        while (_doomed.TryDequeue(out var component))
            component.DestroyNow();
        // The predicate stores the flag as it filters. Both sweeps ask the same question, so a
        // component leaves both lists together and can be listed again later.
        _updating.RemoveAll(static component => !(component.IsListedForUpdates = IsAwake(component)));
        _lateUpdating.RemoveAll(static component => !(component.IsListedForUpdates = IsAwake(component)));
    }

    private static bool IsAwake(Component component) => component.IsRunning && !component.IsResting;

    private void ListForUpdates(Component component)
    {
        if (component.IsListedForUpdates)
            return;
        var (updates, lateUpdates) = Updates(component.GetType());
        if (!updates && !lateUpdates)
            return;
        component.IsListedForUpdates = true;
        if (updates)
            _updating.Add(component);
        if (lateUpdates)
            _lateUpdating.Add(component);
    }

    // Most nodes are pictures and panels that do nothing per frame; they are never listed.
    private static (bool Updates, bool LateUpdates) Updates(Type type)
    {
        if (!UpdatingTypes.TryGetValue(type, out var updates))
            UpdatingTypes[type] = updates = (Overrides("OnUpdate"), Overrides("OnLateUpdate"));
        return updates;

        // Reflection finds the most derived version, so Component as declaring type means no
        // override.
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);
    }
}
