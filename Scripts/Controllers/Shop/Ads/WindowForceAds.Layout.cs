/*
 * Lays out the offer; the crystal title and the buy button start without text, because OnShow
 * fills them once it has found the product and the pack.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowForceAds
{
    private readonly Label _buttonTitle = Ui.Heading().Colored(Theme.BlueText);

    public PushButton BuyButton { get; } = Ui.Button(ButtonStyle.Green);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_force_ads_header",
            Close,
            Ui.Message(ShopLook.Picture("no_ads", 132), Ui.Ink("window_force_ads_title").TextSized(Theme.MessageSize)),
            ShopLook.Crystals(_buttonTitle),
            BuyButton.OnClick(OnClickButton)
        );
}
