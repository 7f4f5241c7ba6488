namespace Core;

/// <summary>The player's progress through the tiers.</summary>
public sealed class Dungeon
{
    public Dungeon(Saved.Dungeon data)
    {
        var saved = data.Tiers ?? [];

        // Tiers open in order, so one that was lost to damage before an open tier was open too: the way on stays open.
        var deepestOpen = saved.FindLastIndex(tier => tier is { IsOpen: true });
        Tiers =
        [
            .. Game.StaticData.Tiers.Select(
                (_, number) =>
                    new Tier(number, saved.ElementAtOrDefault(number) ?? new(number, isOpen: number < deepestOpen))
            ),
        ];
    }

    public IReadOnlyList<Tier> Tiers { get; }

    /// <summary>There always is one: the first tier is never closed.</summary>
    public Tier LastOpenedTier => Tiers.Last(tier => tier.IsOpen);

    public int LastOpenTierNumber => LastOpenedTier.Number;
}
