/*
 * Takes arena matches from the lobby through search, countdown, walls and result window to the
 * rating, record and chests that remain. Tests enter with TestGame.InArena, then either play with
 * a Miner or jump ahead with SmashArenaWalls and SkipTo. Those about saving close or kill the game
 * and launch it again, so they read what reached the disk. RatingsMoveByTheOddsAndTheLeague needs
 * no arena and calls the rating formula directly.
 */
using static CommonDLL.Static.PvpArenaGameResoultType;

namespace Vantorel.Tests;

public sealed class ArenaMatchTests
{
    /// <summary>
    /// Shared by most tests here. Its rating of 200 is the mark that a lost match has to fall
    /// below.
    /// </summary>
    private static readonly Profile Fighter = Profiles.Middle.WithArenaRecord(rating: 200);

    /// <summary>
    /// Amounts are summed because one inventory entry can hold several chests.
    /// </summary>
    private static int ChestsInTheBag(TestGame game) =>
        game
            .Player.Inventory.Items.Where(item => item.Id.StartsWith("pvp_chest", StringComparison.Ordinal))
            .Sum(item => item.Amount);

    [Fact]
    public void ANewcomerChoosesANameWinsAMatchAndOpensItsChest()
    {
        using var game = TestGame.InArena(Profiles.Middle.With(player => player.Nickname = ""));
        game.ChooseNickname("Digby_2");
        var rating = game.Player.Pvp.Rating;

        Assert.Equal(Win, game.PlayMatch(new Miner(game)));

        var record = game.Player.Pvp;
        Assert.Equal((1, 1, 0, 1), (record.Games, record.Win, record.Loose, record.Chests));
        Assert.True(record.Rating > rating);
        var sheet = game.Window<WindowPvpArenaResoult>().FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Contains("Digby_2", sheet);
        Assert.Contains($"{record.Rating}", sheet);
        // Bots carry a marker in front of their names, which must not show in any text on the
        // screen.
        Assert.DoesNotContain(game.Texts, text => text.Contains(PvpLocalConfig.BotNamePrefix));
        Assert.Equal(1, ChestsInTheBag(game));

        // The chest leaves the bag only by way of the opening window: open, wait 5 s for the take
        // button, then take.
        game.Click(game.Window<WindowPvpArenaResoult>().WonChest);
        game.Click(game.Window<WindowOpenPvpChest>().OpenButton);
        game.Wait(5);
        game.Click(game.Window<WindowOpenPvpChest>().TakeButton);
        Assert.Equal(0, ChestsInTheBag(game));
        game.NextFight();
        Assert.True(game.Shows("1 - 0"));
    }

    // The result window is nearly as wide as the screen, so its close button comes down on the HUD's corner buttons.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheResultWindowsCloseButtonLiesOnNoButtonOfTheHud(int width, int height)
    {
        using var game = TestGame.InArena(Fighter);
        game.Resize(width, height);
        game.StartMatch();
        game.SmashArenaWalls();

        var close = game.Window<WindowPvpArenaResoult>().Find<Dialog>()!.CloseButton;
        Assert.True(close.IsActiveInTree);
        // Hidden or fully transparent buttons can't be covered, so they are dropped. The check
        // that some remain keeps the overlap test from passing on an empty list.
        var drawn = game.Find<MinePvpSceneUi>()
            .FindAll<PushButton>()
            .Where(button => button.IsActiveInTree && button.Alpha > 0)
            .ToList();
        Assert.NotEmpty(drawn);
        Assert.DoesNotContain(drawn, button => button.CanvasRect.Overlaps(close.CanvasRect));
    }

    [Fact]
    public void AWinAndItsChestSurviveAPowerCutDuringTheBanner()
    {
        using var game = TestGame.InArena(Fighter);
        game.StartMatch();
        game.SmashArenaWalls();

        // The game is killed with no chance to save on the way out, so the win and its chest must
        // already be on disk before the result has been dismissed.
        game.Close(kill: true);
        game.LaunchBlank();

        Assert.Equal((1, 1), (game.Player.Pvp.Win, ChestsInTheBag(game)));
    }

    [Theory]
    [InlineData("give up")]
    [InlineData("minimise")]
    [InlineData("close")]
    public void WalkingOutOfAMatchLosesItEvenInTheLead(string how)
    {
        using var game = TestGame.InArena(Fighter);
        game.StartMatch();
        game.SkipTo<MineScenePvpWallSection>(wall => wall.Number == 2);
        // Losing focus alone must not count as leaving, so no game is on the record yet.
        game.LoseFocus();
        Assert.Equal(0, game.Player.Pvp.Games);

        if (how == "give up")
        {
            game.Click(game.Find<MinePvpSceneUi>().PauseButton);
            game.Click("window_pvp_pause_leave");
            game.WaitForLobby();
        }
        else if (how == "minimise")
        {
            game.Minimise(TimeSpan.FromSeconds(1));
            game.Window<WindowPvpArenaResoult>(timeout: 5);
        }
        // After giving up or minimising, the game is killed, so the loss must have been saved by
        // then. Only the "close" case ends in an orderly way, while the match is still running.
        game.Close(kill: how != "close");
        game.LaunchBlank();

        var record = game.Player.Pvp;
        Assert.Equal((1, 1, 0), (record.Games, record.Loose, ChestsInTheBag(game)));
        Assert.True(record.Rating < 200);
    }

    [Fact]
    public void TheBotDigsOnWhileTheBagIsOpen()
    {
        // The match is lost without the player striking again: the window wait gives the bot up to
        // 120 s to get through all eight walls while the bag covers the scene.
        using var game = TestGame.InArena(Profiles.Middle.WithArenaRecord(rating: 2400));
        var match = game.StartMatch();
        game.SkipTo<MineScenePvpWallSection>(wall => wall.Number == 1);

        game.Click(game.Find<MinePvpSceneUi>().InventoryButton);
        game.Window<WindowInventory>();
        game.Window<WindowPvpArenaResoult>(timeout: 120);

        Assert.Equal(Loose, match.Result?.Result[game.Player.Id]);
        Assert.Equal(8, game.Arena.OpponentData.Walls);
        Assert.True(game.Arena.OpponentData.Damage >= match.Walls.Sum());
    }

    /// <summary>
    /// The bot has passed no wall when the clock jumps, so 0 against 0 is a draw and a single wall
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(0, Draw)]
    [InlineData(1, Win)]
    public void WhenTimeRunsOutTheWallsPassedDecide(int walls, PvpArenaGameResoultType expected)
    {
        using var game = TestGame.InArena(Fighter);
        var match = game.StartMatch();
        game.SkipTo<MineScenePvpWallSection>(wall => wall.Number == walls);

        // The host's clock is moved 183 s at once, past the end of the match, so nobody has to dig
        // for three minutes.
        game.Host.UtcNow += TimeSpan.FromSeconds(183);
        game.Window<WindowPvpArenaPreResoult>();

        Assert.Equal(expected, match.Result?.Result[game.Player.Id]);
        Assert.True(game.Shows("00:00"));
    }

    [Fact]
    public void LeavingAsTheSearchEndsStartsNoMatch()
    {
        using var game = TestGame.InArena(Fighter);
        // The waits fall on both sides of the moment a match is found. If the lobby window has
        // already gone, the test leaves by changing scene, otherwise through the close button.
        // Either way no match data may stay behind to affect the next entry.
        foreach (var searched in new[] { 1.8f, 2.8f, 1.8f, 2.8f, 3.8f })
        {
            game.Click("window_pvp_lobby_fight");
            game.Wait(searched);
            if (!game.IsOpen<WindowPvpArenaLobby>())
            {
                game.GoTo(ScenesNames.Village);
            }
            else
            {
                // Held before leaving, because its state is read after the scene has changed.
                var arena = game.Arena;
                game.Click(game.Find<FullPage>().CloseButton);
                game.WaitForScene(ScenesNames.Village);
                Assert.Equal(PvpArenaMatchStatusType.Waiting, arena.GameState);
            }
            Assert.Null(PvpArenaNetworkController.GetMatchData());
            game.GoTo(ScenesNames.PvpArena);
        }
        Assert.Equal(0, game.Player.Pvp.Games);
    }

    [Fact]
    public void TheWallCannotBeStruckDuringTheCountDownOrWithABrokenPickaxe()
    {
        using var game = TestGame.InArena(Fighter);
        game.FindMatch();
        // At 3.5 s the countdown is still running, so the click must do no damage. A second later
        // the match is on and the pickaxe is broken on purpose.
        game.Wait(3.5f);
        game.ClickMine();
        Assert.Equal(0, game.Wall.DamageReceived);

        game.Wait(1);
        game.Hero.Pickaxe.RemoveHealth(game.Hero.Pickaxe.Health);
        // A click 5.5 s after the break still does nothing. About a second later the pickaxe is
        // back at full health and a strike counts.
        game.Wait(5.5f);
        game.ClickMine();
        Assert.Equal(0, game.Wall.DamageReceived);

        game.Wait(1);
        game.Strike();
        Assert.True(game.Wall.DamageReceived > 0);
        Assert.Equal(MineHelper.Configs.MaxHealth, game.Hero.Pickaxe.Health);
    }

    [Fact]
    public void OnlyTheArenaOfTheOwnLeagueCanBeEntered()
    {
        using var game = TestGame.InArena(Fighter);
        var lobby = game.Window<WindowPvpArenaLobby>();
        var middle = Screen.Size * new Vector2(0.68f, 0.55f);
        var pull = new Vector2(150, 0);

        // Dragging left brings up arena 3, which is not the player's, so its fight button is
        // disabled. Dragging back returns to arena 2, where a match can be found. The 1.1 s waits
        // let the pages come to rest.
        game.Drag(middle, middle - pull);
        game.Wait(1.1f);
        Assert.Equal(3, lobby.ChosenArena);
        Assert.False(game.Find<PushButton>(button => button.Caption.Text == "Fight!").Interactable);

        game.Drag(middle, middle + pull);
        game.Wait(1.1f);
        Assert.Equal(2, game.FindMatch().Arena);
    }

    [Fact]
    public void OpeningTheWinnersChestStartsTheCountAgain()
    {
        // Five chests are the full count that unlocks the winner's chest. Taking its contents must
        // bring the counter back to 0/5 and remove the open button.
        using var game = TestGame.InArena(Profiles.Middle.WithArenaRecord(rating: 200, chests: 5));
        game.Click("pvp_chest_open");
        game.Click(game.Window<WindowOpenPvpChest>().OpenButton);
        game.Wait(5);
        game.Click(game.Window<WindowOpenPvpChest>().TakeButton);

        Assert.True(game.Shows("0/5"));
        Assert.False(game.Shows("pvp_chest_open"));
    }

    /// <summary>
    /// Gains and losses needn't balance: an even match at 1000 gives the winner 18 and costs the
    /// loser 15, while at 15 it gives 21 and costs 4. Odds count too: by the usual Elo formula 2300
    /// has about a 9% chance against 2700, so a draw earns it 13 and a defeat costs just 2.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, Win, 1018, 985)]
    [InlineData(1000, 1000, Draw, 1000, 1000)]
    [InlineData(2300, 2700, Draw, 2313, 2687)]
    [InlineData(2300, 2700, Loose, 2298, 2702)]
    [InlineData(15, 15, Loose, 11, 36)]
    public void RatingsMoveByTheOddsAndTheLeague(
        int own,
        int other,
        PvpArenaGameResoultType result,
        int newOwn,
        int newOther
    )
    {
        using var game = TestGame.Blank();
        var (first, second) = (new PvpArenaUserInfo { Rating = own }, new PvpArenaUserInfo { Rating = other });

        // Both records are changed in place, and the result is seen from the first player's side.
        PvpHelper.CalculateEloRating(first, second, result, Game.StaticData);

        Assert.Equal((newOwn, newOther), (first.Rating, second.Rating));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheDuelWindowKeepsItsRibbonClearOfTheLobbys(int width, int height)
    {
        using var game = TestGame.InArena(Fighter);
        game.Resize(width, height);

        game.Click("window_pvp_lobby_invite");
        game.Wait(1);

        // Compared with their tails: a ribbon at (100, 50) sized 200 by 40 counts as (32, 28)
        // sized 336 by 62. It grows by 68 on each side and by 22 at one edge, while Y + Height
        // stays the same.
        var duel = WithTails(Assert.Single(game.Window<WindowPvpArenaSendInvitation>().FindAll<Ribbon>()));
        Assert.All(game.Window<WindowPvpArenaLobby>().FindAll<Ribbon>(), behind =>
            Assert.False(WithTails(behind).Overlaps(duel), $"{WithTails(behind)} {duel}")
        );

        // The folded ends hang below the banner and stick out at its sides.
        static Rect WithTails(Ribbon ribbon) =>
            ribbon.CanvasRect is var rect ? new(rect.X - 68, rect.Y - 22, rect.Width + 136, rect.Height + 22) : default;
    }
}
