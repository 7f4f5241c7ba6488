/*
 * Drives the upgrade window. OnShow closes any leftover note, fills the panel of the open tab and
 * connects the tabs' red dots to the shared red dot state until the window hides. TogglePanel
 * fills the chosen panel afresh, and hands the abilities panel ShowPopup as the way to display a
 * hint.
 */
namespace Vantorel.Deepward;

/// <summary>Raises the player's skills and abilities, a level at a time.</summary>
public sealed partial class WindowUpgrade : WindowBase
{
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        AbilitiesTab.Interactable = Game.Tutorial.IsStepComplete(TutorialStepIds.FirstEnergyAbility);
        ClosePopup();
        TogglePanel();

        var redDots = CraftingHelper.RedDots;
        // Both flags are read before SetSkillsAbilitiesViewed reports the dots as seen; reading
        // them afterwards could lose what is new.
        _abilitiesRedDot.Active = redDots.AbilitiesUpgradeAble.Any(dot => !dot.Viewed);
        _skillsRedDot.Active = redDots.SkillsUpgradeAble.Any(dot => !dot.Viewed);
        redDots.SetSkillsAbilitiesViewed(true);
        redDots.OnSkillsChange += OnSkillsChange;
        redDots.OnAbilitiesChange += OnAbilitiesChange;
        // OnShow subscribes at each showing, so without this a reopened window would handle every
        // change twice.
        this.WhenHidden(() =>
        {
            redDots.OnSkillsChange -= OnSkillsChange;
            redDots.OnAbilitiesChange -= OnAbilitiesChange;
        });
    }

    private void TogglePanel()
    {
        (SkillsPanel.Active, AbilitiesPanel.Active) = (SkillsTab.IsOn, AbilitiesTab.IsOn);
        if (SkillsTab.IsOn)
        {
            CraftingHelper.RedDots.SetSkillsUpgradeViewed(true);
            SkillsPanel.Initialize();
        }
        else
        {
            CraftingHelper.RedDots.SetAbilitiesUpgradeViewed(true);
            AbilitiesPanel.Initialize(ShowPopup);
        }
    }

    private void OnSkillsChange(bool isViewed) => _skillsRedDot.Active = !isViewed;

    private void OnAbilitiesChange(bool isViewed) => _abilitiesRedDot.Active = !isViewed;

    // The note about an ability darkens the window like one in front of it, so only the note's own cross shows.
    private void ShowPopup(string text) => (_popupText.Text, _popup.Active, _dialog.IsBehind) = (text, true, true);

    /// <summary>
    /// IsBehind returns to IsCovered, not false, so a covered window stays darkened when its note
    /// closes.
    /// </summary>
    private void ClosePopup() => (_popupText.Text, _popup.Active, _dialog.IsBehind) = ("", false, IsCovered);
}
