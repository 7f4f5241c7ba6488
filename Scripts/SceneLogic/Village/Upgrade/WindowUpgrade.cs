namespace Vantorel.Deepward;

// TODO: the upgrades.
public sealed class WindowUpgrade : WindowBase
{
    protected override Widget Layout() => new();
}
