namespace Core;

/// <summary>The player's progress through the tiers.</summary>
public sealed class Dungeon(Saved.Dungeon data)
{
    public IReadOnlyList<Tier> Tiers { get; } =
    [.. Game.StaticData.Tiers.Select((_, number) => new Tier(number, data.Tiers?.ElementAtOrDefault(number)))];

    /// <summary>There always is one: the first tier is never closed.</summary>
    public Tier LastOpenedTier => Tiers.Last(tier => tier.IsOpen);

    public int LastOpenTierNumber => LastOpenedTier.Number;
}
