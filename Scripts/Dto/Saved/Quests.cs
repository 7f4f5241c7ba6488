/*
 * Flattens the live quest tree into plain records, with static definitions reduced to their ids.
 * Each Snapshot overload copies one level and hands its children to the next, from quest to task
 * to goal. The parameter type alone picks the overload.
 */
namespace CommonDLL.Dto;

/// <summary>The progress of every quest. The lower-case names below are the file's keys.</summary>
public sealed class Quests
{
    public Quests() { }

    /// <summary>
    /// The spread runs the query at once, so later changes to the live list do not reach this one.
    /// </summary>
    public Quests(Core.Quests data) => QuestList = [.. data.QuestList.Select(Snapshot)];

    public List<Quest>? QuestList { get; set; } = [];

    private static Quest Snapshot(Core.Quest quest) =>
        new(quest.StaticQuest.Id, [.. quest.TaskList.Select(Snapshot)], quest.Status, quest.IsTracking);

    private static QuestTask Snapshot(Core.QuestTask task) =>
        new(task.StaticTask.Id, task.IsCompleted, [.. task.GoalsList.Select(Snapshot)]);

    private static QuestTaskGoal Snapshot(Core.QuestTaskGoal goal) =>
        new(goal.StartTime, goal.StaticGoal.Id, goal.IsCompleted, goal.Progress);
}

public sealed record Quest(string id, List<QuestTask>? tasks, QuestStatusType status, bool isTracking);

public sealed record QuestTask(string id, bool isCompleted, List<QuestTaskGoal>? goals);

public sealed record QuestTaskGoal(long startTime, string id, bool isCompleted, long progress);
