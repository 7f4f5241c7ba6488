/*
 * Offers the settings, a rating prompt and a way to leave during a match. The dialog's own close
 * button only closes this window, so the player stays in the match, while the leave button goes
 * through the network controller.
 */
namespace Vantorel.Deepward;

/// <summary>The settings and the way out of a match. The match goes on behind it.</summary>
public sealed class WindowPvpMinePause : WindowBase
{
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating) =>
        base.OnShow(withPause, withCurrencies);

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_pvp_pause_header",
                Close,
                new SettingsView().FillWidth(),
                Ui.Text("window_pvp_pause_warning").Colored(Theme.GoldText),
                Ui.Row(
                        Ui.Button("window_settings_rate_us", ButtonStyle.Gold, RateUs).WithIcon(Icons.Star).Grow(),
                        Ui.Button("window_pvp_pause_leave", ButtonStyle.Red, OnClickLeavePvpArena)
                            .WithIcon(Icons.Skull)
                            .Grow()
                    )
                    .FillWidth()
            )
            .Wide(940);

    private static void RateUs() => WindowManager.Instance.Show<WindowRateUs>();

    /// <summary>
    /// The window stays open until the controller calls back, and only then is the scene reloaded
    /// and the window closed.
    /// </summary>
    private void OnClickLeavePvpArena() =>
        PvpArenaNetworkController.I.Leave(() =>
        {
            PvpArenaNetworkController.ReloadScene();
            Close();
        });
}
