/*
 * Declares the reports that the game makes about play, currency and payments, and the types that
 * go with them. Every method returns void, so a caller gets no answer to act on.
 * EmptyAnalyticsService implements the interface, so a method added here needs a body there too.
 */
namespace Vantorel.Deepward;

public enum CurrencyAccrualType
{
    Earned = 0,
    Purchased = 1,
}

/// <summary>The named values that go with a custom analytics event.</summary>
public readonly record struct CustomEventParameters(
    Dictionary<string, int>? Int = null,
    Dictionary<string, string>? String = null,
    Dictionary<string, float>? Float = null
);

/// <summary>Hears of the milestones of play.</summary>
public interface IAnalyticsService
{
    void SetUserId(string id);
    void SetUserNickname(string nickname);
    void UserLevelUp(int level);
    void StartTutorial();
    void SetTutorialStepComplete(int id);
    void CompleteTutorial();
    void CompleteQuest(string questName);
    void StartQuest(string questName);
    void ActivateQuest(string staticQuestId);
    void CompleteTask(string taskName);
    void InAppPurchase(
        string purchaseId,
        string purchaseType,
        long purchaseAmount,
        long purchasePrice,
        string purchaseCurrency
    );
    /// <summary>
    /// InAppPurchaseManager fills this with the transaction id, the price narrowed from decimal to
    /// float, the product id and the currency code.
    /// </summary>
    void RealPayment(string paymentId, float inAppPrice, string inAppName, string inAppCurrencyIsoCode);
    void CurrencyAccrual(int amount, string name, CurrencyAccrualType accrualType);
    /// <summary>
    /// Leaving out the parameters passes a default struct whose three dictionaries are all null, so
    /// an implementation that reads them has to check each one.
    /// </summary>
    void CustomEvent(string eventName, CustomEventParameters parameters = default);
    void EndMining(
        int tierNumber,
        int mineNumber,
        bool isComplete,
        Dictionary<string, int> earned,
        Dictionary<string, int> spent,
        bool isAlreadyCompleted
    );
    void EndPvpMatch(
        int tierNumber,
        int prestige,
        int rating,
        int timeSpend,
        bool withBot,
        PvpArenaGameResoultType result,
        int wallCrashed
    );
    /// <summary>
    /// Takes the totals before and after instead of a difference, unlike CurrencyAccrual, which
    /// takes one amount.
    /// </summary>
    void CurrencyChange(int was, int become, IncomeSourceType source, string annotations);
    void CreatePickaxe(string id, PickaxeType type);
    void CreateTorch(string id, TorchType type);
}
