/*
 * Shows the stars and drops of a finished run, reports it to analytics, may show an ad, and leads
 * on to the next mine or out. Every exit goes through RunExits, which clears the run's storage and
 * loads the scene, so whatever must outlive the run has to be read first.
 */
namespace Vantorel.Deepward;

/// <summary>The results of a run that reached its door.</summary>
public sealed partial class WindowMineComplete : WindowBase
{
    /// <summary>
    /// Mine numbers start at 0, so this is the fourth mine of a tier.
    /// </summary>
    private const int FirstAdMine = 3;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        RunExits.OfferAdRemoval(this);
        Sounds.MineComplete.Play();
        _pickaxes.Play();
        _drops.Fill();

        var mine = Game.SelectedMine;
        _rating.Initialize(mine.Rating, ViewRatingType.Stars);
        if (!mine.IsLast)
            MineHelper.AddEndMiningEventToAnalytics(true, false);
        Exits.Refresh(mayRestart: RunExitButtons.AreTasksOpen);

        // Until the tutorial is complete only this one mine brings an ad, without the cooldown;
        // afterwards every finished run asks for one, with it.
        if (Game.Tutorial.IsComplete || mine.Number == FirstAdMine)
            Game.Ads.ShowForceAds(withCoolDown: Game.Tutorial.IsComplete);
        _taskHint.Active =
            RunExitButtons.AreTasksOpen
            && Game.Player.Quests.QuestList.Any(quest => quest is { Status: QuestStatusType.Started, IsReady: true })
            && !PreferencesHelper.LoadDefault(PreferenceKeyType.TutorialHintShowMineTasksButton, false);
    }

    public void GoToVillage() => RunExits.Leave(this, ScenesNames.Village, clearSelection: true);

    public void GoToTiers() => RunExits.Leave(this, ScenesNames.Tiers, clearSelection: true);

    public void ToMineAgain() => RunExits.Leave(this, ScenesNames.Mine, clearSelection: false);

    public void GoToNextMine()
    {
        var mine = Game.SelectedMine;
        // After the last mine the next tier's first mine follows. Past the last tier the lookup
        // gives null, which fails the check below like a closed tier and leads to the map.
        var tier = mine.IsLast ? Game.Player.Dungeon.Tiers.ElementAtOrDefault(mine.Tier.Number + 1) : mine.Tier;
        if (tier is not { IsOpen: true })
        {
            GoToTiers();
            return;
        }

        // Read before ChangeMine clears the run's storage and saved again after it, so that the
        // energy carries over.
        var energy = Game.Runtime.Load<int>(RuntimeStorageKeys.Energy);
        RunExits.ChangeMine(this, tier.Mines[mine.IsLast ? 0 : mine.Number + 1]);
        Game.Runtime.Save(RuntimeStorageKeys.Energy, energy);
    }

    public static void OnClickQuestsTasks() => WindowManager.Instance.Show<WindowDailyTasksQuest>().OpenLastTab();

    public void OnClickCloseHint()
    {
        _taskHint.Active = false;
        PreferencesHelper.Save(PreferenceKeyType.TutorialHintShowMineTasksButton, true);
        WindowManager.Instance.Show<WindowDailyTasksQuest>().OpenQuests();
    }

    protected override void OnCreate()
    {
        Exits.Bind(GoToVillage, GoToTiers, ToMineAgain, OnClickQuestsTasks);
        this.HideUntil(TutorialStepIds.ShowDailyTasks, NextMineButton);
    }
}
