/*
 * Drives whole launches of the game and checks what its saved documents keep, mend or set aside. A
 * test typically changes live state or writes a file, relaunches, and then compares the new game
 * with values noted before. A plain relaunch lets the closing game save, whereas one with kill
 * must find what it needs already written. RelaunchWith does this for the profile, and LaunchWith
 * for one controller's document. A launch replaces the player and the singletons, so values to
 * compare are read before it.
 */
using Newtonsoft.Json.Linq;

namespace Vantorel.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void ANewPlayerAcceptsTheTermsOnceAndPlays()
    {
        using var game = TestGame.FirstLaunch();
        game.Click("agreements_accept_button");
        game.WaitForScene(ScenesNames.EntryPoint);
        game.Click("title_play");
        game.WaitUntil(() => App.Instance.HasPlayer && !SceneManager.Instance.IsLoading);
        var id = game.Player.Id;

        game.Close();
        game.Launch();
        // No second click on the agreement: the acceptance has to come from what the first launch
        // saved.
        Assert.Equal(ScenesNames.EntryPoint, game.Scene);
        game.Minimise(TimeSpan.FromMinutes(1));
        game.PlayFromTitle();
        Assert.Equal(id, game.Player.Id);
    }

    [Fact]
    public void TheAutosaveRunsOnGameTimeAndLeavingSaves()
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.WithArtefacts(0));
        game.Player.Artefacts.Set(1);
        // The autosave is due at 3 seconds: 2.9 must leave the file at 0, and 0.2 more, 3.1 in
        // all, must bring it to 1.
        game.Wait(2.9f);
        Assert.Equal(0, SavedArtefacts());
        game.Wait(0.2f);
        Assert.Equal(1, SavedArtefacts());

        game.Player.Artefacts.Set(2);
        // No wait comes before the next assertion, so minimising itself has to write the file.
        game.Minimise(TimeSpan.FromSeconds(1));
        Assert.Equal(2, SavedArtefacts());

        game.Player.Artefacts.Set(3);
        // Closing normally must save too, again without time for an autosave.
        game.Relaunch();
        Assert.Equal(3, game.Player.Artefacts.Amount);
    }

    [Fact]
    public void WhatAPausingWindowShowsSurvivesAKillHoweverLongItStaysOpen()
    {
        using var game = TestGame.InMine(1, 0, Profiles.AfterTutorial);
        game.BreakPickaxeAt(3);
        var (mine, best) = (Game.SelectedMine, Game.SelectedMine.Highscore);
        Assert.True(best > 0);
        // One step is far short of the autosave interval, so the highscore must be written as the
        // run ends.
        game.Step(1);
        Assert.Equal(best, Player.Load().Dungeon!.Tiers![mine.Tier.Number]!.Mines![mine.Number]!.HighScore);

        game.Wait(20);
        // The expected sum is worked out before the wallet changes, and stays comparable after the
        // relaunch.
        var gold = game.Player.Wallet.GetExistAmount(CurrencyType.Gold) + 448;
        game.Player.Wallet.Add(CurrencyType.Gold, 448, IncomeSourceType.FromMineChest);
        Game.Controllers.RedDotsController.ViewTorchesWindow();
        game.Wait(3.1f);
        Assert.Equal(0, Time.Scale);

        // A kill gives no closing save. The gold and the torches flag, both changed shortly
        // before, survive only if the 3.1 seconds of waiting wrote them although the game stood
        // still.
        game.Relaunch(kill: true);
        Assert.Equal(
            (gold, true, best),
            (
                game.Player.Wallet.GetExistAmount(CurrencyType.Gold),
                Game.Controllers.RedDotsController.IsTorchesWindowShowed,
                game.Player.Dungeon.Tiers[mine.Tier.Number].Mines[mine.Number].Highscore
            )
        );
    }

    /// <summary>
    /// Pairs each document with a change that must alter its text. The actions run inside the test,
    /// after its game has started, so the static Game members they use belong to that game.
    /// </summary>
    public static TheoryData<string, Action> ControllerChanges =>
        new()
        {
            { "redDotsData.dwd", () => Game.Controllers.RedDotsController.ViewTorchesWindow() },
            {
                "attackPointProbabilityData.dwd",
                () => Game.Player.Wallet.Add(CurrencyType.Crystals, 1, IncomeSourceType.FromBuy)
            },
            { "dailyTasksData.dwd", () => Game.Controllers.DailyTasksController.Tasks.RemoveAt(0) },
            { "shopData.dwd", () => Game.Controllers.ShopController.ShopTriggers.RemoveAt(0) },
            {
                "ratings.dwd",
                () =>
                {
                    Game.Player.SetNickName("Digby");
                    Game.Controllers.RatingsController.UpdateSelf();
                }
            },
        };

    [Theory]
    [MemberData(nameof(ControllerChanges))]
    public void AControllersDocumentThatChangedGoesWithTheAutosaveWhileAWindowHoldsTheGameStill(
        string file,
        Action change
    )
    {
        using var game = TestGame.InMine(1, 0, Profiles.AfterTutorial);
        game.Click(game.Hud.PauseButton);
        // Lets whatever was already waiting to be saved go out first. Otherwise the later
        // difference could come from an older change and not from the one under test.
        game.Wait(3.1f);
        Application.Files.Flush();
        var before = Application.Files.Read(file);

        change();
        game.Wait(3.1f);
        // Writes still under way must be finished before the file is compared.
        Application.Files.Flush();

        Assert.Equal(0, Time.Scale);
        Assert.NotEqual(before, Application.Files.Read(file));
    }

    [Fact]
    public void AProfileWithNoIdGetsANewOneAndTheFileIsKept()
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial);
        var profile = Newtonsoft.Json.Linq.JObject.Parse(new Saved.Player(game.Player).ToJson());
        // Nulls every string, the id among them, and leaves the numbers alone, which is why gold
        // and tutorial step can be expected back. ToList is needed because Replace alters the tree
        // being walked.
        foreach (var text in profile.Descendants().OfType<Newtonsoft.Json.Linq.JValue>().ToList())
        {
            if (text.Type == Newtonsoft.Json.Linq.JTokenType.String)
                text.Replace(Newtonsoft.Json.Linq.JValue.CreateNull());
        }
        var (gold, step) = (game.Player.Wallet.GetExistAmount(CurrencyType.Gold), game.Player.TutorialStepId);

        RelaunchWith(game, profile.ToString());

        Assert.True(Guid.TryParse(game.Player.Id, out _));
        Assert.Equal((gold, step), (game.Player.Wallet.GetExistAmount(CurrencyType.Gold), game.Player.TutorialStepId));
        // Gives the autosave time to put the new id into the profile, which Player.Load then reads
        // back from the file.
        game.Wait(3.1f);
        Assert.Equal(profile.ToString(), Application.Files.Read(Player.FileName + ".damaged-1"));
        Assert.Equal(game.Player.Id, Player.Load().Id);
        // Were the mended profile still without an id, this launch would set aside a second copy.
        game.Relaunch(kill: true);
        Assert.False(Application.Files.Exists(Player.FileName + ".damaged-2"));
    }

    [Fact]
    public void ARestartFromAPausedGameKeepsTheProfileAndNothingElse()
    {
        using var game = TestGame.Blank();
        // Holds on to the old singletons, as App.Instance and EventManager.Instance lead to new
        // ones after the restart.
        var (app, bus) = (App.Instance, EventManager.Instance);
        game.Player.Artefacts.Set(7);
        Game.Runtime.Save(RuntimeStorageKeys.Energy, 5);
        // Stops time with a holder that nobody releases, so the scale is 1 again only if the
        // restart drops the hold.
        TimeManager.Instance.Hold(game);

        app.Restart();
        game.PlayFromTitle();

        Assert.False(app.IsAlive || bus.IsAlive);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(7, game.Player.Artefacts.Amount);
        Assert.False(Game.Runtime.IsDataExists(RuntimeStorageKeys.Energy));
    }

    /// <summary>
    /// The literal null is valid JSON that yields no object, while a lone brace does not parse.
    /// Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{")]
    public void AnUnreadableProfileIsSetAsideAndTheGameStarts(string text)
    {
        using var game = TestGame.Blank();
        game.ExpectError("Exception");

        RelaunchWith(game, text);

        Assert.Equal(0, game.Player.Dungeon.LastOpenTierNumber);
        Assert.Equal(text, Application.Files.Read(Player.FileName + ".damaged-1"));
    }

    [Fact]
    public void AProfileThatFailsHalfBuiltLeavesNoListenersBehind()
    {
        using var game = TestGame.Blank(Profiles.New);
        var profile = Newtonsoft.Json.Linq.JObject.Parse(new Saved.Player(game.Player).ToJson());
        // Puts the first count after a relaunch as well, so that both counts are taken in the same
        // situation.
        game.Relaunch();
        var sound = CountListeners();
        // Makes building the player fail at its quests, when other parts may have subscribed to
        // events already.
        profile["Quests"] = null;
        game.ExpectError("Exception");

        RelaunchWith(game, profile.ToString());

        // A listener left by the abandoned player would make the second sum larger.
        Assert.Equal(sound, CountListeners());
        Assert.True(Application.Files.Exists(Player.FileName + ".damaged-1"));

        static int CountListeners()
        {
            // The daily tasks are drawn at random, and some listen to more events than others.
            Game.Controllers.DailyTasksController.Clear();
            // Adds up single subscriptions, not event types: a handler subscribed twice counts as
            // two, and an event without handlers as none.
            return EventManager.Instance.Snapshot().Values.Sum(handlers => handlers?.GetInvocationList().Length ?? 0);
        }
    }

    [Fact]
    public void ALessonOutsideTheChainIsRememberedEvenAfterADamagedFile()
    {
        using var game = TestGame.Blank();
        game.ExpectError("Cannot read tutorialData.dwd");
        Application.Files.Write("tutorialData.dwd", "{ not a list");
        game.Relaunch();
        // The second launch would set aside another copy if the first had left the damaged text in
        // place. The comparison below allows exactly one.
        game.Relaunch();
        Assert.False(Game.Tutorial.IsStepComplete(TutorialUnRowStepIds.TorchesShopClick));
        Assert.Equal(
            ["{ not a list"],
            Directory.GetFiles(game.DataDirectory, "tutorialData.dwd.damaged-*").Select(File.ReadAllText)
        );

        Game.Tutorial.SetStepComplete(TutorialUnRowStepIds.TorchesShopClick);
        // Nothing waits for an autosave before the kill, so completing the step has to write it at
        // once.
        game.Relaunch(kill: true);
        Assert.True(Game.Tutorial.IsStepComplete(TutorialUnRowStepIds.TorchesShopClick));
    }

    [Fact]
    public void ALateStepDoesNotRewindTheTutorial()
    {
        using var game = TestGame.Blank(Profiles.New.AtTutorialStep(TutorialStepIds.BossMeeting));

        // Forces a step while the profile is already at BossMeeting. The saved step id must stay
        // there.
        new ShowCharacteristicsTutorialStep().SetForceComplete();

        Assert.Equal((int)TutorialStepIds.BossMeeting, Player.Load().TutorialStepId);
    }

    public static TheoryData<string> Documents =>
        [
            "redDotsData.dwd",
            "attackPointProbabilityData.dwd",
            "dailyTasksData.dwd",
            "shopData.dwd",
            "purchaseData.dwd",
            "tutorialData.dwd",
            "ratings.dwd",
        ];

    [Theory]
    [MemberData(nameof(Documents))]
    public void ADamagedControllersDocumentIsKeptAsideOnceAndTheGameStartsWithItsDefaults(string file)
    {
        // The untouched document is the yardstick: it must load with no copy and no log line, and
        // its text is the source of the damaged versions.
        var (sound, soundCopies, soundLines) = LaunchWith(file, null);
        Assert.Equal((0, 0), (soundCopies.Length, soundLines));
        // An empty container of the document's own kind, list or object, shows what the defaults
        // look like once saved.
        var empty = LaunchWith(file, sound.TrimStart().StartsWith('[') ? "[]" : "{}");
        Assert.Equal((0, 0), (empty.Copies.Length, empty.Lines));

        // Half the text is broken JSON, while 5 parses but is neither list nor object.
        foreach (var damaged in new[] { sound[..(sound.Length / 2)], "5" })
        {
            var result = LaunchWith(file, damaged);
            // Assert.Single returns the one copy, so this checks both that there is just one and
            // that it holds the damaged text.
            Assert.Equal((empty.Saved, damaged, 1), (result.Saved, Assert.Single(result.Copies), result.Lines));
        }

        // Every value of the wrong type: each is mended, and the whole is kept as it was.
        var mistyped = (JContainer)JToken.Parse(sound);
        // Strings become arrays and all other values become the string "text", so 5 turns into
        // "text" and "abc" into []. Nulls are left out. The list is taken first because Replace
        // changes the tree.
        foreach (
            var value in mistyped.Descendants().OfType<JValue>().Where(value => value.Type != JTokenType.Null).ToList()
        )
            value.Replace(value.Type == JTokenType.String ? new JArray() : new JValue("text"));
        var mended = LaunchWith(file, mistyped.ToString());
        Assert.Equal((mistyped.ToString(), 1), (Assert.Single(mended.Copies), mended.Lines));
    }

    /// <summary>What a game that starts with the document so, and then closes, leaves of it: the saved text, the copies set aside, and how many log lines name it.</summary>
    private static (string Saved, string[] Copies, int Lines) LaunchWith(string file, string? text)
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial);
        game.TolerateError($"Cannot read {file}");
        // Gives the tutorial and shop documents some content, so that there is something to
        // damage.
        Game.Tutorial.SetStepComplete(TutorialUnRowStepIds.TorchesShopClick);
        Game.Controllers.ShopController.AddPurchaseReceipt("shop_pack_miner_1", "receipt");
        // The game has to be closed before the file is replaced, or its closing save could
        // overwrite the text.
        game.Close();
        if (text != null)
            File.WriteAllText(Path.Combine(game.DataDirectory, file), text);

        game.LaunchBlank();
        // Completes the step again, as a damaged tutorial document has lost it. Saved texts of
        // different launches then compare equal.
        Game.Tutorial.SetStepComplete(TutorialUnRowStepIds.TorchesShopClick);
        Game.Controllers.Save();
        game.Close();

        return (
            File.ReadAllText(Path.Combine(game.DataDirectory, file)),
            [.. Directory.GetFiles(game.DataDirectory, file + ".damaged-*").Order().Select(File.ReadAllText)],
            game.Host.Lines.Count(line => line.Message.Contains(file))
        );
    }

    /// <summary>
    /// Reads the profile from its file and not the running player, so it shows only what has been
    /// saved.
    /// </summary>
    private static long SavedArtefacts() => Player.Load().Artifacts;

    /// <summary>
    /// Kills the running game after writing, since a normal close would save its own profile over
    /// this one.
    /// </summary>
    private static void RelaunchWith(TestGame game, string profile)
    {
        Application.Files.Write(Player.FileName, profile);
        game.Relaunch(kill: true);
    }
}
