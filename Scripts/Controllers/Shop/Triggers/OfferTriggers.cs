/*
 * Goals that ShopTrigger subclasses wait for, each keeping its progress in properties and stating
 * its goal as IsGoalMet. OnStart subscribes to game events: Count runs the handler and then
 * SetCheck, while a handler given to Listen must call SetCheck itself if it can meet the goal.
 * Once the goal is met, SetCheck marks the trigger completed, drops its subscriptions and
 * publishes ShopTriggerCompleteEvent. The property names are also the save keys, so renaming one
 * loses the progress stored under it.
 */
namespace Vantorel.Deepward;

/// <summary>Reaching a league of the arena.</summary>
public sealed class ShopTriggerReachPvpLeague : ShopTrigger
{
    public int TargetLeague { get; init; }
    public int CurrentLeague { get; set; }

    protected override bool IsGoalMet => CurrentLeague >= TargetLeague;

    /// <summary>
    /// Starts from the player's present league, so the goal may be met from the outset. Even then
    /// nothing completes until SetCheck runs, here after the next arena match.
    /// </summary>
    public static ShopTriggerReachPvpLeague Create(int league) =>
        new() { TargetLeague = league, CurrentLeague = Game.Player.Pvp.CurrentLeagueLvl };

    protected override void OnStart() =>
        Count<PvpArenaEndGameEvent>(_ => CurrentLeague = Game.Player.Pvp.CurrentLeagueLvl);
}

/// <summary>A run of lost matches.</summary>
public sealed class ShopTriggerPvpLooseInRow : ShopTrigger
{
    public int RequiredLooseInRow { get; init; }
    public int Loose { get; set; }

    protected override bool IsGoalMet => Loose >= RequiredLooseInRow;

    /// <summary>
    /// Any result but a loss breaks the run: loss, loss, win, loss gives 1, 2, 0, 1.
    /// </summary>
    protected override void OnStart() =>
        Count<PvpArenaEndGameEvent>(end => Loose = end.Resoult == PvpArenaGameResoultType.Loose ? Loose + 1 : 0);
}

/// <summary>Owning enough furnaces of one kind.</summary>
public sealed class ShopTriggerBuyWorkshopSlot : ShopTrigger
{
    public int RequiredSlots { get; init; }

    /// <summary>
    /// The two slot lists are not added together: with three required, two ordinary slots and one
    /// shard slot are not enough. The count is read from the player each time, so no progress is
    /// kept here.
    /// </summary>
    protected override bool IsGoalMet =>
        HasEnough(Game.Player.Workshop.Slots) || HasEnough(Game.Player.Workshop.SlotsShard);

    protected override void OnStart() => Listen<WorkshopSlotUnlockEvent>(_ => SetCheck());

    private bool HasEnough(IEnumerable<WorkshopSlot> slots) => slots.Count(slot => slot.IsUnlocked) >= RequiredSlots;
}

/// <summary>Opening a chest of a kind.</summary>
public sealed class ShopTriggerGetRoyalChest : ShopTrigger
{
    public ChestType RequireChestOpen { get; init; }
    public ChestType ChestOpen { get; set; }

    protected override bool IsGoalMet => ChestOpen == RequireChestOpen;

    protected override void OnStart() => Count<OpenChestEvent>(opened => ChestOpen = opened.Type);
}

/// <summary>Collecting a large batch from the workshop in one go.</summary>
public sealed class ShopTriggerTakeResourcesInRow : ShopTrigger
{
    public int RequireRowCount { get; init; }
    public int CurrentRowCount { get; set; }

    protected override bool IsGoalMet => CurrentRowCount >= RequireRowCount;

    protected override void OnStart() =>
        Listen<InventoryItemAddEvent>(added =>
        {
            if (added.IncomeSourceType != IncomeSourceType.FromCraft)
                return;
            // Replaced, not summed, so batches of 30 and 40 do not meet a goal of 50.
            CurrentRowCount = added.Item.Amount;
            SetCheck();
        });
}

/// <summary>Breaking the pickaxe on one kind of section several times, without getting past one in between.</summary>
public abstract class ShopTriggerDiedOn<TSection> : ShopTrigger
    where TSection : MineSceneSection
{
    public int RequiredDieInRow { get; init; }
    public int Died { get; set; }

    protected override bool IsGoalMet => Died >= RequiredDieInRow;

    protected override void OnStart()
    {
        // SetCheck runs after each broken pickaxe, but Died grows only in the mine and on a
        // matching section.
        Count<MineScenePickaxeDestroyedEvent>(broken =>
        {
            if (SceneManager.Instance.CurrentScene == ScenesNames.Mine && broken.Section is TSection)
                Died++;
        });
        // Passing another kind of section keeps the count: for bosses, a death, a monster passed
        // and another death make 2. Listen is enough, as a reset needs no check.
        Listen<MineSceneSectionPassedEvent>(passed =>
        {
            if (passed.Section is TSection)
                Died = 0;
        });
    }
}

/// <summary>Losing to bosses.</summary>
public sealed class ShopTriggerDiedOnBoss : ShopTriggerDiedOn<MineSceneBossSection>;

/// <summary>Losing to monsters.</summary>
public sealed class ShopTriggerDiedOnMonster : ShopTriggerDiedOn<MineSceneMonsterSection>;

/// <summary>Beating the boss of a tier, counted from 1.</summary>
public sealed class ShopTriggerBossKill : ShopTrigger
{
    public int RequireBossKilled { get; init; }
    public int BossKilled { get; set; }

    protected override bool IsGoalMet => BossKilled >= RequireBossKilled;

    public static ShopTriggerBossKill Create(int boss) =>
        new() { RequireBossKilled = boss, BossKilled = Game.Player.Dungeon.LastOpenTierNumber };

    /// <summary>
    /// Tier numbers are one lower than the goal's count, so beating the boss of the tier numbered 2
    /// sets BossKilled to 3.
    /// </summary>
    protected override void OnStart() =>
        Count<MineSceneSectionPassedEvent>(passed =>
        {
            if (passed.Section is MineSceneBossSection)
                BossKilled = Game.SelectedTier.Number + 1;
        });
}
