namespace Vantorel.Deepward;

/// <summary>One lesson of the tutorial: pending, then ready while it guides the player, then complete.</summary>
public abstract class TutorialStepBase(TutorialStepIds id, bool isComplete)
{
    public TutorialStepIds Id { get; } = id;
    public bool IsReady { get; private set; }
    public bool IsComplete { get; private set; } = isComplete;

    /// <summary>Calls <see cref="SetReady"/> when the step's conditions hold.</summary>
    public abstract void CheckReady();

    public virtual void Clear() => IsReady = IsComplete = false;

    public void SetForceComplete() => SetComplete();

    protected abstract void OnReady();

    protected abstract void OnComplete();

    protected void SetReady()
    {
        if (IsComplete)
            return;

        IsReady = true;
        EventManager.Instance.Publish(new TutorialStepReadyEvent(this));
        OnReady();
    }

    protected void SetComplete()
    {
        IsReady = false;
        IsComplete = true;
        EventManager.Instance.Publish(new TutorialStepCompleteEvent(this));
        OnComplete();

        // Steps can finish out of order, and storing the lower one would replay the later ones at the next start.
        Game.Player.SetTutorialStep(Math.Max((int)Id, Game.Player.TutorialStepId));
        Game.Analytics.SetTutorialStepComplete((int)Id);
    }
}
