namespace Core;

/// <summary>One step of a quest: a few goals that are worked on together.</summary>
public sealed class QuestTask
{
    private bool _isOpen;
    private bool _isReady;

    public QuestTask(Quest quest, Static.QuestTask staticTask, Saved.QuestTask? saved = null)
    {
        Quest = quest;
        StaticTask = staticTask;
        IsCompleted = saved is { isCompleted: true };
        foreach (var id in staticTask.Goals)
        {
            if (Game.StaticData.QuestTaskGoals.Find(goal => goal.Id == id) is { } staticGoal)
                GoalsList.Add(
                    new QuestTaskGoal(this, staticGoal, saved?.goals.Present().FirstOrDefault(goal => goal.id == id))
                );
            else if (saved is not null)
                Log.Error("Static error on quest foal " + id);
        }
    }

    public Static.QuestTask StaticTask { get; }
    public Quest Quest { get; }
    public bool IsCompleted { get; private set; }
    public List<QuestTaskGoal> GoalsList { get; } = [];
    public bool Initialized { get; private set; }

    /// <summary>The goals and tasks that come before this one are done.</summary>
    public bool IsOpen =>
        _isOpen =
            _isOpen
            || (
                Game.Player.Quests.IsAllGoalsCompleted(StaticTask.RequireGoals)
                && Game.Player.Quests.IsAllTasksCompleted(StaticTask.RequireTasks)
            );

    /// <summary>Every goal is reached.</summary>
    public bool IsReady => _isReady = _isReady || GoalsList.All(goal => goal.IsCompleted);

    public void Initialize()
    {
        Initialized = true;

        // A goal that is reached on waking can complete the task, whose other goals must then stay asleep.
        foreach (var goal in GoalsList.TakeWhile(_ => !IsCompleted))
            goal.Initialize();
    }

    public void Deactivate() => GoalsList.ForEach(goal => goal.Deactivate());

    /// <summary>Hands a ready task in, giving up what it asked for.</summary>
    public void Complete()
    {
        if (IsCompleted || !IsReady)
            return;
        GoalsList.ForEach(goal => goal.Complete());
        IsCompleted = true;
        Quest.Save();
        EventManager.Instance.Publish(new QuestTaskCompleteEvent(this));
        Sounds.QuestTaskCompleted.Play();
        Game.Analytics.CompleteTask(StaticTask.Id);
    }

    /// <summary>Plays the talk that a goal asks for, and reaches the goal when it is over.</summary>
    public void Speak(CharacterType character)
    {
        if (FindGoal(QuestTaskType.Speak, character.ToString()) is not { } goal)
            Game.Log.LogError("Not exist goal for dialogue");
        else if (Quests.FindDialogue(goal.StaticGoal.Id) is { } dialogue)
            WindowDialogue.Play(dialogue, goal.ReachGoal);
        else
            goal.ReachGoal();
    }

    public void ReachGoal(QuestTaskType type, string key) => FindGoal(type, key)?.ReachGoal();

    /// <summary>The first such goal that is still to do, or else the first that is done.</summary>
    internal QuestTaskGoal? FindGoal(QuestTaskType type, string key) =>
        GoalsList
            .Where(goal => goal.Type == type && goal.Key == key)
            .OrderBy(goal => goal.IsCompleted)
            .FirstOrDefault();

    // A task that only gathers things waits for the player, because completing it takes them away.
    internal void OnCompleteGoal()
    {
        if (!StaticTask.IsManualComplete && GoalsList.Any(goal => !goal.IsHandedIn))
            Complete();
    }
}
