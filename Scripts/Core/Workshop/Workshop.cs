namespace Core;

/// <summary>The two rows of smelting slots, the recipes the player knows and the boosts that apply.</summary>
public sealed class Workshop
{
    public Workshop(Saved.Workshop data)
    {
        Recipes =
        [
            .. Game
                .StaticData.Recipes.OrderBy(Recipe.IsShardRecipe)
                .Select(recipe => new Recipe(recipe, data.Recipes?.Find(saved => saved.Id == recipe.Id))),
        ];
        Slots = BuildRow(WorkShopSlotType.Ore, data.Slots);
        SlotsShard = BuildRow(WorkShopSlotType.Shard, data.SlotsShard);
        EventManager.Instance.Subscribe<EffectAddBuffEvent>(OnBuffAdd);

        // Before any slot's tick, so that a boost that has just run out finishes no more units.
        EventManager.Instance.Subscribe<UnscaledSecondsTickEvent>(OnTick);
    }

    public IReadOnlyList<Recipe> Recipes { get; }
    public IReadOnlyList<WorkshopSlot> Slots { get; }
    public IReadOnlyList<WorkshopSlot> SlotsShard { get; }
    public Buff? MeltingBoost { get; private set; }
    public Buff? ResourceBoost { get; private set; }

    public int MeltingCoefficient => Coefficient(MeltingBoost, BuffValueType.Melting);
    public int ResourceCoefficient => Coefficient(ResourceBoost, BuffValueType.Resource);

    /// <summary>No slot has anything left to smelt.</summary>
    public bool IsIdle => Slots.Concat(SlotsShard).All(slot => slot.CompleteAmount == slot.NecessaryAmount);

    /// <summary>A finished batch waits to be collected.</summary>
    public bool HasOutput => Slots.Concat(SlotsShard).Any(slot => slot.IsComplete);

    public bool IsEmptySlotExists => Slots.Any(slot => slot.IsEmpty);
    public bool IsEmptyShardSlotExists => SlotsShard.Any(slot => slot.IsEmpty);

    /// <summary>Every ingredient found so far, once for each recipe that needs it.</summary>
    public List<string> GetAllUnlockedItems() => [.. Recipes.SelectMany(recipe => recipe.FoundResources)];

    /// <summary>The whole part of a boost's value; 1 without a boost.</summary>
    internal static int Coefficient(Buff? boost, BuffValueType kind) => Math.Max(1, (int)(boost?.Value[kind] ?? 1));

    private List<WorkshopSlot> BuildRow(WorkShopSlotType type, List<Saved.WorkshopSlot?>? saved) =>
        [
            .. Game.StaticData.WorkshopSlots.Select(
                (_, i) => new WorkshopSlot(this, i, type, saved?.ElementAtOrDefault(i))
            ),
        ];

    private void OnBuffAdd(EffectAddBuffEvent e)
    {
        if (e.Buff.StaticBuff.Type == BuffType.Boost)
            UpdateBoosts();
    }

    private void OnTick(UnscaledSecondsTickEvent _)
    {
        if (MeltingBoost is not null || ResourceBoost is not null)
            UpdateBoosts();
    }

    private void UpdateBoosts()
    {
        var (melting, resource) = (MeltingBoost, ResourceBoost);
        MeltingBoost = Game.Player.Effect.GetBuff(BuffType.Boost, BuffValueType.Melting);
        ResourceBoost = Game.Player.Effect.GetBuff(BuffType.Boost, BuffValueType.Resource);
        AnnounceChange(BuffValueType.Melting, melting, MeltingBoost);
        AnnounceChange(BuffValueType.Resource, resource, ResourceBoost);
    }

    private static void AnnounceChange(BuffValueType kind, Buff? before, Buff? now)
    {
        if (now == before)
            return;
        if (now is null)
            EventManager.Instance.Publish(new WorkshopBoostStopEvent(kind));
        else
            EventManager.Instance.Publish(new WorkshopBoostStartEvent(kind));
    }
}
