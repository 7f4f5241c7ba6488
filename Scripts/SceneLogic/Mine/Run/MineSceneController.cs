/*
 * Drives a run by choosing the provider that lays out the row, then answering events. A passed
 * section starts a routine that waits, records progress and moves the hero on; a broken pickaxe
 * stores the score and opens a window whose buttons come back to OnClickRestart or
 * OnClickContinue; the end event opens the results once. Tutorial progress decides both the kind
 * of mine and whether a loss may be continued.
 */
namespace Vantorel.Deepward;

/// <summary>One run through the selected mine, from the first section to the results.</summary>
public sealed class MineSceneController : MineSceneBaseController
{
    /// <summary>The sections of an ordinary mine.</summary>
    public const int MineLength = 10;

    private const int FirstMineLength = 5;
    /// <summary>
    /// Mine numbers count from zero, so this is the third mine.
    /// </summary>
    private const int FindChestMine = 2;
    private const int FindEnchantedChestMine = 3;

    private readonly Mine _selectedMine = Game.SelectedMine;
    private readonly bool _isHardcoreMode = MineHelper.IsHardcore;

    /// <summary>Until the first boss each mine is one section longer than the one before, but for the fourth, which is of full length.</summary>
    public static int GetTutorialLength(Mine mine) =>
        mine.Number == FindEnchantedChestMine ? MineLength : mine.Number + FirstMineLength;

    public void OnClickContinue()
    {
        MineHelper.Count(RuntimeStorageKeys.HealthRefillCount);
        Hero.Pickaxe.RefillHealth();
    }

    /// <summary>
    /// The report reads the run's tallies, so it is sent before the scene is loaded anew. A restart
    /// counts as not complete, even if the mine was completed in an earlier run.
    /// </summary>
    public void OnClickRestart()
    {
        MineHelper.AddEndMiningEventToAnalytics(false, _selectedMine.IsComplete);
        SceneManager.Instance.LoadScene(ScenesNames.Mine);
    }

    public bool IsContinueAvailable()
    {
        var settings = Game.StaticData.Configs.Windows.PickaxeDestroyed;
        // A boss stands on section 1, too early for the section count to be a fair measure, so in
        // a tier's last mine wearing the boss down far enough also counts.
        return Hero.SectionNumber >= settings.ContinueAvailableSectionsCount
            || _selectedMine.IsLast
                && Hero.CurrentSection is MineSceneWallSection boss
                && boss.Health / boss.HealthMax <= settings.ContinueAvailableBossHealthPercent;
    }

    /// <summary>
    /// The row is laid out only now, after OnCreate, so that the controller's subscriptions come
    /// before the provider's.
    /// </summary>
    protected override void OnStart() => Initialize();

    protected override void Subscribe()
    {
        base.Subscribe();
        this.Listen<MineSceneEndGameEvent>(OnGameEnd);
    }

    protected override SectionProviderBase CreateSectionProvider()
    {
        var tier = Game.SelectedTier;
        // Rolled before any of the returns below, so tutorial mines can have a ghost too. Without
        // one the key is not written.
        if (MineHelper.GetTierGhost(tier, _selectedMine) is { } ghost)
            Game.Runtime.Save(RuntimeStorageKeys.TierGhost, ghost);

        // The first match wins, so the order matters: unfinished tutorial steps come before the
        // boss and hardcore choices.
        if (!IsDone(TutorialStepIds.LearnMiningBasic))
            return new TutorialBlacksmithSectionProvider(Hero);
        if (!IsDone(TutorialStepIds.FindChest) && _selectedMine.Number == FindChestMine)
            return new TutorialFindChestSectionProvider(Hero);
        if (!IsDone(TutorialStepIds.BossMeeting) && _selectedMine.Number == FindEnchantedChestMine)
            return new TutorialFindEnchantedChestSectionProvider(Hero, allowChests: true);
        // Stands before the check for the last mine, so no boss mine is laid out until this step
        // is done.
        if (!IsDone(TutorialStepIds.ForceOpenChest))
            return Ordinary(GetTutorialLength(_selectedMine), allowChests: false);
        if (_selectedMine.IsLast)
            return tier.IsLast ? new GodSectionProvider(Hero) : new BossSectionProvider(Hero);
        // Until the boss has been met, mine 4 for example has 9 sections instead of 10.
        return Ordinary(
            IsDone(TutorialStepIds.BossMeeting) ? MineLength : GetTutorialLength(_selectedMine),
            allowChests: true
        );

        // A hardcore mine has no end, so the length is ignored there.
        SectionProviderBase Ordinary(int length, bool allowChests) =>
            _isHardcoreMode
                ? new EndlessSectionProvider(Hero, allowChests)
                : new LimitedSectionProvider(length, Hero, allowChests);
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e) =>
        StartRoutine(MoveHero(e.Delay, e.Section));

    protected override void OnPickaxeDestroyed(MineScenePickaxeDestroyedEvent e)
    {
        // Play runs on during the fade out, but a paused window opened now would leave the next scene frozen.
        if (SceneManager.Instance.IsLoading)
            return;

        var score = Hero.SectionNumber;
        // Recorded before the window opens, and so also for a loss the player then continues from.
        _selectedMine.SetHighscore(score);

        if (!IsDone(TutorialStepIds.LearnMiningBasic))
        {
            WindowManager
                .Instance.Show<WindowPickaxeDestroyedCutDown>(withPause: true, withSound: false)
                .Initialize(score, _selectedMine, OnClickRestart);
            return;
        }

        var mayContinue = !IsBossLessonPending() && IsContinueAvailable();
        WindowManager
            .Instance.Show<WindowPickaxeDestroyed>(withPause: true, withCurrencies: true, withSound: false)
            .Initialize(score, _selectedMine, OnClickRestart, OnClickContinue, mayContinue);
    }

    private static bool IsDone(TutorialStepIds step) => Game.Tutorial.IsStepComplete(step);

    // The first two losses to the first boss are lessons, so they cannot be bought off.
    private static bool IsBossLessonPending() =>
        IsDone(TutorialStepIds.BossMeeting)
        && !IsDone(TutorialStepIds.UnlockTier)
        && Game.Tutorial.Steps.Any(step => step is IBossLossLesson { PickaxeDestroyedCount: 0 } && !step.IsComplete);

    private IEnumerator<Wait> MoveHero(float delay, MineSceneSection passedSection)
    {
        yield return Wait.Seconds(delay);

        // Runs after the delay, so the stars come from the pickaxe's health at this moment, not
        // when the section was passed.
        RecordProgress(passedSection);
        // These sections close the row, with only empty tunnel behind them, so the hero takes one
        // step instead of looking for the next section that is not empty.
        if (passedSection is MineSceneBlacksmithSection or MineSceneDoorSection or MineSceneLastDoorSection)
            Hero.MoveForward(1);
        else
            Hero.MoveToNextNotEmptySection();
    }

    private void RecordProgress(MineSceneSection passedSection)
    {
        var stars = RatingHelper.GetRating(Hero.Pickaxe.Health);
        switch (passedSection)
        {
            case MineSceneBlacksmithSection:
                _selectedMine.Complete();
                _selectedMine.SetRating(stars, false);
                break;
            case MineSceneDoorSection:
                CompleteOnce();
                _selectedMine.SetRating(stars, false);
                break;
            // Gives no stars, because passing the boss has already set the rating.
            case MineSceneLastDoorSection:
                CompleteOnce();
                break;
            case MineSceneBossSection:
                CompleteOnce();
                // A boss mine has a fixed end, so even a hardcore run is rated here by the
                // pickaxe's health and not by distance.
                _selectedMine.SetRating(stars, _isHardcoreMode);
                break;
            // Sections count from zero, so the number plus one is how many lie behind the hero. If
            // the skulls needed 10 and then 20 more, passing number 9 would give one skull and
            // number 29 two.
            case not MineSceneEmptySection when _isHardcoreMode:
                _selectedMine.SetRating(RatingHelper.GetMineHardcoreRating(passedSection.Number + 1), true);
                break;
        }
    }

    private void CompleteOnce()
    {
        if (!_selectedMine.IsComplete)
            _selectedMine.Complete();
    }

    private void OnGameEnd(MineSceneEndGameEvent e)
    {
        // A repeated event must not save the energy again or open a second window.
        if (IsGameEnd)
            return;
        IsGameEnd = true;
        Game.Runtime.Save(RuntimeStorageKeys.Energy, Hero.EnergySystem.Value);
        WindowManager.Instance.Show<WindowMineComplete>(withSound: false);
    }
}

/// <summary>A tutorial step that waits for the player to lose to the first boss.</summary>
public interface IBossLossLesson
{
    /// <summary>
    /// Zero on an unfinished lesson withholds the offer to continue between the BossMeeting and
    /// UnlockTier steps.
    /// </summary>
    int PickaxeDestroyedCount { get; }
}
