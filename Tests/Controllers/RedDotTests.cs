/*
 * Checks the numbers on the village's red dots against changes in the player's state. A test
 * starts in the village, changes the player or opens a window, and reads a number again through
 * Dot, or IsLit for the upgrade button. Some numbers count items and others count lit buttons, so
 * the expected values differ in kind.
 */
namespace Vantorel.Tests;

public sealed class RedDotTests
{
    [Fact]
    public void DotsGoOutWhenLookedAtAndStayOutAfterARelaunch()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With("stone_ore", 3).With("tnt_1", 1));
        Assert.Equal((2, 4), (Dot<InventoryButtonRedDotView>(game), Dot<DailyTasksButtonRedDotView>(game)));

        var bag = game.OpenTrade<WindowInventory>();
        // Choosing an item is what marks it as seen. The tnt_1 is never chosen, so the bag's dot
        // falls from 2 to 1 and not to 0.
        game.ChooseItem(bag, "stone_ore");
        game.ClickClose(bag);
        game.ClaimDailyTasks();
        game.Relaunch();

        // The second launch has drawn two more tasks.
        Assert.Equal((1, 2), (Dot<InventoryButtonRedDotView>(game), Dot<DailyTasksButtonRedDotView>(game)));

        game.Player.Skills.Damage.Up(force: true);
        Game.Controllers.RedDotsController.ViewDailyTasks();
        Assert.True(Dot<DailyTasksButtonRedDotView>(game) > 0, "an unclaimed reward keeps its dot");
    }

    [Fact]
    public void TheDrawerCountsLitButtonsAndANewTierLightsTheForge()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.AtTier(1, minesDone: 6).WithArtefacts(29));
        Assert.Equal((2, 0), (Dot<RedDotBaseSwitcher>(game), Dot<MineButtonRedDotView>(game)));

        game.Player.Artefacts.Add(1);
        Assert.Equal(1, Dot<MineButtonRedDotView>(game));

        game.Player.Dungeon.Tiers[2].Open();
        game.Step(2);

        // Tiers is indexed from 0 while RequiredTierNumber starts at 1, so opening Tiers[2] brings
        // the pickaxes that require tier 3.
        var pickaxes = Game.StaticData.Pickaxes.Count(pickaxe => pickaxe.RequiredTierNumber == 3);
        Assert.Equal((0, pickaxes), (Dot<MineButtonRedDotView>(game), Dot<BlacksmithButtonRedDotView>(game)));
        // The drawer goes from 2 to 3 because the forge adds one lit button, however many pickaxes
        // its own dot counts.
        Assert.Equal((3, 0), (Dot<RedDotBaseSwitcher>(game), Dot<LeaderBoardButtonRedDotView>(game)));
    }

    [Fact]
    public void TheUpgradeButtonLightsAgainOnlyWhenSomethingBecomesAffordable()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With(CurrencyType.Gold, 0));
        var (view, dots) = (game.Find<UpgradeSkillsAndAbilitiesButtonView>(), Game.Controllers.RedDotsController);
        Assert.False(view.IsLit);

        for (var round = 0; round < 2; round++)
        {
            game.Player.Wallet.Add(CurrencyType.Gold, 1_000_000, IncomeSourceType.FromGift);
            Assert.True(view.IsLit);

            dots.SetSkillsUpgradeViewed(true);
            dots.SetAbilitiesUpgradeViewed(true);
            game.Player.Wallet.Add(CurrencyType.Gold, 1, IncomeSourceType.FromGift);
            Assert.False(view.IsLit);

            // Takes back the 1,000,000 and the 1, so the second round starts from no gold again.
            // It proves that the viewed marks do not keep the button dark for good.
            game.Player.Wallet.SubsTractCurrency(CurrencyType.Gold, 1_000_001);
        }
    }

    [Fact]
    public void TheBurglarsDotIsOffOnlyWhileHeWorksOrHasNothing()
    {
        using var game = TestGame.InScene(ScenesNames.Village, prepare: () =>
            Game.Player.Burglar.AddChest(ChestType.Simple, 0)
        );
        Assert.Equal(1, Dot<BurglarButtonRedDotView>(game));

        game.Player.Burglar.Chests[0].StartBreaking();
        Assert.Equal(0, Dot<BurglarButtonRedDotView>(game));

        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(2);
        Assert.Equal(1, Dot<BurglarButtonRedDotView>(game));

        game.Player.Burglar.Chests[0].Open();
        Assert.Equal(0, Dot<BurglarButtonRedDotView>(game));
    }

    /// <summary>
    /// Single throws unless the village HUD holds exactly one view of the type, so a missing or
    /// doubled dot fails the test too.
    /// </summary>
    private static int Dot<T>(TestGame game)
        where T : RedDotBaseView => game.Village.Hud.FindAll<T>().Single().Number;
}
