/*
 * Moves a pickaxe from unowned to owned; neither IsHiltFound nor IsCreated goes back to false.
 * Create picks the path by type: Reward and forced ones are granted outright, while the rest must
 * be unlocked and have their ingredients in the inventory before advertisements, crystals or gold
 * are considered. Finding the hilt is a separate path, driven by the inventory's add event.
 */
namespace Core;

/// <summary>One pickaxe and the rules by which it comes to be owned.</summary>
public sealed class Pickaxe
{
    public Pickaxe(Static.Pickaxe staticPickaxe, Saved.Pickaxe data)
    {
        StaticPickaxe = staticPickaxe;
        IsCreated = data.IsCreated;
        IsHiltFound = data.IsHiltFound;
        // Listens only while the hilt can still matter. Loading an inventory publishes nothing, so
        // a hilt found earlier is known from the saved flag alone.
        if (!IsCreated && !IsHiltFound)
            EventManager.Instance.Subscribe<InventoryItemAddEvent>(OnItemAdd);
    }

    public bool IsCreated { get; private set; }
    public bool IsHiltFound { get; private set; }
    public Static.Pickaxe StaticPickaxe { get; }

    /// <summary>
    /// Tier numbers start at 0 and required ones are compared after adding 1: with only the first
    /// tier open, 0 + 1 meets a requirement of 1 but not of 2. A Mythical pickaxe ignores tiers.
    /// </summary>
    public bool IsUnlocked =>
        StaticPickaxe.Type == PickaxeType.Mythical
            ? IsHiltFound
            : Game.Player.Dungeon.LastOpenTierNumber + 1 >= StaticPickaxe.RequiredTierNumber;

    /// <summary>
    /// For types other than Donate no price is tested, and ingredients are not tested for any type;
    /// Create makes its own checks.
    /// </summary>
    public bool CanCreateDonate =>
        IsUnlocked
        && !IsCreated
        && (
            StaticPickaxe.Type != PickaxeType.Donate
            || Game.Player.Wallet.Has(CurrencyType.Crystals, StaticPickaxe.Cost)
        );

    private List<Item> Ingredients => StaticHelper.GetIngredients(StaticPickaxe);

    /// <summary>Makes the pickaxe owned and charges by its kind; <paramref name="force"/> gives it away.</summary>
    public void Create(Action<bool>? onComplete = null, bool force = false)
    {
        if (IsCreated)
            onComplete?.Invoke(false);
        else if (force || StaticPickaxe.Type == PickaxeType.Reward)
            Grant(onComplete);
        else if (!IsUnlocked || !Game.Player.Inventory.Has(Ingredients))
            onComplete?.Invoke(false);
        else if (StaticPickaxe.Type == PickaxeType.Ad)
            CreateForAds(onComplete);
        else if (StaticPickaxe.Type == PickaxeType.Donate)
            CreateForCrystals(onComplete);
        else
            CreateForGold(onComplete);
    }

    private void CreateForAds(Action<bool>? onComplete)
    {
        var blacksmith = Game.Player.Blacksmith;
        // True when Blacksmith calls back after the last view needed. Until then the callback gets
        // false, as the video's result comes later through Blacksmith, which passes no callback.
        if (blacksmith.AdPickaxes.GetValueOrDefault(StaticPickaxe.Id) >= StaticPickaxe.Cost)
        {
            Grant(onComplete);
            return;
        }

        blacksmith.SetAdPickaxe(StaticPickaxe.Id);
        Game.Ads.ShowRewardedVideo(AdSource.UnlockPickaxe);
        onComplete?.Invoke(false);
    }

    private void CreateForCrystals(Action<bool>? onComplete)
    {
        // Tests and pays in one step, so a refusal leaves the ingredients untouched. Create has
        // already checked that these are held.
        if (!Game.Player.Wallet.SubsTractCurrency(CurrencyType.Crystals, StaticPickaxe.Cost))
        {
            onComplete?.Invoke(false);
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
            return;
        }

        Game.Player.Inventory.Remove(Ingredients, SpendType.Using);
        IsCreated = true;
        Announce();
        onComplete?.Invoke(true);
    }

    private void CreateForGold(Action<bool>? onComplete)
    {
        var price = new Currency(CurrencyType.Gold, StaticPickaxe.Cost);
        // Gold is tested before the ingredients are taken, so a lack of it costs nothing.
        if (!Game.Player.Wallet.Has(price))
        {
            onComplete?.Invoke(false);
            return;
        }

        Game.Player.Inventory.Remove(Ingredients, SpendType.Using);
        Game.Player.Wallet.Remove(price);
        Forge(onComplete);
    }

    private void Grant(Action<bool>? onComplete)
    {
        // Lets a Mythical pickaxe that was given away count as unlocked, and keeps OnItemAdd from
        // announcing a hilt that turns up later.
        IsHiltFound = true;
        Forge(onComplete);
    }

    private void Forge(Action<bool>? onComplete)
    {
        // Set before the callback, so that it sees the pickaxe as owned and a further Create is
        // refused. Here the callback runs before the event; CreateForCrystals does the reverse.
        IsCreated = true;
        onComplete?.Invoke(true);
        Sounds.PickaxeCreate.Play();
        Announce();
    }

    private void Announce()
    {
        Game.Analytics.CreatePickaxe(StaticPickaxe.Id, StaticPickaxe.Type);
        EventManager.Instance.Publish(new PickaxeCreateEvent(this));
    }

    private void OnItemAdd(InventoryItemAddEvent e)
    {
        if (IsHiltFound || e.Item.Id != StaticPickaxe.Hilt)
            return;
        IsHiltFound = true;
        EventManager.Instance.Publish(new PickaxeHiltFindEvent(this));
        EventManager.Instance.Unsubscribe<InventoryItemAddEvent>(OnItemAdd);
    }
}
