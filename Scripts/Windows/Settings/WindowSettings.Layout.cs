/*
 * Lays out the settings dialog: the settings themselves, which SettingsView handles, two buttons
 * that open other windows, and the version at the foot.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowSettings
{
    /// <summary>
    /// Filled in OnShow. The caption beside it is a separate key, so the version itself is never
    /// looked up.
    /// </summary>
    private readonly Label _version = Ui.Hint();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_settings_header",
                Close,
                new SettingsView().FillWidth(),
                Ui.Row(
                        Ui.Button("window_settings_id_button", ButtonStyle.Blue, ShowId).WithIcon(Icons.Info).Grow(),
                        Ui.Button("window_settings_rate_us", ButtonStyle.Gold, RateUs).WithIcon(Icons.Star).Grow()
                    )
                    .FillWidth(),
                Ui.Row(Ui.Hint("window_settings_version"), _version).Spaced(Theme.SmallGap).Margins(bottom: -12)
            )
            .Wide(940);
}
