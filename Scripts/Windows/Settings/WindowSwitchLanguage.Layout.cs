/*
 * Lays out the languages as tick boxes in one group, each with its name and flag. A tick goes
 * through the handler added in Choice to OnToggle, which sets the language; the button only closes
 * the window.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowSwitchLanguage
{
    private readonly ToggleGroup _languages = new();
    private readonly TickBox _english = new();
    private readonly TickBox _ru = new();

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_switch_language_header",
            Close,
            Ui.List(
                    Choice(_english, SystemLanguage.English, "window_switch_language_english"),
                    Choice(_ru, SystemLanguage.Russian, "window_switch_language_russian")
                )
                .FillWidth(),
            Ui.Button("window_switch_language_ok", ButtonStyle.Green, Close)
        );

    /// <summary>
    /// Subscribes to Changed each time it runs, so calling it twice for one box would make every
    /// change reach OnToggle twice.
    /// </summary>
    private Panel Choice(TickBox toggle, SystemLanguage language, string nameKey)
    {
        toggle.Group = _languages;
        toggle.Changed += isOn => OnToggle(language, isOn);
        // The flag is looked up by the enum member's name, such as "Russian", so renaming a member
        // changes the lookup.
        var flag = Ui.Icon(SpriteHelper.GetFlagLongCode(language.ToString())).Sized(116, 80);
        return Ui.Inset(toggle.FillWidth().With(Ui.Row(Ui.Heading(nameKey).AlignLeft().Grow(), flag).Fill()));
    }
}
