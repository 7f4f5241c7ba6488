/*
 * Shows the developer console over the game and rebuilds its commands whenever the scene changes.
 * OnSceneChange picks a panel for the new scene and puts that panel's entries in the first column;
 * menu buttons then call CreateVerticalScroll to open further columns to the right. Entries that
 * hold a value start in a hidden holder and go back there when their column closes, so commands
 * can still read them. A change of scene discards columns, held entries and panel together.
 */
namespace Vantorel.Deepward;

/// <summary>The testers' console: cascading columns of commands, filled by a panel that follows the scene.</summary>
public sealed class DeveloperController() : Canvas(SortingLayer.System, Order)
{
    private const int Order = 1000;
    private const float SwitchesHeight = 64;

    private readonly Widget _console = Ui.Stack().Fill();
    private readonly Row _columns = Ui.Row().Spaced(0).Justified(Align.Start).Aligned(Align.Stretch);
    /// <summary>
    /// Parking place for entries that hold a value. It stays hidden, and is emptied only when the
    /// scene changes.
    /// </summary>
    private readonly Widget _unDestroyAbleItems = Ui.Stack().Hidden();
    private readonly TickBox _enableConsoleToggle = new(Ui.Heading("developer_console").TextSized(Theme.SmallSize));
    private readonly TickBox _enableStatsToggle = new(Ui.Heading("developer_stats").TextSized(Theme.SmallSize));
    private readonly DeveloperStats _stats = new DeveloperStats().Hidden();
    private DeveloperPanel? _developerPanel;

    public Toggle ConsoleToggle => _enableConsoleToggle;
    public Toggle StatsToggle => _enableStatsToggle;

    /// <summary>
    /// Open columns from left to right. Those already being destroyed are left out, so an index
    /// found here counts only live columns.
    /// </summary>
    public List<DeveloperControlPanelVerticalScrollItem> Columns =>
        [.. _columns.Children.OfType<DeveloperControlPanelVerticalScrollItem>().Where(column => !column.IsDestroying)];

    public DeveloperControlPanelToggleItem AddToggle(Action<bool>? action, string text, bool defaultVal) =>
        _unDestroyAbleItems.Add(new DeveloperControlPanelToggleItem(action, text, defaultVal));

    public DeveloperControlPanelDropDownItem AddDropDown(string text, IReadOnlyList<string> options) =>
        _unDestroyAbleItems.Add(new DeveloperControlPanelDropDownItem(text, options));

    public DeveloperControlPanelInputField AddInputField(string text) =>
        _unDestroyAbleItems.Add(new DeveloperControlPanelInputField(text));

    /// <summary>Opens a column beside the one that holds <paramref name="source"/>, in place of any that were there.</summary>
    public void CreateVerticalScroll(
        DeveloperControlPanelButtonItem? source,
        IEnumerable<DeveloperControlPanelItem> content
    )
    {
        // A button in the column at index 1 closes those from index 2 on before its own opens.
        // Without a source nothing is closed, and the new column goes at the end.
        if (source?.VerticalScroll is { } column)
            CloseColumnsAfter(Columns.IndexOf(column));
        var header = new DeveloperControlPanelContainerItem(source?.Text ?? "Default", isHeader: true);
        _columns.Add(new DeveloperControlPanelVerticalScrollItem([header, .. content]));
    }

    /// <summary>Saves a picture of the game without the console over it.</summary>
    public void TakeScreenshot(string fileName) => StartRoutine(Capture(fileName));

    protected override void Build()
    {
        _enableConsoleToggle.Changed += OnToggleConsole;
        _enableStatsToggle.Changed += isOn => _stats.Active = isOn;
        AddRange(
            _console.With(
                _columns.Hidden().At(Anchor.Left).FillHeight().Padded(0, SwitchesHeight, 0, 0),
                Ui.Row(_enableConsoleToggle, _enableStatsToggle).Faded(0.75f).At(Anchor.Top, -240, -4)
            ),
            _stats.At(Anchor.TopRight, -Theme.ScreenMargin, -2 * SwitchesHeight),
            _unDestroyAbleItems
        );
    }

    // The scene's title may come and go and move with the screen's shape, so the console follows it every frame,
    // a gap below it for the icons that hang from its edge.
    protected override void OnLateUpdate()
    {
        // With the canvas top at 1000, the title's Y at 880 and a gap of 20, the margin is 140. No
        // panel, no title or an inactive title gives 0.
        var below = _developerPanel?.Title is { IsActiveInTree: true } title
            ? MathF.Max(0, CanvasRect.Top - title.CanvasRect.Y + Theme.Gap)
            : 0;
        if (_console.Margin.Top != below)
            _console.Margin = new Insets(0, below, 0, 0);
    }

    protected override void OnStart()
    {
        SceneManager.Instance.OnSceneChange += OnSceneChange;
        // The event tells only of later changes, so the handler is called once by hand for the
        // scene already showing.
        OnSceneChange("", SceneManager.Instance.CurrentScene);
    }

    protected override void OnDestroy() => SceneManager.Existing?.OnSceneChange -= OnSceneChange;

    private void OnSceneChange(string from, string to)
    {
        // Loading the same scene again keeps the present panel and its columns.
        if (from == to)
            return;
        Columns.ForEach(column => column.Destroy());
        _unDestroyAbleItems.ClearChildObjects();
        _developerPanel?.Destroy();
        _developerPanel = to switch
        {
            ScenesNames.EntryPoint => new EntrySceneDeveloperPanel(this),
            ScenesNames.Mine or ScenesNames.PvpArena => new MineSceneDeveloperPanel(this),
            ScenesNames.Village or ScenesNames.Tiers => new VillageSceneDeveloperPanel(this),
            _ => null,
        };
        // The panel becomes a child of the console before it is asked for its entries. Scenes
        // without a panel leave the console with no columns.
        if (_developerPanel is not null)
            CreateVerticalScroll(null, Add(_developerPanel).Fill());
    }

    private void OnToggleConsole(bool isOn)
    {
        _columns.Active = isOn;
        // The column at index 0 stays, so switching the console on again shows the first column
        // alone.
        if (!isOn)
            CloseColumnsAfter(0);
    }

    private void CloseColumnsAfter(int index)
    {
        foreach (var column in Columns.Skip(index + 1))
        {
            // Entries with a value must leave before the column is destroyed, or they would go
            // with it. Columns returns a new list, so closing one does not disturb this loop.
            _unDestroyAbleItems.AddRange(column.Items.Where(item => item.DontDestroyObject));
            column.DestroyNow();
        }
    }

    private IEnumerator<Wait> Capture(string fileName)
    {
        Alpha = 0;
        Application.SaveScreenshot(fileName);
        // The console stays transparent a little longer, so that it does not come back before the
        // picture is taken.
        yield return Wait.RealSeconds(0.1f);
        Alpha = 1;
    }
}
