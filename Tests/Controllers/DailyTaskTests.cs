/*
 * Checks how daily tasks are picked, progressed, paid, saved and replaced. Some tests read the
 * controller's own list from a launched game, while others build single tasks with Make and drive
 * them through inventory, dungeon and skill changes. Progress arrives as a side effect of those
 * changes, so a task has to exist before the action it should count.
 */
using static CommonDLL.Static.DailyTaskType;

namespace Vantorel.Tests;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Evaluated on each access, so after a Relaunch it yields the current controller's list and
    /// not one held from the earlier run.
    /// </summary>
    private static List<DailyTask> Tasks => Game.Controllers.DailyTasksController.Tasks;
    private static long Crystals => Game.Player.Wallet.GetExistAmount(CurrencyType.Crystals);

    [Fact]
    public void ARewardIsPaidOnceEvenAfterACrashAndItsTaskGivesWayOnTheNextDay()
    {
        using var game = TestGame.InVillage(Profiles.Reached(2));
        Assert.Equal([UnlockTier, DamageLevelUp, TradeAffairs], Tasks.Select(task => task.StaticTask.Type));
        // The trade task names the item it wants sold. Five are added and one sold, which leaves
        // that task at a progress of 1 to be followed across both relaunches.
        var (before, ingot) = (Crystals, Tasks[2].ItemId ?? "");
        game.Player.Skills.Damage.Up(force: true);
        Add(ingot, 5, IncomeSourceType.FromGift);
        game.Sell(ingot, 1);

        game.ClaimDailyTasks();
        // The kill comes right after the claim, so the payment has to be on disk already. Taking
        // every reward again must then add nothing: the claimed task is spent and the unfinished
        // ones owe nothing.
        game.Relaunch(TimeSpan.FromHours(11), kill: true);
        Tasks.ForEach(task => task.TakeReward());

        Assert.Equal(before + Tasks[1].StaticTask.RewardAmount, Crystals);
        Assert.True(Tasks[1].IsRewardTaken);
        Assert.Equal(5, Tasks.DistinctBy(task => task.StaticTask.Category).Count());

        // Thirteen hours after the start a new day has begun. The claimed DamageLevelUp task is
        // gone, so the unfinished trade task moves from index 2 to index 1 and keeps its ingot and
        // its progress of 1.
        game.Relaunch(TimeSpan.FromHours(2));

        Assert.Equal(5, Tasks.Count(task => !task.IsRewardTaken));
        Assert.Equal((TradeAffairs, ingot, 1), (Tasks[1].StaticTask.Type, Tasks[1].ItemId, Tasks[1].CollectedAmount));
    }

    [Theory]
    [InlineData(ActualOreMining, IncomeSourceType.FromMining)]
    [InlineData(ObsoleteOreMining, IncomeSourceType.FromMining)]
    [InlineData(CraftActualIngot, IncomeSourceType.FromCraft)]
    public void OnlyItsOwnItemFromItsOwnSourceCountsAndOnlyUntilItIsComplete(
        DailyTaskType type,
        IncomeSourceType source
    )
    {
        using var game = TestGame.Blank(Profiles.Middle);
        var task = Make(type);
        var completions = 0;
        // Only events for this very task are counted, so completions of the controller's own tasks
        // cannot distort the result.
        EventManager.Instance.Subscribe<DailyTaskCompleteEvent>(done => completions += done.Task == task ? 1 : 0);

        // The gift has the wrong source and tnt_1 is the wrong item, so both count for nothing.
        // The 100 completes the task, and the last single item must neither raise the amount to
        // 101 nor raise a second event.
        Add(task.ItemId, 1, IncomeSourceType.FromGift);
        Add("tnt_1", 1, source);
        Add(task.ItemId, 100, source);
        Add(task.ItemId, 1, source);

        Assert.Equal((100, 1), (task.CollectedAmount, completions));
    }

    [Fact]
    public void SellingCountsForPartOfAStackAndForAllOfItButUsingDoesNot()
    {
        using var game = TestGame.Blank();
        var task = Make(TradeAffairs);
        var one = new Item(task.ItemId ?? "", 1);
        Add(one.Id, 3, IncomeSourceType.FromCraft);

        // The stack shrinks from 3 to 2 by use, then to 1 and to nothing by sale. Only the two
        // sales count, including the one that removes the stack.
        foreach (var spend in new[] { SpendType.Using, SpendType.Selling, SpendType.Selling })
            game.Player.Inventory.Remove(one, spend);

        Assert.Equal(2, task.CollectedAmount);
    }

    [Fact]
    public void ABossOpensNoMineButANewTierDoes()
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.AtTier(1, minesDone: 5));
        DailyTask[] tasks = [Make(UnlockMine), Make(UnlockTier), Make(PerfectMineComplete), Make(CritLevelUp)];

        // Completing index 5, the last mine of its tier, raises only the PerfectMineComplete task.
        // The fortune upgrade must leave the CritLevelUp task at 0.
        game.Player.Dungeon.Tiers[1].Mines[5].Complete();
        game.Player.Skills.Fortune.Up(force: true);
        Assert.Equal([0, 0, 1, 0], tasks.Select(task => task.CollectedAmount));

        // Opening the next tier raises both the mine and the tier task, since a new tier brings
        // its first mine with it.
        game.Player.Dungeon.Tiers[2].Open(dev: true);
        Assert.Equal([1, 1, 1, 0], tasks.Select(task => task.CollectedAmount));
    }

    /// <summary>
    /// A null entry or an unknown id is dropped alone, so its neighbour keeps a progress of 2 and
    /// no copy is made. A wrong value type, a $type entry or broken syntax rejects the whole
    /// document, which is then kept aside under the damaged-1 name.
    /// </summary>
    [Theory]
    [InlineData("""[null, {"Id": "gone"}, {"Id": "daily_market_day", "CollectedAmount": 2}]""", 2, false)]
    [InlineData("""[{"Id": "daily_market_day", "CollectedAmount": "two"}, {"Id": 5}]""", 0, true)]
    [InlineData("""[{"$type": "System.IO.FileInfo", "Id": "daily_market_day", "CollectedAmount": 2}]""", 0, true)]
    [InlineData("{ not json", 0, true)]
    public void ADamagedDocumentStillGivesAFullDay(string text, int progressKept, bool isKeptAside)
    {
        using var game = TestGame.Blank();
        game.TolerateError("Cannot read dailyTasksData.dwd");
        game.Close();
        // The text is written between two runs, because the launch that follows is what reads it.
        File.WriteAllText(Path.Combine(game.DataDirectory, "dailyTasksData.dwd"), text);

        game.LaunchBlank();

        Assert.Equal((5, progressKept), (Tasks.Count, Tasks[0].CollectedAmount));
        Assert.All(Tasks.OfType<DailyTaskWithItem>(), task => Assert.NotNull(task.ItemId));
        Assert.Equal(isKeptAside, File.Exists(Path.Combine(game.DataDirectory, "dailyTasksData.dwd.damaged-1")));
    }

    [Fact]
    public void NoTaskAsksForALevelPastTheLastAndClearedTasksStayGone()
    {
        // With damage at 9999 no further level can be asked for, so DamageLevelUp is missing from
        // the list.
        using var game = TestGame.Blank(
            Profiles.AfterTutorial.With(player => player.Skills = new() { Damage = new(SkillType.Damage, 9999) })
        );
        Assert.Equal([UnlockTier, TradeAffairs], Tasks.Select(task => task.StaticTask.Type));
        var tier = Tasks[0];

        Game.Controllers.DailyTasksController.Clear();
        // The tier task is held in a local because the list is empty by now. Opening a tier would
        // complete it if it still listened to the game after Clear.
        game.Player.Dungeon.Tiers[2].Open(dev: true);

        Assert.Empty(Tasks);
        Assert.False(tier.IsCompleted);
    }

    /// <summary>
    /// Takes the first shipped task of the type; First throws when the static data has none.
    /// </summary>
    private static DailyTask Make(DailyTaskType type) =>
        DailyTask.Create(Game.StaticData.DailyTasks.First(task => task.Type == type));

    private static void Add(string? id, int amount, IncomeSourceType source) =>
        Game.Player.Inventory.Add(new Item(id ?? "", amount), source);
}
