namespace Core;

/// <summary>The player's progress through the tiers.</summary>
public sealed class Dungeon
{
    public Dungeon(Saved.Dungeon data)
    {
        var count = Game.StaticData.Tiers.Count;
        var saved = (data.Tiers ?? []).Take(count).ToList();

        // Tiers open in order, so one before an open tier was opened too, and one whose record was lost to damage had
        // been offered once the tier before it was complete: the way on stays open as far as it went.
        var deepestOpen = saved.FindLastIndex(tier => tier?.IsOpen == true);
        var tiers = new List<Tier>();
        foreach (var number in Enumerable.Range(0, count))
        {
            // Lost: the list has a place for it, but neither the record nor its switch could be read.
            var record = saved.ElementAtOrDefault(number);
            var isLost = number < saved.Count && record?.IsOpen == null;
            var isOpen =
                record?.IsOpen == true || number < deepestOpen || isLost && tiers.LastOrDefault()?.IsComplete == true;
            tiers.Add(new Tier(number, record, isOpen));
        }
        Tiers = tiers;
    }

    public IReadOnlyList<Tier> Tiers { get; }

    /// <summary>There always is one: the first tier is never closed.</summary>
    public Tier LastOpenedTier => Tiers.Last(tier => tier.IsOpen);

    public int LastOpenTierNumber => LastOpenedTier.Number;
}
