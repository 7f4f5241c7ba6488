namespace Vantorel.Content;

/// <summary>The arena's leagues, walls and bots.</summary>
public static class ArenaData
{
    private const int TopRating = 3000;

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
        data.PvpBots.AddRange(leagues.Select(Bot));

        int[] wallHealth = [.. Bands.Select(band => Curve.Round(12.0 * Curve.PickaxeDamage(band.First - 1)))];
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

    private static PvpBot Bot(int league)
    {
        var secondsPerWall = (int)Between(26, 12, league);
        return new PvpBot
        {
            Id = $"bot_{league + 1}",
            // TODO: ten invented names for each league.
            Names = [$"#KWQXZ#Digger{league + 1}"],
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
