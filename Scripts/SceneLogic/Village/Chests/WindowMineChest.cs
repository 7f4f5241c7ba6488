namespace Vantorel.Deepward;

// TODO: the window of a chest found in the mine.
public sealed class WindowMineChest : WindowBase
{
    private Action? _onClose;

    public void Initialize(int level, ChestType type, Action onClose) => _onClose = onClose;

    public override void OnClose()
    {
        base.OnClose();
        _onClose?.Invoke();
    }

    protected override Widget Layout() => new();
}
