/*
 * Feeds hand-made tier records to Pace.Breaches and compares the messages it returns, with no game
 * running.
 */
namespace Vantorel.Tests;

/// <summary>The scripted player's pace is only worth measuring if a bad one fails the run.</summary>
public sealed class PaceTests
{
    [Fact]
    public void AFairGameBreaksNoRuleAndTheTutorialIsNotTimed()
    {
        // Ten and 45 minutes, one wait and a single boss win lie exactly on the limits, which
        // still pass. The 3 minutes pass only because the tutorial is exempt.
        List<TierRecord> game =
        [
            Tier(1, minutes: 3, tutorial: true),
            Tier(2, minutes: 10),
            Tier(3, minutes: 45, waits: 1, bossWins: 1),
            Tier(1, minutes: 12, prestige: 1),
        ];

        Assert.Empty(Pace.Breaches(game, isWholeGame: true));
    }

    [Theory]
    [InlineData(9.9, 0, 1, "tiers under 10 min: 2 (9.9)")]
    [InlineData(45.1, 0, 1, "tiers over 45 min: 2 (45.1)")]
    [InlineData(20, 2, 1, "tiers with more than 1 wait: 2 (2)")]
    [InlineData(20, 0, 0, "no boss ever won")]
    public void EachRuleIsNamedWithTheTiersThatBreakIt(double minutes, int waits, int bossWins, string breach)
    {
        // Tier 3 breaks no limit of its own, so only tier 2 may be named.
        List<TierRecord> game = [Tier(2, minutes, waits, bossWins), Tier(3, minutes: 20)];

        Assert.Equal([breach], Pace.Breaches(game, isWholeGame: true));
    }

    [Fact]
    public void BossesNeedToWinOnlyOverAWholeGame()
    {
        List<TierRecord> journey = [Tier(50, minutes: 11), Tier(1, minutes: 8, prestige: 1)];

        // The star marks a tier played after a prestige. No boss won here either, but that rule is
        // skipped for part of a game.
        Assert.Equal(["tiers under 10 min: 1* (8.0)"], Pace.Breaches(journey, isWholeGame: false));
    }

    /// <summary>
    /// A boss win is a death of the player, so it fills both death counts.
    /// </summary>
    private static TierRecord Tier(
        int number,
        double minutes,
        int waits = 0,
        int bossWins = 0,
        int prestige = 0,
        bool tutorial = false
    ) =>
        new(prestige, number)
        {
            Played = TimeSpan.FromMinutes(minutes),
            Waits = waits,
            Deaths = bossWins,
            DeathsToBoss = bossWins,
            IsTutorial = tutorial,
        };
}
