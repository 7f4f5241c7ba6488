/*
 * Checks the leaderboards as stored on disk, as returned by RatingsController and as shown in the
 * window. The storage tests work in a cycle: change the player, the file or the clock, end the
 * game, launch it again and read the boards. The window tests go through the village HUD, where a
 * player with no nickname is asked for one before the boards open.
 */
namespace Vantorel.Tests;

public sealed class LeaderboardTests
{
    private static RatingsController Ratings => Game.Controllers.RatingsController;

    /// <summary>
    /// Loads the file anew at each use, so it shows what was really saved and not what the running
    /// game holds. It is null when nothing can be loaded.
    /// </summary>
    private static RatingsController.RatingInfo? Stored =>
        Storage.OnDisk().Load<RatingsController.RatingInfo>(RatingsController.FileName);

    [Fact]
    public void TheBoardsStaySortedAndTheSameSizeOverManyLaunches()
    {
        using var game = TestGame.Blank(Profiles.Middle);
        // Every bot name plus the player. All three lists must keep this size however often the
        // boards are updated.
        var everybody = Game.StaticData.PvpBots.Sum(bot => bot.Names.Length) + 1;

        // Each step sets a rating, closes the game and launches it again later: twice after an
        // hour, then after 13 hours and after 40 days. The rating rises and falls so that the
        // player's row has to move both ways.
        foreach (var (hours, rating) in new[] { (1, 2000), (1, 700), (13, 1500), (24 * 40, 3500) })
        {
            game.Player.Pvp.SetRating(rating);
            game.Close();
            game.Host.UtcNow += TimeSpan.FromHours(hours);
            game.LaunchBlank();

            Assert.Equal(
                (everybody, everybody, everybody),
                (Stored?.Players.Count, Stored?.MineTop.Count, Stored?.PvpTop.Count)
            );
            var arena = Ratings.GetPvpRating();
            Assert.Equal(arena.OrderByDescending(row => row.Rating), arena);
            Assert.Equal(rating, Assert.Single(arena, row => row.UserId == game.Player.Id).Rating);
            foreach (var board in new[] { Ratings.GetMineRating(), Ratings.GetNewbieMineRating() })
            {
                // Rows compare by prestige, then tier, then mine. The sort is stable, so rows that
                // tie keep their order and don't fail the check.
                Assert.Equal(board.OrderByDescending(row => (row.Prestige, row.Tier, row.Mine)), board);
                var own = Assert.Single(board, row => row.UserId == game.Player.Id);
                Assert.Equal((12, 3), (own.Tier, own.Mine));
            }
        }
    }

    [Fact]
    public void ABotHasNoMoreStarsThanItsTierAndMineHold()
    {
        using var game = TestGame.Blank(Profiles.Middle);
        var stored = Stored!;
        // What an older version saved: the bot's arena rating standing in for its stars.
        var old = stored.MineTop.First(row => row.UserId != game.Player.Id);
        (old.Tier, old.Mine, old.Rating, old.HardCoreRating) = (1, 3, 1634, 4000);
        Storage.OnDisk().Save(RatingsController.FileName, stored);
        // Killed rather than closed, so that no orderly shutdown can write over the edited file.
        game.Close(kill: true);

        foreach (var hours in new[] { 1, 13 })
        {
            game.Host.UtcNow += TimeSpan.FromHours(hours);
            game.LaunchBlank();

            foreach (var row in Stored!.MineTop.Where(row => row.UserId != game.Player.Id))
            {
                // Mines finished before the current one, each worth one to three stars. Tier 1,
                // mine 3 means 2 finished, so 2 to 6 stars and 0 to 6 hard-core ones. The 1634 and
                // 4000 planted above must therefore be corrected at launch.
                var completed = (row.Tier - 1) * Tier.MinesCount + row.Mine - 1;
                Assert.InRange(row.Rating, completed, 3 * completed);
                Assert.InRange(row.HardCoreRating, 0, 3 * completed);
            }
            game.Close();
        }
    }

    [Fact]
    public void ADamagedDocumentIsMadeWhole()
    {
        using var game = TestGame.Blank(Profiles.Middle);
        // Valid JSON with broken contents: null entries, a missing list and a row for a user who
        // isn't among the players.
        Application.Files.Write(
            "ratings.dwd",
            """{ "Players": [null], "PvpTop": null, "MineTop": [null, { "UserId": "gone" }] }"""
        );

        game.Close(kill: true);
        game.LaunchBlank();

        Assert.Equal(Stored?.Players.Count, Stored?.MineTop.Count);
        Assert.Contains(Ratings.GetPvpRating(), row => row.UserId == game.Player.Id);
    }

    [Fact]
    public void OnlyAGoodNicknameIsTakenAndPutsThePlayerOnTheBoards()
    {
        using var game = TestGame.InVillage();
        game.Click(game.Village.Hud.LeaderBoardButton);
        var window = game.Window<WindowNickname>();
        var input = game.Find<TextBox>();

        // Each name breaks a different rule: too short, a space, letters outside the Latin
        // alphabet, markup, and a reserved word in mixed case. Four letters are enough, as "Digs"
        // shows below.
        foreach (var name in new[] { "abc", "two words", "Шахтёр", "<b>bold", "TheADMIN1" })
        {
            input.Text = name;
            game.Click("ui_ok", window);
            Assert.True(game.Shows("window_nickname_invalid"), name);
        }
        input.Text = " Digs ";
        // A click outside the window must not accept the typed name. Once accepted, it is stored
        // without the spaces around it.
        game.Click(new Vector2(5, 5));
        Assert.Equal("", game.Player.Nickname);

        game.Click("ui_ok", window);
        game.Click("ui_ok", window);
        Assert.Equal("Digs", game.Player.Nickname);

        game.Click("window_leaderboard_pvp", game.Window<WindowLeaderBoard>());
        var rows = game.Window<WindowLeaderBoard>().FindAll<WindowLeaderBoardItem>();
        // The list holds 100 rows and then the player's own, at index 100, for a player ranked
        // below those shown.
        Assert.Equal((101, 100), (rows.Count, rows.FindIndex(row => row.IsPlayerItem)));
    }

    // Among the newcomers the player stands just below the rows that the list shows from its top.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void EachBoardOpensWithThePlayersOwnRowWhollyInView(int width, int height)
    {
        using var game = TestGame.InVillage(Profiles.Middle.WithArenaRecord(rating: 200));
        game.Resize(width, height);
        App.Instance.SetLanguage(SystemLanguage.Russian);
        game.Click(game.Village.Hud.LeaderBoardButton);
        var window = game.Window<WindowLeaderBoard>();

        foreach (var tab in new[] { "newbies", "miners", "pvp" })
        {
            game.Click($"window_leaderboard_{tab}", window);
            var own = window.FindAll<WindowLeaderBoardItem>().Single(row => row.IsPlayerItem).CanvasRect;
            // Shrunk by one unit on each side, so a row that just touches the edge of the view
            // still counts as inside. Two opposite corners suffice for a rectangle.
            var row = own.Inflate(-1);
            var view = window.Find<ScrollPane>()!.CanvasRect;
            Assert.True(view.Contains(row.Min) && view.Contains(row.Max), $"{tab}: {own} is cut by {view}");
        }
    }

    [Fact]
    public void WithoutANicknameThereIsNoEntryToTheArena()
    {
        using var game = TestGame.InArena(Profiles.AfterTutorial);

        // Declining the nickname sends the player back to the village and must leave no row on the
        // arena board.
        game.ClickClose(game.Window<WindowNickname>());

        game.WaitForScene(ScenesNames.Village);
        Assert.DoesNotContain(Ratings.GetPvpRating(), row => row.UserId == game.Player.Id);
    }
}
