/*
 * Restores the saved daily tasks at launch, fills the free places with random ones, and gives a
 * new player a fixed first set. Every task enters through DailyTask.Create, which makes it listen
 * for events unless it is complete, so tasks must leave through Drop, which ends the listening.
 * Places are limited by the configured maximum, less the tasks taken today and those in the list.
 */
using SavedTask = Deepward.Dto.DailyTask;

namespace Vantorel.Deepward;

/// <summary>Keeps the active daily tasks. Claimed ones give way to new ones at the first launch of a later UTC day.</summary>
public sealed class DailyTasksController
{
    private const string DataKey = "dailyTasksData";

    private static readonly DailyTaskType[] FirstDay =
    [
        DailyTaskType.UnlockTier,
        DailyTaskType.DamageLevelUp,
        DailyTaskType.TradeAffairs,
    ];

    private readonly IStorageService _storage = Storage.OnDisk();

    public DailyTasksController()
    {
        if (!_storage.IsDataExists(DataKey))
        {
            CreateTasksForNewPlayer();
            return;
        }

        // Null entries and a null list are tolerated. Restoring comes before filling, so saved
        // tasks claim their places and categories first.
        foreach (var saved in _storage.Load<List<SavedTask?>>(DataKey)?.OfType<SavedTask>() ?? [])
            Restore(saved);
        FillTasks();
    }

    public List<DailyTask> Tasks { get; } = [];

    private static List<Static.DailyTask> Table => Game.StaticData.DailyTasks;

    /// <summary>
    /// With a maximum of 3, one task taken today and one in the list, one place is free.
    /// </summary>
    private int FreePlaces =>
        Game.StaticData.Configs.DailyTasks.MaxCount - Game.Player.DailyTasks.TodayTaken.Count - Tasks.Count;

    /// <summary>Draws once for each free place. A draw may come up empty.</summary>
    public void FillTasks()
    {
        // The number of draws is fixed at the start, so a draw that adds nothing cannot make the
        // loop endless.
        for (var draws = FreePlaces; draws > 0; draws--)
            CreateRandomTask();
    }

    /// <summary>Drops the tasks that ask for a level of a skill that has no more.</summary>
    public void RemoveSkillCapTasks()
    {
        if (Drop(task => IsAtSkillCap(task.StaticTask)))
            Game.Controllers.Save();
    }

    public void Save() => _storage.Save(DataKey, Tasks.ConvertAll(task => task.ToSaved()));

    public void Clear()
    {
        Drop(_ => true);
        _storage.Remove(DataKey);
    }

    private static bool IsTakenToday(Static.DailyTask task) =>
        Game.Player.DailyTasks.TodayTaken.Exists(taken => taken.Id == task.Id);

    private static SkillLevel? SkillOf(Static.DailyTask task) =>
        task.Type switch
        {
            DailyTaskType.DamageLevelUp => Game.Player.Skills.Damage,
            DailyTaskType.CritLevelUp => Game.Player.Skills.Crit,
            DailyTaskType.FortuneLevelUp => Game.Player.Skills.Fortune,
            _ => null,
        };

    private static bool IsAtSkillCap(Static.DailyTask task) => SkillOf(task) is { IsLast: true };

    private void CreateTasksForNewPlayer()
    {
        // A type that is missing from the table or was taken today is skipped without a
        // substitute, so the set may be smaller.
        foreach (var type in FirstDay.Take(FreePlaces))
        {
            if (Table.Find(task => task.Type == type) is { } task && !IsTakenToday(task))
                Tasks.Add(DailyTask.Create(task));
        }
    }

    private void Restore(SavedTask saved)
    {
        // Age goes by the day of creation, not of claiming. An unclaimed task from an earlier day
        // comes back with its progress.
        if (FreePlaces <= 0 || (saved.IsRewardTaken && saved.CreationDate < Clock.UtcNow.Date))
            return;
        if (Table.Find(task => task.Id == saved.Id) is { } task && !IsTakenToday(task))
            Tasks.Add(DailyTask.Create(task, saved));
    }

    private void CreateRandomTask()
    {
        var areSkillsMaxed = Game.Player.Skills is { Damage.IsLast: true, Crit.IsLast: true, Fortune.IsLast: true };
        // Except also removes repeats, so a category is listed once however many tasks it has, and
        // one already in the list is left out.
        var categories = Table
            .Where(task => !IsTakenToday(task) && !(areSkillsMaxed && SkillOf(task) is not null))
            .Select(task => task.Category)
            .Except(Tasks.Select(task => task.StaticTask.Category))
            .ToList();
        if (categories.Count == 0)
            return;

        var category = Rng.Shared.Pick(categories);
        var candidates = Table.FindAll(task => task.Category == category && !IsAtSkillCap(task));
        // This can be empty: if the category holds only Damage tasks and Damage is maxed while
        // Crit is not, the category passes the filter above but has no candidate.
        if (candidates.Count > 0)
            Tasks.Add(DailyTask.Create(Rng.Shared.Pick(candidates)));
    }

    private bool Drop(Predicate<DailyTask> which)
    {
        // Unsubscribing comes before removal, or a dropped task would go on counting. The
        // predicate runs twice and must answer the same both times.
        Tasks.FindAll(which).ForEach(task => task.Unsubscribe());
        return Tasks.RemoveAll(which) > 0;
    }
}
