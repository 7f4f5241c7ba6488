/*
 * Shows one pickaxe or torch at a time and drives the single button that makes it or takes it up.
 * A subclass calls Show first, which sets the head and empties the ingredients and bonuses. Then
 * one of OfferSelect, ShowLocked, OfferVideos, OfferCrystals or OfferCraft settles the button and
 * what stands above it, and AddBonus fills the other tab. A click goes to Select or Create by the
 * state that Show last stored in Shown.
 */
namespace Vantorel.Deepward;

/// <summary>The details of a pickaxe or a torch: how to come by it or take it up, and what it gives.</summary>
/// <param name="textPrefix">Starts the keys of the texts that differ between the two trades.</param>
public abstract partial class GearInfo(string textPrefix, Sprite skillIcon) : View
{
    /// <summary>Makes the thing shown, or takes it up once it is made.</summary>
    public PushButton ActionButton { get; } = Ui.Button(ButtonStyle.Green);

    public Tab CraftTab { get; } = Ui.Tab("gear_craft_tab");
    public Tab BonusesTab { get; } = Ui.Tab("gear_bonuses_tab");

    /// <summary>
    /// Null until the first Show; OfferSelect and the click handler both read it, so Show has to
    /// come before them.
    /// </summary>
    protected GearState? Shown { get; private set; }

    public abstract void ReInitialize();

    public abstract void Create();

    public abstract void Select();

    /// <summary>Fills in the head of the panel and empties the rest.</summary>
    protected void Show(GearState gear, SkillLevel skill, int requiredLevel)
    {
        // Compared before Shown is overwritten. Only the same Id going from unmade to made sets
        // off the sparks; moving from an unmade thing to another that is already made does not.
        if (Shown is { IsCreated: false } && Shown.Id == gear.Id && gear.IsCreated)
            Celebrate();
        Shown = gear;
        _picture.Show(gear);
        _title.Localize(gear.Id);
        _requiredLevel.Text = CraftingHelper.RedUnless(HasLevel(skill, requiredLevel), requiredLevel);
        _requirement.Active = gear.IsKnown;
        _ingredients.ClearChildObjects();
        _bonuses.ClearChildObjects();
        // The text for no bonuses is put up first and AddBonus takes it down, so bonuses added
        // before Show would be lost.
        _noBonuses.Localize(gear.IsKnown ? "gear_no_bonuses" : "gear_unknown_bonuses").Active = true;
    }

    /// <summary>
    /// Number counts from one below the level it is compared with: Number 4 meets a required level
    /// of 5 but not of 6.
    /// </summary>
    protected static bool HasLevel(SkillLevel skill, int level) => skill.Number + 1 >= level;

    /// <param name="obstacleKey">Why it cannot be taken up; null if it can.</param>
    protected void OfferSelect(string? obstacleKey)
    {
        // Being in use decides the tick and the caption even when there is an obstacle; the text
        // and whether the button looks usable follow obstacleKey alone.
        var isInUse = Shown is { IsSelected: true };
        var icon =
            isInUse ? Icons.Tick
            : obstacleKey == null ? Icons.Bag
            : Icons.Warning;
        Explain(icon, (obstacleKey ?? $"{textPrefix}_available_for_select").Localized());
        Offer(isInUse ? "gear_selected_button" : "gear_select_button", ButtonStyle.Green, obstacleKey == null);
    }

    protected void ShowLocked(string text)
    {
        Explain(Icons.Lock, text);
        ActionButton.Active = false;
    }

    protected void OfferVideos(int videosLeft)
    {
        Explain(Icons.Video, $"{textPrefix}_ad_description".Localized(videosLeft));
        Offer("gear_watch_button", ButtonStyle.Blue, isUsable: true).WithPrice(Icons.Video, videosLeft.ToString());
    }

    protected void OfferCrystals(int cost)
    {
        Explain(Icons.Crystal, $"{textPrefix}_donate_description".Localized());
        Offer("ui_buy", ButtonStyle.Purple, isUsable: true).WithPrice(new Currency(CurrencyType.Crystals, cost));
    }

    protected void OfferCraft(List<Item> ingredients, int cost)
    {
        var inventory = Game.Player.Inventory;
        // Kept apart from the check of the ingredients, since the price turns red only for missing
        // gold, while the button looks disabled when either is short.
        var hasGold = Game.Player.Wallet.Has(CurrencyType.Gold, cost);
        (_note.Active, _materials.Active) = (false, true);
        // Adds to whatever the row holds, so it relies on Show having emptied it.
        foreach (var item in ingredients)
            _ingredients.Add(new ItemView().Initialize(item.Id, CraftingHelper.HeldOf(item)));
        Offer($"{textPrefix}_create_button", ButtonStyle.Green, hasGold && inventory.Has(ingredients))
            .WithPrice(Icons.Gold, CraftingHelper.RedUnless(hasGold, cost));
    }

    protected T AddBonus<T>(T bonus)
        where T : Widget
    {
        _noBonuses.Active = false;
        return _bonuses.Add(bonus);
    }

    private void Explain(Sprite icon, string text)
    {
        (_note.Active, _materials.Active) = (true, false);
        (_noteIcon.Sprite, _noteText.Text) = (icon, text);
    }

    /// <summary>
    /// Takes away the price left by the thing shown before; a caller with a price sets it on the
    /// returned button afterwards. It also brings back a button that ShowLocked has hidden.
    /// </summary>
    private PushButton Offer(string caption, ButtonStyle style, bool isUsable)
    {
        (ActionButton.Active, ActionButton.Style, ActionButton.LooksDisabled) = (true, style, !isUsable);
        return ActionButton.WithCaption(caption).WithPrice(null, "");
    }

    private void Celebrate()
    {
        _sparks.Play();
        _picture.PunchScale(0.14f, 0.5f).Unscaled();
    }

    private void OnClickAction()
    {
        if (Shown is { IsCreated: true })
            Select();
        else
            Create();
    }

    /// <summary>
    /// Runs for either tab and reads both, so the panels follow the tabs whichever of them was
    /// opened.
    /// </summary>
    private void OnTabClick()
    {
        Sounds.Click.Play();
        (_craftPanel.Active, _bonusesPanel.Active) = (CraftTab.IsOn, BonusesTab.IsOn);
    }
}
