/*
 * Builds a dialog with a header, a showcase for one prize, a name and the take button, which is
 * the one control here wired to Close, since the dialog itself is given no handler.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowCustomGift
{
    private const float PrizeSize = 200;

    private readonly Label _header = Ui.Heading().Wrapping().AtMost(width: 680);
    private readonly Widget _item = Ui.Stack();
    private readonly Label _name = Ui.Text();

    public PushButton TakeButton { get; } = Ui.Button("ui_take");

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_custom_gift_header",
                onClose: null,
                _header,
                Ui.Showcase(_item, 340),
                _name,
                TakeButton.Wide(340).OnClick(Close)
            )
            .WithRibbon(Theme.Purple);
}
