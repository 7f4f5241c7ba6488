namespace Core;

/// <summary>Six mines that are opened together, for artefacts.</summary>
public sealed class Tier
{
    public const int MinesCount = 6;

    private readonly List<string> _unlockedDropItems;

    /// <param name="isOpen">Whether the tier is open, which only the whole dungeon can tell of a damaged record.</param>
    public Tier(int number, Saved.Tier? data, bool isOpen)
    {
        Number = number;
        StaticTier = StaticHelper.GetTier(number);
        IsOpen = number == 0 || isOpen;

        // Mines are completed in order, so one before a complete mine was complete too, even if its record was lost to
        // damage with its stars and best score.
        var saved = (data?.Mines ?? []).Take(MinesCount).ToList();
        var deepestComplete = saved.FindLastIndex(mine => mine is { IsComplete: true });
        Mines =
        [
            .. Enumerable
                .Range(0, MinesCount)
                .Select(i => new Mine(this, i, saved.ElementAtOrDefault(i) ?? new(), i < deepestComplete)),
        ];
        _unlockedDropItems = data?.UnlockedDropItems ?? [];
    }

    public int Number { get; }
    public Static.Tier StaticTier { get; }
    public bool IsOpen { get; private set; }
    public IReadOnlyList<Mine> Mines { get; }

    /// <summary>The wall items of this tier that the player has met, in the order met.</summary>
    public IReadOnlyList<string> UnlockedDropItems => _unlockedDropItems;

    public bool IsLast => Number + 1 == Game.StaticData.Tiers.Count;
    public bool IsComplete => IsOpen && Mines.All(mine => mine.IsComplete);
    public Mine? LastOpenedMine => Mines.LastOrDefault(mine => mine.IsOpen);
    public int GhostActionsCount => Mines.Count(mine => mine.IsGhostAppear);

    /// <summary>Opens the tier for its artefacts; <paramref name="dev"/> opens it for nothing.</summary>
    public void Open(Action<bool>? onComplete = null, bool dev = false)
    {
        if (IsOpen)
            return;
        if (!dev && !Game.Player.Artefacts.Remove(StaticTier.RequireArtefacts))
        {
            Log.Error("No artifacts");
            return;
        }

        IsOpen = true;
        EventManager.Instance.Publish(new TierOpenEvent(this));
        onComplete?.Invoke(true);
    }

    public bool IsDropItemUnblocked(string itemId) => _unlockedDropItems.Contains(itemId);

    public void UnlockDropItem(string itemId)
    {
        if (IsDropItemUnblocked(itemId))
            return;
        _unlockedDropItems.Add(itemId);
    }
}
