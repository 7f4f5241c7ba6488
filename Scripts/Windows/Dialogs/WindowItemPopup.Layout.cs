/*
 * Lays out the item tooltip as a bubble with a tail: icon and name in a row, then a description,
 * then a price. The other half of the class fills these fields, hides a description or price that
 * is missing, and moves the bubble beside the item.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowItemPopup
{
    private const float BodyWidth = 560;
    /// <summary>
    /// Least distance from the tail to either end of the bubble. PlaceBeside clamps with it, so a
    /// bubble 300 high keeps its tail between 52 and 248; the height must be at least 104, or
    /// Math.Clamp throws.
    /// </summary>
    private const float TailClearance = 52;

    private readonly Image _icon = Ui.Icon();
    private readonly Label _title = Ui.Heading().Wrapping().AlignLeft();
    private readonly Label _description = Ui.Ink().TextSized(Theme.SmallSize).AlignLeft();
    private readonly Label _priceText = Ui.Amount().Colored(Theme.GoldText);
    /// <summary>
    /// Wraps the whole price row, so that Describe can switch off caption, coin and amount
    /// together.
    /// </summary>
    private readonly Widget _price = Ui.Stack().FillWidth();
    private readonly Bubble _body = Ui.Bubble(Anchor.Left);

    protected override Widget Layout() =>
        _body
            .Wide(BodyWidth)
            .Padded(26)
            .At(Anchor.BottomLeft)
            .Aligned(Align.Stretch)
            .Spaced(14)
            .With(
                Ui.Row(Ui.Tile(Theme.LightSlate, _icon, 112), _title.Grow()),
                _description,
                _price.With(
                    Ui.Stat(
                        "window_item_popup_price",
                        Ui.Counter(Ui.Icon(Icons.Gold, 44), _priceText),
                        onParchment: true
                    )
                )
            );
}
