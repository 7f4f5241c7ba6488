/*
 * Lays out the lobby: the player's record on the left, and on the right the carousel of arenas
 * above the winner's chest and the start button. The widgets that change are fields, which
 * ShowRecord, ShowSearching and ScrollTo fill or move later. Record, Carousel and StartButton each
 * build one block for Layout.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPvpArenaLobby
{
    // On a wider screen the carousel would show whole neighbours, and an empty third beside the last arena.
    private const float WidestContent = 1840;

    private readonly PvpHeaderPanel _headerPanel = new();
    private readonly Label _league = Ui.Heading().Colored(Theme.GoldText);
    private readonly Label _rating = Ui.Amount();
    private readonly Label _games = Ui.Amount();
    private readonly Label _winToLoose = Ui.Amount();
    private readonly PvpWinnerChestView _winnerChest = new();
    /// <summary>
    /// Holds all the arena previews at fixed offsets. Scrolling moves this one widget and leaves
    /// the previews in place within it.
    /// </summary>
    private readonly Widget _arenas = Ui.Stack();
    private readonly SlideHandler _slideDragHandler = new();
    private readonly PushButton _previousButton = Ui.RoundButton(Icons.ArrowLeft, ButtonStyle.Gold, size: 104);
    private readonly PushButton _nextButton = Ui.RoundButton(Icons.ArrowRight, ButtonStyle.Gold, size: 104);
    /// <summary>
    /// Has no caption here, since ShowSearching sets its text and icon for each state.
    /// </summary>
    private readonly PushButton _startButton = Ui.Button(ButtonStyle.Green).Sized(460, 144);
    /// <summary>
    /// Its visibility is also the searching state: RefreshStartButton reads it to decide whether
    /// the start button can be pressed.
    /// </summary>
    private readonly Image _startButtonLoadingArrow = Ui.Icon(Icons.Refresh).With(new Rotator(Vector3.UnitZ, -300));

    protected override Widget Layout() =>
        Ui.Page(
            "arena",
            OnClickExit,
            Ui.Stack(
                    Ui.Row(
                            Record().Wide(620).FillHeight(),
                            Ui.Column(
                                    Carousel().FillWidth().Grow(),
                                    Ui.Row(_winnerChest.Tall(160).Grow(), StartButton())
                                        .Spaced(Theme.LargeGap)
                                        .FillWidth()
                                )
                                .FillHeight()
                                .Grow()
                        )
                        .Spaced(Theme.LargeGap)
                        .Fill()
                        .AtMost(width: WidestContent, height: 1000)
                )
                .FillWidth()
                .Grow()
        );

    /// <summary>
    /// The three figures share the inset's width equally and have no text until ShowRecord runs.
    /// </summary>
    private Panel Record() =>
        Ui.Panel(
                _headerPanel.FillWidth(),
                _league,
                Ui.Inset(
                        Ui.Stat("pvp_rating", _rating, Icons.Trophy).Grow(),
                        Ui.Stat("window_pvp_lobby_games", _games, Icons.Sword).Grow(),
                        Ui.Stat("window_pvp_lobby_win_to_loose", _winToLoose, Icons.Star).Grow()
                    )
                    .Spaced(12)
                    .FillWidth()
                    .Grow(),
                Ui.Divider(),
                ArenaUi.InviteSwitch(),
                Ui.Button("window_pvp_lobby_invite", ButtonStyle.Blue, OnClickOpenInvitationWindow)
                    .WithIcon(Sprites.ChatIcon)
                    .FillWidth()
            )
            .Padded(26);

    /// <summary>
    /// Clipping cuts the row of previews off at the frame. The drag handler sits on the clipped
    /// area and not on the moving row, so a drag can begin anywhere within the frame. Both arrows
    /// lie outside that area and stay put while the arenas scroll.
    /// </summary>
    private Panel Carousel() =>
        Ui.Inset(
                Ui.Stack(_arenas.Pinned(Anchor.Center)).Fill().Clipped().Blocking().With(_slideDragHandler),
                _previousButton.Pinned(Anchor.Left, 84),
                _nextButton.Pinned(Anchor.Right, -84)
            )
            .Padded(6);

    /// <summary>
    /// Adds the arrow to the button's content and binds the click, so it belongs in Layout, once
    /// for each button. Calling it again on the same button would repeat both.
    /// </summary>
    private PushButton StartButton()
    {
        _startButton.Caption.FontSize = Theme.TitleSize;
        _startButton.Content.Add(_startButtonLoadingArrow);
        return _startButton.OnClick(OnClickStartFight);
    }
}
