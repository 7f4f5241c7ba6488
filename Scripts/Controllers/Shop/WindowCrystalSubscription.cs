/*
 * A window with no content, whose Initialize does nothing with the buff.
 */
namespace Vantorel.Deepward;

// TODO: the subscription.
public sealed class WindowCrystalSubscription : WindowBase
{
    public void Initialize(Buff buff) { }

    protected override Widget Layout() => new();
}
