/*
 * Builds a card whose colour depends on the kind of pack, adds strength and duration if the pack
 * carries a buff, and sells it for crystals through ShopHelper.
 */
namespace Vantorel.Deepward;

/// <summary>A pack of supplies, a hilt or a boost, for crystals.</summary>
public sealed class WindowShopEtcItem(ShopPack pack) : View, IShopGoods
{
    public string GoodsId => pack.Id;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    /// <summary>
    /// Hilts are coloured by rarity, with gold for anything but Simple and Rare; types not named
    /// here fall back to purple.
    /// </summary>
    private Tone Tone =>
        pack.Type switch
        {
            ShopPackType.ResourceBooster => Theme.Green,
            ShopPackType.WorkShopBooster => Theme.Gold,
            ShopPackType.Tnt => Theme.Red,
            ShopPackType.Hilt => ShopHelper.HiltRarityOf(pack) switch
            {
                Rarity.Simple => Theme.Grey,
                Rarity.Rare => Theme.Blue,
                _ => Theme.Gold,
            },
            _ => Theme.Purple,
        };

    protected override Widget Layout()
    {
        var display = ShopLook.Display(Tone, ShopLook.Picture(pack.Id, 200));
        // Packs without a buff get neither the tag nor the chip. Only the first value is shown, so
        // a buff of 2 reads ×2.
        if (ShopHelper.FirstBuffOf(pack) is { } buff)
        {
            display.With(
                ShopLook.SaleTag($"×{buff.Value.Values.FirstOrDefault()}", isShown: true),
                Ui.Chip(Theme.LightSlate, Ui.Amount().Showing(ShopHelper.DaysText(buff)))
                    .At(Anchor.TopLeft, 12, -12)
                    .Floating()
            );
        }

        // The name takes the first item count as its argument, or the default value if the pack
        // has no items.
        return ShopLook.Card(
            Tone,
            ShopLook.Name().Localize(pack.Id, pack.Items.Values.FirstOrDefault()),
            display,
            BuyButton.WithCrystalPrice(pack.CrystalCost).OnClick(() => ShopHelper.BuyForCrystals(pack))
        );
    }
}
