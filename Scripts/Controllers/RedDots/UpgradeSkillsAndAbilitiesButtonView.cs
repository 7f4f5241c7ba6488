/*
 * Asks what can be upgraded, at the start and after each change of items, currency or level, and
 * hands the answers to RedDotsController, which decides whether they are news. The controller's
 * event leads back to Refresh, which sets the icon, the dot and the glow. One Check raises that
 * event twice, once for skills and once for abilities.
 */
namespace Vantorel.Deepward;

/// <summary>Lies over an upgrade button: colours its icon while something can be bought, and lights it up when that is news.</summary>
public sealed class UpgradeSkillsAndAbilitiesButtonView : Widget
{
    private const int FreezingTier = 3;
    private const int AcidTier = 5;

    private readonly RedDotsController _dots = Game.Controllers.RedDotsController;
    private readonly Badge _redDot = Ui.Badge().Hidden();
    private readonly Image _glow = Ui.Glow(Theme.GoldText.WithAlpha(0.4f), 210).Hidden();
    private readonly Image _icon;

    public UpgradeSkillsAndAbilitiesButtonView(Image icon)
    {
        _icon = icon;
        this.Fill().Floating().With(_glow, _redDot);
    }

    public bool IsLit => _redDot.Active;

    protected override void OnStart()
    {
        this.Listen<InventoryItemAddEvent>(_ => Check());
        this.Listen<InventoryItemRemoveEvent>(_ => Check());
        this.Listen<CurrencyAddEvent>(_ => Check());
        this.Listen<CurrencyChangeEvent>(_ => Check());

        // A level is paid for before it rises, so the payment alone is judged against the old price.
        this.Listen<SkillLevelChangeEvent>(_ => Check());
        this.Listen<AbilityLevelChangeEvent>(_ => Check());
        // Subscribed before the first Check, whose result reaches the screen only through this
        // event.
        _dots.OnSkillsAndAbilitiesChange += Refresh;
        _glow.FadeTo(0.2f, 0.8f).Yoyo().Unscaled();
        Check();
    }

    protected override void OnDestroy() => _dots.OnSkillsAndAbilitiesChange -= Refresh;

    private static Dictionary<SkillType, bool> UpgradableSkills()
    {
        var skills = Game.Player.Skills;
        return new[] { skills.Damage, skills.Crit, skills.Fortune }.ToDictionary(
            skill => skill.Type,
            skill => skill.CanUpgrade
        );
    }

    private static Dictionary<AbilityType, bool> UpgradableAbilities()
    {
        // With the added one, Freezing counts from a LastOpenTierNumber of 2 and Acid from 4;
        // below that they are reported as not upgradable, even if CanUpgrade is true.
        var (abilities, tier) = (Game.Player.Abilities, Game.Player.Dungeon.LastOpenTierNumber + 1);
        return new()
        {
            [AbilityType.ExplosiveStrike] = abilities.ExplosiveStrike.CanUpgrade,
            [AbilityType.Freezing] = abilities.Freezing.CanUpgrade && tier >= FreezingTier,
            [AbilityType.Acid] = abilities.Acid.CanUpgrade && tier >= AcidTier,
        };
    }

    private void Check()
    {
        _dots.SetSkillsUpgradeState(UpgradableSkills());
        _dots.SetAbilitiesUpgradeState(UpgradableAbilities());
    }

    private void Refresh(RedDotSimple dot)
    {
        // The icon follows this answer alone, so it stays coloured after the news has been seen.
        // The dot and glow also need an unseen dot and the finished tutorial step.
        var canUpgrade = UpgradableSkills().ContainsValue(true) || UpgradableAbilities().ContainsValue(true);
        _icon.Sprite = canUpgrade ? Icons.Upgrade : Sprite.Load("Ui/upgrade_idle");
        _redDot.Active = _glow.Active =
            canUpgrade && !dot.Viewed && Game.Tutorial.IsStepComplete(TutorialStepIds.UnlockTier);
    }
}
