/*
 * Lays out the blacksmith's window, with two tabs over a scrolling list on the left and the
 * details of a pickaxe on the right. Opening either tab runs Filter, which shows that tab's cells
 * in the one list they share.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowBlacksmith
{
    private readonly Tab _blacksmith = Ui.Tab("window_blacksmith_blacksmith_tab", Icons.Pickaxe);
    private readonly Tab _mythical = Ui.Tab("window_blacksmith_mythical_tab", Icons.Star);
    private readonly RedDotBaseView _blacksmithRedDot = new();
    private readonly RedDotBaseView _mythicalRedDot = new();
    private readonly Column _pickaxeContainer = Ui.List().Padded(0, 4, 8, 0);
    private readonly ScrollPane _pickaxesScroll;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to another instance field,
    /// here the container.
    /// </summary>
    public WindowBlacksmith() => _pickaxesScroll = Ui.Scroll(_pickaxeContainer);

    public WindowBlacksmithPickaxeInfo PickaxeInfo { get; } = new();

    /// <summary>
    /// The list keeps a width of 620, and the details take what remains.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(
                "window_blacksmith_header",
                Close,
                Ui.Row(List().Wide(620), PickaxeInfo.Wide(0).Grow()).Aligned(Align.Stretch).Fill()
            )
            .Large()
            .With(new SmithySounds());

    private Column List() =>
        Ui.Column(
                Ui.Tabs(
                        _blacksmith.OnOpen(Filter).With(_blacksmithRedDot).Grow(),
                        _mythical.OnOpen(Filter).With(_mythicalRedDot).Grow()
                    )
                    .FillWidth(),
                _pickaxesScroll.FillWidth().Tall(0).Grow()
            )
            .Spaced(Theme.SmallGap);
}
