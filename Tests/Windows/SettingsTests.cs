namespace Vantorel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesActOnceAndAreRememberedAfterClosingTheGame()
    {
        using var game = TestGame.Blank();
        var qualities = new List<bool>();
        EventManager.Instance.Subscribe<ChangeSettingsQualityEvent>(e => qualities.Add(e.IsLow));
        Open().Close();
        var switches = Open().FindAll<Checkbox>();

        game.Click(switches[0]);
        game.Click(switches[2]);
        game.Relaunch();

        Assert.Equal([true], qualities);
        Assert.True(AudioManager.Instance.IsMusicMuted);
        Assert.Equal([false, true, true], Open().FindAll<Checkbox>().Select(box => box.IsOn));
    }

    [Fact]
    public void TheLanguageChangesAtOnceAndIsKeptInTheProfile()
    {
        using var game = TestGame.Blank();
        var settings = Open();

        game.Click<Image>(ShowsFlag("English"));
        game.Click("Русский");
        Assert.True(game.Shows("Настройки"));
        Assert.Single(game.Window<WindowSwitchLanguage>().FindAll<Toggle>(), toggle => toggle.IsOn);
        game.Click("window_switch_language_ok");
        Assert.Contains(settings.FindAll<Image>(), image => ShowsFlag("Russian")(image));

        game.Relaunch();
        Assert.Equal(SystemLanguage.Russian, LocalizationHelper.GetCurrentLanguage());

        static Func<Image, bool> ShowsFlag(string language) =>
            image => image.Sprite == SpriteHelper.GetFlagLongCode(language);
    }

    [Fact]
    public void TheIdIsCopiedToTheClipboard()
    {
        using var game = TestGame.Blank();
        Open();

        game.Click("window_settings_id_button");
        game.Click("window_settings_id_copy_button");

        Assert.Equal($"{game.Player.Id}/{Application.Version}/{Game.StaticData.Version}", game.Host.Clipboard);
    }

    private static WindowSettings Open() => WindowManager.Instance.Show<WindowSettings>();
}
