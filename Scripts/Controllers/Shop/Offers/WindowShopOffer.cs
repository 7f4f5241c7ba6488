namespace Vantorel.Deepward;

// TODO: new offers.
public sealed class WindowShopOffer : WindowBase
{
    public void Initialize(List<Saved.ShopOffer> offers) { }

    protected override Widget Layout() => new();
}
