namespace Vantorel.Deepward;

/// <summary>Keeps a label's text in the chosen language, until code gives the label another text.</summary>
public sealed class SimpleTextLocalizator : Behaviour<Label>
{
    private string _key = "";
    private object?[] _values = [];
    private string? _shown;

    public string BeforeText { get; init; } = "";

    public string AfterText { get; init; } = "";

    public void Show(string key, object?[] values)
    {
        (_key, _values) = (key, values);
        Node.Text = _shown = BeforeText + (values.Length == 0 ? key.Localized() : key.Localized(values)) + AfterText;
    }

    public void Refresh()
    {
        if (Node.Text == _shown)
            Show(_key, _values);
    }

    protected override void OnEnable() => Refresh();
}
