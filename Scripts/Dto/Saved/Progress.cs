namespace CommonDLL.Dto;

/// <summary>
/// A copy of the tutorial step, which stands in for the step when that cannot be read; null when the copy cannot be read
/// either.
/// </summary>
public sealed class Tutorial(int? lastCompleteStep)
{
    public TutorialStepIds? LastCompleteStep { get; } = (TutorialStepIds?)lastCompleteStep;
}

/// <summary>The features that quests have unlocked.</summary>
public sealed class Features
{
    public Features() { }

    public Features(Core.Features data) => FeaturesList = [.. data.FeaturesList];

    public List<FeaturesType>? FeaturesList { get; set; } = [];
}

/// <summary>The gifts and hints that come only once.</summary>
public sealed class AdditionalInfo
{
    public AdditionalInfo() { }

    public AdditionalInfo(Core.AdditionalInfo data)
    {
        IsUnlockSecondTierGiftTaken = data.IsUnlockSecondTierGiftTaken;
        IsFirstTradeAffairsDailyTaskCompleteGiftTaken = data.IsFirstTradeAffairsDailyTaskCompleteGiftTaken;
        IsSecondEnergyAbilityWindowShowed = data.IsSecondEnergyAbilityWindowShowed;
        IsThirdEnergyAbilityWindowShowed = data.IsThirdEnergyAbilityWindowShowed;
        IsFourEnergyAbilityWindowShowed = data.IsFourEnergyAbilityWindowShowed;
        IsReachedAbilityLevelToCurrentTier = data.IsReachedAbilityLevelToCurrentTier;
    }

    public bool IsUnlockSecondTierGiftTaken { get; set; }
    public bool IsFirstTradeAffairsDailyTaskCompleteGiftTaken { get; set; }
    public bool IsSecondEnergyAbilityWindowShowed { get; set; }
    public bool IsThirdEnergyAbilityWindowShowed { get; set; }
    public bool IsFourEnergyAbilityWindowShowed { get; set; }
    public bool IsReachedAbilityLevelToCurrentTier { get; set; }
}
