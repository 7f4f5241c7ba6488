namespace Vantorel.Deepward;

/// <summary>Shows the picture and the story of something found during a quest.</summary>
public sealed partial class WindowNewDiscover : WindowBase
{
    private Action? _onClose;

    public void Initialize(string id, string description, Action? onClose = null)
    {
        _onClose = onClose;
        _description.Text = description.Localized();
        _picture.Sprite = SpriteHelper.GetDiscoverPicture(id + "_discover");
    }

    /// <summary>Whether closing the window will run this callback.</summary>
    public bool WillCall(Action onClose) => _onClose == onClose;

    public override void OnClose()
    {
        base.OnClose();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
