/*
 * Lays out the haul window: a scrolling grid of items over rays, a row with the two doubling
 * buttons, and the button that takes the haul. The clicks are wired here to the handlers in the
 * other half of the class, which also fills the grid and sets the price and caption.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowGetAutoMinerEarning
{
    private const int MostColumns = 6;

    private readonly Grid _dropItemsContainer = Ui.Grid();
    private readonly UiParticles _sparks = Sparks.Burst();
    /// <summary>
    /// Holds both doubling buttons, so that one Active flag shows or hides the pair.
    /// </summary>
    private readonly Row _doubling = Ui.Row();

    public PushButton AdButton { get; } =
        Ui.Button("window_workshop_collect_double_button", ButtonStyle.Blue).WithIcon(Icons.Video);
    public PushButton CrystalButton { get; } = Ui.Button("window_workshop_collect_double_button", ButtonStyle.Purple);
    /// <summary>
    /// Has no caption until Initialize sets one, because the text changes after a doubling by
    /// video.
    /// </summary>
    public PushButton TakeButton { get; } = Ui.Button(ButtonStyle.Green);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_get_auto_miner_earning",
            Close,
            Ui.Inset(
                    Ui.Rays(Theme.Gold.Top.WithAlpha(0.6f), 760),
                    Ui.Scroll(Ui.Stack(_dropItemsContainer)).AtMost(height: 400).Margins(left: 20),
                    _sparks.Floating()
                )
                .AtLeast(860, 320)
                .Clipped(),
            _doubling.With(
                AdButton.OnClick(OnClickGetDoubleBonusByAd),
                CrystalButton.OnClick(OnClickGetDoubleBonusByCrystal)
            ),
            TakeButton.OnClick(OnClickGetReward).AtLeast(width: 420)
        );
}
