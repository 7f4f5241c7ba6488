/*
 * Keeps an ability's card in step with the player's state. OnCreate fills it once, and OnEnable
 * then listens, until the card hides, for level changes, which redraw the card, and for currency
 * and inventory changes, which touch just the upgrade button. UpdateView rebuilds the parameter
 * rows by comparing the current level with the next, while ShowHint sends a description with the
 * current numbers to the callback given by the window.
 */
namespace Vantorel.Deepward;

/// <summary>One ability: its level, its numbers and how the next level changes them.</summary>
public sealed partial class WindowUpgradeAbilitiesPanelAbility(AbilityLevel ability, Action<string> onClickHint) : View
{
    private const string LevelColor = "#7D6A4F";

    public AbilityType Type => ability.Type;

    /// <summary>
    /// The stem of the localization keys: Freezing gives "freezing_ability", and ShowHint adds
    /// "_description". Renaming an enum member therefore changes the keys that are looked up.
    /// </summary>
    private string Key => $"{Type}_ability".ToLowerInvariant();

    protected override void OnCreate() => UpdateView();

    protected override void OnEnable()
    {
        this.ListenUntilHidden<AbilityLevelChangeEvent>(OnAbilityLevelChange);
        // Currency and items can decide whether the upgrade is affordable, but not the ability's
        // numbers, so the rows are left alone.
        this.ListenUntilHidden<CurrencyChangeEvent>(_ => UpdateButton());
        this.ListenUntilHidden<InventoryItemAddEvent>(_ => UpdateButton());
        this.ListenUntilHidden<InventoryItemRemoveEvent>(_ => UpdateButton());
    }

    private void OnAbilityLevelChange(AbilityLevelChangeEvent e)
    {
        // The event reaches the cards of the other abilities too; without this test they would all
        // play the sound and the sparks.
        if (e.AbilityLevel.Type != Type)
            return;
        Sounds.CharacteristicUpgrade.Play();
        UpdateView();
        _sparks.Play();
        _emblem.PunchScale(0.15f, 0.4f).Unscaled();
    }

    private void UpdateView()
    {
        // Number counts from zero, so Number 0 is shown as level 1.
        var level = "window_upgrade_ability_level".Localized(ability.Number + 1);
        _title.Text = $"{Key.Localized()} {CraftingHelper.Paint(level, LevelColor)}";
        _energyCost.Text = ability.StaticLevel.EnergyCost.ToString();
        // The rows take their numbers in the constructor, so a new level needs new rows; the old
        // ones must go first or they would pile up.
        _parametersContainer.ClearChildObjects();
        _parametersContainer.AddRange(Parameters());
        UpdateButton();
    }

    private void UpdateButton()
    {
        UpgradeButton.Show(ability.UpgradeCost, ability.CanUpgrade);
        _topLevel.Active = ability.IsLast;
    }

    private WindowUpgradeAbilitiesPanelAbilityParameter[] Parameters()
    {
        // At the last level there is no next one, so the current level stands in for it and each
        // row compares a number with itself.
        var (now, next) = (ability.StaticLevel, ability.NextStaticLevel ?? ability.StaticLevel);
        var seconds = $" {"window_upgrade_ability_time".Localized()}";
        var cooldown = new WindowUpgradeAbilitiesPanelAbilityParameter(
            Sprites.AbilityCooldownIcon,
            "window_upgrade_ability_cooldown",
            now.Cooldown,
            next.Cooldown,
            seconds,
            isLessBetter: true
        );
        // The order here is the order of the rows on the card. A new ability type needs a case
        // here and in ShowHint, or both throw.
        return Type switch
        {
            AbilityType.ExplosiveStrike => [Damage("window_upgrade_ability_damage"), cooldown],
            AbilityType.Freezing =>
            [
                Damage("window_upgrade_ability_additional_damage"),
                new(
                    Sprites.FreezingAbilityAdditionalIcon,
                    "freezing_ability_additional_parameter_title",
                    now.AdditionalParameter,
                    next.AdditionalParameter,
                    "%"
                ),
                Duration(Sprites.FreezingAbilityBuffIcon),
                cooldown,
            ],
            AbilityType.Acid =>
            [
                Damage("window_upgrade_ability_damage_per_second"),
                Duration(Sprites.AcidAbilityBuffIcon),
                cooldown,
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
        };

        WindowUpgradeAbilitiesPanelAbilityParameter Damage(string key) =>
            new(Sprites.AbilityDamageIcon, key, now.Damage, next.Damage);

        WindowUpgradeAbilitiesPanelAbilityParameter Duration(Sprite icon) =>
            new(icon, "window_upgrade_ability_duration", now.Duration, next.Duration, seconds);
    }

    private void ShowHint()
    {
        // The arguments fill the numbered places of the localized text, so their order must match
        // it. Freezing, for example, passes damage, additional parameter, stack limit, duration
        // and cooldown, in that order.
        var (key, level) = ($"{Key}_description", ability.StaticLevel);
        onClickHint(
            Type switch
            {
                AbilityType.ExplosiveStrike => key.Localized(level.Damage, level.Cooldown),
                AbilityType.Freezing => key.Localized(
                    level.Damage,
                    level.AdditionalParameter,
                    MineSceneSectionFreezingBuff.MaxStacks,
                    level.Duration,
                    level.Cooldown
                ),
                AbilityType.Acid => key.Localized(
                    level.Damage,
                    MineSceneSectionAcidBuff.MaxStacks,
                    level.Duration,
                    level.Cooldown
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
            }
        );
    }
}
