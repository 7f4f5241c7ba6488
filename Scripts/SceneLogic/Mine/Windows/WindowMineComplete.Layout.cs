/*
 * Lays out the results dialog: pickaxes and stars, the drops, then the exits beside the button to
 * the next mine. OnShow fills in the stars, the drops and the hint.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowMineComplete
{
    private readonly CrossedPickaxes _pickaxes = new();
    private readonly RatingView _rating = new(84);
    private readonly RunDropsView _drops = new();
    private readonly Pressable _taskHint = Ui.Pressable(
        Ui.Bubble(Anchor.Bottom, Ui.Ink("window_mine_complete_task_hint")).Wide(360)
    );

    public RunExitButtons Exits { get; } = new();
    public PushButton NextMineButton { get; } = Ui.Button("window_mine_complete_next").WithIcon(Icons.Pickaxe);

    /// <summary>The stars and the haul: what the player has come to see.</summary>
    public IEnumerable<Widget> Figures => [_rating, _drops];

    protected override Widget Layout()
    {
        // The hint is a child of the tasks button, so it stays pinned to it and disappears along
        // with it. A tap on it goes to OnClickCloseHint.
        Exits.TasksButton.Add(_taskHint.OnClick(OnClickCloseHint).Pinned(Anchor.Top, 0, 26).Pivoted(Anchor.Bottom));
        return Ui.Dialog(
                "window_mine_complete_header",
                null,
                Ui.Column(_pickaxes, _rating).Spaced(0),
                _drops,
                Ui.Row(Exits, NextMineButton.OnClick(GoToNextMine)).Aligned(Align.Start).Spaced(Theme.LargeGap)
            )
            .WithRibbon(Theme.Green);
    }
}
