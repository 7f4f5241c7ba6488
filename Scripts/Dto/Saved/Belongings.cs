/*
 * Turns the live wallet and inventory into lists of plain saved records.
 */
namespace CommonDLL.Dto;

/// <summary>The currency balances.</summary>
public sealed class Wallet
{
    public Wallet() { }

    public Wallet(Core.Wallet data) => Currencies = [.. data.Currencies.Select(c => new Currency(c.Type, c.Amount))];

    public List<Currency>? Currencies { get; set; } = [];
}

public sealed record Currency(CurrencyType Type, long Amount);

/// <summary>The item stacks.</summary>
public sealed class Inventory
{
    public Inventory() { }

    /// <summary>
    /// New Item objects are needed because Amount can be changed in place; shared ones would let
    /// the live stacks alter the snapshot.
    /// </summary>
    public Inventory(Core.Inventory data) => Items = [.. data.Items.Select(item => new Item(item.Id, item.Amount))];

    public List<Item>? Items { get; set; } = [];
}
