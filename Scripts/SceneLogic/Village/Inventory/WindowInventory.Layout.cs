/*
 * Builds the window's widgets: tabs over a scrolling grid on the left, the details of the chosen
 * item on the right. The rest of the class fills the grid, switches the empty note and counts on
 * the red dots made here. Opening any tab calls FilterItems.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowInventory
{
    private const int Columns = 6;

    private readonly Tab _showOres = Ui.Tab("window_inventory_ores_tab");
    private readonly Tab _showIngots = Ui.Tab("window_inventory_ingots_tab");
    private readonly Tab _showHilts = Ui.Tab("window_inventory_hilts_tab");
    private readonly Tab _showItems = Ui.Tab("window_inventory_items_tab");
    /// <summary>
    /// Filled by Shelves, with a dot for each tab except AllTab. MarkNewItems walks it to show the
    /// counts.
    /// </summary>
    private readonly Dictionary<Tab, RedDotBaseView> _redDots = [];
    private readonly Grid _itemsContainer = Ui.Grid(Columns).Also(grid => grid.Spacing = new Vector2(Theme.SmallGap));
    private readonly Column _emptyNote = Ui.Column(
        Ui.Icon(Icons.Bag, 160).Faded(0.4f),
        Ui.Text("window_inventory_empty").Colored(Theme.MutedText)
    );

    public Tab AllTab { get; } = Ui.Tab("window_inventory_all_tab");

    public WindowInventoryItemInfoPanel ItemInfoPanel { get; } = new();

    /// <summary>
    /// The shelves take a fixed 930 of the 1600, and the panel grows from zero into what is left.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Dialog(
                "window_inventory_header",
                Close,
                Ui.Row(Shelves().Wide(930), ItemInfoPanel.Wide(0).Grow()).Aligned(Align.Stretch).Fill()
            )
            .Large()
            .Wide(1600);

    private Column Shelves()
    {
        Tab[] tabs = [AllTab, _showOres, _showIngots, _showHilts, _showItems];
        foreach (var tab in tabs)
            tab.OnOpen(FilterItems).Grow();
        // The slice skips AllTab, which must therefore stay first in the array.
        foreach (var tab in tabs[1..])
            _redDots[tab] = tab.Add(new RedDotBaseView());

        return Ui.Column(
                Ui.Tabs(tabs).FillWidth(),
                Ui.Inset(Ui.Scroll(_itemsContainer.Padded(0, 6)).Fill(), _emptyNote.Floating())
                    .Padded(6)
                    .FillWidth()
                    .Tall(0)
                    .Grow()
            )
            .Spaced(14);
    }
}
