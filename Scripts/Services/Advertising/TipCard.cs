/*
 * Covers the screen with one randomly picked tip and counts up to the number of seconds given to
 * the constructor. The card reports to nobody: each update adds to the elapsed time, which moves
 * the bar and in the end makes IsWatched true, while the close button only sets IsSkipped.
 * TipCardNetwork waits on these two flags and destroys the card itself.
 */
namespace Vantorel.Deepward;

/// <summary>A gameplay tip over a countdown. It is not one of the game's windows, and lies above them all.</summary>
/// <param name="isRewarded">Only a card that the player asked for can be closed early.</param>
public sealed class TipCard(float seconds, bool isRewarded) : Canvas(SortingLayer.System, int.MaxValue)
{
    private readonly ProgressBar _countdown = Ui.Bar(Theme.Gold);
    private float _elapsed;

    public bool IsWatched => _elapsed >= seconds;
    public bool IsSkipped { get; private set; }

    /// <summary>
    /// Each key stands for two texts, the body under the key and the heading under the key plus
    /// "_title", so "tip_aim" also needs "tip_aim_title".
    /// </summary>
    private static (string Key, Sprite Picture)[] Tips =>
        [
            ("tip_aim", Icons.Pickaxe),
            ("tip_combo", Icons.Crit),
            ("tip_workshop", Icons.Clock),
            ("tip_chests", Icons.Chest),
            ("tip_artefacts", Icons.Artefact),
            ("tip_skills", Icons.Upgrade),
            ("tip_abilities", Icons.Energy),
        ];

    protected override void Build()
    {
        var (key, picture) = Rng.Decor.Pick(Tips);
        Add(
            Ui.Dialog(
                    "tip_card_title",
                    onClose: isRewarded ? () => IsSkipped = true : null,
                    Ui.Row(
                            Ui.Showcase(Ui.Icon(picture, 220)),
                            Ui.Parchment(
                                    Ui.Heading(key + "_title").TextSized(44),
                                    Ui.Divider(onParchment: true),
                                    Ui.Ink(key).TextSized(32)
                                )
                                .FillHeight()
                                .Grow()
                        )
                        .Spaced(Theme.LargeGap)
                        .FillWidth(),
                    _countdown.WithIcon(isRewarded ? Icons.Gift : Icons.Clock).Tall(56).FillWidth().Margins(left: 24)
                )
                .WithRibbon(Theme.Purple)
                .Wide(1240)
        );
        // Fills the bar and its label at once, so that they are not blank until the first update.
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.RealDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Rounds up, so 4.2 seconds left reads 5; the floor of 1 keeps a frame that overshoots the
        // end from showing 0 or less.
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(seconds - _elapsed));
        _countdown.Snap(_elapsed / seconds);
        _countdown.Label.Text = (isRewarded ? "tip_card_reward_in" : "tip_card_back_in").Localized(secondsLeft);
    }
}
