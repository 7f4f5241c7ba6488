/*
 * Lays out the spending dialog, whose texts, icon and price Initialize fills in. The green button
 * runs the callback, then closes; the close button only closes.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowCurrencySpendConfirm
{
    private readonly Label _description = Ui.Ink().TextSized(Theme.MessageSize);
    private readonly Image _currencyIcon = Ui.Icon();
    private readonly PushButton _okButton = Ui.Button(ButtonStyle.Green);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_currency_spend_confirm_header",
            Close,
            Ui.Message(_currencyIcon, _description),
            _okButton.OnClick(OnClickOk)
        );
}
