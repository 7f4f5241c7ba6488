namespace Vantorel.Deepward;

/// <summary>Says that the player cannot pay, and offers a way to get more.</summary>
public sealed partial class WindowNotEnoughCurrency : WindowBase
{
    private Action? _onClose;

    /// <param name="onClose">Runs for the button only, not when the window is dismissed.</param>
    public void Initialize(string descriptionText, string buttonText, Action? onClose = null)
    {
        _descriptionText.Text = descriptionText.Localized();
        _button.WithCaption(buttonText);
        _onClose = onClose;
    }

    public void OnClickOk()
    {
        _onClose?.Invoke();
        Close();
    }

    public override void OnClose()
    {
        base.OnClose();
        _descriptionText.Text = _button.Caption.Text = "";
    }
}
