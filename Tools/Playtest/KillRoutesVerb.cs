using SkiaSharp;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>
/// Tells the kill test how to bring up, in the real window, each window that holds the game still, and how to know it
/// on screen. Each one is reached here from the very files that the real game starts from, and drawn through the real
/// renderer before it comes, while it is shown, again and again while it stays, with nothing beneath it and with it
/// hidden: the pixels that only it explains are its candidates. Of them it takes marks that every other screen lacks
/// enough of: the other windows here, and every page of the gallery that does not show the window, so that a screen with
/// all of them is that window.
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
        marker.Mark("broke", IsBroke, mine, ReadTheLesson, game => game.BreakPickaxe());

        // From the village into the mine where the first chest waits, with a pickaxe that breaks any wall at once.
        var run = Path.Combine(folder, "run", "Deepward");
        marker.Mark<WindowMineChest>("chest", run, EnterChestMine, SmashUntilOpen<WindowMineChest>);
        marker.Mark<WindowMineComplete>("results", run, EnterChestMine, SmashUntilOpen<WindowMineComplete>);
        marker.Mark<WindowNewDiscover>(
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
        marker.Mark("broke@boss", IsBroke, fight, AtTheBoss, game => game.BreakPickaxe());
        marker.Mark<WindowMinePause>("pause", fight, AtTheBoss, game => Click("pause", game, game.Hud.PauseButton));
        marker.Mark("items", IsTrayOpen, fight, AtTheBoss, game =>
            Click("items", game, game.Hud.ItemPanel.ArrowButton)
        );
        marker.Mark<WindowShop>(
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
        marker.Mark<WindowDialogue>(
            "dialogue",
            welcome,
            game => game.WaitUntil(() => WindowManager.Instance.IsOpen<WindowDialogue>()),
            isThereAtOnce: true
        );
        marker.Compare(GalleryVerb.FindPages(null));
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

    private static bool IsOpen<T>(Node node)
        where T : WindowBase => node is T { Active: true, IsClosing: false };

    // The broken pickaxe says so in either of its two windows: with a way to go on, or cut down.
    private static bool IsBroke(Node node) =>
        IsOpen<WindowPickaxeDestroyed>(node) || IsOpen<WindowPickaxeDestroyedCutDown>(node);

    private static bool IsTrayOpen(Node node) => node is MineSceneUiItemsPanel { IsOpened: true, IsActiveInTree: true };

    /// <summary>
    /// Draws each window's moment, finds the pixels that are the window's own, and picks among them marks that tell it
    /// from every other screen: the other windows here, and every page of the gallery that does not show it.
    /// </summary>
    private sealed class Marker(Renderer renderer)
    {
        // The colour that the kill test still takes for the mark's own.
        private const int Tolerance = 60;

        // How far another screen's pixel must stand from a mark to tell that screen apart by it, with room to spare.
        private const int Unlike = 2 * Tolerance;

        // How many of the marks every other screen must lack; the kill test wants all of them.
        private const int LackedByEach = 6;

        // How far a mark may change while the window stays: one that eases, glints or is written over is no mark.
        private const int SteadyWithin = 12;

        // Marks lie apart, so that one thing on screen does not make several of them.
        private const int Apart = 4 * Spacing;

        private readonly List<Kind> _kinds = [];

        public void Mark<T>(string kind, string saves, Action<TestGame> open, bool isThereAtOnce = false)
            where T : WindowBase => Mark(kind, IsOpen<T>, saves, _ => { }, open, isThereAtOnce);

        public void Mark<T>(
            string kind,
            string saves,
            Action<TestGame> prepare,
            Action<TestGame> open,
            bool isThereAtOnce = false,
            Action<TestGame>? then = null
        )
            where T : WindowBase => Mark(kind, IsOpen<T>, saves, prepare, open, isThereAtOnce, then);

        /// <param name="isOwn">
        /// Whether a node on stage is what this kind is known by; asked, too, of the gallery's pages as they are drawn.
        /// </param>
        public void Mark(
            string kind,
            Predicate<Node> isOwn,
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
            using var before = Draw(game);
            // A window that greets the scene is not known before it: only the overlays are.
            var known = isThereAtOnce ? Shown().FindAll(window => window is not WindowDialogue) : Shown();
            open(game);
            game.Wait(1.5f);
            // What came, and of it what the kind is known by: not a remark or the purse that came with it. The items
            // panel is no window and is taken whole.
            List<Node> came = [.. Shown().Except(known)];
            if (kind == "items")
                came.Add(game.Hud.ItemPanel);
            var own = came.FindAll(isOwn);
            if (own.Count == 0)
                throw game.Failure(
                    $"What came for {kind} is not what it is known by: {string.Join(", ", came.Select(node => node.Name))}"
                );
            var shown = Draw(game);
            // Every so often for longer than the kill test holds the window: a line still being written is written out,
            // and what glints or sways now and then is caught at it.
            List<SKBitmap> later = [];
            for (var moment = 0; moment < 24; moment++)
            {
                game.Wait(0.25f);
                later.Add(Draw(game));
            }
            if (!own.TrueForAll(isOwn))
                throw game.Failure($"{kind} did not stay");
            // Alone first: a window hidden and shown again comes in afresh.
            using var alone = DrawWithout(game, Beneath(own));
            using var hidden = DrawWithout(game, own);

            // Flat pixels of the window that stand out from the screen without it and from the screen before it came,
            // that do not change with nothing beneath it, and hold still: not what lies over it, nor what shows through.
            var found = Pick(shown, hidden, isThereAtOnce ? null : before);
            found.RemoveAll(mark =>
                later.Exists(picture => Distance(mark.Colour, picture.GetPixel(mark.X, mark.Y)) > SteadyWithin)
                || Distance(mark.Colour, alone.GetPixel(mark.X, mark.Y)) > SteadyWithin
            );
            later.ForEach(picture => picture.Dispose());
            _kinds.Add(new Kind(kind, () => Scenes.FindAll<Node>().Exists(isOwn), shown, found));
            then?.Invoke(game);
        }

        /// <summary>
        /// Draws every page of the gallery as the gallery does, and notes for each kind that the page does not show the
        /// page's pixels where the kind's marks could be: the village, the workshop, a remark over a scene, another
        /// window, a toast.
        /// </summary>
        public void Compare(IEnumerable<Page> pages)
        {
            foreach (var (kind, _, shown, _) in _kinds)
            {
                foreach (var other in _kinds.Where(other => BaseOf(other.Name) != BaseOf(kind)))
                    other.Note(kind, shown);
            }
            foreach (var page in pages)
            {
                using var game = page.Start();
                page.Play?.Invoke(game);
                for (var frame = 0; frame < page.Settle * TestGame.FramesPerSecond; frame++)
                    game.Step();
                var others = _kinds.FindAll(kind => !kind.IsShown());
                if (others.Count == 0)
                    continue;
                using var picture = Draw(game);
                others.ForEach(kind => kind.Note(page.Name, picture));
            }
        }

        /// <summary>Prints for each kind marks that every other screen lacks enough of.</summary>
        public void Print()
        {
            foreach (var kind in _kinds)
            {
                foreach (var (x, y, colour) in kind.Choose())
                    Console.WriteLine($"mark {kind.Name} {x} {y} {colour.Red} {colour.Green} {colour.Blue}");
            }
        }

        private static string BaseOf(string kind) => kind.Split('@')[0];

        private static List<Node> Shown() =>
            [.. Scenes.FindAll<WindowBase>().Where(window => window is { Active: true, IsClosing: false })];

        // What is drawn beneath these: the scene, which is drawn first, and along the way from the stage down to each
        // of them, what comes before it.
        private static List<Node> Beneath(List<Node> nodes)
        {
            HashSet<Node> beneath = [Scenes.Current];
            foreach (var node in nodes)
            {
                for (var (child, above) = (node, node.Parent); above != null; (child, above) = (above, above.Parent))
                    beneath.UnionWith(above.Children.TakeWhile(sibling => sibling != child));
            }
            beneath.ExceptWith(nodes.SelectMany(node => Ancestors(node).Prepend(node)));
            return [.. beneath];

            static IEnumerable<Node> Ancestors(Node node)
            {
                for (var above = node.Parent; above != null; above = above.Parent)
                    yield return above;
            }
        }

        private SKBitmap DrawWithout(TestGame game, List<Node> nodes)
        {
            var hidden = nodes.FindAll(node => node.Active);
            hidden.ForEach(node => node.Active = false);
            try
            {
                return Draw(game);
            }
            finally
            {
                hidden.ForEach(node => node.Active = true);
            }
        }

        private SKBitmap Draw(TestGame game)
        {
            var list = new DrawList();
            game.Stage.Draw(list);
            return SKBitmap.Decode(renderer.DrawToPng(list));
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

        /// <summary>A window to be known, its candidate marks, and for each other screen the candidates it lacks.</summary>
        private sealed record Kind(
            string Name,
            Func<bool> IsShown,
            SKBitmap Shown,
            List<(int X, int Y, SKColor Colour)> Found
        )
        {
            private readonly List<(string Screen, bool[] Lacks)> _others = [];

            public void Note(string screen, SKBitmap picture) =>
                _others.Add(
                    (
                        screen,
                        [.. Found.Select(mark => Distance(mark.Colour, picture.GetPixel(mark.X, mark.Y)) > Unlike)]
                    )
                );

            /// <summary>
            /// Picks, one at a time, the mark that the most screens still to be told apart lack, until every screen lacks
            /// enough of them; then spreads the rest over the window, to make up the number.
            /// </summary>
            public List<(int X, int Y, SKColor Colour)> Choose()
            {
                var owed = _others.ConvertAll(_ => LackedByEach);
                List<int> chosen = [];
                while (owed.Exists(count => count > 0))
                {
                    var best = -1;
                    var bestTold = 0;
                    for (var candidate = 0; candidate < Found.Count; candidate++)
                    {
                        if (!IsApart(candidate))
                            continue;
                        var told = 0;
                        for (var other = 0; other < _others.Count; other++)
                            told += owed[other] > 0 && _others[other].Lacks[candidate] ? 1 : 0;
                        if (told > bestTold)
                            (best, bestTold) = (candidate, told);
                    }
                    if (best < 0)
                    {
                        var alike = _others.Where((_, other) => owed[other] > 0).Select(other => other.Screen);
                        throw new PlaytestException($"{Name} cannot be told from {string.Join(", ", alike)}");
                    }
                    chosen.Add(best);
                    for (var other = 0; other < _others.Count; other++)
                        owed[other] -= _others[other].Lacks[best] ? 1 : 0;
                }
                var step = Math.Max(1, Found.Count / MarksPerKind);
                for (var candidate = 0; candidate < Found.Count && chosen.Count < MarksPerKind; candidate += step)
                {
                    if (IsApart(candidate))
                        chosen.Add(candidate);
                }
                if (chosen.Count < MarksPerKind / 2)
                    throw new PlaytestException(
                        $"{Name} leaves too few marks of its own to be known by: {chosen.Count}"
                    );
                return [.. chosen.Order().Select(index => Found[index])];

                bool IsApart(int candidate) =>
                    chosen.TrueForAll(other =>
                        Math.Abs(Found[other].X - Found[candidate].X) + Math.Abs(Found[other].Y - Found[candidate].Y)
                        >= Apart
                    );
            }
        }
    }
}
