/*
 * Shows who invites the player and waits for an answer. Initialize fills the widgets, starts the
 * time-out and listens for a cancellation. Declining, running out of time and being cancelled all
 * destroy the match data and close the window.
 */
namespace Vantorel.Deepward;

/// <summary>An invitation to a duel, which lapses by itself.</summary>
public sealed partial class WindowPvpArenaGetInvitation : WindowBase
{
    private Routine? _timeOut;

    public void Initialize(PvpArenaUserInfo user)
    {
        // An invitation from the player is ignored before anything is touched, timer included.
        if (user.Id == Game.Player.Id)
            return;

        _inviterName.Text = PvpHelper.WithoutBotMark(user.Name);
        _inviterRating.Text = user.Rating.Grouped();
        _inviterLeague.Localize(PvpHelper.GetLeagueKey(PvpHelper.GetLeagueByRating(user.Rating)));
        _inviterPickAxe.Sprite = SpriteHelper.GetPickaxeImage(user.Pickaxe);
        _acceptButton.Interactable = true;
        _timeOut?.Stop();
        _timeOut = Invoke(PvpLocalConfig.DuelTimeOut, Decline);
        // Unsubscribing first keeps a repeated Initialize from leaving two subscriptions.
        StopListening();
        EventManager.Instance.Subscribe<PvpArenaGetCancelInviteEvent>(OnCancelled);
    }

    public override void OnClose()
    {
        base.OnClose();
        // Otherwise Decline could still fire after the window had closed and destroy the match
        // data then.
        _timeOut?.Stop();
        StopListening();
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening() => EventManager.Instance.Unsubscribe<PvpArenaGetCancelInviteEvent>(OnCancelled);

    private void OnCancelled(PvpArenaGetCancelInviteEvent e)
    {
        PvpArenaNetworkController.DestroyMatchData();
        ArenaUi.ShowInviteDenied();
        Close();
    }

    private void Decline()
    {
        PvpArenaNetworkController.DestroyMatchData();
        WindowManager.Instance.Close(this, withDestroy: true);
    }

    private void OnClickAccept()
    {
        MineHelper.ClearTempStorage(withClearSelectedMine: true);
        // Keeps the same invitation from being accepted twice.
        _acceptButton.Interactable = false;
    }
}
