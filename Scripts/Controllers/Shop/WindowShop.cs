namespace Vantorel.Deepward;

// TODO: the shop.
public sealed class WindowShop : WindowBase
{
    public void OpenCrystals() { }

    public void OpenTnt() { }

    public void OpenGold() { }

    public void OpenBoost() { }

    public void OpenDefault() { }

    public void OpenOffer() { }

    public void Intialize(Action? onClose) { }

    protected override Widget Layout() => new();
}
