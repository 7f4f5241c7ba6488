/*
 * Offers the update through two optional callbacks, each run after Close; an offer that cannot be
 * cancelled hides its cancel button.
 */
namespace Vantorel.Deepward;

/// <summary>Offers a newer version of the game.</summary>
public sealed partial class WindowUpdate : WindowBase
{
    /// <summary>
    /// Cancel is public, so hiding the button is not enough: this makes a call from elsewhere do
    /// nothing too.
    /// </summary>
    private bool _isCancelable;
    private Action? _onClickOk;
    private Action? _onClickCancel;

    public void Initialize(bool isCancelable, Action? onClickOk = null, Action? onClickCancel = null)
    {
        _cancelButton.Active = _isCancelable = isCancelable;
        _onClickOk = onClickOk;
        _onClickCancel = onClickCancel;
    }

    public void Ok()
    {
        Close();
        _onClickOk?.Invoke();
    }

    public void Cancel()
    {
        if (!_isCancelable)
            return;
        Close();
        _onClickCancel?.Invoke();
    }
}
