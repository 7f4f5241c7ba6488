/*
 * Shows the torch shelves league by league and keeps the details beside them in step with the
 * chosen cell. OnShow loads the leagues up to a few above the selected torch's own and scrolls to
 * it; reaching the top then loads one more at a time. Leagues are created in rising order but each
 * is placed above the last, so _leagues[0] is league 1 at the bottom. Events about torches refresh
 * the cells, or empty the lists so that the next showing rebuilds them.
 */
namespace Vantorel.Deepward;

/// <summary>Lists the torches by league, makes new ones and chooses the one that goes into the mine.</summary>
public sealed partial class WindowTorchesMerchant : WindowBase
{
    private const int LeagueCount = 12;
    private const int LeaguesLoadedAhead = 3;

    private readonly List<WindowTorchesMerchantTorch> _torches = [];
    private readonly List<WindowTorchesMerchantItem> _leagues = [];
    /// <summary>
    /// True while the window itself moves the scroll, so that OnScroll does not take it for the
    /// player's.
    /// </summary>
    private bool _scrollBusy;

    public IReadOnlyList<WindowTorchesMerchantTorch> Torches => _torches;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: true);
        Sounds.Click.Play();
        var league = Game.Player.TorchesMerchant.SelectedTorch.StaticTorch.LeagueId;
        // A selected torch of league 4 asks for leagues up to 7; one of league 11 asks for 14,
        // which is capped at 12.
        FillLowerLeagueTorches(league + LeaguesLoadedAhead);
        ScrollQuietly(TorchesScroll.OffsetOf(_leagues[league - 1]));
        // The details may have gone stale while the window was hidden, so they are drawn again
        // from the same torch.
        TorchInfo.ReInitialize();
        CraftingHelper.RedDots.ViewTorchesWindow();
        this.ListenUntilHidden<CurrencyAddEvent>(_ => TorchInfo.ReInitialize());
    }

    protected override void OnCreate()
    {
        this.Listen<TorchCreateEvent>(OnTorchCreated);
        this.Listen<TorchSelectEvent>(_ => RefreshCells());
        this.Listen<AdTorchesChangeEvent>(OnAdTorchesChange);
        TorchesScroll.Scrolled += OnScroll;
    }

    private void FillLowerLeagueTorches(int league)
    {
        var target = Math.Min(league, LeagueCount);
        if (_leagues.Count >= target - 1)
            return;
        while (_leagues.Count < target)
            AddLeague();
    }

    private void AddLeague()
    {
        // The next league's number comes from how many are loaded, so leagues must be added in
        // order and without gaps.
        var (league, merchant) = (_leagues.Count + 1, Game.Player.TorchesMerchant);
        var cells = merchant
            .Torches.Where(torch => torch.StaticTorch.LeagueId == league)
            .Where(torch => torch.IsCreated || torch.StaticTorch.Type != TorchType.Reward)
            .Select(torch => new WindowTorchesMerchantTorch(torch, OnTorchClick))
            .ToList();
        var section = _torchContainer.Add(new WindowTorchesMerchantItem(league, cells));
        section.SiblingIndex = 0;
        _leagues.Add(section);
        _torches.AddRange(cells);
        // Only the league that holds the selected torch opens its details, so loading further
        // leagues leaves the player's own choice on show.
        if (CellOf(merchant.SelectedTorch) is { } selected && cells.Contains(selected))
            ShowDetails(selected);
    }

    private void OnScroll()
    {
        if (_scrollBusy || TorchesScroll.Offset > 0 || _leagues.Count >= LeagueCount)
            return;

        // The new league goes in above the view, so that nothing jumps under the player's eyes.
        var before = TorchesScroll.Range;
        AddLeague();
        // The growth of the range is the height of the new shelf. If it goes from 900 to 1300, the
        // offset becomes 400 and the old top stays where it was.
        ScrollQuietly(TorchesScroll.Range - before);
    }

    private void ScrollQuietly(float offset)
    {
        _scrollBusy = true;
        TorchesScroll.Offset = offset;
        _scrollBusy = false;
    }

    private WindowTorchesMerchantTorch? CellOf(Torch torch) => _torches.Find(cell => cell.Torch == torch);

    private void RefreshCells() => _torches.ForEach(cell => cell.Refresh());

    private void OnTorchClick(WindowTorchesMerchantTorch cell)
    {
        Sounds.Click.Play();
        ShowDetails(cell);
    }

    private void ShowDetails(WindowTorchesMerchantTorch shown)
    {
        foreach (var cell in _torches)
            cell.Selected = cell == shown;
        TorchInfo.Initialize(shown.Torch);
    }

    /// <summary>
    /// A reward torch created while the window is hidden may have no cell yet, so the lists are
    /// emptied and OnShow fills them anew.
    /// </summary>
    private void OnTorchCreated(TorchCreateEvent e)
    {
        if (!Active && e.Torch.StaticTorch.Type == TorchType.Reward)
            Clear();
        else
            CellOf(e.Torch)?.SetCreated();
    }

    private void OnAdTorchesChange(AdTorchesChangeEvent _)
    {
        RefreshCells();
        TorchInfo.ReInitialize();
    }

    /// <summary>
    /// The container and both lists go together: a leftover league would put the count, and with it
    /// the next league's number, out of step with the shelves.
    /// </summary>
    private void Clear()
    {
        _torchContainer.ClearChildObjects();
        _leagues.Clear();
        _torches.Clear();
    }
}
