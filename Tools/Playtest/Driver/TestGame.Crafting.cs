/*
 * Plays the village's inventory, workshop, blacksmith, torch and upgrade windows through their own
 * buttons. A verb hands its clicks to RunErrand, which gets the window from OpenTrade and
 * afterwards closes it only if it was shut before. The Choose and Show helpers bring one entry
 * into view and return the panel or slot whose button the verb then clicks. Verbs that buy, forge,
 * equip or upgrade then read the game's state through Expect, which throws with the texts on
 * screen if nothing changed.
 */
namespace Vantorel.Playtest;

// The village's trades, by real clicks. Each verb opens its window if need be, and then leaves it as it found it.
public sealed partial class TestGame
{
    /// <summary>Opens one of the crafting and upgrade windows by its building or button in the village.</summary>
    public T OpenTrade<T>()
        where T : WindowBase
    {
        if (!IsOpen<T>())
        {
            WalkTo(typeof(T));
            // Clicks through any dialogue that the visit brings up, before waiting for the window;
            // without one it returns at once.
            ReadDialogues();
        }
        return Window<T>();
    }

    public void ClickClose(WindowBase window) =>
        Click(window.Find<Dialog>()?.CloseButton ?? throw Failure($"{window.Name} has no close button"));

    /// <param name="amount">Null for the whole stack.</param>
    public void Sell(string itemId, int? amount = null) =>
        RunErrand<WindowInventory>(window =>
        {
            var panel = ChooseItem(window, itemId);
            // With null the slider is left alone, so the amount the panel already shows is sold.
            if (amount is { } some)
                Slide(panel.SellAmountSlider, some);
            Click(panel.SellButton);
            Click("window_sell_confirm_ok", Window<WindowSellConfirm>());
        });

    public WindowInventoryItemInfoPanel ChooseItem(WindowInventory window, string itemId)
    {
        // The tab left from an earlier visit may not list the item, so this click must come before
        // the search.
        Click(window.AllTab);
        Click(Find<WindowInventoryItem>(cell => cell.StaticItemId == itemId));
        return window.ItemInfoPanel;
    }

    /// <summary>Loads the first free furnace.</summary>
    /// <param name="units">Null for as many as the window offers.</param>
    /// <param name="type">Tells apart the two recipes of a shard.</param>
    public void Smelt(string productId, int? units = null, RecipeType? type = null) =>
        RunErrand<WindowWorkshop>(workshop =>
        {
            // Without a type, each recipe's type is compared with itself, so the first recipe with
            // this id wins.
            var recipe = Game.StaticData.Recipes.Find(recipe =>
                recipe.Id == productId && recipe.Type == (type ?? recipe.Type)
            ) ?? throw Failure($"There is no recipe for {productId}");
            Click(Recipe.IsShardRecipe(recipe) ? workshop.ShardsTab : workshop.OresTab);
            // The search for an empty slot follows the tab click, so that it looks among the
            // furnaces of the recipe's kind.
            Click(Find<WindowWorkshopSlot>(view => view.WorkshopSlot.IsEmpty).RecipesButton);
            if (Find<WindowRecipesBase>().TabOf(recipe) is { } tab)
                Click(tab);
            Click(Find<WindowRecipesRecipe>(row => row.Recipe.StaticRecipe == recipe).CreateButton);
            var chooser = Window<WindowChooseRecipeAmount>();
            if (units is { } some)
                Slide(chooser.AmountSlider, some);
            Click(chooser.CreateButton);
        });

    /// <summary>Takes what is finished from every furnace.</summary>
    public void Collect() =>
        RunErrand<WindowWorkshop>(workshop =>
        {
            // The filter is lazy: each slot's CompleteAmount is read when its turn comes, after
            // the clicks for the slots before it.
            var slots = Player.Workshop.Slots.Concat(Player.Workshop.SlotsShard);
            foreach (var slot in slots.Where(slot => slot.CompleteAmount > 0))
            {
                Click(ShowSlot(workshop, slot).CollectButton);
                Click(Window<WindowCollectWorkshopSlot>().CollectButton);
            }
        });

    public void BuyFurnace(WorkshopSlot slot) =>
        RunErrand<WindowWorkshop>(workshop =>
        {
            Click(ShowSlot(workshop, slot).UnlockButton);
            Expect(slot.IsUnlocked, "buy a furnace");
        });

    /// <summary>
    /// Switches to the slot's tab before looking for its view; any type other than Ore is looked
    /// for under the shards.
    /// </summary>
    public WindowWorkshopSlot ShowSlot(WindowWorkshop workshop, WorkshopSlot slot)
    {
        Click(slot.SlotType == WorkShopSlotType.Ore ? workshop.OresTab : workshop.ShardsTab);
        return Find<WindowWorkshopSlot>(view => view.WorkshopSlot == slot);
    }

    public void Forge(string pickaxeId) =>
        RunErrand<WindowBlacksmith>(window =>
        {
            Click(ChoosePickaxe(window, pickaxeId).ActionButton);
            Expect(window.PickaxeInfo.Pickaxe is { IsCreated: true }, $"forge {pickaxeId}");
        });

    public void Equip(string pickaxeId) =>
        RunErrand<WindowBlacksmith>(window =>
        {
            // Forge clicks this same button, so only the check on the selected pickaxe tells that
            // the click equipped it.
            Click(ChoosePickaxe(window, pickaxeId).ActionButton);
            Expect(Player.Blacksmith.SelectedPickaxe.StaticPickaxe.Id == pickaxeId, $"equip {pickaxeId}");
        });

    public WindowBlacksmithPickaxeInfo ChoosePickaxe(WindowBlacksmith window, string id)
    {
        // The cell is looked up before any click, because its pickaxe decides which tab to open.
        var cell = window.Pickaxes.FirstOrDefault(cell => cell.Pickaxe.StaticPickaxe.Id == id)
            ?? throw Failure($"The blacksmith does not list {id}");
        Click(window.TabOf(cell.Pickaxe));
        Click(cell);
        Click(window.PickaxeInfo.CraftTab);
        return window.PickaxeInfo;
    }

    public void BuyTorch(string torchId) =>
        RunErrand<WindowTorchesMerchant>(window =>
        {
            Click(ChooseTorch(window, torchId).ActionButton);
            Expect(window.TorchInfo.Torch is { IsCreated: true }, $"buy {torchId}");
        });

    public void EquipTorch(string torchId) =>
        RunErrand<WindowTorchesMerchant>(window =>
        {
            Click(ChooseTorch(window, torchId).ActionButton);
            Expect(Player.TorchesMerchant.SelectedTorch.StaticTorch.Id == torchId, $"equip {torchId}");
        });

    public WindowTorchesMerchantTorchInfo ChooseTorch(WindowTorchesMerchant window, string id)
    {
        // Higher leagues are added as the list is scrolled to its top.
        while (window.Torches.All(cell => cell.Torch.StaticTorch.Id != id) && window.TorchesScroll.Offset > 0)
        {
            // One notch up at a time, waiting for rest so that the next check reads a settled
            // offset. The loop ends when the torch is listed or the offset reaches 0.
            Wheel(window.TorchesScroll.ScreenCenter, 1);
            WaitUntilStill(window.TorchesScroll);
        }
        Click<WindowTorchesMerchantTorch>(cell => cell.Torch.StaticTorch.Id == id);
        Click(window.TorchInfo.CraftTab);
        return window.TorchInfo;
    }

    public void Upgrade(SkillLevel skill) =>
        RunErrand<WindowUpgrade>(window =>
        {
            // The number is read again from the same object after the click, so pass the player's
            // own level; a copy would not rise and the check would fail.
            var before = skill.Number;
            Click(window.SkillsTab);
            Click(window.SkillsPanel.ViewOf(skill.Type).UpgradeButton.Icon);
            Expect(skill.Number > before, $"upgrade {skill.Type}");
        });

    public void Upgrade(AbilityLevel ability) =>
        RunErrand<WindowUpgrade>(window =>
        {
            var before = ability.Number;
            Click(window.AbilitiesTab);
            Click(Find<WindowUpgradeAbilitiesPanelAbility>(card => card.Type == ability.Type).UpgradeButton.Icon);
            Expect(ability.Number > before, $"upgrade {ability.Type}");
        });

    /// <summary>
    /// Any type not named here leads to the torch stall, so a further window needs its own branch,
    /// or OpenTrade will wait there for a window that does not open.
    /// </summary>
    private void WalkTo(Type window)
    {
        if (window == typeof(WindowInventory))
            Click(Village.Hud.InventoryButton);
        else if (window == typeof(WindowUpgrade))
            Click(Village.Hud.UpgradeButton);
        else if (window == typeof(WindowWorkshop))
            Visit(Village.World.Workshop);
        else if (window == typeof(WindowBlacksmith))
            Visit(Village.World.Forge);
        else
            Visit(Village.World.TorchStall);
    }

    private void RunErrand<T>(Action<T> errand)
        where T : WindowBase
    {
        // Must be read before OpenTrade, after which the window is open either way. If the errand
        // throws, the window stays open.
        var wasOpen = IsOpen<T>();
        var window = OpenTrade<T>();
        errand(window);
        if (!wasOpen)
            ClickClose(window);
    }

    private void Expect(bool happened, string deed)
    {
        if (!happened)
            throw Failure($"Could not {deed}. Shown: {string.Join(" | ", Texts)}");
    }

    // Presses the track near the amount, and steps the rest of the way.
    private void Slide(AmountSlider picker, int amount)
    {
        // The range check comes first, so an amount out of reach fails here instead of being
        // clicked towards.
        var slider = picker.Slider;
        if (amount < slider.MinValue || amount > slider.MaxValue)
            throw Failure($"Cannot choose {amount} from {slider.MinValue} to {slider.MaxValue}");
        if (picker.Amount == amount)
            return;

        var track = slider.Padding.Shrink(slider.Rect);
        // The share runs from 0 at the left edge of the track to 1 at the right: in a range of 1
        // to 5, amount 1 gives 0 and amount 5 gives 1.
        var share = (amount - slider.MinValue) / (slider.MaxValue - slider.MinValue);
        Click(Canvas.ToScreen(slider.ToCanvas(track.Center with { X = track.X + share * track.Width })));
        // The count is fixed by the gap left after the track click: landing on 48 when 50 is
        // wanted gives two clicks on Plus.
        for (var steps = Math.Abs(amount - picker.Amount); steps > 0; steps--)
            Click(picker.Amount < amount ? picker.Plus : picker.Minus);
    }
}
