namespace Vantorel.Deepward;

// TODO: opening a chest.
public sealed class WindowOpenChest : WindowBase
{
    public void Initialize(Chest chest, Action? onClose = null) { }

    protected override Widget Layout() => new();
}
