namespace Vantorel.Deepward;

public static partial class Ui
{
    public static PushButton Button(string key, ButtonStyle style = ButtonStyle.Green, Action? onClick = null) =>
        Button(style, onClick).WithCaption(key);

    /// <summary>A button whose caption, icon or price is given later.</summary>
    public static PushButton Button(ButtonStyle style, Action? onClick = null) =>
        new PushButton(style).OnClick(onClick);

    public static PushButton IconButton(
        Sprite? icon,
        ButtonStyle style = ButtonStyle.Wood,
        Action? onClick = null,
        float size = 108
    ) => Button(style, onClick).WithIcon(icon).Square(size);

    public static PushButton RoundButton(
        Sprite? icon,
        ButtonStyle style = ButtonStyle.Blue,
        Action? onClick = null,
        float size = 84
    ) => Button(style, onClick).WithIcon(icon).Round(size);

    public static PushButton CloseButton(Action? onClick = null) =>
        IconButton(Icons.Cross, ButtonStyle.Red, onClick, 90);

    /// <summary>The small green button on a <see cref="Pill"/>.</summary>
    public static PushButton PlusButton(Action? onClick = null) =>
        IconButton(Icons.Plus, ButtonStyle.Green, onClick, 68);

    /// <summary>Makes a button of pictures, without a face of its own.</summary>
    public static Pressable Pressable(params ReadOnlySpan<Node> look) => new Pressable().With(look);

    /// <summary>An entry of a list, with its content in a row.</summary>
    public static Card Card(params ReadOnlySpan<Node> content) => new Card().With(Row(content).Fill());

    public static Tab Tab(string? key, Sprite? icon = null) => new(Heading(key).TextSized(30), icon);

    /// <summary>A row of tabs of which one is open: at first the first.</summary>
    public static Row Tabs(params ReadOnlySpan<Tab> tabs)
    {
        var (row, group) = (Row().Spaced(Theme.SmallGap), new ToggleGroup());
        foreach (var tab in tabs)
            row.Add(tab).Group = group;
        if (group.Selected == null && tabs.Length > 0)
            tabs[0].SetWithoutNotify(true);
        return row;
    }

    public static TickBox TickBox(string key) => new(Text(key).AlignLeft());

    public static KnobSlider Slider() => new();

    public static Stepper Stepper(int min, int max) => new(min, max);

    public static TextBox Input(string? placeholderKey = null) => new(placeholderKey);

    public static Picker Dropdown(params IReadOnlyList<string> options) => new() { Options = options };
}
