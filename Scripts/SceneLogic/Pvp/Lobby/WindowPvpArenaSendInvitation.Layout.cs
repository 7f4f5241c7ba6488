/*
 * Builds the dialog in which a player types the name of somebody to duel. The widgets kept in
 * fields are the ones that Initialize and the event handlers fill, show or hide later; the rest
 * are made in Layout and not kept. Control comes back through the opponent cards, whose click
 * passes a name to OnClickPlayer.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPvpArenaSendInvitation
{
    private readonly TextBox _inputField = Ui.Input("window_pvp_invite_placeholder");
    private readonly Image _warningIcon = Ui.Icon(Icons.Warning);
    private readonly Label _arenaName = Ui.Heading().Colored(Theme.GoldText);
    private readonly Column _opponents = Ui.List();
    private readonly Column _noOpponents = Ui.Column(
            Ui.Icon(Icons.Sword, 120).Faded(0.5f),
            Ui.Heading("window_pvp_invite_nobody"),
            Ui.Hint("window_pvp_invite_nobody_hint").Wide(380)
        )
        .Spaced(Theme.SmallGap);

    /// <summary>
    /// The current league counts from 0, while the preview is asked for with one more, as the
    /// arena's text key is. The send button starts out disabled and no field keeps it, so the other
    /// methods here cannot switch it on.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(
            "window_pvp_invite_header",
            Close,
            Ui.Row(
                    Ui.Column(
                            _arenaName,
                            Ui.Picture(SpriteHelper.GetArenaPreview(Game.Player.Pvp.CurrentLeagueLvl + 1)).Wide(300),
                            _inputField.FillWidth().With(_warningIcon.Pinned(Anchor.Right, -44)),
                            Ui.Button("window_pvp_invite_send").FillWidth().Also(button => button.Interactable = false),
                            Ui.Hint("window_pvp_invite_offline").Wide(500)
                        )
                        .Wide(520),
                    Ui.Column(
                            Ui.Heading("window_pvp_invite_recent"),
                            Ui.Inset(Ui.Scroll(_opponents).Fill(), _noOpponents.Pinned(Anchor.Center))
                                .FillWidth()
                                .Grow()
                        )
                        .Wide(480)
                        .FillHeight()
                )
                .Spaced(Theme.LargeGap)
        );

    /// <summary>
    /// The card shows the name without the bot mark, but the click hands over the raw name, and
    /// OnClickPlayer strips the mark again for the input field.
    /// </summary>
    private Card OpponentEntry(string name) =>
        Ui.Card(ArenaUi.Name().Showing(PvpHelper.WithoutBotMark(name))).OnClick(() => OnClickPlayer(name));
}
