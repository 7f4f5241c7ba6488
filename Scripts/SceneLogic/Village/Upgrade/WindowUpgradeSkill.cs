/*
 * Shows a skill and raises it. LevelUp asks for the next level; the redraw and effects wait for
 * OnLevelUp, which the panel calls on the level change event.
 */
namespace Vantorel.Deepward;

/// <summary>One skill: its level, its value, and what the next level adds and costs.</summary>
public sealed partial class WindowUpgradeSkill(SkillLevel skill) : View
{
    public void LevelUp()
    {
        Sounds.Click.Play();
        skill.Up();
    }

    public void OnLevelUp()
    {
        Sounds.CharacteristicUpgrade.Play();
        UpdateView();
        _sparks.Play();
        _emblem.PunchScale(0.15f, 0.4f).Unscaled();
    }

    public void UpdateView()
    {
        var unit = skill.Type == SkillType.Damage ? "" : "%";
        _currentValue.Text = $"{skill.Value.Grouped(2)}{unit}";
        _levelNumber.Text = "level_number".Localized(skill.Number + 1);
        UpgradeButton.Show(skill.UpgradeCost, skill.CanUpgrade);
        // Read after Show, which sets the button's state; the difference is visible only along
        // with the button.
        _valueDifference.Active = UpgradeButton.Active;
        _topLevel.Active = skill.IsLast;
        if (skill.NextStaticLevel is { } next)
            _valueDifference.Text = $"+{(next.Value - skill.Value).Grouped(2)}{unit}";
    }
}
