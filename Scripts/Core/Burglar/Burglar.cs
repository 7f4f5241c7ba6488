namespace Core;

/// <summary>Keeps the chests found in the mines and breaks them open, one at a time.</summary>
public sealed class Burglar
{
    public const int Places = 4;

    private readonly List<Chest> _chests;

    public Burglar(Saved.Burglar data) => _chests = [.. (data.Chests ?? []).Take(Places).Select(Restore)];

    public IReadOnlyList<Chest> Chests => _chests;
    public bool IsFull => _chests.Count >= Places;

    public void AddChest(ChestType type, int level, Action<bool>? onComplete = null)
    {
        if (IsFull)
        {
            onComplete?.Invoke(false);
            return;
        }

        var chest = new Chest(this, NewId(), new(type, level));
        _chests.Add(chest);
        onComplete?.Invoke(true);
        EventManager.Instance.Publish(new ChestAddedEvent(chest));
    }

    /// <summary>Opens a chest where it was found, for the price of its whole breaking time. All zeros if unpaid.</summary>
    public (long Spent, long DroppedArtefacts, long DroppedCrystals) OpenChest(ChestType type)
    {
        var charge = StaticHelper.GetChestForceCompleteCost(type, null);
        if (!Pay(charge))
            return default;

        var (crystals, artefacts) = GrantDrop(type);
        ReportForceOpen(new() { ["type"] = (int)type }, charge, crystals, artefacts);
        return (charge, artefacts, crystals);
    }

    internal void Remove(Chest chest) => _chests.Remove(chest);

    internal static bool Pay(int charge)
    {
        if (charge <= 0 || Game.Player.Wallet.SubsTractCurrency(CurrencyType.Crystals, charge))
            return true;
        Log.Error("Dont have crystals");
        return false;
    }

    /// <summary>Rolls and hands out a chest's crystals and artefacts. Its items are the opening window's to roll.</summary>
    internal static (int Crystals, int Artefacts) GrantDrop(ChestType type)
    {
        var drops = StaticHelper.GetChestConfigs(type).Drop;
        var drop = drops[ChestItemDropType.Crystals];
        var crystals = drop.Chance < Rng.Shared.Range(0, 100) ? 0 : Rng.Shared.Range((int)drop.Min, (int)drop.Max);
        Game.Player.Wallet.Add(CurrencyType.Crystals, crystals, IncomeSourceType.FromMineChest);

        drop = drops[ChestItemDropType.Artifacts];
        var missing = Math.Max(Game.StaticData.Configs.Dungeon.TierOpenArtefactsCost - Game.Player.Artefacts.Amount, 0);
        var artefacts = Rng.Shared.Range((int)Math.Min(drop.Min, missing), (int)Math.Min(drop.Max, missing));
        Game.Player.Artefacts.Add(artefacts);
        return (crystals, artefacts);
    }

    internal static void ReportForceOpen(Dictionary<string, int> parameters, int spent, int crystals, int artefacts)
    {
        parameters["spent_crystals"] = spent;
        parameters["dropped_crystals"] = crystals;
        parameters["dropped_artefacts"] = artefacts;
        Game.Analytics.CustomEvent("force_open_chest", new CustomEventParameters { Int = parameters });
    }

    // Whatever the file says, the chest must be one that the drop tables can open.
    private Chest Restore(Saved.Chest data)
    {
        var type = data.Type == ChestType.Royal ? ChestType.Royal : ChestType.Simple;
        var level = Math.Clamp(data.Level, 0, StaticHelper.GetChests(type).Count - 1);
        return new Chest(
            this,
            data.Id is null or "" ? NewId() : data.Id,
            new(type, level, data.StartBreakingTime.AsUtc())
        );
    }

    private static string NewId() => Rng.Shared.NextGuid().ToString();
}
