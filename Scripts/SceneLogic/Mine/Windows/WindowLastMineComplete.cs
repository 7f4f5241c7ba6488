namespace Vantorel.Deepward;

// TODO: the offer to open the next tier.
public sealed class WindowLastMineComplete : WindowBase
{
    public void Initialize(Action onUnlockTier) { }

    protected override Widget Layout() => new();
}
