/*
 * Collects the parts of a price or reward, with Add merging amounts of the same item id or
 * currency type. A list passed to the constructor is used as it is, duplicates included.
 */
namespace Deepward.Dto;

/// <summary>A bundle of items, currencies and artefacts: a price or a reward.</summary>
public sealed class Pack(List<Item> items)
{
    public Pack()
        : this(new List<Item>()) { }

    public Pack(IReadOnlyDictionary<string, int> items)
        : this(items.Select(entry => new Item(entry.Key, entry.Value)).ToList()) { }

    public List<Item> Items { get; private set; } = items;
    public List<Currency> Currencies { get; private set; } = [];
    public long Artefacts { get; private set; }

    public int TotalItemsCount => Items.Sum(item => item.Amount);

    /// <summary>
    /// A known id gets a new Item with the sum, so 3 plus 2 gives 5 and neither earlier object
    /// changes. A new id stores the caller's own object, which Multiplay can later alter.
    /// </summary>
    public void Add(Item item)
    {
        var index = Items.FindIndex(entry => entry.Id == item.Id);
        if (index < 0)
            Items.Add(item);
        else
            Items[index] = item with { Amount = Items[index].Amount + item.Amount };
    }

    public void Add(Currency currency)
    {
        var index = Currencies.FindIndex(entry => entry.Type == currency.Type);
        if (index < 0)
            Currencies.Add(currency);
        else
            Currencies[index] = currency with { Amount = Currencies[index].Amount + currency.Amount };
    }

    public void Add(long artifacts) => Artefacts += artifacts;

    /// <summary>Multiplies the items, in place, and the currencies. Artefacts are never multiplied.</summary>
    public void Multiplay(int x)
    {
        foreach (var item in Items)
            item.Amount *= x;
        // The new list holds the same Item objects, so a reference to the old list still sees the
        // multiplied amounts.
        Items = [.. Items];
        Currencies = Currencies.ConvertAll(currency => currency with { Amount = currency.Amount * x });
    }
}
