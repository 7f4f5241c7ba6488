/*
 * Builds the rating dialog: the face, a row of pressable stars, and one spot shared by the hint
 * and the rate button, of which ShowStars activates one at a time.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowRateUs
{
    private readonly Image _characterHeadImage = Ui.Icon(null, 270);
    /// <summary>
    /// As many icons as MaxStars; in Layout the zero-based index i becomes a count, so the third
    /// star calls SetStars(3).
    /// </summary>
    private readonly Image[] _stars = [.. Enumerable.Range(0, MaxStars).Select(_ => Ui.Icon(null, 108))];
    private readonly PushButton _rateButton = Ui.Button("window_rate_us_button");
    private readonly Label _hint = Ui.Hint("window_rate_us_hint");

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_rate_us_header",
            Close,
            Ui.Stack(Ui.Glow(Theme.GoldText.WithAlpha(0.5f), 400), _characterHeadImage),
            Ui.Parchment(
                    Ui.Ink("window_rate_us_description").AtMost(width: 660),
                    Ui.Row([.. _stars.Select((star, i) => Ui.Pressable(star).OnClick(() => SetStars(i + 1)))])
                )
                .FillWidth(),
            Ui.Stack(_hint, _rateButton.Wide(340).OnClick(Rate)).Tall(104)
        );
}
