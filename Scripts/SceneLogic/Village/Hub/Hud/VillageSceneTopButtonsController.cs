/*
 * Shows a prestige badge and two boost badges, and opens an information window when one is
 * clicked. Prestige is read once at the start, while a boost badge looks up its buff again when a
 * buff is added and refreshes its time every second. Both kinds of badge open their window through
 * Inform, and a boost then runs a countdown inside that window until the boost ends or the window
 * closes.
 */
namespace Vantorel.Deepward;

/// <summary>
/// The badges of prestige and of the workshop's two boosts, each of which explains itself when clicked. A boost's
/// badge shows how long it still runs.
/// </summary>
public sealed class VillageSceneTopButtonsController : View
{
    private const float BadgeSize = 92;
    private const string Ok = "OK";

    private readonly Image _prestigeIcon = Ui.Icon(null, BadgeSize);

    public VillageSceneTopButtonsController()
    {
        PrestigeButton = Ui.Pressable(_prestigeIcon).OnClick(OnClickPrestige);
        ResourceButton = new BoostBadge(BuffValueType.Resource);
        MeltingButton = new BoostBadge(BuffValueType.Melting);
    }

    public Button PrestigeButton { get; }
    public Button ResourceButton { get; }
    public Button MeltingButton { get; }

    public void OnClickPrestige()
    {
        var buff = StaticHelper.GetCurrentPrestigeBuff();
        var text = "window_prestige_info_description".Localized(
            buff.FortunePercent,
            buff.CriticalPercent,
            buff.GoldPercent
        );
        Inform("window_prestige_info_header", text, onClose: null);
    }

    protected override Widget Layout() => Ui.Row(PrestigeButton, ResourceButton, MeltingButton);

    protected override void OnStart()
    {
        // Prestige 0 has no badge, so the icon is looked up only from 1 upwards.
        PrestigeButton.Active = Game.Player.Prestige > 0;
        if (PrestigeButton.Active)
            _prestigeIcon.Sprite = SpriteHelper.GetPrestigeIcon(Game.Player.Prestige);
    }

    /// <summary>
    /// The description arrives already localized or is filled in later, and the button's text is a
    /// literal, so localization is turned off for both. The window is returned so that a caller can
    /// go on changing it.
    /// </summary>
    private static WindowInformation Inform(string header, string text, Action? onClose)
    {
        var window = WindowManager.Instance.Show<WindowInformation>();
        window.Initialize(
            header,
            text,
            Ok,
            isNeedLocalizeDescription: false,
            isNeedLocalizeButton: false,
            onClose: onClose
        );
        return window;
    }

    private sealed class BoostBadge(BuffValueType kind) : Pressable
    {
        private readonly Image _icon = Ui.Icon(null, BadgeSize);
        private readonly Label _timeLeft = Ui.Amount().TextSized(Theme.SmallSize);
        private Buff? _buff;
        private Routine? _countdown;

        /// <summary>
        /// Initialize comes last because it sets the icon, the time and the visibility of the
        /// children added above.
        /// </summary>
        protected override void OnCreate()
        {
            base.OnCreate();
            AddRange(_icon, _timeLeft.Pinned(Anchor.Bottom, 0, -6));
            Clicked += Explain;
            this.Listen<EffectAddBuffEvent>(_ => Initialize());
            this.Listen<SecondsTickEvent>(_ => Tick());
            Initialize();
        }

        /// <summary>
        /// The badge hides itself once its buff is missing or over. The time shown is that of the
        /// buff GetMaxTimeBuff returns, the same one the window counts down.
        /// </summary>
        private void Tick()
        {
            Active = _buff is { IsActive: true };
            if (Active && _buff != null)
                _timeLeft.Text = TimeHelper.Format(Game.Player.Effect.GetMaxTimeBuff(_buff).TimeLeft);
        }

        /// <summary>
        /// Looks the buff up again, since _buff may still hold null or an older buff from before
        /// the event. The sprite is left as it is when no buff is found, because Tick then hides
        /// the badge.
        /// </summary>
        private void Initialize()
        {
            _buff = Game.Player.Effect.GetBuff(BuffType.Boost, kind);
            if (_buff != null)
                _icon.Sprite = SpriteHelper.GetEffectTimerIcon(_buff.Id);
            Tick();
        }

        private void Explain()
        {
            if (_buff == null)
                return;
            // The description starts empty because the countdown writes it. The closing callback
            // reads _countdown only when it runs, so it stops the routine that is assigned after
            // this call.
            var window = Inform(_buff.Id, "", onClose: () => _countdown?.Stop());

            // It runs on the window, because this badge may be hidden before the longest boost ends.
            _countdown = window.StartRoutine(CountDown(window, Game.Player.Effect.GetMaxTimeBuff(_buff)));
        }

        private static IEnumerator<Wait> CountDown(WindowInformation window, Buff longest)
        {
            while (longest.IsActive)
            {
                // The seconds are added to the earliest date so that they can be formatted as a
                // time of day: 3700 seconds become 01:01:40 on the first day.
                var left = TimeHelper.Format(
                    DateTime.MinValue.AddSeconds(longest.TimeLeft),
                    dayAnnotation: true,
                    hourAnnotation: false
                );
                window.ChangeText($" {"window_shop_time_left".Localized()}\n{left}");
                yield return Wait.Seconds(1);
            }
            // Reached only when the boost runs out while the window is still open, since closing
            // the window earlier stops the routine.
            window.Close();
        }
    }
}
