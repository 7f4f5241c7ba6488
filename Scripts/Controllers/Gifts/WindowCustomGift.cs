namespace Vantorel.Deepward;

// TODO: the gift popup.
public sealed class WindowCustomGift : WindowBase
{
    public void Initialize(
        Currency currency,
        string header,
        bool isNeedLocalizeHeader = true,
        Action? onClose = null
    ) { }

    public void Initialize(Item item, string header, Action? onClose = null) { }

    public void Initialize(Sprite sprite, long amount, string header, Action? onClose = null) { }

    protected override Widget Layout() => new();
}
