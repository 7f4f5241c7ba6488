/*
 * Keeps one cell per item stack in `_items` and in the grid, and holds both in step with the
 * player's inventory while the window is shown. OnShow builds the cells, picks the first visible
 * one and then listens for changes; OnClose throws the cells away. The tabs only switch cells on
 * and off through CheckItem, so a hidden cell still exists and still gets its amounts.
 */
namespace Vantorel.Deepward;

/// <summary>Everything the player carries, to be looked at, sold or opened.</summary>
public sealed partial class WindowInventory : WindowBase
{
    private const float BadgeDelay = 0.05f;

    private readonly List<WindowInventoryItem> _items = [];

    public IReadOnlyList<WindowInventoryItem> Items => _items;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        // Sorting comes before the loop because the cells take their order from the list.
        Game.Player.Inventory.SortByPrice();
        foreach (var item in Game.Player.Inventory.Items)
            AddCell(item);
        UpdateEmptyNote();
        if (_items.Count == 0)
            return;

        FilterItems();
        // The open tab may hide every cell, and then nothing is chosen.
        if (_items.Find(cell => cell.Active) is { } first)
            OnItemClick(first);
        this.ListenUntilHidden<InventoryItemAddEvent>(e => ChangeItem(e.Item.Id));
        this.ListenUntilHidden<InventoryItemChangeEvent>(e => ChangeItem(e.Item.Id));
        this.ListenUntilHidden<InventoryItemRemoveExistEvent>(e => ChangeItem(e.ItemId));
        if (!CraftingHelper.MarksNewThings)
            return;

        var redDots = CraftingHelper.RedDots;
        OnViewedItemsChange(redDots.ViewedItems);
        redDots.OnInventoryChange += OnViewedItemsChange;
        // The event belongs to an object that is not the window's own, so without this a hidden
        // window would go on being called.
        this.WhenHidden(() => redDots.OnInventoryChange -= OnViewedItemsChange);
    }

    /// <summary>
    /// Grid and list are emptied together, since the next OnShow adds every item afresh and would
    /// otherwise double them.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        _itemsContainer.ClearChildObjects();
        _items.Clear();
    }

    private static ResourceType? ResourceTypeOf(string id) =>
        Game.StaticData.Resources.Find(resource => resource.Id == id)?.Type;

    /// <summary>
    /// Shards share the ingots' tab, and every other resource goes to the ores. An id that is no
    /// resource is a hilt or, failing that, a plain item.
    /// </summary>
    private Tab TabOf(string id) =>
        ResourceTypeOf(id) switch
        {
            ResourceType.Ingot or ResourceType.Shard => _showIngots,
            not null => _showOres,
            null => StaticHelper.IsTypeOf<Hilt>(id) ? _showHilts : _showItems,
        };

    private void AddCell(Item item)
    {
        var cell = _itemsContainer.Add(new WindowInventoryItem(item, OnItemClick));
        CheckItem(cell);
        _items.Add(cell);
    }

    private void FilterItems()
    {
        Sounds.Click.Play();
        _items.ForEach(CheckItem);
        UpdateEmptyNote();
    }

    private void CheckItem(WindowInventoryItem cell) => cell.Active = AllTab.IsOn || TabOf(cell.StaticItemId).IsOn;

    private void UpdateEmptyNote() => _emptyNote.Active = !_items.Exists(cell => cell.Active);

    private void OnItemClick(WindowInventoryItem clicked)
    {
        Sounds.Click.Play();
        ItemInfoPanel.Initialize(clicked.StaticItemId, clicked.Amount);
        foreach (var cell in _items)
            cell.Selected = cell == clicked;
    }

    /// <summary>
    /// Serves added, changed and removed stacks alike, because it asks the inventory for the
    /// present amount and compares that with the cell. An amount of 5 updates the cell or makes
    /// one; 0 removes it, or does nothing if there is none.
    /// </summary>
    private void ChangeItem(string id)
    {
        var amount = Game.Player.Inventory.GetExistAmount(id);
        var cell = _items.Find(cell => cell.StaticItemId == id);
        if (cell != null && amount > 0)
            cell.UpdateAmount(amount);
        else if (cell != null)
            RemoveCell(cell);
        else if (amount > 0)
            AddCell(new Item(id, amount));
        UpdateEmptyNote();
    }

    private void RemoveCell(WindowInventoryItem cell)
    {
        // The cell leaves the list first, so the choice below cannot fall on it again.
        _items.Remove(cell);
        cell.Destroy();
        if (cell.Selected && _items is [var first, ..])
            OnItemClick(first);
    }

    private void OnViewedItemsChange(IEnumerable<string> viewedIds) => StartRoutine(MarkNewItems(viewedIds));

    // A new stack is announced before its cell is made.
    private IEnumerator<Wait> MarkNewItems(IEnumerable<string> viewedIds)
    {
        yield return Wait.RealSeconds(BadgeDelay);
        foreach (var cell in _items)
            cell.RedDot.Active = !viewedIds.Contains(cell.StaticItemId);

        // The `or` joins patterns, not conditions, so the dot is required in every case. Shards
        // may carry a dot of their own but add nothing to their tab's count.
        var counted = _items.FindAll(cell =>
            cell.RedDot.Active && ResourceTypeOf(cell.StaticItemId) is null or ResourceType.Ore or ResourceType.Ingot
        );
        // Each tab is given its number, zero included, so old counts are cleared: two new ores and
        // one hilt give 2, 0, 1 and 0.
        foreach (var (tab, redDot) in _redDots)
            redDot.Show(counted.Count(cell => TabOf(cell.StaticItemId) == tab));
    }
}
