/*
 * Lays out the sale as an exchange: the item, an arrow, and what it sells for. Initialize fills
 * the item view, the currency icon and the amount. The dialog's close action skips the sale
 * callback; the green button reaches it through OnClickOk.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowSellConfirm
{
    private readonly ItemView _item = new();
    /// <summary>
    /// Gets its picture in Initialize, which picks it by the currency of the cost.
    /// </summary>
    private readonly Image _costIcon = Ui.Icon(size: 96);
    private readonly Label _costText = Ui.Title().Colored(Theme.GoldText);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_sell_confirm_header",
            Close,
            Ui.Parchment(
                    Ui.Ink("window_sell_confirm_description").TextSized(Theme.MessageSize),
                    Ui.Row(_item, Ui.Icon(Icons.ArrowRight, 64), Ui.Counter(_costIcon, _costText))
                        .Spaced(Theme.LargeGap)
                )
                .FillWidth()
                .AtLeast(width: 720),
            Ui.Button("window_sell_confirm_ok", ButtonStyle.Green, OnClickOk)
        );
}
