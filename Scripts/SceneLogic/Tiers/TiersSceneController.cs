namespace Vantorel.Deepward;

/// <summary>The map of the mountain: choose a mine and go down it, or open the next tier.</summary>
public sealed partial class TiersSceneController : Scene
{
    private readonly List<TiersSceneTier> _tiers = [];
    private List<Quest>[][] _minesQuests = [];
    private bool _hardcoreEnabled;

    public IReadOnlyList<TiersSceneTier> Tiers => _tiers;

    /// <summary>The tier in the middle of the screen, or on its way there.</summary>
    public int CurrentTier { get; private set; }

    public TiersSceneMine? SelectedMine { get; private set; }

    /// <summary>
    /// While the next tier's button is on offer below the last open tier, the mountain rests half a tier lower, so that
    /// something can stand beside the button without covering the tier just finished.
    /// </summary>
    public bool LeansToNextTier { get; set; }

    private static int LastOpenTier => Game.Player.Dungeon.LastOpenTierNumber;

    public void GoToMine()
    {
        Sounds.Click.Play();
        Game.Runtime.Save(RuntimeStorageKeys.IsHardcoreMode, _hardcoreEnabled);
        SceneManager.Instance.LoadScene(ScenesNames.Mine);
    }

    public void GoToVillage()
    {
        Sounds.Click.Play();
        SceneManager.Instance.LoadScene(ScenesNames.Village);
    }

    public void OnClickOpenAutoMiner()
    {
        if (Game.Player.AutoMiner.IsOpen)
            SceneManager.Instance.LoadScene(ScenesNames.AutoMiner);
    }

    public void ScrollToTop() => StepTo(0);

    public void ScrollUp() => StepTo(CurrentTier - 1);

    public void ScrollDown() => StepTo(CurrentTier + 1);

    public void ScrollToBottom() => StepTo(LastOpenTier);

    /// <summary>Brings a tier to the middle and fades the others. It stops at the last open one.</summary>
    public void Focus(int tier, bool immediately = false)
    {
        CurrentTier = Math.Clamp(tier, 0, LastOpenTier);
        _tiers.ForEach(row => row.FadeOut());
        var isNextOffered = CurrentTier + 1 < _tiers.Count && _tiers[CurrentTier + 1].OpenButton.Active;
        var lean = LeansToNextTier && CurrentTier == LastOpenTier && isNextOffered ? 0.5f : 0;
        Mountain.ScrollTo(CurrentTier + lean, _tiers[CurrentTier].FadeIn, immediately);
    }

    /// <summary>Whether the Hardcore explanation is open, which has the player's eye as a window would.</summary>
    public bool IsHardcoreHintShown => _hardcoreHintPopup.Active;

    public void ShowHardcoreHintPopup() => SwitchHardcoreHint(true);

    public void CloseHardcoreHintPopup() => SwitchHardcoreHint(false);

    protected override void Build()
    {
        foreach (var tier in Game.Player.Dungeon.Tiers)
            _tiers.Add(Mountain.AddRow(new TiersSceneTier(tier, OnMineClick)));
        _tiers[^1].HideLinesToNextTier();

        // The map is read like a window: what talks over it keeps off its titles, stars and buttons.
        Add(Layout().ReadLikeAWindow());
        MapTutorial.AddTo(this);
    }

    protected override void OnStart()
    {
        AutoMinerButton.Active = Game.Player.AutoMiner.IsOpen;
        Mountain.Dropped += tier => Focus(tier);
        Mountain.WheeledUp += ScrollUp;
        Mountain.WheeledDown += ScrollDown;
        HardcoreCheckbox.OnChange += OnHardcoreToggle;
        _hardcoreHintText.Localize("tiers_hardcore_hint", MineHelper.Configs.Walls.HardcoreDropItemAmountCoefficient);
        this.Listen<TierOpenEvent>(OnTierOpen);
        this.Listen<ArtefactsAmountChangeEvent>(_ => OfferNextTier());

        FindQuests();
        OfferNextTier();
        SelectFirstMine();
    }

    private void OfferNextTier()
    {
        if (Game.Player.Dungeon.LastOpenedTier.IsComplete)
            _tiers.Find(row => !row.Tier.IsOpen)?.ShowOpenButton();
    }

    // The mine of the last run if it is remembered, or else the deepest.
    private void SelectFirstMine()
    {
        var remembered = Game.Runtime.Load<Tier>(RuntimeStorageKeys.SelectedTier) is null
            ? null
            : Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine);
        Focus(remembered?.Tier.Number ?? LastOpenTier, immediately: remembered != null);
        var open = _tiers[CurrentTier].Mines.Where(row => row.Mine.IsOpen).ToList();
        (open.Find(row => row.Mine.Number == remembered?.Number) ?? open[^1]).Click();
    }

    private void FindQuests()
    {
        var tiers = _tiers.Count;
        List<Quest>[][] table = [];
        AsyncHelper.StartAsync(
            this,
            () => table = [.. Enumerable.Range(0, tiers).Select(QuestsOf)],
            hasFailed =>
            {
                if (hasFailed)
                    return;
                _minesQuests = table;
                _tiers.ForEach(row => row.SetQuests(table[row.Tier.Number]));
                ShowQuests();
            }
        );

        static List<Quest>[] QuestsOf(int tier) =>
            [.. Enumerable.Range(0, Tier.MinesCount).Select(mine => QuestHelper.GetMineQuests(tier, mine))];
    }

    private void StepTo(int tier)
    {
        Sounds.Click.Play();
        if (Math.Clamp(tier, 0, LastOpenTier) != CurrentTier)
            Focus(tier);
    }

    private void OnTierOpen(TierOpenEvent opened)
    {
        Focus(opened.Tier.Number);
        _tiers[opened.Tier.Number].Mines[0].Click();
    }

    private void OnMineClick(TiersSceneTier row, TiersSceneMine clicked)
    {
        if (CurrentTier != row.Tier.Number)
            Focus(row.Tier.Number);
        if (clicked == SelectedMine)
        {
            GoToMine();
            return;
        }

        var mine = clicked.Mine;
        SelectedMine = clicked;
        Game.Select(row.Tier, mine);
        var isMastered = mine.Rating >= RatingHelper.MaxRating;
        HardcoreCheckbox.SetInteractable(isMastered);
        HardcoreCheckbox.SetOn(isMastered && mine.IsHardcoreOn);
        _tiers.ForEach(tier => tier.RemoveMineSelections());
        ShowMineInfo(mine);
        ShowQuests();
    }

    private void ShowMineInfo(Mine mine)
    {
        _mineInfoTierName.Localize($"tier_{mine.Tier.Number}");
        _mineInfoMineNumber.Text = "mine_number".Localized(mine.Number + 1);
        _preview.Show(mine);
        foreach (var (item, drop) in DropItems.Zip(WallDrop.AllOf(mine)))
            item.Initialize(drop, mine.IsComplete);
    }

    private void ShowQuests()
    {
        if (SelectedMine?.Mine is not { } mine || _minesQuests.Length == 0)
            return;
        var quests = _minesQuests[mine.Tier.Number][mine.Number];
        _questList.ClearChildObjects();
        _questList.AddRange(
            quests.DistinctBy(quest => quest.StaticQuest.Id).Select(quest => new TierSceneQuestPanelItem(quest))
        );

        // A card opens the tasks board, and closing that would skip every lesson before its own.
        _questScroll.Active = quests.Count > 0 && Game.Tutorial.IsStepComplete(TutorialStepIds.ShowDailyTasks);
    }

    private void OnHardcoreToggle(bool isOn)
    {
        _hardcoreEnabled = isOn;
        SelectedMine?.ToggleHardcore(isOn);
        StartButton.Style = isOn ? ButtonStyle.Red : ButtonStyle.Green;
        StartButton.WithIcon(isOn ? Icons.Skull : Icons.Pickaxe);
    }

    private void SwitchHardcoreHint(bool isShown)
    {
        Sounds.Click.Play();
        _hardcoreHintPopup.Active = isShown;
    }
}
