namespace Vantorel.Deepward;

// TODO: the forge.
public sealed class WindowBlacksmith : WindowBase
{
    protected override Widget Layout() => new();
}
