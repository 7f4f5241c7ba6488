namespace Vantorel.Content;

/// <summary>The arena's leagues, walls and bots.</summary>
public static class ArenaData
{
    private const int TopRating = 3000;

    // In the middle of a band. With the bots' times below, a careful player who keeps up settles in the upper leagues.
    private const int HitsPerWall = 32;

    private static readonly int[] Ratings = [0, 60, 150, 270, 420, 600, 800, 1050, 1300, 1600, 1900, 2250];

    // Tiers count from 1 here. A band's place in this list also picks its entry of wall health.
    private static readonly (int First, int Last)[] Bands =
    [
        (2, 3),
        (4, 5),
        (6, 8),
        (9, 12),
        (13, 16),
        (17, 20),
        (21, 25),
        (26, 30),
        (31, 35),
        (36, 40),
        (41, 45),
        (46, 50),
    ];

    public static void AddTo(StaticData data)
    {
        var leagues = Enumerable.Range(0, Ratings.Length).ToList();
        data.Leagues.AddRange(leagues.Select(League));
        data.PvpBots.AddRange(
            leagues.SelectMany(league => BotNames.Of(league).Select((name, i) => Bot(league, name, i)))
        );

        int[] wallHealth = [.. Bands.Select(band => Curve.Hits(HitsPerWall, (band.First + band.Last) / 2 - 1))];
        data.LeaguesSettings.AddRange(
            Bands.Select(band => new LeaguesSettings
            {
                TierMin = band.First,
                TierMax = band.Last,
                AverageWallHealth = wallHealth,
            })
        );
    }

    private static League League(int league) =>
        new()
        {
            Id = $"league_{league + 1}",
            Rating = Ratings[league],
            Coefficient = 1,
            WinCoefficient = Between(1.3f, 1, league),
            LooseCoefficient = Between(0.9f, 1, league),
        };

    // One name to a bot, since a bot plays under its first name only and all its names share a flag.
    private static PvpBot Bot(int league, string name, int index)
    {
        var secondsPerWall = (int)MathF.Round(Between(26, 8, league) * (0.85f + 0.075f * (index % 5)));
        return new PvpBot
        {
            Id = $"bot_{league + 1}_{index + 1}",
            Names = [Deepward.PvpLocalConfig.BotNamePrefix + name],
            League = league,
            BreakWallTimeMin = secondsPerWall - 2,
            BreakWallTimeMax = secondsPerWall + 3,
            MinRatingOffset = Ratings[league],
            MaxRatingOffset = league + 1 < Ratings.Length ? Ratings[league + 1] : TopRating,
            EmoStartChance = 30,
            EmoPassWallChance = 10,
            EmoEndChance = 50,
        };
    }

    private static float Between(float first, float last, int league) =>
        MathF.Round(float.Lerp(first, last, league / (Ratings.Length - 1f)), 2);
}
