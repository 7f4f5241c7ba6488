namespace CommonDLL.Dto;

/// <summary>The known recipes and the two rows of slots.</summary>
public sealed class Workshop
{
    public Workshop() { }

    public Workshop(Core.Workshop data)
    {
        Recipes = [.. data.Recipes.Select(recipe => new Recipe(recipe.StaticRecipe.Id, [.. recipe.FoundResources]))];
        Slots = [.. data.Slots.Select(slot => new WorkshopSlot(slot))];
        SlotsShard = [.. data.SlotsShard.Select(slot => new WorkshopSlot(slot))];
    }

    public List<Recipe>? Recipes { get; set; } = [];

    /// <summary>Slot by slot, as are the shard slots: a null stands for a slot that could not be read.</summary>
    [KeepsPlaces]
    public List<WorkshopSlot?>? Slots { get; set; } = [];

    [KeepsPlaces]
    public List<WorkshopSlot?>? SlotsShard { get; set; } = [];
}

public sealed record Recipe(string Id, List<string>? FoundResources);

/// <summary>One slot and the batch in it.</summary>
public sealed class WorkshopSlot
{
    public WorkshopSlot() { }

    public WorkshopSlot(Core.WorkshopSlot data)
    {
        ItemId = data.StaticRecipe?.Id;
        MeltingStartTime = data.MeltingStartTime;
        Type = data.StaticRecipe?.Type ?? RecipeType.Smelt;
        NecessaryAmount = data.NecessaryAmount;
        IsUnlocked = data.IsUnlocked;
        CompleteAmount = data.CompleteAmount;
    }

    public string? ItemId { get; set; }
    public DateTime? MeltingStartTime { get; set; }
    public RecipeType Type { get; set; }
    public int NecessaryAmount { get; set; }
    public bool IsUnlocked { get; set; }
    public int CompleteAmount { get; set; }
}
