namespace Vantorel.Engine;

/// <summary>
/// Anything that the stage calls back: a <see cref="Node"/> or a <see cref="Behaviour"/> on one.
/// An exception in a callback is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private Stage? _stage;
    private bool _enabled = true;
    private bool _isDead;

    /// <summary>Raised once, after <see cref="OnDestroy"/>.</summary>
    public event Action? Destroyed;

    /// <summary>Raised after each <see cref="OnDisable"/>.</summary>
    public event Action? Disabled;

    /// <summary>False once destruction has taken effect, or the stage has ended.</summary>
    public bool IsAlive => !_isDead && _stage is not { IsOver: true };

    /// <summary>True from <see cref="Destroy"/> on, while the component may still be alive until the frame ends.</summary>
    public bool IsDestroying { get; private set; }

    public bool IsOnStage => _stage != null && IsAlive;

    /// <summary>On stage, enabled and not hidden: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Turns this component's own callbacks on and off, without hiding anything.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    internal bool HasStarted { get; private set; }
    internal bool IsListedForUpdates { get; set; }

    /// <summary>Set by <see cref="Rest"/>: left out of the per-frame callbacks until <see cref="Wake"/>.</summary>
    internal bool IsResting { get; private set; }
    internal int RoutineCount { get; set; }

    /// <summary>The node whose visibility this component follows.</summary>
    private protected abstract Node Seat { get; }

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait. It stops when this component is hidden or destroyed,
    /// and does not begin on one that already is.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        IsAlive && !Seat.IsHidden ? Stage.Current.Routines.Start(this, steps, stopsWhenHidden: true) : Routine.Finished;

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            Stage.Current.Routines.StopAllOf(this);
    }

    /// <summary>Calls back after so many seconds of game time, also while hidden. Stop the result to cancel.</summary>
    public Routine Invoke(float delay, Action action) =>
        IsAlive ? Stage.Current.Routines.Start(this, After(delay, action), stopsWhenHidden: false) : Routine.Finished;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroying || !IsAlive)
            return;
        IsDestroying = true;
        OnDestroying();
        if (_stage == null)
            DestroyNow();
        else
            _stage.Lifecycle.QueueDestruction(this);
    }

    public void Destroy(float delay) => Invoke(delay, Destroy);

    public abstract void DestroyNow();

    /// <summary>Runs once, on entering the stage, hidden or not. A node's children have had theirs.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the component runs, parents first.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every frame, also at time scale 0.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs every frame after routines and tweens; for following what they have moved.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The first of the three steps of quitting: the last chance to change what will be saved.</summary>
    protected virtual void OnApplicationClosing() { }

    protected virtual void OnApplicationSave() { }

    protected virtual void OnApplicationQuit() { }

    private protected virtual void OnDestroying() { }

    /// <summary>For one that has nothing to do each frame until something happens to it: no more updates from the next.</summary>
    private protected void Rest() => IsResting = true;

    /// <summary>Brings a resting component back to its per-frame callbacks.</summary>
    private protected void Wake()
    {
        if (!IsResting)
            return;
        IsResting = false;
        if (IsRunning)
            _stage?.Lifecycle.Enlist(this);
    }

    internal void Receive(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.Pause:
                    OnApplicationPause(true);
                    break;
                case Callback.Resume:
                    OnApplicationPause(false);
                    break;
                case Callback.Closing:
                    OnApplicationClosing();
                    break;
                case Callback.Save:
                    OnApplicationSave();
                    break;
                case Callback.Quit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Join(Stage stage) => _stage = stage;

    internal void RefreshRunning()
    {
        var running = _enabled && IsOnStage && Seat.IsActiveInTree;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            _stage?.Lifecycle.Enlist(this);
            Receive(Callback.Enable);
        }
        else
        {
            Receive(Callback.Disable);
            Log.Guard(Disabled);
        }
    }

    internal void StopRoutinesOnHide()
    {
        if (RoutineCount > 0)
            _stage?.Routines.StopAllOf(this);
    }

    /// <summary>Gives the last callbacks, during which the component still tests as alive.</summary>
    internal void SayFarewell()
    {
        IsDestroying = true;
        if (_stage != null)
            Receive(Callback.Destroy);
        Log.Guard(Destroyed);
        Destroyed = Disabled = null;
    }

    internal void Die() => _isDead = true;

    private static IEnumerator<Wait> After(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}

internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Closing,
    Save,
    Quit,
}
