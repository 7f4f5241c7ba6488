/*
 * Plays runs in the mines until it is time to see the village again. PlayRuns picks a mine, digs
 * it, and leaves through the window that ended the run, either straight into the next mine or out.
 * The last outcome stays in _hasJustLost and steers the next choice, while clicks, misses and
 * deaths go into Record. DealWith is handed to the miner in the constructor and answers windows
 * that open in the middle of a run.
 */
namespace Vantorel.Playtest;

// Choosing a mine, playing it, and what to do at its end.
public sealed partial class Adventurer
{
    private const float LongestRun = 1200;

    private bool _hasJustLost;

    private static bool MayLeaveTier => HasArtefacts || Tier.IsLast;

    // The boss waits until the gate behind it can be paid for; a loss is followed by an easier run for gold.
    private Mine ChooseMine()
    {
        var next = Tier.Mines.FirstOrDefault(mine => !mine.IsComplete) ?? Tier.Mines[^1];
        // Number serves as an index here: after a loss with mine 3 next, mine 2 is played. Mine 0
        // has none before it and is tried again.
        if (_hasJustLost && next.Number > 0)
            return Tier.Mines[next.Number - 1];
        // With the last mine at 5 and 7 runs on record, 7 % 5 gives mine 2. The remainder stays
        // below 5, so the boss is not picked.
        return next.IsLast && !MayLeaveTier ? Tier.Mines[Record.Runs % next.Number] : next;
    }

    private void PlayRuns()
    {
        for (var runs = 1; ; runs++)
        {
            if (_game.Scene != ScenesNames.Mine)
                _game.EnterMine(Tier.Number, ChooseMine().Number);
            var mine = Game.SelectedMine;
            var outcome = Dig();
            _hasJustLost = outcome == RunOutcome.PickaxeBroken;
            // Going on presses NextMineButton and skips EnterMine, so the choice must be the very
            // next mine. With RunsBetweenVisits at 2, a second run is the last.
            var goesOn =
                outcome == RunOutcome.Complete
                && runs < RunsBetweenVisits
                && !Player.Burglar.IsFull
                && ChooseMine() is { IsLast: false } next
                && next.Number == mine.Number + 1;
            Leave(outcome, goesOn);
            if (!goesOn)
                return;
        }
    }

    private RunOutcome Dig()
    {
        Record.Runs++;
        // The miner's counters are not reset between runs, so differences are taken: presses moves
        // up at each section passed, before stays put.
        var (presses, before, misses) = (_miner.Presses, _miner.Presses, _miner.Misses);
        EventManager.Instance.Subscribe<MineSceneSectionPassedEvent>(CountClicks);
        var outcome = _miner.PlayMine(LongestRun);
        EventManager.Instance.Unsubscribe<MineSceneSectionPassedEvent>(CountClicks);
        Record.Clicks += _miner.Presses - before;
        Record.Misses += _miner.Misses - misses;
        if (outcome == RunOutcome.PickaxeBroken)
            CountDeath(_game.Hero.CurrentSection);
        return outcome;

        void CountClicks(MineSceneSectionPassedEvent e)
        {
            // A wall passed at 52 presses after a mark of 40 counts as 12.
            if (e.Section is MineSceneWallSection)
                (e.Section is MineSceneBossSection ? Record.BossClicks : Record.WallClicks).Add(
                    _miner.Presses - presses
                );
            presses = _miner.Presses;
        }
    }

    private void Leave(RunOutcome outcome, bool goesOn)
    {
        switch (outcome)
        {
            case RunOutcome.Complete when goesOn:
                _game.Travel(_game.Window<WindowMineComplete>().NextMineButton);
                break;
            case RunOutcome.AtLockedGate when HasArtefacts:
                _game.Click(_game.Window<WindowLastMineComplete>().UnlockButton);
                _miner.PlayUntil(() => _game.Scene == ScenesNames.Tiers);
                _game.WaitForScene(ScenesNames.Tiers);
                _game.BackToVillage();
                break;
            case RunOutcome.AtGod:
                // The old tier is measured before the prestige is taken, and the new record begun
                // after it, so PlayUntil finds Record.Number in step with the tier.
                OnTierDone?.Invoke(Measured());
                _game.TakePrestige();
                _game.PlayFromTitle();
                Record = BeginRecord();
                break;
            default:
                RefuseRepair();
                _game.Travel(_game.Find<RunExitButtons>().VillageButton);
                break;
        }
    }

    private void RefuseRepair()
    {
        if (WindowManager.Instance.Get<WindowPickaxeDestroyed>() is not { IsContinueAvailable: true } offer)
            return;
        ClearPopups();
        _game.Click(offer.NoThanksButton);
    }

    private void DealWith(WindowBase window)
    {
        switch (window)
        {
            case WindowMineChest found:
                if (Player.Burglar.IsFull)
                    _game.ClickClose(found);
                else
                    _game.Click(found.SendToVillageButton);
                break;
            case WindowOpenEnchantedChest enchanted:
                WatchCard(enchanted.AdButton);
                _game.Click(enchanted.TakeButton);
                break;
            default:
                ClearPopups();
                break;
        }
    }
}
