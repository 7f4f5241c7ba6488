/*
 * Lays out the dialog at a tier's last door: the pickaxes, the artefact bar with its hint, the
 * exits and the unlock button. The widgets are fields and properties because OnShow and Initialize
 * fill them in later.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowLastMineComplete
{
    private readonly CrossedPickaxes _pickaxes = new();
    private readonly ProgressBar _artefacts = Ui.Bar(Theme.Purple).WithIcon(Ui.Icon(Icons.Artefact, 96)).Sized(560, 56);
    /// <summary>
    /// Starts hidden. The question button and the bubble itself both call ToggleHintPopup, so a tap
    /// on either closes it.
    /// </summary>
    private readonly Pressable _hintPopup = Ui.Pressable(
            Ui.Bubble(Anchor.Bottom, Ui.Ink("window_last_mine_complete_hint")).Wide(520)
        )
        .Hidden();

    public RunExitButtons Exits { get; } = new();
    /// <summary>
    /// Has no caption here: OnShow sets its caption, icon, price and style by whether the player
    /// can pay.
    /// </summary>
    public PushButton UnlockButton { get; } = Ui.Button(ButtonStyle.Green);

    /// <summary>What clearing the tier means, and the artefacts it takes.</summary>
    public Widget Figures { get; } = Ui.Inset().FillWidth();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_last_mine_complete_header",
                null,
                _pickaxes,
                Figures.With(
                    Ui.Text("window_last_mine_complete_description"),
                    Ui.Row(
                        _artefacts,
                        Ui.RoundButton(Icons.Question, ButtonStyle.Blue, ToggleHintPopup)
                            .With(_hintPopup.OnClick(ToggleHintPopup).Pinned(Anchor.Top, 0, 26).Pivoted(Anchor.Bottom))
                    )
                ),
                Ui.Row(Exits, UnlockButton.OnClick(OpenNextTier)).Aligned(Align.Start).Spaced(Theme.LargeGap)
            )
            .WithRibbon(Theme.Purple);
}
