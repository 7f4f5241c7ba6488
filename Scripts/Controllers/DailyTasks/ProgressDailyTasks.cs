using SavedTask = Deepward.Dto.DailyTask;

namespace Vantorel.Deepward;

/// <summary>Raise one skill.</summary>
public sealed class SkillLevelUpDailyTask(Static.DailyTask staticTask, SavedTask? saved, SkillType skill)
    : DailyTask(staticTask, saved)
{
    protected override void Subscribe() =>
        Count<SkillLevelChangeEvent>(raised => raised.SkillLevel.Type == skill ? 1 : 0);
}

/// <summary>Open new mines: each is opened by finishing the one before it, or along with its tier.</summary>
public sealed class UnlockNewMineDailyTask(Static.DailyTask staticTask, SavedTask? saved) : DailyTask(staticTask, saved)
{
    protected override void Subscribe()
    {
        Count<MineCompleteEvent>(completed => completed.Mine.IsLast ? 0 : 1);
        Count<TierOpenEvent>(_ => 1);
    }
}

/// <summary>Open a new tier.</summary>
public sealed class UnlockNewTierDailyTask(Static.DailyTask staticTask, SavedTask? saved) : DailyTask(staticTask, saved)
{
    protected override void Subscribe() => Count<TierOpenEvent>(_ => 1);
}

/// <summary>Open chests, at the burglar's or where they are found.</summary>
public sealed class BreakChestDailyTask(Static.DailyTask staticTask, SavedTask? saved) : DailyTask(staticTask, saved)
{
    protected override void Subscribe()
    {
        Count<BurglarChestOpenedEvent>(_ => 1);
        Count<MineChestOpenedEvent>(_ => 1);
    }
}

/// <summary>Come upon ordinary chests in the mines.</summary>
public sealed class FindChestDailyTask(Static.DailyTask staticTask, SavedTask? saved) : DailyTask(staticTask, saved)
{
    protected override void Subscribe() =>
        Count<MineSceneSectionReadyEvent>(ready => ready.Section is MineSceneChestSection ? 1 : 0);
}

/// <summary>Finish mines for the first time.</summary>
public sealed class PerfectMineCompleteDailyTask(Static.DailyTask staticTask, SavedTask? saved)
    : DailyTask(staticTask, saved)
{
    protected override void Subscribe() =>
        Count<MineCompleteEvent>(_ => Game.Runtime.Load<bool>(RuntimeStorageKeys.IsMissedAtLeastOnce) ? 0 : 1);
}
