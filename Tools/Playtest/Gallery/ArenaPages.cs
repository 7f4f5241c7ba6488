/*
 * Builds the gallery pages for the arena, its invitations and the leaderboards, as pairs of a
 * function that starts a game and an optional script that drives it to the state to show. Most
 * pages go through Arena, which starts in the arena as Fighter; Banner adds a result banner on top
 * of that, and Board starts in the village instead. Scripts about a match call StartMatch before
 * they touch the hero, the walls or the match windows. What another player would do is published
 * on EventManager, with Rival standing for that player in invitations and on the versus screen.
 */
namespace Vantorel.Playtest;

/// <summary>The arena from its lobby to the result sheet, and the leaderboards.</summary>
public sealed class ArenaPages : IGalleryPages
{
    /// <summary>
    /// Shared by the pages of Arena and Board, so changing these numbers alters the lobby, the
    /// matches and the leaderboards together.
    /// </summary>
    private static readonly Profile Fighter = Profiles.Middle.WithArenaRecord(
        rating: 655,
        wins: 41,
        losses: 17,
        chests: 3
    );

    private static readonly PvpArenaUserInfo Rival = new()
    {
        Id = "rival",
        Name = "Serpentina",
        Rating = 702,
        Pickaxe = "iron_pickaxe",
        Torch = "pine_torch",
    };

    /// <summary>
    /// Reading this list starts no game, since the starts and scripts are lambdas that run later.
    /// Banner-Win and Result-Win share the script Win and differ in Settle alone: 2 stops at the
    /// banner, 4 at the sheet after it.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            Arena("Lobby", _ => { }),
            new("Arena-Lobby-Champion", () =>
                TestGame.InArena(Profiles.Late.WithArenaRecord(2480, 312, 140, chests: 5))
            ),
            new("Arena-Nickname", () => TestGame.InArena(Profiles.AfterTutorial), RejectName),
            Arena("Search", game => game.Click("window_pvp_lobby_fight")),
            Arena("CountDown", game => game.FindMatch()),
            Arena("Match", Race),
            Arena("Combo", Strike) with
            {
                Settle = 0.15f,
            },
            Arena("PickaxeBroken", BreakPickaxe),
            Arena("Pause", OpenMenu),
            Arena("Banner-Win", Win) with
            {
                Settle = 2,
            },
            Banner(PvpArenaGameResoultType.Loose),
            Banner(PvpArenaGameResoultType.Draw),
            Arena("Result-Win", Win) with
            {
                Settle = 4,
            },
            Arena("Result-Loose", Lose) with
            {
                Settle = 4,
            },
            Arena("Versus", Versus),
            Arena("SendInvitation", game => game.Click("window_pvp_lobby_invite")),
            Arena("GetInvitation", _ => EventManager.Instance.Publish(new PvpArenaGetInvitedEvent(Rival, "duel"))),
            Arena("InvitationWithdrawn", Withdrawn),
            Board("newbies"),
            Board("miners"),
            Board("pvp"),
            new("Leaderboard-Hint", () => TestGame.InVillage(), JoinTheBoards),
            new("Arena-Art", () => TestGame.Empty(), game => game.Add(new Canvas().With(Art()))),
        ];

    /// <summary>
    /// Adds the prefix, so "Lobby" becomes "Arena-Lobby". Pages that need another profile call the
    /// constructor themselves and write the prefix out.
    /// </summary>
    private static Page Arena(string name, Action<TestGame> play) =>
        new($"Arena-{name}", () => TestGame.InArena(Fighter), play);

    /// <summary>
    /// Shows the banner directly with a callback that does nothing, so a loss or a draw need not be
    /// played out.
    /// </summary>
    private static Page Banner(PvpArenaGameResoultType result) => Arena($"Banner-{result}", game =>
        {
            game.StartMatch();
            WindowManager.Instance.Show<WindowPvpArenaPreResoult>().Initialize(result, () => { });
        }) with { Settle = 2 };

    /// <summary>
    /// The tab is used twice: "pvp" names the page "Leaderboard-pvp" and gives the caption
    /// "window_leaderboard_pvp" to click.
    /// </summary>
    private static Page Board(string tab) =>
        new(
            $"Leaderboard-{tab}",
            () => TestGame.InVillage(Fighter),
            game =>
            {
                game.Click(game.Village.Hud.LeaderBoardButton);
                // The search is limited to the leaderboard window, so a widget elsewhere with the
                // same caption cannot be clicked.
                game.Click($"window_leaderboard_{tab}", game.Window<WindowLeaderBoard>());
                // Find waits up to 3 seconds for the player's own row and fails the page if none
                // comes.
                if (tab == "pvp")
                    game.ScrollTo(game.Find<WindowLeaderBoardItem>(row => row.IsPlayerItem));
            }
        );

    private static void JoinTheBoards(TestGame game)
    {
        game.Click(game.Village.Hud.LeaderBoardButton);
        game.ChooseNickname("Digby");
    }

    private static void RejectName(TestGame game)
    {
        game.Type("no way");
        game.Press(Key.Enter);
    }

    private static void Race(TestGame game)
    {
        game.StartMatch();
        // Both conditions must hold: with a HealthMax of 100, play stops in section 3 once the
        // wall is below 60.
        new Miner(game).PlayUntil(() => game.Hero.SectionNumber == 3 && game.Wall.Health < game.Wall.HealthMax * 0.6f);
        game.Hero.ApplyAbility(AbilityType.Freezing);
        var emoticons = game.Find<MinePvpSceneUiEmodjiPanel>();
        game.Click(emoticons.OpenButton);
        // Click matches a widget's name, tag or label text, so something in the panel must carry
        // the enum name "Cool".
        game.Click(nameof(EmoType.Cool));
        game.Click(emoticons.OpenButton);
        EventManager.Instance.Publish(new PvpArenaGetEmodjiEvent((int)EmoType.Angry));
    }

    // A run of clean hits on the second wall, caught while its numbers and the combo are still up.
    private static void Strike(TestGame game)
    {
        game.StartMatch();
        var miner = new Miner(game) { TimingError = 0 };
        // The section is tested first because Find may itself step the game for up to 3 seconds
        // and then throw. Combo > 3 means that play stops at a combo of 4 or more.
        miner.PlayUntil(() =>
            game.Hero.SectionNumber == 2 && game.Find<MineSceneAttackAreaCoordinatesPoints>().Combo > 3
        );
    }

    private static void BreakPickaxe(TestGame game)
    {
        game.StartMatch();
        // Removing exactly the current health breaks the pickaxe whatever it started with.
        game.Hero.Pickaxe.RemoveHealth(game.Hero.Pickaxe.Health);
    }

    private static void OpenMenu(TestGame game)
    {
        game.StartMatch();
        game.Click(game.Find<MinePvpSceneUi>().PauseButton);
    }

    private static void Win(TestGame game)
    {
        game.StartMatch();
        game.SmashArenaWalls();
    }

    /// <summary>
    /// Nobody plays on after Smash; the script just waits for the match to get a result. That can
    /// outlast the default 30 seconds of WaitUntil, hence 200, or 12000 frames, after which the
    /// page fails.
    /// </summary>
    private static void Lose(TestGame game)
    {
        var match = game.StartMatch();
        game.Smash();
        game.WaitUntil(() => match.Result != null, timeout: 200);
    }

    private static void Withdrawn(TestGame game)
    {
        EventManager.Instance.Publish(new PvpArenaGetInvitedEvent(Rival, "duel"));
        // Called for its wait, not its result: the invitation has to be up before it is withdrawn,
        // and publishing runs no frames by itself.
        game.Find<WindowPvpArenaGetInvitation>();
        EventManager.Instance.Publish(new PvpArenaGetCancelInviteEvent(Rival, TimeOut: false));
    }

    /// <summary>
    /// The window is shown before the opponent is announced, so that it exists when the event is
    /// published.
    /// </summary>
    private static void Versus(TestGame game)
    {
        game.StartMatch();
        WindowManager.Instance.Show<WindowPvpArenaVersusScreen>();
        EventManager.Instance.Publish(new PvpArenaGetOpponentEvent(Rival));
    }

    /// <summary>
    /// Pictures the arena previews 1 to 12, every emoticon in EmoType and the flags. A new EmoType
    /// value appears here by itself, and Distinct keeps a repeated country code from showing its
    /// flag twice.
    /// </summary>
    private static Solid Art() =>
        new Solid(Theme.Slate.Top)
            .Fill()
            .With(
                Ui.Column(
                    Ui.Grid(
                        6,
                        [
                            .. Enumerable
                                .Range(1, 12)
                                .Select(number => Ui.Picture(SpriteHelper.GetArenaPreview(number)).Wide(300)),
                        ]
                    ),
                    Ui.Row([.. Enum.GetValues<EmoType>().Select(type => Ui.Icon(SpriteHelper.GetEmodji(type), 160))]),
                    Ui.Grid(
                        13,
                        [.. Pvp.CountryCodes.Distinct().Select(code => Ui.Picture(SpriteHelper.GetFlagShortCode(code)))]
                    )
                )
            );
}
