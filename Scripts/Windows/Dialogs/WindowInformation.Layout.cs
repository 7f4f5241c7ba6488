/*
 * Lays out the message dialog and keeps its labels and button in fields, because Initialize,
 * ChangeText and OnClose write their words.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowInformation
{
    private readonly Label _headerText = Ui.Title();
    private readonly Label _descriptionText = Ui.Ink().TextSized(Theme.MessageSize);
    private readonly PushButton _button = Ui.Button(ButtonStyle.Green);

    /// <summary>
    /// The dialog gets no close action of its own, so the button is the way out that this layout
    /// offers.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(_headerText, onClose: null, Ui.Message(InfoSign(), _descriptionText), _button.OnClick(Close));

    private static Medallion InfoSign() =>
        Ui.Medallion(Theme.Gold, Ui.Icon(Icons.Info)).Also(sign => sign.Face = Theme.Blue);
}
