namespace CommonDLL.Dto;

/// <summary>An amount of one item. Shared by reference: only <see cref="Pack.Multiplay"/> changes one in place.</summary>
public sealed record Item(string Id, int Amount)
{
    public int Amount { get; set; } = Amount;
}
