namespace Vantorel.Deepward;

// TODO: the shop's chest.
public sealed class WindowOpenShopChest : WindowBase
{
    public void Initialize(ShopChest chest, Action? onClose) { }

    protected override Widget Layout() => new();
}
