/*
 * Lays out the dialog that asks for an amount: the product's icon and facts, a slider with its
 * limits above it, and the create button. The labels are empty here; Initialize fills the ones
 * that depend on the recipe, and UpdateAmounts the ones that follow the slider.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowChooseRecipeAmount
{
    private readonly Image _icon = Ui.Picture();
    private readonly Label _title = Ui.Title().TextSized(44);
    private readonly Label _craftTime = Ui.Amount();
    /// <summary>
    /// Wraps the whole price line, so that switching it off hides its caption and icon along with
    /// the number.
    /// </summary>
    private readonly Widget _price = Ui.Stack();
    private readonly Label _summ = Ui.Amount().Colored(Theme.GoldText);
    /// <summary>
    /// The limits have equal fixed widths, which keeps the amount between them centred.
    /// </summary>
    private readonly Label _minAmountText = Ui.Ink();
    private readonly Label _maxAmountText = Ui.Ink();
    private readonly Label _amountText = Ui.Title();

    public AmountSlider AmountSlider { get; } = new();

    public PushButton CreateButton { get; } = Ui.Button("window_choose_recipe_amount_button");

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_choose_recipe_amount_header",
            Close,
            Ui.Parchment(
                    Ui.Row(Ui.Tile(Theme.Gold, _icon, 200), Facts().Grow()).FillWidth(),
                    Ui.Divider(onParchment: true),
                    Ui.Row(_minAmountText.Wide(76), _amountText.Grow(), _maxAmountText.Wide(76)).FillWidth(),
                    AmountSlider.FillWidth()
                )
                .Spaced(Theme.SmallGap)
                .Wide(820),
            CreateButton.OnClick(Create).AtLeast(width: 380)
        );

    private Column Facts() =>
        Ui.Column(
                _title.AlignLeft(),
                Ui.Stat("window_choose_recipe_amount_time", _craftTime, Icons.Clock, onParchment: true),
                _price.With(Ui.Stat("window_item_popup_price", _summ, Icons.Gold, onParchment: true))
            )
            .Spaced(Theme.SmallGap)
            .Aligned(Align.Stretch);
}
