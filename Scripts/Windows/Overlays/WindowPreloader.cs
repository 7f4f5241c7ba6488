namespace Vantorel.Deepward;

// TODO: the spinner.
public sealed class WindowPreloader() : WindowBase(SortingLayer.System)
{
    protected override Widget Layout() => new();
}
