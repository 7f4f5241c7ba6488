/*
 * Lists three switches and a language button, and applies each change at once, with no confirming
 * step. OnEnable loads the stored values into the switches and only then subscribes to them;
 * OnDisable unsubscribes. The audio switches write to AudioManager, the third to the preferences
 * and the event bus.
 */
namespace Vantorel.Deepward;

/// <summary>Music, sounds, cracks and language, as the settings and the pause menus offer them.</summary>
public sealed class SettingsView : View
{
    private readonly Checkbox _music = new();
    private readonly Checkbox _sound = new();
    private readonly Checkbox _lowQuality = new();
    private readonly Image _language = Ui.Icon().Sized(84, 58);

    /// <summary>
    /// Passes ShowFlag along as a callback, so the flag can be redrawn from outside this view.
    /// </summary>
    public void OnClickSwitchLanguage() => WindowManager.Instance.Show<WindowSwitchLanguage>().Initialize(ShowFlag);

    protected override Widget Layout() =>
        Ui.List(
                Ui.Setting(Icons.Music, "window_settings_music", _music),
                Ui.Setting(Icons.Sound, "window_settings_sound", _sound),
                Ui.Setting(Icons.Pickaxe, "window_settings_low_quality", _lowQuality),
                Ui.Setting(
                    Icons.Globe,
                    "window_settings_language",
                    Ui.Button(ButtonStyle.Wood, OnClickSwitchLanguage)
                        .Square(88)
                        .Wide(136)
                        .Also(button => button.Content.Add(_language))
                )
            )
            .FillWidth();

    protected override void OnEnable()
    {
        // Loaded as stored, without the inversion that the audio switches need, and false by
        // default.
        _lowQuality.SetOn(PreferencesHelper.LoadDefault(PreferenceKeyType.WallCracks, false));
        ShowFlag();
        // AudioManager keeps "muted" while the switch shows "on", so the value is inverted here
        // and again in OnMusicChange.
        _music.SetOn(!AudioManager.Instance.IsMusicMuted, immediately: true);
        _sound.SetOn(!AudioManager.Instance.IsSoundsMuted, immediately: true);

        // Only now, so that filling the view changes no setting.
        _music.OnChange += OnMusicChange;
        _sound.OnChange += OnSoundChange;
        _lowQuality.OnChange += OnLowQualityChange;
    }

    /// <summary>
    /// Must mirror the subscriptions in OnEnable. A handler left behind would run twice per press
    /// after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        _music.OnChange -= OnMusicChange;
        _sound.OnChange -= OnSoundChange;
        _lowQuality.OnChange -= OnLowQualityChange;
    }

    private static void OnMusicChange(bool isOn) => AudioManager.Instance.SetMusicMuted(!isOn);

    private static void OnSoundChange(bool isOn) => AudioManager.Instance.SetSoundsMuted(!isOn);

    private static void OnLowQualityChange(bool isOn)
    {
        // Saved before publishing, so a listener that reads the preference finds the new value.
        PreferencesHelper.Save(PreferenceKeyType.WallCracks, isOn);
        EventManager.Instance.Publish(new ChangeSettingsQualityEvent(isOn));
    }

    private void ShowFlag() =>
        _language.Sprite = SpriteHelper.GetFlagLongCode(LocalizationHelper.GetCurrentLanguage().ToString());
}
