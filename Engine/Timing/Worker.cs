namespace Vantorel.Engine;

/// <summary>Work on another thread. The stage notices its end between frames, so <see cref="IsDone"/> never changes within one.</summary>
public sealed class Worker
{
    private readonly Task _task;

    private Worker(Task task) => _task = task;

    /// <summary>True once the work has returned or thrown.</summary>
    public bool IsDone { get; private set; }

    /// <summary>What the work threw; reporting it is up to whoever started it.</summary>
    public Exception? Error => IsDone ? _task.Exception?.InnerException : null;

    /// <param name="dedicated">Use a thread of its own rather than a pooled one.</param>
    public static Worker Start(Action work, bool dedicated = false)
    {
        var options = dedicated ? TaskCreationOptions.LongRunning : TaskCreationOptions.None;
        var worker = new Worker(Task.Factory.StartNew(work, CancellationToken.None, options, TaskScheduler.Default));
        Stage.Current.Workers.Add(worker);
        return worker;
    }

    internal void Poll(bool join)
    {
        if (join)
            Task.WaitAny(_task);
        IsDone = _task.IsCompleted;
    }
}
