namespace Vantorel.Deepward;

// TODO: the window of an enchanted chest.
public sealed class WindowOpenEnchantedChest : WindowBase
{
    private Action? _onClose;

    public void Initialize(EnchantedChestType type, int level, Action onClose) => _onClose = onClose;

    public override void OnClose()
    {
        base.OnClose();
        _onClose?.Invoke();
    }

    protected override Widget Layout() => new();
}
