/*
 * Builds the alert's banner inside a wrapper that starts transparent, so nothing shows until
 * Initialize raises its alpha.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowAlert
{
    private readonly Label _text = Ui.Heading().Wrapping().AtMost(width: 1100);
    private readonly Widget _alert = Ui.Stack().Faded(0);

    protected override Widget Layout() =>
        _alert.With(Ui.Glass(Ui.Row(Ui.Icon(Icons.Warning, 64), _text)).Padded(36, 22).At(Anchor.Top, y: -190));
}
