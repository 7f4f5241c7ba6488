/*
 * Holds the rules that turn ratings into leagues, tiers into wall health and a finished match into
 * new ratings. EndPvpMatch is the centre: it finds the winner, stores a result for each side and,
 * for a random match, runs CalculateEloRating and then SetPlayerPvpResults for both. The ratings
 * are first changed on the sides of the match; the player's is then copied into the saved record.
 * The look-ups take their figures from the static data, whose lists must be in order.
 */
namespace Vantorel.Deepward;

// Leagues, walls and the end of a match.
public static partial class PvpHelper
{
    private const int LowestBandTier = 2;
    /// <summary>
    /// No settled rating falls below this.
    /// </summary>
    private const int LowestRating = 11;
    private const int EloStake = 32;
    private const float EloSpread = 400;

    /// <summary>The league's place in the list, from 0.</summary>
    public static int GetLeagueByRating(int rating) => GetLeagueNumberByRating(Game.StaticData, rating);

    public static League GetLeagueByRating(StaticData data, int rating) =>
        data.Leagues[GetLeagueNumberByRating(data, rating)];

    /// <summary>
    /// Needs the leagues sorted by rising rating. With thresholds of 0, 100 and 300, a rating of
    /// 250 gives 1. A rating below all of them finds -1, which is raised to 0.
    /// </summary>
    public static int GetLeagueNumberByRating(StaticData data, int rating) =>
        Math.Max(0, data.Leagues.FindLastIndex(league => league.Rating <= rating));

    /// <summary>The text key of a league's name.</summary>
    public static string GetLeagueKey(int league) => $"league_{league + 1}";

    public static string GetArenaKey(int league) => $"leagueArena_{league + 1}";

    public static string GetResultKey(PvpArenaGameResoultType result) => $"pvp_game_resoult_{result}";

    /// <summary>
    /// Whatever is neither simple nor royal gets the winner's chest.
    /// </summary>
    public static string GetChestItemId(PvpChestType type) =>
        type switch
        {
            PvpChestType.Simple => PvpLocalConfig.PvpSimpleChestItemId,
            PvpChestType.Royal => PvpLocalConfig.PvpRoyalChestItemId,
            _ => PvpLocalConfig.PvpWinnerChestItemId,
        };

    /// <summary>A name as it is shown: bots pass for people.</summary>
    public static string WithoutBotMark(string name) => name.Replace(PvpLocalConfig.BotNamePrefix, "");

    /// <summary>The band of tiers that a tier (from 0) lies in.</summary>
    public static LeaguesSettings GetSuiteSettings(StaticData data, int lastOpenTier)
    {
        // The tier counts from 0 but the bands count from 1, and the lowest tier looked up is 2: 0
        // becomes 2, and 4 becomes 5. A tier outside every band uses the last band, so the list
        // must not be empty.
        var tier = Math.Max(lastOpenTier + 1, LowestBandTier);
        return data.LeaguesSettings.Find(band => band.TierMin <= tier && tier <= band.TierMax)
            ?? data.LeaguesSettings[^1];
    }

    public static int GetSuiteSettingsNumber() =>
        Game.StaticData.LeaguesSettings.IndexOf(
            GetSuiteSettings(Game.StaticData, Game.Player.Dungeon.LastOpenTierNumber)
        );

    /// <summary>
    /// CreatePvpArena passes the index of the band as leagueNumber, and it picks both the average
    /// health and the coefficient. Fractions are dropped: 1.5 × 201 × 0.5 is 150.75, thus 150.
    /// There are fewer walls than count if the static data lists fewer.
    /// </summary>
    public static List<int> GetWallsHealths(StaticData data, int lastOpenTier, int leagueNumber, int count)
    {
        var average = GetSuiteSettings(data, lastOpenTier).AverageWallHealth[leagueNumber];
        var factor = data.Leagues[leagueNumber].Coefficient;
        return [.. data.MineWalls.Take(count).Select(wall => (int)(wall.HealthCoefficient * average * factor))];
    }

    /// <summary>Decides the match and settles the ratings; false when it is over already or lacks a side.</summary>
    public static bool EndPvpMatch(PvpArenaMatchInfo arena, StaticData data)
    {
        if (arena.Status == PvpArenaMatchStatusType.End || arena.Players is not [var first, var second])
            return false;

        // The player's side was filled in when the controller was made, so the rating is taken
        // afresh before anything is worked out from it.
        foreach (var side in arena.Players.Where(side => !side.IsBot))
            side.Rating = Game.Player.Pvp.Rating;

        var winner = FindWinner(first, second);
        // Results are keyed by id, so the two sides must have different ids; equal ones would make
        // ToDictionary throw.
        arena.Result = new(arena.Players.ToDictionary(side => side.Id, ResultOf));
        if (arena.Type == PvpArenaMatchType.RandomMatch)
        {
            // This writes the new ratings onto both sides, and the two calls after it read them,
            // so it has to come first.
            CalculateEloRating(first, second, ResultOf(first), data);
            SetPlayerPvpResults(data, first, ResultOf(first));
            SetPlayerPvpResults(data, second, ResultOf(second));
        }
        return true;

        PvpArenaGameResoultType ResultOf(PvpArenaUserInfo side) =>
            winner == null ? PvpArenaGameResoultType.Draw
            : winner.Id == side.Id ? PvpArenaGameResoultType.Win
            : PvpArenaGameResoultType.Loose;
    }

    /// <param name="result">The first side's.</param>
    public static void CalculateEloRating(
        PvpArenaUserInfo first,
        PvpArenaUserInfo second,
        PvpArenaGameResoultType result,
        StaticData data
    )
    {
        var score = result switch
        {
            PvpArenaGameResoultType.Win => 1,
            PvpArenaGameResoultType.Loose => 0,
            _ => 0.5f,
        };
        // Worked out once, before either rating moves. Equal ratings expect 0.5, so a win is worth
        // 16 points. A favourite who is 400 ahead expects about 0.91 and gains 2.9, cut to 2.
        var change = (int)((score - ExpectationToWin(first.Rating, second.Rating)) * EloStake);
        Settle(first, change, hasLost: result == PvpArenaGameResoultType.Loose);
        Settle(second, -change, hasLost: result == PvpArenaGameResoultType.Win);

        void Settle(PvpArenaUserInfo side, int points, bool hasLost)
        {
            // Each side is scaled by its own league as it stood before the change, and a draw uses
            // the win coefficient. A loss of 16 with a coefficient of 1.5 takes 24, so a rating of
            // 30 would drop to 6 and is held at 11.
            var league = GetLeagueByRating(data, side.Rating);
            var factor = hasLost ? league.LooseCoefficient : league.WinCoefficient;
            side.Rating = Math.Max(LowestRating, side.Rating + (int)MathF.Round(factor * points));
        }
    }

    /// <summary>
    /// The result lies between 0 and 1: 0.5 for equal ratings, and about 0.91 for a first player
    /// who is 400 ahead.
    /// </summary>
    public static float ExpectationToWin(float playerOneRating, float playerTwoRating) =>
        (float)(1 / (Math.Pow(10, (playerTwoRating - playerOneRating) / EloSpread) + 1));

    /// <summary>
    /// Leaving outweighs walls: a side that left loses even when it is ahead. Otherwise more walls
    /// win, and equal walls are a draw whatever the damage.
    /// </summary>
    private static PvpArenaUserInfo? FindWinner(PvpArenaUserInfo first, PvpArenaUserInfo second) =>
        second.Leaved ? first
        : first.Leaved ? second
        : first.Walls == second.Walls ? null
        : first.Walls > second.Walls ? first
        : second;

    private static void SetPlayerPvpResults(StaticData data, PvpArenaUserInfo user, PvpArenaGameResoultType result)
    {
        if (user.IsBot)
        {
            // A bot whose new rating falls outside its own range gets a random one within it; the
            // player's record is not touched.
            if (data.PvpBots.Find(bot => bot.Id == user.Id) is { } bot && !bot.Fights(user.Rating))
                user.Rating = PvpBotHelper.GetRandomRating(bot);
            return;
        }

        var record = Game.Player.Pvp;
        record.Games++;
        record.SetRating(user.Rating);
        if (result == PvpArenaGameResoultType.Loose)
            record.Loose++;
        else if (result == PvpArenaGameResoultType.Win)
        {
            record.Win++;
            // A win adds one chest step, up to the number required and no further. A draw raises
            // only the count of games.
            record.SetChests(Math.Min(record.Chests + 1, PvpLocalConfig.PvpWinChestRequire));
        }
        Game.Controllers.RatingsController.UpdateSelf();
    }
}
