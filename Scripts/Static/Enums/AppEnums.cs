namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>In-game notification toasts.</summary>
public enum NotificationType
{
    CraftCompleted = 0,
    ChestBreakingCompleted = 1,
    ArtefactsCollected = 2,
    DailyTaskCompleted = 3,
    AutoMinerFull = 4,
    QuestChange = 5,
    QuestActivate = 6,
    QuestStart = 7,
}

/// <summary>Kinds of reminder; each name is also the preference key of the scheduled one.</summary>
public enum PushNotificationType
{
    AbsenceNotificationShort = 0,
    AbsenceNotificationLong = 1,
    DailyTasksNotifications = 2,
    WorkShopNotificationShard = 3,
    WorkShopNotificationSlots = 4,
    ChestBrokenNotifications = 5,
    AutoMinerChangeNotifications = 6,
}

/// <summary>The steps of the tutorial, in order.</summary>
public enum TutorialStepIds
{
    None = 0,
    ShowCinematic = 1,
    LearnMiningBasic = 2,
    BlacksmithGreeting = 3,
    CreatePickaxeFirstPart = 4,
    CompleteSecondMine = 5,
    PickUpGiftedResources = 6,
    CraftResourcesFirstPart = 7,
    CraftResourcesSecondPart = 8,
    CreatePickaxeSecondPart = 9,
    FindChest = 10,
    StartChestBreaking = 11,
    ForceOpenChest = 12,
    PickUpGiftedArtefacts = 13,
    ShowCharacteristics = 14,
    ShowDailyTasks = 15,
    FirstEnergyAbility = 16,
    BossMeeting = 17,
    FirstTimeDiedOnBoss = 18,
    SecondTimeDiedOnBoss = 19,
    UnlockTier = 20,
    EnceladAppear = 21,
    EnterSecondTierTutorialStep = 22,
}
