namespace Vantorel.Deepward;

// TODO: the shop.
public sealed class WindowShop : WindowBase
{
    public void OpenCrystals() { }

    public void OpenGold() { }

    public void OpenBoost() { }

    public void OpenDefault() { }

    public void OpenOffer() { }

    protected override Widget Layout() => new();
}
