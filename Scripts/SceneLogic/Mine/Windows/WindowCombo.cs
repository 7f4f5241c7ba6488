namespace Vantorel.Deepward;

/// <summary>Pops up the combo beside the wall. It never closes and takes no input.</summary>
public sealed class WindowCombo : WindowBase
{
    private const float Rise = 50;

    private static readonly Color[] Heat =
    [
        Theme.Text,
        Theme.GoodText,
        Theme.GoldText,
        Theme.Gold.Bottom,
        Theme.BadText,
    ];

    private readonly Label _digit = Ui.Title().TextSized(110);
    private readonly Label _description = Ui.Amount().TextSized(Theme.BodySize);
    private readonly Column _container = Ui.Column().Spaced(-14);

    public void Initialize(int count)
    {
        var multipliers = MineHelper.Configs.Combo;
        var step = Math.Clamp(count - 2, 0, Heat.Length - 1);
        _digit.Colored(Heat[step]).Text = $"×{step + 2}";
        _description.Text =
            $"<lowercase>{"damage".Localized()}</lowercase> x{multipliers[Math.Clamp(count - 2, 0, multipliers.Count - 1)]}";

        _digit.KillTweens();
        _digit.PunchScale(0.2f, 0.3f);
        _container.KillTweens();
        (_container.Position, _container.Alpha) = (Vector2.Zero, 1);
        _container.MoveTo(new Vector2(0, Rise), 1).Delay(0.5f);
        _container.FadeTo(0, 1).Delay(0.5f);
    }

    // On a dark plate, and above where the pickaxe swings: the walls behind it may be pale or bright.
    protected override Widget Layout() =>
        Ui.Stack(
                _container.With(
                    Ui.Glass(Ui.Heading("window_combo").Colored(Theme.GoldText), _digit, _description)
                        .Spaced(-14)
                        .Padded(28, 12)
                )
            )
            .At(Anchor.Center, 600, 250);
}
