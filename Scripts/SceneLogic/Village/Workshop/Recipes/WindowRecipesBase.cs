/*
 * Shared base of the two recipe windows, which supply the slots, the tabs and the recipes. Show
 * opens the window for a slot type and stores the caller's callback. From there a click on a row
 * opens the amount dialog, whose answer comes back to OnChooseAmount; that goes to the callback or
 * starts a free slot, and closes the list. Subclasses call Fill and then Filter when shown.
 */
namespace Vantorel.Deepward;

/// <summary>A list of recipes, from which the player chooses one and then how many units to make.</summary>
public abstract class WindowRecipesBase : WindowBase
{
    private readonly List<WindowRecipesRecipe> _recipes = [];
    private readonly Column _recipesContainer = Ui.List().Padded(0, 4, 8, 0);
    private readonly ScrollPane _recipesScrollView;
    private Action<Recipe, int>? _onChooseRecipe;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to another instance field.
    /// </summary>
    protected WindowRecipesBase() => _recipesScrollView = Ui.Scroll(_recipesContainer);

    public IReadOnlyList<WindowRecipesRecipe> Recipes => _recipes;

    /// <summary>The slots that can make these recipes.</summary>
    protected abstract IReadOnlyList<WorkshopSlot> Slots { get; }

    /// <param name="onChooseRecipe">Null to start the first free slot.</param>
    public static void Show(WorkShopSlotType type, Action<Recipe, int>? onChooseRecipe)
    {
        WindowRecipesBase window =
            type == WorkShopSlotType.Shard
                ? WindowManager.Instance.Show<WindowShardRecipes>()
                : WindowManager.Instance.Show<WindowRecipes>(withCurrencies: true);
        // Runs at every showing, even with null, so a callback from an earlier showing is not
        // kept.
        window.Initialize(onChooseRecipe);
    }

    public void Initialize(Action<Recipe, int>? onChooseRecipe) => _onChooseRecipe = onChooseRecipe;

    public override void OnClose()
    {
        base.OnClose();
        // Drops the rows on closing; OnShow of the subclasses builds them again from current data.
        Fill([]);
    }

    /// <summary>The tab that lists a recipe; null if it is under all of them.</summary>
    public abstract Tab? TabOf(Static.Recipe recipe);

    protected void Fill(IEnumerable<Recipe> recipes)
    {
        // The container and the list hold the same rows, so they are emptied together.
        _recipesContainer.ClearChildObjects();
        _recipes.Clear();
        foreach (var recipe in recipes)
            _recipes.Add(_recipesContainer.Add(new WindowRecipesRecipe(recipe, OnRecipeClick)));
    }

    protected void Filter()
    {
        Sounds.Click.Play();
        // Rows are hidden, not removed, so changing tabs needs no rebuilding. A recipe with no tab
        // stays visible.
        foreach (var row in _recipes)
            row.Active = TabOf(row.Recipe.StaticRecipe)?.IsOn ?? true;
        _recipesScrollView.Offset = 0;
    }

    protected Dialog Frame(string title, params ReadOnlySpan<Tab> tabs) =>
        Ui.Dialog(title, Close, Ui.Tabs(tabs).FillWidth(), _recipesScrollView.FillWidth().Tall(0).Grow())
            .Large()
            .Sized(WindowWorkshop.FrameWidth, WindowWorkshop.FrameHeight)
            .Spaced(Theme.SmallGap)
            .WithRibbon(Theme.Blue);

    private void OnRecipeClick(Recipe recipe) =>
        WindowManager
            .Instance.Show<WindowChooseRecipeAmount>()
            .Initialize(recipe, amount => OnChooseAmount(recipe, amount));

    private void OnChooseAmount(Recipe recipe, int amount)
    {
        // Without a callback the first empty slot starts the recipe; if none is empty, nothing
        // starts, but the window still closes.
        if (_onChooseRecipe != null)
            _onChooseRecipe(recipe, amount);
        else
            Slots.FirstOrDefault(slot => slot.IsEmpty)?.Start(recipe, amount);
        Close();
    }
}
