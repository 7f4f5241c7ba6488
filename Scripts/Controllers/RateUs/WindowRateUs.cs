namespace Vantorel.Deepward;

// TODO: the stars.
public sealed class WindowRateUs : WindowBase
{
    protected override Widget Layout() => new();
}
