namespace Vantorel.Deepward;

/// <summary>Lets the player choose how many bundles of a resource to buy, and shows the bulk discount.</summary>
public sealed partial class WindowBuyResourceAmount : WindowBase
{
    private const int MostBundles = 500;

    private ShopResources _resource = new();
    private Action<int>? _onChoose;

    /// <param name="onChoose">Gets the number of bundles, and does the charging.</param>
    public void Initialize(ShopResources resource, Action<int> onChoose)
    {
        (_resource, _onChoose) = (resource, onChoose);
        _icon.Sprite = SpriteHelper.GetIcon(resource.Id);
        _title.Localize(resource.Id);

        var crystals = Game.Player.Wallet.GetExistAmount(CurrencyType.Crystals);
        var most = (int)Math.Clamp(resource.CrystalCost > 0 ? crystals / resource.CrystalCost : 0, 1, MostBundles);
        (_minAmountText.Text, _maxAmountText.Text) = ($"{resource.MinCount}", $"{most * resource.MinCount}");
        Bundles.Set(1, most, 1);
    }

    private void UpdateAmounts()
    {
        _amountText.Text = (Bundles.Amount * _resource.MinCount).Grouped();
        _sale.Text = $"{(int)(ShopHelper.GetResourceSalePercent(Bundles.Amount) * 100)} %";
        BuyButton.WithCrystalPrice(ShopHelper.GetResourcePrice(_resource, Bundles.Amount));
    }

    private void OnClickBuy()
    {
        // Closed first, so that what the purchase opens ends up on top.
        Close();
        _onChoose?.Invoke(Bundles.Amount);
    }
}
