/*
 * Describes the focused tier and the state of the machine, and offers to start it there. The
 * controller calls Initialize whenever the focus moves, and messages refresh the rest: UpdateState
 * for the harvest, UpdateUpgrades for costs and levels. Between changes a tween moves the bar
 * while the second tick rewrites only its label.
 */
namespace Vantorel.Deepward;

/// <summary>What the machine would dig in the tier in focus and how that is going, beside its two upgrades.</summary>
public sealed partial class AutoMinerSceneStatusInfoPanel : View
{
    /// <summary>
    /// Starts with the machine's own tier, so the state can be worked out before Initialize has
    /// been called.
    /// </summary>
    private Tier _tier = Game.Player.Dungeon.Tiers[Miner.Tier];

    private static AutoMiner Miner => Game.Player.AutoMiner;

    private bool IsDiggingHere => Miner.Started && Miner.Tier == _tier.Number && !Miner.IsFull;

    public void Initialize(Tier tier)
    {
        _tier = tier;
        _tierName.Localize($"tier_{tier.Number}");
        _tierNumber.Text = $"{"tier_number".Localized(tier.Number + 1)}: ";
        // Drops that are still locked get an empty text in place of their share.
        foreach (var (view, drop) in _dropItems.Zip(WallDrop.AllOf(tier.Mines[AutoMiner.ReferenceMine])))
            drop.ShowOn(view, drop.IsUnlocked ? drop.Share.ToString() : "");
        UpdateState();
    }

    public void ClickStart() => Miner.StartAutoMiner(_tier.Number);

    protected override void OnStart()
    {
        this.Listen<AutoMinerChangeEvent>(_ => UpdateState());
        this.Listen<AutoMinerChangeSpeedLevelEvent>(_ => OnUpgraded(Speed));
        this.Listen<AutoMinerChangeCapacityLevelEvent>(_ => OnUpgraded(Capacity));
        this.Listen<SecondsTickEvent>(_ => OnTimeTick());

        // The shop and the machine's own store can both be reached from here.
        this.Listen<CurrencyChangeEvent>(_ => UpdateUpgrades());
        this.Listen<InventoryItemAddEvent>(_ => UpdateUpgrades());
        UpdateUpgrades();
    }

    private void OnUpgraded(AutoMinerUpgradeView upgrade)
    {
        upgrade.PunchScale(0.04f, 0.3f).Unscaled();
        UpdateUpgrades();
        UpdateState();
    }

    private void UpdateState()
    {
        // True for any open tier while the machine is started, even if it digs elsewhere. Then the
        // bar stays empty with dots and the start button remains on offer.
        var isRunning = _tier.IsOpen && Miner.Started;
        _lockedButton.Active = !_tier.IsOpen;
        _fullLabel.Active = isRunning && Miner.IsFull;
        _progressLabel.Active = isRunning && IsDiggingHere;
        StartButton.Active = _tier.IsOpen && !_fullLabel.Active && !_progressLabel.Active;

        // A tween left from the last state would go on moving the bar, so it is stopped before the
        // new value is set.
        HarvestFillBar.KillTweens();
        HarvestFillBar.Active = isRunning;
        HarvestFillBar.Label.Text = ". . .";
        HarvestFillBar.Snap(_fullLabel.Active ? 1 : 0);
        if (!_progressLabel.Active)
            return;

        var timeLeft = Math.Max(0, Miner.TimeLeft);
        // With a cost of 60 and 45 left, the bar snaps to 0.25 and runs to 1 in 45 seconds. A cost
        // of 0 counts as done and avoids dividing by zero.
        HarvestFillBar.Snap(Miner.Cost > 0 ? (float)(Miner.Cost - timeLeft) / Miner.Cost : 1);
        Tween.To(HarvestFillBar, HarvestFillBar.Value, 1, timeLeft, HarvestFillBar.Snap).Eased(Ease.Linear).Unscaled();
        // Replaces the dots at once, without waiting for the next second.
        OnTimeTick();
    }

    private void OnTimeTick()
    {
        // While another tier is in focus or the store is full, the label must keep its dots.
        if (IsDiggingHere)
            HarvestFillBar.Label.Text = $"{Math.Max(0, Miner.TimeLeft)} {"seconds".Localized()}";
    }

    private void UpdateUpgrades()
    {
        var (speed, capacity) = (Miner.SpeedLevel, Miner.CapacityLevel);
        // At the last level there is no next one, and null is passed on in its place.
        Speed.Show(speed.StaticLevel.Amount, speed.NextStaticLevel?.Amount, speed.UpgradeCost);
        Capacity.Show(capacity.StaticLevel.Capacity, capacity.NextStaticLevel?.Capacity, capacity.UpgradeCost);

        _levelContent.Active = Speed.Button.Active;
        LevelBar.Value = AutoMinerHelper.GetLevelFillProgress();
        // The index counts from 0, hence the 1 added: the third of five levels reads 3/5, while
        // the bar stands at 2/5, or full when no later stage exists.
        LevelBar.Label.Text =
            $"{AutoMinerHelper.GetLevelCurrentValueProgress() + 1}/{AutoMinerHelper.GetLevelNextValueProgress()}";
    }
}
