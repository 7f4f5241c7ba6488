/*
 * Shows one subscription term for sale and hides itself when the store has no product for it. The
 * owning window must call Initialize, which looks up product and pack, fills in the bonus and
 * price, and returns the product for the window's own use.
 */
namespace Vantorel.Deepward;

/// <summary>One term of the subscription, with its price.</summary>
public sealed class SubscriptionCard(string packId, string titleKey, string picture) : View
{
    private readonly Label _bonus = Ui.Amount().Colored(Theme.BlueText);
    /// <summary>
    /// Stays null until Initialize finds a product; BuyInStore ignores a click while it is null.
    /// </summary>
    private Product? _product;

    public string PackId => packId;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    /// <summary>Returns its product; without one the card hides.</summary>
    public Product? Initialize()
    {
        _product = ShopHelper.GetProductByPackId(packId);
        Active = _product != null;
        if (_product != null && ShopHelper.FindPack(packId) is { } pack)
        {
            _bonus.Localize("window_crystals_subscription_offer_bonus", ShopHelper.CrystalsOf(pack));
            // The weekly term shows its price inside a localized sentence, the others show the
            // bare price.
            BuyButton.WithText(
                packId == ShopPackIds.WeekSubscription ? SubscriptionTerms.WeekPriceText(_product) : _product.PriceText
            );
        }
        return _product;
    }

    /// <summary>
    /// The click handler reads the field when pressed, so it buys the product of the latest
    /// Initialize.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Stack(
                ShopLook
                    .Card(
                        Theme.Blue,
                        ShopLook.Name().Localize(titleKey),
                        ShopLook.Display(Theme.Blue, ShopLook.Picture(picture, 230)),
                        ShopLook.Crystals(_bonus, 44),
                        BuyButton.OnClick(() => ShopHelper.BuyInStore(_product))
                    )
                    .Fill()
            )
            .Sized(380, 530);
}
