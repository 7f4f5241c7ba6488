/*
 * Offers a restart, a switch that saves a preference as 1 or 0 when changed, and a menu of test
 * scenes; the switch is made through the controller, which keeps such entries when columns close.
 */
namespace Vantorel.Deepward;

/// <summary>The console on the title screen.</summary>
public sealed class EntrySceneDeveloperPanel(DeveloperController controller) : DeveloperPanel(controller)
{
    public override DeveloperControlPanelItem[] Fill() =>
        [
            Command("Restart", Restart),
            Controller.AddToggle(
                isOn => PreferencesHelper.Save(PreferenceKeyType.PreloadQuality, isOn ? 1 : 0),
                "Load async ",
                defaultVal: true
            ),
            Menu("Test scenes", () => [Scene(ScenesNames.LocalizationChecker), Scene(ScenesNames.TestLight)]),
        ];

    private static DeveloperControlPanelButtonItem Scene(string name) =>
        Command(name, () => SceneManager.Instance.LoadScene(name));
}
