/*
 * Carries a goal from loading to hand-in. Initialize wakes it: it stamps the start, recounts,
 * subscribes and catches up with missed time. Progress then arrives through SetProgress, which
 * passes over to ReachGoal at the target; that saves, announces the goal and lets the task decide
 * whether it is finished. QuestTask.Complete calls Complete to take what was gathered, while
 * Deactivate puts the goal to sleep without touching its progress.
 */
namespace Core;

/// <summary>Counts one kind of deed up to a target. Counting never lowers the progress.</summary>
public sealed partial class QuestTaskGoal
{
    /// <summary>
    /// A countdown changes every tick, so it is saved only when its progress is a multiple of this.
    /// </summary>
    private const int SecondsBetweenSaves = 10;

    /// <summary>
    /// Deactivate empties this, so a listener must subscribe again after the goal has been put to
    /// sleep.
    /// </summary>
    private Action? _onChange;

    public QuestTaskGoal(QuestTask task, Static.QuestTaskGoal staticGoal, Saved.QuestTaskGoal? saved = null)
    {
        Task = task;
        StaticGoal = staticGoal;
        // Target reads StaticGoal, which must therefore be assigned before this point. Goals of a
        // completed task count as full, whatever their saved progress.
        if (task.IsCompleted)
        {
            Progress = Target;
        }
        else if (saved is not null)
        {
            Progress = saved.progress;
            StartTime = saved.startTime.AsUnixTime();
        }
    }

    public Static.QuestTaskGoal StaticGoal { get; }
    public QuestTask Task { get; }

    /// <summary>When the goal began to count; 0 until then.</summary>
    public long StartTime { get; private set; }

    public long Progress { get; private set; }
    public bool Initialized { get; private set; }

    public QuestTaskType Type => StaticGoal.Type;

    /// <summary>What is counted: an item, a monster, a character and so on.</summary>
    public string Key => StaticGoal.Goal.Key;

    public int Target => StaticGoal.Goal.Value;
    /// <summary>
    /// Derived on each read, so a target of 0 is met from the start.
    /// </summary>
    public bool IsCompleted => Progress >= Target;

    /// <summary>What the goal gathers is given away when its task completes.</summary>
    public bool IsHandedIn => Type is QuestTaskType.Collect or QuestTaskType.CollectCurrency;

    public void SubscribeUpdate(Action listener) => _onChange += listener;

    public void UnSubscribeUpdate(Action listener) => _onChange -= listener;

    public void Initialize()
    {
        // A saved start is kept, which is why a countdown also runs while the game is closed.
        if (StartTime == 0)
            StartTime = UnixTime.Now;
        Initialized = true;
        Check();
        // Check may have reached the goal and even completed the task, so the state is tested only
        // now. A gathering goal keeps listening after its target until the task is handed in.
        if (!IsCompleted || (IsHandedIn && !Task.IsCompleted))
            Subscribe();
        CheckCompleted();
    }

    public void SetProgress(long value)
    {
        if (value <= Progress)
            return;
        Progress = value;
        EventManager.Instance.Publish(new QuestTaskGoalChangeEvent(this));
        _onChange?.Invoke();
        if (IsCompleted)
            ReachGoal();
        else if (Type != QuestTaskType.TimeLeft || value % SecondsBetweenSaves == 0)
            Task.Quest.Save();
    }

    public void ReachGoal()
    {
        // Works from any progress, so a talk can finish a goal that was never counted.
        Progress = Target;
        Task.Quest.Save();
        // Done before the announcement, because that makes Quests run a new waking cycle, which
        // subscribes again where needed.
        if (Task.IsCompleted || !IsHandedIn)
            UnSubscribe();
        EventManager.Instance.Publish(new QuestTaskGoalCompleteEvent(this));
        _onChange?.Invoke();
        Task.OnCompleteGoal();
    }

    public void Complete()
    {
        Progress = Target;
        // Progress is already full, so a recount set off by the removal cannot undo it.
        if (IsHandedIn)
            QuestHelper.ExtractQuestNeeds(this);
        UnSubscribe();
    }

    /// <summary>Whether the mine being played, and the section if one is given, are exactly where the goal counts.</summary>
    public bool CheckPlacementRequirements(MineSceneSection? section) =>
        StaticGoal.PlacementRequire.All(entry => IsPlacedAt(entry.Key, entry.Value, section));

    internal void Deactivate()
    {
        _onChange = null;
        UnSubscribe();
    }

    /// <summary>
    /// Mine, tier and section numbers are compared after adding one: Number 2 meets a requirement
    /// that parses to 3. Kinds not listed never block.
    /// </summary>
    private static bool IsPlacedAt(QuestRequirementsType requirement, string value, MineSceneSection? section) =>
        requirement switch
        {
            QuestRequirementsType.Mine => Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine)?.Number + 1
                == Quest.ParseNumber(value),
            QuestRequirementsType.Tier => Game.Runtime.Load<Tier>(RuntimeStorageKeys.SelectedTier)?.Number + 1
                == Quest.ParseNumber(value),
            QuestRequirementsType.Section => section?.Number + 1 == Quest.ParseNumber(value),
            QuestRequirementsType.Item => Game.Player.Inventory.GetExistAmount(value) > 0,
            QuestRequirementsType.SectionType => section?.SectionType.ToString() == value,
            _ => true,
        };

    /// <summary>Catches up with what happened while the goal was not listening.</summary>
    private void CheckCompleted()
    {
        if (IsCompleted)
            return;
        // Set directly, without a change event or a save. Start 1000, now 1090 and Target 60 give
        // 90, which ReachGoal trims to 60.
        if (Type == QuestTaskType.TimeLeft)
            Progress = UnixTime.Now - StartTime;
        if (IsCompleted || (Type == QuestTaskType.Speak && IsGhostLeftBehind()))
            ReachGoal();
    }

    /// <summary>
    /// A Tier of 2 is behind when LastOpenTierNumber is 2 (2 &lt; 3), but not when it is 1 (2 &lt;
    /// 2). A missing ghost compares as false.
    /// </summary>
    private bool IsGhostLeftBehind() =>
        Enum.TryParse<CharacterType>(Key, ignoreCase: true, out var character)
        && character is CharacterType.Lupis or CharacterType.Brokhard or CharacterType.Velmir
        && Game.StaticData.Ghosts.Find(ghost => ghost.Id == character)?.Tier
            < Game.Player.Dungeon.LastOpenTierNumber + 1;
}
