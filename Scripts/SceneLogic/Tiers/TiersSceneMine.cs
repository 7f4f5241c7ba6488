/*
 * Shows one mine's entrance and hands clicks on an open mine to the callback given by its tier
 * row. The constructor builds both the locked and the open picture, and SetOpen swaps them, either
 * at once or when the tier is opened later. The selection is only a flag here: the scene clears it
 * on all mines, Click sets it, and Draw paints the frame from it.
 */
namespace Vantorel.Deepward;

/// <summary>The entrance to one mine on the map, with its number and the rating earned there.</summary>
public sealed class TiersSceneMine : Pressable, IReadAtTimes
{
    private const float EntranceSize = 132;

    private static readonly BoxStyle Plate = BoxStyle.Sign with { Radius = 12, Line = 4 };

    private readonly Action<TiersSceneMine> _onClick;
    private readonly Image _icon = Ui.Icon(null, EntranceSize).Hidden();
    private readonly Image _locked = Ui.Icon(Sprite.Load("Map/mine_locked"), EntranceSize);
    private readonly RatingView _rating = new RatingView(40).Hidden();
    private readonly Image _questIcon = Ui.Icon(Sprites.QuestGetIcon, 48).Hidden();

    public TiersSceneMine(Mine mine, Action<TiersSceneMine> onClick)
    {
        (Mine, _onClick) = (mine, onClick);
        // Mines count from 0 in the data and from 1 on the screen, so mine 0 shows "1".
        var number = Ui.Amount().TextSized(Theme.SmallSize).Showing($"{mine.Number + 1}");
        this.Sized(156, 212)
            .OnClick(Click)
            .With(
                _icon.Pinned(Anchor.Center, 0, -16),
                _locked.Pinned(Anchor.Center, 0, -16),
                _rating.Pinned(Anchor.Top, 0, -36),
                new Strip(Plate).Sized(58, 40).With(number).Pinned(Anchor.Bottom, 0, 24),
                _questIcon.Pinned(Anchor.Right, -26, 16)
            );
        if (mine.IsOpen)
            SetOpen();
    }

    public Mine Mine { get; }

    public bool IsSelected { get; private set; }

    // A locked mine's number is not read yet: what talks about the map may stand over it.
    public bool IsRead => Mine.IsOpen;

    /// <summary>
    /// Scene code calls this too, to select a mine without a press. A locked mine only makes the
    /// sound.
    /// </summary>
    public void Click()
    {
        Sounds.Click.Play();
        if (!Mine.IsOpen)
            return;
        // The callback must run before the flag is set, because choosing another mine clears the
        // selection of every mine, this one included.
        _onClick(this);
        IsSelected = true;
    }

    public void RemoveSelection() => IsSelected = false;

    public void SetOpen()
    {
        (_locked.Active, _icon.Active) = (false, true);
        // Completion is tested first, so a finished last mine gets the complete icon, not the last
        // one.
        _icon.Sprite =
            Mine.IsComplete ? Sprites.MineCompleteIcon
            : Mine.IsLast ? Sprites.MineLastIcon
            : Sprites.MineIncompleteIcon;
        ShowRating();
    }

    public void SetQuest(List<Quest> quests) => _questIcon.Active = quests.Count > 0;

    public void ToggleHardcore(bool isOn)
    {
        // The mode has to reach the mine first, since ShowRating reads it back to choose between
        // skulls and the normal rating.
        Mine.ToggleHardcore(isOn);
        ShowRating();
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        base.Draw(painter, rect);
        if (!IsSelected)
            return;
        // The opacity swings between 0.38 and 0.62, once for about every 1.57 (2π / 4) that
        // RealElapsed advances.
        var pulse = 0.5f + 0.12f * MathF.Sin(4 * (float)Time.RealElapsed);
        painter.Box(rect, Theme.Radius, Theme.GoldText.WithAlpha(0.12f), Theme.GoldText.WithAlpha(pulse));
        painter.Frame(rect.Inflate(4), Theme.Radius + 4, 13, Theme.Outline);
        painter.Frame(rect, Theme.Radius, 6, Theme.GoldText, Theme.Gold.Top);
    }

    private void ShowRating()
    {
        _rating.Active = Mine.IsComplete;
        if (Mine.IsHardcoreOn)
            _rating.Initialize(Mine.HardcoreRating, ViewRatingType.Skulls);
        else
            _rating.Initialize(Mine.Rating);
    }
}
