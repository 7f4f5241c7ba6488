/*
 * Offers a recipe for making and passes a click on to the list if it can be made now. While its
 * red dot is lit, it also reports itself as seen once it is fully in view.
 */
namespace Vantorel.Deepward;

/// <summary>A recipe in a list: what it makes, from what, and the button that starts it.</summary>
public sealed partial class WindowRecipesRecipe(Recipe recipe, Action<Recipe> onClick) : View
{
    private const string ShortColor = "#BF6262";

    public Recipe Recipe => recipe;

    /// <summary>
    /// Needs the ingredients for one unit and an empty slot of the matching kind, for shards or for
    /// the rest.
    /// </summary>
    public bool CanCreate =>
        recipe.Ingredients.TrueForAll(Game.Player.Inventory.Has)
        && (IsShard ? Game.Player.Workshop.IsEmptyShardSlotExists : Game.Player.Workshop.IsEmptySlotExists);

    private Static.Recipe Data => recipe.StaticRecipe;

    private bool IsShard => Recipe.IsShardRecipe(Data);

    public void Create()
    {
        if (CanCreate)
            onClick(recipe);
    }

    protected override void OnUpdate()
    {
        if (RedDot.Active && this.IsFullyVisible())
            CraftingHelper.RedDots.ViewRecipe(Data.Id);
    }

    private static string Stock(Item needed)
    {
        var held = Game.Player.Inventory.GetExistAmount(needed.Id);
        // With 5 needed, holding 8 gives a plain "8/5", while holding 3 gives "3/5" with the 5
        // painted.
        return $"{held}/{(held >= needed.Amount ? needed.Amount : CraftingHelper.Paint(needed.Amount, ShortColor))}";
    }
}
