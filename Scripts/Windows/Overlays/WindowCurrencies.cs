namespace Vantorel.Deepward;

// TODO: the balances.
public sealed class WindowCurrencies : WindowBase
{
    protected override Widget Layout() => new();
}
