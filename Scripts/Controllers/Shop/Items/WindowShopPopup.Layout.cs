namespace Vantorel.Deepward;

public sealed partial class WindowShopPopup
{
    private readonly Label _header = Ui.Title();
    private readonly Image _backdrop = Ui.Icon(null, 340);
    private readonly Image _image = Ui.Icon(null, 300);
    private readonly Panel _details = Ui.Parchment().Spaced(Theme.SmallGap).Wide(620);

    public PushButton BuyButton { get; } = Ui.Button("ui_buy");

    protected override Widget Layout() =>
        Ui.Dialog(
            _header,
            Close,
            Ui.Row(ShopLook.Stage(Theme.Purple, Ui.Stack(_backdrop, _image)), _details).Aligned(Align.Stretch),
            BuyButton.OnClick(OnClickBuy)
        );
}
