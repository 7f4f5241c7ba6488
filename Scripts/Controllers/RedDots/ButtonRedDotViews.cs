namespace Vantorel.Deepward;

/// <summary>A dot that keeps its own count. Add one to a button and forget it.</summary>
public abstract class ButtonRedDotView : RedDotBaseView
{
    // Kept, because a restart takes the application down before the scene.
    protected RedDotsController Dots { get; } = Game.Controllers.RedDotsController;

    protected abstract int Count();

    protected override void OnStart() => Show(Count());

    protected void Refresh<T>(T cause) => Show(Count());
}

/// <summary>Pickaxes not yet looked at.</summary>
public sealed class BlacksmithButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Dots.NewPickaxes.Count;

    protected override void OnCreate() => Dots.OnBlacksmithChange += Refresh;

    protected override void OnDestroy() => Dots.OnBlacksmithChange -= Refresh;
}

/// <summary>Shop packs not yet looked at.</summary>
public sealed class ShopButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Dots.NewShopPacks.Count;

    protected override void OnCreate() => Dots.OnShopChange += Refresh;

    protected override void OnDestroy() => Dots.OnShopChange -= Refresh;
}

/// <summary>Stacks in the bag not yet looked at.</summary>
public sealed class InventoryButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Game.Player.Inventory.Items.Count(item => !Dots.ViewedItems.Contains(item.Id));

    protected override void OnCreate() => Dots.OnInventoryChange += Refresh;

    protected override void OnDestroy() => Dots.OnInventoryChange -= Refresh;
}

/// <summary>The leader board has something new.</summary>
public sealed class LeaderBoardButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Dots.IsNewLeaderBoard ? 1 : 0;

    protected override void OnCreate() => Dots.OnLeaderBoardChange += Refresh;

    protected override void OnDestroy() => Dots.OnLeaderBoardChange -= Refresh;
}

/// <summary>The arena has never been visited.</summary>
public sealed class PvpButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Dots.IsPvpWindowShowed ? 0 : 1;

    protected override void OnCreate() => Dots.OnPvpWindowChange += Refresh;

    protected override void OnDestroy() => Dots.OnPvpWindowChange -= Refresh;
}

/// <summary>The torches have never been looked at.</summary>
public sealed class TorchesButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Dots.IsTorchesWindowShowed ? 0 : 1;

    protected override void OnCreate() => Dots.OnTorchesWindowChange += Refresh;

    protected override void OnDestroy() => Dots.OnTorchesWindowChange -= Refresh;
}

/// <summary>New recipes, and finished batches in the ore slots.</summary>
public sealed class WorkshopButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Dots.NewRecipes.Count + Game.Player.Workshop.Slots.Count(slot => slot.IsComplete);

    protected override void OnCreate()
    {
        Dots.OnRecipesChange += Refresh;
        this.Listen<WorkshopSlotCompleteEvent>(Refresh);
        this.Listen<WorkshopSlotClearEvent>(Refresh);
    }

    protected override void OnDestroy() => Dots.OnRecipesChange -= Refresh;
}

/// <summary>Daily tasks that are new or wait to be claimed, and one more for news among the quests.</summary>
public sealed class DailyTasksButtonRedDotView : ButtonRedDotView
{
    protected override int Count() =>
        Game.Controllers.DailyTasksController.Tasks.Count(NeedsALook) + (Dots.IsQuestsChangeShowed ? 0 : 1);

    protected override void OnCreate()
    {
        Dots.OnDailyTasksChange += Refresh;
        Dots.OnQuestsChange += Refresh;
    }

    protected override void OnDestroy()
    {
        Dots.OnDailyTasksChange -= Refresh;
        Dots.OnQuestsChange -= Refresh;
    }

    private bool NeedsALook(DailyTask task) =>
        task.IsCompleted ? !task.IsRewardTaken : !Dots.ViewedDailyTasks.Contains(task.StaticTask.Id);
}

/// <summary>The newest tier is cleared, and there are artefacts enough to open the next.</summary>
public sealed class MineButtonRedDotView : ButtonRedDotView
{
    protected override int Count()
    {
        var tier = Game.Player.Dungeon.LastOpenedTier;
        var isAffordable = Game.Player.Artefacts.Amount >= MineHelper.GetTierRequireArtefacts(tier.Number + 1);
        return isAffordable && tier.IsComplete ? 1 : 0;
    }

    protected override void OnCreate()
    {
        this.Listen<ArtefactsAmountChangeEvent>(Refresh);
        this.Listen<MineCompleteEvent>(Refresh);
        this.Listen<TierOpenEvent>(_ => Hide());
    }
}

/// <summary>A chest lies broken open, or the burglar has chests and is working on none.</summary>
public sealed class BurglarButtonRedDotView : ButtonRedDotView
{
    protected override int Count()
    {
        var chests = Game.Player.Burglar.Chests;
        var isWaiting = chests.FirstOrDefault(chest => chest.IsBreakingStarted)?.IsBroken ?? chests.Count > 0;
        return isWaiting ? 1 : 0;
    }

    protected override void OnCreate()
    {
        this.Listen<ChestStartBreakingEvent>(_ => Hide());
        this.Listen<ChestBreakedEvent>(_ => Show(1));
        this.Listen<BurglarChestOpenedEvent>(Refresh);
    }
}

/// <summary>The auto-miner is full.</summary>
public sealed class AutoMinerButtonRedDotView : ButtonRedDotView
{
    protected override int Count() => Game.Player.AutoMiner.IsFull ? 1 : 0;

    protected override void OnCreate() => this.Listen<AutoMinerChangeEvent>(Refresh);
}
