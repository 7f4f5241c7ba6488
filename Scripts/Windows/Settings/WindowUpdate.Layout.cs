namespace Vantorel.Deepward;

public sealed partial class WindowUpdate
{
    private readonly PushButton _cancelButton = Ui.Button("window_update_cancel", ButtonStyle.Wood);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_update_header",
            onClose: null,
            Ui.Message(Ui.Icon(Icons.Upgrade), Ui.Ink("window_update_description").TextSized(Theme.MessageSize)),
            Ui.Row(_cancelButton.OnClick(Cancel), Ui.Button("window_update_ok", ButtonStyle.Green, Ok))
        );
}
