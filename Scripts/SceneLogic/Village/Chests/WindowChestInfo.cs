namespace Vantorel.Deepward;

// TODO: a stored chest.
public sealed class WindowChestInfo : WindowBase
{
    public void Initialize(Chest chest) { }

    protected override Widget Layout() => new();
}
