/*
 * Shows how far each side of a match has come, with the clock in the middle. The left lane follows
 * the player's own section events and the right one the opponent's, while the start event supplies
 * both names. A Lane animates the Walls value of its Track, and the Track draws the bar and its
 * notches from that value. The clock listens to its own events and shares no state with the lanes.
 */
namespace Vantorel.Deepward;

/// <summary>The race: two bars that run from either side towards the clock between them.</summary>
public sealed class MinePvpSceneUiProgressPanel(MinePvpSceneController sceneController) : View
{
    private readonly Lane _left = new(Theme.Blue, isMirrored: false);
    private readonly Lane _right = new(Theme.Red, isMirrored: true);

    protected override void OnCreate()
    {
        // Zero seconds puts the bar straight at the hero's section, replacing a move still under
        // way.
        this.Listen<MineSceneSectionReadyEvent>(_ => _left.MoveTo(sceneController.Hero.SectionNumber, seconds: 0));
        this.Listen<MineSceneSectionPassedEvent>(OnSectionPassed);
        // The opponent's number is used as it comes, with no 1 added as there is for the player's
        // own section.
        this.Listen<PvpArenaOpponentSectionPassedEvent>(e => _right.MoveTo(e.Number));
        this.Listen<PvpArenaStartGameEvent>(OnGameStart);
    }

    protected override Widget Layout() => Ui.Row(_left, new MinePvpSceneUiTimerPanel(), _right).Aligned(Align.End);

    /// <summary>
    /// Passing section 4 moves the bar to 5 walls, once the event's delay is over.
    /// </summary>
    private void OnSectionPassed(MineSceneSectionPassedEvent e) =>
        Invoke(e.Delay, () => _left.MoveTo(e.Section.Number + 1));

    private void OnGameStart(PvpArenaStartGameEvent e)
    {
        _left.PlayerName.Text = Game.Player.Nickname;
        // Takes the first player whose id is not the player's own. If there is none, the right
        // name stays as it was and an error is logged.
        if (e.Info.Players.Find(side => side.Id != Game.Player.Id) is { } opponent)
            _right.PlayerName.Text = PvpHelper.WithoutBotMark(opponent.Name);
        else
            Log.Error("No enemy");
    }

    private sealed class Lane(Tone tone, bool isMirrored) : View
    {
        private readonly Track _track = new(tone);

        public Label PlayerName { get; } = ArenaUi.Name().TextSized(32);

        public void MoveTo(int walls, float seconds = 1)
        {
            // Two tweens writing Walls at once would pull the bar both ways. The new one sets out
            // from wherever the old one stopped.
            _track.KillTweens();
            Tween.To(_track, _track.Walls, walls, seconds, value => _track.Walls = value).Eased(Ease.Linear);
        }

        protected override Widget Layout()
        {
            var chest = Ui.Stack(
                Ui.Rays(Theme.GoldText, 120),
                Ui.Icon(SpriteHelper.GetIcon(PvpLocalConfig.PvpSimpleChestItemId), 68)
            );
            // Flipping the track makes the right bar fill from the outer edge inwards. The chest
            // is pinned to the track's right end, so the flip brings it next to the clock on that
            // side too.
            _track.Scale = new Vector2(isMirrored ? -1 : 1, 1);
            return Ui.Column(
                    (isMirrored ? PlayerName.AlignRight() : PlayerName.AlignLeft()).FillWidth().Margins(12, 0, 12),
                    _track.Sized(470, 40).With(chest.Pinned(Anchor.Right, 14, 4))
                )
                .Spaced(0)
                .Padded(isMirrored ? 40 : 0, 0, isMirrored ? 0 : 40, 6);
        }
    }

    /// <summary>A bar with a notch for every wall.</summary>
    private sealed class Track(Tone tone) : Widget
    {
        private const int Notches = PvpLocalConfig.DefaultPvpMineSectionCount;

        /// <summary>
        /// Fractional while a tween runs, which lets the fill glide between two notches.
        /// </summary>
        public float Walls { get; set; }

        protected override void Draw(Painter painter, Rect rect)
        {
            ProgressBar.Draw(painter, rect, tone, Maths.Clamp01(Walls / Notches));
            var inner = rect.Inflate(-Theme.Line);
            // Starts at 1 and stops short of the last wall, because the bar's own ends need no
            // mark. Each mark is 4 wide and centred by the -2: with 10 walls on a width of 460,
            // mark 3 starts 136 from the left. It changes colour once Walls reaches its number.
            for (var i = 1; i < Notches; i++)
                painter.Fill(
                    inner with
                    {
                        X = inner.X + inner.Width * i / Notches - 2,
                        Width = 4,
                    },
                    i <= Walls ? tone.Lip : Theme.LightSlate.Top
                );
        }
    }
}

/// <summary>The match's clock.</summary>
public sealed class MinePvpSceneUiTimerPanel : View
{
    private readonly Label _timerLabel = Ui.Amount().TextSized(44);
    /// <summary>
    /// Never reset, so a tick that arrives after the end still shows zero.
    /// </summary>
    private bool _isGameEnd;

    protected override void OnCreate()
    {
        this.Listen<PvpArenaTimeTickEvent>(e => Show(_isGameEnd ? 0 : Math.Max(0, e.ResoultTime)));
        this.Listen<PvpArenaEndGameEvent>(OnGameEnd);
    }

    protected override Widget Layout() => Ui.Sign(_timerLabel).Sized(200, 76);

    private void OnGameEnd(PvpArenaEndGameEvent e)
    {
        _isGameEnd = true;
        Show(0);
    }

    /// <summary>
    /// 125 seconds read 02:05.
    /// </summary>
    private void Show(long seconds) => _timerLabel.Text = $"{seconds / 60:00}:{seconds % 60:00}";
}
