/*
 * Keeps the tallies of a run in the runtime storage, under one key for each kind of count. Drops
 * and counters are added while the hero mines, AddEndMiningEventToAnalytics reads them to report
 * the run, and ClearTempStorage removes them. The report must therefore come before the clearing,
 * or it would go out empty.
 */
namespace Vantorel.Deepward;

// The record of the current run, kept in the runtime storage until the player leaves the mine.
public static partial class MineHelper
{
    /// <summary>
    /// A key that belongs to a single run has to be listed here, or its value carries over into the
    /// next one. The hardcore flag is not listed and so survives ClearTempStorage.
    /// </summary>
    private static readonly string[] RunKeys =
    [
        RuntimeStorageKeys.LastMineDroppedItems,
        RuntimeStorageKeys.LastMineDroppedCurrencies,
        RuntimeStorageKeys.UsedAbilities,
        RuntimeStorageKeys.Energy,
        RuntimeStorageKeys.HealthRefillCount,
        RuntimeStorageKeys.FoundChestCount,
        RuntimeStorageKeys.IsMissedAtLeastOnce,
        RuntimeStorageKeys.TierGhost,
    ];

    public static bool IsHardcore => Game.Runtime.Load<bool>(RuntimeStorageKeys.IsHardcoreMode);

    /// <summary>The items dropped so far in this run, by id.</summary>
    public static IReadOnlyDictionary<string, int> DroppedItems =>
        LoadTally<string>(RuntimeStorageKeys.LastMineDroppedItems);

    /// <summary>The currencies dropped so far in this run.</summary>
    public static IReadOnlyDictionary<CurrencyType, int> DroppedCurrencies =>
        LoadTally<CurrencyType>(RuntimeStorageKeys.LastMineDroppedCurrencies);

    public static void AddDroppedItem(Item item) =>
        AddToTally(RuntimeStorageKeys.LastMineDroppedItems, item.Id, item.Amount);

    public static void AddDroppedCurrency(Currency currency) =>
        AddToTally(RuntimeStorageKeys.LastMineDroppedCurrencies, currency.Type, currency.Amount);

    /// <summary>Adds one to a counter of the run.</summary>
    public static void Count(string key) => Game.Runtime.Save(key, Game.Runtime.Load<int>(key) + 1);

    public static void ClearTempStorage(bool withClearSelectedMine)
    {
        foreach (var key in RunKeys)
            Game.Runtime.Remove(key);

        if (withClearSelectedMine)
        {
            Game.Runtime.Remove(RuntimeStorageKeys.SelectedMine);
            Game.Runtime.Remove(RuntimeStorageKeys.SelectedTier);
        }
    }

    public static void AddEndMiningEventToAnalytics(bool isComplete, bool isAlreadyCompleted)
    {
        // Currencies and items share one dictionary keyed by text. Items are set through the
        // indexer, so an id equal to a currency's name replaces that entry instead of throwing.
        var earned = DroppedCurrencies.ToDictionary(drop => drop.Key.ToString(), drop => drop.Value);
        foreach (var (id, amount) in DroppedItems)
            earned[id] = amount;

        var spent = new Dictionary<string, int>();
        // Counters at zero are left out of the report.
        if (Game.Runtime.Load<int>(RuntimeStorageKeys.FoundChestCount) is > 0 and var chests)
            spent["FoundChestsCount"] = chests;
        if (Game.Runtime.Load<int>(RuntimeStorageKeys.HealthRefillCount) is > 0 and var refills)
            spent["RefillPickaxeHealth"] = refills;
        foreach (var (ability, uses) in LoadTally<AbilityType>(RuntimeStorageKeys.UsedAbilities))
            spent[ability.ToString()] = uses;

        Game.Analytics.EndMining(
            Game.SelectedTier.Number,
            Game.SelectedMine.Number,
            isComplete,
            earned,
            spent,
            isAlreadyCompleted
        );
    }

    /// <summary>
    /// A null from the storage becomes a new dictionary, which is not stored until AddToTally saves
    /// it.
    /// </summary>
    private static Dictionary<T, int> LoadTally<T>(string key)
        where T : notnull => Game.Runtime.Load<Dictionary<T, int>>(key) ?? [];

    private static void AddToTally<T>(string key, T entry, long amount)
        where T : notnull
    {
        var tally = LoadTally<T>(key);
        // The sum is made in long and capped before the cast, so 2147483600 plus 100 stays at
        // 2147483647 instead of turning negative.
        tally[entry] = (int)Math.Min(tally.GetValueOrDefault(entry) + amount, int.MaxValue);
        Game.Runtime.Save(key, tally);
    }
}
