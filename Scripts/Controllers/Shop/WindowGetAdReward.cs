namespace Vantorel.Deepward;

// TODO: crystals for a video.
public sealed class WindowGetAdReward : WindowBase
{
    public void Initialize(ShopPack pack, ShopTimerPurchase? purchase, Action? onClose) { }

    protected override Widget Layout() => new();
}
