namespace Vantorel.Deepward;

// TODO: the inventory.
public sealed class WindowInventory : WindowBase
{
    protected override Widget Layout() => new();
}
