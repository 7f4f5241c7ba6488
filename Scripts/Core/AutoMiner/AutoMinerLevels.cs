/*
 * Defines the two upgrades of the auto-miner on top of PaidLevel, which takes the static table and
 * the level number. Each supplies its price, its purchase report and the event that announces a
 * change; AutoMiner listens for those events to adjust its period or resume digging. The price
 * handling they share is in AutoMinerPrices.
 */
namespace Core;

/// <summary>How many items the auto-miner digs in an hour.</summary>
public sealed class AutoMinerSpeedLevel(int number)
    : PaidLevel<AutoMinerSpeedLevels>(Game.StaticData.AutoMinerSpeedLevels, number)
{
    protected override Pack CostOf(AutoMinerSpeedLevels row) => AutoMinerPrices.Of(row.ItemsCost, row.CurrencyCost);

    protected override void ReportPurchase(Pack cost)
    {
        // Speed upgrades are reported only if they cost crystals, whereas capacity upgrades are
        // reported in any case, with a crystal cost of 0 if there is none.
        if (AutoMinerPrices.CrystalsIn(cost) > 0)
            AutoMinerPrices.Report("autoMiner_speed_up", cost);
    }

    protected override void PublishChange() => EventManager.Instance.Publish(new AutoMinerChangeSpeedLevelEvent(this));
}

/// <summary>How many items the auto-miner can hold.</summary>
public sealed class AutoMinerCapacityLevel(int number)
    : PaidLevel<AutoMinerCapacityLevels>(Game.StaticData.AutoMinerCapacityLevels, number)
{
    protected override Pack CostOf(AutoMinerCapacityLevels row) => AutoMinerPrices.Of(row.ItemsCost, row.CurrencyCost);

    protected override void ReportPurchase(Pack cost) => AutoMinerPrices.Report("autoMiner_capacity_up", cost);

    protected override void PublishChange() =>
        EventManager.Instance.Publish(new AutoMinerChangeCapacityLevelEvent(this));
}

/// <summary>What both upgrade tables do with their prices.</summary>
internal static class AutoMinerPrices
{
    public static Pack Of(Dictionary<string, long> items, Dictionary<CurrencyType, long> currencies)
    {
        // Item amounts are narrowed from long to int, so the table must keep them within int
        // range.
        var pack = new Pack(items.ToDictionary(item => item.Key, item => (int)item.Value));
        foreach (var (type, amount) in currencies)
            pack.Add(new Currency(type, amount));
        return pack;
    }

    public static int CrystalsIn(Pack cost) =>
        (int)cost.Currencies.Where(price => price.Type == CurrencyType.Crystals).Sum(price => price.Amount);

    public static void Report(string upgrade, Pack cost) =>
        Game.Analytics.CustomEvent(
            upgrade,
            new CustomEventParameters(Int: new() { ["crystal_cost"] = CrystalsIn(cost) })
        );
}
