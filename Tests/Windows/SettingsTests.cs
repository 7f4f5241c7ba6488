/*
 * Covers the settings and the windows around them: switches, language, player id, update prompt
 * and news. The tests click as a player would and compare the shown texts, the published events
 * and the clipboard. Where a choice has to last, Relaunch closes and restarts the game before it
 * is read again, which proves that it was saved and not just kept in memory.
 */
namespace Vantorel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesActOnceAndAreRememberedAfterClosingTheGame()
    {
        using var game = TestGame.Blank();
        var qualities = new List<bool>();
        EventManager.Instance.Subscribe<ChangeSettingsQualityEvent>(e => qualities.Add(e.IsLow));
        // The window is opened and closed once before the real use. If each opening added its
        // handlers again, the click on the quality switch would be reported twice.
        Open().Close();
        var switches = Open().FindAll<Checkbox>();

        game.Click(switches[0]);
        game.Click(switches[2]);
        game.Relaunch();

        Assert.Equal([true], qualities);
        Assert.True(AudioManager.Instance.IsMusicMuted);
        // The first switch was turned off and mutes the music, the second was not touched, and the
        // third was turned on and asks for low quality.
        Assert.Equal([false, true, true], Open().FindAll<Checkbox>().Select(box => box.IsOn));
    }

    [Fact]
    public void TheLanguageChangesAtOnceAndIsKeptInTheProfile()
    {
        using var game = TestGame.Blank();
        var settings = Open();

        game.Click<Image>(ShowsFlag("English"));
        // The texts change on this click, before the choice is confirmed with OK. Exactly one
        // language may be marked at that point.
        game.Click("Русский");
        Assert.True(game.Shows("Настройки"));
        Assert.Single(game.Window<WindowSwitchLanguage>().FindAll<Toggle>(), toggle => toggle.IsOn);
        game.Click("window_switch_language_ok");
        Assert.Contains(settings.FindAll<Image>(), image => ShowsFlag("Russian")(image));

        game.Relaunch();
        Assert.Equal(SystemLanguage.Russian, LocalizationHelper.GetCurrentLanguage());

        // Flags are recognised by their sprite. The same test serves to find the flag to click and
        // to check that the settings window shows the new one.
        static Func<Image, bool> ShowsFlag(string language) =>
            image => image.Sprite == SpriteHelper.GetFlagLongCode(language);
    }

    [Fact]
    public void TheIdIsCopiedToTheClipboard()
    {
        using var game = TestGame.Blank();
        Open();

        // The copy button is reached through the id button, so the order of the clicks matters.
        game.Click("window_settings_id_button");
        game.Click("window_settings_id_copy_button");

        Assert.Equal($"{game.Player.Id}/{Application.Version}/{Game.StaticData.Version}", game.Host.Clipboard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUpdatePromptClosesBeforeItsActionRunsAndIsRequiredWhenItCannotBeCancelled(bool isCancelable)
    {
        using var game = TestGame.Blank();
        var answers = new List<string>();
        var prompt = WindowManager.Instance.Show<WindowUpdate>();
        // The callbacks record whether the window is still open when they run; "open: False" shows
        // that it was closed before the action.
        prompt.Initialize(
            isCancelable,
            () => answers.Add($"ok, open: {game.IsOpen<WindowUpdate>()}"),
            () => answers.Add($"cancel, open: {game.IsOpen<WindowUpdate>()}")
        );

        Assert.Equal(isCancelable, game.Shows("window_update_cancel"));
        // On a required update Cancel does nothing: the window stays, no answer is recorded, and
        // only the OK button ends it.
        prompt.Cancel();
        Assert.Equal(!isCancelable, game.IsOpen<WindowUpdate>());
        if (!isCancelable)
            game.Click("window_update_ok");

        Assert.Equal([isCancelable ? "cancel, open: False" : "ok, open: False"], answers);
    }

    [Fact]
    public void NewsIsListedOnlyForThisLanguageAndPlatform()
    {
        using var game = TestGame.Blank();
        var (ours, other) = (LocalizationHelper.ToCountryCode(LocalizationHelper.GetSystemLanguage()), "JP");
        var reader = WindowManager.Instance.Show<WindowNewsReader>();
        // This entry would pass the filter, so its absence at the end shows that a new list
        // replaces the old one instead of adding to it.
        reader.Initialize([new("Old", "", "All", "", ours)]);

        // One entry fits, one is for another platform and one for another country.
        reader.Initialize([
            new("Ours", "2025-06-12", "All", "Deeper <b>tiers</b>", ours),
            new("Phone", "", "IOS", "", ours),
            new("Other", "", "All", "", other),
        ]);
        // A null list keeps the news that is already shown.
        reader.Initialize(null);
        game.Step();

        var rows = reader.FindAll<WindowNewsReaderItem>();
        Assert.Equal(["Ours"], rows.Select(row => row.FindAll<Label>()[0].Text));
        // The labels of a row come in the order title, date, text, and the tags in the text are
        // kept.
        Assert.Equal(
            ["Ours", "2025-06-12", "Deeper <b>tiers</b>"],
            rows[0].FindAll<Label>().Select(label => label.Text)
        );
    }

    private static WindowSettings Open() => WindowManager.Instance.Show<WindowSettings>();
}
