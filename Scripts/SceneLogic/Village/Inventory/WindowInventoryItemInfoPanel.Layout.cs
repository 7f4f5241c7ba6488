/*
 * Builds the parchment that shows a chosen stack, or a hint about where things come from when
 * there is none. The widgets are created once as fields and only arranged here; the panel's logic
 * fills their texts and switches the hint, the head, the sale block and the use block on and off.
 * The sale and use buttons are tied to their handlers while the layout is built.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowInventoryItemInfoPanel
{
    private readonly Column _head = Ui.Column();
    private readonly Image _icon = Ui.Picture();
    private readonly Label _title = Ui.Title().TextSized(42);
    private readonly Label _currentAmountText = Ui.Amount();
    private readonly Column _sellPanel = Ui.Column();
    private readonly Label _sellPriceText = Ui.Amount().Colored(Theme.GoldText);
    private readonly Label _sellAmountText = Ui.Title().TextSized(44);
    private readonly Column _usePanel = Ui.Column();
    private readonly Label _description = Ui.Ink();
    /// <summary>
    /// Shown in place of the head while no stack is chosen: Clear switches it on and Initialize
    /// switches it off.
    /// </summary>
    private readonly Column _nothingChosen = Ui.Column(
            Ui.Ink("window_inventory_nothing_chosen").FillWidth(),
            Source("stone_ore", "window_inventory_source_ores"),
            Source("stone_ingot", "window_inventory_source_ingots"),
            Source("stone_hilt", "window_inventory_source_hilts"),
            Source("potion_damage", "window_inventory_source_items")
        )
        .Spaced(Theme.SmallGap)
        .FillWidth();

    /// <summary>
    /// Runs from 1 to the amount held. Its Changed event is what refreshes the amount label and the
    /// price on the sell button.
    /// </summary>
    public AmountSlider SellAmountSlider { get; } = new();
    public PushButton SellButton { get; } = Ui.Button("window_inventory_sell_button");
    public PushButton UseButton { get; } = Ui.Button("window_inventory_use_button", ButtonStyle.Gold);

    /// <summary>
    /// The sale and use blocks both grow to fill the height left under the head. That works because
    /// Initialize hides both through Clear and then shows just one of them.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Parchment(
                _nothingChosen,
                _head
                    .With(
                        _title.FillWidth(),
                        Ui.Tile(Theme.LightSlate, _icon, 190),
                        Ui.Stat("window_inventory_held", _currentAmountText, Icons.Bag, onParchment: true)
                    )
                    .Spaced(Theme.SmallGap)
                    .FillWidth(),
                _sellPanel
                    .With(
                        Ui.Stat("window_inventory_price", _sellPriceText, Icons.Gold, onParchment: true),
                        Ui.Column(_sellAmountText, SellAmountSlider.FillWidth()).Spaced(0).FillWidth().Grow(),
                        SellButton.OnClick(Sell).FillWidth()
                    )
                    .Spaced(Theme.SmallGap)
                    .FillWidth()
                    .Grow(),
                _usePanel.With(_description.FillWidth().Grow(), UseButton.OnClick(Use).FillWidth()).FillWidth().Grow()
            )
            .Spaced(Theme.SmallGap);

    /// <summary>Where one kind of thing comes from, with a sample of it.</summary>
    private static Strip Source(string sampleId, string key) =>
        new Strip(BoxStyle.Strip)
            .FillWidth()
            .Padded(12, 8)
            .With(
                Ui.Tile(Theme.LightSlate, Ui.Picture(SpriteHelper.GetIcon(sampleId)), 96),
                Ui.Ink(key).AlignLeft().Grow()
            );
}
