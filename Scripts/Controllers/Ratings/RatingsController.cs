/*
 * Keeps three boards in one saved document, with the player's rows among rows of bots whose scores
 * are random. The constructor loads and prunes the document, adds the bots that are missing, then
 * refreshes and saves. Refresh copies the player's profile into the boards first and sorts them
 * after, so they are in order when the Get methods cut their rows. Bots get new scores once
 * NextUpdate has passed, twelve hours after the last roll. Game.Player and Game.StaticData must be
 * ready before the constructor runs.
 */
namespace Vantorel.Deepward;

/// <summary>The three leaderboards, kept on this machine: the player among a crowd of bots.</summary>
public sealed partial class RatingsController
{
    public const string FileName = "ratings";

    private const int Day = 86400;
    private const int UpdatePeriod = Day / 2;
    private const int BotLifetime = 20 * Day;
    private const int NewcomerAge = 30 * Day;
    private const int OldestBot = 360 * Day;
    private const int RowsShown = 100;

    private readonly IStorageService _storageService = Storage.OnDisk();
    private readonly RatingInfo _data;

    /// <summary>
    /// The order matters: null and expired entries go before LoadBots, which reads every mine row
    /// and puts back each bot name that is missing. Refresh then sorts the result.
    /// </summary>
    public RatingsController()
    {
        _data = GetData();
        RemoveOldUsers();
        LoadBots();
        Refresh();
        Save();
    }

    private static string PlayerId => Game.Player.Id;
    private static long Now => TimeManager.Instance.NowUnixSeconds;

    public void Save() => _storageService.Save(FileName, _data);

    /// <summary>Removes the file only; the next save writes the boards again.</summary>
    public void Clear() => _storageService.Remove(FileName);

    public void Refresh()
    {
        UpdateSelf();
        Calculate();
    }

    /// <summary>Brings the player's rows up to date. Without a nickname the player is not on the boards.</summary>
    public void UpdateSelf()
    {
        var profile = Game.Player;
        if (profile.Nickname.Length == 0)
            return;

        var identity = FindOrAdd(
            _data.Players,
            other => other.Id == PlayerId,
            () =>
                new()
                {
                    Id = PlayerId,
                    Location = profile.Location,
                    CreationDate = profile.CreationDate,
                }
        );
        // The name is rewritten in the identity and in the rows alike, because Owns matches both
        // id and name; a row left with an old name would be pruned at the next load.
        identity.Name = profile.Nickname;

        var arena = FindOrAdd(_data.PvpTop, IsOwn, () => new() { UserId = PlayerId });
        arena.UserNick = profile.Nickname;
        arena.Rating = profile.Pvp.Rating;
        arena.League = profile.Pvp.CurrentLeagueLvl;
        arena.Prestige = profile.Prestige;

        CalculateMineRating(FindOrAdd(_data.MineTop, IsOwn, () => new() { UserId = PlayerId }));
        CalculateMineRating(FindOrAdd(_data.NewBieTop, IsOwn, () => new() { UserId = PlayerId }));
    }

    public List<PlayerMineRating> GetMineRating() => RowsToShow(_data.MineTop);

    public List<PlayerPvpRating> GetPvpRating() => RowsToShow(_data.PvpTop);

    public List<PlayerMineRating> GetNewbieMineRating() => RowsToShow(_data.NewBieTop);

    public Player? GetPlayer(string userId) => _data.Players.Find(identity => identity.Id == userId);

    public PlayerMineRating? GetPlayerMineRating(Player identity) => _data.MineTop.Find(identity.Owns);

    public PlayerPvpRating? GetPlayerPvpRating(Player identity) => _data.PvpTop.Find(identity.Owns);

    private static bool IsOwn(IRatingRow row) => row.UserId == PlayerId;

    /// <summary>
    /// Returns the stored object itself, so the caller's changes land in the list. A null from Find
    /// means no match, so this suits reference types.
    /// </summary>
    private static T FindOrAdd<T>(List<T> list, Predicate<T> match, Func<T> create)
    {
        if (list.Find(match) is { } found)
            return found;
        list.Add(create());
        return list[^1];
    }

    /// <summary>
    /// The board must already be sorted. The player's row is kept however low it stands: at place
    /// 250 it comes as the 101st entry.
    /// </summary>
    private static List<T> RowsToShow<T>(List<T> board)
        where T : IRatingRow => [.. board.Where((row, place) => place < RowsShown || IsOwn(row))];

    private static void CalculateMineRating(PlayerMineRating row)
    {
        var profile = Game.Player;
        var tier = profile.Dungeon.LastOpenedTier;
        var completed = profile.Dungeon.Tiers.SelectMany(each => each.Mines).Where(mine => mine.IsComplete).ToList();
        row.UserNick = profile.Nickname;
        row.Prestige = profile.Prestige;
        row.Tier = tier.Number + 1;
        row.Mine = (tier.Mines.LastOrDefault(mine => mine.IsComplete)?.Number ?? 0) + 1;
        row.Rating = completed.Sum(mine => mine.Rating);
        row.HardCoreRating = completed.Sum(mine => mine.HardcoreRating);
    }

    private static void RollScores(PvpBot bot, PlayerPvpRating? arena, PlayerMineRating? mines)
    {
        arena?.Rating = PvpBotHelper.GetRandomRating(bot);
        arena?.League = PvpHelper.GetLeagueByRating(bot.MaxRatingOffset);
        if (mines is not null)
            RollMineScores(mines);
    }

    /// <summary>A place on the miners' board, and only as many stars and skulls as the mines behind it can give.</summary>
    private static void RollMineScores(PlayerMineRating row)
    {
        const int skullsDrawn = 5000;
        var skulls = Rng.Shared.Range(0, skullsDrawn);
        row.Mine = Rng.Shared.Range(1, 6);
        row.Tier = Rng.Shared.Range(1, 49);
        row.Prestige = Rng.Shared.Range(0, 6);
        var most = MostStars(row);
        // Scales a draw below 5000 to the range from 0 to most by integer division: with most at
        // 30, a draw of 4999 gives 4999 * 31 / 5000 = 30, and 2500 gives 15.
        row.HardCoreRating = skulls * (most + 1) / skullsDrawn;
        // The stars are only ever shown, so they are drawn from the decoration's numbers.
        row.Rating = Rng.Decor.Range(CompletedMines(row), most + 1);
    }

    /// <summary>
    /// The mines that lie behind a row's place: those of all earlier tiers and the earlier ones in
    /// its own. Tier 3, mine 2 gives 2 * MinesCount + 1; a tier or mine of 0 counts like 1.
    /// </summary>
    private static int CompletedMines(PlayerMineRating row) =>
        Math.Max(row.Tier - 1, 0) * Tier.MinesCount + Math.Max(row.Mine - 1, 0);

    private static int MostStars(PlayerMineRating row) => CompletedMines(row) * RatingHelper.MaxRating;

    private static bool IsPossible(PlayerMineRating row) =>
        row.Rating >= 0
        && row.Rating <= MostStars(row)
        && row.HardCoreRating >= 0
        && row.HardCoreRating <= MostStars(row);

    private RatingInfo GetData()
    {
        var data = _storageService.Load<RatingInfo>(FileName) ?? new();
        // Done before anything reads an identity's Id, which would throw on a null.
        data.Players.RemoveAll(identity => identity is null);
        return data;
    }

    private void RemoveOldUsers()
    {
        // The player's identity doesn't expire. A bot dropped after 20 days loses its rows below,
        // and LoadBots adds it anew with fresh scores if the static data still names it.
        _data.Players.RemoveAll(identity => identity.Id != PlayerId && identity.CreationDate + BotLifetime < Now);
        _data.NewBieTop = Pruned(_data.NewBieTop);
        _data.MineTop = Pruned(_data.MineTop);
        _data.PvpTop = Pruned(_data.PvpTop);

        List<T> Pruned<T>(List<T> board)
            where T : IRatingRow =>
            [
                .. board
                    .Where(row => row is not null && _data.Players.Exists(identity => identity.Owns(row)))
                    .DistinctBy(row => (row.UserId, row.UserNick)),
            ];
    }

    private void LoadBots()
    {
        // Older boards gave a bot its arena rating as stars, far more than its tier and mine allow.
        foreach (var row in _data.MineTop)
        {
            if (!IsOwn(row) && !IsPossible(row))
                RollMineScores(row);
        }

        foreach (var bot in Game.StaticData.PvpBots)
        foreach (var name in bot.Names)
        {
            // Compared by id and name, as one bot id has a separate entry for each of its names.
            if (!_data.Players.Exists(identity => identity.Id == bot.Id && identity.Name == name))
                AddBot(bot, name);
        }
    }

    private void AddBot(PvpBot bot, string name)
    {
        _data.Players.Add(
            new()
            {
                Id = bot.Id,
                Name = name,
                Location = Pvp.CountryCodes.RandomElement(),
                CreationDate = Now - Rng.Shared.Range(0, OldestBot),
                PickAxe = PvpBotHelper.GetRandomCommonPickaxe(Game.StaticData).Id,
            }
        );

        var arena = new PlayerPvpRating { UserId = bot.Id, UserNick = name };
        var mines = new PlayerMineRating { UserId = bot.Id, UserNick = name };
        RollScores(bot, arena, mines);
        _data.PvpTop.Add(arena);
        _data.MineTop.Add(mines);
    }

    private void Calculate()
    {
        // A new document has NextUpdate at 0, so its first call goes on to roll the scores.
        if (Now < _data.NextUpdate)
        {
            Sort();
            return;
        }

        Log.Info("Calculate Rating");
        _data.NextUpdate = Now + UpdatePeriod;
        foreach (var identity in _data.Players)
        {
            if (Game.StaticData.PvpBots.Find(bot => bot.Id == identity.Id) is { } bot)
                RollScores(bot, GetPlayerPvpRating(identity), GetPlayerMineRating(identity));
        }
        Sort();
        Log.Info("Calculate done");
        Save();
    }

    private void Sort()
    {
        _data.PvpTop = [.. _data.PvpTop.OrderByDescending(row => row.Rating)];
        // Compared field by field: prestige first, then tier, then mine, and last the score, where
        // a skull counts as two stars, so 10 stars and 5 skulls make 20. The 2L makes that sum a
        // long, which keeps it from overflowing.
        _data.MineTop =
        [
            .. _data.MineTop.OrderByDescending(row =>
                (row.Prestige, row.Tier, row.Mine, row.Rating + 2L * row.HardCoreRating)
            ),
        ];
        // Rebuilt from the sorted miners' board, so it needs no sort of its own and shares its row
        // objects. A bot counts as a newcomer for 30 days; an id without an identity compares as
        // false and is left out.
        _data.NewBieTop = _data.MineTop.FindAll(row =>
            IsOwn(row) || GetPlayer(row.UserId)?.CreationDate >= Now - NewcomerAge
        );
    }
}
