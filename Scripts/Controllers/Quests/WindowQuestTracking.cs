namespace Vantorel.Deepward;

// TODO: the progress toast.
public sealed class WindowQuestTracking : WindowBase
{
    public void Initialize(QuestTaskGoal goal) { }

    protected override Widget Layout() => new();
}
