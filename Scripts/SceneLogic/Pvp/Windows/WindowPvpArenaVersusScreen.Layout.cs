/*
 * Lays out the wait for an opponent: a dimmed arena picture under a tiled pattern, the arena's
 * number and name, a card for each side and a cancel button. ShowArena fills the heading and the
 * picture from a league. Each card fills itself from a player's data, or turns to a search state
 * when it is given none, which is how the right card looks until an opponent arrives.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPvpArenaVersusScreen
{
    private const float PatternAlpha = 0.35f;

    private readonly Image _arena = new() { Fit = ImageFit.Cover };
    private readonly Label _arenaNumber = Ui.Heading().Colored(Theme.MutedText);
    private readonly Label _arenaName = Ui.Title();
    private readonly Image _backGround = new(Sprite.Load("Arena/pattern"))
    {
        Fit = ImageFit.Tile,
        Alpha = PatternAlpha,
    };
    private readonly Side _left = new(Theme.Blue);
    private readonly Side _right = new(Theme.Red);
    private readonly PushButton _closeButton = Ui.Button("ui_cancel", ButtonStyle.Red);

    /// <summary>
    /// The children run from back to front, so the veil and the pattern have to stay between the
    /// arena picture and the cards. The cancel button calls this window's own Close, which leaves
    /// the match.
    /// </summary>
    protected override Widget Layout() =>
        new Solid(Theme.Slate.Bottom)
            .Fill()
            .Blocking()
            .With(
                _arena.Fill().Floating(),
                new Solid(Theme.Dim.WithAlpha(0.7f)).Fill().Floating(),
                _backGround.Fill().Floating(),
                Ui.Rays(Theme.Gold.Top, 1000),
                Ui.Column(_arenaNumber, Ui.Ribbon(_arenaName, Theme.Red).AtLeast(width: 520))
                    .Spaced(Theme.SmallGap)
                    .At(Anchor.Top, 0, -Theme.ScreenMargin),
                Ui.Row(_left, Ui.Title("pvp_versus").TextSized(160).Colored(Theme.GoldText).Wide(400), _right)
                    .Margins(top: 60),
                _closeButton.OnClick(Close).At(Anchor.Bottom, 0, 70)
            );

    /// <summary>
    /// The league counts from zero: league 0 takes preview 1 and the number 1, but its name is
    /// looked up with 0.
    /// </summary>
    private void ShowArena(int league)
    {
        _arena.Sprite = SpriteHelper.GetArenaPreview(league + 1);
        _arenaNumber.Text = $"{"arena".Localized()} {league + 1}";
        _arenaName.Localize(PvpHelper.GetArenaKey(league));
    }

    /// <summary>
    /// One card of the pairing, for a known player or for one still being searched for.
    /// </summary>
    private sealed class Side(Tone tone) : View
    {
        private readonly Widget _crest = Ui.Stack();
        private readonly Label _name = ArenaUi.Name().TextSized(Theme.TitleSize);
        private readonly Label _league = Ui.Heading().Colored(Theme.GoldText);
        private readonly Label _rating = Ui.Amount().TextSized(Theme.ButtonTextSize);
        private readonly PvpGearView _gear = new(230);
        private readonly Image _loader = Ui.Icon(Icons.Refresh, 72).With(new Rotator(Vector3.UnitZ, -300));

        /// <summary>
        /// Null stands for a player not yet known. Each call sets or hides every part that depends
        /// on the side, so a card can go from searching to known and back.
        /// </summary>
        public void Show(PvpArenaUserInfo? side)
        {
            var isKnown = side is not null;
            _loader.Active = !isKnown;
            _name.Text = isKnown ? PvpHelper.WithoutBotMark(side!.Name) : "window_pvp_lobby_search".Localized();
            _rating.Text = side?.Rating.Grouped() ?? "?";
            // An empty info object clears the gear of an earlier side, as the gear view does not
            // take null.
            _gear.Show(side ?? new());

            // For an unknown side this is worked out from a rating of 0, but used only when the
            // side is known.
            var league = PvpHelper.GetLeagueByRating(side?.Rating ?? 0);
            // The emblem is added as a child, so without clearing first a second call would put
            // another one beside the old.
            _crest.ClearChildObjects();
            _crest.Active = _league.Active = isKnown;
            if (isKnown)
            {
                _crest.Add(PvpHelper.GetHeaderAttributeTemplate(league));
                _league.Localize(PvpHelper.GetLeagueKey(league));
            }
        }

        protected override Widget Layout() =>
            Ui.Panel(
                    _crest.Scaled(0.9f).Pinned(Anchor.Top, 0, 0),
                    new Strip(BoxStyle.Tile(tone))
                        .Tall(110)
                        .Padded(Theme.Gap, 0)
                        .Spaced(Theme.SmallGap)
                        .FillWidth()
                        .With(_name, _loader),
                    _league,
                    _gear,
                    Ui.Inset(Ui.Stat("pvp_rating", _rating, Icons.Trophy)).FillWidth()
                )
                .Padded(Theme.LargeGap, 80, Theme.LargeGap, Theme.LargeGap)
                .Spaced(Theme.Gap)
                .Wide(600);
    }
}
