/*
 * Arranges the weekly offer: the merchant beside a picture, three figures and the buy button, with
 * the small print underneath. The constructor creates the dialog and Initialize supplies the
 * texts, so this part holds only structure.
 */
namespace Vantorel.Deepward;

public abstract partial class WindowWeekOffer
{
    /// <summary>
    /// Created in the constructor because it needs Close, which a field initializer cannot refer
    /// to.
    /// </summary>
    private readonly Dialog _dialog;
    private readonly Label _atOnce = Ui.Amount();
    /// <summary>
    /// Shows the crystals per day; the ones paid at once are in _atOnce.
    /// </summary>
    private readonly Label _instantGet = Ui.Amount();
    private readonly Label _totalGet = Ui.Amount().Colored(Theme.GoldText);
    private readonly SubscriptionSmallPrint _bottom = new();

    public PushButton BuyButton { get; } = Ui.Button(ButtonStyle.Green);
    /// <summary>
    /// Belongs to the dialog, and is exposed so that Initialize can delay it.
    /// </summary>
    public PushButton CloseButton => _dialog.CloseButton;

    /// <summary>
    /// The buy handler reads _weekProductData when pressed, so the layout does not depend on
    /// Initialize having run.
    /// </summary>
    protected override Widget Layout() =>
        _dialog
            .WithRibbon(Theme.Blue)
            .With(
                Ui.Row(
                        CharacterRig.Of(CharacterType.Merchant).Tall(560),
                        Ui.Column(
                            ShopLook.Stage(Theme.Blue, ShopLook.Picture("subscription", 300)).FillWidth(),
                            Ui.Row(
                                    ShopLook.Figure("window_shop_at_once", _atOnce),
                                    ShopLook.Figure("window_shop_every_day", _instantGet),
                                    ShopLook.Figure("window_shop_in_all", _totalGet)
                                )
                                .Spaced(ShopLook.CardGap),
                            Ui.Hint("window_crystals_subscription_offer_hint"),
                            BuyButton.OnClick(() => ShopHelper.BuyInStore(_weekProductData))
                        )
                    )
                    .Aligned(Align.End),
                _bottom
            );
}
