namespace Vantorel.Deepward;

// TODO: the popup.
public sealed class WindowItemPopup : WindowBase
{
    public void Initialize(string itemId, Vector2 canvasPosition) { }

    protected override Widget Layout() => new();
}
