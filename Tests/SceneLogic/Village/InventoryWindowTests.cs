/*
 * Checks selling, tabs and item use in the inventory window. Each test gives Pauper known stacks,
 * sells or opens them through the window, and compares the gold or the visible buttons with what
 * those stacks should yield.
 */
namespace Vantorel.Tests;

public sealed class InventoryWindowTests
{
    /// <summary>
    /// Starts with no items and no gold, so the stacks and coins seen later come from the test
    /// alone.
    /// </summary>
    private static readonly Profile Pauper = Profiles
        .AfterTutorial.With(saved => saved.Inventory = new())
        .With(CurrencyType.Gold, 0);

    private static long Gold => Game.Player.Wallet.GetExistAmount(CurrencyType.Gold);

    [Fact]
    public void TheSliderRemembersTheLastSaleOnlyForItsOwnStack()
    {
        using var game = TestGame.InVillage(Pauper.With("stone_ore", 30).With("copper_ingot", 10));
        var window = game.OpenTrade<WindowInventory>();
        var panel = window.ItemInfoPanel;
        Assert.Equal(("copper_ingot", 10), (panel.StaticItemId, panel.SellAmountSlider.Amount));

        game.Sell("copper_ingot", 3);
        // Three of ten are sold and seven stay, and the slider keeps the 3 instead of going to the
        // full stack.
        Assert.Equal((3, 7), (panel.SellAmountSlider.Amount, window.Items[0].Amount));

        // Without an amount the whole rest is sold. The next stack then starts at its full 30, not
        // at the remembered 3.
        game.Sell("copper_ingot");
        Assert.Equal(("stone_ore", 30), (panel.StaticItemId, panel.SellAmountSlider.Amount));
        Assert.Equal(10 * StaticHelper.GetItemPrice("copper_ingot"), Gold);

        game.Sell("stone_ore");
        Assert.True(game.Shows("window_inventory_empty"));
        Assert.False(panel.SellButton.IsActiveInTree);
    }

    [Fact]
    public void AHugeSaleIsPaidToTheCoin()
    {
        // An odd number above 2^24 = 16,777,216 cannot be held in a float, so a sale worked out in
        // floats would be off.
        const int amount = 20_000_001;
        using var game = TestGame.InVillage(Pauper.With("iron_ingot", amount));

        game.Sell("iron_ingot");

        // The cast comes before the multiplication, which would otherwise be done in int and could
        // overflow.
        Assert.Equal((long)amount * StaticHelper.GetItemPrice("iron_ingot"), Gold);
        Assert.Empty(game.Player.Inventory.Items);
    }

    [Theory]
    [InlineData("stone_ore", "ores", true, false)]
    [InlineData("stone_hilt", "hilts", true, false)]
    [InlineData("spider_silk", "ores", false, false)]
    [InlineData("shard_1", "ingots", false, false)]
    [InlineData("potion_damage", "items", false, false)]
    [InlineData("tnt_1", "items", false, false)]
    [InlineData("pvp_chest_royal", "items", false, true)]
    [InlineData("shop_chest_miner", "items", false, true)]
    public void EachKindOfItemHasItsTabAndItsUse(string id, string tab, bool sells, bool opens)
    {
        using var game = TestGame.InVillage(Pauper.With(id, 2));
        var window = game.OpenTrade<WindowInventory>();
        foreach (var other in (string[])["ores", "ingots", "hilts", "items"])
        {
            game.Click($"window_inventory_{other}_tab");
            Assert.Equal(other == tab, window.Items[0].Active);
        }

        var panel = window.ItemInfoPanel;
        // The loop ends on the items tab, yet the panel still describes the item given, whichever
        // tab lists it.
        Assert.Equal((sells, opens), (panel.SellButton.IsActiveInTree, panel.UseButton.IsActiveInTree));
        // A bare {0} on screen would mean a text shown without its value filled in.
        Assert.False(game.Shows("{0}"));
        if (!opens)
            return;
        game.Click(panel.UseButton);
        Assert.True(id.StartsWith("pvp") ? game.IsOpen<WindowOpenPvpChest>() : game.IsOpen<WindowOpenShopChest>());
    }
}
