/*
 * Watches purchases and mine events and keeps one mode, which decides the set of chances that
 * Chances hands out. A crystal purchase turns on Donate from any mode, while broken pickaxes lead
 * from Default to Help and finished mines from Default to Braking. Each of the three has its own
 * condition for ending, and Reset then goes back to Default with the counts at zero. Save stores
 * the mode, but only Donate is taken up again at the next launch.
 */
namespace Vantorel.Deepward;

/// <summary>The dynamic difficulty: picks how often attack points turn out to be energy and health points.</summary>
public sealed class AttackPointProbabilityController
{
    public const string FileName = "attackPointProbabilityData";

    private readonly IStorageService _storageService = Storage.OnDisk();
    /// <summary>
    /// These three counts are not saved, so each launch starts them from zero.
    /// </summary>
    private int _helpPickaxeDestroyedAmount;
    private int _brakingMineCompleteAmount;
    private int _brakingPickaxeDestroyAmount;

    public AttackPointProbabilityController()
    {
        var saved = _storageService.Load<AttackPointProbability>(FileName);
        // Any other saved mode is ignored, as the counts behind it are gone.
        if (saved.Type == AttackPointTypeProbability.Donate)
            (Type, DonateWallSectionsPassedAmount) = saved;

        EventManager.Instance.Subscribe<CurrencyAddEvent>(OnCurrencyAdd);
        EventManager.Instance.Subscribe<MineSceneSectionPassedEvent>(OnSectionPassed);
        EventManager.Instance.Subscribe<MineScenePickaxeDestroyedEvent>(OnPickaxeDestroyed);
        EventManager.Instance.Subscribe<MineCompleteEvent>(OnMineComplete);
    }

    public AttackPointTypeProbability Type { get; private set; }
    public int DonateWallSectionsPassedAmount { get; private set; }

    /// <summary>The chances of the current mode.</summary>
    public AttackPointChancesConfigs Chances =>
        Type switch
        {
            AttackPointTypeProbability.Default => Settings.Default,
            AttackPointTypeProbability.Donate => Settings.Donate,
            AttackPointTypeProbability.Help => Settings.Help,
            AttackPointTypeProbability.Braking => Settings.Braking,
            _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
        };

    private static AttackPointsTypesConfigs Settings => MineHelper.Configs.AttackPoints.Probabilities.Types;

    public void Save() =>
        _storageService.Save(FileName, new AttackPointProbability(Type, DonateWallSectionsPassedAmount));

    public void Clear()
    {
        // Memory is reset along with the file, or the next Save would write the old mode back.
        Reset();
        _storageService.Remove(FileName);
    }

    private void Reset()
    {
        Type = AttackPointTypeProbability.Default;
        DonateWallSectionsPassedAmount = 0;
        _helpPickaxeDestroyedAmount = 0;
        _brakingMineCompleteAmount = 0;
        _brakingPickaxeDestroyAmount = 0;
    }

    private void OnCurrencyAdd(CurrencyAddEvent e)
    {
        if (e.Currency.Type == CurrencyType.Crystals && e.IncomeSourceType == IncomeSourceType.FromBuy)
            Type = AttackPointTypeProbability.Donate;
    }

    private void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        // The increment sits in the Donate arm, so sections passed in other modes do not count.
        // With a limit of 3, the third section ends Donate. With a limit of 5, Help ends at
        // section Number 4, because 4 + 1 >= 5.
        var isOver = Type switch
        {
            AttackPointTypeProbability.Donate => ++DonateWallSectionsPassedAmount
                >= Settings.DonateWallSectionsPassedToDisable,
            AttackPointTypeProbability.Help => e.Section.Number + 1 >= Settings.HelpSectionNumberToDisable,
            _ => false,
        };
        if (isOver)
            Reset();
    }

    private void OnPickaxeDestroyed(MineScenePickaxeDestroyedEvent e)
    {
        if (Type == AttackPointTypeProbability.Braking)
        {
            if (++_brakingPickaxeDestroyAmount >= Settings.BrakingPickaxeDestroyAmountToDisable)
                Reset();
        }
        else if (IsWatchingPlayer && ++_helpPickaxeDestroyedAmount >= Settings.HelpPickaxeDestroyedAmountToEnable)
            Type = AttackPointTypeProbability.Help;
    }

    private void OnMineComplete(MineCompleteEvent e)
    {
        // The count grows only while IsWatchingPlayer holds, since && stops before the increment
        // otherwise. Broken pickaxes are counted alongside and neither count lowers the other, so
        // the first to reach its limit sets the mode.
        if (IsWatchingPlayer && ++_brakingMineCompleteAmount >= Settings.BrakingMineCompleteAmountToEnable)
            Type = AttackPointTypeProbability.Braking;
    }

    // A hardcore run always ends in a loss, so it says nothing about how the player is doing.
    private bool IsWatchingPlayer => Type == AttackPointTypeProbability.Default && !MineHelper.IsHardcore;
}
