/*
 * Lays out the upgrade window as a dialog with two tabs over two panels, and above it a hidden
 * popup with a message and an OK button. The panels are stacked in one area, so the other half of
 * the class shows one by setting their Active flags from the tabs' state. Opening either tab runs
 * TogglePanel, and the popup's cross and button both run ClosePopup.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowUpgrade
{
    private readonly Badge _skillsRedDot = Ui.Badge().Hidden();
    private readonly Badge _abilitiesRedDot = Ui.Badge().Hidden();
    private readonly Widget _popup = Ui.Stack().Hidden();
    /// <summary>
    /// Set while Layout builds the tree, so it stays null until then; ShowPopup and ClosePopup must
    /// run after that.
    /// </summary>
    private Dialog _dialog = null!;
    private readonly Label _popupText = Ui.Ink().TextSized(Theme.MessageSize);

    public Tab SkillsTab { get; } = Ui.Tab("window_upgrade_skills_tab", Icons.Upgrade);
    public Tab AbilitiesTab { get; } = Ui.Tab("window_upgrade_abilities_tab", Icons.Energy);
    public WindowUpgradeSkillsPanel SkillsPanel { get; } = new();
    public WindowUpgradeAbilitiesPanel AbilitiesPanel { get; } = new();

    protected override Widget Layout() =>
        Ui.Stack(
            _dialog = Ui.Dialog(
                    "window_upgrade_header",
                    Close,
                    Ui.Tabs(
                        SkillsTab.OnOpen(TogglePanel).With(_skillsRedDot).Wide(360),
                        AbilitiesTab.OnOpen(TogglePanel).With(_abilitiesRedDot).Wide(360)
                    ),
                    Ui.Stack(SkillsPanel.Fill(), AbilitiesPanel.Fill()).FillWidth().Tall(0).Grow()
                )
                .Large()
                .Sized(1600, 880)
                .Spaced(16),
            _popup
                .With(
                    Ui.Dialog(
                        null,
                        ClosePopup,
                        Ui.Message(Ui.Icon(Icons.Info), _popupText),
                        Ui.Button("ui_ok", ButtonStyle.Green, ClosePopup)
                    )
                )
                .Fill()
        );
}
