/*
 * Draws one leaderboard row for either kind of board. Layout puts the widgets in place, and
 * Initialize fills them from a row's data. WindowLeaderBoard calls Initialize again on the same
 * view for other rows, so it must set or hide everything that an earlier row may have left.
 */
namespace Vantorel.Deepward;

/// <summary>One row of a leaderboard.</summary>
public sealed class WindowLeaderBoardItem : View
{
    /// <summary>
    /// The length decides how many places get a colour of their own: indexes 0 to 2. From index 3
    /// on the flag is slate.
    /// </summary>
    private static readonly Color[] TopPlaceColors = [Theme.GoldText, Theme.Steel.Top, Theme.Gold.Bottom];
    /// <summary>
    /// Must stay above Own, which copies it: static fields are initialised in textual order.
    /// </summary>
    private static readonly BoxStyle Others = BoxStyle.Slate with { Drop = 0, Line = 4 };
    private static readonly BoxStyle Own = Others with
    {
        Tone = Tone.Of(Theme.Blue.Bottom),
        LineColor = Theme.GoldText,
    };

    private readonly Strip _background = new(Others);
    private readonly Image _flagIcon = Ui.Icon(ArenaSprites.PlaceFlag, 84);
    private readonly Label _number = Ui.Amount().TextSized(30);
    private readonly Image _locationFlagIcon = Ui.Icon().Sized(72, 50);
    private readonly Label _nickname = ArenaUi.Name();
    private readonly Image _prestigeIcon = Ui.Icon();
    private readonly Label _progress = Ui.Text().Wrapping(false);
    private readonly Image _indicatorArrow = Ui.Icon(Icons.ArrowUp, 32);
    private readonly Label _indicatorText = Ui.Amount().TextSized(Theme.SmallSize);
    private readonly Label _ratingText = Ui.Amount();
    private readonly Label _hardcoreRatingText = Ui.Amount();
    private readonly Label _pvpRatingText = Ui.Amount();
    private readonly Row _indicators = Ui.Row().Spaced(2);
    private readonly Row _mineScores = Ui.Row();
    private readonly Row _pvpScore = Ui.Row();

    public bool IsPlayerItem { get; private set; }

    public void Initialize(int index, IRatingRow row, bool isPlayerItem)
    {
        IsPlayerItem = isPlayerItem;
        _background.Style = isPlayerItem ? Own : Others;
        _flagIcon.Color = index < TopPlaceColors.Length ? TopPlaceColors[index] : Theme.Slate.Top;
        _number.Text = $"{index + 1}";
        _nickname.Text = PvpHelper.WithoutBotMark(row.UserNick ?? "");
        // The location comes from the identity with the row's user id; without such an identity,
        // null is passed on.
        _locationFlagIcon.Sprite = SpriteHelper.GetFlagShortCode(
            Game.Controllers.RatingsController.GetPlayer(row.UserId)?.Location
        );
        // No prestige clears the sprite, so that a reused view doesn't keep an old icon.
        _prestigeIcon.Sprite = row.Prestige > 0 ? SpriteHelper.GetPrestigeIcon(row.Prestige) : null;
        // A smaller position is better, so old minus new is the gain: from 7 to 4 gives 3, from 4
        // to 7 gives -3. The cast widens the value before the subtraction, not after it.
        ShowMovement((long)row.OldPosition - row.Position);

        // Just one of the two score groups is active, chosen by the type of the row.
        _mineScores.Active = row is PlayerMineRating;
        _pvpScore.Active = !_mineScores.Active;
        if (row is PlayerMineRating mines)
        {
            _ratingText.Text = mines.Rating.Grouped();
            _hardcoreRatingText.Text = mines.HardCoreRating.Grouped();
            _progress.Text =
                $"{"tier_number".Localized(mines.Tier)}, {"mine_number".Localized(mines.Mine).ToLowerInvariant()}";
        }
        else
        {
            _pvpRatingText.Text = row.Rating.Grouped();
            _progress.Text = PvpHelper.GetLeagueKey(PvpHelper.GetLeagueByRating(row.Rating)).Localized();
        }
    }

    protected override Widget Layout() =>
        _background
            .Tall(88)
            .Padded(14, 0, 20, 0)
            .Spaced(16)
            .With(
                Ui.Stack(_flagIcon, _number.At(Anchor.Center, 0, 6)).Sized(84),
                _locationFlagIcon,
                _nickname.AlignLeft().Grow(),
                _indicators.With(_indicatorArrow, _indicatorText),
                _prestigeIcon,
                _progress.AlignLeft().Wide(290),
                _mineScores.With(Score(Icons.Star, _ratingText), Score(Icons.Skull, _hardcoreRatingText)),
                _pvpScore.With(Score(Icons.Trophy, _pvpRatingText))
            );

    /// <summary>
    /// The fixed width keeps the icons in line from row to row, however many digits the amounts
    /// have.
    /// </summary>
    private static Row Score(Sprite icon, Label amount) => Ui.Counter(Ui.Icon(icon, 46), amount.AlignLeft().Wide(96));

    // Wide enough for any two positions that a damaged file may hold.
    private void ShowMovement(long placesGained)
    {
        _indicators.Active = placesGained != 0;
        _indicatorArrow.Color = _indicatorText.Color = placesGained > 0 ? Theme.GoodText : Theme.BadText;
        // One upward arrow serves both ways, turned half round for a loss.
        _indicatorArrow.Rotation = placesGained > 0 ? 0 : 180;
        _indicatorText.Text = $"{Math.Abs(placesGained)}";
    }
}
