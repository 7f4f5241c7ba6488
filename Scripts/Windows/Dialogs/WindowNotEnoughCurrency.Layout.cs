/*
 * Lays out the cannot-pay dialog, whose two ways out differ: the dialog's own close only closes,
 * while the button goes through OnClickOk, which runs the caller's action first.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowNotEnoughCurrency
{
    private readonly Label _descriptionText = Ui.Ink().TextSized(Theme.MessageSize);
    private readonly PushButton _button = Ui.Button(ButtonStyle.Gold).WithIcon(Icons.Shop);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_not_enough_currency_header",
            Close,
            Ui.Message(Ui.Icon(Sprite.Load("Ui/empty_purse")), _descriptionText),
            _button.OnClick(OnClickOk)
        );
}
