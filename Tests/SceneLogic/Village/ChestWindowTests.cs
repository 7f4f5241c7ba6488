/*
 * Checks that chests are picked, opened and paid out once, and that the god's prestige offer can
 * be taken or declined. The chest tests compare the player's goods before and after, with
 * ItemCount or the wallet. Two theories share Leave, which ends in a relaunch, so their assertions
 * read the player as he comes back after a restart. The prestige tests start from BeforeTheGod and
 * must hear each speech out before clicking its answer.
 */
namespace Vantorel.Tests;

public sealed class ChestWindowTests
{
    private static readonly Profile Rich = Profiles.AfterTutorial.With(CurrencyType.Crystals, 100);

    /// <summary>
    /// Take uses the window's own way of collecting and CloseWindow its cross. CloseGame does
    /// neither, so the restart comes with the window still open.
    /// </summary>
    public enum Leaving
    {
        Take,
        CloseWindow,
        CloseGame,
    }

    [Fact]
    public void AChestIsPickedWhileTheGameIsClosedAndThenOpened()
    {
        using var game = TestGame.InVillage(Rich);
        game.Player.Burglar.AddChest(ChestType.Simple, 0);
        game.Visit(game.Find<VillageScenePlaceForChest>());
        game.Click("window_chest_info_start");
        // Counted once the picking has begun, so a later rise can only come from the chest.
        var items = ItemCount(game);

        // Two hours pass while the game is closed, enough for the simple chest to be ready on the
        // next visit.
        game.Relaunch(after: TimeSpan.FromHours(2));
        game.Visit(game.Find<VillageScenePlaceForChest>());
        game.EmptyChest();

        Assert.Empty(game.Player.Burglar.Chests);
        Assert.True(ItemCount(game) > items);
        Assert.True(game.Player.Artefacts.Amount > 0);
    }

    [Theory]
    [InlineData(Leaving.Take)]
    [InlineData(Leaving.CloseWindow)]
    [InlineData(Leaving.CloseGame)]
    public void AChestForcedOpenGivesItsItemsOnceHoweverThePlayerLeaves(Leaving leaving)
    {
        using var game = TestGame.InVillage(Rich);
        // Recording has to start before the confirming click, or the opening itself would be
        // missed.
        var opened = game.Record<OpenChestEvent>();
        var items = ItemCount(game);
        game.Player.Burglar.AddChest(ChestType.Royal, 0);
        game.Player.Burglar.Chests[0].StartBreaking();
        game.Visit(game.Find<VillageScenePlaceForChest>());
        game.Click("window_chest_open_now");
        game.Click("window_currency_spend_confirm_ok_chest", game.Window<WindowCurrencySpendConfirm>());

        Leave(game, leaving, game.Window<WindowOpenChest>(), game.EmptyChest);

        Assert.Single(opened);
        Assert.True(ItemCount(game) > items);
    }

    [Theory]
    [InlineData(Leaving.Take)]
    [InlineData(Leaving.CloseWindow)]
    [InlineData(Leaving.CloseGame)]
    public void ADoubledArenaChestIsGrantedOnceHoweverThePlayerLeaves(Leaving leaving)
    {
        // Two chests are held so that the count at the end tells one spent from both spent: 2 - 1
        // = 1.
        using var game = TestGame.InVillage(Rich.With("pvp_chest_royal", 2));
        var gold = game.Player.Wallet.GetExistAmount(CurrencyType.Gold);
        var window = WindowManager.Instance.Show<WindowOpenPvpChest>();
        window.Initialize(PvpChestType.Royal, 1, isInventoryChest: true, onClose: null);
        game.Click(window.OpenButton);
        // Read before the doubling, because the expected sum is twice this figure: a shown 500
        // must add 1000. The first drop has to be the gold, and its text bare digits, since
        // long.Parse takes no thousands separators.
        var shownGold = long.Parse(window.Contents.Drops.First().Amount.PlainText);
        game.Click(window.DoubleByCrystalsButton);

        Leave(game, leaving, window, () => game.Click(window.TakeButton));

        Assert.Equal(gold + 2 * shownGold, game.Player.Wallet.GetExistAmount(CurrencyType.Gold));
        Assert.Equal(1, game.Player.Inventory.GetExistAmount("pvp_chest_royal"));
    }

    [Fact]
    public void AVideoThatEndsLateDoesNotOpenAnEnchantedChestAgain()
    {
        using var game = TestGame.InVillage(Rich);
        var window = WindowManager.Instance.Show<WindowOpenEnchantedChest>();
        window.Initialize(EnchantedChestType.Amber, 1, null);
        game.Click(window.AdButton);
        // The video is already running when the crystals open the chest, so its end arrives at a
        // window that has been opened.
        window.OpenByCrystals();
        // Taken after the crystals have opened the chest. Anything the late video granted would
        // make the second reading differ.
        var held = Held();

        game.Wait(7);

        Assert.True(window.IsOpened);
        Assert.Equal(held, Held());

        (long, long) Held() => (game.Player.Wallet.GetExistAmount(CurrencyType.Gold), game.Player.Artefacts.Amount);
    }

    [Fact]
    public void AMineChestStaysWhenTheBurglarIsFull()
    {
        using var game = TestGame.InVillage();
        // All the places are filled with simple chests, so a royal one among them could only be
        // the one sent from the mine.
        for (var i = 0; i < Burglar.Places; i++)
            game.Player.Burglar.AddChest(ChestType.Simple, 0);
        WindowManager.Instance.Show<WindowMineChest>().Initialize(0, ChestType.Royal, null);

        game.Click("window_mine_chest_send");

        // The window stays open, so the chest is not lost when there is no room for it.
        Assert.True(game.IsOpen<WindowMineChest>());
        Assert.DoesNotContain(game.Player.Burglar.Chests, chest => chest.Type == ChestType.Royal);
    }

    [Fact]
    public void PrestigeKeepsTheGodsPickaxeAndClosesTheMountain()
    {
        using var game = TestGame.BeforeTheGod(Profiles.Late);

        game.TakePrestige();
        game.PlayFromTitle();

        Assert.Equal(1, game.Player.Prestige);
        Assert.Equal(0, game.Player.Dungeon.LastOpenedTier.Number);
        // The list may also hold pickaxes not yet created, so the match asks for IsCreated as well
        // as the type.
        Assert.Single(game.Player.Blacksmith.Pickaxes, pickaxe =>
            pickaxe is { IsCreated: true, StaticPickaxe.Type: PickaxeType.God }
        );
    }

    [Fact]
    public void DecliningPrestigeLeadsToTheMapAndChangesNothing()
    {
        using var game = TestGame.BeforeTheGod(Profiles.Late);
        game.ListenToGod("window_prestige_thanks");
        game.Click("window_prestige_thanks");
        game.ListenToGod("window_prestige_stay");
        game.Click("window_prestige_stay");
        // The refusal does not leave the scene by itself: the window first has to wait for a
        // click, and the click on the mine then leads to the map.
        game.WaitUntil(() => game.Window<WindowPrestige>().IsWaitingForClick);
        game.ClickMine();

        game.WaitForScene(ScenesNames.Tiers);

        Assert.Equal((0, 49), (game.Player.Prestige, game.Player.Dungeon.LastOpenedTier.Number));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheGodsOfferStandsInHisBubbleClearOfThePickaxesHealthAndGivesWayToTheWarning(int width, int height)
    {
        using var game = TestGame.BeforeTheGod(Profiles.Late);
        game.Resize(width, height);
        game.ListenToGod("window_prestige_thanks");
        game.Click("window_prestige_thanks");
        game.ListenToGod("window_prestige_accept");

        var window = game.Window<WindowPrestige>();
        var bubble = window.Find<Speech>()!.CanvasRect;
        // The window holds other buttons too, so only those a player could click now are kept: the
        // accepting and the staying answer.
        var answers = window.FindAll<PushButton>().FindAll(button => game.CanReach(button));
        Assert.Equal(2, answers.Count);
        Assert.All(answers, answer => Assert.True(Inside(answer.CanvasRect, bubble)));
        // Each widget inside the panel is compared by itself, so a part reaching beyond the
        // panel's own frame is caught as well.
        Assert.DoesNotContain(game.Hud.PickaxePanel.FindAll<Widget>(), part => part.CanvasRect.Overlaps(bubble));

        game.Click("window_prestige_accept");
        Assert.Null(window.Find<Speech>());

        // Y grows upwards here, so Top is the larger edge. Shared edges still count as inside.
        static bool Inside(Rect inner, Rect outer) =>
            inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Top <= outer.Top;
    }

    /// <summary>
    /// Adds up amounts rather than entries, so a drop that joins a stack already held still raises
    /// the count.
    /// </summary>
    private static int ItemCount(TestGame game) => game.Player.Inventory.Items.Sum(item => item.Amount);

    /// <summary>
    /// Leaves the window in the given way and then relaunches in all three cases, so that a reward
    /// which was lost, or was granted again on return, shows in the caller's counts. For CloseGame
    /// neither window nor take is used.
    /// </summary>
    private static void Leave(TestGame game, Leaving leaving, WindowBase window, Action take)
    {
        if (leaving == Leaving.Take)
            take();
        else if (leaving == Leaving.CloseWindow)
            game.ClickClose(window);
        game.Relaunch();
    }
}
