using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Tests;

/// <summary>
/// What the tutorial and the toasts put on screen leaves in view what it points at, and every word and control of the
/// window in front, or of the map.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class TutorialPlacementTests
{
    // Edges may touch; a real cover is thousands of square units.
    private const float Touching = 400;

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void NoHintHelperOrToastCoversAWordOrControlOfTheWindowInFront(int width, int height)
    {
        using var game = TestGame.AfterStep(ShowCinematic, inMine: 0);
        game.Resize(width, height);
        var seen = new Seen();

        new Newcomer(game) { IsHasty = true }.PlayUntil(
            () =>
            {
                Look(seen);
                return Game.Tutorial.IsStepComplete(TutorialStepIds.EnterSecondTierTutorialStep);
            },
            "the end of the tutorial"
        );

        Assert.True(seen.Faults.Count == 0, string.Join("\n", seen.Faults));
        Assert.True(seen.Remarks.Count > 30, $"only {seen.Remarks.Count} remarks were seen");
        Assert.Contains("Borin", seen.Speakers);
        Assert.True(seen.Toasts > 0, "no toast was seen");
    }

    // The Hardcore "?" opens its explanation beside the mine's panel, where the hint at the next mine may stand: the
    // hint keeps off it, or waits behind it.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheHintAtTheNextMineLeavesTheHardcoreExplanationInView(int width, int height)
    {
        using var game = TestGame.AfterStep(CreatePickaxeFirstPart);
        game.Resize(width, height);
        var hint = "tutorial_hint_next_mine".Localized();
        new Newcomer(game) { IsHasty = true }.PlayUntil(
            () => Scenes.FindAll<TutorialPointer>().Exists(pointer => pointer.Spot != null && pointer.Text == hint),
            "the hint at the next mine"
        );

        game.Click(game.Map.HardcoreHintButton);
        game.Wait(0.5f);
        var seen = new Seen();
        Look(seen);

        var explanation = "tiers_hardcore_hint".Localized(MineHelper.Configs.Walls.HardcoreDropItemAmountCoefficient);
        Assert.Contains(game.Map.FindAll<Label>(), label => label.IsActiveInTree && label.PlainText == explanation);
        Assert.True(seen.Faults.Count == 0, string.Join("\n", seen.Faults));
    }

    // A wide window fills the screen from its title down: the toasts stand off its title and its rows, over the
    // buttons that it darkens, and come back to their place when it closes.
    [Theory]
    [InlineData(nameof(WindowUpgrade), SystemLanguage.English)]
    [InlineData(nameof(WindowDailyTasksQuest), SystemLanguage.Russian)]
    public void ToastsStandOffTheTitleAndRowsOfAWideWindowAndComeBackWhenItCloses(
        string windowName,
        SystemLanguage language
    )
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial);
        App.Instance.SetLanguage(language);
        game.Resize(1280, 720);
        var toasts = WindowManager.Instance.Show<WindowNotifications>();
        toasts.ShowNotification(NotificationType.ChestBreakingCompleted);
        game.Wait(1.5f);
        var free = Toast().CanvasRect;

        WindowBase window =
            windowName == nameof(WindowUpgrade)
                ? WindowManager.Instance.Show<WindowUpgrade>()
                : WindowManager.Instance.Show<WindowDailyTasksQuest>();
        game.Wait(0.5f);
        var aside = Toast().CanvasRect;
        Assert.DoesNotContain(Titles(window), title => Covers(aside, title.Rect));
        var words = window.FindAll<Label>().Where(label => label.Text.Length > 0).Select(Clearance.WordsOf);
        Assert.DoesNotContain(words, line => Covers(aside, line));

        window.Close();
        game.Wait(0.5f);
        Assert.Equal(free, Toast().CanvasRect);

        static WindowNotificationsNotification Toast() => Scenes.FindAll<WindowNotificationsNotification>().Single();
    }

    [Fact]
    public void APointerInTheVillageHidesBehindTheShopAndItsPurchaseDialog()
    {
        using var game = TestGame.AfterStep(ShowDailyTasks, profile => profile.With(CurrencyType.Crystals, 5000));
        game.Wait(1);
        var pointer = Scenes.FindAll<TutorialPointer>().Single(pointer => pointer.Spot != null);

        game.OpenShop(shop => shop.EtcTab);
        game.Wait(0.5f);
        Assert.Null(pointer.Spot);

        ShopHelper.ConfirmPurchase(100, () => { });
        game.Wait(0.5f);
        Assert.True(game.IsOpen<WindowCurrencySpendConfirm>());
        Assert.All(Scenes.FindAll<TutorialPointer>(), shown => Assert.Null(shown.Spot));

        game.ClickClose(game.Window<WindowCurrencySpendConfirm>());
        game.LeaveShop();
        game.Wait(0.5f);
        Assert.NotNull(pointer.Spot);
    }

    private static void Look(Seen seen)
    {
        var front = FrontWindow();
        var titles = front == null ? [] : Titles(front).ToList();
        var shown = OnScreen(front).ToList();

        foreach (var pointer in Scenes.FindAll<TutorialPointer>())
        {
            if (pointer.Spot is not { } spot || pointer.RemarkRect.IsEmpty)
                continue;
            var remark = pointer.RemarkRect;
            seen.Remarks.Add(pointer.Text);
            // The target, its parts and what holds it are what the hint is about.
            bool IsTarget(Rect rect) => rect.Contains(spot.Center) || spot.Contains(rect.Center);
            var named = Read(front)
                .Concat(Scenes.FindAll<CurrenciesView>())
                .OfType<Widget>()
                .Where(widget => widget.IsActiveInTree)
                .Select(widget => widget.CanvasRect)
                .Where(rect => !IsTarget(rect));
            // What lies mostly beyond the edge is pointed after from the edge, over what shows of it.
            var beyond = !Clearance.View.Contains(spot.Center);
            var arrow = ArrowOver(pointer.ArrowRect, spot.Center);
            foreach (
                var (part, hides) in new[]
                {
                    ("", (Func<Rect, float>)(under => Clearance.Area(remark.Intersect(under)))),
                    ("the arrow of ", arrow),
                }
            )
            {
                if (hides(spot) > Touching && !(beyond && hides == arrow))
                    seen.Fault($"{part}\"{pointer.Text}\" covers what it points at");
                if (named.Any(figure => hides(figure) > Touching))
                    seen.Fault($"{part}\"{pointer.Text}\" covers what it asks the player to look at");
                foreach (var (name, shownRect) in shown)
                {
                    if (!IsTarget(shownRect) && hides(shownRect) > Touching)
                        seen.Fault($"{part}\"{pointer.Text}\" covers {name}");
                }
            }
            foreach (var (name, rect) in titles)
            {
                if (Covers(remark, rect))
                    seen.Fault($"\"{pointer.Text}\" covers the {name} of {front!.Name}");
            }
        }

        foreach (var speaker in Scenes.FindAll<TutorialSpeaker>())
        {
            seen.Speakers.Add("Borin");
            Rect[] parts = [speaker.FigureRect, speaker.BubbleRect, speaker.PlateRect];
            if (!Clearance.View.Inflate(Theme.SmallGap).Contains(speaker.FigureRect.Min))
                seen.Fault("Borin's boots are off the screen");
            var forge = Forge(WindowManager.Instance.Get<WindowBlacksmith>());
            foreach (var (name, rect) in titles.Concat(forge))
            {
                if (parts.Any(part => Covers(part, rect)))
                    seen.Fault($"Borin covers the {name}");
            }
            // Head to boots, he finds no room beside the forge, which fills the screen: he may stand over the rows of the
            // list below the two pickaxes he speaks of, and nothing else of it.
            var below = WindowManager
                .Instance.Get<WindowBlacksmith>()
                ?.Pickaxes.Skip(2)
                .Select(cell => cell.CanvasRect);
            foreach (var (name, rect) in shown)
            {
                if (parts.Any(part => Covers(part, rect)) && below?.Any(row => row.Contains(rect.Center)) != true)
                    seen.Fault($"Borin covers {name}");
            }
        }

        foreach (var toast in Scenes.FindAll<WindowNotificationsNotification>())
        {
            // At rest, between sliding in and out.
            if (toast.Position.X != 0)
                continue;
            seen.Toasts++;
            foreach (var window in Scenes.FindAll<WindowBase>().Where(window => !window.IsClosing))
            {
                foreach (var (name, rect) in Titles(window))
                {
                    if (Covers(toast.CanvasRect, rect))
                        seen.Fault($"a toast covers the {name} of {window.Name}");
                }
            }
            foreach (var (name, rect) in shown)
            {
                if (Covers(toast.CanvasRect, rect))
                    seen.Fault($"a toast covers {name}");
            }
        }

        static IEnumerable<(string, Rect)> Forge(WindowBlacksmith? forge) =>
            forge == null
                ? []
                :
                [
                    ("forge's action button", forge.PickaxeInfo.ActionButton.CanvasRect),
                    .. forge.PickaxeInfo.Figures.Select(figure => ("figures of the pickaxe", figure.CanvasRect)),
                    .. forge.Pickaxes.Take(2).Select(cell => ("pickaxes he speaks of", cell.CanvasRect)),
                ];
    }

    // What the player reads and works in front of them, found by walking the widgets on screen: the words of every label
    // and every control of the window in front; with no window in front, those of the map, with its tiers' titles and
    // the stars of its mines (what a locked mine bears is not read).
    private static IEnumerable<(string Name, Rect Rect)> OnScreen(WindowBase? front)
    {
        var root = (Node?)front ?? Scenes.Current as TiersSceneController;
        if (root == null)
            yield break;
        var where = front?.Name ?? "the map";
        foreach (var widget in root.FindAll<Widget>())
        {
            if (
                !widget.IsActiveInTree
                || widget.FindAbove<TutorialPointer>() != null
                || widget.FindAbove<TiersSceneMine>() is { Mine.IsOpen: false }
                || Showing(widget) is not { } clip
            )
                continue;
            var (name, rect) = widget switch
            {
                Label { Text.Length: > 0 } label => ($"\"{label.PlainText}\" of {where}", Clearance.WordsOf(label)),
                PushButton or Toggle or Checkbox or Slider or Dropdown or InputField => (
                    $"the {widget.GetType().Name} \"{widget.Find<Label>()?.PlainText}\" of {where}",
                    widget.CanvasRect
                ),
                RatingView => (
                    $"the stars of {widget.FindAbove<TiersSceneMine>()?.Mine.Number + 1} on {where}",
                    widget.CanvasRect
                ),
                _ => ("", default(Rect)),
            };
            rect = rect.Intersect(clip);
            if (Clearance.Area(rect) > Touching)
                yield return (name, rect);
        }

        // What of a widget shows: not faded out, and within whatever clips it.
        static Rect? Showing(Widget widget)
        {
            var clip = Rect.Between(Vector2.Zero, Canvas.ScreenSize);
            for (Node? node = widget; node != null; node = node.Parent)
            {
                if (node is not Widget above)
                    continue;
                if (above.Alpha <= 0.01f)
                    return null;
                if (above != widget && above.ClipsChildren)
                    clip = clip.Intersect(above.CanvasRect);
            }
            return clip.IsEmpty ? null : clip;
        }
    }

    // What a window is read by, which no hint in it may cover (as none may cover the balances): the pickaxe's name and
    // figures, the skills' names and strengths.
    private static IEnumerable<Widget?> Read(WindowBase? window) =>
        window switch
        {
            WindowBlacksmith forge => forge.PickaxeInfo.Figures,
            WindowUpgrade upgrade =>
            [
                .. upgrade.SkillsPanel.Damage.Figures,
                .. upgrade.SkillsPanel.Crit.Figures,
                .. upgrade.SkillsPanel.Fortune.Figures,
            ],
            _ => [],
        };

    private static WindowBase? FrontWindow() =>
        Scenes
            .FindAll<WindowBase>()
            .Where(window => window.SortingLayer == SortingLayer.Windows && !window.IsClosing && Titles(window).Any())
            .MaxBy(window => window.SortingOrder);

    private static IEnumerable<(string Name, Rect Rect)> Titles(WindowBase window)
    {
        foreach (var dialog in window.FindAll<Dialog>())
        {
            if (dialog.Ribbon != null)
                yield return ("title", dialog.Ribbon.CanvasRect);
            if (dialog.CloseButton.IsActiveInTree)
                yield return ("close button", dialog.CloseButton.CanvasRect);
        }
        foreach (var page in window.FindAll<FullPage>())
            yield return ("title", page.Ribbon.CanvasRect);
        foreach (var tab in window.FindAll<Tab>())
            yield return ($"tab \"{tab.Find<Label>()?.PlainText}\"", tab.CanvasRect);
    }

    // The arrow as drawn: a band along the way it points, as wide as its head, and not the whole square it turns in,
    // whose corners a slanted arrow leaves empty. Counted in small squares.
    private static Func<Rect, float> ArrowOver(Rect square, Vector2 towards)
    {
        const float step = 2;
        var way = Vector2.Normalize(towards - square.Center);
        var across = new Vector2(-way.Y, way.X);
        return under =>
        {
            var part = square.Intersect(under);
            var hidden = 0f;
            for (var x = part.X + step / 2; x < part.Right; x += step)
            {
                for (var y = part.Y + step / 2; y < part.Top; y += step)
                {
                    if (MathF.Abs(Vector2.Dot(new Vector2(x, y) - square.Center, across)) <= square.Width * 0.42f)
                        hidden += step * step;
                }
            }
            return hidden;
        };
    }

    private static bool Covers(Rect over, Rect under) => Clearance.Area(over.Intersect(under)) > Touching;

    private sealed class Seen
    {
        public HashSet<string> Faults { get; } = [];
        public HashSet<string> Remarks { get; } = [];
        public HashSet<string> Speakers { get; } = [];
        public int Toasts { get; set; }

        public void Fault(string what) => Faults.Add(what);
    }
}
