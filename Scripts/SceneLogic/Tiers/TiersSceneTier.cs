/*
 * Shows one tier as a row of mines under a title, or as a closed tunnel in which the opening
 * button can appear. The constructor builds everything with the title and button hidden, and
 * SetOpen turns the row into an open one, at once or on a TierOpenEvent. Pressing the button only
 * changes the tier itself; the row waits for the event. The scene decides when the button is
 * offered, which row is faded and which quests are marked.
 */
namespace Vantorel.Deepward;

/// <summary>A tier on the map: its name and six mines, or the button that opens it.</summary>
public sealed class TiersSceneTier : Stratum
{
    private const float FadedAlpha = 0.5f;
    private const float FirstMineX = 225;
    /// <summary>
    /// Mine n stands at 225 + 166 * n, so six mines run from 225 to 1055, and the hint and button
    /// are centred between them at 640.
    /// </summary>
    private const float MinePitch = 166;
    private const float TitleY = 66;

    private readonly Label _titleText = Ui.Heading().TextSized(Theme.ButtonTextSize).Colored(Theme.GoldText).Hidden();
    private readonly BobbingMark _questIcon = new(Sprites.QuestGetIcon, size: 56);
    private readonly Label _artefactsHint = Ui.Heading("tiers_artefacts_hint").TextSized(Theme.BodySize).Hidden();
    /// <summary>
    /// Kept because quests are looked up in the background and a tier may open later: the mark
    /// needs both, whichever comes first.
    /// </summary>
    private bool _hasQuests;

    public TiersSceneTier(Tier tier, Action<TiersSceneTier, TiersSceneMine> onMineClick)
        : base(tier)
    {
        Mines = [.. tier.Mines.Select(mine => new TiersSceneMine(mine, clicked => onMineClick(this, clicked)))];
        foreach (var mine in Mines)
            Tunnel.Add(mine.OnPicture(FirstMineX + mine.Mine.Number * MinePitch, Floor + 34, Anchor.Bottom));

        var middle = FirstMineX + (Mines.Count - 1) * MinePitch / 2;
        OpenButton.WithPrice(Icons.Artefact, tier.StaticTier.RequireArtefacts.ToString()).OnClick(Open);
        Tunnel.With(
            Ui.Row(_titleText, _questIcon.Also(icon => icon.Position = new Vector2(0, -12)))
                .OnPicture(150, TitleY, Anchor.Left),
            _artefactsHint.OnPicture(middle, TitleY),
            OpenButton.OnPicture(middle, 150)
        );
        // This comes last, as SetOpen needs the mines and the button to exist.
        if (tier.IsOpen)
            SetOpen();
    }

    public IReadOnlyList<TiersSceneMine> Mines { get; }

    public PushButton OpenButton { get; } = Ui.Button("tiers_open", ButtonStyle.Gold).Hidden();

    private bool CanAfford => Game.Player.Artefacts.Amount >= MineHelper.GetTierRequireArtefacts(Tier.Number);

    /// <summary>
    /// The scene calls this again whenever the number of artefacts changes, which keeps the
    /// button's look and the hint in step with what the player has.
    /// </summary>
    public void ShowOpenButton()
    {
        OpenButton.Active = true;
        OpenButton.LooksDisabled = _artefactsHint.Active = !CanAfford;
    }

    public void Open()
    {
        // LooksDisabled is set for the look, so the price is checked again here.
        if (CanAfford)
            Tier.Open();
    }

    public void SetQuests(IReadOnlyList<List<Quest>> minesQuests)
    {
        _hasQuests = minesQuests.Any(quests => quests.Count > 0);
        ShowQuestIcon();
        // Paired by position: the list at index 0 belongs to mine 0.
        foreach (var (mine, quests) in Mines.Zip(minesQuests))
            mine.SetQuest(quests);
    }

    public void FadeIn() => Fade(1);

    public void FadeOut() => Fade(FadedAlpha);

    public void RemoveMineSelections()
    {
        foreach (var mine in Mines)
            mine.RemoveSelection();
    }

    protected override void OnCreate() =>
        this.Listen<TierOpenEvent>(opened =>
        {
            // Every row hears of every opening, so the others must ignore it.
            if (opened.Tier != Tier)
                return;
            SetOpen();
            Span.Add(Sparks.Burst().Pinned(Anchor.Left, TunnelX + FirstMineX)).Play();
        });

    private void SetOpen()
    {
        OpenButton.Active = _artefactsHint.Active = false;
        _titleText.Active = true;
        ShowQuestIcon();
        _titleText.Text =
            $"<color=#fff>{"tier_number".Localized(Tier.Number + 1)}:</color> {$"tier_{Tier.Number}".Localized()}";
        // Only the first mine is opened here. Any other mine that is already open showed itself so
        // in its own constructor.
        Mines[0].SetOpen();
        Light();
    }

    // It stands beside the title, which a closed tier has not; its mines carry their own marks.
    private void ShowQuestIcon() => _questIcon.Active = _hasQuests && _titleText.Active;

    /// <summary>
    /// Fades the title and mines only; the opening button keeps its full strength on a faded row.
    /// </summary>
    private void Fade(float alpha)
    {
        _titleText.Alpha = alpha;
        foreach (var mine in Mines)
            mine.Alpha = alpha;
    }
}
