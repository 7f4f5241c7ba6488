/*
 * Lays out the gift reveal on a dimmed backdrop. Both boxes stand on the same spot, and the closed
 * hint and the opened panel are alternatives, so Initialize and OnOpened decide what is seen by
 * setting Active.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowOpenGift
{
    private const float BoxSize = 640;
    private const float PrizeSize = 164;

    // Deeper than a window's shade: with no frame of its own, the gift must stand clear of the village.
    private static readonly Color Shade = Theme.Dim.WithAlpha(0.86f);

    private readonly Label _header = Ui.Title();
    private readonly Ribbon _ribbon;
    private readonly Rays _lights = Ui.Rays(Theme.Gold.Top, 900);
    /// <summary>
    /// Both rigs are created with the window, so going from a simple gift to a royal one needs no
    /// loading here.
    /// </summary>
    private readonly Rig _simpleGift = GiftBox.Create(isRoyal: false);
    private readonly Rig _royalGift = GiftBox.Create(isRoyal: true);
    private readonly Label _closedPanel = Ui.Heading("window_open_gift_click_to_open");
    private readonly Column _openedPanel = Ui.Column();
    private readonly Row _dropItemsContainer = Ui.Row();

    /// <summary>
    /// The ribbon wraps _header, and a field initialiser cannot refer to another instance field.
    /// Red is a starting tone that Initialize replaces for each gift.
    /// </summary>
    public WindowOpenGift() => _ribbon = Ui.Ribbon(_header, Theme.Red);

    protected override Widget Layout() =>
        Ui.Dimmer(
                Ui.Stack(
                        _lights,
                        Ui.Glow(Theme.GoldText.WithAlpha(0.6f), 820),
                        _simpleGift.Sized(BoxSize).At(Anchor.Center, 0, 70),
                        _royalGift.Sized(BoxSize).At(Anchor.Center, 0, 70)
                    )
                    .At(Anchor.Center, 0, 40),
                _ribbon.At(Anchor.Center, 0, 430),
                _closedPanel.At(Anchor.Center, 0, -320),
                _openedPanel
                    .With(Ui.Panel(_dropItemsContainer), Ui.Heading("window_open_gift_click_to_close"))
                    .At(Anchor.Center, 0, -360)
            )
            .Also(backdrop => backdrop.Color = Shade);
}
