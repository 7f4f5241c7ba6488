/*
 * Builds the widgets of the item panel, closed and open alike. The slots sit in a row inside a
 * clipped window one slot wide, and opening the panel widens that window instead of building
 * anything new. Tray, title, arrow and slots all hang on the shelf, so moving or scaling it
 * carries them together. The workshop button and its hint stay outside it and keep their place.
 */
namespace Vantorel.Deepward;

public sealed partial class MineSceneUiItemsPanel
{
    // Room around the slots for the tray that holds them while it is open.
    private const float TrayPadding = 14;

    // A smaller tray shrinks towards the corner of the screen, where the closed panel stands.
    private readonly Widget _shelf = Ui.Stack().At(Anchor.BottomRight);
    /// <summary>
    /// Covers the whole panel area while the tray is open and blocks what lies beneath; the button
    /// laid over it closes the tray on a click beside it.
    /// </summary>
    private readonly Solid _background = new Solid(Theme.Dim).Blocking().Hidden();
    /// <summary>
    /// Closed, only the start of the row shows through, which is why the selected item is moved to
    /// sibling index 0.
    /// </summary>
    private readonly Widget _innerPanel = Ui.Stack().Sized(ItemWidth, ItemWidth).Clipped();
    /// <summary>
    /// The spacing is negative, so slots overlap: each starts 160 - 8 = 152 after the one before.
    /// </summary>
    private readonly Row _itemsContainer = Ui.Row().Spaced(ItemSpace);
    /// <summary>
    /// Shares the row with the slots and is moved behind them after each item update. With no items
    /// it comes first, so the closed panel offers the shop.
    /// </summary>
    private readonly Widget _buyButton = Ui.Stack().Wide(ItemWidth);
    private readonly Label _title = Ui.Heading().Hidden();
    private readonly Panel _tray = Ui.Panel().Fill().Floating().Hidden();
    private readonly PushButton _workshopButton = Ui.IconButton(Sprites.WorkShopActiveButton);
    /// <summary>
    /// The cross has no click of its own; a press anywhere on the bubble dismisses it for good.
    /// </summary>
    private readonly Pressable _workshopBubbleHint = Ui.Pressable(
        Ui.Bubble(Anchor.Right, Ui.Ink("mine_workshop_hint")).Wide(340),
        Ui.Medallion(Theme.Red, Ui.Icon(Icons.Cross, 26), 56).Pinned(Anchor.TopLeft, 8, -8)
    );

    public PushButton ArrowButton { get; } = Ui.RoundButton(Icons.ArrowLeft, ButtonStyle.Wood, size: 72);
    public PushButton BuyButton { get; } = Ui.RoundButton(Icons.Plus, ButtonStyle.Green, size: 104);

    /// <summary>
    /// The shelf is padded by 14, so the offset of 222 - 14 = 208 puts the slots, not the tray's
    /// edge, at 222 from the bottom.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Stack(
                _workshopButton.OnClick(OnClickWorkShop).At(Anchor.TopRight, -Theme.ScreenMargin, -160),
                _workshopBubbleHint.OnClick(OnClickWorkshopHint).At(Anchor.TopRight, -170, -156),
                _background.Fill().With(new Button().OnClick(Toggle).Fill()),
                Ui.Stack(
                        _shelf.With(
                            _tray,
                            Ui.Column(
                                    _title,
                                    Ui.Row(
                                            ArrowButton.OnClick(Toggle),
                                            _innerPanel.With(
                                                _itemsContainer
                                                    .Floating()
                                                    .At(Anchor.Left)
                                                    .With(_buyButton.With(BuyButton.OnClick(OnBuyButtonClick)))
                                            )
                                        )
                                        .Spaced(0)
                                )
                                .Spaced(0)
                                .Padded(TrayPadding)
                        )
                    )
                    .At(Anchor.BottomRight, -Theme.ScreenMargin + 6, 222 - TrayPadding)
            )
            .Fill();
}
