/*
 * Plays the auto miner's scene through its buttons, from digging and collecting to upgrades and
 * layout. A test starts from a profile that sets the machine's level and the items in its store,
 * acts through the driver, then reads the scene's widgets, the rig's current clip or the player's
 * inventory. Tiers count from 0 here, and the machine starts out working on tier 0 unless a test
 * moves it. Some tests close and relaunch the game, so that what they read has come from the save.
 */
namespace Vantorel.Tests;

public sealed class AutoMinerSceneTests
{
    /// <summary>
    /// Looked up at each use, so it comes from the static data loaded at that moment.
    /// </summary>
    private static string Ore => Game.StaticData.Tiers[0].WallItem1Id;

    [Fact]
    public void ItDigsWhileTheGameIsClosedAndStartsAgainOnceEmptied()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.WithAutoMiner());
        game.RunAutoMiner(1);
        Assert.Equal("work", Clip(game));
        Assert.Equal(1, Assert.Single(game.AutoMinerScene.Tiers, row => row.IsWorked).Tier.Number);

        // Far longer than the store needs to fill, so the machine must have stopped at its limit
        // and not gone on counting.
        game.Relaunch(after: TimeSpan.FromHours(5));
        game.OpenAutoMiner();
        game.Wait(12);
        Assert.True(game.Shows("auto_miner_full"));
        Assert.False(game.AutoMinerScene.StatusInfo.StartButton.Active);
        Assert.Equal("wait", Clip(game));

        game.CollectAutoMiner();
        var tier = Game.StaticData.Tiers[1];
        // The store holds 30 items, shared between the tier's two kinds; one may be missing from
        // the sum.
        Assert.InRange(Held(game, tier.WallItem1Id) + Held(game, tier.WallItem2Id), 29, 30);
        Assert.True(game.Shows("auto_miner_digging"));
        Assert.False(game.AutoMinerScene.CollectInfo.CollectButton.Interactable);
    }

    [Fact]
    public void OnlyAnotherOpenTierOffersTheStartButton()
    {
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner(0, 1));
        var (status, mountain) = (game.AutoMinerScene.StatusInfo, game.AutoMinerScene.Mountain);
        game.Wait(12);
        Assert.False(status.StartButton.Active);
        // Twelve seconds fill a tenth of the bar, so a full one takes about two minutes.
        Assert.Equal(0.1f, status.HarvestFillBar.Value, tolerance: 0.02f);

        game.Turn(mountain, 1);
        // The next tier is open but not being worked, so it offers a start and shows no progress.
        Assert.Equal((true, 0), (status.StartButton.Active, status.HarvestFillBar.Value));

        // Tier 2 is still locked for this profile and offers no start either.
        game.Turn(mountain, 1);
        Assert.False(status.StartButton.Active);
        Assert.True(game.Shows("auto_miner_locked"));
    }

    [Fact]
    public void ATierIsPickedByClickingItOnTheMountain()
    {
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner(0, 1));
        game.Click(game.AutoMinerScene.Tiers[1].Button);
        Assert.Equal((1, true), (game.AutoMinerScene.CurrentTier, game.AutoMinerScene.StatusInfo.StartButton.Active));
    }

    /// <summary>
    /// Nine items are one too few to double and ten are enough. 18 + 18 = 36 exceeds the store's
    /// 30, so each kind is cut to 18 * 30 / 36 = 15.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, 9)]
    [InlineData(10, 0, true, 10)]
    [InlineData(18, 18, true, 15)]
    public void TenItemsMayBeDoubledAndAnOverfullStoreIsCutToSize(int first, int second, bool canDouble, int taken)
    {
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner(0, first, second));
        // Closing the window without taking must hand over nothing and leave the haul in the store
        // for the second opening.
        game.ClickClose(game.OpenAutoMinerHaul());
        Assert.Equal(0, Held(game, Ore));

        var haul = game.OpenAutoMinerHaul();
        Assert.Equal(canDouble, haul.CrystalButton.IsActiveInTree);
        game.Click(haul.TakeButton);
        Assert.Equal(taken, Held(game, Ore));
    }

    [Theory]
    [InlineData("take", false)]
    [InlineData("close", false)]
    [InlineData("close", true)]
    [InlineData("quit", false)]
    public void ADoubledHaulIsHandedOverOnceHoweverTheWindowIsLeft(string exit, bool byVideo)
    {
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner(0, 12).With(CurrencyType.Crystals, 100));
        var haul = game.OpenAutoMinerHaul();
        game.Click(byVideo ? haul.AdButton : haul.CrystalButton);
        // The button's disappearance tells that the doubling went through; the video needs time to
        // play.
        game.WaitUntil(() => !haul.AdButton.IsActiveInTree, timeout: 15);

        if (exit == "take")
            game.Click(haul.TakeButton);
        else if (exit == "close")
            game.ClickClose(haul);
        // In the quit case the window is still open here. Launching again makes the assertions
        // read the save, where a haul that was lost or handed over twice would show.
        game.Close();
        game.LaunchBlank();

        var price = byVideo ? 0 : Game.StaticData.Configs.Pvp.ChestDoubleBonusCrystalsCost;
        // 12 doubled is 24, and the store must be empty so that the items cannot be collected
        // again.
        Assert.Equal((24, 0), (Held(game, Ore), game.Player.AutoMiner.Capacity));
        Assert.Equal(100 - price, game.Player.Wallet.GetExistAmount(CurrencyType.Crystals));
    }

    [Fact]
    public void UpgradesArePaidForAndTheFifthBringsANewModel()
    {
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner(4).With(CurrencyType.Gold, 1_000_000));
        var status = game.AutoMinerScene.StatusInfo;
        // A model has five levels. Level 4 is the fifth of the first model: 4 % 5 + 1 = 5 in the
        // text and 4 / 5 = 0.8 on the bar. Level 5 starts the next model at 1/5 and 0.
        Assert.Equal(("5/5", 0.8f), (status.LevelBar.Label.Text, status.LevelBar.Value));

        game.UpgradeAutoMinerSpeed();
        Assert.Equal(("1/5", 0), (status.LevelBar.Label.Text, status.LevelBar.Value));
        Assert.EndsWith("autoMiner1", game.Find<Rig>().Name);

        // The materials are missing, so the click must change nothing. Once they are added, the
        // same click raises the store to 50.
        game.UpgradeAutoMinerCapacity();
        Assert.Equal((0, true), (game.Player.AutoMiner.CapacityLevel.Number, status.Capacity.Button.LooksDisabled));
        game.Player.Inventory.Add(game.Player.AutoMiner.CapacityLevel.UpgradeCost!, IncomeSourceType.FromPvp);
        Assert.False(status.Capacity.Button.LooksDisabled);
        game.UpgradeAutoMinerCapacity();
        Assert.StartsWith("0/50", game.AutoMinerScene.CollectInfo.CapacityBar.Label.Text);
    }

    [Fact]
    public void TheLastModelTakesOffWhenEmptiedAndDoesNotLandOnAMove()
    {
        // Level 19 is the last, hence no speed button. With 30 items the store is full, and this
        // model then rests where the first one waits.
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner(19, 30));
        Assert.False(game.AutoMinerScene.StatusInfo.Speed.Button.Active);
        Assert.Equal("rest", Clip(game));

        game.CollectAutoMiner();
        Assert.Equal("take_off", Clip(game));

        // Sent to another tier while still taking off, the machine must end up working there.
        game.RunAutoMiner(1);
        game.Wait(5);
        Assert.Equal("work", Clip(game));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void ATallerScreenCentresTheStoreInsteadOfStretchingIt(int width, int height)
    {
        // The layout before the resize is the measure for the one after it.
        using var game = AtTheMachine(Profiles.AfterTutorial.WithAutoMiner());
        var drawn = Place(game);

        game.Resize(width, height);
        game.Step();

        // Its height, and the difference between the room above it and below the panels under it.
        Assert.Equal(drawn, Place(game), (a, b) =>
            MathF.Abs(a.Height - b.Height) < 1 && MathF.Abs(a.Tilt - b.Tilt) < 1
        );
    }

    /// <summary>
    /// If a taller screen adds 200, centring puts 100 above and 100 below, and the difference stays
    /// the same. Stretching would change the height, and moving to one side the tilt.
    /// </summary>
    private static (float Height, float Tilt) Place(TestGame game)
    {
        var (store, below) = (game.AutoMinerScene.CollectInfo.CanvasRect, game.AutoMinerScene.StatusInfo.CanvasRect.Y);
        return (store.Height, Canvas.ScreenSize.Y - store.Top - below);
    }

    private static TestGame AtTheMachine(Profile profile) => TestGame.InScene(ScenesNames.AutoMiner, profile);

    /// <summary>
    /// Null when the scene has no rig, which then fails the comparison instead of throwing.
    /// </summary>
    private static string? Clip(TestGame game) => game.AutoMinerScene.Find<Rig>()?.Animator.Current;

    private static int Held(TestGame game, string id) => game.Player.Inventory.GetExistAmount(id);
}
