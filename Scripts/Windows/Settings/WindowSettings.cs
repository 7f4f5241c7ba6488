namespace Vantorel.Deepward;

/// <summary>Music, sounds, quality and language.</summary>
public sealed partial class WindowSettings : WindowBase
{
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies);
        _lowQuality.SetOn(PreferencesHelper.LoadDefault(PreferenceKeyType.WallCracks, false));
        ShowFlag();
        _music.SetOn(!AudioManager.Instance.IsMusicMuted, immediately: true);
        _sound.SetOn(!AudioManager.Instance.IsSoundsMuted, immediately: true);

        // Only now, so that filling the window changes no setting.
        _music.OnChange += OnMusicChange;
        _sound.OnChange += OnSoundChange;
        _lowQuality.OnChange += OnLowQualityChange;
        _version.Text = Application.Version;
    }

    public override void OnClose()
    {
        base.OnClose();
        _music.OnChange -= OnMusicChange;
        _sound.OnChange -= OnSoundChange;
        _lowQuality.OnChange -= OnLowQualityChange;
    }

    public void ShowId()
    {
        var id = $"{Game.Player.Id}/{Application.Version}/{Game.StaticData.Version}";
        WindowManager
            .Instance.Show<WindowInformation>()
            .Initialize(
                "window_settings_id_button",
                id,
                "window_settings_id_copy_button",
                isNeedLocalizeDescription: false,
                onClose: () => Application.Clipboard = id
            );
    }

    public void OnClickSwitchLanguage() => WindowManager.Instance.Show<WindowSwitchLanguage>().Initialize(ShowFlag);

    public void RateUs() => WindowManager.Instance.Show<WindowRateUs>();

    private static void OnMusicChange(bool isOn) => AudioManager.Instance.SetMusicMuted(!isOn);

    private static void OnSoundChange(bool isOn) => AudioManager.Instance.SetSoundsMuted(!isOn);

    private static void OnLowQualityChange(bool isOn)
    {
        PreferencesHelper.Save(PreferenceKeyType.WallCracks, isOn);
        EventManager.Instance.Publish(new ChangeSettingsQualityEvent(isOn));
    }

    private void ShowFlag() =>
        _language.Sprite = SpriteHelper.GetFlagLongCode(LocalizationHelper.GetCurrentLanguage().ToString());
}
