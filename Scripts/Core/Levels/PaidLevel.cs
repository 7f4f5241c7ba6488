namespace Core;

/// <summary>A position in a table of levels, raised one row at a time by paying the next row's cost.</summary>
public abstract class PaidLevel<TRow>(IReadOnlyList<TRow> rows, int number)
    where TRow : class
{
    /// <summary>Counted from 0.</summary>
    public int Number { get; private set; } = Math.Max(number, 0);

    /// <summary>A saved number past the end of the table plays as the last level.</summary>
    public TRow StaticLevel => rows[Math.Min(Number, rows.Count - 1)];

    public TRow? NextStaticLevel => IsLast ? null : rows[Number + 1];
    public bool IsLast => Number >= rows.Count - 1;

    /// <summary>The price of the next level; none at the last.</summary>
    public Pack? UpgradeCost => NextStaticLevel is { } next ? CostOf(next) : null;

    public bool CanUpgrade => UpgradeCost is { } cost && Game.Player.CanPay(cost);

    /// <summary>Buys the next level; <paramref name="force"/> gives it away.</summary>
    public void Up(bool force = false)
    {
        if (NextStaticLevel is not { } next)
            return;
        var cost = force ? new Pack() : CostOf(next);
        if (!Game.Player.CanPay(cost))
            return;

        if (!force)
            ReportPurchase(cost);
        Number++;
        Game.Player.Inventory.Remove(cost, SpendType.Using);
        Game.Player.Wallet.Remove(cost);
        PublishChange();
    }

    protected abstract Pack CostOf(TRow row);

    protected abstract void ReportPurchase(Pack cost);

    protected abstract void PublishChange();

    protected static Pack Cost(CurrencyType? currency, int currencyAmount, string itemId, int itemAmount)
    {
        var cost = new Pack();
        if (currency is { } type)
            cost.Add(new Currency(type, currencyAmount));
        if (!string.IsNullOrEmpty(itemId))
            cost.Add(new Item(itemId, itemAmount));
        return cost;
    }
}
