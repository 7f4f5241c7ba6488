namespace Vantorel.Deepward;

/// <summary>Moves a model of the auto-miner as its work starts and stops.</summary>
public abstract class AutoMinerAnimation(IReadOnlyList<string> flourishes) : Behaviour<Rig>
{
    protected const float Fade = 0.1f;

    protected static bool IsProducing => Game.Player.AutoMiner is { Started: true, IsFull: false };

    protected Animator Animator => Node.Animator;

    protected bool HasFlourishes => flourishes.Count > 0;

    protected override void OnStart()
    {
        this.Listen<AutoMinerStartEvent>(_ => OnAutoMinerStart());
        this.Listen<AutoMinerEndEvent>(_ => OnAutoMineEnd());
    }

    protected abstract void OnAutoMinerStart();

    protected abstract void OnAutoMineEnd();

    protected Wait Idle(string clip)
    {
        Animator.Play(clip, Fade);
        return Wait.RealSeconds(Rng.Decor.Range(5f, 10f));
    }

    protected Wait Flourish() => Wait.RealSeconds(Animator.Play(Rng.Decor.Pick(flourishes), Fade, loop: false));
}

/// <summary>A machine that simply works or waits, and shows off now and then while it works.</summary>
public sealed class AutoMinerAnimationController(string idleClip, IReadOnlyList<string> flourishes)
    : AutoMinerAnimation(flourishes)
{
    private bool _isWork;

    protected override void OnStart()
    {
        base.OnStart();
        SetWorking(IsProducing);
        if (HasFlourishes)
            StartRoutine(AnimationCycle());
    }

    protected override void OnAutoMinerStart() => SetWorking(true);

    protected override void OnAutoMineEnd() => SetWorking(false);

    private void SetWorking(bool isWork)
    {
        _isWork = isWork;
        Animator.Play(isWork ? "work" : "wait");
    }

    private IEnumerator<Wait> AnimationCycle()
    {
        while (true)
        {
            while (!_isWork)
                yield return Wait.Seconds(1);
            yield return Idle(idleClip);

            // A flourish would wake a machine that has stopped meanwhile, and leave it frozen in the last pose.
            if (_isWork)
                yield return Flourish();
        }
    }
}

/// <summary>A machine with clips of its own for coming to rest and for setting off again.</summary>
public sealed class AutoMinerCustomAnimationController(
    AutoMinerCustomAnimationController.Clips clips,
    IReadOnlyList<string> flourishes
) : AutoMinerAnimation(flourishes)
{
    private bool _isStopped;
    private Routine? _moveSequence;

    protected override void OnStart()
    {
        base.OnStart();
        _isStopped = !IsProducing;
        if (_isStopped)
            Animator.Play(clips.Stop);
        else
            OnAutoMinerStart();
    }

    protected override void OnAutoMinerStart() => Run(StartSequence());

    protected override void OnAutoMineEnd() => Run(StopSequence());

    private void Run(IEnumerator<Wait> sequence)
    {
        _moveSequence?.Stop();
        _moveSequence = StartRoutine(sequence);
    }

    private IEnumerator<Wait> StartSequence()
    {
        if (_isStopped)
            yield return Wait.RealSeconds(Animator.Play(clips.EndStop, Fade));
        while (true)
        {
            yield return Idle(clips.Idle);
            yield return Flourish();
        }
    }

    // It waits first, because every restart is an end followed at once by a start.
    private IEnumerator<Wait> StopSequence()
    {
        yield return Wait.RealSeconds(Animator.DurationOf(clips.StartStop));
        Animator.Play(clips.StartStop, Fade, loop: false);
        yield return Wait.RealSeconds(Animator.DurationOf(clips.Stop));
        Animator.Play(clips.Stop, Fade);
        _isStopped = true;
    }

    public sealed record Clips(string Idle, string StartStop, string EndStop, string Stop);
}
