/*
 * Shows a parameter as icon, title and value, adding the gain in brackets and a green strip when
 * the next level is better. The values are fixed at construction, so the owning card replaces the
 * row when the level changes.
 */
namespace Vantorel.Deepward;

/// <summary>One number of an ability, on green when the next level improves it.</summary>
public sealed class WindowUpgradeAbilitiesPanelAbilityParameter(
    Sprite icon,
    string titleKey,
    float current,
    float next,
    string unit = "",
    bool isLessBetter = false
) : View
{
    private const string GainColor = "#79C131";

    private static readonly BoxStyle Plain = BoxStyle.Strip with { Tone = Tone.Flat(Theme.Slate.Top) };
    private static readonly BoxStyle Improving = BoxStyle.Strip with { Tone = Tone.Flat(Theme.Green.Lip.Shade(0.72f)) };

    protected override Widget Layout()
    {
        // The operands swap so that a positive gain means better in both cases. A cooldown falling
        // from 10 to 8 is compared as 10 against 8, and the gain is written with a minus because
        // the number itself goes down.
        var gain = isLessBetter ? CraftingHelper.Difference(current, next) : CraftingHelper.Difference(next, current);
        var value = $"{current}{unit}";
        if (gain > 0)
            value += $" {CraftingHelper.Paint($"({(isLessBetter ? '-' : '+')}{gain})", GainColor)}";

        return new Strip(gain > 0 ? Improving : Plain)
            .Tall(56)
            .Padded(10, 0, 14, 0)
            .Spaced(6)
            .With(
                Ui.Icon(icon, 38),
                Ui.Text()
                    .Showing($"{titleKey.Localized()}:")
                    .TextSized(Theme.SmallSize)
                    .Wrapping(false)
                    .AlignLeft()
                    .Grow(),
                Ui.Amount().TextSized(26).Showing(value)
            );
    }
}
