/*
 * Runs the arena lobby: it shows the player's record, scrolls through the leagues' arenas and
 * starts the search for a match. Initialize must come first, as it supplies the network controller
 * and builds the previews that scrolling relies on. Arrows and drags both end in ScrollTo, which
 * sets ChosenArena, and a fight can be started only in the arena of the player's own league. The
 * window closes when the match starts.
 */
namespace Vantorel.Deepward;

/// <summary>The arena's first screen: the player's record, the twelve arenas, and the way into a match.</summary>
public sealed partial class WindowPvpArenaLobby : WindowBase
{
    private const float PreviewPitch = 680;
    /// <summary>
    /// One step of 680 would take 170 seconds, so LongestScroll cuts it to 1. Only distances under
    /// 4 units take less.
    /// </summary>
    private const float SecondsPerUnit = 0.25f;
    private const float LongestScroll = 1;

    private readonly List<LobbyPvpArenaPreviewView> _previews = [];
    private PvpArenaNetworkController? _controller;
    /// <summary>
    /// False while the row is moving. Drags wait for it, but the arrow buttons do not.
    /// </summary>
    private bool _arenaScrollReady;

    /// <summary>The league whose arena is in view.</summary>
    public int ChosenArena { get; private set; }

    private static int OwnLeague => Game.Player.Pvp.CurrentLeagueLvl;
    private bool CanStart => ChosenArena == OwnLeague && PvpArenaNetworkController.IsConnected;

    /// <summary>
    /// Appends previews without clearing the old ones, so it is meant to run once for each window.
    /// </summary>
    public void Initialize(PvpArenaNetworkController controller)
    {
        _controller = controller;
        ShowHeader();
        ShowRecord();
        foreach (var (index, league) in Game.StaticData.Leagues.Index())
        {
            var preview = new LobbyPvpArenaPreviewView(index, league.Rating, isLocked: OwnLeague < index);
            _previews.Add(_arenas.Add(preview.Pinned(Anchor.Center, index * PreviewPitch)));
        }
        // Has to follow the loop, because ScrollTo reads the number of previews and fades some of
        // them.
        ScrollTo(OwnLeague, immediately: true);
        ShowSearching(!PvpArenaNetworkController.IsConnected);
    }

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies);
        // A player without a name is asked for one, and ShowHeader then runs as the callback to
        // put it in the header.
        if (Game.Player.Nickname.Length == 0)
            WindowManager.Instance.Show<WindowNickname>().Initialize(ShowHeader);
        Game.Controllers.RedDotsController.ViewPvpWindow();
    }

    protected override void OnCreate()
    {
        _previousButton.OnClick(() => Step(-1));
        _nextButton.OnClick(() => Step(1));
        _slideDragHandler.OnSliderDragLeft += () => Slide(-1);
        _slideDragHandler.OnSliderDragRight += () => Slide(1);
        this.Listen<PvpArenaStartGameEvent>(_ => Close());
    }

    private static void OnClickOpenInvitationWindow() =>
        WindowManager.Instance.Show<WindowPvpArenaSendInvitation>().Initialize();

    private void OnClickExit() => _controller?.Leave(() => SceneManager.Instance.LoadScene(ScenesNames.Village));

    private void OnClickStartFight()
    {
        // ChosenArena changes as soon as a scroll begins but the button is refreshed only when it
        // ends, so a click in between is checked again here.
        if (!CanStart)
            return;
        Sounds.Click.Play();
        // Disables the button before the join is requested, which rules out a second request by a
        // quick second click.
        ShowSearching(true);
        _controller?.JoinCreateRandom(ChosenArena);
    }

    private void ShowHeader() => _headerPanel.Initialize(OwnLeague, Game.Player.Nickname);

    private void ShowRecord()
    {
        var record = Game.Player.Pvp;
        _league.Localize(PvpHelper.GetLeagueKey(OwnLeague));
        _rating.Text = record.Rating.Grouped();
        _games.Text = record.Games.Grouped();
        _winToLoose.Text = $"{record.Win.Grouped()} - {record.Loose.Grouped()}";
        _winnerChest.UpdateChests();
    }

    private void ShowSearching(bool isSearching)
    {
        _startButtonLoadingArrow.Active = isSearching;
        _startButton
            .WithCaption(isSearching ? "window_pvp_lobby_search" : "window_pvp_lobby_fight")
            .WithIcon(isSearching ? null : Icons.Sword);
        // Comes last, since it reads the arrow's visibility set above.
        RefreshStartButton();
    }

    private void RefreshStartButton() => _startButton.Interactable = CanStart && !_startButtonLoadingArrow.Active;

    private void Slide(int step)
    {
        if (_arenaScrollReady)
            Step(step);
    }

    /// <summary>
    /// Clamping turns a step past either end into a scroll to the same arena. It needs at least one
    /// preview, as Math.Clamp throws when the upper bound falls below the lower.
    /// </summary>
    private void Step(int step) => ScrollTo(Math.Clamp(ChosenArena + step, 0, _previews.Count - 1), immediately: false);

    private void ScrollTo(int index, bool immediately)
    {
        ChosenArena = index;
        _arenaScrollReady = false;
        // At either end the arrow stays, and only centres the last arena again.
        _previousButton.LooksDisabled = index == 0;
        _nextButton.LooksDisabled = index == _previews.Count - 1;
        SetFade(index, index == OwnLeague, immediately ? 0 : LongestScroll);

        // Undoes the arena's own offset: arena 3 sits at 2040, so the row moves to -2040 and
        // brings it to the centre.
        var x = -index * PreviewPitch;
        var seconds = immediately ? 0 : Math.Min(Math.Abs(x - _arenas.Position.X) * SecondsPerUnit, LongestScroll);
        _arenas.KillTweens();
        _arenas
            .MoveXTo(x, seconds)
            .Eased(Ease.OutCubic)
            .Unscaled()
            .OnComplete(() =>
            {
                _arenaScrollReady = true;
                // The button is judged again here, once the chosen arena has come to rest.
                RefreshStartButton();
            });
    }

    private void SetFade(int index, bool centerInclude, float seconds)
    {
        // The target and its direct neighbours are enough: previews start dim, and a step moves by
        // one, so a lit arena left behind is next to the target. The bounds keep the loop inside
        // the list, so index 0 covers 0 and 1.
        for (var i = Math.Max(0, index - 1); i <= Math.Min(index + 1, _previews.Count - 1); i++)
            _previews[i].Fade(isLit: i == index && centerInclude, seconds);
    }
}
