/*
 * Shows one WorkshopSlot and keeps in step with it through events. OnCreate draws the whole state
 * once and then subscribes; slot events go through IfOwn, because they may concern another
 * furnace. UpdateState chooses the panels and calls the narrower updates, which also run alone:
 * timers on a time change, ingredients on inventory changes, the unlock price on currency changes.
 * Click handlers redraw nothing themselves: they act on the slot or open a window, and the slot's
 * events bring the new state back.
 */
namespace Vantorel.Deepward;

/// <summary>One furnace of the workshop: locked, empty or at work.</summary>
public sealed partial class WindowWorkshopSlot(WorkshopSlot slot) : View
{
    private const int MostIngredientsWithTitle = 2;

    public WorkshopSlot WorkshopSlot => slot;

    private Currency UnlockPrice => new(slot.StaticSlot.PriceCurrencyType, slot.StaticSlot.PriceAmount);

    /// <summary>
    /// Passes slot.Start along, so the recipe window gets a way to start this very slot.
    /// </summary>
    public void ShowWindowRecipes() => WindowRecipesBase.Show(slot.SlotType, slot.Start);

    public void CollectCompleted()
    {
        if (slot.CompleteAmount > 0)
            WindowManager.Instance.Show<WindowCollectWorkshopSlot>().Initialize(slot);
    }

    protected override void OnCreate()
    {
        UpdateState();
        this.Listen<InventoryItemAddEvent>(_ => UpdateIngredients());
        this.Listen<InventoryItemRemoveEvent>(_ => UpdateIngredients());
        this.Listen<CurrencyChangeEvent>(_ => UpdateUnlockButton());
        this.Listen<WorkshopBoostStartEvent>(e => OnBoostChange(e.BoostType));
        this.Listen<WorkshopBoostStopEvent>(e => OnBoostChange(e.BoostType));
        this.Listen<WorkshopSlotUnlockEvent>(e => IfOwn(e.WorkshopSlot, UpdateState));
        this.Listen<WorkshopSlotStartMeltingEvent>(e => IfOwn(e.WorkshopSlot, UpdateState));
        this.Listen<WorkshopSlotClearEvent>(e => IfOwn(e.WorkshopSlot, UpdateState));
        this.Listen<WorkshopSlotCompleteEvent>(e => IfOwn(e.WorkshopSlot, UpdateState));
        this.Listen<WorkshopSlotChangeEvent>(e => IfOwn(e.WorkshopSlot, UpdateState));
        this.Listen<WorkshopSlotMeltingTimeLeftChangeEvent>(e => IfOwn(e.WorkshopSlot, UpdateTimers));
    }

    private void IfOwn(WorkshopSlot changed, Action update)
    {
        if (changed == slot)
            update();
    }

    private void OnBoostChange(BuffValueType boost)
    {
        // A running tween knows only the duration it began with, so a melting boost has to restart
        // it from the slot's current times.
        if (boost == BuffValueType.Melting)
            UpdateProgress();
    }

    private void UpdateState()
    {
        _lockedPanel.Active = !slot.IsUnlocked;
        _emptyPanel.Active = slot.IsEmpty;
        _filledPanel.Active = _itemAmountsPlate.Active = slot.StaticRecipe != null;
        _furnace.Greyed = !slot.IsUnlocked;
        UpdateUnlockButton();
        // Can run before the recipe test below, as it handles a slot without a recipe itself.
        UpdateProgress();
        if (slot.StaticRecipe is not { } recipe)
        {
            _itemNameText.Localize(slot.IsUnlocked ? "window_workshop_slot_empty" : "window_workshop_slot_locked");
            _furnace.Show(slot.IsUnlocked ? null : Icons.Lock);
            _sellPrice.Active = false;
            return;
        }

        _itemNameText.Localize(recipe.Id);
        _furnace.Show(SpriteHelper.GetIcon(recipe.Id), isBurning: !slot.IsComplete, isDone: slot.IsComplete);
        var price = StaticHelper.GetItemPrice(recipe.Id);
        (_sellPrice.Active, _sellPriceText.Text) = (price > 0, price.Grouped());
        UpdateIngredients();
        UpdateAmounts(recipe);
        UpdateTimers();
    }

    private void UpdateUnlockButton() =>
        UnlockButton.WithPrice(UnlockPrice).LooksDisabled = !Game.Player.Wallet.Has(UnlockPrice);

    private void UpdateIngredients()
    {
        if (slot.StaticRecipe is not { } recipe)
            return;

        // Asks for a single unit, so the amounts shown do not grow with the number of units
        // ordered.
        var ingredients = StaticHelper.GetIngredients(recipe, 1);
        _ingredientsContainer.ClearChildObjects();
        // What one of them takes. It is already in the fire, so what is left in the bag does not matter here.
        foreach (var item in ingredients)
            _ingredientsContainer.Add(Ingredient().Initialize(item.Id, item.Amount));
        _operationTitle.Localize(recipe.Type.ToString().ToLowerInvariant()).Active =
            ingredients.Count <= MostIngredientsWithTitle;
    }

    private void UpdateAmounts(Static.Recipe recipe)
    {
        // Counts items, not units: 4 of 10 units at 3 items each read 12/30. The workshop's
        // resource boost is left out here, while the collect window multiplies by it.
        var made = slot.CompleteAmount * recipe.Amount;
        _itemAmounts.Text = $"{made.Grouped()}/{(slot.NecessaryAmount * recipe.Amount).Grouped()}";
        CollectButton.WithText($"{"window_workshop_slot_collect_button".Localized()} ({made})").LooksDisabled =
            made < 1;
        // Stop and ForceComplete test IsComplete again on a click, so they do not depend on how
        // the buttons look.
        StopButton.LooksDisabled = ForceCompleteButton.LooksDisabled = slot.IsComplete;
    }

    private void UpdateTimers()
    {
        ForceCompleteButton.WithPrice(new Currency(CurrencyType.Crystals, slot.ForceCompletePrice));
        _allTime.Active = !slot.IsComplete;
        _timeSlider.Label.Text = slot.IsComplete
            ? "window_workshop_slot_complete".Localized()
            : Countdown(slot.TimeLeft);
        if (!slot.IsComplete)
            _allTimeText.Text = Countdown(slot.FullAmountTimeLeft);
    }

    // A unit is due up to a second before the clock's tick finishes it.
    private static string Countdown(TimeSpan left) => TimeHelper.Format(Math.Max(0, left.TotalSeconds), detailed: true);

    private void UpdateProgress()
    {
        // A tween still running from an earlier call would keep writing its own values over the
        // ones set below.
        _timeSlider.KillTweens();
        _timeSlider.Tone = slot.IsComplete ? Theme.Green : Theme.Gold;
        // An idle slot has no progress to measure and a finished one is full; both leave before
        // the division below.
        if (slot.StaticRecipe is null || slot.IsComplete)
        {
            _timeSlider.Snap(1);
            return;
        }

        // An overdue unit gives 0 instead of a negative time, which puts the bar at its end at
        // once.
        var left = (float)Math.Max(0, slot.TimeLeft.TotalSeconds);
        // With 15 of 60 seconds left the bar starts at 1 - 15 / 60 = 0.75 and runs to 1 in 15
        // seconds.
        _timeSlider.Snap(1 - left / (float)slot.RecipeCraftTime.TotalSeconds);
        Tween.To(_timeSlider, _timeSlider.Value, 1, left, _timeSlider.Snap).Eased(Ease.Linear).Unscaled();
    }

    private void Unlock()
    {
        Sounds.Click.Play();
        slot.Unlock();
    }

    private void Stop()
    {
        if (!slot.IsComplete)
            WindowManager.Instance.Show<WindowStopWorkshopSlot>().Initialize(slot);
    }

    private void ForceComplete()
    {
        if (slot.IsComplete)
            return;

        Sounds.Click.Play();
        var price = new Currency(CurrencyType.Crystals, slot.ForceCompletePrice);
        // Below 1 there is nothing to pay, so no confirmation is asked. With too few crystals the
        // shop opens; otherwise ForceComplete is handed to the confirmation window as its
        // callback.
        if (price.Amount < 1)
            slot.ForceComplete();
        else if (!Game.Player.Wallet.Has(price))
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
        else
            WindowManager
                .Instance.Show<WindowCurrencySpendConfirm>()
                .Initialize(
                    price,
                    () => slot.ForceComplete(),
                    "window_currency_spend_confirm_description_workshop_slot",
                    "window_currency_spend_confirm_ok_workshop_slot"
                );
    }
}
