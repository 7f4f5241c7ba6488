/*
 * Pays out gold and items when a section is broken. The amounts are worked out first, then
 * DropGold(long) and DropItem credit the player, record the drop for the run and send an icon
 * flying. Subclasses choose which drops to call and override the virtual ones, as sections without
 * a selected tier or mine must, because the default versions read both.
 */
namespace Vantorel.Deepward;

// What a broken section leaves in the player's wallet and bag.
public abstract partial class MineSceneAttackSection
{
    private const int BossDropRolls = 10;
    private const float DropInterval = 0.1f;
    private const float BonusDropDelay = 0.2f;

    private readonly Dictionary<string, int> _extraDrop = [];

    // Noted as the section is made, since the selection is gone once the player is on the way out. The arena has none.
    private readonly Tier? _selectedTier = Game.Runtime.Load<Tier>(RuntimeStorageKeys.SelectedTier);
    private readonly Mine? _selectedMine = Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine);

    protected Tier SelectedTier => _selectedTier ?? throw new InvalidOperationException("No tier is selected");
    protected Mine SelectedMine => _selectedMine ?? throw new InvalidOperationException("No mine is selected");

    private Vector3 DropOrigin => WorldPosition + new Vector3(0, 4, 0);
    /// <summary>
    /// Multiplies gold and the rolled item amount, but not the pickaxe bonus or the extra items.
    /// </summary>
    private int HardcoreDropFactor => IsHardcoreMode ? MineHelper.Configs.Walls.HardcoreDropItemAmountCoefficient : 1;

    /// <summary>Lets a quest item drop with this chance in percent; the first chance given for an item stays.</summary>
    public void AddExtraDrop(string itemId, int chance) => _extraDrop.TryAdd(itemId, chance);

    /// <summary>
    /// The last mine adds up ten rolls and pays them as one sum, so bonuses and icons are applied
    /// once.
    /// </summary>
    protected virtual void DropGold()
    {
        var tier = SelectedTier.StaticTier;
        var gold = 0L;
        for (var i = 0; i < (SelectedMine.IsLast ? BossDropRolls : 1); i++)
            gold += Rng.Shared.Range(tier.WallMoneyMin, tier.WallMoneyMax + 1);
        DropGold(gold);
    }

    protected void DropGold(long gold)
    {
        if (gold <= 0)
            return;
        // The hardcore factor comes before the gold bonuses: 50 gold with a factor of 2 enters
        // AddGoldBonuses as 100.
        var currency = new Currency(CurrencyType.Gold, MineHelper.AddGoldBonuses(gold * HardcoreDropFactor));
        Game.Player.Wallet.Add(currency, IncomeSourceType.FromMining, "");
        MineHelper.AddDroppedCurrency(currency);
        MineIcons.Fly(currency, DropOrigin, DropInterval);
    }

    protected virtual void DropItems()
    {
        // Rolled once, so a lucky fortune roll raises all ten boss drops together. Their icons
        // start 0.1 seconds apart, the last at 0.9.
        var amount = RollDropAmount();
        if (!SelectedMine.IsLast)
        {
            DropItem(ItemId, amount, 0);
            return;
        }
        for (var i = 0; i < BossDropRolls; i++)
            DropItem(MineHelper.GetRandomWallDropItem(SelectedTier, SelectedMine), amount, i * DropInterval);
    }

    /// <summary>
    /// The factors multiply: a default of 1, a hardcore factor of 2 and a fortune factor of 3 give
    /// 6. Fortune wins when its chance is at least the roll.
    /// </summary>
    protected int RollDropAmount()
    {
        var walls = MineHelper.Configs.Walls;
        var chance = MineHelper.GetFortuneChance();
        var roll = MineHelper.RollPercent();
        Game.Log.Log($"Drop items, fortune chance: {chance}, random value: {roll}");
        return walls.DefaultDropItemAmount
            * HardcoreDropFactor
            * (chance >= roll ? walls.FortuneDropItemAmountCoefficient : 1);
    }

    /// <summary>
    /// The item is in the inventory at once; the delay holds back only its icon.
    /// </summary>
    protected void DropItem(string id, int amount, float delay)
    {
        var item = new Item(id, amount);
        Game.Player.Inventory.Add(item, IncomeSourceType.FromMining);
        MineHelper.AddDroppedItem(item);
        MineIcons.Fly(item, DropOrigin, delay);
    }

    protected void DropPickaxeBonusItem()
    {
        var pickaxe = MineHelper.SelectedPickaxe;
        if (string.IsNullOrEmpty(pickaxe.BonusDropItemId) || pickaxe.BonusDropItemPercent <= 0)
            return;

        var roll = MineHelper.RollPercent();
        Game.Log.Log($"Drop pickaxe bonus item, bonus chance: {pickaxe.BonusDropItemPercent}, random value: {roll}");
        // A missing percentage passes the check above, since null is not <= 0, and here means a
        // certain drop. Zero or less has already returned.
        if (pickaxe.BonusDropItemPercent is not { } chance || roll <= chance)
            DropItem(pickaxe.BonusDropItemId, MineHelper.Configs.Walls.DefaultDropItemAmount, BonusDropDelay);
    }

    protected void DropExtraItems()
    {
        // A copy, since a drop may finish the quest goal that asked for it.
        foreach (var (id, chance) in _extraDrop.ToArray())
            if (MineHelper.RollWholePercent() < chance)
                DropItem(id, 1, 0);
    }
}
