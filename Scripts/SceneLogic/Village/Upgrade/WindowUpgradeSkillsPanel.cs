/*
 * Holds the three skill cards and keeps them current while the panel is enabled. A level change
 * goes to the one card it concerns, with its effects, while a change of currency or inventory
 * quietly redraws all three, since it may alter what can be afforded.
 */
namespace Vantorel.Deepward;

/// <summary>The three skills, side by side.</summary>
public sealed class WindowUpgradeSkillsPanel : View
{
    /// <summary>
    /// The cards are bound to the player's skill objects when the panel is constructed; Initialize
    /// refreshes their content but does not rebind them.
    /// </summary>
    public WindowUpgradeSkill Damage { get; } = new(Game.Player.Skills.Damage);
    public WindowUpgradeSkill Crit { get; } = new(Game.Player.Skills.Crit);
    public WindowUpgradeSkill Fortune { get; } = new(Game.Player.Skills.Fortune);

    public WindowUpgradeSkill ViewOf(SkillType type) =>
        type switch
        {
            SkillType.Damage => Damage,
            SkillType.Crit => Crit,
            SkillType.Fortune => Fortune,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public void Initialize()
    {
        Damage.UpdateView();
        Crit.UpdateView();
        Fortune.UpdateView();
    }

    protected override void OnEnable()
    {
        this.ListenUntilHidden<SkillLevelChangeEvent>(e => ViewOf(e.SkillLevel.Type).OnLevelUp());
        this.ListenUntilHidden<CurrencyChangeEvent>(_ => Initialize());
        this.ListenUntilHidden<InventoryItemAddEvent>(_ => Initialize());
        this.ListenUntilHidden<InventoryItemRemoveEvent>(_ => Initialize());
    }

    protected override Widget Layout() =>
        Ui.Row(Damage.Wide(0).Grow(), Crit.Wide(0).Grow(), Fortune.Wide(0).Grow()).Aligned(Align.Stretch);
}
