namespace Vantorel.Playtest;

// The arena and the leaderboards.
public sealed partial class TestGame
{
    private const float LongestMatch = 200;

    public PvpArenaNetworkController Arena => Find<PvpArenaNetworkController>();

    /// <summary>In the lobby.</summary>
    public static TestGame InArena(Profile? profile = null, long seed = 1) =>
        InScene(ScenesNames.PvpArena, profile ?? Profiles.Middle, seed: seed);

    /// <summary>Answers the window that asks for a nickname.</summary>
    public void ChooseNickname(string nickname)
    {
        var window = Window<WindowNickname>();
        Type(nickname);
        Press(Key.Enter);
        Click("ui_ok", window);
    }

    /// <summary>From the lobby to the first frame of the count-down.</summary>
    public PvpArenaMatchInfo FindMatch()
    {
        Click("window_pvp_lobby_fight");
        Window<WindowPvpArenaPreStart>(timeout: 6);
        return PvpArenaNetworkController.GetMatchData() ?? throw Failure("The match has no record");
    }

    /// <summary>From the lobby to the moment the first wall can be struck.</summary>
    public PvpArenaMatchInfo StartMatch()
    {
        var match = FindMatch();
        WaitUntil(() => !IsOpen<WindowPvpArenaPreStart>());
        return match;
    }

    /// <summary>Plays one match from the lobby, and leaves the result sheet open.</summary>
    public PvpArenaGameResoultType PlayMatch(Miner miner)
    {
        var match = StartMatch();
        miner.PlayUntil(() => match.Result != null, LongestMatch, "the end of the match");
        Window<WindowPvpArenaResoult>(timeout: 5);
        return match.Result?.Result[Player.Id] ?? throw Failure("The match has no result");
    }

    /// <summary>Breaks the remaining walls without playing for them, and returns as the banner appears.</summary>
    public void SmashArenaWalls()
    {
        SkipTo<MineScenePvpWallSection>(wall => wall.Number == PvpLocalConfig.DefaultPvpMineSectionCount - 1);
        Smash();
        Window<WindowPvpArenaPreResoult>();
    }

    /// <summary>From the result sheet back to the lobby.</summary>
    public void NextFight()
    {
        Click("window_pvp_resoult_nextfight");
        WaitForLobby();
    }

    public void WaitForLobby() => WaitUntil(() => !SceneManager.Instance.IsLoading && IsOpen<WindowPvpArenaLobby>());
}

/// <summary>A standing in the arena to start from.</summary>
public static class ArenaProfiles
{
    public static Profile WithArenaRecord(
        this Profile profile,
        int rating,
        int wins = 0,
        int losses = 0,
        int chests = 0
    ) =>
        profile.With(player =>
            player.Pvp = new()
            {
                Rating = rating,
                Win = wins,
                Loose = losses,
                Games = wins + losses,
                Chests = chests,
            }
        );
}
