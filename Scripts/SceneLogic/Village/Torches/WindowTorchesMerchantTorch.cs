/*
 * Shows one torch as a cell that passes itself to the click handler, so that the window can select
 * it and open its details.
 */
namespace Vantorel.Deepward;

/// <summary>A torch on its league's shelf.</summary>
public sealed class WindowTorchesMerchantTorch : GearCell
{
    public WindowTorchesMerchantTorch(Torch torch, Action<WindowTorchesMerchantTorch> onClick)
        : base(pictureSize: 124)
    {
        Torch = torch;
        Padding = new Insets(Theme.SmallGap);
        Clicked += () => onClick(this);
    }

    public Torch Torch { get; }

    /// <summary>
    /// Worked out from the torch on each read, so no copy is kept here to go stale.
    /// </summary>
    protected override GearState State => GearState.Of(Torch);

    protected override Widget Layout() =>
        Ui.Stack(Picture, InUseMark.At(Anchor.BottomRight), AdMark.At(Anchor.BottomRight, -10, 4));
}
