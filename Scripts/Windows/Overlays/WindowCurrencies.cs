namespace Vantorel.Deepward;

/// <summary>The player's gold and crystals, above a window that spends them. Only its buttons take clicks.</summary>
public sealed class WindowCurrencies : WindowBase
{
    protected override Widget Layout() => new CurrenciesView().At(Anchor.TopRight, -Theme.ScreenMargin, -24);
}
