namespace Vantorel.Playtest;

/// <summary>What a fair game asks of the time that each tier takes, held against a scripted player's record.</summary>
public static class Pace
{
    public static readonly TimeSpan ShortestTier = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan LongestTier = TimeSpan.FromMinutes(45);
    public const int MostWaitsInATier = 1;

    /// <summary>
    /// The rules that these tiers break, in words; none for a fair pace. The tutorial's own tier answers to the tutorial,
    /// and bosses need to win now and then only over a whole game.
    /// </summary>
    public static List<string> Breaches(IReadOnlyList<TierRecord> tiers, bool isWholeGame)
    {
        var judged = tiers.Where(tier => !tier.IsTutorial).ToList();
        List<string> breaches =
        [
            .. Listed($"tiers under {ShortestTier.TotalMinutes} min", judged.Where(tier => tier.Played < ShortestTier)),
            .. Listed($"tiers over {LongestTier.TotalMinutes} min", judged.Where(tier => tier.Played > LongestTier)),
            .. Listed(
                $"tiers with more than {MostWaitsInATier} wait",
                judged.Where(tier => tier.Waits > MostWaitsInATier),
                tier => $"{tier.Waits}"
            ),
        ];
        if (isWholeGame && tiers.Sum(tier => tier.DeathsToBoss) == 0)
            breaches.Add("no boss ever won");
        return breaches;
    }

    private static IEnumerable<string> Listed(
        string rule,
        IEnumerable<TierRecord> tiers,
        Func<TierRecord, string>? figure = null
    )
    {
        var cells = tiers.Select(tier => $"{tier.Name} ({figure?.Invoke(tier) ?? $"{tier.Played.TotalMinutes:F1}"})");
        return cells.Any() ? [$"{rule}: {string.Join(", ", cells)}"] : [];
    }
}
