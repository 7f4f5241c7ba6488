/*
 * Tracks which ingredients of one recipe have been in the inventory. While some are missing, it
 * listens for added items; each new find goes through Discover, and the last one ends the
 * listening and publishes the unlock. Shard recipes count as unlocked from the start.
 */
namespace Core;

/// <summary>A recipe becomes known once each of its ingredients has been in the inventory.</summary>
public sealed class Recipe
{
    private readonly List<string> _foundResources;

    public Recipe(Static.Recipe staticRecipe, Saved.Recipe? data = null)
    {
        StaticRecipe = staticRecipe;
        _foundResources = data?.FoundResources ?? [];
        if (!IsUnlocked)
            EventManager.Instance.Subscribe<InventoryItemAddEvent>(OnItemAdd);
    }

    public Static.Recipe StaticRecipe { get; }
    public IReadOnlyList<string> FoundResources => _foundResources;
    public List<Item> Ingredients => StaticHelper.GetIngredients(StaticRecipe, 1);
    public bool IsUnlocked => IsShardRecipe(StaticRecipe) || !Missing.Any();

    /// <summary>
    /// Except also drops repeats, so an ingredient listed twice needs finding only once.
    /// </summary>
    private IEnumerable<string> Missing => Ingredients.Select(item => item.Id).Except(_foundResources);

    public static bool IsShardRecipe(Static.Recipe recipe) => recipe.Id.Contains("shard");

    public void Unlock()
    {
        if (IsUnlocked)
            return;
        // Copied first, because Discover adds to the list from which Missing is worked out.
        foreach (var id in Missing.ToArray())
            Discover(id);
    }

    private void OnItemAdd(InventoryItemAddEvent e)
    {
        if (Missing.Contains(e.Item.Id))
            Discover(e.Item.Id);
    }

    private void Discover(string ingredientId)
    {
        _foundResources.Add(ingredientId);
        if (!IsUnlocked)
            return;
        EventManager.Instance.Unsubscribe<InventoryItemAddEvent>(OnItemAdd);
        EventManager.Instance.Publish(new RecipeUnlockEvent(this));
    }
}
