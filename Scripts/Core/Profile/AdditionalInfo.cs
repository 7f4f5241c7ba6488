/*
 * Copies the saved flags once, when it is built. From then on the properties hold their own
 * values, so setting one neither changes the record it came from nor saves the profile; the caller
 * has to see to that.
 */
namespace Core;

/// <summary>Remembers the gifts and hints that come only once.</summary>
public sealed class AdditionalInfo(Saved.AdditionalInfo info)
{
    public bool IsUnlockSecondTierGiftTaken { get; set; } = info.IsUnlockSecondTierGiftTaken;
    public bool IsFirstTradeAffairsDailyTaskCompleteGiftTaken { get; set; } =
        info.IsFirstTradeAffairsDailyTaskCompleteGiftTaken;
    public bool IsSecondEnergyAbilityWindowShowed { get; set; } = info.IsSecondEnergyAbilityWindowShowed;
    public bool IsThirdEnergyAbilityWindowShowed { get; set; } = info.IsThirdEnergyAbilityWindowShowed;
    public bool IsFourEnergyAbilityWindowShowed { get; set; } = info.IsFourEnergyAbilityWindowShowed;
    public bool IsReachedAbilityLevelToCurrentTier { get; set; } = info.IsReachedAbilityLevelToCurrentTier;
}
