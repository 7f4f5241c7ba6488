namespace Vantorel.Deepward;

public sealed partial class WindowNewDiscover
{
    private readonly Image _picture = Ui.Picture().Sized(828, 460);
    private readonly Label _description = Ui.Ink();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_new_discover_header",
                onClose: null,
                Ui.Box(BoxStyle.Tile(Theme.Gold), _picture).Padded(14),
                Ui.Parchment(_description.Also(text => text.WrapWidth = 1060)).Wide(1120).Padded(30, 22),
                Ui.Button("window_new_discover_ok", ButtonStyle.Green, Close)
            )
            .WithRibbon(Theme.Purple);
}
