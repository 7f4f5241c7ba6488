namespace CommonDLL.Static;

/// <summary>A quest: what activates and starts it, its tasks and its reward.</summary>
public sealed record Quest
{
    public string Id { get; init; } = "";
    public string Owner { get; init; } = "";
    public QuestType Type { get; init; }
    public QuestTriggerType ActivateTriggerType { get; init; }
    public Dictionary<QuestRequirementsType, string> ActivateTriggerRequirement { get; init; } = [];
    public KeyValuePair<QuestInteractionMethodType, string> ActivateTriggerEnd { get; init; } = new(default, "");
    public KeyValuePair<QuestTriggerExecuter, string> ActivateTrigger { get; init; } = new(default, "");
    public QuestTriggerType StartTriggerType { get; init; }
    public Dictionary<QuestRequirementsType, string> StartTriggerRequirement { get; init; } = [];
    public KeyValuePair<QuestTriggerExecuter, string> StartTrigger { get; init; } = new(default, "");
    public KeyValuePair<QuestInteractionMethodType, string> StartTriggerEnd { get; init; } = new(default, "");
    public List<string> StartDescription { get; init; } = [];
    public List<string> EndDescription { get; init; } = [];
    public Dictionary<string, int> RewardItems { get; init; } = [];
    public List<FeaturesType> RewardFeatures { get; init; } = [];
    public Dictionary<CurrencyType, int> RewardCurrency { get; init; } = [];
    public List<string> Tasks { get; init; } = [];
    public string Filter { get; init; } = "";
    public KeyValuePair<QuestInteractionMethodType, string> EndMethod { get; init; } = new(default, "");

    /// <summary>The text key of the quest's kind label, if it has one.</summary>
    public string Typ { get; init; } = "";
}

/// <summary>A step of a quest, and what must be done before it opens.</summary>
public sealed record QuestTask
{
    public string Id { get; init; } = "";
    public List<string> Goals { get; init; } = [];
    public string EndDescription { get; init; } = "";
    public List<string> RequireTasks { get; init; } = [];
    public List<string> RequireGoals { get; init; } = [];
    public bool IsManualComplete { get; init; }
}

/// <summary>Something that a task counts.</summary>
public sealed record QuestTaskGoal
{
    public string Id { get; init; } = "";
    public QuestTaskType Type { get; init; }

    /// <summary>The target's id and how many are needed.</summary>
    public KeyValuePair<string, int> Goal { get; init; } = new("", 0);
    public Dictionary<QuestRequirementsType, string> PlacementRequire { get; init; } = [];
}

/// <summary>A monster that drops a quest item while it is sought.</summary>
public sealed record QuestTaskGoalCollect
{
    /// <summary>The item's id.</summary>
    public string Id { get; init; } = "";
    public int Chance { get; init; }
    public QuestTaskGoalCollectSourceType SourceType { get; init; }
    public string Source { get; init; } = "";
}

/// <summary>A daily task; two of one category are never offered together.</summary>
public sealed record DailyTask
{
    public string Id { get; init; } = "";
    public DailyTaskType Type { get; init; }
    public int Category { get; init; }
    public int RequiredAmount { get; init; }
    public int RewardAmount { get; init; }
    public bool Important { get; init; }
}

/// <summary>A seasonal event and its quests.</summary>
public sealed record GameEvent
{
    public string Id { get; init; } = "";
    public GameEventType Type { get; init; }
    public GameEventExpireType ExpireType { get; init; }
    public List<string> Quests { get; init; } = [];
}
