/*
 * Builds the quest list from the static definitions and the save, then keeps the right quests
 * awake. Goal, task and quest events lead back to Initialize, which puts all quests to sleep, asks
 * Filter which are alive and wakes those. The constructor only fills the list and subscribes, so a
 * first call to Initialize must come from outside or from such an event. The order of QuestList
 * matters, because Filter favours earlier quests. The remaining queries tell tasks and characters
 * what is done or on offer.
 */
namespace Core;

/// <summary>The story quests: decides which are alive and wakes them again after every change.</summary>
public sealed class Quests
{
    public Quests(Saved.Quests data)
    {
        var savedQuests = data.QuestList ?? throw new ArgumentException("The quest list is missing", nameof(data));
        foreach (var definition in Game.StaticData.Quests)
        {
            // A saved entry without tasks counts as no save: the quest starts afresh, and an event
            // quest is left out.
            if (savedQuests.Present().FirstOrDefault(quest => quest.id == definition.Id) is { tasks.Count: > 0 } saved)
                QuestList.Add(new Quest(definition, saved));
            else if (definition.Type != QuestType.Event)
                QuestList.Add(new Quest(definition));
        }

        var bus = EventManager.Instance;
        // A finished task or goal can satisfy the RequireTasks or RequireGoals of others, so
        // everything is evaluated again.
        bus.Subscribe<QuestTaskCompleteEvent>(_ => Initialize());
        bus.Subscribe<QuestTaskGoalCompleteEvent>(_ => Initialize());
        bus.Subscribe<QuestCompleteEvent>(_ => Initialize());
        bus.Subscribe<QuestActivateEvent>(_ => Initialize());
        bus.Subscribe<QuestStartEvent>(_ => Initialize());
        // Mere progress only shows the tracker; reaching a goal raises its own event and starts
        // the cycle.
        bus.Subscribe<QuestTaskGoalChangeEvent>(ShowProgress);
    }

    public List<Quest> QuestList { get; } = [];

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows status changes.
    /// </summary>
    public IEnumerable<Quest> Started => QuestList.Where(quest => quest.Status == QuestStatusType.Started);

    internal DiscoveryQueue Discoveries { get; } = new();

    public Quest? Find(string id) => QuestList.Find(quest => quest.StaticQuest.Id == id);

    /// <summary>Puts every quest to sleep and wakes those that are alive. One cycle may run inside another.</summary>
    public void Initialize()
    {
        // Sleeping covers the whole list, not just the alive quests, or one that has dropped out
        // of Filter would go on listening.
        QuestList.ForEach(quest => quest.Deactivate());
        // A separate list, so a cycle started by a goal reached on waking does not disturb the
        // loops below.
        var alive = Filter();
        alive.ForEach(quest => quest.Initialize());
        alive.ForEach(quest => quest.AfterInitializeCheck());
        Game.Log.Log("Active Quests " + alive.Count);
    }

    /// <summary>The quests under way or on offer. The simple quests of one story line are offered one at a time.</summary>
    public List<Quest> Filter()
    {
        var alive = new List<Quest>();
        var busyLines = new HashSet<string>();
        foreach (var quest in QuestList)
        {
            var definition = quest.StaticQuest;
            // Quests with the same owner and filter compete for one place.
            var line = definition.Owner + definition.Filter;
            switch (quest.Status)
            {
                case QuestStatusType.Activated or QuestStatusType.Started:
                    // Epic and event quests under way do not hold up the simple quests of their
                    // line.
                    if (definition.Type is not (QuestType.Epic or QuestType.Event))
                        busyLines.Add(line);
                    alive.Add(quest);
                    break;
                // A quest is not offered once the player owns any feature it would reward.
                case QuestStatusType.UnActivated when !definition.RewardFeatures.Any(Game.Player.Features.Exist):
                    // HashSet.Add is false for a line already taken. Of two waiting simple quests
                    // in a line, the first claims it and the second is skipped; a quest of another
                    // type is offered without claiming the line.
                    if (definition.Type != QuestType.Simple || busyLines.Add(line))
                        alive.Add(quest);
                    break;
            }
        }

        return alive;
    }

    public void Add(Static.Quest? definition)
    {
        if (definition is null)
            return;
        // Replaces a quest with the same id, whose progress is dropped. The new one is woken at
        // once without passing Filter, which applies from the next cycle.
        Remove(Find(definition.Id));
        var quest = new Quest(definition);
        QuestList.Add(quest);
        quest.Initialize();
    }

    public void Remove(Quest? quest)
    {
        if (quest is null)
            return;
        // Must come before the removal, since Initialize can no longer reach a quest that has left
        // the list.
        quest.Deactivate();
        QuestList.Remove(quest);
    }

    /// <summary>
    /// Only started quests are searched, so an id found in none of them does not block. With "a"
    /// done and "b" unfinished in a started quest, the answer is false.
    /// </summary>
    public bool IsAllTasksCompleted(List<string> ids) =>
        ids.Count == 0
        || Started
            .SelectMany(quest => quest.TaskList)
            .All(task => task.IsCompleted || !ids.Contains(task.StaticTask.Id));

    /// <summary>
    /// Unlike the task check, this looks at quests of every status, so an unfinished goal blocks
    /// even if its quest has not started.
    /// </summary>
    public bool IsAllGoalsCompleted(List<string> ids) =>
        ids.Count == 0
        || QuestList
            .SelectMany(quest => quest.TaskList)
            .SelectMany(task => task.GoalsList)
            .All(goal => goal.IsCompleted || !ids.Contains(goal.StaticGoal.Id));

    /// <summary>The quest that a character is waiting to hand out.</summary>
    public Quest? IsExistStartQuest(CharacterType character) =>
        QuestList.Find(quest =>
            quest
                is {
                    Status: QuestStatusType.Activated,
                    StaticQuest:
                    {
                        StartTriggerType: QuestTriggerType.Speak,
                        StartTrigger: { Key: QuestTriggerExecuter.Character } trigger
                    }
                }
            && trigger.Value == character.ToString()
        );

    /// <summary>The open task that sends the player to talk to a character.</summary>
    public QuestTask? IsExistInSpeakQuest(CharacterType character) =>
        Started
            .SelectMany(quest => quest.TaskList)
            .FirstOrDefault(task =>
                task.IsOpen
                && !task.IsCompleted
                && task.FindGoal(QuestTaskType.Speak, character.ToString()) is { IsCompleted: false }
            );

    /// <summary>
    /// Null means there is no talk to play, and QuestTask.Speak then reaches the goal at once.
    /// </summary>
    internal static Dialogue? FindDialogue(string id) => Game.StaticData.Dialogues.Find(dialogue => dialogue.Id == id);

    private static void ShowProgress(QuestTaskGoalChangeEvent change)
    {
        // A countdown changes with each tick and would keep bringing the window up.
        if (change.Goal.Type != QuestTaskType.TimeLeft)
            WindowManager.Instance.Show<WindowQuestTracking>().Initialize(change.Goal);
    }
}
