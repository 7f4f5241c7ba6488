/*
 * Sells an ore in bundles from a small card whose look is fixed by the lock state given at
 * construction. A click opens the amount window, which calls TryBuy with the chosen number of
 * bundles. TryBuy takes the crystals, then adds the ore to the inventory, shows it as a reward and
 * reports the purchase.
 */
namespace Vantorel.Deepward;

/// <summary>An ore that is sold in bundles once the player has found it.</summary>
public sealed class WindowShopResourceItem(ShopResources resource, bool isLock) : Card
{
    private static readonly Color LockedTint = Color.Black.WithAlpha(0.4f);

    public string ResourceId => resource.Id;

    protected override void Build()
    {
        Interactable = !isLock;
        var picture = Ui.Icon(SpriteHelper.GetIcon(resource.Id), 124);
        var count = Ui.Amount()
            .Showing($"×{resource.MinCount}")
            .TextSized(Theme.BodySize)
            .Pinned(Anchor.BottomRight, -10, 14);
        // Strip, picture, count and price all follow the same flag; a locked card shows a lock
        // instead of its price.
        var price = new Strip(isLock ? BoxStyle.DarkStrip : BoxStyle.Tile(Theme.Green)).Tall(54).FillWidth();
        if (isLock)
        {
            Style = BoxStyle.Tile(Theme.Slate) with { Bevel = 0.08f };
            picture.Color = LockedTint;
            count.Alpha = 0.4f;
            price.Add(Ui.Icon(Icons.Lock, 38));
        }
        else
        {
            Style = BoxStyle.Slate;
            price.Add(ShopLook.Crystals(Ui.Amount().Showing(resource.CrystalCost.Grouped()), 38));
        }

        this.Sized(194, 222).OnClick(ChooseAmount).Add(Ui.Column(picture.With(count), price).Spaced(12).Fill());
    }

    private void ChooseAmount() => WindowManager.Instance.Show<WindowBuyResourceAmount>().Initialize(resource, TryBuy);

    private void TryBuy(int bundles)
    {
        var price = ShopHelper.GetResourcePrice(resource, bundles);
        // The order matters: crystals are subtracted only after the check passes, and the ore is
        // given only if the subtraction succeeds.
        if (!ShopHelper.RequireCrystals(price) || !Game.Player.Wallet.SubsTractCurrency(CurrencyType.Crystals, price))
            return;

        // The player chooses bundles, not pieces: 3 bundles of 10 give 30.
        var item = new Item(resource.Id, bundles * resource.MinCount);
        Game.Player.Inventory.Add(item, IncomeSourceType.FromShopBuy);
        WindowManager.Instance.Show<WindowShopPackReward>().Initialize([item], []);
        Game.Analytics.InAppPurchase(resource.Id, "ShopResource", item.Amount, (int)price, "Crystals");
    }
}
