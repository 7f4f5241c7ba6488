/*
 * Tracks the hero's way through the mine on a strip of sections with a pickaxe marker. A ready
 * section resizes the strip and sets its value outright; a passed section, after the event's
 * delay, slides the value towards the next one. SectionsInStrip picks the number of cells and
 * GetProgress the filled fraction. Both split runs into learning, last mine, ordinary and
 * hardcore, so a change to one usually needs the other checked.
 */
namespace Vantorel.Deepward;

/// <summary>Names the mine and shows how far the run has come; in hardcore, how far it is to the next skull.</summary>
public sealed class MineSceneUiProgressPanel(MineSceneController sceneController) : View
{
    private const float SectionSize = 60;
    private const float BorderSize = 16;

    // The strip of a hardcore stage would otherwise run into the buttons beside it.
    private const float WidestStrip = 11 * SectionSize + BorderSize;

    private readonly Tier _tier = Game.SelectedTier;
    private readonly Mine _mine = Game.SelectedMine;
    private readonly bool _isHardcore = MineHelper.IsHardcore;
    private readonly Label _mineName = Ui.Amount().TextSized(Theme.BodySize);
    private readonly Track _panel = new Track().Sized(BorderSize + SectionSize, 34);
    private readonly Image _mineIcon = Ui.Icon(null, 64).Hidden();
    private readonly RatingView _rating = new RatingView(40).Hidden();

    public float Progress => _panel.Value;

    private int SectionNumber => sceneController.Hero.SectionNumber;
    private bool IsLearning => !_isHardcore && !Game.Tutorial.IsStepComplete(TutorialStepIds.BossMeeting);

    protected override Widget Layout() =>
        Ui.Column(_rating, _mineName, _panel.With(_mineIcon.Pinned(Anchor.Right, 16, 4))).Spaced(6);

    protected override void OnCreate()
    {
        // Rating and mine icon exclude one another: a hardcore run outside the last mine gets the
        // rating, other runs get the icon.
        _rating.Active = _isHardcore && !_mine.IsLast;
        _mineIcon.Active = !_rating.Active;
        // If tier 2 is the first closed one, the last mine of tier 1 gets MineLastIcon. With no
        // closed tier this is null, the comparison below is false, and a last mine falls through
        // to the complete icon.
        var firstClosed = Game.Player.Dungeon.Tiers.FirstOrDefault(tier => !tier.IsOpen);
        _mineIcon.Sprite = _mine switch
        {
            { IsLast: true } when firstClosed?.Number == _tier.Number + 1 => Sprites.MineLastIcon,
            { IsLast: true } or { IsComplete: true } => Sprites.MineCompleteIcon,
            _ => Sprites.MineIncompleteIcon,
        };
        this.Listen<MineSceneSectionReadyEvent>(OnSectionReady);
        this.Listen<MineSceneSectionPassedEvent>(e => Invoke(e.Delay, UpdateProgress));

        // The pause menu can change the language.
        this.Listen<WindowCloseEvent>(_ => ShowName());
        ShowName();
    }

    private static int StageLength(int rating) => RatingHelper.GetSectionsCountForHardcoreRating(rating);

    private void ShowName() =>
        _mineName.Text =
            $"{$"tier_{_tier.Number}".Localized()}: <nobr><lowercase>{"mine_number".Localized(_mine.Number + 1)}</lowercase></nobr>";

    private void OnSectionReady(MineSceneSectionReadyEvent e)
    {
        if (!_mine.IsLast && !_mine.IsComplete && e.Section.Number >= MineSceneController.MineLength)
            _panel.Active = false;

        // A slide left over from the passed section would otherwise go on overwriting the value
        // set below.
        _panel.KillTweens();
        _panel.Sections = SectionsInStrip();
        // Four sections give 4 * 60 + 16 = 256. From 11 sections on the width stays at 676 and the
        // cells get narrower instead.
        var width = MathF.Min(_panel.Sections * SectionSize + BorderSize, WidestStrip);
        Tween.To(this, _panel.Width ?? 0, width, 0.3f, value => _panel.Width = value).Unscaled();
        _panel.Value = GetProgress(SectionNumber, isNextRating: false);

        var best = _isHardcore ? _mine.HardcoreRating : _mine.Rating;
        _rating.Initialize(
            Math.Max(RatingHelper.GetMineHardcoreRating(SectionNumber), best),
            _isHardcore ? ViewRatingType.Skulls : ViewRatingType.Stars
        );
    }

    private void UpdateProgress()
    {
        // Aims at the first listed section with a higher number, whatever the gap; the number plus
        // one serves when the list has none.
        var next = sceneController.Sections.FirstOrDefault(section => section.Number > SectionNumber)?.Number
            ?? SectionNumber + 1;
        _panel.KillTweens();
        Tween
            .To(_panel, _panel.Value, GetProgress(next, isNextRating: true), 1, value => _panel.Value = value)
            .Eased(Ease.Linear);
    }

    /// <summary>
    /// A hardcore strip covers the stage being played: at rating 0 that is stage 1, and the Min
    /// keeps the final stage in place once the top rating is reached.
    /// </summary>
    private int SectionsInStrip() =>
        IsLearning ? MineSceneController.GetTutorialLength(_mine)
        : _mine.IsLast ? (_tier.IsLast ? 4 : 7)
        : !_isHardcore ? MineSceneController.MineLength
        : StageLength(Math.Min(RatingHelper.GetMineHardcoreRating(SectionNumber) + 1, RatingHelper.MaxRating));

    private float GetProgress(int section, bool isNextRating)
    {
        // The last mine of a tier that is not the last has 7 cells but divides by 8, so section 4
        // stands at 0.5 and section 7 at 0.875.
        if (IsLearning || _mine.IsLast || !_isHardcore)
            return Maths.Clamp01(section / (!IsLearning && _mine.IsLast && !_tier.IsLast ? 8f : SectionsInStrip()));

        // On the way to a new stage the strip fills up; on arrival it starts again.
        for (var rating = 1; rating <= RatingHelper.MaxRating; rating++)
        {
            var length = StageLength(rating);
            // With stages of, say, 10 and 12 sections, section 10 gives 10/10 = 1 when moving
            // towards it, but on arrival it drops to the next stage as 0/12 = 0. Section 15 gives
            // 5/12 either way.
            if (section < length || (section == length && isNextRating))
                return (float)section / length;
            section -= length;
        }
        // Past the end of the final stage the strip simply stays full.
        return 1;
    }

    private sealed class Track : Widget
    {
        public float Value { get; set; }
        public int Sections { get; set; } = 1;

        protected override void Draw(Painter painter, Rect rect)
        {
            ProgressBar.Draw(painter, rect, Theme.Green, Value);
            var inner = rect.Inflate(-Theme.Line);
            // Starts at 1 because a divider stands between two cells: 4 sections get 3 lines, at
            // 1/4, 1/2 and 3/4 of the inner width.
            for (var i = 1; i < Sections; i++)
                painter.Fill(
                    Rect.Around(
                        new Vector2(inner.X + inner.Width * i / Sections, inner.Center.Y),
                        new Vector2(3, inner.Height)
                    ),
                    Theme.Outline.WithAlpha(0.6f)
                );
            var marker = new Vector2(inner.X + inner.Width * Value, inner.Center.Y + 4);
            painter.Sprite(Icons.Pickaxe, Rect.Around(marker, new Vector2(54)), Color.White);
        }
    }
}
