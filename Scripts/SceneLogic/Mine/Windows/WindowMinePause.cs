/*
 * Pauses a run and offers ways to abandon it. Restart, village and map go through RunExits.GiveUp,
 * while a neighbouring mine goes through GoToNeighbour; both report the run as unfinished before
 * leaving.
 */
namespace Vantorel.Deepward;

/// <summary>The pause menu of a run: the settings, the neighbouring mines and the ways out.</summary>
public sealed partial class WindowMinePause : WindowBase
{
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        var mine = Game.SelectedMine;
        PreviousMineButton.Active = mine.Number > 0;
        // The way forward opens only once this mine has been completed; the way back needs no such
        // thing.
        NextMineButton.Active = mine.IsComplete && !mine.IsLast;
        Exits.Refresh();
    }

    public void Restart() => RunExits.GiveUp(this, ScenesNames.Mine);

    public void GoToVillage() => RunExits.GiveUp(this, ScenesNames.Village);

    public void GoToTiers() => RunExits.GiveUp(this, ScenesNames.Tiers);

    public void GoToPreviousMine() => GoToNeighbour(-1);

    public void GoToNextMine() => GoToNeighbour(1);

    public static void RateUs() => WindowManager.Instance.Show<WindowRateUs>();

    public static void OnClickTasksQuests() => WindowManager.Instance.Show<WindowDailyTasksQuest>().OpenQuests();

    protected override void OnCreate() => Exits.Bind(GoToVillage, GoToTiers, Restart, OnClickTasksQuests);

    private void GoToNeighbour(int step)
    {
        var mine = Game.SelectedMine;
        MineHelper.AddEndMiningEventToAnalytics(false, mine.IsComplete);
        // The index must exist in the tier: OnShow keeps it so by hiding the button at either end.
        RunExits.ChangeMine(this, mine.Tier.Mines[mine.Number + step]);
    }
}
