/*
 * Lays out the invitation: the inviter's pickaxe, name, league and rating, then the invite switch
 * and the button to accept. The widgets kept in fields start without content, and Initialize fills
 * them from the inviter's data.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPvpArenaGetInvitation
{
    private readonly Label _inviterName = ArenaUi.Name().TextSized(Theme.TitleSize);
    private readonly Label _inviterRating = Ui.Amount();
    private readonly Label _inviterLeague = Ui.Ink();
    private readonly Image _inviterPickAxe = Ui.Icon();
    /// <summary>
    /// Enabled by Initialize for each invitation and disabled by OnClickAccept.
    /// </summary>
    private readonly PushButton _acceptButton = Ui.Button("window_pvp_invitation_accept").WithIcon(Icons.Sword);

    /// <summary>
    /// The dialog's close control gets Decline rather than a plain Close, so dismissing the
    /// invitation also destroys the match data.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(
                "window_pvp_invitation_header",
                Decline,
                Ui.Parchment(
                        Ui.Row(
                                Ui.Tile(Theme.Red, _inviterPickAxe, 200),
                                Ui.Column(
                                        _inviterName,
                                        _inviterLeague,
                                        Ui.Counter(Ui.Icon(Icons.Trophy), _inviterRating)
                                    )
                                    .Spaced(Theme.SmallGap)
                                    .Grow()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                ArenaUi.InviteSwitch(),
                _acceptButton.OnClick(OnClickAccept)
            )
            .Wide(900);
}
