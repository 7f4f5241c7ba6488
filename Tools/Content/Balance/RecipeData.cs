/*
 * Adds the workshop's slots and then its recipes. Ingots, hilts and shards each have a helper that
 * turns a material or a pair of neighbouring shards into a recipe, whose Id is that of the item it
 * makes. FilterCategory puts each recipe under a tab: ingots are spread over the first tabs by
 * tier, and the other kinds have one tab each.
 */
namespace Vantorel.Content;

/// <summary>The workshop: its slots, and the recipes of ingots, hilts and shards.</summary>
public static class RecipeData
{
    private const int TiersPerTab = 10;
    /// <summary>
    /// The ingots' tabs are computed from the tiers, so these numbers must stay above the highest
    /// of them.
    /// </summary>
    private const int HiltsTab = 6;
    private const int CombiningTab = 7;
    private const int SplittingTab = 8;

    public static void AddTo(StaticData data)
    {
        // The first slot costs nothing, so the player has one from the start.
        data.WorkshopSlots.AddRange([
            new() { PriceCurrencyType = CurrencyType.Gold, PriceAmount = 0 },
            new() { PriceCurrencyType = CurrencyType.Gold, PriceAmount = 5000 },
            new() { PriceCurrencyType = CurrencyType.Crystals, PriceAmount = 50 },
            new() { PriceCurrencyType = CurrencyType.Crystals, PriceAmount = 150 },
        ]);

        // Daily tasks take the first recipe that uses an ore to be its ingot's, so the ingots come first.
        data.Recipes.AddRange(Materials.All.Select(Ingot));
        data.Recipes.AddRange(Materials.Forged.Select(Hilt));
        // Pairs each shard with the next, so Lights.Shards must run from the least to the
        // greatest. The last shard has nothing to combine into.
        foreach (var (lesser, greater) in Lights.Shards.Zip(Lights.Shards.Skip(1)))
            data.Recipes.AddRange([Combining(lesser, greater), Splitting(lesser, greater)]);
    }

    /// <summary>
    /// Materials run past the last tier, and the cap keeps those in the last tier's tab. Number 9
    /// goes to tab 1 and 10 to tab 2; uncapped, number 50 would land in tab 6, among the hilts.
    /// </summary>
    private static Recipe Ingot(Material material) =>
        new()
        {
            Id = material.Ingot,
            Type = RecipeType.Smelt,
            Amount = 1,
            CraftTime = 30 + 5 * material.Biome.Number,
            Ingredient1Id = material.Ore,
            Ingredient1Amount = 5,
            FilterCategory = Math.Min(material.Number, Curve.TierCount - 1) / TiersPerTab + 1,
        };

    private static Recipe Hilt(Material material) =>
        new()
        {
            Id = material.Hilt,
            Type = RecipeType.Craft,
            Amount = 1,
            CraftTime = 60 + 15 * material.Biome.Number,
            Ingredient1Id = material.Ingot,
            Ingredient1Amount = 1,
            Ingredient2Id = material.Ore,
            Ingredient2Amount = 4,
            FilterCategory = HiltsTab,
        };

    /// <summary>
    /// Three lesser shards make one greater, and the time grows with the league of the lesser.
    /// </summary>
    private static Recipe Combining(Shard lesser, Shard greater) =>
        new()
        {
            Id = greater.Id,
            Type = RecipeType.Combining,
            Amount = 1,
            CraftTime = 60 * lesser.League,
            Ingredient1Id = lesser.Id,
            Ingredient1Amount = 3,
            FilterCategory = CombiningTab,
        };

    /// <summary>
    /// Gives back two of the three shards that combining takes, so going there and back loses one.
    /// It takes half as long.
    /// </summary>
    private static Recipe Splitting(Shard lesser, Shard greater) =>
        new()
        {
            Id = lesser.Id,
            Type = RecipeType.Splitting,
            Amount = 2,
            CraftTime = 30 * lesser.League,
            Ingredient1Id = greater.Id,
            Ingredient1Amount = 1,
            FilterCategory = SplittingTab,
        };
}
