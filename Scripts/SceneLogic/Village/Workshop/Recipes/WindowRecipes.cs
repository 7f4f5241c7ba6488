/*
 * Lists the recipes that are not for shards under tabs for bands of tiers and for hilts, and marks
 * new ones with red dots. OnShow fills the list, filters it by the open tab and, if new things are
 * marked, follows the red dot state until the window hides.
 */
namespace Vantorel.Deepward;

/// <summary>The recipes of ingots, by tens of tiers, and of hilts.</summary>
public sealed partial class WindowRecipes : WindowRecipesBase
{
    protected override IReadOnlyList<WorkshopSlot> Slots => Game.Player.Workshop.Slots;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        // The sort is stable: unlocked recipes come first, and both groups keep their original
        // order.
        Fill(
            Game.Player.Workshop.Recipes.Where(recipe => !Recipe.IsShardRecipe(recipe.StaticRecipe))
                .OrderByDescending(recipe => recipe.IsUnlocked)
        );
        Filter();
        if (!CraftingHelper.MarksNewThings)
            return;

        var redDots = CraftingHelper.RedDots;
        // Called once by hand, since the event reports only later changes.
        OnRedDotRecipesChange(redDots.NewRecipes);
        redDots.OnRecipesChange += OnRedDotRecipesChange;
        this.WhenHidden(() => redDots.OnRecipesChange -= OnRedDotRecipesChange);
        _hiltHint.Active = !PreferencesHelper.IsExist(PreferenceKeyType.WindowRecipesHiltHint);
    }

    /// <summary>
    /// Category 1 is the first tab. A category outside the tabs gives null, and Filter then shows
    /// the recipe under every tab.
    /// </summary>
    public override Tab? TabOf(Static.Recipe recipe) => _tabs.ElementAtOrDefault(recipe.FilterCategory - 1);

    private void OnRedDotRecipesChange(IEnumerable<string> newIds)
    {
        foreach (var row in Recipes)
            row.RedDot.Active = newIds.Contains(row.Recipe.StaticRecipe.Id);
        // Counts the row dots set just above, so the rows must be done first.
        foreach (var (tab, redDot) in _tabs.Zip(_redDots))
            redDot.Show(Recipes.Count(row => row.RedDot.Active && TabOf(row.Recipe.StaticRecipe) == tab));
    }

    private void OnClickHiltHint()
    {
        PreferencesHelper.Save(PreferenceKeyType.WindowRecipesHiltHint, true);
        _hiltHint.Active = false;
    }
}
