namespace Vantorel.Deepward;

// TODO: the tasks window.
public sealed class WindowDailyTasksQuest : WindowBase
{
    public void OpenLastTab() { }

    protected override Widget Layout() => new();
}
