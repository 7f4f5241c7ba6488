/*
 * Plays the workshop from its windows: smelting is started, time passes through Minimise or
 * Relaunch, and then the slot views, the inventory and the wallet are compared with what the
 * elapsed time should have made. Tests start from the Smelter profile, some with amounts changed,
 * and each runs a TestGame of its own. WithThreeOfTenFinished and OpenCollect bring the game to a
 * half finished job with its collect window open, the starting point for the tests of doubling.
 * Held and Crystals read the player of the running game, so they need a TestGame to be alive.
 */
namespace Vantorel.Tests;

public sealed class WorkshopTests
{
    private const string Ore = "stone_ore";
    private const string Ingot = "stone_ingot";

    /// <summary>
    /// Fifty ore is enough for ten ingots at five ore each; the amounts expected below follow from
    /// that.
    /// </summary>
    private static readonly Profile Smelter = Profiles
        .AfterTutorial.With(Ore, 50)
        .With(Ingot, 0)
        .With(CurrencyType.Gold, 5000)
        .With(CurrencyType.Crystals, 20);

    public enum Leaving
    {
        Collect,
        CloseWindow,
        CloseGame,
    }

    private static int Held(string id) => Game.Player.Inventory.GetExistAmount(id);

    private static long Crystals => Game.Player.Wallet.GetExistAmount(CurrencyType.Crystals);

    [Fact]
    public void IngotsAreSmeltedWhileTheGameIsClosedAndCollectedInParts()
    {
        using var game = TestGame.InVillage(Smelter);
        game.Smelt(Ingot, units: 5);
        game.Relaunch(after: TimeSpan.FromSeconds(95));

        game.Collect();
        // The ore for all five units is taken at the start, 50 - 5 * 5 = 25, although only three
        // ingots are done after 95 seconds.
        Assert.Equal((3, 25), (Held(Ingot), Held(Ore)));

        var view = game.OpenTrade<WindowWorkshop>().Slots[0];
        // The fourth unit is still in work, so there is nothing to collect and the click must open
        // no window.
        game.Click(view.CollectButton);
        Assert.False(game.IsOpen<WindowCollectWorkshopSlot>());

        game.Minimise(TimeSpan.FromMinutes(5));
        game.Wait(0.5f);
        Assert.True(game.Shows("window_workshop_slot_complete"));
        game.Collect();
        Assert.Equal(5, Held(Ingot));
        Assert.True(game.Shows("window_workshop_slot_empty"));
    }

    /// <summary>
    /// Three finished ingots doubled make 6. Handing out twice, or counting the fourth unit in,
    /// would give more, and would also take more than three from the ten units ordered, which must
    /// leave 7.
    /// </summary>
    [Theory]
    [InlineData(false, Leaving.Collect)]
    [InlineData(false, Leaving.CloseWindow)]
    [InlineData(false, Leaving.CloseGame)]
    [InlineData(true, Leaving.CloseWindow)]
    public void ADoublingIsHandedOutOnceHoweverThePlayerLeaves(bool byVideo, Leaving leaving)
    {
        using var game = WithThreeOfTenFinished();
        var window = OpenCollect(game);

        // A fourth unit finishes behind the window: a second handing out would take it.
        game.Minimise(TimeSpan.FromSeconds(30));
        game.Click(byVideo ? window.AdsButton : window.CrystalButton);
        game.WaitUntil(() => game.Shows("window_workshop_collect_doubling_button"), 15);
        // CloseGame needs no branch: the relaunch then happens with the collect window still open,
        // and the doubling already paid for must reach the inventory all the same.
        if (leaving == Leaving.Collect)
            game.Click(window.CollectButton);
        else if (leaving == Leaving.CloseWindow)
            game.ClickClose(window);
        game.Relaunch();

        Assert.Equal(6, Held(Ingot));
        Assert.Equal(7, game.Player.Workshop.Slots[0].NecessaryAmount);
        // Only the crystal button costs anything; the video leaves the 20 crystals of the profile
        // untouched.
        Assert.Equal(byVideo ? 20 : 20 - Game.StaticData.Configs.Workshop.CollectCrystalPrice, Crystals);
    }

    [Fact]
    public void ClosingWithoutADoublingCollectsNothingAndADoublingIsNotCarriedOver()
    {
        using var game = WithThreeOfTenFinished();
        game.ClickClose(OpenCollect(game));
        Assert.Equal(0, Held(Ingot));

        // The second opening takes the doubling and is closed without collecting, which hands out
        // 3 * 2 = 6. The unit that finishes later must count once, so the total is 7 and not 8.
        var window = OpenCollect(game);
        game.Click(window.CrystalButton);
        game.ClickClose(window);
        game.Minimise(TimeSpan.FromSeconds(30));
        game.Wait(0.5f);
        game.Collect();

        Assert.Equal(6 + 1, Held(Ingot));
    }

    /// <summary>
    /// All five shard_2 go into the job. After 65 seconds two are split into two shard_1 each, so
    /// stopping gives 4 shard_1 and returns the 3 unused shard_2.
    /// </summary>
    [Fact]
    public void StoppingReturnsExactlyWhatItLists()
    {
        using var game = TestGame.InVillage(Smelter.With("shard_2", 5).With("shard_1", 0));
        var workshop = game.OpenTrade<WindowWorkshop>();
        game.Smelt("shard_1", type: RecipeType.Splitting);
        game.Minimise(TimeSpan.FromSeconds(65));
        game.Wait(0.5f);

        game.Click(workshop.Slots[0].StopButton);
        // The list is read before the stop is confirmed, so that what was promised can be compared
        // with what the inventory holds afterwards.
        var listed = game.Window<WindowStopWorkshopSlot>()
            .FindAll<ItemView>()
            .ConvertAll(view => (view.ItemId, view.Amount.Text));
        game.Click("window_workshop_stop_button");

        Assert.Equal([("shard_1", "4"), ("shard_2", "3")], listed);
        Assert.Equal((4, 3), (Held("shard_1"), Held("shard_2")));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(0, false)]
    public void FinishingAtOnceAsksFirstOrLeadsToTheShop(int crystals, bool canPay)
    {
        using var game = TestGame.InVillage(Smelter.With(CurrencyType.Crystals, crystals));
        var view = game.OpenTrade<WindowWorkshop>().Slots[0];
        game.Smelt(Ingot);
        var price = view.WorkshopSlot.ForceCompletePrice;

        // The first click spends nothing in either case. With enough crystals it only asks, and
        // the price goes on the confirming click; with none it opens the shop and the slot stays
        // unfinished.
        game.Click(view.ForceCompleteButton);
        Assert.Equal(crystals, Crystals);
        Assert.Equal(!canPay, game.IsOpen<WindowShop>());
        if (canPay)
            game.Click("window_currency_spend_confirm_ok_workshop_slot");

        Assert.Equal((canPay, canPay ? crystals - price : 0), (view.WorkshopSlot.IsComplete, Crystals));
    }

    [Fact]
    public void ABoughtFurnaceMakesRoomForTheNextAndFinishedOnesComeFirst()
    {
        using var game = TestGame.InVillage(Smelter);
        var workshop = game.OpenTrade<WindowWorkshop>();
        game.BuyFurnace(game.Player.Workshop.Slots[1]);
        game.Click(workshop.Slots[2].UnlockButton);
        Assert.Equal([true, true, false], workshop.Slots.Select(view => view.WorkshopSlot.IsUnlocked));

        // Nine ingots use 45 of the 50 ore, which leaves exactly one ingot for the second furnace.
        // That single unit is done within 40 seconds while the nine are not, so furnace 1 moves
        // ahead of furnace 0.
        game.Smelt(Ingot, units: 9);
        game.Click("window_workshop_recipes_button");
        game.Click(Row(game, Ingot).CreateButton);
        game.Click(game.Window<WindowChooseRecipeAmount>().CreateButton);
        game.Minimise(TimeSpan.FromSeconds(40));
        game.Wait(0.5f);

        Assert.Equal([1, 0, 2], workshop.Slots.Select(view => view.WorkshopSlot.Number));
    }

    /// <summary>
    /// 39 ore gives 7 ingots with 4 left over. Nulls mean that the picker does not open at all, as
    /// with only four copper ore.
    /// </summary>
    [Theory]
    [InlineData(Ingot, 7, 7)]
    [InlineData("stone_hilt", 1, 9)]
    [InlineData("copper_ingot", null, null)]
    public void TheAmountStartsAtAllOfTheOreButAtOneHilt(string id, int? start, int? most)
    {
        using var game = TestGame.InVillage(Smelter.With(Ore, 39).With(Ingot, 20).With("copper_ore", 4));
        game.Click(game.OpenTrade<WindowWorkshop>().Slots[0].RecipesButton);
        var row = Row(game, id);
        // A row can be clicked only while its tab is open, so the tab that holds the recipe is
        // opened first.
        game.Click(Assert.IsType<Tab>(game.Window<WindowRecipes>().TabOf(row.Recipe.StaticRecipe)));

        game.Click(row.CreateButton);

        var picker = WindowManager.Instance.Get<WindowChooseRecipeAmount>()?.AmountSlider;
        Assert.Equal((start, most), (picker?.Amount, (int?)picker?.Slider.MaxValue));
    }

    private static WindowRecipesRecipe Row(TestGame game, string id) =>
        game.Window<WindowRecipes>().Recipes.First(row => row.Recipe.StaticRecipe.Id == id);

    /// <summary>
    /// 92 seconds finish three units and 30 more finish the fourth. The caller owns the returned
    /// game and must dispose of it.
    /// </summary>
    private static TestGame WithThreeOfTenFinished()
    {
        var game = TestGame.InVillage(Smelter);
        game.Smelt(Ingot);
        game.Minimise(TimeSpan.FromSeconds(92));
        return game;
    }

    private static WindowCollectWorkshopSlot OpenCollect(TestGame game)
    {
        game.Click(game.OpenTrade<WindowWorkshop>().Slots[0].CollectButton);
        return game.Window<WindowCollectWorkshopSlot>();
    }
}
