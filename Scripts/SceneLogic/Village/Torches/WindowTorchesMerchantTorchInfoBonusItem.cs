/*
 * Turns a torch's bonus numbers into one block for each ability it improves. AllOf builds a block
 * for each of the three abilities, and Gain and Cooldown return null for a bonus the torch lacks.
 * The constructor drops those nulls, and blocks left without rows are filtered out, so the caller
 * gets only what there is to show.
 */
namespace Vantorel.Deepward;

/// <summary>What a torch adds to one ability, for parchment.</summary>
public sealed class WindowTorchesMerchantTorchInfoBonusItem : View
{
    private const string ExtraDamageKey = "window_upgrade_ability_additional_damage";

    private readonly Sprite _icon;
    private readonly string _nameKey;
    private readonly List<Widget> _rows;

    /// <summary>
    /// OfType skips nulls, so _rows holds just the bonuses that exist and its count tells whether
    /// the block is worth showing.
    /// </summary>
    private WindowTorchesMerchantTorchInfoBonusItem(Sprite icon, string nameKey, params Widget?[] rows) =>
        (_icon, _nameKey, _rows) = (icon, nameKey, [.. rows.OfType<Widget>()]);

    public static IEnumerable<WindowTorchesMerchantTorchInfoBonusItem> AllOf(Static.Torch torch)
    {
        WindowTorchesMerchantTorchInfoBonusItem[] groups =
        [
            new(
                Sprites.ExplosiveStrikeAbilityIcon,
                "explosivestrike_ability",
                Gain(Sprites.AbilityDamageIcon, "window_upgrade_ability_damage", torch.ExplosiveStrikeDamage),
                Cooldown(torch.ExplosiveStrikeCooldown)
            ),
            new(
                Sprites.AcidAbilityIcon,
                "acid_ability",
                Gain(Sprites.AbilityDamageIcon, "window_upgrade_ability_damage_per_second", torch.AcidDamage),
                Cooldown(torch.AcidCooldown)
            ),
            new(
                Sprites.FreezingAbilityIcon,
                "freezing_ability",
                Gain(Sprites.AbilityDamageIcon, ExtraDamageKey, torch.FreezingDamage),
                Cooldown(torch.FreezingCooldown),
                Gain(Sprites.FreezingAbilityAdditionalIcon, ExtraDamageKey, torch.FreezingAdditionalParameter)
            ),
        ];
        // A torch whose only bonus is an acid cooldown yields a single block with a single row;
        // one without bonuses yields an empty sequence.
        return groups.Where(group => group._rows.Count > 0);
    }

    protected override Widget Layout() =>
        Ui.List([Ui.Row(Ui.Icon(_icon, 48), Ui.Heading(_nameKey).TextSized(30)).Spaced(Theme.SmallGap), .. _rows])
            .Spaced(6);

    /// <summary>
    /// Comparing a null with 0 gives false, so a missing value is treated like zero or a negative
    /// one and makes no row.
    /// </summary>
    private static Strip? Gain(Sprite icon, string key, float? value) =>
        value > 0 ? Line(icon, key, $"+{value}") : null;

    /// <summary>
    /// The reduction is stored as a positive number and the minus is added for display: 2 becomes
    /// "-2" followed by the localized word for seconds.
    /// </summary>
    private static Strip? Cooldown(float? seconds) =>
        seconds > 0
            ? Line(
                Sprites.AbilityCooldownIcon,
                "window_upgrade_ability_cooldown",
                $"-{seconds} {"seconds".Localized()}"
            )
            : null;

    /// <summary>
    /// Expects the value with its sign and unit already in place, and gives all rows the same
    /// colour and least height.
    /// </summary>
    private static Strip Line(Sprite icon, string key, string value) =>
        Ui.Stat(key, Ui.Amount().TextSized(30).Colored(Theme.GoodText).Showing(value), icon, onParchment: true)
            .AtLeast(height: 52);
}
