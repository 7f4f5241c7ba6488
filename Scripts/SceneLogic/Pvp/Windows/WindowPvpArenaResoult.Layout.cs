/*
 * Holds the widgets of the result sheet and places them: the player's card on the left, the
 * opponent's on the right, league and shield between them, and a row with the next step below. The
 * widgets exist from construction on, and Initialize fills them and decides which are active.
 * Layout ties the clicks to handlers that act on these same widgets.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPvpArenaResoult
{
    private readonly Label _resoultLabel = Ui.Title();
    private readonly PvpResultSide _left = new(Theme.Blue);
    private readonly PvpResultSide _right = new(Theme.Red);
    private readonly Image _shield = Ui.Icon(null, 230);
    private readonly Widget _leagueEmblem = Ui.Stack();
    private readonly Label _leagueNumber = Ui.Text();
    private readonly Label _leagueName = Ui.Heading().Colored(Theme.GoldText).Wrapping();
    private readonly PvpWinnerChestView _chestPanel = new();
    /// <summary>
    /// Shares its role with the chest panel: Initialize activates exactly one of the two, this one
    /// for a duel.
    /// </summary>
    private readonly Panel _duelTypPanel = Ui.Inset(Ui.Text("window_pvp_resoult_duel"));
    private readonly Pressable _chestHint = Ui.Pressable(
            Ui.Bubble(Anchor.Left, Ui.Ink("window_pvp_resoult_chest_hint").Wide(260))
        )
        .Hidden();
    private readonly PushButton _nextCloseButton = Ui.Button(ButtonStyle.Green).WithIcon(Icons.Sword);

    /// <summary>The chest that this match has brought.</summary>
    public Button WonChest => _left.Chest;

    protected override Widget Layout()
    {
        _left.Chest.OnClick(OnClickOpenTaskAddedChest);
        // The opponent's card has the same pressable chest, which here serves only as a picture.
        _right.Chest.IgnoresInput = true;
        return Ui.Dialog(
            _resoultLabel,
            OnClickClose,
            Ui.Row(
                _left,
                Ui.Column(
                        _leagueEmblem.Scaled(0.8f).Tall(110),
                        _leagueNumber,
                        _leagueName.FillWidth(),
                        _shield.Margins(top: Theme.Gap)
                    )
                    .Spaced(4)
                    .Wide(340),
                _right,
                _chestHint.OnClick(OnClickTyp1).Pinned(Anchor.Center, -10, -130)
            ),
            Ui.Row(
                    _chestPanel.Tall(160).Grow(),
                    _duelTypPanel.Tall(160).Grow(),
                    _nextCloseButton.Sized(520, 130).OnClick(OnClickNextFight)
                )
                .Spaced(Theme.LargeGap)
                .FillWidth()
        );
    }
}
