/*
 * Reads the options, starts a game at the first launch or at a given tier, and lets an Adventurer
 * play towards the goal. Each finished tier comes back through Print, which both shows it and adds
 * it to the list that Summary and Pace.Breaches judge at the end. Being stopped or breaking down
 * arrives as an exception, and each outcome ends in Result, which prints the verdict and gives the
 * exit code.
 */
namespace Vantorel.Playtest;

/// <summary>
/// Plays the game from the first launch as a sensible person would, prints what each tier took, and fails on a pace that
/// would tire or bore a player.
/// </summary>
internal static class PlayVerb
{
    /// <summary>One who never upgrades must get no further than this tier.</summary>
    private const int LastTierWithoutUpgrades = 10;

    public static int Run(Options options)
    {
        var goal = options.Take("until");
        // Resolved before a game is started, so that a bad goal is refused without any play.
        var journey = JourneyTo(goal);
        var seed = options.TakeNumber("seed") ?? 1;
        var from = options.TakeNumber("from-tier");
        // Milliseconds become seconds, so 250 gives 0.25. Without the option the division yields
        // null and the default applies.
        var timingError = options.TakeNumber("error-ms") / 1000f ?? Adventurer.HumanError;
        var upgrades = options.Take("upgrades") switch
        {
            null => true,
            "never" => false,
            _ => throw new UsageException("--upgrades can only be \"never\"."),
        };
        options.RefuseTheRest();

        List<TierRecord> tiers = [];
        // --from-tier 5 starts from Profiles.Reached(4), and the tutorial is then skipped below.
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
            // A stop passes only for a player who never upgrades, and only up to tier 10. A stop
            // in tier 11, or any stop of a player who upgrades, fails.
            return Result(!upgrades && stop.Tier.Number <= LastTierWithoutUpgrades, stop.Message);
        }
        catch (PlaytestException error)
        {
            Console.Error.WriteLine(error);
            return Result(false, $"in tier {adventurer.Record.Number}: {error.Message.Split('\n')[0]}");
        }
        // Without upgrades, reaching the goal is itself the failure, so pace is not judged.
        if (!upgrades)
            return Result(false, "never upgraded, and was not stopped");
        var breaches = Pace.Breaches(tiers, isWholeGame: goal == "prestige" && from is null);
        return Result(breaches.Count == 0, string.Join("; ", [Summary(tiers), .. breaches]));

        void Print(TierRecord record)
        {
            tiers.Add(record);
            Console.WriteLine(record);
        }
    }

    /// <summary>
    /// A missing goal is null and falls through to the last arm, as do "tier", "tier:0" and
    /// "tier:51". The tutorial arm does nothing, because Run plays the tutorial before the journey.
    /// </summary>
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
        var minutes = tiers.Where(tier => !tier.IsTutorial).Select(tier => tier.Played.TotalMinutes).ToList();
        // Min, Max and Average throw on an empty list, so this phrase is dropped when no tier but
        // the tutorial was recorded.
        var pace =
            minutes.Count == 0
                ? ""
                : $"after the tutorial, {minutes.Min():F1} to {minutes.Max():F1} min each (mean {minutes.Average():F0}); ";
        return $"{tiers.Count} tiers in {tiers.Sum(tier => tier.Played.TotalHours):F1} h; "
            + pace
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
