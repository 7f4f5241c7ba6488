namespace Vantorel.Deepward;

/// <summary>Buys the next level of a skill or an ability, and shows its price.</summary>
public sealed class UpgradeButton : PushButton
{
    private readonly ItemView _cost = new(54, ItemViewStyle.Inline);

    public UpgradeButton()
        : base(ButtonStyle.Green)
    {
        WithIcon(Icons.Upgrade);
        Content.Add(_cost);
    }

    /// <summary>Shows the price in currency, or else the one in items. With neither, the button goes.</summary>
    public void Show(Pack? cost, bool canUpgrade)
    {
        var currency = cost?.Currencies.FirstOrDefault(price => price.Amount > 0) ?? default;
        var item = cost?.Items.FirstOrDefault(price => price.Amount > 0);
        Active = currency.Amount > 0 || item != null;
        LooksDisabled = Icon.Greyed = !canUpgrade;
        if (currency.Amount > 0)
            _cost.Initialize(currency).EnableRaycast(false);
        else if (item != null)
            _cost.Initialize(item).EnableRaycast(true);
    }
}
