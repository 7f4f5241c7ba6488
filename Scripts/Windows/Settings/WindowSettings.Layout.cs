namespace Vantorel.Deepward;

public sealed partial class WindowSettings
{
    private readonly Checkbox _music = new();
    private readonly Checkbox _sound = new();
    private readonly Checkbox _lowQuality = new();
    private readonly Image _language = Ui.Icon().Sized(84, 58);
    private readonly Label _version = Ui.Hint();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_settings_header",
                Close,
                Ui.List(
                        Ui.Setting(Icons.Music, "window_settings_music", _music),
                        Ui.Setting(Icons.Sound, "window_settings_sound", _sound),
                        Ui.Setting(Icons.Gear, "window_settings_low_quality", _lowQuality),
                        Ui.Setting(Icons.Globe, "window_settings_language", LanguageButton())
                    )
                    .FillWidth(),
                Ui.Row(
                        Ui.Button("window_settings_id_button", ButtonStyle.Blue, ShowId).WithIcon(Icons.Info).Grow(),
                        Ui.Button("window_settings_rate_us", ButtonStyle.Gold, RateUs).WithIcon(Icons.Star).Grow()
                    )
                    .FillWidth(),
                Ui.Row(Ui.Hint("window_settings_version"), _version).Spaced(Theme.SmallGap).Margins(bottom: -12)
            )
            .Wide(940);

    private PushButton LanguageButton() =>
        Ui.Button(ButtonStyle.Wood, OnClickSwitchLanguage)
            .Square(88)
            .Wide(136)
            .Also(button => button.Content.Add(_language));
}
