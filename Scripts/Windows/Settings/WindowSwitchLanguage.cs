/*
 * Ticks the box of the current language in Initialize, and applies another choice as soon as it is
 * ticked.
 */
namespace Vantorel.Deepward;

/// <summary>Chooses the language. A choice takes effect at once.</summary>
public sealed partial class WindowSwitchLanguage : WindowBase
{
    private Action? _onClose;

    public void Initialize(Action? onClose)
    {
        _onClose = onClose;
        var language = LocalizationHelper.GetCurrentLanguage();
        // Set without notifying, so that showing the current choice does not reach OnToggle. If
        // the language is neither of the two, both boxes are left unticked.
        _ru.SetWithoutNotify(language == SystemLanguage.Russian);
        _english.SetWithoutNotify(language == SystemLanguage.English);
    }

    public override void OnClose()
    {
        _onClose?.Invoke();
        base.OnClose();
    }

    private static void OnToggle(SystemLanguage language, bool isOn)
    {
        // Ignores the box that loses its tick, and a tick on the language already in use.
        if (isOn && language != LocalizationHelper.GetCurrentLanguage())
            App.Instance.SetLanguage(language);
    }
}
