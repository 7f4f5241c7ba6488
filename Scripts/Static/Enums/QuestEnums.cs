namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    ActualOreMining = 0,
    ObsoleteOreMining = 1,
    DamageLevelUp = 2,
    CritLevelUp = 3,
    FortuneLevelUp = 4,
    UnlockMine = 5,
    UnlockTier = 6,
    BreakChest = 7,
    CraftActualIngot = 8,
    FindChest = 9,
    PerfectMineComplete = 10,
    TradeAffairs = 11,
}

/// <summary>Features unlocked by quests.</summary>
public enum FeaturesType
{
    AutoMiner = 0,
    TorchAbility = 1,
}

/// <summary>How a seasonal event ends.</summary>
public enum GameEventExpireType
{
    None = 0,
    Time = 1,
    Flag = 2,
}

/// <summary>Seasonal events.</summary>
public enum GameEventType
{
    None = 0,
    Halloween = 1,
    Winter = 2,
    BlackFriday = 3,
}

/// <summary>Window shown at the end of a quest phase.</summary>
public enum QuestInteractionMethodType
{
    None = 0,
    DiscoverWindow = 1,
    DialogueWindow = 2,
}

/// <summary>Keys of quest requirements and goal placements.</summary>
public enum QuestRequirementsType
{
    Mine = 0,
    Tier = 1,
    Section = 2,
    Item = 3,
    Monster = 4,
    SectionType = 5,
    Scene = 6,
}

/// <summary>Lifecycle state of a quest.</summary>
public enum QuestStatusType
{
    UnActivated = 0,
    Activated = 1,
    Started = 2,
    Completed = 3,
}

/// <summary>Meaning of QuestTaskGoalCollect.Source.</summary>
public enum QuestTaskGoalCollectSourceType
{
    MonsterType = 0,
    MonsterId = 1,
}

/// <summary>What a quest goal counts.</summary>
public enum QuestTaskType
{
    Collect = 0,
    Speak = 1,
    Kill = 2,
    CollectCurrency = 3,
    OpenGift = 4,
    OpenChests = 5,
    EnterScene = 6,
    OpenTier = 7,
    ReachSection = 8,
    CreateHilt = 9,
    CreatePickaxe = 10,
    CreateTorch = 11,
    UpgradeSkill = 12,
    TimeLeft = 13,
}

/// <summary>Who fires a quest trigger.</summary>
public enum QuestTriggerExecuter
{
    None = 0,
    Character = 1,
    Monster = 2,
    Item = 3,
    Scene = 4,
}

/// <summary>Event that fires a quest trigger.</summary>
public enum QuestTriggerType
{
    None = 0,
    SectionPassed = 1,
    SectionReady = 2,
    SectionAppear = 3,
    SectionExit = 4,
    AddItem = 5,
    Speak = 6,
    EnterScene = 7,
}

/// <summary>Quest kind.</summary>
public enum QuestType
{
    Simple = 0,
    Rare = 1,
    Epic = 2,
    Event = 3,
}
