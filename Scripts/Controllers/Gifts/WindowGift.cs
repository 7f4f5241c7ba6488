namespace Vantorel.Deepward;

// TODO: the daily gift.
public sealed class WindowGift : WindowBase
{
    protected override Widget Layout() => new();
}
