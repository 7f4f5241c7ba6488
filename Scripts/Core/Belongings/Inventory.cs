/*
 * Holds item amounts in a list with one stack per id, each of at least one item. Loading merges
 * the saved stacks silently, while adding and removing publish events. Calls with packs and lists
 * end in the single-item Add and Remove, which look the stack up by id, store the new amount and
 * only then publish, so that listeners read the new state.
 */
namespace Core;

/// <summary>
/// The player's item stacks, in the order first got. A refusal returns false and changes nothing. A stack stops growing
/// at the largest amount that it can hold.
/// </summary>
public sealed class Inventory
{
    private readonly List<Item> _items = [];

    public Inventory(Saved.Inventory data)
    {
        // A damaged file may hold an empty stack, or one item in two.
        foreach (var item in data.Items ?? [])
        {
            if (item.Id is null || item.Amount < 1)
                continue;
            var index = IndexOf(item.Id);
            if (index < 0)
                _items.Add(new Item(item.Id, item.Amount));
            else
                _items[index] = new Item(item.Id, Sum(_items[index].Amount, item.Amount));
        }
    }

    public IReadOnlyList<Item> Items => _items;

    public int GetExistAmount(string itemId) => IndexOf(itemId) is >= 0 and var i ? _items[i].Amount : 0;

    public bool Has(Item item) => GetExistAmount(item.Id) >= item.Amount;

    /// <summary>
    /// Entries with the same id are summed before the test: two entries of 3 need a stack of 6,
    /// though a stack of 4 would pass each alone. The sum is a long, so large amounts do not
    /// overflow an int.
    /// </summary>
    public bool Has(IReadOnlyList<Item> items) =>
        items.GroupBy(item => item.Id).All(same => GetExistAmount(same.Key) >= same.Sum(item => (long)item.Amount));

    public bool Has(Pack pack) => Has(pack.Items);

    public void Add(Pack pack, IncomeSourceType source) => Add(pack.Items, source);

    public void Add(IReadOnlyList<Item> items, IncomeSourceType source)
    {
        foreach (var item in items)
            Add(item, source);
    }

    public void Add(Item item, IncomeSourceType source)
    {
        if (item.Amount < 1)
            return;

        var index = IndexOf(item.Id);
        if (index < 0)
        {
            _items.Add(item);
            EventManager.Instance.Publish(new InventoryNewItemAddEvent(item));
        }
        else
        {
            var stack = _items[index] = item with { Amount = Sum(_items[index].Amount, item.Amount) };
            EventManager.Instance.Publish(new InventoryItemChangeEvent(stack, item.Amount, true, source, null));
        }

        // Follows either event above and carries the amount given, even if the stack was capped.
        // Pickaxe listens to this one, so it notices its hilt in a new stack or a grown one.
        EventManager.Instance.Publish(new InventoryItemAddEvent(item, source));
    }

    public bool Remove(Pack pack, SpendType spend) => Remove(pack.Items, spend);

    /// <summary>Takes all the items, or none.</summary>
    public bool Remove(IReadOnlyList<Item> items, SpendType spend)
    {
        if (!Has(items))
            return false;
        // The copy lets a caller pass Items itself, which shrinks as stacks are emptied and could
        // not be enumerated meanwhile.
        foreach (var item in items.ToArray())
            Remove(item, spend);
        return true;
    }

    public bool Remove(Item item, SpendType spend)
    {
        var index = IndexOf(item.Id);
        if (index < 0 || !Has(item))
            return false;

        var rest = _items[index].Amount - item.Amount;
        // An emptied stack leaves the list: taking 5 of 5 removes it, taking 5 of 7 leaves 2.
        if (rest < 1)
        {
            _items.RemoveAt(index);
            EventManager.Instance.Publish(new InventoryItemRemoveExistEvent(item.Id, item.Amount, spend));
        }
        else
        {
            var stack = _items[index] = item with { Amount = rest };
            EventManager.Instance.Publish(new InventoryItemChangeEvent(stack, item.Amount, false, null, spend));
        }

        EventManager.Instance.Publish(new InventoryItemRemoveEvent(item, spend));
        return true;
    }

    /// <summary>Puts the dearest stacks first. The order is saved with them.</summary>
    public void SortByPrice()
    {
        // ToArray runs the lazy sort before Clear empties its source. Stacks of equal price keep
        // their present order, as the sort is stable.
        var sorted = _items.OrderByDescending(item => StaticHelper.GetItemPrice(item.Id)).ToArray();
        _items.Clear();
        _items.AddRange(sorted);
    }

    private int IndexOf(string itemId) => _items.FindIndex(item => item.Id == itemId);

    /// <summary>
    /// Adds as longs and then caps: 2147483640 held and 10 gained give 2147483647, where an int sum
    /// would turn negative.
    /// </summary>
    private static int Sum(int held, int gained) => (int)Math.Min((long)held + gained, int.MaxValue);
}
