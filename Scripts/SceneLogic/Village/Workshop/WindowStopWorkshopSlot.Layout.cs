/*
 * Lays out the stop dialog: a description over a row that FillList fills with what is given back,
 * and a red button that runs Stop.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowStopWorkshopSlot
{
    private readonly Row _itemsContainer = Ui.Row();

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_workshop_stop_header",
            Close,
            Ui.Parchment(Ui.Ink("window_workshop_stop_description").TextSized(Theme.MessageSize), _itemsContainer)
                .FillWidth()
                .AtLeast(width: 760),
            Ui.Button("window_workshop_stop_button", ButtonStyle.Red, Stop)
        );
}
