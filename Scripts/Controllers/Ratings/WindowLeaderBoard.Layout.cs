/*
 * Builds the leaderboard window: three tabs, one scrolling list and a hint strip that stays hidden
 * until a nickname has been saved. The tabs share one handler, SetTab, which finds out for itself
 * which of them is on.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowLeaderBoard
{
    private readonly Tab _newBies = Ui.Tab("window_leaderboard_newbies", Icons.Clover);
    private readonly Tab _miners = Ui.Tab("window_leaderboard_miners", Icons.Pickaxe);
    private readonly Tab _pvp = Ui.Tab("window_leaderboard_pvp", Icons.Trophy);
    private readonly Column _rows = Ui.List().Spaced(8);
    private readonly Strip _hint = new Strip(BoxStyle.Parchment).FillWidth().Padded(28, 14).Hidden();
    private readonly ScrollPane _usersScroll;

    /// <summary>
    /// Made in the constructor because a field initialiser can't refer to another instance field,
    /// here _rows.
    /// </summary>
    public WindowLeaderBoard() => _usersScroll = Ui.Scroll(_rows);

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_leaderboard_header",
                Close,
                Ui.Tabs(_newBies.OnOpen(SetTab).Grow(), _miners.OnOpen(SetTab).Grow(), _pvp.OnOpen(SetTab).Grow())
                    .FillWidth(),
                Ui.Inset(_usersScroll.Fill()).Padded(10, 4).FillWidth().Grow(),
                _hint.With(
                    Ui.Icon(Icons.Info),
                    Ui.Ink("window_leaderboard_hint").AlignLeft().Grow(),
                    Ui.Button("ui_ok", ButtonStyle.Green, CloseHint).Small()
                )
            )
            .Sized(1440, 940);
}
