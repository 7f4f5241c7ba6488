using SavedTask = Deepward.Dto.DailyTask;

namespace Vantorel.Deepward;

/// <summary>A task about one ore or ingot, which is picked when the task is made and saved with it.</summary>
public abstract class DailyTaskWithItem(Static.DailyTask staticTask, SavedTask? saved, Func<string?> pickItem)
    : DailyTask(staticTask, saved)
{
    public override string? ItemId { get; } =
        saved is ItemDailyTask { ItemStaticId: { Length: > 0 } id } ? id : pickItem();

    protected static Static.Tier NewestTier => Game.Player.Dungeon.LastOpenedTier.StaticTier;

    public override SavedTask ToSaved() =>
        new ItemDailyTask(StaticTask.Id, CreationDate, CollectedAmount, IsRewardTaken, ItemId);

    protected static string RandomOreOf(Static.Tier tier) =>
        Rng.Shared.Pick([tier.WallItem1Id, tier.WallItem2Id, tier.WallItem3Id]);

    protected void CountIncome(IncomeSourceType source) =>
        Count<InventoryItemAddEvent>(added =>
            added.IncomeSourceType == source && added.Item.Id == ItemId ? added.Item.Amount : 0
        );
}

/// <summary>Mine an ore of the newest tier.</summary>
public sealed class ActualOreMiningDailyTask(Static.DailyTask staticTask, SavedTask? saved)
    : DailyTaskWithItem(staticTask, saved, () => RandomOreOf(NewestTier))
{
    protected override void Subscribe() => CountIncome(IncomeSourceType.FromMining);
}

/// <summary>Mine an ore of any open tier.</summary>
public sealed class ObsoleteOreMiningDailyTask(Static.DailyTask staticTask, SavedTask? saved)
    : DailyTaskWithItem(staticTask, saved, PickOre)
{
    protected override void Subscribe() => CountIncome(IncomeSourceType.FromMining);

    private static string PickOre() =>
        RandomOreOf(Rng.Shared.Pick(Game.Player.Dungeon.Tiers.Where(tier => tier.IsOpen).ToList()).StaticTier);
}

/// <summary>Smelt an ingot from an ore of the newest tier.</summary>
public sealed class CraftActualIngotDailyTask(Static.DailyTask staticTask, SavedTask? saved)
    : DailyTaskWithItem(staticTask, saved, PickIngot)
{
    protected override void Subscribe() => CountIncome(IncomeSourceType.FromCraft);

    private static string? PickIngot()
    {
        var ore = RandomOreOf(NewestTier);
        return Game.StaticData.Recipes.Find(recipe => recipe.Ingredient1Id == ore)?.Id;
    }
}

/// <summary>Sell the ingot of the newest tier's second ore.</summary>
public sealed class TradeAffairsDailyTask(Static.DailyTask staticTask, SavedTask? saved)
    : DailyTaskWithItem(staticTask, saved, PickIngot)
{
    // A sale raises one of the two: the first when some of the stack is left, the second when none is.
    protected override void Subscribe()
    {
        Count<InventoryItemChangeEvent>(change =>
            change is { IsAdded: false, SpendType: SpendType.Selling } && change.Item.Id == ItemId
                ? change.DifferenceAmount
                : 0
        );
        Count<InventoryItemRemoveExistEvent>(removal =>
            removal.SpendType == SpendType.Selling && removal.ItemId == ItemId ? removal.Amount : 0
        );
    }

    private static string? PickIngot() =>
        Game
            .StaticData.Recipes.Find(recipe =>
                recipe.Ingredient1Id == NewestTier.WallItem2Id
                && string.IsNullOrEmpty(recipe.Ingredient2Id)
                && string.IsNullOrEmpty(recipe.Ingredient3Id)
            )
            ?.Id;
}
