/*
 * Arranges the picker and ties its slider to UpdateAmounts, while Initialize fills the title, the
 * icon and the two hints.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowBuyResourceAmount
{
    private readonly Label _title = Ui.Title();
    private readonly Image _icon = Ui.Icon(null, 190);
    private readonly Label _amountText = Ui.Title();
    /// <summary>
    /// The hints show units, not bundles: at 10 units a bundle and 4 bundles at most, they read 10
    /// and 40.
    /// </summary>
    private readonly Label _minAmountText = Ui.Hint();
    private readonly Label _maxAmountText = Ui.Hint();
    private readonly Label _sale = Ui.Amount().Colored(Theme.GoodText);

    public AmountSlider Bundles { get; } = new();
    public PushButton BuyButton { get; } = Ui.Button("window_currency_spend_confirm_ok_shop");

    protected override Widget Layout()
    {
        // This is the only way to UpdateAmounts; without it the amount, discount and price would
        // not follow the slider.
        Bundles.Changed += UpdateAmounts;
        return Ui.Dialog(
                _title,
                Close,
                ShopLook.Stage(Theme.Blue, Ui.Row(_icon, _amountText)).Padded(Theme.Gap).FillWidth(),
                Ui.Column(
                        Bundles.FillWidth(),
                        Ui.Row(_minAmountText, Ui.Spacer(), _maxAmountText).Padded(96, 0).FillWidth()
                    )
                    .Spaced(0)
                    .FillWidth(),
                Ui.Stat("window_buy_resource_amount_sale", _sale),
                BuyButton.OnClick(OnClickBuy)
            )
            .Wide(860);
    }
}
