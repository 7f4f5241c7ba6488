using System.Reflection;

namespace Vantorel.Engine;

/// <summary>Keeps the lists of who is to be started, updated and destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, bool> UpdatingTypes = [];

    private readonly Queue<Component> _starting = [];
    private readonly Queue<Component> _doomed = [];
    private readonly List<Component> _updating = [];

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
            if (component.HasStarted || !component.IsRunning || component.IsDestroying)
                continue;
            ListForUpdates(component);
            component.Receive(Callback.Start);
        }
    }

    public void Run(Callback callback)
    {
        for (int i = 0, count = _updating.Count; i < count; i++)
        {
            if (_updating[i].IsRunning)
                _updating[i].Receive(callback);
        }
    }

    public void RunDestructions()
    {
        while (_doomed.TryDequeue(out var component))
            component.DestroyNow();
        _updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsRunning));
    }

    private void ListForUpdates(Component component)
    {
        if (component.IsListedForUpdates || !Updates(component.GetType()))
            return;
        component.IsListedForUpdates = true;
        _updating.Add(component);
    }

    // Most nodes are pictures and panels that do nothing per frame; they are never listed.
    private static bool Updates(Type type)
    {
        if (!UpdatingTypes.TryGetValue(type, out var updates))
            UpdatingTypes[type] = updates = Overrides("OnUpdate") || Overrides("OnLateUpdate");
        return updates;

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);
    }
}
