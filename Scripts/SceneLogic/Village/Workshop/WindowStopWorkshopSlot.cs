/*
 * Fills a row with the finished items and the ingredients of the unfinished units, and refills it
 * when the slot reports a change or a completion, until the window is hidden. Initialize must hand
 * over the slot first; OnClose forgets it and empties the row.
 */
namespace Vantorel.Deepward;

/// <summary>Shows what stopping a slot gives back, and stops it.</summary>
public sealed partial class WindowStopWorkshopSlot : WindowBase
{
    private WorkshopSlot? _workshopSlot;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        this.ListenUntilHidden<WorkshopSlotCompleteEvent>(e => OnSlotChange(e.WorkshopSlot));
        this.ListenUntilHidden<WorkshopSlotChangeEvent>(e => OnSlotChange(e.WorkshopSlot));
    }

    public void Initialize(WorkshopSlot slot)
    {
        _workshopSlot = slot;
        FillList(slot);
    }

    public override void OnClose()
    {
        base.OnClose();
        _itemsContainer.ClearChildObjects();
        _workshopSlot = null;
    }

    private void OnSlotChange(WorkshopSlot slot)
    {
        if (slot == _workshopSlot)
            FillList(slot);
    }

    private void FillList(WorkshopSlot slot)
    {
        _itemsContainer.ClearChildObjects();
        if (slot.StaticRecipe is not { } recipe)
            return;
        if (slot.CompleteAmount > 0)
            _itemsContainer.Add(ItemView.Of(recipe.Id, slot.CompleteAmount * recipe.Amount));
        if (slot.IsComplete)
            return;
        // Only units not yet made count here: with 10 necessary and 4 complete, the ingredients
        // for 6 are listed beside the finished items.
        foreach (var item in StaticHelper.GetIngredients(recipe, slot.NecessaryAmount - slot.CompleteAmount))
            _itemsContainer.Add(ItemView.Of(item));
    }

    private void Stop()
    {
        // Takes nothing: it only reports the finished units as collected.
        _workshopSlot?.CollectCompleted(0);
        // Comes before Close, because OnClose sets _workshopSlot to null and a later call would be
        // skipped.
        _workshopSlot?.Stop();
        Close();
    }
}
