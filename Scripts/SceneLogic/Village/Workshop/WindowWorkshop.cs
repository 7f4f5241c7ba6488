namespace Vantorel.Deepward;

// TODO: the workshop.
public sealed class WindowWorkshop : WindowBase
{
    protected override Widget Layout() => new();
}
