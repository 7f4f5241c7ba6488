/*
 * Builds a card from two sources: the store product gives the price and takes the click, the pack
 * gives the picture, the crystals and the discount.
 */
namespace Vantorel.Deepward;

/// <summary>A pack of crystals from the store.</summary>
public sealed class WindowShopCrystalItem(ShopPack pack, Product product) : View, IShopGoods
{
    public string GoodsId => pack.Id;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    protected override Widget Layout()
    {
        // Narrow enough for the last one to peep in, which shows that the shelf goes on.
        ShopLook.Shelve(this, 254);
        var crystals = ShopHelper.CrystalsOf(pack);
        var display = ShopLook.Display(
            Theme.Blue,
            ShopLook.Picture(pack.Id, 212),
            ShopLook.SaleTag($"-{pack.SalePercent}%", pack.SalePercent > 0)
        );
        // Floating, so the chip takes no room and the popular card keeps the same layout as its
        // neighbours.
        if (pack.Id == ShopPackIds.PopularCrystals)
            display.Add(
                Ui.Chip(Theme.Purple, Ui.Heading("window_shop_popular")).At(Anchor.TopRight, -12, -62).Floating()
            );

        // Holds up to two notes, the holiday bonus above the old price, and stays empty when
        // neither applies.
        var notes = display.Add(Ui.Column().Spaced(0).At(Anchor.Bottom, 0, 10).Floating());
        // The bonus is half the pack: 500 crystals are shown with 250 more.
        if (ShopHelper.IsBlackFriday)
            notes.Add(
                Ui.Chip(
                    Theme.Gold,
                    Ui.Heading().Showing(" + " + "black_friday_window_shop_item_price".Localized(crystals / 2))
                )
            );
        if (pack.SalePercent > 0)
            notes.Add(ShopLook.Struck(Ui.Amount().Showing(ShopHelper.OldPriceText(pack, product))));

        return ShopLook.Card(
            Theme.Blue,
            ShopLook.Name().Localize(pack.Id, crystals).Colored(Theme.BlueText),
            display,
            BuyButton.WithText(product.PriceText).OnClick(() => ShopHelper.BuyInStore(product))
        );
    }
}
