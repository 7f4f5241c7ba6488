/*
 * Carries a match from search to reward. JoinCreateRandom starts Search, which makes a bot side,
 * saves the match record, attaches the bot and moves the state to Started. Both halves then report
 * walls through PassPlayerWall and PassOpponentWall, while OnUpdate watches for the end. EndMatch
 * has PvpHelper decide the match and then enters End, where Conclude grants the prize and
 * publishes the result. The record in runtime storage is what the methods share: where it is
 * missing, there is no match to start, end or forfeit.
 */
namespace Vantorel.Deepward;

/// <summary>Runs one match against a bot, from the search to the result. The next match needs a new scene.</summary>
public sealed class PvpArenaNetworkController : Node
{
    private const int ShortestSearch = 2;
    private const int LongestSearch = 4;
    private const int RatingWindow = 200;
    private const int Sides = 2;
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// Kept so that a new search or a leave can stop the one under way; otherwise two searches
    /// could each make a match.
    /// </summary>
    private Routine? _search;

    /// <summary>The controller of the arena scene.</summary>
    public static PvpArenaNetworkController I =>
        Scenes.Current.Find<PvpArenaNetworkController>()
        ?? throw new InvalidOperationException("This is not the arena");

    public static bool IsConnected => Application.IsNetworkReachable;

    public PvpArenaMatchStatusType GameState { get; private set; }

    /// <summary>
    /// Filled in when the controller is made and changed during the match: walls, damage, chest and
    /// the leaving flag are written here. The end check and the winner are read from the match's
    /// players, so the match must hold this very object.
    /// </summary>
    public PvpArenaUserInfo PlayerData { get; } =
        new()
        {
            Id = Game.Player.Id,
            Name = Game.Player.Nickname,
            Rating = Game.Player.Pvp.Rating,
            Localate = Game.Player.Location,
            Pickaxe = MineHelper.SelectedPickaxe.Id,
            Torch = MineHelper.SelectedTorch.Id,
        };

    /// <summary>An empty side until a match has been made.</summary>
    public PvpArenaUserInfo OpponentData { get; private set; } = new();

    public static PvpArenaMatchInfo? GetMatchData() =>
        Game.Runtime.Load<PvpArenaMatchInfo>(RuntimeStorageKeys.PvpArenaMatchInfo);

    public static void SaveMatchData(PvpArenaMatchInfo match) =>
        Game.Runtime.Save(RuntimeStorageKeys.PvpArenaMatchInfo, match);

    /// <summary>
    /// Does nothing when there is no app any more, as may be the case when OnDestroy calls it.
    /// </summary>
    public static void DestroyMatchData() =>
        App.Existing?.Services.RuntimeStorage.Remove(RuntimeStorageKeys.PvpArenaMatchInfo);

    /// <summary>Brings up the lobby with a fresh controller.</summary>
    public static void ReloadScene() => SceneManager.Instance.LoadScene(ScenesNames.PvpArena);

    /// <param name="arenaNumb">Null for the arena of the player's league.</param>
    public void JoinCreateRandom(int? arenaNumb)
    {
        _search?.Stop();
        // There is normally no record yet, so this changes the state and nothing else.
        ChangeGameState(PvpArenaMatchStatusType.Waiting);
        _search = StartRoutine(Search(arenaNumb));
    }

    /// <summary>Gives up the search, or forfeits the match.</summary>
    public void Leave(Action? onLeave = null)
    {
        // Stopping the search first keeps it from making a match after the player has gone. With a
        // record present the leaving flag must be set before EndMatch, because FindWinner reads
        // it. If the match is already over, EndMatch returns at once and the ratings are not
        // settled again. The record is removed last, since EndMatch and ChangeGameState need it.
        _search?.Stop();
        if (GetMatchData() is { } match)
        {
            PlayerData.Leaved = true;
            EndMatch(match);
        }
        onLeave?.Invoke();
        DestroyMatchData();
        EventManager.Instance.Publish(new PvpArenaOnClickLeaveRoomEvent());
    }

    /// <summary>The player has passed so many walls, and dealt this damage to the last of them.</summary>
    public void PassPlayerWall(int walls, int damage)
    {
        // The count of walls is a total and replaces the old one, whereas damage is added up.
        PlayerData.Walls = walls;
        PlayerData.Damage = AddDamage(PlayerData.Damage, damage);
    }

    /// <inheritdoc cref="PassPlayerWall"/>
    public void PassOpponentWall(int walls, int damage)
    {
        OpponentData.Walls = walls;
        OpponentData.Damage = AddDamage(OpponentData.Damage, damage);
        // The opponent's data is updated before either event, so listeners read the new totals.
        EventManager.Instance.Publish(new PvpArenaGetOpponentEvent(OpponentData));
        EventManager.Instance.Publish(new PvpArenaOpponentSectionPassedEvent(walls));
    }

    public void ChangeGameState(PvpArenaMatchStatusType state)
    {
        // End is final: no later call can leave it. Repeating the current state is ignored too, so
        // its windows and events do not come twice.
        if (GameState == PvpArenaMatchStatusType.End || GameState == state)
            return;
        GameState = state;
        if (GetMatchData() is not { } match)
            return;

        // The record must carry the new status before the switch. Conclude may call Leave, which
        // calls EndMatch again, and the End status is what stops that from going round in a
        // circle.
        match.Status = state;
        switch (state)
        {
            case PvpArenaMatchStatusType.Started:
                WindowManager.Instance.Show<WindowPvpArenaPreStart>();
                EventManager.Instance.Publish(new PvpArenaStartGameEvent(match));
                break;
            case PvpArenaMatchStatusType.End:
                Conclude(match);
                break;
        }
    }

    protected override void OnStart() => WindowManager.Instance.Show<WindowPvpArenaLobby>().Initialize(this);

    protected override void OnUpdate()
    {
        // EndMatch moves the state on to End, so this condition fails from the next frame.
        if (GameState == PvpArenaMatchStatusType.Started && GetMatchData() is { } match && CheckMatchEnd(match))
            EndMatch(match);
    }

    // A record left behind would be forfeited by the next visit's exit.
    protected override void OnDestroy() => DestroyMatchData();

    /// <summary>
    /// The sum is made in long, because two large int values could overflow to a negative total.
    /// 2,147,483,000 plus 1,000 is held at 2,147,483,647.
    /// </summary>
    private static int AddDamage(int total, int damage) => (int)Math.Min((long)total + damage, int.MaxValue);

    /// <summary>
    /// The comparison is strict: during the second of EndTime itself play goes on. One side
    /// reaching the full number of walls ends the match for both.
    /// </summary>
    private static bool CheckMatchEnd(PvpArenaMatchInfo match) =>
        match.EndTime < TimeManager.Instance.NowUnixSeconds
        || match.Players.Exists(side => side.Walls >= PvpLocalConfig.DefaultPvpMineSectionCount);

    /// <summary>
    /// Null means no match can be made, and Search then stops before saving anything. Name,
    /// location and rating come from the rating table, where the bot must have an entry, while the
    /// gear is rolled anew for each match.
    /// </summary>
    private static PvpArenaUserInfo? CreateBotSide()
    {
        var (player, data) = (Game.Player, Game.StaticData);
        if (PvpHelper.GetPvpBotAccordingLeague(player, data) is not { } bot)
        {
            Log.Info("cant find bot for player ");
            return null;
        }

        var ratings = Game.Controllers.RatingsController;
        if (ratings.GetPlayer(bot.Id) is not { } identity || ratings.GetPlayerPvpRating(identity) is not { } row)
        {
            Log.Error("cant find rating bot for player ");
            return null;
        }

        return new()
        {
            Id = bot.Id,
            IsBot = true,
            Rating = row.Rating,
            Localate = identity.Location,
            Name = identity.Name,
            Pickaxe = PvpHelper.GetBotRandomPickAxe(player, data).Id,
            Torch = PvpHelper.GetRandomTorch(player, data).Id,
        };
    }

    private IEnumerator<Wait> Search(int? arena)
    {
        // A rolled wait of two to four seconds. The connection is checked after it, so a loss
        // during the wait counts.
        yield return Wait.Seconds(Rng.Shared.Range(ShortestSearch, LongestSearch + 1));
        if (!IsConnected)
            yield break;

        Log.Info("Join/created random");
        if (CreateBotSide() is not { } bot)
        {
            Log.Info("no user");
            yield break;
        }

        // The order matters: CreatePvpArena and EnableBot both read OpponentData, and the change
        // to Started finds its match only once the record is saved.
        OpponentData = bot;
        SaveMatchData(CreatePvpArena(arena ?? Game.Player.Pvp.CurrentLeagueLvl));
        EventManager.Instance.Publish(new PvpArenaGetOpponentEvent(bot));
        EnableBot();
        // The frame gives the attached bot time to start listening before the start event is
        // published; a bot that missed it would stay idle.
        yield return Wait.Frame;
        ChangeGameState(PvpArenaMatchStatusType.Started);
    }

    private PvpArenaMatchInfo CreatePvpArena(int arena)
    {
        var player = Game.Player;
        var (rating, band, now) = (
            player.Pvp.Rating,
            PvpHelper.GetSuiteSettingsNumber(),
            TimeManager.Instance.NowUnixSeconds
        );
        // The lower bound stops at 0: a rating of 150 gives a window of 0 to 350. EndTime counts
        // the lead-in before the run as well as the match time.
        var match = new PvpArenaMatchInfo(
            new(Math.Max(0, rating - RatingWindow), rating + RatingWindow, band, player.Prestige, Sides)
        )
        {
            Walls = PvpHelper.GetWallsHealths(
                Game.StaticData,
                player.Dungeon.LastOpenTierNumber,
                band,
                PvpLocalConfig.DefaultPvpMineSectionCount
            ),
            MaxPlayers = Sides,
            Type = PvpArenaMatchType.RandomMatch,
            Arena = arena,
            TimeOutTime = now + SecondsPerDay,
            EndTime = now + PvpLocalConfig.DefaultPvpMineStartTime + PvpLocalConfig.DefaultPvpMineMatchTime,
            MatchTime = PvpLocalConfig.DefaultPvpMineMatchTime,
        };

        // On a first visit the nickname is chosen after this side was made.
        PlayerData.Name = player.Nickname;
        // EndPvpMatch accepts exactly two sides and takes the player, added first, as the first
        // one.
        match.AddPlayer(PlayerData);
        match.AddPlayer(OpponentData);
        return match;
    }

    private void EnableBot()
    {
        // A bot left from an earlier search would hear the same start event and report walls too.
        Get<PvpArenaBot>()?.DestroyNow();
        Attach(new PvpArenaBot(this, OpponentData));
    }

    private void EndMatch(PvpArenaMatchInfo match)
    {
        if (match.Status == PvpArenaMatchStatusType.End)
            return;
        // The result has to be worked out before the state changes: EndPvpMatch refuses a match
        // that is marked End, and Conclude needs the result.
        PvpHelper.EndPvpMatch(match, Game.StaticData);
        ChangeGameState(PvpArenaMatchStatusType.End);
    }

    private void Conclude(PvpArenaMatchInfo match)
    {
        // Without a result for the player nothing is granted, and the scene is loaded afresh.
        if (match.Result?.Result is not { } results || !results.TryGetValue(PlayerData.Id, out var result))
        {
            Log.Error("No result data for player");
            Leave(ReloadScene);
            return;
        }

        // Granted and saved here, so that leaving before the result sheet loses nothing.
        if (result == PvpArenaGameResoultType.Win && match.Type == PvpArenaMatchType.RandomMatch)
            Game.Player.Inventory.Add(
                new Item(PvpHelper.GetChestItemId(PlayerData.Chest), 1),
                IncomeSourceType.FromPvp
            );
        Game.Player.Save();

        WindowManager.Instance.Show<WindowPvpArenaPreResoult>().Initialize(result, ShowResultSheet);
        // In a draw no pair matches, and the default pair has a null key, so the winner is
        // published as empty text.
        var winner = results.FirstOrDefault(side => side.Value == PvpArenaGameResoultType.Win).Key ?? "";
        EventManager.Instance.Publish(new PvpArenaEndGameEvent(winner, result));

        // Runs when the first result window calls back. It uses the captured match and the
        // controller's own data, so it works even if Leave has removed the record by then.
        void ShowResultSheet()
        {
            WindowManager
                .Instance.Show<WindowPvpArenaResoult>()
                .Initialize(result, PlayerData, OpponentData, match.Type);
            DestroyMatchData();
        }
    }
}
