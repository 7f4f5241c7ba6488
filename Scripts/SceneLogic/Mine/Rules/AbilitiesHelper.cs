/*
 * Picks an ability's text colour: explosive strike, freezing and acid have their own, and any
 * other type falls through to the shared yellow.
 */
namespace Vantorel.Deepward;

/// <summary>How the hero's abilities show themselves.</summary>
public static class AbilitiesHelper
{
    private static readonly Color OtherTextColor = new(1, 0.92156863f, 0.015686275f, 1);

    public static Color GetTextAbilityColor(AbilityType type) =>
        type switch
        {
            AbilityType.ExplosiveStrike => Colors.FireTextColor,
            AbilityType.Freezing => Colors.FrostTextColor,
            AbilityType.Acid => Colors.AcidTextColor,
            _ => OtherTextColor,
        };
}
