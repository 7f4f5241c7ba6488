namespace Vantorel.Deepward;

// TODO: the god's offer.
public sealed class WindowPrestige : WindowBase
{
    protected override Widget Layout() => new();
}
