/*
 * Rebuilds the row of furnaces from the player's slots for the open tab: FillTab clears it,
 * restyles the bays, adds the unlocked slots and then the first locked one as an offer. It runs on
 * showing, on a tab click and shortly after the game resumes. In between, the furnaces update
 * themselves, and this window only adds the next offer when the last one is bought.
 */
namespace Vantorel.Deepward;

/// <summary>The workshop's furnaces: one tab for ore and one for shards.</summary>
public sealed partial class WindowWorkshop : WindowBase
{
    // Lets the slots count what they finished while the game was away.
    private const float RefillDelay = 0.3f;

    private readonly List<WindowWorkshopSlot> _slots = [];
    /// <summary>
    /// The locked slot now on offer, or null when the tab has none left.
    /// </summary>
    private WorkshopSlot? _nextClosedSlot;

    public IReadOnlyList<WindowWorkshopSlot> Slots => _slots;

    private IReadOnlyList<WorkshopSlot> TabSlots =>
        OresTab.IsOn ? Game.Player.Workshop.Slots : Game.Player.Workshop.SlotsShard;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        OnClickTab();
        this.ListenUntilHidden<WorkshopSlotUnlockEvent>(OnSlotUnlock);
        if (!CraftingHelper.MarksNewThings)
            return;

        var redDots = CraftingHelper.RedDots;
        redDots.OnRecipesChange += OnRedDotRecipesChange;
        this.WhenHidden(() => redDots.OnRecipesChange -= OnRedDotRecipesChange);
        // The event only tells of later changes, so the present count is shown by hand.
        OnRedDotRecipesChange(redDots.NewRecipes);
    }

    public override void OnClose()
    {
        base.OnClose();
        Clear();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            StartRoutine(Refill());
    }

    private IEnumerator<Wait> Refill()
    {
        yield return Wait.RealSeconds(RefillDelay);
        FillTab();
    }

    private void OnClickTab()
    {
        FillTab();
        Sounds.Click.Play();
    }

    private void FillTab()
    {
        Clear();
        var style = OresTab.IsOn ? WindowWorkshopSlot.OreStyle : WindowWorkshopSlot.ShardStyle;
        foreach (var bay in _laterBays)
            bay.Style = style;
        // False sorts before true, so finished slots come first, then those at work, then empty
        // ones. OrderBy is stable and keeps ties in the order of TabSlots.
        foreach (var slot in TabSlots.Where(slot => slot.IsUnlocked).OrderBy(slot => (slot.IsEmpty, !slot.IsComplete)))
            AddSlot(slot);
        OfferNextSlot();
    }

    private void OfferNextSlot()
    {
        _nextClosedSlot = TabSlots.FirstOrDefault(slot => !slot.IsUnlocked);
        if (_nextClosedSlot != null)
            AddSlot(_nextClosedSlot);
    }

    private void AddSlot(WorkshopSlot slot) => _slots.Add(_slotsContainer.Add(new WindowWorkshopSlot(slot)));

    private void Clear()
    {
        _slotsContainer.ClearChildObjects();
        _slots.Clear();
    }

    private void OnSlotUnlock(WorkshopSlotUnlockEvent e)
    {
        // The bought furnace stays in its place and redraws itself; only the next one is added.
        // This relies on the slot already reading as unlocked when the event arrives, or it would
        // be picked again.
        if (e.WorkshopSlot == _nextClosedSlot)
            OfferNextSlot();
    }

    private void ShowRecipes() =>
        WindowRecipesBase.Show(OresTab.IsOn ? WorkShopSlotType.Ore : WorkShopSlotType.Shard, null);

    private static void OnClickBoost() => WindowManager.Instance.Show<WindowShop>().OpenBoost();

    private void OnRedDotRecipesChange(IEnumerable<string> newIds) => _recipesRedDot.Show(newIds.Count());
}
