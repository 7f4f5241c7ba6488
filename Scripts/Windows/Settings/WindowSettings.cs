/*
 * Fills in the version when the settings window is shown, and opens the id and rating windows from
 * its buttons.
 */
namespace Vantorel.Deepward;

/// <summary>Music, sounds, quality and language.</summary>
public sealed partial class WindowSettings : WindowBase
{
    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies);
        _version.Text = Application.Version;
    }

    public void ShowId()
    {
        // Player id 42, game version 1.3 and data version 7 would give 42/1.3/7.
        var id = $"{Game.Player.Id}/{Application.Version}/{Game.StaticData.Version}";
        // The id is no key, so its lookup is turned off. WindowInformation runs onClose however it
        // is closed, so the id is copied even if its button was not what closed it.
        WindowManager
            .Instance.Show<WindowInformation>()
            .Initialize(
                "window_settings_id_button",
                id,
                "window_settings_id_copy_button",
                isNeedLocalizeDescription: false,
                onClose: () => Application.Clipboard = id
            );
    }

    public void RateUs() => WindowManager.Instance.Show<WindowRateUs>();
}
