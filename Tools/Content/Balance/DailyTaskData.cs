/*
 * Fills the static data with the daily tasks, one table row for each. AddTo passes the rows
 * through Task, which builds the id, turns the category into a number and copies the amounts. Rows
 * of one category are alternatives to each other, so the category given to a row decides which
 * tasks it can share a day with.
 */
using static CommonDLL.Static.DailyTaskType;

namespace Vantorel.Content;

/// <summary>The daily tasks. A day holds at most one of each category.</summary>
public static class DailyTaskData
{
    /// <summary>
    /// Task casts these to int, so their numbers go into the data. A new category belongs at the
    /// end, as one put in the middle renumbers those below it.
    /// </summary>
    private enum Category
    {
        /// <summary>
        /// The rest count on from this one, up to 6 for Trade.
        /// </summary>
        Mining = 1,
        Training,
        Descent,
        Chests,
        Smelting,
        Trade,
    }

    public static void AddTo(StaticData data) =>
        data.DailyTasks.AddRange([
            Task("fresh_seam", ActualOreMining, Category.Mining, amount: 20, crystals: 4),
            Task("double_shift", ActualOreMining, Category.Mining, amount: 45, crystals: 7),
            Task("old_workings", ObsoleteOreMining, Category.Mining, amount: 30, crystals: 4),
            // The tutorial buys one level of damage, and then shows how to claim this.
            Task("heavy_hand", DamageLevelUp, Category.Training, amount: 1, crystals: 3),
            Task("keen_eye", CritLevelUp, Category.Training, amount: 1, crystals: 3),
            Task("lucky_charm", FortuneLevelUp, Category.Training, amount: 1, crystals: 3),
            Task("new_tunnels", UnlockMine, Category.Descent, amount: 2, crystals: 5),
            Task("trailblazer", PerfectMineComplete, Category.Descent, amount: 3, crystals: 6),
            Task("deeper_still", UnlockTier, Category.Descent, amount: 1, crystals: 10, important: true),
            Task("lids_off", BreakChest, Category.Chests, amount: 2, crystals: 5),
            Task("finders_keepers", FindChest, Category.Chests, amount: 2, crystals: 4),
            Task("treasure_hunt", FindChest, Category.Chests, amount: 4, crystals: 7),
            Task("warm_furnace", CraftActualIngot, Category.Smelting, amount: 4, crystals: 4),
            Task("big_order", CraftActualIngot, Category.Smelting, amount: 10, crystals: 8),
            Task("market_day", TradeAffairs, Category.Trade, amount: 3, crystals: 5),
        ]);

    /// <summary>
    /// The name gets a prefix, so "fresh_seam" becomes "daily_fresh_seam". Two rows with the same
    /// name would share an id.
    /// </summary>
    private static DailyTask Task(
        string name,
        DailyTaskType type,
        Category category,
        int amount,
        int crystals,
        bool important = false
    ) =>
        new()
        {
            Id = $"daily_{name}",
            Type = type,
            Category = (int)category,
            RequiredAmount = amount,
            RewardAmount = crystals,
            Important = important,
        };
}
