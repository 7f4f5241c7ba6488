/*
 * Holds the arena record as live values and derives the league from the rating each time it is
 * asked for. The constructor copies the saved values first and then subscribes to invitations,
 * which open a window. The setters change memory only; saving is left to the caller.
 */
namespace Core;

/// <summary>The player's standing in the arena.</summary>
public sealed class Pvp
{
    public const int MatchArenaTime = 180;
    public const int MatchArenaStartTime = 3;
    public const int MatchArenaWalls = 8;
    public const int WinsPerChest = 5;

    /// <summary>The flags that bots play under; repeated codes come up more often.</summary>
    public static readonly IReadOnlyList<string> CountryCodes =
        "ZA SA US BY BJ ES CN HK DK BE EN EE FU FI FR DE JR IL IS ID IT JP KR LV LT NO PL PT RO RU SP SK SI ES SE TH TR UA VN CN CN US HU".Split(
            ' '
        );

    public Pvp(Saved.Pvp data)
    {
        Take(data);
        EventManager.Instance.Subscribe<PvpArenaGetInvitedEvent>(OnGetInvite);
    }

    public int Rating { get; private set; }

    /// <summary>Wins counted towards the winner's chest.</summary>
    public int Chests { get; private set; }

    public int Win { get; set; }
    public int Loose { get; set; }
    public int Games { get; set; }
    public bool InviteDisable { get; set; }
    public List<LastTimePlayed> LastTimePlayed { get; set; } = [];

    /// <summary>
    /// Takes the last league whose threshold is reached, so the list must run from low to high.
    /// With thresholds 0, 100 and 200, a rating of 150 gives index 1; when none is reached, -1
    /// becomes 0.
    /// </summary>
    public int CurrentLeagueLvl =>
        Math.Max(0, Game.StaticData.Leagues.FindLastIndex(league => league.Rating <= Rating));
    public League CurrentLeague => Game.StaticData.Leagues[CurrentLeagueLvl];

    public void SetRating(int rating) => Rating = rating;

    /// <summary>
    /// A value out of range starts the count again instead of being clamped: 5 is kept, 6 becomes
    /// 0.
    /// </summary>
    public void SetChests(int value) => Chests = value is >= 0 and <= WinsPerChest ? value : 0;

    public void SetInviteState(bool disabled) => InviteDisable = disabled;

    private static void OnGetInvite(PvpArenaGetInvitedEvent e) =>
        WindowManager.Instance.Show<WindowPvpArenaGetInvitation>().Initialize(e.UserInfo);

    private void Take(Saved.Pvp data)
    {
        Rating = data.Rating;
        Chests = data.Chests;
        Win = data.Win;
        Loose = data.Loose;
        Games = data.Games;
        InviteDisable = data.InviteDisable;
        // A missing list gives an empty one and null entries are dropped.
        LastTimePlayed = [.. data.LastTimePlayed.Present().Select(opponent => new LastTimePlayed(opponent.PlayerName))];
    }
}
