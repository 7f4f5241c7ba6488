/*
 * Teaches upgrades and the first ability through three assistants. The two upgrade lessons
 * register their listeners in Begin, show a first hint, and then let window and skill events
 * choose the next one; both end when the upgrade window closes. The ability lesson needs no events
 * and closes on its first click. UpgradeHints gives the upgrade lessons their shared targets,
 * looked up again at each call because the window may not be open yet.
 */
namespace Vantorel.Deepward;

/// <summary>Has the player open the upgrades. Buying one is suggested, not demanded.</summary>
public sealed class WindowShowCharacteristicsTutorialStepAssistant : TutorialAssistantWindow
{
    protected override void Begin()
    {
        // The hint's click only opens the window. The advice hangs on the open event, so it also
        // comes when the window is opened some other way.
        OnOpening<WindowUpgrade>(Advise);
        OnClosing<WindowUpgrade>(Finish);
        // A level gained in whichever skill counts, not damage alone, and moves the pointer to the
        // close button.
        Listeners.Add<SkillLevelChangeEvent>(_ => Show(UpgradeHints.Close("tutorial_hint_close_upgrades")));
        Show(
            new TutorialHint(
                () => Village?.Hud.UpgradeButton,
                CharacterType.Blacksmith,
                "tutorial_hint_upgrades",
                () => Windows.Show<WindowUpgrade>()
            )
            {
                Sides = TutorialPointer.Beside,
            }
        );
    }

    /// <summary>
    /// If damage can't be upgraded now, the advice would point at a purchase that can't be made, so
    /// it goes straight to the way out.
    /// </summary>
    private void Advise() =>
        Show(
            Game.Player.Skills.Damage.CanUpgrade
                ? new TutorialPointer(UpgradeHints.DamageButton, CharacterType.Blacksmith, "tutorial_hint_first_damage")
                {
                    Sides = TutorialPointer.Beside,
                    Keep = UpgradeHints.Cards,
                }
                : UpgradeHints.Close("tutorial_hint_close_upgrades")
        );
}

/// <summary>Has the player raise their damage in the middle of the first boss fight.</summary>
public sealed class WindowFirstTimeDiedOnBossTutorialStepAssistant : TutorialAssistantWindow
{
    /// <summary>
    /// Remembers whether the broken pickaxe popup was open. It must be read before Begin closes
    /// that popup, as OnUpgradeClose later picks between reloading the mine and carrying on the
    /// same fight.
    /// </summary>
    private bool _pickaxeDestroyed;

    protected override void Begin()
    {
        _pickaxeDestroyed = Windows.IsOpen<WindowPickaxeDestroyed>();
        Windows.Close<WindowPickaxeDestroyed>();
        Listeners.Add<SkillLevelChangeEvent>(_ => Show(UpgradeHints.Close("tutorial_hint_back_to_boss")));
        OnClosing<WindowUpgrade>(OnUpgradeClose);
        Show(
            new TutorialHint(
                () => Scenes.Current.Find<MineSceneUi>()?.UpgradeButton,
                CharacterType.Blacksmith,
                "tutorial_hint_boss_upgrades",
                ClickOpenUpgradeWindow
            )
        );
    }

    private void ClickOpenUpgradeWindow()
    {
        // The skills tab is switched on first, because the damage button that the next hint needs
        // is found on the skills panel.
        Windows.Show<WindowUpgrade>(withCurrencies: true).SkillsTab.IsOn = true;
        Show(
            new TutorialHint(UpgradeHints.DamageButton, CharacterType.Blacksmith, "tutorial_hint_boss_damage", () =>
                Game.Player.Skills.Damage.Up()
            )
            {
                Sides = TutorialPointer.Beside,
                Keep = UpgradeHints.Cards,
            }
        );
    }

    /// <summary>
    /// Runs on closing the window, whether or not damage was raised. Finish comes first, so the
    /// step is reported and the listeners are dropped before the scene may be reloaded.
    /// </summary>
    private void OnUpgradeClose()
    {
        Finish(withSound: true);
        if (_pickaxeDestroyed)
            SceneManager.Instance.LoadScene(ScenesNames.Mine);
        else
        {
            // Sent back to finish the boss, the player should be able to: a pickaxe about to snap would lose the
            // fight before the new strength showed.
            Scenes.Current.Find<MineSceneHero>()?.Pickaxe.RefillHealth();
        }
    }
}

/// <summary>Has the player set off their first explosive strike. A click anywhere does it.</summary>
public sealed class WindowFirstAbilityTutorialStepAssistant : TutorialAssistantWindow
{
    private static MineSceneUiAbilityButton? AbilityButton =>
        Scenes.Current.Find<MineSceneUi>()?.AbilityPanel.ExplosiveStrike;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        // Added after the base call, which clears the hints and would take this one away.
        Show(new TutorialHint(() => AbilityButton, CharacterType.Blacksmith, "tutorial_hint_ability", OnClickAbility));
    }

    protected override void OnCreate() => Background.Clicked += OnClickAbility;

    private void OnClickAbility()
    {
        AbilityButton?.Use();
        Close();
    }
}

file static class UpgradeHints
{
    public static Widget? DamageButton() =>
        WindowManager.Instance.Get<WindowUpgrade>()?.SkillsPanel.Damage.UpgradeButton;

    // What an upgrade does is read off the cards' names and figures.
    public static IEnumerable<Widget?> Cards() =>
        WindowManager.Instance.Get<WindowUpgrade>()?.SkillsPanel is { } skills
            ? [.. skills.Damage.Figures, .. skills.Crit.Figures, .. skills.Fortune.Figures]
            : [];

    /// <summary>
    /// The closing pointer for both upgrade lessons, which differ only in the text. The cards stay
    /// in view so that the new figures can be read.
    /// </summary>
    public static TutorialPointer Close(string textKey) =>
        new(TutorialAssistantWindow.CloseButtonOf<WindowUpgrade>, CharacterType.Blacksmith, textKey)
        {
            Sides = TutorialPointer.Beside,
            Keep = Cards,
        };
}
