/*
 * Runs three lessons around the first boss: a warning, then gold with a guided upgrade, then
 * dynamite for a further loss. Game events call CheckReady, IsDue holds the condition, and OnReady
 * starts a chain of callbacks that ends in SetComplete. The lessons are linked by completed steps:
 * the second needs BossMeeting, and the third needs FirstTimeDiedOnBoss.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>A word of warning before the first boss.</summary>
public sealed class BossMeetingTutorialStep() : TutorialStepBase(BossMeeting)
{
    protected override bool IsDue => IsDone(PickUpGiftedArtefacts) && IsInMine && IsLastMineSelected;

    protected override void Subscribe() =>
        When<MineSceneSectionReadyEvent>(e => e.Section is MineSceneWallSection, CheckReady);

    protected override void OnReady() =>
        WindowDialogue.Play("tutorial_step_boss_meeting", SetComplete, withPause: true);
}

/// <summary>Gold and a guided upgrade, for a player who has lost to the boss or is getting nowhere with it.</summary>
public sealed class FirstTimeDiedOnBossTutorialStep() : TutorialStepBase(FirstTimeDiedOnBoss), IBossLossLesson
{
    private const int TargetDamageLevel = 2;
    /// <summary>
    /// Counted within one scene: nine hits followed by a scene change start again from zero.
    /// </summary>
    private const int HitsBeforeHelp = 10;
    /// <summary>
    /// Kept in the preferences, so a player who quits between the gift and the upgrade goes on from
    /// the upgrade and gets no second gift.
    /// </summary>
    private const string IsGoldTakenPrefsKey = "FIRST_TIME_DIED_ON_BOSS_IS_GOLD_TAKEN";

    private static readonly Currency Gift = new(CurrencyType.Gold, 15000);

    private int _hitCount;

    public int PickaxeDestroyedCount { get; private set; }

    /// <summary>
    /// Any one of these is enough; where the player stands is checked in CheckReady, before this
    /// matters.
    /// </summary>
    protected override bool IsDue => PickaxeDestroyedCount == 1 || _hitCount >= HitsBeforeHelp || IsGoldTaken;

    private static bool IsGoldTaken => Preferences.GetInt(IsGoldTakenPrefsKey) == 1;
    private static bool IsAtTheBoss => IsDone(BossMeeting) && IsInMine && IsLastMineSelected;

    public override void CheckReady()
    {
        if (IsComplete || IsReady || !IsAtTheBoss || IsDone(UnlockTier))
            return;
        // A player already at damage level 2 has nothing to learn here, so the step completes
        // without dialogue or gift, which also opens the way for the dynamite lesson.
        if (Game.Player.Skills.Damage.Number >= TargetDamageLevel)
            SetComplete();
        else
            base.CheckReady();
    }

    protected override void Subscribe()
    {
        OnOpening<WindowPickaxeDestroyed>(OnLoss);
        Triggers.AddSceneChange(OnSceneChange);
        When<MineSceneWallSectionHitEvent>(_ => IsLastMineSelected, OnHit);
    }

    protected override void OnReady()
    {
        if (IsGoldTaken)
            ShowWindowAssistant();
        else
            WindowDialogue.Play("tutorial_step_first_time_died_on_boss", ShowGift, withPause: true);
    }

    protected override void OnComplete() => PickaxeDestroyedCount = 0;

    private void OnLoss()
    {
        // A pickaxe lost in any other mine, or before the warning has been given, does not count.
        if (!IsAtTheBoss)
            return;
        PickaxeDestroyedCount++;
        CheckReady();
    }

    private void OnHit()
    {
        _hitCount++;
        CheckReady();
    }

    private void OnSceneChange(string from, string to)
    {
        // Whatever the lesson had on screen went with the old scene.
        SetPending();
        _hitCount = 0;
        // A counted loss or the saved gold flag outlives the scene change, so the lesson can start
        // again here if the player is at the boss.
        CheckReady();
    }

    private void ShowGift() =>
        Windows
            .Show<WindowCustomGift>(withPause: true)
            .Initialize(Gift, "tutorial_step_first_time_died_on_boss_4", onClose: TakeGift);

    private void TakeGift()
    {
        // Nothing saves by itself during a pause, and the flag must never be on disk without the gold.
        Game.Player.Wallet.Add(Gift, IncomeSourceType.FromCustomGift);
        // The wallet is saved before the flag is set: a stop between the two leaves the gold
        // without the flag, so the gift is offered again instead of being lost.
        Game.Player.Save();
        Preferences.SetInt(IsGoldTakenPrefsKey, 1);
        Preferences.Save();
        ShowWindowAssistant();
    }

    private void ShowWindowAssistant()
    {
        Windows.Show<WindowFirstTimeDiedOnBossTutorialStepAssistant>(withPause: true).Initialize(SetComplete);
        FixCheck();
    }

    /// <summary>
    /// Makes sure that the guided upgrade can be paid for. What is short is added in full, not just
    /// the difference: a price of 500 against 200 gold adds 500 and leaves 700. Without an upgrade
    /// cost, nothing is added.
    /// </summary>
    private void FixCheck()
    {
        Game.Log.Log($"Fix {Id}");
        if (Game.Player.Skills.Damage.UpgradeCost is not { } cost)
            return;
        var (inventory, wallet) = (Game.Player.Inventory, Game.Player.Wallet);
        foreach (var price in cost.Currencies.Where(price => !wallet.Has(CurrencyType.Gold, price.Amount)))
            wallet.Add(CurrencyType.Gold, price.Amount, IncomeSourceType.FromCustomGift);
        foreach (var item in cost.Items.Where(item => !inventory.Has(item)))
            inventory.Add(item, IncomeSourceType.FromCustomGift);
    }
}

/// <summary>Dynamite, for a player who loses to the boss even after the upgrade.</summary>
public sealed class SecondTimeDiedOnBossTutorialStep() : TutorialStepBase(SecondTimeDiedOnBoss), IBossLossLesson
{
    public int PickaxeDestroyedCount { get; private set; }

    protected override bool IsDue => !IsDone(UnlockTier) && IsDone(FirstTimeDiedOnBoss) && PickaxeDestroyedCount > 0;

    private static Item Gift => new(Game.StaticData.Tnt[0].Id, 5);

    protected override void Subscribe() => OnOpening<WindowPickaxeDestroyed>(OnLoss);

    protected override void OnReady() =>
        WindowDialogue.Play("tutorial_step_second_time_died_on_boss", ShowGift, withPause: true);

    /// <summary>
    /// The dynamite is granted on completion and not by the gift window, whose closing only calls
    /// SetComplete.
    /// </summary>
    protected override void OnComplete()
    {
        Game.Player.Inventory.Add(Gift, IncomeSourceType.FromCustomGift);
        PickaxeDestroyedCount = 0;
    }

    private void OnLoss()
    {
        // The loss that starts the first lesson is not counted here, since that lesson is not yet
        // done; the next one at the last mine brings the count to 1 and makes this step due.
        if (!IsDone(FirstTimeDiedOnBoss) || !IsLastMineSelected)
            return;
        PickaxeDestroyedCount++;
        CheckReady();
    }

    private void ShowGift() =>
        Windows
            .Show<WindowCustomGift>(withPause: true)
            .Initialize(Gift, "tutorial_step_second_time_died_on_boss_3", onClose: SetComplete);
}
