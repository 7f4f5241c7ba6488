/*
 * Draws the gallery's pages to PNG files in a folder and returns 0 when nothing is wrong, 1
 * otherwise. Run reads the options, gets the pages from FindPages and hands them one by one to
 * Draw, which plays a page, saves its picture and returns the faults it saw. The set of pictured
 * names is shared between them: it starts with the page names, Draw adds the window types it
 * meets, and Run finally asks WindowsMissingFrom which windows no page has shown. A fault in one
 * page does not stop the others.
 */
using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Draws every page through the real renderer, and fails on whatever a player would see as broken.</summary>
internal static class GalleryVerb
{
    public static int Run(string folder, Options options)
    {
        // Language and size are static and hold for each game started later, so they are set
        // before the first page is drawn. Without the option the present value stays.
        TestGame.Language = options.Take("language") ?? TestGame.Language;
        TestGame.ScreenSize = options.TakeSize("size") ?? TestGame.ScreenSize;
        var only = options.Take("only")?.Split(',');
        var pages = FindPages(only);
        // Comes after the last Take, so that whatever is still left is an option this verb does
        // not know.
        options.RefuseTheRest();
        if (!GameWindow.HasDisplay || !GameWindow.HasOpenGL)
            throw new UsageException("The gallery needs a display with OpenGL: try xvfb-run -a.");

        Directory.CreateDirectory(folder);
        using var window = GameWindow.OpenHidden()
            ?? throw new PlaytestException("The display gave no window to draw in");
        using var renderer = new Renderer();
        var pictured = pages.Select(page => page.Name).ToHashSet();
        var failed = 0;
        foreach (var page in pages)
        {
            var watch = Stopwatch.StartNew();
            var faults = Draw(page, renderer, folder, pictured);
            Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {page.Name} ({watch.ElapsedMilliseconds} ms)");
            foreach (var fault in faults)
                Console.WriteLine($"     {fault}");
            failed += faults.Count == 0 ? 0 : 1;
        }
        // Counted before the check for missing windows, which is no page: with 100 pages, 2 of
        // them faulty, and some windows missing, the result is 98 passed and 3 failed.
        var passed = pages.Count - failed;
        // Skipped when pages were chosen by prefix, since most windows would then be missing for
        // no fault.
        if (only == null && WindowsMissingFrom(pictured) is [_, ..] missing)
        {
            Console.WriteLine($"FAIL No page shows: {string.Join(", ", missing)}");
            failed++;
        }
        Console.WriteLine($"gallery: {passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Compares simple type names, so a window counts as shown when a page bears its name or Draw
    /// has met it on some page.
    /// </summary>
    private static List<string> WindowsMissingFrom(HashSet<string> pictured) =>
        [
            .. typeof(WindowBase)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(WindowBase)) && !type.IsAbstract)
                .Select(type => type.Name)
                .Except(pictured)
                .Order(),
        ];

    /// <summary>
    /// Creates each class that implements IGalleryPages, so a new one needs no registration, only a
    /// public constructor without parameters. KillRoutesVerb uses this too, with null for the whole
    /// gallery.
    /// </summary>
    internal static List<Page> FindPages(string[]? prefixes)
    {
        var all = typeof(Page)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPages)))
            .Select(Activator.CreateInstance)
            .OfType<IGalleryPages>()
            .SelectMany(feature => feature.Pages)
            .OrderBy(page => page.Name, StringComparer.Ordinal)
            .ToList();
        // Names become file names, so a repeated one would overwrite a picture. With no repeat,
        // FirstOrDefault gives a default pair whose Key is null, and the pattern does not match.
        if (all.CountBy(page => page.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new UsageException($"Two pages are called {repeated}.");
        if (prefixes?.FirstOrDefault(prefix => !all.Exists(page => Matches(page, prefix))) is { } unknown)
            throw new UsageException($"No page begins with {unknown}.");
        // Without prefixes the comparison is null != false, which is true, so each page is kept.
        // With them, "shop-gold" keeps both Shop-Gold and Shop-GoldWaiting.
        return all.FindAll(page => prefixes?.Any(prefix => Matches(page, prefix)) != false);

        static bool Matches(Page page, string prefix) =>
            page.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Gives one fault at most: a label with missing text is not also reported for its size.
    /// </summary>
    private static string? FaultOf(Label label) =>
        label.Text.Contains(LocalizationHelper.MissingTextPrefix)
        || label.Text.Contains(LocalizationHelper.InvalidKeyText)
            ? $"Missing text in {label}: {label.Text}"
        : label.DidNotFit ? $"Does not fit in {label}: {label.Text}"
        : null;

    private static List<string> Draw(Page page, Renderer renderer, string folder, HashSet<string> pictured)
    {
        var file = Path.Combine(folder, page.Name + ".png");
        var faults = new List<string>();
        // Removes the picture of an earlier run, so that a page that fails before drawing does not
        // leave an old one behind.
        File.Delete(file);
        try
        {
            using var game = page.Start();
            // A page that went wrong is drawn all the same: the picture is the best clue.
            Attempt(() => page.Play?.Invoke(game));
            // Settle is in seconds; 0 steps no frame at all. Each step is tried on its own, so an
            // error in one frame does not keep the later ones from running.
            for (var frame = 0; frame < page.Settle * TestGame.FramesPerSecond; frame++)
                Attempt(() => game.Step());
            var list = new DrawList();
            game.Stage.Draw(list);
            File.WriteAllBytes(file, renderer.DrawToPng(list));

            // A window without a page of its own name lends that name to the first picture that shows it.
            foreach (
                var window in Scenes.FindAll<WindowBase>().Select(window => window.GetType().Name).Where(pictured.Add)
            )
                File.Copy(file, Path.Combine(folder, window + ".png"), overwrite: true);
            faults.AddRange(Scenes.FindAll<Label>().Select(FaultOf).OfType<string>());
            // An item view with an empty id is an empty place and may lack an icon.
            faults.AddRange(
                Scenes
                    .FindAll<ItemView>()
                    .Where(view => view is { ItemId: not "", Icon.Sprite: null })
                    .Select(view => $"Missing icon: {view.ItemId}")
            );
        }
        catch (Exception error)
        {
            // Reached when the start, the drawing or the checks throw; errors from playing and
            // stepping are caught in Attempt and do not end the page.
            Note(error);
        }
        // An error that comes back on each frame is reported once.
        return [.. faults.Distinct()];

        void Attempt(Action action)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Note(error);
            }
        }

        void Note(Exception error) => faults.Add(error is PlaytestException ? error.Message : error.ToString());
    }
}
