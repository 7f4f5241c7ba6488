namespace Vantorel.Deepward;

/// <summary>Asks before something is paid for. The callback does the spending.</summary>
public sealed partial class WindowCurrencySpendConfirm : WindowBase
{
    private Action? _onClickOk;

    public void Initialize(
        Currency cost,
        Action? onClickOk,
        string description,
        string okButtonText,
        bool isNeedLocalizeDescription = true,
        bool isNeedLocalizeOkButtonText = true
    )
    {
        _onClickOk = onClickOk;
        _description.Text = description.LocalizedIf(isNeedLocalizeDescription);
        // The dialogs that settle a payment show the bare amount, digit for digit, as the sale and the item's card do.
        _okButton
            .WithText(okButtonText.LocalizedIf(isNeedLocalizeOkButtonText))
            .WithPrice(SpriteHelper.GetCurrencyIcon(cost.Type), cost.Amount.ToString());
        _currencyIcon.Sprite = SpriteHelper.GetCurrencyIcon(cost.Type);
    }

    private void OnClickOk()
    {
        _onClickOk?.Invoke();
        Close();
    }
}
