/*
 * Builds the burglar's chest window: picture and level on the left, hint and time on the right,
 * and a row of three buttons below. The texts and the choice of visible buttons are filled in by
 * UpdateState and ShowTime.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowChestInfo
{
    private readonly Label _titleText = Ui.Title();
    private readonly ChestView _picture = new();
    private readonly Label _levelText = Ui.Amount();
    private readonly Label _hint = Ui.Ink();
    /// <summary>
    /// Captions TimeLeft, whose meaning changes: the full breaking time before the start, the
    /// remainder after it.
    /// </summary>
    private readonly Label _timeName = Ui.Ink();

    /// <summary>How long the chest has still to wait.</summary>
    public Label TimeLeft { get; } = Ui.Amount();

    public PushButton StartButton { get; } = Ui.Button("window_chest_info_start");
    public PushButton SpeedUpButton { get; } = Ui.Button(ButtonStyle.Blue).WithIcon(Icons.Video);
    public PushButton OpenNowButton { get; } = Ui.Button("window_chest_open_now", ButtonStyle.Purple);

    /// <summary>
    /// OpenNowButton needs a lambda since ForceComplete has an optional parameter; a click thus
    /// runs it with isTutorial false.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(
            _titleText,
            Close,
            Ui.Row(
                    Ui.Column(_picture, Ui.Chip(Theme.Blue, _levelText)).Spaced(Theme.SmallGap),
                    Ui.Parchment(_hint, Ui.Stat(_timeName, TimeLeft, Icons.Clock).FillWidth()).Wide(600)
                )
                .Spaced(Theme.LargeGap),
            Ui.Row(
                StartButton.OnClick(StartBreaking),
                SpeedUpButton.OnClick(SpeedUp),
                OpenNowButton.OnClick(() => ForceComplete())
            )
        );
}
