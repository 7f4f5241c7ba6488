namespace Vantorel.Deepward;

// TODO: the shop.
public sealed class WindowShop : WindowBase
{
    public void OpenCrystals() { }

    public void OpenGold() { }

    protected override Widget Layout() => new();
}
