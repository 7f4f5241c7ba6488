/*
 * Shows the current step of one sale ladder and sells it through the store. Initialize works out
 * the step, finds its product and pack, and fills the card; it runs at creation and again after
 * each purchase of a pack of this ladder's type. OnTick only keeps the remaining time up to date.
 */
namespace Vantorel.Deepward;

/// <summary>The step of a sale ladder that the player can buy next.</summary>
public sealed partial class WindowShopSalePackItem(ShopPackType ladder) : View, IShopGoods
{
    private ShopSale? _salePack;
    private Product? _product;

    public string GoodsId { get; private set; } = "";

    protected override void OnCreate()
    {
        this.Listen<SecondsTickEvent>(_ => OnTick());
        this.Listen<ShopBuyShopPackEvent>(bought =>
        {
            if (bought.ShopPack.Type == ladder)
                Initialize();
        });
        Initialize();
    }

    private void Initialize()
    {
        _salePack = Game.Player.Shop.ShopSale.Find(sale => sale.Type == ladder);
        // Without an active sale the ladder starts at step 1; with one, its charge is the step on
        // offer.
        var step = _salePack is { IsActive: true } ? _salePack.Charge : 1;
        // Product and pack share this id, the ladder's name plus the step, so step 2 ends in _2.
        GoodsId = $"{ShopPackIds.Ladder(ladder)}_{step}";
        _product = InAppPurchaseManager.Instance.FindProduct(GoodsId);
        // Both are needed, the product for the price and the pack for the contents; if either is
        // missing, the card hides.
        if (_product == null || ShopHelper.FindPack(GoodsId) is not { } pack)
        {
            Active = false;
            return;
        }

        BuyButton.WithText(_product.PriceText);
        _salePercent.Text = $"-{pack.SalePercent}%";
        // The cast keeps the fraction: step 2 of 4 would give 0.5, not 0.
        _charge.Value = (float)step / ShopSale.Steps;
        _charge.Label.Localize("window_shop_sale_pack_charge", step);
        _crystalsGet.Text = $"{"get".Localized()} {ShopHelper.CrystalsOf(pack)}";
        // The worth is stored as text; if it is absent or not a number, 0 is shown.
        var worth = long.TryParse(pack.ExtraAttribute, out var value) ? value : 0;
        _crystalsGetFromResources.Text =
            $"{"window_shop_get_resource_price".Localized()} <color=#FFFFFF>{worth}</color>";
        ListGoods(pack);
        OnTick();
    }

    private void ListGoods(ShopPack pack)
    {
        // Rows of the previous step are removed first, or they would pile up with each purchase.
        _rows.ClearChildObjects();
        foreach (var item in ShopHelper.GetShopPackItems(pack))
            _rows.Add(GoodsRow(item.Id, SpriteHelper.GetIcon(item.Id), item.Amount));
        foreach (var type in pack.Currency.Keys)
        {
            var name = type == CurrencyType.Gold ? "window_shop_gold" : "window_shop_crystals";
            _rows.Add(GoodsRow(name, SpriteHelper.GetCurrencyIcon(type), ShopHelper.CurrencyOf(pack, type).Amount));
        }
    }

    /// <summary>
    /// Step 1 can be on sale without a running sale, and then the time is hidden.
    /// </summary>
    private void OnTick()
    {
        _timeLeft.Active = _salePack is { IsActive: true };
        _timeLeft.Text = $"{"window_shop_time_left".Localized()} {TimeHelper.Countdown(_salePack?.TimeLeft ?? 0)}";
    }
}
