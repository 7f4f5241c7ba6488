namespace Vantorel.Deepward;

// TODO: the results of a run.
public sealed class WindowMineComplete : WindowBase
{
    protected override Widget Layout() => new();
}
