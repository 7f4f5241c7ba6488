namespace Vantorel.Deepward;

public sealed partial class WindowNewDiscover
{
    private readonly Image _picture = Ui.Picture().Sized(900, 500);
    private readonly Label _description = Ui.Ink();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_new_discover_header",
                onClose: null,
                Ui.Box(BoxStyle.Tile(Theme.Gold), _picture).Padded(14),
                Ui.Parchment(_description).Wide(928),
                Ui.Button("window_new_discover_ok", ButtonStyle.Green, Close)
            )
            .WithRibbon(Theme.Purple);
}
