/*
 * Lays out two pages in one dialog for a broken pickaxe: an offer to repair it against a timer,
 * and the run's score beside the record with the drops and exits. Layout adds both columns and
 * hides neither, so switching between them is a matter of their visibility.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPickaxeDestroyed
{
    private readonly Column _windowContinue = Ui.Column();
    private readonly Column _windowStats = Ui.Column();
    private readonly ProgressBar _timer = Ui.Bar(Theme.Gold).WithIcon(Icons.Clock).Wide(620);
    private readonly Label _scoreText = Ui.Amount().TextSized(Theme.TitleSize);
    private readonly Label _recordText = Ui.Amount().TextSized(Theme.TitleSize);
    private readonly RatingView _scoreRating = new(48);
    private readonly RatingView _recordRating = new(48);
    private readonly RunDropsView _drops = new();

    public RunExitButtons Exits { get; } = new();
    /// <summary>
    /// Shares its caption with CrystalButton; the icon and the colour set the two ways of repairing
    /// apart.
    /// </summary>
    public PushButton AdButton { get; } =
        Ui.Button("window_pickaxe_destroyed_repair", ButtonStyle.Blue).WithIcon(Icons.Video);
    public PushButton CrystalButton { get; } = Ui.Button("window_pickaxe_destroyed_repair", ButtonStyle.Purple);
    public PushButton NoThanksButton { get; } =
        Ui.Button("window_pickaxe_destroyed_no_thanks", ButtonStyle.Wood).Small();

    /// <summary>
    /// Builds a new image on each call, since both pages show one and a widget has a single place
    /// in the tree.
    /// </summary>
    public static Image BrokenPickaxe(float size) => Ui.Icon(Sprite.Load("Symbols/pickaxe_broken"), size);

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_pickaxe_destroyed_header",
            null,
            _windowContinue.With(
                BrokenPickaxe(240),
                Ui.Text("window_pickaxe_destroyed_offer"),
                _timer,
                Ui.Row(AdButton.OnClick(Continue), CrystalButton.OnClick(OnClickPayContinuePayCrystal)),
                Ui.Stack(NoThanksButton.OnClick(Stop)).Tall(84)
            ),
            _windowStats.With(
                Ui.Row(
                        Score("window_pickaxe_destroyed_score", _scoreText, _scoreRating),
                        BrokenPickaxe(240),
                        Score("window_pickaxe_destroyed_record", _recordText, _recordRating)
                    )
                    .Spaced(Theme.LargeGap),
                _drops,
                Exits
            )
        );

    /// <summary>
    /// Both panels have the same fixed width, which keeps the pickaxe between them centred however
    /// long the numbers grow.
    /// </summary>
    private static Panel Score(string key, Label amount, RatingView rating) =>
        Ui.Inset(Ui.Text(key), amount, rating).Spaced(2).Wide(340);
}
