/*
 * Builds the window for a chest found in the mine: picture and level on the left, a hint with two
 * figures on the right, and below them the buttons that send the chest away or open it. Initialize
 * fills in the texts once per chest.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowMineChest
{
    private readonly Label _titleText = Ui.Title();
    private readonly ChestView _picture = new();
    private readonly Label _levelText = Ui.Amount();
    private readonly Label _hint = Ui.Ink();
    private readonly Label _timeText = Ui.Amount();
    /// <summary>
    /// Places taken out of the total: two chests with Burglar.Places at 4 read 2/4.
    /// </summary>
    private readonly Label _chestsCountText = Ui.Amount();

    /// <summary>
    /// With a full burglar it is styled as disabled but stays in the row.
    /// </summary>
    public PushButton SendToVillageButton { get; } = Ui.Button("window_mine_chest_send").WithIcon(Icons.Home);
    public PushButton OpenNowButton { get; } = Ui.Button("window_chest_open_now", ButtonStyle.Purple);

    protected override Widget Layout() =>
        Ui.Dialog(
            _titleText,
            Close,
            Ui.Row(
                    Ui.Column(_picture, Ui.Chip(Theme.Blue, _levelText)).Spaced(Theme.SmallGap),
                    Ui.Parchment(
                            _hint,
                            Ui.Stat(Ui.Ink("window_chest_info_time"), _timeText, Icons.Clock).FillWidth(),
                            Ui.Stat(Ui.Ink("window_mine_chest_places"), _chestsCountText, Icons.Chest).FillWidth()
                        )
                        .Wide(600)
                )
                .Spaced(Theme.LargeGap),
            Ui.Row(SendToVillageButton.OnClick(SendToVillage), OpenNowButton.OnClick(ForceOpen))
        );
}
