/*
 * Shows one news entry as a card: icon, title and date in the top row, a divider, and the text
 * below. WindowNewsReader adds the item to its list first and then calls Initialize to fill the
 * labels.
 */
namespace Vantorel.Deepward;

/// <summary>One entry of the news.</summary>
public sealed class WindowNewsReaderItem : View
{
    private readonly Label _title = Ui.Heading().AlignLeft();
    /// <summary>
    /// Stays on one line, while the title beside it grows into the width that is left.
    /// </summary>
    private readonly Label _date = Ui.Hint().Wrapping(false);
    private readonly Label _description = Ui.Ink().AlignLeft();

    /// <summary>
    /// Shows the text as it comes, with no lookup, since WindowNewsReader has already picked
    /// entries in the system's language.
    /// </summary>
    public void Initialize(News data)
    {
        _title.Text = data.Title;
        _date.Text = data.Date;
        _description.Text = data.Description;
    }

    protected override Widget Layout() =>
        Ui.Parchment(
                Ui.Row(
                        Ui.Medallion(Theme.Gold, Ui.Icon(Icons.Scroll), 84),
                        _title.Grow(),
                        Ui.Chip(Theme.LightSlate, _date.Colored(Theme.BodyText))
                    )
                    .FillWidth(),
                Ui.Divider(onParchment: true),
                _description
            )
            .Padded(24, 18)
            .Spaced(4)
            .Aligned(Align.Stretch);
}
