/*
 * Plays whole games through the developer console: opens its columns by button text, types into
 * its fields and checks what became of the player, the mine or the written files. In starts the
 * game as a debug build, without which the console is missing. Errors that a test provokes are
 * announced with ExpectError before the command that logs them.
 */
namespace Vantorel.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void AReleaseBuildHasNeitherTheConsoleNorItsKeys()
    {
        // No debug build is asked for here, so Space, which breaks the wall in the mine panel
        // test, must do nothing.
        using var game = TestGame.InMine(1, 0);
        game.Press(Key.Space);

        Assert.Null(Scenes.Find<DeveloperController>());
        Assert.False(game.Wall.IsBroken);
    }

    [Fact]
    public void ColumnsCascadeAndFieldsKeepTheirValuesWhileShut()
    {
        using var game = In(ScenesNames.Village);
        var gold = game.Player.Wallet.GetExistAmount(CurrencyType.Gold);
        game.Command("Currency/Items");
        game.Enter("500");

        game.Command("System", "IAP");
        // The first column, the one that System opened and the one that IAP opened; those of the
        // earlier path are gone.
        Assert.Equal(3, game.DeveloperConsole.Columns.Count);
        game.Click(game.DeveloperConsole.ConsoleToggle);
        Assert.Single(game.DeveloperConsole.Columns);

        // The 500 was typed before the other columns replaced this one and the console was shut,
        // so the sum also proves that the field kept it.
        game.Command("Currency/Items", "Add/Remove Gold");
        Assert.Equal(gold + 500, game.Player.Wallet.GetExistAmount(CurrencyType.Gold));
        // Flips the sign of the amount: the same 500 is now taken off again, back to the starting
        // gold.
        game.Command("Currency/Items", "Increment/Decrement");
        game.Command("Currency/Items", "Add/Remove Gold");
        Assert.Equal(gold, game.Player.Wallet.GetExistAmount(CurrencyType.Gold));
    }

    [Fact]
    public void BadInputIsLoggedAndChangesNothing()
    {
        using var game = In(ScenesNames.Village, Profiles.AfterTutorial.WithArtefacts(7));
        // The first error comes from "lots", which is no number; the second from 50, which is a
        // number but not a level that has a chest.
        game.ExpectError(nameof(FormatException));
        game.ExpectError("no chest of level 50");

        game.Command("Currency/Items");
        game.Enter("lots");
        game.Command("Currency/Items", "Set Artefacts");
        game.Command("Gifts/Chests");
        game.Enter("50");
        game.Command("Gifts/Chests", "Get Simple Chest by level");

        Assert.Equal(7, game.Player.Artefacts.Amount);
        Assert.Empty(game.Player.Burglar.Chests);
    }

    [Fact]
    public void TheConsoleComesBackAfterARestart()
    {
        using var game = In(ScenesNames.Village);
        game.Command("Tiers/Mines");
        game.Enter("3");
        game.Command("Tiers/Mines", "Open Tier");
        game.Command("System", "Restart");
        game.WaitForScene(ScenesNames.EntryPoint);

        game.Command("Load async ");
        // The fallback is 1, so a 0 can come only from a stored value.
        Assert.Equal(0, PreferencesHelper.LoadDefault(PreferenceKeyType.PreloadQuality, 1));
        game.Click(game.DeveloperConsole.ConsoleToggle);
        game.PlayFromTitle();
        Assert.Equal(4, game.Player.Dungeon.LastOpenTierNumber);
    }

    [Fact]
    public void TheMinePanelRearrangesAndEndsTheRun()
    {
        using var game = In(ScenesNames.Mine);
        game.Command("Field", "Clear all");
        Assert.Empty(game.Grid.AttackPoints);
        game.Command("Field", "Fill all");
        // Points fill every second place in both directions, rounded up for odd lengths: an area
        // of 5 by 4 gives 3 * 2 = 6.
        Assert.Equal(
            (game.Grid.PointArea.LengthX + 1) / 2 * ((game.Grid.PointArea.LengthY + 1) / 2),
            game.Grid.AttackPoints.Count
        );

        // Monsters are listed by the names that players see.
        var bat = Game.StaticData.Monsters[1];
        game.Command("Monsters");
        game.Click<Picker>();
        game.Click(bat.Id.Localized());
        game.Click("Spawn in the next wall", inside: game.DeveloperConsole.Columns[1]);
        var spawned = Assert.IsType<MineSceneMonsterSection>(game.Hero.SceneController.Sections[^1]);
        Assert.Equal(bat.Id, spawned.StaticMonster.Id);

        // Held before the key press, so that the same wall is checked whatever game.Wall returns
        // afterwards.
        var wall = game.Wall;
        game.Press(Key.Space);
        Assert.True(wall.IsBroken);

        game.Command("Mine Etc", "Complete mine");
        game.Window<WindowMineComplete>();
        Assert.True(Game.SelectedMine.IsComplete);
    }

    [Fact]
    public void TheTorchSceneSpeaksThePlayersLanguageAndListsTorchesByName()
    {
        using var game = TestGame.InScene(
            ScenesNames.TestLight,
            Profiles.Middle.With(player => player.Language = "Russian"),
            debugBuild: true
        );
        // Translated text has no Latin letters, so a single one betrays a string left in English
        // or a bare key. It is checked again below, once the picker shows a torch's name.
        Assert.DoesNotContain(game.Texts, text => text.Any(char.IsAsciiLetter));

        var torch = Game.StaticData.Torches[^1];
        game.Click<Picker>();
        game.Click(torch.Id.Localized());
        game.Press(Screen.Size / 2);

        Assert.Equal(torch.Id.Localized(), game.Find<Picker>().SelectedText);
        Assert.DoesNotContain(game.Texts, text => text.Any(char.IsAsciiLetter));
    }

    [Theory]
    [InlineData(ScenesNames.Mine)]
    [InlineData(ScenesNames.PvpArena)]
    public void TheConsoleLeavesTheWallsTitleInSight(string scene)
    {
        using var game = In(scene, scene == ScenesNames.PvpArena ? Profiles.Middle : null);
        if (scene == ScenesNames.PvpArena)
            game.StartMatch();
        game.Command("Monsters");
        game.Command("Stats");
        var console = game.DeveloperConsole;
        var title = console.FindAll<DeveloperPanel>().Single().Title!;

        // Canvas y grows upwards, so a widget whose top is no higher than the title's lower edge
        // lies wholly beneath it.
        Assert.All<Widget>([console.ConsoleToggle, console.StatsToggle, .. console.Columns], widget =>
            Assert.True(widget.CanvasRect.Top <= title.CanvasRect.Y, $"{widget} covers {title}")
        );
    }

    [Fact]
    public void TheMonsterChoiceIsNamedOnce()
    {
        using var game = In(ScenesNames.Mine);
        game.Command("Monsters");
        Assert.Single(game.DeveloperConsole.Columns[1].FindAll<Label>(), label => label.Text == "Select Monster");
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(ScenesNames.Village)]
    [InlineData(ScenesNames.Mine)]
    [InlineData(ScenesNames.PvpArena)]
    public void EveryCommandRunsWithoutAnError(string scene)
    {
        // Walks the menu breadth first, from the empty path that shows just the first column.
        // There is no assertion of its own: a command fails the test by raising an error.
        Queue<string[]> paths = new([
            [],
        ]);
        while (paths.TryDequeue(out var path))
        {
            // Each path gets a fresh game, since a command such as Restart would spoil the state
            // for the next.
            using var game = In(scene);
            game.Command(path);
            // The column that the last button opened: after the path "System", of length 1, it is
            // Columns[1]. A command that opens no column gives null here and adds no further
            // paths.
            var opened = game.DeveloperConsole.Columns.ElementAtOrDefault(path.Length);
            foreach (var entry in opened?.Items.OfType<DeveloperControlPanelButtonItem>() ?? [])
                paths.Enqueue([.. path, entry.Text]);
            game.Wait(2);
        }
    }

    [Fact]
    public void TheLocalizationCheckerListsOnlyWhatEnglishLacks()
    {
        using var game = TestGame.Blank();
        game.Add(
            new LocalizationCheckerController(
                new(1, "English", [new("both", "Both"), new("english", "Only")]),
                new(1, "Russian", [new("russian", "Только"), new("both", "Оба")])
            )
        );
        game.Step();

        // "both" is in the two languages and "english" is missing from Russian alone, so neither
        // is listed. An entry begins with its line break, hence the one in front.
        Assert.Equal("\nrussian=Только", Application.Files.Read(LocalizationCheckerController.FileName));
    }

    private static TestGame In(string scene, Profile? profile = null) =>
        TestGame.InScene(
            scene,
            profile,
            () =>
            {
                // The mine scene needs a selected mine; the other scenes start without one.
                if (scene == ScenesNames.Mine)
                    Game.Select(Game.Player.Dungeon.Tiers[1], Game.Player.Dungeon.Tiers[1].Mines[0]);
            },
            debugBuild: true
        );
}
