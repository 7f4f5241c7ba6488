/*
 * Turns a pickaxe's bonuses into lines of an icon and a text. AllOf yields them lazily in a fixed
 * order, from gold to the hit effect, and leaves out each bonus the pickaxe lacks.
 */
namespace Vantorel.Deepward;

/// <summary>One line of a pickaxe's bonuses, for parchment.</summary>
public sealed class WindowBlacksmithPickaxeInfoBonusItem(Sprite? icon, string text) : View
{
    /// <param name="withHitEffect">Whether a last line tells what the pickaxe's hits do besides damage.</param>
    public static IEnumerable<WindowBlacksmithPickaxeInfoBonusItem> AllOf(
        Static.Pickaxe pickaxe,
        bool withHitEffect = true
    )
    {
        // The pattern tests and names the value at once. A percentage of 0 gives no line, so a
        // pickaxe with only 15 for gold has one bonus line besides any hit effect.
        if (pickaxe.BonusGoldPercent is > 0 and var gold)
            yield return new(Sprites.GoldIcon, "window_blacksmith_bonus_gold".Localized(gold));
        if (pickaxe.BonusDamagePercent is > 0 and var damage)
            yield return new(Sprites.DamageIcon, $"{"power_description".Localized()} +{damage}%");
        if (pickaxe.BonusFortunePercent is > 0 and var fortune)
            yield return new(Sprites.FortuneIcon, $"{"fortune_description".Localized()} +{fortune}%");
        if (pickaxe.BonusCritPercent is > 0 and var crit)
            yield return new(Sprites.CritIcon, $"{"crit_description".Localized()} +{crit}%");
        // Both the item and its chance are needed; an empty id or a chance of 0 drops the line.
        if (pickaxe is { BonusDropItemId: { Length: > 0 } itemId, BonusDropItemPercent: > 0 and var chance })
            yield return new(
                SpriteHelper.GetIcon(itemId),
                "window_blacksmith_bonus_resource_chance".Localized(itemId.Localized().ToLowerInvariant(), chance)
            );
        // A pickaxe whose HitEffect matches no known effect gets no line.
        if (
            withHitEffect
            && Game.StaticData.PickaxeEffects.Find(effect => effect.Id == pickaxe.HitEffect) is { } hitEffect
        )
            yield return new(IconOf(hitEffect), $"{hitEffect.Id}_description".Localized());
    }

    protected override Widget Layout() =>
        Ui.Stat(Ui.Ink().Showing(text), Ui.Space(0), icon, onParchment: true).AtLeast(height: 52);

    /// <summary>
    /// An effect of another type still gets its line, only without an icon.
    /// </summary>
    private static Sprite? IconOf(PickaxeEffect effect) =>
        effect.Type switch
        {
            PickaxeEffectType.Freeze => Sprites.FreezingAbilityBuffIcon,
            PickaxeEffectType.HealthRecover => Sprites.HeartIcon,
            _ => null,
        };
}
