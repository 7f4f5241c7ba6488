/*
 * Checks when the random player calls a stopped clock a freeze: after five seconds, and only if
 * nothing present accounts for it.
 */
namespace Vantorel.Tests;

/// <summary>The random player's word that the game froze is worth having only if a pause on purpose never earns it.</summary>
public sealed class MonkeyTests
{
    private const string Frozen = "Paused by nothing";

    [Fact]
    public void TimeStoppedForNothingFailsFiveSecondsAfterTheFirstCheckThatSawIt()
    {
        using var game = TestGame.Blank();
        var monkey = new Monkey(game, seed: 1);
        monkey.Check();
        // Must not count towards the limit: 3 + 4.9 seconds would already fail the second check
        // after the stop, while 4.9 + 0.2 fails only the last.
        game.Wait(3);

        Time.Scale = 0;
        monkey.Check();
        game.Wait(4.9f);
        monkey.Check();
        game.Wait(0.2f);

        Assert.Contains(Frozen, Assert.Throws<PlaytestException>(monkey.Check).Message);
    }

    [Fact]
    public void TimeHeldByWhatIsThereNeverFailsButAHoldWhoseHolderIsGoneDoes()
    {
        using var game = TestGame.Blank();
        var monkey = new Monkey(game, seed: 1);
        var holder = game.Add(new Node());
        TimeManager.Instance.Hold(holder);
        WindowManager.Instance.Show<WindowSettings>(withPause: true).Close();
        monkey.Check();
        game.Wait(10);
        monkey.Check();

        // Time stays at 0 without its holder, and the next check starts the five seconds.
        holder.Destroy();
        game.Step();
        monkey.Check();
        game.Wait(5.1f);

        Assert.Equal(0, Time.Scale);
        Assert.Contains(Frozen, Assert.Throws<PlaytestException>(monkey.Check).Message);
    }
}
