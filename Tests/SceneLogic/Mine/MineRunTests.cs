namespace Vantorel.Tests;

public sealed class MineRunTests
{
    [Fact]
    public void AMineIsDugFromTheFirstWallToTheDoor()
    {
        using var game = TestGame.InMine(0, 2, Profiles.AfterTutorial.AtTier(0, minesDone: 2));
        var mine = Game.SelectedMine;
        var gold = game.Player.Wallet.GetExistAmount(CurrencyType.Gold);

        Assert.Equal(RunOutcome.Complete, new Miner(game).PlayMine());

        Assert.True(mine.IsComplete);
        Assert.Equal(RatingHelper.GetRating(game.Hero.Pickaxe.Health), mine.Rating);
        Assert.Equal(
            gold + MineHelper.DroppedCurrencies[CurrencyType.Gold],
            game.Player.Wallet.GetExistAmount(CurrencyType.Gold)
        );
        Assert.NotEmpty(MineHelper.DroppedItems);
        Assert.All(MineHelper.DroppedItems, drop =>
            Assert.True(game.Player.Inventory.Has(new Item(drop.Key, drop.Value)))
        );
        Assert.Equal(game.Hero.EnergySystem.Value, Game.Runtime.Load<int>(RuntimeStorageKeys.Energy));
        Assert.IsType<MineSceneDoorSection>(game.Hero.SceneController.Sections[0]);
    }
}
