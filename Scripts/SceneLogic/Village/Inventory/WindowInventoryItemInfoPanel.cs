/*
 * Shows one inventory stack and offers to sell or use it. Initialize picks the block that suits
 * the item, and inventory events then keep the amount current until the stack runs out and Clear
 * brings back the hint. A sale goes from Sell through a confirmation window to CompleteSale, which
 * takes the items before it pays. StaticItemId ties these steps together: events, texts and the
 * use button all go by it.
 */
namespace Vantorel.Deepward;

/// <summary>The chosen stack of the inventory, and what can be done with it.</summary>
public sealed partial class WindowInventoryItemInfoPanel : View
{
    /// <summary>
    /// The amount the slider is asked to stand at on its next refresh. Clear resets it to
    /// int.MaxValue for a new choice; after selling 10 of 50 the refresh asks for 10 in a range of
    /// 1 to 40.
    /// </summary>
    private int _lastSellAmount = int.MaxValue;
    private int _sellPrice;

    /// <summary>Empty when nothing is shown.</summary>
    public string StaticItemId { get; private set; } = "";

    /// <summary>
    /// The cast comes before the multiplication so that it is done in long: 50,000 pieces at 50,000
    /// gold make 2,500,000,000, which does not fit an int.
    /// </summary>
    private long SellSum => (long)SellAmountSlider.Amount * _sellPrice;

    public void Initialize(string staticItemId, int currentAmount)
    {
        // Drops what the previous stack left behind, namely its open block, its use button and its
        // last sold amount, before the new id is set.
        Clear();
        StaticItemId = staticItemId;
        (_head.Active, _nothingChosen.Active) = (true, false);
        _title.Localize(staticItemId);
        _icon.Sprite = SpriteHelper.GetIcon(staticItemId);
        // Must be known before the slider is set below, because the slider's change handler
        // multiplies by it.
        _sellPrice = StaticHelper.GetItemPrice(staticItemId);
        UpdateCurrentAmount(currentAmount);
        CraftingHelper.RedDots.ViewItem(staticItemId);

        var resource = Game.StaticData.Resources.Find(resource => resource.Id == staticItemId);
        // A hilt is not a resource either, so it is let through here by its type and goes on to
        // the price check, where the null resource cannot match the shard case.
        if (resource == null && !StaticHelper.IsTypeOf<Hilt>(staticItemId))
            ShowUsePanel();
        else if (resource?.Type == ResourceType.Shard)
            Describe("window_item_popup_shard".Localized());
        else if (_sellPrice <= 0)
            Describe("window_inventory_not_for_sale".Localized());
        else
            (_sellPanel.Active, _sellPriceText.Text) = (true, _sellPrice.Grouped());
    }

    protected override void OnCreate()
    {
        Clear();
        SellAmountSlider.Changed += OnSellAmountChange;
        this.Listen<InventoryItemChangeEvent>(e => OnStackChange(e.Item.Id, e.Item.Amount));
        this.Listen<InventoryItemRemoveExistEvent>(e => OnStackChange(e.ItemId, 0));
    }

    private void Clear()
    {
        StaticItemId = "";
        _lastSellAmount = int.MaxValue;
        _head.Active = _sellPanel.Active = _usePanel.Active = UseButton.Active = false;
        _nothingChosen.Active = true;
    }

    private void OnStackChange(string id, int amount)
    {
        if (id == StaticItemId)
            UpdateCurrentAmount(amount);
    }

    /// <summary>
    /// At zero the stack is gone, so the panel is cleared; this also keeps the slider from getting
    /// a range whose top is below 1.
    /// </summary>
    private void UpdateCurrentAmount(int amount)
    {
        _currentAmountText.Text = amount.Grouped();
        if (amount > 0)
            SellAmountSlider.Set(1, amount, _lastSellAmount);
        else
            Clear();
    }

    private void OnSellAmountChange()
    {
        _sellAmountText.Text = SellAmountSlider.Amount.Grouped();
        SellButton.WithPrice(new Currency(CurrencyType.Gold, SellSum));
    }

    private void Sell()
    {
        Sounds.Click.Play();
        // Item and sum are fixed before the confirmation opens, so the sale completed is the one
        // the player was shown, wherever the slider stands by then.
        var (item, sum) = (new Item(StaticItemId, SellAmountSlider.Amount), new Currency(CurrencyType.Gold, SellSum));
        WindowManager.Instance.Show<WindowSellConfirm>().Initialize(item, sum, () => CompleteSale(item, sum));
    }

    private void CompleteSale(Item item, Currency sum)
    {
        // The removal's events put the slider here, or forget it with the last of the stack.
        _lastSellAmount = item.Amount;
        // Gold is added only after the removal succeeds. The wallet entry then records the deal as
        // text: 3 stone_ore for 30 gold gives "stone_orex3=30".
        if (!Game.Player.Inventory.Remove(item, SpendType.Selling))
            return;
        Sounds.Sell.Play();
        Game.Player.Wallet.Add(sum, IncomeSourceType.FromSell, $"{item.Id}x{item.Amount}={sum.Amount}");
    }

    private void ShowUsePanel()
    {
        var key = $"{StaticItemId}_description";
        // The description takes different arguments for each kind: value and time for a potion,
        // damage percent for dynamite, none for the rest.
        var potion = Game.StaticData.Potions.Find(potion => potion.Id == StaticItemId);
        var tnt = Game.StaticData.Tnt.Find(tnt => tnt.Id == StaticItemId);
        Describe(
            potion != null ? key.Localized(potion.Value, potion.Time)
            : tnt != null ? key.Localized(tnt.DamagePercent)
            : key.Localized()
        );

        // Potions and dynamite are used in the mine.
        UseButton.Active = potion == null && tnt == null;
    }

    private void Describe(string text) => (_usePanel.Active, _description.Text) = (true, text);

    /// <summary>
    /// Shop chests are looked up in the static data, arena chests by three fixed ids. The shop
    /// lookup is tried first, and an id that matches neither only plays the click.
    /// </summary>
    private void Use()
    {
        Sounds.Click.Play();
        PvpChestType? arenaChest = StaticItemId switch
        {
            "pvp_chest_simple" => PvpChestType.Simple,
            "pvp_chest_royal" => PvpChestType.Royal,
            "pvp_chest_winner" => PvpChestType.Winner,
            _ => null,
        };
        if (Game.StaticData.ShopChests.Find(chest => chest.Id == StaticItemId) is { } shopChest)
            WindowManager.Instance.Show<WindowOpenShopChest>().Initialize(shopChest, null);
        else if (arenaChest is { } type)
            WindowManager
                .Instance.Show<WindowOpenPvpChest>()
                .Initialize(type, Game.Player.Dungeon.LastOpenedTier.Number, true, null);
    }
}
