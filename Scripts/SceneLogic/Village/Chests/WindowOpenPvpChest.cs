namespace Vantorel.Deepward;

// TODO: the arena's chest.
public sealed class WindowOpenPvpChest : WindowBase
{
    public void Initialize(PvpChestType chestType, int level, bool isInventoryChest, Action? onClose) { }

    protected override Widget Layout() => new();
}
