/*
 * Fills a list of pickaxe cells each time the window is shown and empties it on closing. A click
 * on a cell goes through OnPickaxeClick, which marks the cell and passes its pickaxe to
 * PickaxeInfo. While the window is shown, game events refresh the cells or the details, so neither
 * has to watch the game itself.
 */
namespace Vantorel.Deepward;

/// <summary>Lists every pickaxe, forges new ones and chooses the one that goes into the mine.</summary>
public sealed partial class WindowBlacksmith : WindowBase
{
    private readonly List<WindowBlacksmithPickaxe> _pickaxes = [];

    public IReadOnlyList<WindowBlacksmithPickaxe> Pickaxes => _pickaxes;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        var blacksmith = Game.Player.Blacksmith;
        foreach (var pickaxe in blacksmith.Pickaxes.Where(IsListed).OrderBy(p => p.StaticPickaxe.RequiredTierNumber))
            _pickaxes.Add(_pickaxeContainer.Add(new WindowBlacksmithPickaxe(pickaxe, OnPickaxeClick)));
        // The cells must exist by now, and the choice below must wait for this, because its
        // fallback takes the first cell that the open tab leaves active.
        Filter();
        // The pickaxe in use is preferred. If it has no cell and no other cell is active, nothing
        // is clicked.
        if ((CellOf(blacksmith.SelectedPickaxe) ?? _pickaxes.Find(cell => cell.Active)) is { } first)
            OnPickaxeClick(first);

        if (CraftingHelper.MarksNewThings)
        {
            var redDots = CraftingHelper.RedDots;
            // The subscription below reports only later changes, so the present state is applied
            // by hand.
            OnRedDotBlacksmithChange(redDots.NewPickaxes);
            redDots.OnBlacksmithChange += OnRedDotBlacksmithChange;
            // The same object is kept for unsubscribing; otherwise a hidden window would go on
            // receiving changes.
            this.WhenHidden(() => redDots.OnBlacksmithChange -= OnRedDotBlacksmithChange);
        }

        // A pickaxe that is not listed has no cell, and its events pass without effect.
        this.ListenUntilHidden<PickaxeHiltFindEvent>(e => CellOf(e.Pickaxe)?.Refresh());
        this.ListenUntilHidden<PickaxeCreateEvent>(e => CellOf(e.Pickaxe)?.SetCreated());
        this.ListenUntilHidden<PickaxeSelectEvent>(_ => RefreshCells());
        this.ListenUntilHidden<AdPickaxesChangeEvent>(OnAdPickaxesChange);

        // The shop opens over this window, and its gold may be what was missing.
        this.ListenUntilHidden<CurrencyAddEvent>(_ => PickaxeInfo.ReInitialize());
    }

    public override void OnClose()
    {
        base.OnClose();
        _pickaxeContainer.ClearChildObjects();
        // OnShow only adds cells, so without clearing both the container and this list they would
        // appear twice next time.
        _pickaxes.Clear();
    }

    /// <summary>
    /// A new PickaxeType must be added here, or filtering a list that holds one throws.
    /// </summary>
    public Tab TabOf(Pickaxe pickaxe) =>
        pickaxe.StaticPickaxe.Type switch
        {
            PickaxeType.Blacksmith or PickaxeType.Donate or PickaxeType.Ad => _blacksmith,
            PickaxeType.Mythical or PickaxeType.God or PickaxeType.Reward => _mythical,
            var type => throw new ArgumentOutOfRangeException(nameof(pickaxe), type, "Unknown kind of pickaxe"),
        };

    /// <summary>
    /// Pickaxes of the God and Reward types stay out of the list until the player has them.
    /// </summary>
    private static bool IsListed(Pickaxe pickaxe) =>
        pickaxe.IsCreated || pickaxe.StaticPickaxe.Type is not (PickaxeType.God or PickaxeType.Reward);

    private WindowBlacksmithPickaxe? CellOf(Pickaxe pickaxe) => _pickaxes.Find(cell => cell.Pickaxe == pickaxe);

    private void RefreshCells() => _pickaxes.ForEach(cell => cell.Refresh());

    private void Filter()
    {
        Sounds.Click.Play();
        foreach (var cell in _pickaxes)
            cell.Active = TabOf(cell.Pickaxe).IsOn;
        _pickaxesScroll.Offset = 0;
    }

    private void OnPickaxeClick(WindowBlacksmithPickaxe clicked)
    {
        Sounds.Click.Play();
        foreach (var cell in _pickaxes)
            cell.Selected = cell == clicked;
        clicked.RedDot.Active = false;
        _pickaxesScroll.ScrollIntoView(clicked, 0.2f);
        PickaxeInfo.Initialize(clicked.Pickaxe);
        // Reports the pickaxe as seen, besides hiding the dot on its cell above.
        CraftingHelper.RedDots.ViewPickaxe(clicked.Pickaxe.StaticPickaxe.Id);
    }

    private void OnAdPickaxesChange(AdPickaxesChangeEvent _)
    {
        RefreshCells();
        PickaxeInfo.ReInitialize();
    }

    private void OnRedDotBlacksmithChange(IEnumerable<string> newIds)
    {
        foreach (var cell in _pickaxes)
            cell.RedDot.Active = newIds.Contains(cell.Pickaxe.StaticPickaxe.Id);

        // A Reward pickaxe can carry a dot but is not counted on its tab: with one new Ad, one
        // Mythical and one Reward pickaxe, each tab shows 1.
        var counted = _pickaxes.FindAll(cell =>
            cell.RedDot.Active && cell.Pickaxe.StaticPickaxe.Type != PickaxeType.Reward
        );
        _blacksmithRedDot.Show(counted.Count(cell => TabOf(cell.Pickaxe) == _blacksmith));
        _mythicalRedDot.Show(counted.Count(cell => TabOf(cell.Pickaxe) == _mythical));
    }
}
