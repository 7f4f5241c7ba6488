/*
 * Builds the dialog for a quest discovery: a gold-framed picture beside a parchment with its
 * story, both filled in by Initialize. The green button is the only control here wired to Close,
 * since onClose is passed as null.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowNewDiscover
{
    private readonly Image _picture = Ui.Picture().Sized(936, 520);
    private readonly Label _description = Ui.Ink().TextSized(Theme.MessageSize).AlignLeft();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_new_discover_header",
                onClose: null,
                Ui.Row(
                        Ui.Box(BoxStyle.Tile(Theme.Gold), _picture).Padded(14),
                        Ui.Parchment(_description).Wide(540).Padded(36)
                    )
                    .Aligned(Align.Stretch),
                Ui.Button("window_new_discover_ok", ButtonStyle.Green, Close)
            )
            .WithRibbon(Theme.Purple);
}
