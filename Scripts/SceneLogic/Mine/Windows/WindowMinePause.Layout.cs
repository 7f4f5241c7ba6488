/*
 * Lays out the pause dialog: the settings on the left, the ways to go on at the right and the
 * exits below. The header's close button and the continue button both just call Close, which
 * leaves the run as it is.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowMinePause
{
    public RunExitButtons Exits { get; } = new();
    /// <summary>
    /// OnShow hides this button, or the next one, when there is no such mine to go to.
    /// </summary>
    public PushButton PreviousMineButton { get; } =
        Ui.Button("window_mine_pause_previous", ButtonStyle.Wood).WithIcon(Icons.ArrowLeft).Small();
    public PushButton NextMineButton { get; } =
        Ui.Button("window_mine_complete_next", ButtonStyle.Wood).WithIcon(Icons.ArrowRight).Small();

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_mine_pause_header",
            Close,
            Ui.Row(
                    new SettingsView().Wide(680),
                    Ui.Column(
                            Ui.Button("ui_continue", ButtonStyle.Green, Close).WithIcon(Icons.Play),
                            PreviousMineButton.OnClick(GoToPreviousMine),
                            NextMineButton.OnClick(GoToNextMine),
                            Ui.Button("window_settings_rate_us", ButtonStyle.Gold, RateUs).WithIcon(Icons.Star).Small()
                        )
                        .Aligned(Align.Stretch)
                )
                .Spaced(Theme.LargeGap),
            Exits
        );
}
