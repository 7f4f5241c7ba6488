/*
 * Keeps one tier in focus and lets the mountain, the cave and the status panel follow it. Build
 * makes a row for each tier, and OnStart connects the scrolling and focuses the machine's own
 * tier. Buttons, wheel, drops and clicks on a row all end in SelectTier. Tier numbers serve as
 * indexes into the rows, so the tiers must be listed by number from 0.
 */
namespace Vantorel.Deepward;

/// <summary>Where the player sends the auto-miner to a tier, improves it and empties it.</summary>
public sealed partial class AutoMinerSceneController : Scene
{
    private readonly List<AutoMinerSceneTier> _tiers = [];

    public IReadOnlyList<AutoMinerSceneTier> Tiers => _tiers;

    /// <summary>The tier in focus, which need not be the one being dug, nor an open one.</summary>
    public int CurrentTier { get; private set; }

    private static AutoMiner Miner => Game.Player.AutoMiner;

    public void OnClickClose() => SceneManager.Instance.LoadScene(ScenesNames.Village);

    public void OnClickMines() => SceneManager.Instance.LoadScene(ScenesNames.Tiers);

    public void ScrollToTop() => StepTo(0);

    public void ScrollUp() => StepTo(CurrentTier - 1);

    public void ScrollDown() => StepTo(CurrentTier + 1);

    /// <summary>
    /// Goes to the last open tier but never upwards: with 3 the last open one and 5 in focus, the
    /// focus stays on 5.
    /// </summary>
    public void ScrollToBottom() => StepTo(Math.Max(CurrentTier, Game.Player.Dungeon.LastOpenTierNumber));

    protected override void Build()
    {
        foreach (var tier in Game.Player.Dungeon.Tiers)
            _tiers.Add(Mountain.AddRow(new AutoMinerSceneTier(tier, SelectTier)));
        // Nothing follows the last row, so its connecting lines go. This needs at least one tier.
        _tiers[^1].HideLinesToNextTier();
        Add(Layout());
    }

    protected override void OnStart()
    {
        // A drag can end beyond either end of the mountain, so the row is clamped to those that
        // exist.
        Mountain.Dropped += row => SelectTier(Math.Clamp(row, 0, _tiers.Count - 1));
        Mountain.WheeledUp += ScrollUp;
        Mountain.WheeledDown += ScrollDown;
        this.Listen<AutoMinerChangeEvent>(_ => OnAutoMinerChanged());
        SelectTier(Miner.Tier);
    }

    /// <summary>
    /// The click sounds even at the ends, where the step leads nowhere and is ignored.
    /// </summary>
    private void StepTo(int tier)
    {
        Sounds.Click.Play();
        if (tier != CurrentTier && tier >= 0 && tier < _tiers.Count)
            SelectTier(tier);
    }

    /// <summary>
    /// Fades out the rows that are not being dug, then lights the focused one through the callback
    /// given to the scroll. The number must be a valid index, which callers see to.
    /// </summary>
    private void SelectTier(int number)
    {
        CurrentTier = number;
        var focused = _tiers[number];
        StatusInfo.Initialize(focused.Tier);
        _cave.Show(focused.Tier);
        foreach (var row in _tiers)
        {
            row.IsWorked = Miner.Started && row.Tier.Number == Miner.Tier;
            if (!row.IsWorked)
                row.FadeOut();
        }
        Mountain.ScrollTo(number, focused.FadeIn, immediately: false);
    }

    private void OnAutoMinerChanged()
    {
        foreach (var row in _tiers)
        {
            row.IsWorked = row.Tier.Number == Miner.Tier;
            // The row being dug lights up and the others go dark, except the one in focus, which
            // stays as SelectTier left it.
            if (row.IsWorked)
                row.FadeIn();
            else if (row.Tier.Number != CurrentTier)
                row.FadeOut();
        }
    }
}
