/*
 * Lists shard recipes under two tabs, for combining and for splitting. The recipe's filter
 * category picks the tab, and OnShow leaves out shard recipes with any other category.
 */
namespace Vantorel.Deepward;

/// <summary>The recipes that combine shards into a greater one, or split one into lesser ones.</summary>
public sealed class WindowShardRecipes : WindowRecipesBase
{
    public const int CombiningCategory = 7;
    /// <summary>
    /// Also read by the recipe rows, to pick the caption of their button.
    /// </summary>
    public const int SplittingCategory = 8;

    private readonly Tab _combine = Ui.Tab("combining", Icons.ArrowUp);
    private readonly Tab _separate = Ui.Tab("splitting", Icons.ArrowDown);

    protected override IReadOnlyList<WorkshopSlot> Slots => Game.Player.Workshop.SlotsShard;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        // Each showing starts on the combining tab. Setting it without notice keeps the tab from
        // calling Filter before the rows exist; Filter is called below, after Fill.
        _combine.SetWithoutNotify(true);
        Fill(
            Game.Player.Workshop.Recipes.Where(recipe =>
                Recipe.IsShardRecipe(recipe.StaticRecipe) && TabOf(recipe.StaticRecipe) != null
            )
        );
        Filter();
    }

    public override Tab? TabOf(Static.Recipe recipe) =>
        recipe.FilterCategory switch
        {
            CombiningCategory => _combine,
            SplittingCategory => _separate,
            _ => null,
        };

    protected override Widget Layout() =>
        Frame("window_shard_recipes_header", _combine.OnOpen(Filter).Grow(), _separate.OnOpen(Filter).Grow())
            .WithRibbon(Theme.Purple);
}
