/*
 * Reduces the live pickaxes and torches to ids and flags, so the static data behind them is not
 * saved. Both classes work alike and also store the current selection by id.
 */
namespace CommonDLL.Dto;

/// <summary>The pickaxes, and the advertisements watched towards them.</summary>
public sealed class Blacksmith
{
    public Blacksmith() { }

    public Blacksmith(Core.Blacksmith data)
    {
        SelectedPickaxe = data.SelectedPickaxe.StaticPickaxe.Id;
        Pickaxes = [.. data.Pickaxes.Select(p => new Pickaxe(p.StaticPickaxe.Id, p.IsCreated, p.IsHiltFound))];
        // A copy, so advertisements counted later in the live dictionary leave this record
        // unchanged.
        AdPickaxes = new(data.AdPickaxes);
    }

    public string? SelectedPickaxe { get; set; }
    public List<Pickaxe>? Pickaxes { get; set; } = [];
    public Dictionary<string, int>? AdPickaxes { get; set; } = [];
}

/// <summary>
/// Id is the link back to the static pickaxe, so a changed id there would no longer match the saved
/// one.
/// </summary>
public sealed record Pickaxe(string Id, bool IsCreated, bool IsHiltFound);

/// <summary>The torches, and the advertisements watched towards them.</summary>
public sealed class TorchesMerchant
{
    public TorchesMerchant() { }

    public TorchesMerchant(Core.TorchesMerchant data)
    {
        SelectedTorch = data.SelectedTorch.StaticTorch.Id;
        Torches = [.. data.Torches.Select(torch => new Torch(torch.StaticTorch.Id, torch.IsCreated))];
        AdTorches = new(data.AdTorches);
    }

    public string? SelectedTorch { get; set; }
    public List<Torch>? Torches { get; set; } = [];
    public Dictionary<string, int>? AdTorches { get; set; } = [];
}

public sealed record Torch(string Id, bool IsCreated);
