/*
 * Carries a lesson through its life and gives subclasses the tools to describe it. Begin
 * subscribes the triggers of an unfinished step, a trigger usually calls CheckReady, and OnReady
 * shows the guidance, which ends in SetComplete. Subclasses supply IsDue, Subscribe and OnReady,
 * and may add OnComplete.
 */
namespace Vantorel.Deepward;

/// <summary>One lesson of the tutorial: pending, then ready while it guides the player, then complete.</summary>
public abstract class TutorialStepBase(TutorialStepIds id)
{
    public TutorialStepIds Id { get; } = id;
    public bool IsReady { get; private set; }
    public bool IsComplete { get; private set; }

    protected static WindowManager Windows => WindowManager.Instance;
    /// <summary>
    /// Null outside the village, which is why callers use "?." to scroll.
    /// </summary>
    protected static VillageSceneController? Village => Scenes.Current as VillageSceneController;
    protected static bool IsInVillage => SceneManager.Instance.CurrentScene == ScenesNames.Village;
    protected static bool IsInMine => SceneManager.Instance.CurrentScene == ScenesNames.Mine;
    protected static Mine? SelectedMine => Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine);
    protected static bool IsLastMineSelected => SelectedMine is { IsLast: true };

    /// <summary>What the step listens to until it is complete.</summary>
    protected Subscriptions Triggers { get; } = new();

    /// <summary>Whether the time has come for the lesson.</summary>
    protected abstract bool IsDue { get; }

    public void Begin(bool isComplete)
    {
        IsComplete = isComplete;
        if (!isComplete)
            Subscribe();
    }

    /// <summary>
    /// Does not look at IsReady, so a second trigger runs OnReady again while the step is still
    /// due. A step that must not open twice has to say so in IsDue.
    /// </summary>
    public virtual void CheckReady()
    {
        if (IsComplete || !IsDue)
            return;
        IsReady = true;
        EventManager.Instance.Publish(new TutorialStepReadyEvent(this));
        OnReady();
    }

    /// <summary>
    /// Resets the step without any event or OnComplete, so nothing is granted or stored.
    /// </summary>
    public void Clear()
    {
        IsReady = IsComplete = false;
        Triggers.Clear();
    }

    public void SetForceComplete() => SetComplete();

    protected abstract void Subscribe();

    protected abstract void OnReady();

    protected virtual void OnComplete() { }

    protected void SetPending() => IsReady = false;

    protected void SetComplete()
    {
        // State changes before the event goes out, so that listeners asking IsDone already see
        // this step as complete. OnComplete comes after the event, and the progress is stored
        // last.
        IsReady = false;
        IsComplete = true;
        Triggers.Clear();
        EventManager.Instance.Publish(new TutorialStepCompleteEvent(this));
        OnComplete();

        // Steps can finish out of order, and storing the lower one would replay the later ones at the next start.
        Game.Player.SetTutorialStep(Math.Max((int)Id, Game.Player.TutorialStepId));
        Game.Analytics.SetTutorialStepComplete((int)Id);
    }

    /// <summary>
    /// Also true for a step that was skipped, once a later one is complete.
    /// </summary>
    protected static bool IsDone(TutorialStepIds step) => Game.Tutorial.IsStepComplete(step);

    protected static T ShowAssistant<T>()
        where T : TutorialAssistantWindow, new() => Windows.Show<T>(withSound: false);

    protected void OnEntering(string scene, Action action) =>
        Triggers.AddSceneChange(
            (_, to) =>
            {
                if (to == scene && !IsComplete)
                    action();
            }
        );

    protected void OnOpening<T>(Action action)
        where T : WindowBase => When<WindowOpenEvent>(e => e.Window is T, action);

    protected void OnClosing<T>(Action action)
        where T : WindowBase => When<WindowCloseEvent>(e => e.Window is T, action);

    protected void OnCompleting(TutorialStepIds step, Action action) =>
        When<TutorialStepCompleteEvent>(e => e.Step.Id == step, action);

    /// <summary>
    /// The IsComplete test is made on each event, before the filter, so a finished step does not
    /// act even if its handler is still called.
    /// </summary>
    protected void When<T>(Func<T, bool> matches, Action action) =>
        Triggers.Add<T>(e =>
        {
            if (!IsComplete && matches(e))
                action();
        });
}
