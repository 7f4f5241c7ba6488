/*
 * Checks the test driver itself: that it turns logged errors, missing expected errors and covered
 * click targets into a PlaytestException, and that its shortcuts for visiting and for preparing a
 * save do what they claim.
 */
namespace Vantorel.Tests;

/// <summary>Every other test trusts the driver to notice when something is wrong.</summary>
public sealed class DriverTests
{
    [Fact]
    public void AnErrorFromTheGameFailsTheStepUnlessItIsExpected()
    {
        using var game = TestGame.Blank();
        // Matched as part of the logged text, so the next step passes.
        game.ExpectError("foreseen");
        Game.Log.LogError("a foreseen thing");
        game.Step();

        EventManager.Instance.Subscribe<SecondsTickEvent>(_ => throw new InvalidOperationException("boom"));

        // The handler's exception arrives as a logged error under EventManager's name, not as
        // itself. The wait has to be long enough for a SecondsTickEvent.
        Assert.Contains("EventManager: boom", Assert.Throws<PlaytestException>(() => game.Wait(2)).Message);
    }

    [Fact]
    public void AnExpectedErrorThatNeverComesFails()
    {
        // Held without a using, because Dispose is the call that must throw.
        var game = TestGame.Empty();
        game.ExpectError("never");

        Assert.Throws<PlaytestException>(game.Dispose);
    }

    [Fact]
    public void AClickScrollsToItsTargetAndFailsWhenSomethingCoversIt()
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        var last = new Button().Sized(300, 100).With(new Label { Text = "Last" });
        last.Clicked += () => clicks++;
        // Thirty rows of 100 stand above the last button, in a view only 500 high, so it cannot be
        // clicked without scrolling.
        var rows = new Column().With([.. Enumerable.Range(0, 30).Select(_ => new Button().Sized(300, 100)), last]);
        game.Add(new Canvas().With(new ScrollView(Axis.Vertical, rows).Sized(300, 500)));

        game.Click("Last");
        Assert.Equal(1, clicks);

        game.Add(new Canvas(SortingLayer.Windows) { Name = "Cover" }.Blocking());
        Assert.Contains("Cover", Assert.Throws<PlaytestException>(() => game.Click(last)).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AVisitPutsAsideAChickenThatStandsInTheWay()
    {
        using var game = TestGame.InVillage(Profiles.Late.WithGrownAutoMiner());
        var (chicken, autoMiner) = (game.Village.World.Chicken, game.Village.World.AutoMiner);
        game.LookAt(autoMiner);
        // Routines and tweens would move the chicken away again before the visit.
        chicken.StopAllRoutines();
        chicken.KillTweens();
        // Shifting by the gap between the two centres works wherever either node has its origin.
        chicken.Position += autoMiner.CanvasCenter - chicken.CanvasCenter;
        game.Step();
        // Proves that the chicken really takes the pointer there; otherwise the visit would show
        // nothing.
        Assert.IsType<VillageSceneChicken>(Pointer.TargetAt(autoMiner.ScreenCenter));

        game.Visit(autoMiner);

        Assert.NotNull(game.WindowInTheWay);
    }

    [Fact]
    public void APreparedProfileIsARealSave()
    {
        using var game = TestGame.InVillage(Profiles.Late.With("stone_ore", 123));

        // What is read below has been through a save and a load.
        game.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal(ScenesNames.Village, game.Scene);
        Assert.Equal(123, game.Player.Inventory.GetExistAmount("stone_ore"));
        Assert.True(game.Player.Dungeon.LastOpenedTier.IsLast);
        Assert.Equal(50, game.Player.Blacksmith.SelectedPickaxe.StaticPickaxe.RequiredTierNumber);
    }
}
