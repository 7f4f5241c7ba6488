/*
 * Splits the requested minutes into rounds of equal length and gives each the next seed, which
 * picks the starting state and is passed to both the game and its Monkey. PlayRound turns a
 * PlaytestException into a failed round, and merges what passing rounds saw and did into two
 * collections shared by the whole run. Run prints those totals and returns 1 if any round failed.
 */
namespace Vantorel.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on new, early, middle and late games in turn, a quarter of an hour at a time.</summary>
internal static class MonkeyVerb
{
    /// <summary>
    /// A float, so that the division in Run keeps its fraction: 20 minutes give 1.33, rounded up to
    /// 2 rounds of 10 minutes each.
    /// </summary>
    private const float LongestRound = 15;

    private static readonly (string Name, Func<long, TestGame> Start)[] Starts =
    [
        ("new", seed => TestGame.FirstLaunch(seed)),
        ("early", seed => TestGame.InVillage(Profiles.AfterTutorial, seed)),
        ("middle", seed => TestGame.InVillage(Profiles.Middle, seed)),
        ("late", seed => TestGame.InVillage(Profiles.Late, seed)),
    ];

    public static int Run(Options options)
    {
        var firstSeed = options.TakeNumber("seed") ?? 1;
        var minutes = options.TakeNumber("minutes") ?? 60;
        options.RefuseTheRest();

        // A round depends on its seed alone, so "--seed N --minutes 15" repeats it.
        var rounds = (int)Math.Ceiling(minutes / LongestRound);
        var seen = new SortedSet<string>();
        var kinds = new SortedDictionary<string, int>();
        var failed = Enumerable
            .Range(firstSeed, rounds)
            .Count(seed => !PlayRound(seed, TimeSpan.FromMinutes((double)minutes / rounds), seen, kinds));
        Console.WriteLine($"Seen: {string.Join(", ", seen)}");
        Console.WriteLine($"Did: {string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Value}"))}");
        Console.WriteLine($"monkey: {rounds - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool PlayRound(
        int seed,
        TimeSpan duration,
        SortedSet<string> seen,
        SortedDictionary<string, int> kinds
    )
    {
        // Seed 1 starts early, 2 middle, 3 late and 4 new, so four consecutive seeds cover each
        // start once.
        var (name, start) = Starts[seed % Starts.Length];
        // Declared outside the try so that the catch can print its diary; it is still null if
        // starting the game threw.
        Monkey? monkey = null;
        try
        {
            using var game = start(seed);
            game.SeesPromotions = true;
            monkey = new Monkey(game, seed);
            monkey.Play(duration);
            seen.UnionWith(monkey.Seen);
            foreach (var (kind, count) in monkey.Kinds)
                kinds[kind] = kinds.GetValueOrDefault(kind) + count;
            Console.WriteLine(
                $"ok   seed {seed}, {name}: {monkey.Deeds} deeds, {monkey.Kinds.GetValueOrDefault("relaunches")} relaunches"
            );
            return true;
        }
        catch (PlaytestException error)
        {
            Console.WriteLine($"FAIL seed {seed}, {name}: {error.Message}\n{string.Join('\n', monkey?.Diary ?? [])}");
            return false;
        }
    }
}
