namespace Vantorel.Deepward;

/// <summary>One entry of the news.</summary>
public sealed class WindowNewsReaderItem : View
{
    private readonly Label _title = Ui.Heading().AlignLeft();
    private readonly Label _date = Ui.Ink().TextSized(Theme.SmallSize);
    private readonly Label _description = Ui.Ink().AlignLeft();

    public void Initialize(News data)
    {
        _title.Text = data.Title;
        _date.Text = data.Date;
        _description.Text = data.Description;
    }

    protected override Widget Layout() =>
        Ui.Parchment(Ui.Row(Ui.Icon(Icons.Scroll), _title.Grow(), _date), _description)
            .Spaced(Theme.SmallGap)
            .Aligned(Align.Stretch);
}
