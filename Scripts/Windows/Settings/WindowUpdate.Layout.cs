/*
 * Lays out the update offer. The dialog gets no close action, so the two buttons are its ways out,
 * and Initialize can take the cancel button away to leave only the update.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowUpdate
{
    /// <summary>
    /// A field, unlike the update button, because Initialize switches it on or off.
    /// </summary>
    private readonly PushButton _cancelButton = Ui.Button("window_update_cancel", ButtonStyle.Wood);

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_update_header",
                onClose: null,
                Ui.Row(
                    Ui.Showcase(Ui.Icon(Icons.Upgrade, 180), 250),
                    Ui.Parchment(Ui.Ink("window_update_description").TextSized(Theme.MessageSize).AlignLeft()).Wide(620)
                ),
                Ui.Row(
                    _cancelButton.Wide(300).OnClick(Cancel),
                    Ui.Button("window_update_ok", ButtonStyle.Green, Ok).WithIcon(Icons.Upgrade).Wide(340)
                )
            )
            .WithRibbon(Theme.Green);
}
