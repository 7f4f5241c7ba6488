namespace Vantorel.Playtest;

/// <summary>Plays the game from the first launch as a sensible person would, and prints what each tier took.</summary>
internal static class PlayVerb
{
    /// <summary>One who never upgrades must get no further than this tier.</summary>
    private const int LastTierWithoutUpgrades = 10;

    public static int Run(Options options)
    {
        var journey = JourneyTo(options.Take("until"));
        var seed = options.TakeNumber("seed") ?? 1;
        var from = options.TakeNumber("from-tier");
        var timingError = options.TakeNumber("error-ms") / 1000f ?? Adventurer.HumanError;
        var upgrades = options.Take("upgrades") switch
        {
            null => true,
            "never" => false,
            _ => throw new UsageException("--upgrades can only be \"never\"."),
        };
        options.RefuseTheRest();

        List<TierRecord> tiers = [];
        using var game = from is { } tier
            ? TestGame.InVillage(Profiles.Reached(tier - 1), seed)
            : TestGame.FirstLaunch(seed);
        game.SeesPromotions = true;
        var adventurer = new Adventurer(game, seed, timingError) { Upgrades = upgrades, OnTierDone = Print };
        Console.WriteLine(TierRecord.Header);
        try
        {
            if (from is null)
                adventurer.PlayTutorial();
            journey(adventurer);
        }
        catch (StoppedException stop)
        {
            Print(stop.Tier);
            return Result(!upgrades && stop.Tier.Number <= LastTierWithoutUpgrades, stop.Message);
        }
        catch (PlaytestException error)
        {
            Console.Error.WriteLine(error);
            return Result(false, $"in tier {adventurer.Record.Number}: {error.Message.Split('\n')[0]}");
        }
        return upgrades ? Result(true, Summary(tiers)) : Result(false, "never upgraded, and was not stopped");

        void Print(TierRecord record)
        {
            tiers.Add(record);
            Console.WriteLine(record);
        }
    }

    private static Action<Adventurer> JourneyTo(string? goal) =>
        goal?.Split(':') switch
        {
            ["tutorial"] => _ => { },
            ["prestige"] => adventurer => adventurer.PlayThroughPrestige(),
            ["tier", var text] when int.TryParse(text, out var tier) && tier is >= 1 and <= 50 => adventurer =>
                adventurer.PlayToTier(tier),
            _ => throw new UsageException("--until is one of tutorial, tier:1 to tier:50, and prestige."),
        };

    private static string Summary(List<TierRecord> tiers)
    {
        var minutes = tiers.Where(tier => tier.Number > 1).Select(tier => tier.Played.TotalMinutes).DefaultIfEmpty();
        return $"{tiers.Count} tiers in {tiers.Sum(tier => tier.Played.TotalHours):F1} h; "
            + $"after the first, {minutes.Min():F0} to {minutes.Max():F0} min each (mean {minutes.Average():F0}); "
            + $"{tiers.Sum(tier => tier.Waits)} waits, at most {tiers.Select(tier => tier.Waits).DefaultIfEmpty().Max()} a tier; "
            + $"{tiers.Sum(tier => tier.Deaths)} deaths in {tiers.Sum(tier => tier.Runs)} runs, "
            + $"{tiers.Sum(tier => tier.DeathsToBoss)} to bosses; "
            + $"{tiers.Select(tier => tier.Quests).DefaultIfEmpty().Max()} quests done";
    }

    private static int Result(bool hasPassed, string text)
    {
        Console.WriteLine($"play: {(hasPassed ? "ok" : "FAILED")}: {text}");
        return hasPassed ? 0 : 1;
    }
}
