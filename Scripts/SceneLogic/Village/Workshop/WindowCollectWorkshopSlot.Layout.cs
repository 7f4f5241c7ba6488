/*
 * Builds the collect dialog: the item with a burst of sparks, its name and gold value, an inset
 * for doubling and the button that hands out. The widgets are held in fields because UpdateView
 * refills them and swaps the inset's content after a change, while their places are set once here.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowCollectWorkshopSlot
{
    private readonly Label _itemName = Ui.Heading().TextSized(Theme.ButtonTextSize);
    private readonly ItemView _itemView = new(210);
    private readonly UiParticles _sparks = Sparks.Burst();
    private readonly Row _cost = Ui.Row().Spaced(Theme.SmallGap);
    private readonly Label _costText = Ui.Amount().Colored(Theme.GoldText);
    private readonly Row _doubling = Ui.Row();
    /// <summary>
    /// Shares the inset with _doubling and starts hidden; UpdateView shows exactly one of the two,
    /// chosen by IsDoubled.
    /// </summary>
    private readonly Label _showedText = Ui.Heading().Colored(Theme.GoodText).Hidden();

    public PushButton AdsButton { get; } =
        Ui.Button("window_workshop_collect_double_button", ButtonStyle.Blue, Double).WithIcon(Icons.Video);
    public PushButton CrystalButton { get; } = Ui.Button("window_workshop_collect_double_button", ButtonStyle.Purple);
    public PushButton CollectButton { get; } = Ui.Button(ButtonStyle.Green);

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_workshop_collect_header",
                Close,
                Ui.Showcase(Ui.Stack(_itemView, _sparks.Floating()), 280),
                Ui.Column(_itemName, _cost.With(Ui.Text("window_item_popup_price"), Ui.Icon(Icons.Gold, 44), _costText))
                    .Spaced(4),
                Ui.Inset(_doubling.With(AdsButton, CrystalButton.OnClick(OnClickDoubleCrystal)), _showedText)
                    .Sized(860, 144),
                CollectButton.OnClick(Collect).AtLeast(width: 420)
            )
            .Spaced(Theme.Gap);
}
