namespace Vantorel.Deepward;

/// <summary>Runs work off the main thread.</summary>
public static class AsyncHelper
{
    /// <param name="owner">The result is dropped if this is destroyed first.</param>
    /// <param name="action">May read only what the main thread leaves alone meanwhile.</param>
    /// <param name="callBack">Called on the main thread, with true when the work threw.</param>
    public static ThreadWorker StartAsync(Component owner, Action action, Action<bool>? callBack) =>
        Stage.Current.Root.Add(new ThreadWorker(owner, action, callBack));
}

/// <summary>Watches one piece of background work, calls back once and removes itself.</summary>
public sealed class ThreadWorker(Component owner, Action action, Action<bool>? callBack) : Node
{
    private readonly Worker _worker = Worker.Start(action);

    public bool IsComplete => _worker.IsDone;
    public bool IsError => _worker.Error is not null;
    public bool IsCancelled { get; private set; }

    /// <summary>Drops the callback; work that has begun runs to its end.</summary>
    public void Cancel()
    {
        IsCancelled = true;
        Destroy();
    }

    protected override void OnUpdate()
    {
        if (!IsComplete || IsCancelled)
            return;

        Destroy();
        if (owner.IsAlive)
            callBack?.Invoke(IsError);
    }
}
