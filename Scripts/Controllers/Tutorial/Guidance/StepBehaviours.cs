namespace Vantorel.Deepward;

/// <summary>A change to the look of a scene: what to hide, show, block and allow, in that order.</summary>
public sealed record SwitchSet
{
    public IReadOnlyList<Node> ObjectsToDisable { get; init; } = [];
    public IReadOnlyList<Node> ObjectsToEnable { get; init; } = [];
    public IReadOnlyList<Button> ComponentsToDisable { get; init; } = [];
    public IReadOnlyList<Button> ComponentsToEnable { get; init; } = [];

    public SwitchSet Reversed =>
        new()
        {
            ObjectsToDisable = ObjectsToEnable,
            ObjectsToEnable = ObjectsToDisable,
            ComponentsToDisable = ComponentsToEnable,
            ComponentsToEnable = ComponentsToDisable,
        };

    public void Apply()
    {
        foreach (var node in ObjectsToDisable)
            node.Active = false;
        foreach (var node in ObjectsToEnable)
            node.Active = true;
        foreach (var button in ComponentsToDisable)
            button.Interactable = false;
        foreach (var button in ComponentsToEnable)
            button.Interactable = true;
    }
}

/// <summary>Changes a scene along with one step of the tutorial.</summary>
public abstract class TutorialStepAssistantBehaviour(TutorialStepIds stepId) : Behaviour
{
    protected bool IsStepComplete => Game.Tutorial.IsStepComplete(stepId);

    /// <summary>Acts on the first such event about the step, unless the step lies behind already.</summary>
    protected void Once<T>(Func<T, TutorialStepBase> stepOf, Action action)
    {
        if (IsStepComplete)
            return;
        var hasActed = false;
        this.Listen<T>(e =>
        {
            if (hasActed || stepOf(e).Id != stepId)
                return;
            hasActed = true;
            action();
        });
    }
}

/// <summary>Switches things when its step becomes ready.</summary>
public sealed class TutorialStepOnReadyAssistantBehaviour(TutorialStepIds stepId, SwitchSet switches)
    : TutorialStepAssistantBehaviour(stepId)
{
    protected override void OnCreate() => Once<TutorialStepReadyEvent>(e => e.Step, switches.Apply);
}

/// <summary>Switches things when its step completes.</summary>
public sealed class TutorialStepOnCompleteAssistantBehaviour(TutorialStepIds stepId, SwitchSet switches)
    : TutorialStepAssistantBehaviour(stepId)
{
    protected override void OnCreate() => Once<TutorialStepCompleteEvent>(e => e.Step, switches.Apply);
}

/// <summary>Switches things when the scene starts at a certain point of the tutorial.</summary>
public sealed class TutorialStepOnSceneStartAssistantBehaviour(TutorialStepIds stepId, SwitchSet switches)
    : TutorialStepAssistantBehaviour(stepId)
{
    public bool IfStepIsComplete { get; init; }
    public IReadOnlyList<TutorialStepIds> WithCompletedSteps { get; init; } = [];

    protected override void OnStart()
    {
        if (IsStepComplete == IfStepIsComplete && WithCompletedSteps.All(Game.Tutorial.IsStepComplete))
            switches.Apply();
    }
}

/// <summary>The usual combinations of the three.</summary>
public static class TutorialGates
{
    extension(Node owner)
    {
        public void HideUntil(TutorialStepIds step, params Node[] nodes) =>
            owner.Until(step, new SwitchSet { ObjectsToDisable = nodes });

        public void BlockUntil(TutorialStepIds step, params Button[] buttons) =>
            owner.Until(step, new SwitchSet { ComponentsToDisable = buttons });

        /// <summary>Puts a pointer over the windows, and under the assistants.</summary>
        public void AddPointer(TutorialPointer pointer) =>
            owner.Add(new Canvas(SortingLayer.Tutorial, order: -1).With(pointer));

        /// <summary>Shows a pointer from the end of one step to the end of another.</summary>
        public void PointBetween(TutorialStepIds after, TutorialStepIds until, TutorialPointer pointer)
        {
            var show = new SwitchSet { ObjectsToEnable = [pointer.Hidden()] };
            owner.AddPointer(pointer);
            owner.Attach(new TutorialStepOnSceneStartAssistantBehaviour(until, show) { WithCompletedSteps = [after] });
            owner.Attach(new TutorialStepOnCompleteAssistantBehaviour(after, show));
            owner.Attach(new TutorialStepOnCompleteAssistantBehaviour(until, show.Reversed));
        }

        private void Until(TutorialStepIds step, SwitchSet shut)
        {
            if (Game.Tutorial.IsStepComplete(step))
                return;
            owner.Attach(new TutorialStepOnSceneStartAssistantBehaviour(step, shut));
            owner.Attach(new TutorialStepOnCompleteAssistantBehaviour(step, shut.Reversed));
        }
    }
}
