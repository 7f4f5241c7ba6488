/*
 * Measures how fair the arena is by playing whole matches with an automatic miner at four stages
 * of progress. The rating moves from match to match, so early results are left out. The share of
 * wins in the rest must stay within a band.
 */
using Xunit.Abstractions;

namespace Vantorel.Tests;

public sealed class ArenaBalanceTests(ITestOutputHelper output)
{
    private const int SettlingMatches = 12;
    private const int CountedMatches = 40;

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(2, 2200)]
    [InlineData(11, 2250)]
    [InlineData(30, 1500)]
    [InlineData(49, 2450)]
    public void APlayerWhoKeepsUpWinsAboutHalfOfTheMatchesAtTheirRating(int tier, int rating)
    {
        using var game = TestGame.InArena(Profiles.Reached(tier).WithArenaRecord(rating));
        var miner = new Miner(game);
        var wins = 0;
        // Negative numbers are the 12 settling matches. They are played in full but not counted,
        // and 16 to 28 wins out of the next 40 pass.
        for (var match = -SettlingMatches; match < CountedMatches; match++)
        {
            var start = Time.Elapsed;
            if (game.PlayMatch(miner) == PvpArenaGameResoultType.Win && match >= 0)
                wins++;
            output.WriteLine(
                $"{game.Arena.PlayerData.Walls}:{game.Arena.OpponentData.Walls} in {Time.Elapsed - start:F0} s, rating {game.Player.Pvp.Rating}"
            );
            game.NextFight();
        }

        output.WriteLine($"Won {wins} of {CountedMatches}");
        Assert.InRange((float)wins / CountedMatches, 0.4f, 0.7f);
    }
}
