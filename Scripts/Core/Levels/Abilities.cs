/*
 * Holds the three ability levels, restored from the save with 0 for a missing one, and ties each
 * to its level table. PaidLevel.Up drives a purchase: it asks CostOf for the next row's price,
 * calls ReportPurchase unless the level is given free, then takes payment and calls PublishChange.
 */
namespace Core;

/// <summary>The player's three energy abilities.</summary>
public sealed class Abilities(Saved.Abilities? data)
{
    public AbilityLevel ExplosiveStrike { get; private set; } =
        new(AbilityType.ExplosiveStrike, data?.ExplosiveStrike?.Number ?? 0);
    public AbilityLevel Freezing { get; private set; } = new(AbilityType.Freezing, data?.Freezing?.Number ?? 0);
    public AbilityLevel Acid { get; private set; } = new(AbilityType.Acid, data?.Acid?.Number ?? 0);

    /// <summary>Back to the first levels. Nobody is told, so a restart must follow.</summary>
    public void Drop()
    {
        // New objects, because Number cannot be set from here; a reference taken earlier keeps the
        // old level.
        ExplosiveStrike = new(AbilityType.ExplosiveStrike, 0);
        Freezing = new(AbilityType.Freezing, 0);
        Acid = new(AbilityType.Acid, 0);
    }
}

/// <summary>The level of one energy ability.</summary>
public sealed class AbilityLevel(AbilityType type, int number)
    : PaidLevel<Static.AbilityLevel>(StaticHelper.GetAbilityLevels(type), number)
{
    public AbilityType Type { get; } = type;

    protected override Pack CostOf(Static.AbilityLevel row) =>
        Cost(row.CostCurrencyType, row.CostCurrencyAmount, row.CostItemId, row.CostItemAmount);

    protected override void ReportPurchase(Pack cost)
    {
        // One report per currency; a cost made of items alone reports nothing.
        foreach (var price in cost.Currencies)
            Game.Analytics.InAppPurchase(Type.ToString(), "Ability", 1, price.Amount, price.Type.ToString());
    }

    protected override void PublishChange() => EventManager.Instance.Publish(new AbilityLevelChangeEvent(this));
}
