namespace Vantorel.Playtest;

/// <summary>Prepared saves with quests under way.</summary>
public static class QuestProfiles
{
    /// <summary>Has this quest in the given state, with its first tasks done.</summary>
    public static Profile WithQuest(
        this Profile profile,
        string id,
        QuestStatusType status = QuestStatusType.Started,
        int tasksDone = 0,
        bool tracked = false
    ) =>
        profile.With(player =>
        {
            var taskIds = Game.StaticData.Quests.Single(quest => quest.Id == id).Tasks;
            var tasks = taskIds.Select((taskId, index) => new Saved.QuestTask(taskId, index < tasksDone, []));
            player.Quests?.QuestList?.Add(new Saved.Quest(id, [.. tasks], status, tracked));
        });
}
