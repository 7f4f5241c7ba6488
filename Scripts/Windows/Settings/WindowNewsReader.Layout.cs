/*
 * Lays out a scrolling column that Initialize fills with one item per matching entry.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowNewsReader
{
    private readonly Column _newsContainer = Ui.List();

    protected override Widget Layout() =>
        Ui.Dialog("window_news_reader_header", Close, Ui.Scroll(_newsContainer).FillWidth().Grow()).Medium();
}
