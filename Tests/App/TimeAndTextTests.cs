/*
 * Pins down the clock under a pause, the wording of durations, countdowns and numbers, the choice
 * of language, and the callbacks of background work. Each test starts its own game first, because
 * the static helpers and singletons it calls depend on a running one. Tests of number formats set
 * the language through App before they format anything.
 */
namespace Vantorel.Tests;

public sealed class TimeAndTextTests
{
    [Fact]
    public void OnlyTheRealTimeTickGoesOnWhilePaused()
    {
        using var game = TestGame.Empty();
        var ticks = "";
        EventManager.Instance.Subscribe<UnscaledSecondsTickEvent>(_ => ticks += "r");
        EventManager.Instance.Subscribe<SecondsTickEvent>(_ => ticks += "g");
        var start = TimeManager.Instance.NowUnixSeconds;

        game.Wait(1.5f);
        TimeManager.Instance.Hold(game);
        game.Wait(3);

        // The first pair comes at the start and the second after one second. The hold at 1.5 then
        // leaves only the real ticks at 2, 3 and 4. The clock gains 4 because 4.5 seconds hold
        // four whole ones.
        Assert.Equal("rgrgrrr", ticks);
        Assert.Equal(start + 4, TimeManager.Instance.NowUnixSeconds);
    }

    /// <summary>
    /// Without detail, a time under an hour is one rounded unit: 150 seconds are 2.5 minutes, shown
    /// as 3m. The unit is chosen before rounding, so 59.6 gives 60s and not 1m. From an hour on
    /// there are two units and the rest is cut: 11,159 is 3h 5m 59s, shown as 3h5m.
    /// </summary>
    [Theory]
    [InlineData(2.5, false, "3s")]
    [InlineData(59.6, false, "60s")]
    [InlineData(150, false, "3m")]
    [InlineData(90, true, "1m30s")]
    [InlineData(11_159, false, "3h5m")]
    [InlineData(183_600, true, "2d3h")]
    [InlineData(60, true, "1m0s")]
    [InlineData(1_080, true, "18m0s")]
    [InlineData(7_200, false, "2h0m")]
    [InlineData(86_400, false, "1d0h")]
    public void DurationsShowTheirTwoLargestUnitsEvenWhenTheSmallerIsNought(double seconds, bool detailed, string text)
    {
        using var game = TestGame.Empty();
        Assert.Equal(text, TimeHelper.Format(seconds, detailed));
    }

    /// <summary>
    /// 93,784 seconds are 1 day, 2 hours, 3 minutes and 4 seconds. The coarse form stops after the
    /// hours and keeps its separator, so it is empty for 45 seconds.
    /// </summary>
    [Theory]
    [InlineData(93_784, true, "1d 02h 03:04", "1d 02h ")]
    [InlineData(93_784, false, "1:02:03:04", "1:02:")]
    [InlineData(45, true, "00:45", "")]
    public void CountdownsLeaveOutEmptyUnits(long seconds, bool words, string full, string coarse)
    {
        using var game = TestGame.Empty();
        Assert.Equal(full, TimeHelper.Format(DateTime.MinValue.AddSeconds(seconds), words, words));
        Assert.Equal(coarse, TimeHelper.SecondsToDate(seconds, words, words, words));
    }

    [Fact]
    public void TextsOnScreenFollowTheLanguageWhichTheProfileRemembers()
    {
        using var game = TestGame.Blank();
        // Made before the language changes, so the same label has to update itself.
        var label = game.Add(new Canvas()).Add(Ui.Text("Title_Play"));
        Assert.Equal("Play", label.Text);

        App.Instance.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("Играть", label.Text);

        game.Relaunch();
        Assert.Equal(SystemLanguage.Russian, LocalizationHelper.GetCurrentLanguage());
    }

    /// <summary>
    /// Grouping starts at 10,000, so 9,999 stays bare. Russian groups are parted by a no-break
    /// space.
    /// </summary>
    [Theory]
    [InlineData("English", 9_999, "9999")]
    [InlineData("English", 10_000, "10,000")]
    [InlineData("English", -1_234_567, "-1,234,567")]
    [InlineData("Russian", 10_000, "10\u00A0000")]
    [InlineData("Russian", 9_876_543_210, "9\u00A0876\u00A0543\u00A0210")]
    public void LargeCountsAreGroupedTheWayOfTheLanguage(string language, long count, string text)
    {
        using var game = TestGame.Blank();
        App.Instance.SetLanguage(language);

        Assert.Equal(text, count.Grouped());
        Assert.Equal(text, ((double)count).Grouped());
        // Takes the wording from the text for 0 and swaps in the number, so the test holds no
        // translation of its own.
        Assert.Equal("mine_number".Localized(0).Replace("0", text), "mine_number".Localized(count));
    }

    /// <summary>
    /// Halves round away from zero: -2.5 gives -3 and 0.125 gives 0.13, where rounding to even
    /// would give -2 and 0.12. A value that rounds to nought loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData("English", 7.5, "7.5", "8")]
    [InlineData("English", -2.5, "-2.5", "-3")]
    [InlineData("English", 0.125, "0.13", "0")]
    [InlineData("English", -0.001, "0", "0")]
    [InlineData("English", 12_345.678, "12,345.68", "12,346")]
    [InlineData("Russian", 10_000.5, "10\u00A0000.5", "10\u00A0001")]
    public void FiguresKeepTwoDecimalsUnlessAskedForAWholeCount(
        string language,
        double value,
        string text,
        string whole
    )
    {
        using var game = TestGame.Blank();
        App.Instance.SetLanguage(language);

        Assert.Equal((text, whole), (value.Grouped(), value.GroupedWhole()));
    }

    [Fact]
    public void OnlyWholeNumbersInATextAreGroupedAndTheWalletShowsItsGroups()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With(CurrencyType.Gold, 1_234_567));

        // A fraction put into a text stays ungrouped, while Grouped(2) pads to two decimals.
        Assert.Equal(("Mine 12345.5", "12,345.50"), ("mine_number".Localized(12_345.5), 12_345.5f.Grouped(2)));
        Assert.Equal(Maths.Whole(double.PositiveInfinity), double.PositiveInfinity.Grouped());
        Assert.Contains(Scenes.Find<CurrenciesView>()!.FindAll<Label>(), label => label.Text == "1,234,567");
    }

    /// <summary>
    /// Neither a number nor a name in the wrong case counts as a language. German does, so the
    /// profile keeps it although the texts are English.
    /// </summary>
    [Theory]
    [InlineData(null, "English")]
    [InlineData("29", "English")]
    [InlineData("russian", "English")]
    [InlineData("German", "German")]
    public void ALanguageWithoutTextsIsShownInEnglish(string? saved, string kept)
    {
        using var game = TestGame.Blank();
        App.Instance.SetLanguage(saved);

        Assert.Equal(("Play", kept), ("title_play".Localized(), game.Player.Language));
    }

    [Fact]
    public void BackgroundWorkCallsBackOnlyWhileSomebodyIsWaiting()
    {
        using var game = TestGame.Empty();
        var (staying, leaving) = (game.Add(new Node()), game.Add(new Node()));
        var answers = new List<string>();

        AsyncHelper.StartAsync(staying, () => { }, isError => answers.Add($"sound {isError}"));
        AsyncHelper.StartAsync(staying, () => throw new IOException(), isError => answers.Add($"failing {isError}"));
        AsyncHelper.StartAsync(staying, () => { }, _ => answers.Add("cancelled")).Cancel();
        AsyncHelper.StartAsync(leaving, () => { }, _ => answers.Add("orphaned"));
        // The owner goes before any frame has run, so its callback must be dropped.
        leaving.Destroy();
        game.Step(3);

        // Work that throws still calls back, with isError true.
        Assert.Equal(["sound False", "failing True"], answers);
        Assert.Null(Scenes.Find<ThreadWorker>());
    }
}
