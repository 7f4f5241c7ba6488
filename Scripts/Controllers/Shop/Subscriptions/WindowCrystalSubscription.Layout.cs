/*
 * Lays out the dialog of a running subscription: a picture beside the countdown to the next payout
 * and the days left. The two labels start empty, and OnTick rewrites them.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowCrystalSubscription
{
    /// <summary>
    /// Kept as fields because their text changes while the window is open; the other texts are
    /// fixed by their keys.
    /// </summary>
    private readonly Label _timer = Ui.Title();
    private readonly Label _daysLeft = Ui.Heading().Colored(Theme.BlueText);

    protected override Widget Layout() =>
        Ui.Dialog(
                "buff_daily_crystals",
                Close,
                Ui.Row(
                        ShopLook.Stage(Theme.Blue, ShopLook.Picture("subscription", 300)).Sized(340),
                        Ui.Column(
                                Ui.Text("window_crystal_subscription_next"),
                                ShopLook.Timer(_timer).Tall(84).Wide(340),
                                Ui.Divider(),
                                _daysLeft
                            )
                            .Wide(440)
                    )
                    .Spaced(Theme.LargeGap),
                Ui.Button("ui_ok", ButtonStyle.Green, Close)
            )
            .WithRibbon(Theme.Blue);
}
