/*
 * Sets the scrolling shelves at a fixed width beside the torch details, which take the rest of the
 * dialog.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowTorchesMerchant
{
    private readonly Column _torchContainer = Ui.List();

    /// <summary>
    /// Made in the constructor because a property initializer cannot refer to another instance
    /// field.
    /// </summary>
    public WindowTorchesMerchant() => TorchesScroll = Ui.Scroll(_torchContainer);

    public ScrollPane TorchesScroll { get; }

    public WindowTorchesMerchantTorchInfo TorchInfo { get; } = new();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_torches_merchant_header",
                Close,
                Ui.Row(TorchesScroll.Wide(680), TorchInfo.Wide(0).Grow()).Aligned(Align.Stretch).Fill()
            )
            .Large()
            .Wide(1580)
            .With(new SmithySounds());
}
