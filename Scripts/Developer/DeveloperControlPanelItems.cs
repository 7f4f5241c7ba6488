namespace Vantorel.Deepward;

/// <summary>One column of the console.</summary>
public sealed class DeveloperControlPanelVerticalScrollItem(IReadOnlyList<DeveloperControlPanelItem> items) : View
{
    private const float ColumnWidth = 560;

    public IReadOnlyList<DeveloperControlPanelItem> Items => items;

    protected override Widget Layout() =>
        Ui.Glass(Ui.Scroll(Ui.List([.. items]).Spaced(6)).Fill()).Padded(Theme.SmallGap).Wide(ColumnWidth).Blocking();
}

/// <summary>An entry of a column.</summary>
public abstract class DeveloperControlPanelItem : View
{
    public DeveloperControlPanelVerticalScrollItem? VerticalScroll =>
        FindAbove<DeveloperControlPanelVerticalScrollItem>();

    /// <summary>It holds a value, so it is parked rather than destroyed when its column closes.</summary>
    public virtual bool DontDestroyObject => true;

    protected static Label Caption(string text) => Ui.Hint().Showing(text).AlignLeft();
}

/// <summary>A command, or the way into another column.</summary>
public sealed class DeveloperControlPanelButtonItem(
    Action<DeveloperControlPanelButtonItem> onClick,
    string text,
    ButtonStyle style
) : DeveloperControlPanelItem
{
    public string Text => text;
    public override bool DontDestroyObject => false;

    protected override Widget Layout() =>
        Ui.Button(style, () => onClick(this))
            .WithText(text)
            .Small()
            .Also(button => button.Caption.FontSize = Theme.SmallSize);
}

/// <summary>A line of text.</summary>
public sealed class DeveloperControlPanelContainerItem(string text, bool isHeader = false) : DeveloperControlPanelItem
{
    public override bool DontDestroyObject => false;

    protected override Widget Layout() => isHeader ? Ui.Heading().Showing(text).Colored(Theme.GoldText) : Caption(text);
}

/// <summary>A choice that commands read when they run.</summary>
public sealed class DeveloperControlPanelDropDownItem(string text, IReadOnlyList<string> options)
    : DeveloperControlPanelItem
{
    private readonly Picker _dropdown = Ui.Dropdown(options);

    public int Value => _dropdown.Value;

    protected override Widget Layout() => Ui.List(Caption(text), _dropdown).Spaced(4);
}

/// <summary>A number that commands read when they run.</summary>
public sealed class DeveloperControlPanelInputField(string text) : DeveloperControlPanelItem
{
    private readonly TextBox _inputField = Ui.Input().Also(input => input.Text = text);

    /// <summary>Throws on anything but a whole number, which ends the command before it has changed anything.</summary>
    public int ReadNumber() => int.Parse(_inputField.Text);

    protected override Widget Layout() => _inputField;
}

/// <summary>A switch.</summary>
public sealed class DeveloperControlPanelToggleItem(Action<bool>? onChange, string text, bool defaultVal)
    : DeveloperControlPanelItem
{
    private readonly TickBox _toggle = new(Caption(text)) { IsOn = defaultVal };

    public bool IsOn => _toggle.IsOn;

    protected override Widget Layout() => _toggle.Also(toggle => toggle.Changed += onChange);
}
