/*
 * Runs the benchmark and turns its figures into an exit code. The same verb has two roles: without
 * a probe option it is the parent, which starts this executable again for each probe and reads
 * "name value" lines from its output; with one, it is the child that measures. The parent sets the
 * game's figures against those of a bare window, prints a line for each judgement and returns 1 if
 * one failed.
 */
using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Measures the game against a bare window on the same machine, and fails on a missed target.</summary>
internal static class BenchVerb
{
    /// <summary>A probe prints this figure the moment its first frame is shown; the time is taken here, from outside.</summary>
    public const string FirstFrame = "first-frame";

    /// <summary>
    /// Odd, so that the sorted values have a true middle: with 5, index 5 / 2 = 2 is the third.
    /// </summary>
    private const int Launches = 5;

    public static int Run(Options options)
    {
        // The child's branch comes before the display check and the judging, so a probe never
        // starts further probes. The number of fights matters only to the "steps-" probes.
        if (options.Take("probe") is { } probe)
            return Probes.Run(probe, fights: options.TakeNumber("fights") ?? 10);
        options.RefuseTheRest();
        if (!GameWindow.HasDisplay || !GameWindow.HasOpenGL)
            throw new UsageException(
                "The benchmark needs a display with OpenGL: try xvfb-run -a -s '-screen 0 1920x1080x24'."
            );

        var bare = MedianOf("bare");
        List<bool> met =
        [
            Judge("Launch to the first screen, ms", MedianOf("launch")[FirstFrame], bare[FirstFrame], limit: 4),
        ];
        // Each profile is probed once, not five times: its frame figures are already medians or
        // percentiles over many frames of one run.
        foreach (var profile in (string[])["early", "late"])
        {
            // Others' work on a shared machine comes and goes: the bare window is measured again beside each probe.
            bare = MedianOf("bare");
            // Frame times are judged against the bare window's frame, but the longest scene load
            // against its whole launch.
            var (start, frame) = (bare[FirstFrame], bare["frame"]);
            Console.WriteLine($"With the {profile} profile:");
            var game = Probe(profile);
            // A baseline of 1 makes the limit absolute, so idle bytes must be exactly 0. Memory
            // growth is already a ratio, and 1.1 lets it rise by a tenth. A figure the probe did
            // not print throws here.
            met.AddRange(
                Judge("Busiest fight, median ms", game["fight"], frame, limit: 10),
                Judge("Village, median ms", game["village"], frame, limit: 12),
                Judge("Shop, median ms", game["shop"], frame, limit: 12),
                Judge("99th-percentile frame, ms", game["slow-frame"], frame, limit: 24),
                Judge("Longest scene load, ms", game["scene-load"], start, limit: 1),
                Judge("Logic of a fight frame, ms", game["fight-logic"], frame, limit: 0.2),
                Judge("Logic of an idle mine frame, ms", game["logic"], frame, limit: 0.2),
                Judge("Idle bytes, ticks and saves apart", game["idle-bytes"], 1, limit: 0),
                Judge("Memory, MB", game["memory"], bare["memory"], limit: 3),
                Judge("Memory after 200 scene changes", game["memory-growth"], 1, limit: 1.1)
            );
            // The two "Shown" lines are printed for information only; of these shares, just the
            // minimised one is judged.
            var (shown, shownMain, minimised) = MinimisedGame.Measure(Probes.ProfileOf(profile));
            Console.WriteLine($"     {"Shown, village, % of a core", -34} {shown, 8:F2}{OfWhichMain(shownMain)}");
            Console.WriteLine(
                $"     {"Shown, busiest fight, % of a core", -34} {game["fight-cores"], 8:F2}{OfWhichMain(game.TryGetValue("fight-cores-main", out var main) ? main : null)}"
            );
            met.Add(Judge("Minimised, % of a core", minimised, 1, limit: 2));
        }

        var missed = met.Count(isMet => !isMet);
        Console.WriteLine($"bench: {met.Count - missed} passed, {missed} failed");
        return missed == 0 ? 0 : 1;
    }

    private static string OfWhichMain(double? main) =>
        main is { } share ? $", of which the main thread {share:F2}" : "";

    /// <summary>
    /// Passes when the ratio is at most the limit: 30 against 10 is 3.00 times and passes a limit
    /// of 4. A ratio of 0 / 0 is not a number and fails.
    /// </summary>
    private static bool Judge(string what, double game, double bare, double limit)
    {
        var isMet = game / bare <= limit;
        Console.WriteLine(
            $"{(isMet ? "ok  " : "FAIL")} {what, -34} {game, 8:F2} against {bare, 7:F2}: {game / bare, 6:F2} times, at most {limit}"
        );
        return isMet;
    }

    /// <summary>
    /// Takes the median of each figure by itself, so two figures may come from different launches.
    /// A figure must appear in at least three of the five runs, or ElementAt throws.
    /// </summary>
    private static Dictionary<string, double> MedianOf(string probe) =>
        Enumerable
            .Range(0, Launches)
            .SelectMany(_ => Probe(probe))
            .GroupBy(figure => figure.Key, figure => figure.Value)
            .ToDictionary(figure => figure.Key, figure => figure.Order().ElementAt(Launches / 2));

    private static Dictionary<string, double> Probe(string name)
    {
        var executable = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Deepward.Playtest.exe" : "Deepward.Playtest"
        );
        // Started before the process, so the first-frame time includes the start of the process
        // and its runtime.
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(executable, ["bench", "--probe", name]) { RedirectStandardOutput = true }
        ) ?? throw new IOException($"Cannot start {executable}");
        var figures = new Dictionary<string, double>();
        // Reads until the child closes its output, and only then waits for its exit; waiting first
        // could hang on a full pipe.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // Lines that are not a word and a number are passed over. The value printed with
            // first-frame is ignored in favour of the clock here, and a repeated name keeps its
            // last value.
            if (line.Split(' ') is [var figure, var text] && double.TryParse(text, out var value))
                figures[figure] = figure == FirstFrame ? watch.Elapsed.TotalMilliseconds : value;
        }
        process.WaitForExit();
        return process.ExitCode == 0
            ? figures
            : throw new PlaytestException($"The probe \"{name}\" ended with {process.ExitCode}");
    }
}
