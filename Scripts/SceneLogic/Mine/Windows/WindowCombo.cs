namespace Vantorel.Deepward;

// TODO: the combo pop-up.
public sealed class WindowCombo : WindowBase
{
    public void Initialize(int count) { }

    protected override Widget Layout() => new();
}
