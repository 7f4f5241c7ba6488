namespace Vantorel.Deepward;

public sealed partial class WindowInformation
{
    private readonly Label _headerText = Ui.Title();
    private readonly Label _descriptionText = Ui.Ink().TextSized(Theme.MessageSize);
    private readonly PushButton _button = Ui.Button(ButtonStyle.Green);

    protected override Widget Layout() =>
        Ui.Dialog(_headerText, onClose: null, Ui.Message(Ui.Icon(Icons.Info), _descriptionText), _button.OnClick(Close));
}
