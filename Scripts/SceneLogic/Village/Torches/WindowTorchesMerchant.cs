namespace Vantorel.Deepward;

// TODO: the torches.
public sealed class WindowTorchesMerchant : WindowBase
{
    protected override Widget Layout() => new();
}
