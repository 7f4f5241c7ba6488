/*
 * Lays out one furnace column: a name, the furnace with an amount plate, and three panels for the
 * locked, empty and filled states. All three are built at once and UpdateState switches them on
 * and off, so a change of state needs no new panels. The buttons get their handlers here, while
 * prices and changing texts come from the update methods.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowWorkshopSlot
{
    /// <summary>
    /// Also used for the bays behind the slots in WindowWorkshop, which must be as wide as a slot
    /// to be covered by it.
    /// </summary>
    public const float SlotWidth = 362;

    public static readonly BoxStyle OreStyle = BoxStyle.Slate;
    /// <summary>
    /// A copy of the slate style with another tone; the with expression leaves OreStyle as it is.
    /// </summary>
    public static readonly BoxStyle ShardStyle = BoxStyle.Slate with
    {
        Tone = new(Theme.Purple.Bottom.Shade(0.85f), Theme.Purple.Lip.Shade(0.8f), Theme.Well),
    };

    private readonly Furnace _furnace = new(slot.SlotType);
    private readonly Column _lockedPanel = Ui.Column();
    private readonly Column _emptyPanel = Ui.Column();
    private readonly Column _filledPanel = Ui.Column();
    private readonly Label _itemNameText = Ui.Heading().TextSized(32);
    private readonly Label _itemAmounts = Ui.Amount().TextSized(Theme.SmallSize);
    /// <summary>
    /// Switched together with _filledPanel, because it lies on the furnace and not inside that
    /// panel.
    /// </summary>
    private readonly Strip _itemAmountsPlate = new Strip(BoxStyle.Pill).Tall(44).AtLeast(width: 96).Padded(16, 0);
    private readonly Row _sellPrice = Ui.Row().Spaced(4);
    private readonly Label _sellPriceText = Ui.Amount().TextSized(Theme.SmallSize).Colored(Theme.GoldText);
    private readonly Label _operationTitle = Ui.Hint().Wrapping(false);
    /// <summary>
    /// Emptied and refilled by UpdateIngredients, so nothing else added to it would last.
    /// </summary>
    private readonly Row _ingredientsContainer = Ui.Row().Spaced(12);
    private readonly ProgressBar _timeSlider = Ui.Bar(Theme.Gold);
    private readonly Row _allTime = Ui.Row().Spaced(4);
    private readonly Label _allTimeText = Ui.Amount().TextSized(Theme.SmallSize);

    public PushButton UnlockButton { get; } = Ui.Button(ButtonStyle.Gold);
    public PushButton RecipesButton { get; } = Ui.Button("window_workshop_slot_choose_button");
    public PushButton CollectButton { get; } = Ui.Button(ButtonStyle.Green).Small();
    public PushButton StopButton { get; } = Ui.IconButton(Icons.Cross, ButtonStyle.Red, size: 74);
    public PushButton ForceCompleteButton { get; } =
        Ui.Button("window_workshop_slot_force_button", ButtonStyle.Blue).Small();

    /// <summary>
    /// The text key of an empty slot is made from its type and lowered as a whole, so Ore gives
    /// window_workshop_slot_empty_ore; a new slot type needs a text under such a key.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Box(
                slot.SlotType == WorkShopSlotType.Ore ? OreStyle : ShardStyle,
                _itemNameText.FillWidth(),
                Ui.Stack(_furnace, _itemAmountsPlate.With(_itemAmounts).Pinned(Anchor.Bottom, 0, 8)),
                Idle(_lockedPanel, "window_workshop_slot_locked_description", UnlockButton.OnClick(Unlock)),
                Idle(
                    _emptyPanel,
                    $"window_workshop_slot_empty_{slot.SlotType}".ToLowerInvariant(),
                    RecipesButton.OnClick(ShowWindowRecipes)
                ),
                Filled()
            )
            .Spaced(6)
            .Padded(16, 14, 16, 18)
            .Wide(SlotWidth);

    /// <summary>
    /// Fills the panel it is given instead of making one, so that the field UpdateState toggles is
    /// the widget in the layout.
    /// </summary>
    private static Column Idle(Column panel, string textKey, PushButton button) =>
        panel.With(Ui.Text(textKey).FillWidth().Grow(), button.FillWidth()).FillWidth().Grow();

    private Column Filled() =>
        _filledPanel
            .With(
                Ui.Inset(_operationTitle, _ingredientsContainer).Spaced(0).Padded(8, 4).FillWidth().Grow(),
                _timeSlider.FillWidth().Tall(42),
                Ui.Row(
                        _sellPrice.With(Ui.Icon(Icons.Gold, 32), _sellPriceText),
                        Ui.Spacer(),
                        _allTime.With(Ui.Icon(Icons.Clock, 32), _allTimeText)
                    )
                    .FillWidth()
                    .Tall(34),
                CollectButton.OnClick(CollectCompleted).FillWidth(),
                Ui.Row(StopButton.OnClick(Stop), ForceCompleteButton.OnClick(ForceComplete).Grow())
                    .Spaced(6)
                    .FillWidth()
            )
            .Spaced(6)
            .FillWidth()
            .Grow();

    private static ItemView Ingredient() => new(44, ItemViewStyle.Inline);
}
