namespace CommonDLL.Static;

/// <summary>The names are the keys in the preference store.</summary>
public enum PreferenceKeyType
{
    DeveloperMonsterStats = 0,
    WindowQuestTaskLastTab = 1,
    WindowRecipesHiltHint = 2,
    PreloadQuality = 3,
    StartGameCrystalOfferShowed = 4,
    WindowPvpResultTyp1 = 5,
    LastGoogleSeccusesLogin = 6,
    AutoLogin = 7,
    AlreadyPurchased = 8,
    TutorialEnchancedChestFourLevel = 9,
    TutorialEnchancedChestAfterBoss = 10,
    TutorialHintShowMineTasksButton = 11,

    /// <summary>True means low quality.</summary>
    WallCracks = 12,
    LastLoginAccountId = 13,
}
