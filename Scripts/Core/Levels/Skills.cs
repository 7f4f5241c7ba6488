/*
 * Restores the three skill levels from the save, a missing one at 0, and lets each be raised
 * through PaidLevel. SkillLevel supplies what that base leaves open: the price of a row, the
 * analytics report and the change event.
 */
namespace Core;

/// <summary>The player's three skills.</summary>
public sealed class Skills(Saved.Skills? data)
{
    public SkillLevel Damage { get; private set; } = new(SkillType.Damage, data?.Damage?.Number ?? 0);
    public SkillLevel Fortune { get; private set; } = new(SkillType.Fortune, data?.Fortune?.Number ?? 0);
    public SkillLevel Crit { get; private set; } = new(SkillType.Crit, data?.Critical?.Number ?? 0);

    /// <summary>Back to the first levels. Nobody is told, so a restart must follow.</summary>
    public void Drop()
    {
        Damage = new(SkillType.Damage, 0);
        Fortune = new(SkillType.Fortune, 0);
        Crit = new(SkillType.Crit, 0);
    }
}

/// <summary>The level of one skill.</summary>
public sealed class SkillLevel(SkillType type, int number)
    : PaidLevel<Static.SkillLevel>(StaticHelper.GetSkillLevels(type), number)
{
    public SkillType Type { get; } = type;
    /// <summary>
    /// With 10 rows, a saved number of 12 reads row 9, so the last level's value holds.
    /// </summary>
    public float Value => StaticLevel.Value;

    /// <summary>
    /// Called with the row after the current one, so the cost written in row 0 is never charged.
    /// </summary>
    protected override Pack CostOf(Static.SkillLevel row) =>
        Cost(row.CostCurrencyType, row.CostCurrencyAmount, row.CostItemId, row.CostItemAmount);

    protected override void ReportPurchase(Pack cost)
    {
        foreach (var price in cost.Currencies)
            Game.Analytics.InAppPurchase(Type.ToString(), "Skill", 1, price.Amount, price.Type.ToString());
    }

    protected override void PublishChange() => EventManager.Instance.Publish(new SkillLevelChangeEvent(this));
}
