using SkiaSharp;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>
/// Tells the kill test how to bring up, in the real window, each window that holds the game still, and how to know it
/// on screen. Each one is reached here from the very files that the real game starts from, and drawn through the real
/// renderer before it comes, while it is shown, and with it hidden: the pixels that only it explains are its marks.
/// Prints "click name x y" and "mark kind x y r g b" lines, with y down as in the real window; a kind drawn in two
/// places is told apart by what follows an "@".
/// </summary>
internal static class KillRoutesVerb
{
    private const int Spacing = 6;
    private const int MarksPerKind = 24;

    // How far a mark's colour must stand from what the screen would show without the window.
    private const int Contrast = 90;
    private const int FlatWithin = 6;

    public static int Run(string folder, Options options)
    {
        options.RefuseTheRest();
        if (!GameWindow.HasDisplay || !GameWindow.HasOpenGL)
            throw new UsageException("The routes are drawn on a display with OpenGL: try xvfb-run -a.");

        using var window = GameWindow.OpenHidden()
            ?? throw new PlaytestException("The display gave no window to draw in");
        using var renderer = new Renderer();
        var marker = new Marker(renderer);

        // In the first mine, where a pickaxe soon gives out under hasty strikes.
        var mine = Path.Combine(folder, "mine", "Deepward");
        marker.Mark("broke", mine, ReadTheLesson, game => game.BreakPickaxe());

        // From the village into the mine where the first chest waits, with a pickaxe that breaks any wall at once.
        var run = Path.Combine(folder, "run", "Deepward");
        marker.Mark("chest", run, EnterChestMine, SmashUntilOpen<WindowMineChest>);
        marker.Mark("results", run, EnterChestMine, SmashUntilOpen<WindowMineComplete>);
        marker.Mark(
            "discovery",
            run,
            EnterChestMine,
            SmashUntilOpen<WindowNewDiscover>,
            // It stands in the way of the rest of the run.
            then: game =>
            {
                game.Click("window_new_discover_ok");
                Print("discovery-ok", game);
            }
        );

        // At the first boss, with a bag of TNT; the boss's broken pickaxe says more than the first mine's.
        var fight = Path.Combine(folder, "fight", "Deepward");
        marker.Mark("broke@boss", fight, AtTheBoss, game => game.BreakPickaxe());
        marker.Mark("pause", fight, AtTheBoss, game => Click("pause", game, game.Hud.PauseButton));
        marker.Mark("items", fight, AtTheBoss, game => Click("items", game, game.Hud.ItemPanel.ArrowButton));
        marker.Mark(
            "shop",
            fight,
            game =>
            {
                AtTheBoss(game);
                game.Click(game.Hud.ItemPanel.ArrowButton);
                game.Wait(0.5f);
            },
            game => Click("buy", game, game.Hud.ItemPanel.BuyButton)
        );

        // Back in the village after the first tier's boss, where Encelad arrives at once and speaks.
        var welcome = Path.Combine(folder, "welcome", "Deepward");
        marker.Mark(
            "dialogue",
            welcome,
            game => game.WaitUntil(() => WindowManager.Instance.IsOpen<WindowDialogue>()),
            isThereAtOnce: true
        );
        marker.Print();
        return 0;
    }

    // The first mine stops to explain itself; a click goes on, as the kill test's random clicks do.
    private static void ReadTheLesson(TestGame game)
    {
        game.Wait(1.5f);
        for (var tries = 0; Time.Scale == 0 && tries < 10; tries++)
        {
            game.ClickMine();
            game.Wait(0.6f);
        }
    }

    private static void EnterChestMine(TestGame game) => Enter(game, "run", map => map.Tiers[0].Mines[2]);

    private static void AtTheBoss(TestGame game) =>
        game.WaitUntil(() => game.Hud.ItemPanel.IsActiveInTree && game.Hud.PauseButton.IsActiveInTree, timeout: 10);

    private static void Enter(TestGame game, string player, Func<TiersSceneController, Widget> entrance)
    {
        game.Step(30);
        Click($"{player}-map", game, game.Village.Hud.MineButton);
        game.WaitForScene(ScenesNames.Tiers);
        game.WaitUntil(() => !game.Map.Mountain.IsTweening());
        Click($"{player}-entrance", game, entrance(game.Map));
        Click($"{player}-start", game, game.Map.StartButton);
        game.WaitForScene(ScenesNames.Mine);
    }

    private static void Click(string name, TestGame game, Widget widget)
    {
        game.Click(widget);
        Print(name, game);
    }

    private static void Print(string name, TestGame game)
    {
        var at = game.PointerPosition;
        Console.WriteLine($"click {name} {(int)at.X} {(int)(Screen.Height - at.Y)}");
    }

    private static void SmashUntilOpen<T>(TestGame game)
        where T : WindowBase
    {
        var deadline = Time.RealElapsed + 120;
        while (!WindowManager.Instance.IsOpen<T>())
        {
            if (Time.RealElapsed > deadline)
                throw game.Failure($"{typeof(T).Name} never came");
            if (game.WindowInTheWay is { } window and not T)
                game.Dismiss(window);
            else if (game.FindHero()?.CurrentSection is MineSceneAttackSection { IsReady: true })
                game.Smash();
            else
                game.ClickMine();
            game.Wait(0.2f);
        }
    }

    /// <summary>Draws each window's moment three times, and picks its marks.</summary>
    private sealed class Marker(Renderer renderer)
    {
        // The colour that the kill test still takes for the mark's own.
        private const int Tolerance = 60;

        private readonly List<(string Kind, SKBitmap Shown, List<(int X, int Y, SKColor Colour)> Found)> _kinds = [];

        public void Mark(string kind, string saves, Action<TestGame> open, bool isThereAtOnce = false) =>
            Mark(kind, saves, _ => { }, open, isThereAtOnce);

        public void Mark(
            string kind,
            string saves,
            Action<TestGame> prepare,
            Action<TestGame> open,
            bool isThereAtOnce = false,
            Action<TestGame>? then = null
        )
        {
            using var game = TestGame.FromFiles(saves);
            game.TolerateError("Purchase error");
            WindowManager.Instance.Close<WindowNotifications>(withDestroy: true, withSound: false);
            prepare(game);
            game.Wait(1);
            var before = Draw(game);
            // A window that greets the scene is not known before it: only the overlays are.
            var known = isThereAtOnce ? Shown().FindAll(window => window is not WindowDialogue) : Shown();
            open(game);
            game.Wait(1.5f);
            var shown = Draw(game);

            // What came, hidden for a moment; the items panel is no window and is hidden whole.
            List<Node> came = [.. Shown().Except(known)];
            if (kind == "items")
                came.Add(game.Hud.ItemPanel);
            if (came.Count == 0)
                throw game.Failure($"Nothing came for {kind}");
            came.ForEach(node => node.Active = false);
            var hidden = Draw(game);
            came.ForEach(node => node.Active = true);

            _kinds.Add((kind, shown, Pick(shown, hidden, isThereAtOnce ? null : before)));
            then?.Invoke(game);
        }

        private static List<Node> Shown() =>
            [.. Scenes.FindAll<WindowBase>().Where(window => window is { Active: true, IsClosing: false })];

        private SKBitmap Draw(TestGame game)
        {
            var list = new DrawList();
            game.Stage.Draw(list);
            return SKBitmap.Decode(renderer.DrawToPng(list));
        }

        // Flat pixels of the window that stand out from both the screen before it and the screen behind it.
        /// <summary>
        /// Prints the marks of each kind that no other kind shares, since windows in one frame look alike where the
        /// frame is. The same window drawn in two places is one kind.
        /// </summary>
        public void Print()
        {
            foreach (var (kind, _, found) in _kinds)
            {
                var others = _kinds.FindAll(other => BaseOf(other.Kind) != BaseOf(kind));
                var own = found.FindAll(mark =>
                    others.TrueForAll(other => Distance(mark.Colour, other.Shown.GetPixel(mark.X, mark.Y)) > Tolerance)
                );
                if (own.Count < MarksPerKind / 2)
                    throw new PlaytestException($"{kind} leaves too few marks of its own to be known by: {own.Count}");
                var step = Math.Max(1, own.Count / MarksPerKind);
                foreach (var (x, y, colour) in own.Where((_, index) => index % step == 0).Take(MarksPerKind))
                    Console.WriteLine($"mark {kind} {x} {y} {colour.Red} {colour.Green} {colour.Blue}");
            }

            static string BaseOf(string kind) => kind.Split('@')[0];
        }

        private static List<(int X, int Y, SKColor Colour)> Pick(SKBitmap shown, SKBitmap hidden, SKBitmap? before)
        {
            List<(int X, int Y, SKColor Colour)> found = [];
            for (var y = Spacing; y < shown.Height - Spacing; y += Spacing)
            {
                for (var x = Spacing; x < shown.Width - Spacing; x += Spacing)
                {
                    var colour = shown.GetPixel(x, y);
                    if (
                        IsFlat(shown, x, y)
                        && Distance(colour, hidden.GetPixel(x, y)) > Contrast
                        && (before == null || Distance(colour, before.GetPixel(x, y)) > Contrast)
                    )
                        found.Add((x, y, colour));
                }
            }
            return found;
        }

        private static bool IsFlat(SKBitmap picture, int x, int y)
        {
            var centre = picture.GetPixel(x, y);
            for (var dy = -2; dy <= 2; dy++)
            {
                for (var dx = -2; dx <= 2; dx++)
                {
                    if (Distance(centre, picture.GetPixel(x + dx, y + dy)) > FlatWithin)
                        return false;
                }
            }
            return true;
        }

        private static int Distance(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }
}
