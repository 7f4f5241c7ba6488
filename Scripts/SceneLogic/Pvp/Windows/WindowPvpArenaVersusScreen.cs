/*
 * Runs the wait for an opponent and decides how it ends. OnCreate subscribes to the match events;
 * OnShow fills the cards and, for a duel, starts a time limit. An arriving opponent stops the
 * limit and takes the cancel button away, and the start event closes the window through the window
 * manager. Cancelling, a denial and a timeout go through Close instead, which leaves the match and
 * reloads the scene.
 */
namespace Vantorel.Deepward;

/// <summary>The player facing an opponent who has yet to join.</summary>
public sealed partial class WindowPvpArenaVersusScreen : WindowBase
{
    private const float ScrollPerSecond = 0.1f;

    private Routine? _timeOut;

    /// <summary>
    /// Read afresh from the match data at each use, and false when there is none.
    /// </summary>
    private static bool IsDuel => PvpArenaNetworkController.GetMatchData()?.Type == PvpArenaMatchType.Duel;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        // Without the player's own entry there is nothing to show, so the data is dropped and the
        // window leaves at once.
        if (PvpArenaNetworkController.GetMatchData()?.Players.Find(side => side.Id == Game.Player.Id) is not { } own)
        {
            PvpArenaNetworkController.DestroyMatchData();
            Close();
            return;
        }

        ShowArena(PvpArenaNetworkController.GetMatchData()?.Arena ?? Game.Player.Pvp.CurrentLeagueLvl);
        _left.Show(own);
        ShowOpponent(null);
        // A timer from an earlier showing is stopped first, so that it cannot end this wait.
        _timeOut?.Stop();
        _timeOut = IsDuel ? Invoke(PvpLocalConfig.DuelTimeOut, OnTimeOut) : null;
    }

    /// <summary>Leaves the match; the window goes with the scene.</summary>
    public override void Close()
    {
        // Several events can ask for the end, and only the first may call Leave.
        if (IsClosing)
            return;
        IsClosing = true;
        _timeOut?.Stop();
        PvpArenaNetworkController.I.Leave(PvpArenaNetworkController.ReloadScene);
    }

    protected override void OnCreate()
    {
        this.Listen<PvpArenaGetOpponentEvent>(OnOpponent);
        // Avoids the overridden Close, which would leave the very match that is starting.
        this.Listen<PvpArenaStartGameEvent>(_ => WindowManager.Instance.Close(this, withDestroy: true));
        this.Listen<PvpArenaGetCancelInviteEvent>(_ => OnDenied());
        this.Listen<PvpArenaGetDeniedInviteEvent>(_ => OnDenied());
    }

    protected override void OnUpdate() => _backGround.TileOffset -= new Vector2(Time.Delta * ScrollPerSecond);

    private void OnOpponent(PvpArenaGetOpponentEvent e)
    {
        _timeOut?.Stop();
        ShowOpponent(e.Data);
    }

    private void OnDenied()
    {
        // Checked here as well as in Close, as otherwise the message would be queued even though
        // the window is already leaving.
        if (IsClosing)
            return;
        ArenaUi.ShowAfterReload(ArenaUi.ShowInviteDenied);
        Close();
    }

    private void OnTimeOut()
    {
        // Queued before Close, because Close sets off the change of scene that the message waits
        // for.
        ArenaUi.ShowAfterReload(() =>
            WindowManager
                .Instance.Show<WindowInformation>()
                .Initialize("", "pvp_waiting_timeout", "window_place_for_chest_button", isNeedLocalizeHeader: false)
        );
        Close();
    }

    private void ShowOpponent(PvpArenaUserInfo? opponent)
    {
        _right.Show(opponent);
        _closeButton.Active = opponent is null;
    }
}
