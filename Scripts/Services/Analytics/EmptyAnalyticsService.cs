/*
 * Implements every report of IAnalyticsService with an empty body, so that code such as
 * InAppPurchaseManager can report without first asking whether anyone listens. Nothing is stored,
 * sent or returned, and no call depends on an earlier one.
 */
namespace Vantorel.Deepward;

/// <summary>The game collects nothing: every report ends here.</summary>
public sealed class EmptyAnalyticsService : IAnalyticsService
{
    public void SetUserId(string id) { }

    public void SetUserNickname(string nickname) { }

    public void UserLevelUp(int level) { }

    public void StartTutorial() { }

    public void SetTutorialStepComplete(int id) { }

    public void CompleteTutorial() { }

    public void CompleteQuest(string questName) { }

    public void StartQuest(string questName) { }

    public void ActivateQuest(string staticQuestId) { }

    public void CompleteTask(string taskName) { }

    public void InAppPurchase(
        string purchaseId,
        string purchaseType,
        long purchaseAmount,
        long purchasePrice,
        string purchaseCurrency
    ) { }

    /// <summary>
    /// InAppPurchaseManager calls this for each purchase it processes, between publishing the
    /// purchase event and saving the player.
    /// </summary>
    public void RealPayment(string paymentId, float inAppPrice, string inAppName, string inAppCurrencyIsoCode) { }

    public void CurrencyAccrual(int amount, string name, CurrencyAccrualType accrualType) { }

    public void CustomEvent(string eventName, CustomEventParameters parameters = default) { }

    /// <summary>
    /// Both dictionaries are neither read nor kept here, so the caller may go on changing or
    /// reusing them after the call.
    /// </summary>
    public void EndMining(
        int tierNumber,
        int mineNumber,
        bool isComplete,
        Dictionary<string, int> earned,
        Dictionary<string, int> spent,
        bool isAlreadyCompleted
    ) { }

    public void EndPvpMatch(
        int tierNumber,
        int prestige,
        int rating,
        int timeSpend,
        bool withBot,
        PvpArenaGameResoultType result,
        int wallCrashed
    ) { }

    /// <summary>
    /// Equal, negative or otherwise odd totals pass without a check, as do the arguments of the
    /// other reports.
    /// </summary>
    public void CurrencyChange(int was, int become, IncomeSourceType source, string annotations) { }

    public void CreatePickaxe(string id, PickaxeType type) { }

    public void CreateTorch(string id, TorchType type) { }
}
