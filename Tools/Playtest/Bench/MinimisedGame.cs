/*
 * Measures the processor use of the real game as a separate process, first shown and then
 * minimised. Measure prepares a save folder with in-process test games, starts the executable on
 * it, clicks through the title screen from outside and samples the process's time twice. The saves
 * must be in place before the start. Clean-up runs in reverse order: the window handle, the
 * process, then the folder.
 */
using System.Diagnostics;

namespace Vantorel.Playtest;

/// <summary>The real executable with a prepared profile, played into, then minimised: how much of a core does it use?</summary>
internal static class MinimisedGame
{
    /// <summary>
    /// Waited out after entering the game and again after minimising, so that the change itself
    /// stays out of the sample.
    /// </summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <summary>Percentages of one core, while shown, of which the main thread's where the system tells, and while minimised.</summary>
    public static (double Shown, double? ShownMain, double Minimised) Measure(Profile profile)
    {
        var home = Directory.CreateTempSubdirectory("deepward-");
        var saves = Path.Combine(home.FullName, "Deepward");
        try
        {
            var play = Prepare(profile, saves);
            using var game = Start(home.FullName);
            try
            {
                using var window = OtherWindow.Find("Deepward", TimeSpan.FromSeconds(60));
                EnterGame(game, window, play, Path.Combine(saves, Player.FileName));

                Thread.Sleep(Settling);
                // Read directly before the shown sample, and compared directly after it, so that
                // the thread times and the process time cover nearly the same stretch.
                var threads = MainThreadShare.Of(game.Id);
                var shown = ShareOfACore(game);
                var main = MainThreadShare.PartOf(shown, threads, game.Id);
                window.Minimise();
                Thread.Sleep(Settling);
                return (shown, main, ShareOfACore(game));
            }
            finally
            {
                // The game must be gone before the outer block deletes the folder it saves into.
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    // Leaves the profile and the accepted terms in the folder, and returns where "play" is on the title screen.
    private static (int X, int Y) Prepare(Profile profile, string saves)
    {
        using var game = TestGame.FirstLaunch();
        game.Click("agreements_accept_button");
        game.Click("title_play");
        // The pointer's height is counted from the bottom and a window's rows from the top: on a
        // screen 720 high, 200 becomes row 520. The point is used unscaled, so the real window
        // must have the size of the test screen.
        var play = ((int)game.PointerPosition.X, (int)(Screen.Height - game.PointerPosition.Y));
        game.Close();

        using var prepared = TestGame.Blank(profile);
        prepared.Close();
        Directory.CreateDirectory(saves);
        foreach (var file in Directory.GetFiles(prepared.DataDirectory))
            File.Copy(file, Path.Combine(saves, Path.GetFileName(file)));
        return play;
    }

    private static Process Start(string home)
    {
        var executable = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Deepward.exe" : "Deepward"
        );
        // The home folder is passed to this child alone through its environment, which keeps its
        // saves apart from the player's own.
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home },
        };
        var game = Process.Start(start) ?? throw new IOException($"Cannot start {executable}");
        // Output is read and dropped, since an unread pipe would fill up and stall the game.
        // Errors are passed on; a null line marks the end of the stream.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Console.Error.WriteLine($"The game: {text}");
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    // Clicks "play" until the game has saved the profile, which it does every few seconds once it is being played.
    private static void EnterGame(Process game, OtherWindow window, (int X, int Y) play, string profile)
    {
        // The copied file's time is the mark to compare with, so it is read before the first
        // click.
        var before = File.GetLastWriteTimeUtc(profile);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (File.GetLastWriteTimeUtc(profile) == before)
        {
            if (game.HasExited || DateTime.UtcNow > deadline)
                throw new PlaytestException("The game never got past its title screen");
            // Clicked again every half second, because a click made before the title screen is
            // ready has no effect.
            window.Click(play.X, play.Y);
            Thread.Sleep(500);
        }
    }

    /// <summary>
    /// Processor time over elapsed time: 1.5 s used in 10 s gives 15. Time is summed over all
    /// threads, so the result can pass 100.
    /// </summary>
    private static double ShareOfACore(Process game)
    {
        // Process keeps values it has read, so it is refreshed before each reading.
        game.Refresh();
        var (cpu, watch) = (game.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Measured);
        game.Refresh();
        // Checked before the second reading, which throws for a process that has ended.
        if (game.HasExited)
            throw new PlaytestException("The game ended while it was measured");
        return 100 * (game.TotalProcessorTime - cpu) / watch.Elapsed;
    }
}
