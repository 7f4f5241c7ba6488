/*
 * Leads the player through smelting in the first workshop slot, in two lessons on a common base.
 * The first goes from workshop to recipe to amount, and ends when melting starts. The second
 * speaks first, then picks its hint from the slot's state after each event, and ends when the slot
 * is cleared. Targets are passed as functions, so a hint can find a view that is made later.
 */
namespace Vantorel.Deepward;

/// <summary>What the two smelting lessons share.</summary>
public abstract class WorkshopAssistantWindow : TutorialAssistantWindow
{
    protected static WorkshopSlot Slot => Game.Player.Workshop.Slots[0];

    // Asked for each time, because the window makes its furnaces anew after a minimise.
    protected static WindowWorkshopSlot? SlotView =>
        Windows.Get<WindowWorkshop>()?.Slots.FirstOrDefault(view => view.WorkshopSlot == Slot);

    protected static TutorialHint Hint(Func<Widget?> target, string textKey, Action onClick) =>
        new(target, CharacterType.Blacksmith, textKey, onClick) { Sides = TutorialPointer.Beside };

    /// <summary>
    /// The callback runs once the window is open on its ores tab, so the hints it shows can find
    /// the slot's view.
    /// </summary>
    protected void PointAtWorkshop(string textKey, Action onOpened) =>
        Show(
            Hint(
                () => Village?.World.Workshop,
                textKey,
                () =>
                {
                    Windows.Show<WindowWorkshop>().OresTab.IsOn = true;
                    onOpened();
                }
            )
        );
}

/// <summary>Has the player start a batch of stone ingots.</summary>
public sealed class WindowCraftResourcesFirstPartTutorialStepAssistant : WorkshopAssistantWindow
{
    private const string RecipeId = "stone_ingot";

    private static WindowChooseRecipeAmount? Amount => Windows.Get<WindowChooseRecipeAmount>();

    private static WindowRecipesRecipe? RecipeView =>
        Windows.Get<WindowRecipes>()?.Recipes.FirstOrDefault(view => view.Recipe.StaticRecipe.Id == RecipeId);

    protected override void Begin()
    {
        // A slot already holding a recipe has nothing left to teach here, so the step is reported
        // at once.
        if (Slot.StaticRecipe != null)
        {
            Finish();
            return;
        }

        // The melting event ends the lesson, not the last click, which merely asks for the batch
        // to be created.
        Listeners.Add<WorkshopSlotStartMeltingEvent>(_ => Finish());
        PointAtWorkshop("tutorial_hint_workshop", ShowButtonShowRecipes);
    }

    private void ShowButtonShowRecipes() =>
        Show(Hint(() => SlotView?.RecipesButton, "tutorial_hint_recipes", ClickButtonShowRecipes));

    private void ClickButtonShowRecipes()
    {
        // The recipes open before the dialogue, so that the recipe's button can be found when the
        // dialogue ends.
        SlotView?.ShowWindowRecipes();
        Tell("tutorial_step_craft_resources_first_part", ShowButtonChooseRecipe);
    }

    private void ShowButtonChooseRecipe() =>
        Show(
            new TutorialHint(
                () => RecipeView?.CreateButton,
                CharacterType.Blacksmith,
                "tutorial_hint_recipe",
                ClickButtonChooseRecipe
            )
            {
                Sides = TutorialPointer.Below,
            }
        );

    private void ClickButtonChooseRecipe()
    {
        RecipeView?.Create();
        Show(Hint(() => Amount?.CreateButton, "tutorial_hint_amount", () => Amount?.Create()));
    }
}

/// <summary>Has the player hurry that batch, for nothing, and collect it.</summary>
public sealed class WindowCraftResourcesSecondPartTutorialStepAssistant : WorkshopAssistantWindow
{
    protected override void Begin()
    {
        // Registered before either branch, so clearing the slot ends the lesson at whatever point
        // it has reached.
        Listeners.Add<WorkshopSlotClearEvent>(_ => Finish());
        if (Windows.IsOpen<WindowWorkshop>())
            Explain();
        else
            PointAtWorkshop("tutorial_hint_workshop_again", Explain);
    }

    /// <summary>
    /// Written again on each late update, so a furnace view made anew also shows the zero price
    /// that goes with the tutorial's ForceComplete.
    /// </summary>
    protected override void OnLateUpdate() => SlotView?.ForceCompleteButton.Price.Text = "0";

    private void Explain() => Tell("tutorial_step_craft_resources_second_part", OnExplained);

    private void OnExplained()
    {
        // These wait until the dialogue is over, or their hints could appear during it. A batch
        // that completes meanwhile isn't missed, since PointAtSlot reads the slot itself.
        Listeners.Add<WorkshopSlotCompleteEvent>(_ => PointAtSlot());
        OnOpening<WindowCollectWorkshopSlot>(PointAtTake);
        OnClosing<WindowCollectWorkshopSlot>(PointAtSlot);
        PointAtSlot();
    }

    /// <summary>
    /// Empty slot: finish. Batch done: point at collecting. Still melting: point at hurrying.
    /// Closing the collect window with the batch still there therefore leads back to the collect
    /// button.
    /// </summary>
    private void PointAtSlot()
    {
        if (Slot.StaticRecipe == null)
            Finish();
        else if (Slot.IsComplete)
            Show(Hint(() => SlotView?.CollectButton, "tutorial_hint_collect", () => SlotView?.CollectCompleted()));
        else
            Show(
                Hint(
                    () => SlotView?.ForceCompleteButton,
                    "tutorial_hint_hurry",
                    () => Slot.ForceComplete(isTutorial: true)
                )
            );
    }

    private void PointAtTake() =>
        Show(
            new TutorialPointer(
                () => Windows.Get<WindowCollectWorkshopSlot>()?.CollectButton,
                CharacterType.Blacksmith,
                "tutorial_hint_take_ingots"
            )
            {
                Sides = TutorialPointer.Beside,
            }
        );
}
