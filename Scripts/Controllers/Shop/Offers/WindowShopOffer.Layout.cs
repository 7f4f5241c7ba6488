/*
 * Lays out the offer dialog with the offer between two character figures, each in front of a glow.
 * The container in the middle starts empty and is refilled for each offer, while the figures stay.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowShopOffer
{
    private const float FigureHeight = 680;

    private readonly Rig _blacksmith = CharacterRig.Of(CharacterType.Blacksmith);
    private readonly Rig _merchant = CharacterRig.Of(CharacterType.Merchant);
    private readonly Widget _offerContainer = Ui.Stack().Sized(ShopLook.WideCard, 740);

    protected override Widget Layout()
    {
        // Mirrored so that the two figures don't face the same way.
        _merchant.Mirrored = true;
        return Ui.Dialog(
            "window_shop_offer_header",
            Close,
            Ui.Row(Spotlit(_blacksmith), _offerContainer, Spotlit(_merchant)).Spaced(0).Aligned(Align.End)
        );
    }

    private static Widget Spotlit(Rig figure) =>
        Ui.Stack(Ui.Glow(Theme.GoldText.WithAlpha(0.35f), 520), figure.Tall(FigureHeight));
}
