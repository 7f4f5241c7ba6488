/*
 * Builds the popup's dialog once, with two alternative bodies: one for a pickaxe and one for a
 * shop pack. Both start hidden, and the Initialize overloads show one of them and fill its labels
 * and images. Each body pairs a square picture stage with a parchment of details that ends in its
 * own buy button.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowShopPopup
{
    /// <summary>
    /// The pictures are sized from the stage to leave a rim: 360 for the pickaxe background, 310
    /// for the pickaxe on it and 340 for a pack.
    /// </summary>
    private const float StageSize = 400;
    private const float DetailsWidth = 640;

    private readonly Label _header = Ui.Title();

    private readonly Row _pickaxePanel = Ui.Row().Hidden();
    private readonly Image _pickaxeBackgroundImage = Ui.Icon(null, StageSize - 40);
    private readonly Image _pickaxeIcon = Ui.Icon(null, StageSize - 90);
    private readonly Label _pickaxeDamage = Ui.Ink();
    private readonly Label _pickaxeDamageLevel = Ui.Ink();
    private readonly Column _bonusesPanelContainer = Ui.List().Spaced(6);

    private readonly Row _otherPanel = Ui.Row().Hidden();
    private readonly Image _image = Ui.Icon(null, StageSize - 60);
    private readonly Label _description = Ui.Ink().TextSized(Theme.MessageSize);
    /// <summary>
    /// These two panels are alternatives: the first shows a thing with its count in the corner, the
    /// second an amount of gold. A pack that fits neither leaves both hidden.
    /// </summary>
    private readonly Widget _firstTypeIconPanel = Ui.Stack().Hidden();
    private readonly Image _firstTypeIcon = Ui.Icon();
    private readonly Label _firstTypeAmount = Ui.Amount();
    private readonly Strip _secondTypeIconPanel = new Strip(BoxStyle.Inset).Hidden();
    private readonly Image _secondTypeIcon = Ui.Icon(null, 84);
    private readonly Label _secondTypeAmount = Ui.Amount().TextSized(Theme.TitleSize);

    public PushButton PickaxeBuyButton { get; } = ShopLook.BuyButton();
    public PushButton ShopPackBuyButton { get; } = ShopLook.BuyButton();

    /// <summary>
    /// Fields are attached to their panels here, so Initialize only has to change their content and
    /// visibility, whatever was shown before.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(
            _header,
            Close,
            _pickaxePanel.With(PickaxeStage(), PickaxeDetails()),
            _otherPanel.With(PackStage(), PackDetails())
        );

    private Panel PickaxeStage() =>
        ShopLook.Stage(Theme.Purple, Ui.Stack(_pickaxeBackgroundImage, _pickaxeIcon).Fill()).Sized(StageSize);

    /// <summary>
    /// The spacer takes up the spare height and so keeps the buy button at the bottom, even when
    /// the list of bonuses is hidden or short.
    /// </summary>
    private Panel PickaxeDetails() =>
        Ui.Parchment(
                Ui.Stat(_pickaxeDamage, Ui.Space(0), Icons.Sword, onParchment: true),
                Ui.Stat(_pickaxeDamageLevel, Ui.Space(0), Icons.Upgrade, onParchment: true),
                _bonusesPanelContainer.FillWidth(),
                Ui.Spacer(),
                PickaxeBuyButton.WithCaption("ui_buy").OnClick(PickaxeBuyClick)
            )
            .Spaced(Theme.SmallGap)
            .Wide(DetailsWidth)
            .AtLeast(height: StageSize)
            .Aligned(Align.Stretch);

    private Panel PackStage() => ShopLook.Stage(Theme.Blue, _image).Sized(StageSize);

    /// <summary>
    /// The parchment is at least as tall as the stage beside it and may grow with a long
    /// description.
    /// </summary>
    private Panel PackDetails() =>
        Ui.Parchment(
                _secondTypeIconPanel
                    .Tall(120)
                    .Padded(24, 0)
                    .Spaced(Theme.Gap)
                    .FillWidth()
                    .With(_secondTypeIcon, _secondTypeAmount),
                Ui.Row(
                        _firstTypeIconPanel.With(
                            Ui.Tile(Theme.Purple, _firstTypeIcon, 150),
                            _firstTypeAmount.At(Anchor.BottomRight, -14, 6).Floating()
                        ),
                        _description.AlignLeft().Grow()
                    )
                    .FillWidth(),
                Ui.Spacer(),
                ShopPackBuyButton.WithCaption("ui_buy").OnClick(ShopPackBuyClick)
            )
            .Spaced(Theme.Gap)
            .Wide(DetailsWidth)
            .AtLeast(height: StageSize)
            .Aligned(Align.Stretch);
}
