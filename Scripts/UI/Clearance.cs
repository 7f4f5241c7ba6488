namespace Vantorel.Deepward;

/// <summary>A part of the screen whose words and controls say nothing at times, as a locked mine's number.</summary>
public interface IReadAtTimes
{
    bool IsRead { get; }
}

/// <summary>
/// The rule by which whatever talks about the screen (a tutorial hint, a helper, a toast) finds its place: of the places
/// it could take, it takes the first that hides least of what the player must still see, and stays on the screen.
/// </summary>
public static class Clearance
{
    private const float DropStep = 30;

    // The parts of the current scene that are read like a window, looked for once a scene: they last as long as it does.
    private static Scene? _readOf;
    private static List<ReadMark> _read = [];

    /// <summary>The screen on the canvas, less a narrow margin.</summary>
    public static Rect View => Rect.Between(Vector2.Zero, Canvas.ScreenSize).Inflate(-Theme.SmallGap);

    /// <summary>The framed window in front: the one that the player is looking at.</summary>
    public static WindowBase? FrontWindow =>
        Scenes
            .FindAll<WindowBase>()
            .Where(window => window is { SortingLayer: SortingLayer.Windows, IsClosing: false } && IsFramed(window))
            .MaxBy(window => window.SortingOrder);

    /// <summary>The title, tabs and close button of every framed window on screen, and the currencies above them.</summary>
    public static void AddTitles(List<Rect> into)
    {
        foreach (var window in Scenes.FindAll<WindowBase>())
        {
            if (!window.IsClosing)
                AddTitleOf(window, into);
        }
    }

    /// <summary>A window's title, tabs and close button, and the currencies above it.</summary>
    public static void AddTitleOf(WindowBase? window, List<Rect> into)
    {
        if (window is WindowCurrencies)
            into.Add(window.Find<CurrenciesView>()?.CanvasRect ?? default);
        if (window == null || window.SortingLayer != SortingLayer.Windows)
            return;
        foreach (var dialog in window.FindAll<Dialog>())
        {
            if (dialog.Ribbon is { } ribbon)
                into.Add(ribbon.CanvasRect);
            if (dialog.CloseButton.IsActiveInTree)
                into.Add(dialog.CloseButton.CanvasRect);
        }
        foreach (var page in window.FindAll<FullPage>())
            into.AddRange([page.Ribbon.CanvasRect, page.CloseButton.CanvasRect]);
        foreach (var tab in window.FindAll<Tab>())
            into.Add(tab.CanvasRect);
        if (window.WithCurrencies && WindowManager.Instance.Get<WindowCurrencies>() is { } currencies)
            AddTitleOf(currencies, into);
    }

    /// <summary>
    /// What the player reads and works in a window: the words of each label and each control (push buttons, switches,
    /// sliders, tabs), as far as they show. With no window given, those of the parts of the scene marked as read like
    /// one, such as the map's tiers, with their titles and stars. What lies in <paramref name="except"/>, or holds it, is
    /// left out: it is what the caller speaks of.
    /// </summary>
    public static void AddShown(WindowBase? window, List<Rect> into, Widget? except = null)
    {
        if (window != null)
        {
            AddShownIn(window, into, except);
            return;
        }
        ReadParts();
        foreach (var mark in _read)
        {
            if (mark.Node.IsActiveInTree)
                AddShownIn(mark.Node, into, except);
        }
    }

    /// <summary>Whether the current scene has parts read like a window, so that all it shows that must stay clear is known.</summary>
    public static bool IsSceneRead
    {
        get
        {
            ReadParts();
            return _read.Count > 0;
        }
    }

    /// <summary>Marks a part of a scene as read like a window, which whatever talks about the screen leaves in view.</summary>
    public static T ReadLikeAWindow<T>(this T widget)
        where T : Widget => widget.With(new ReadMark());

    private static void ReadParts()
    {
        if (Scenes.Current != _readOf)
            (_readOf, _read) = (Scenes.Current, Scenes.Current.FindAll<ReadMark>(includeHidden: true));
    }

    private static void AddShownIn(Node root, List<Rect> into, Widget? except)
    {
        foreach (var widget in root.FindAll<Widget>())
        {
            if (
                widget
                is not (Label or PushButton or Toggle or Checkbox or Slider or Dropdown or InputField or RatingView)
            )
                continue;
            if (except != null && (widget.IsInside(except) || except.IsInside(widget)))
                continue;
            if (widget.FindAbove<IReadAtTimes>() is { IsRead: false })
                continue;
            if (Showing(widget) is not { } clip)
                continue;
            var rect = widget is Label label ? (label.Text.Length > 0 ? WordsOf(label) : default) : widget.CanvasRect;
            rect = rect.Intersect(clip);
            if (!rect.IsEmpty)
                into.Add(rect);
        }
    }

    // What of a widget shows: nothing while it or what holds it is faded out, else what lies within all that clips it.
    private static Rect? Showing(Widget widget)
    {
        var clip = Rect.Between(Vector2.Zero, Canvas.ScreenSize);
        for (Node? node = widget; node != null; node = node.Parent)
        {
            if (node is not Widget above)
                continue;
            if (above.Alpha <= 0)
                return null;
            if (above != widget && above.ClipsChildren)
                clip = clip.Intersect(above.CanvasRect);
        }
        return clip.IsEmpty ? null : clip;
    }

    /// <summary>What the tutorial shows on screen: each hint's target and remark, and the helper talking over a window.</summary>
    public static void AddTutorial(List<Rect> into)
    {
        foreach (var pointer in Scenes.FindAll<TutorialPointer>())
        {
            if (pointer.Spot is { } spot)
                into.AddRange([spot, pointer.RemarkRect]);
        }
        foreach (var speaker in Scenes.FindAll<TutorialSpeaker>())
            into.AddRange([speaker.FigureRect, speaker.BubbleRect, speaker.PlateRect]);
    }

    /// <summary>
    /// Lowers a widget from where its layout put it (which its offset must not take part in), a step at a time, to the first height at which it hides none of the
    /// window titles, none of the words and controls of the window in front (of the scene, with none in front) and none
    /// of the tutorial; where every height below hides some, it may rise instead, and where every height hides some, it
    /// takes the one that hides least.
    /// </summary>
    /// <param name="sideways">
    /// A second place at each height, this far along x from the first; between equals the first is taken.
    /// </param>
    /// <param name="mayRise">Whether it may stand higher than its layout put it, up to the top of the screen.</param>
    public static void KeepOffTitles(Widget widget, List<Rect> scratch, float sideways = 0, bool mayRise = false)
    {
        scratch.Clear();
        AddTitles(scratch);
        AddShown(FrontWindow, scratch);
        AddTutorial(scratch);
        widget.Position = Vector2.Zero;
        var laid = widget.CanvasRect;
        var (best, lowest) = (Vector2.Zero, float.MaxValue);
        var highest = mayRise ? View.Top - laid.Top : 0;
        for (var drop = 0f; laid.Y - drop >= View.Y && lowest >= 1; drop += DropStep)
            TryAt(drop);
        for (var rise = DropStep; rise <= highest && lowest >= 1; rise += DropStep)
            TryAt(-rise);
        widget.Position = best;

        void TryAt(float drop)
        {
            foreach (var along in (ReadOnlySpan<float>)[0, sideways])
            {
                var cost = Cost(laid with { X = laid.X + along, Y = laid.Y - drop }, scratch);
                if (cost < lowest - 1)
                    (best, lowest) = (new Vector2(along, -drop), cost);
                if (cost < 1)
                    return;
            }
        }
    }

    /// <summary>How much of what must stay clear a place hides, with whatever of it falls off the screen.</summary>
    public static float Cost(Rect place, IReadOnlyList<Rect> keepClear)
    {
        var cost = Area(place) - Area(place.Intersect(View));
        foreach (var rect in keepClear)
            cost += Area(place.Intersect(rect));
        return cost;
    }

    /// <summary>The first of the places that hides the least.</summary>
    public static int Choose(IReadOnlyList<Rect> places, IReadOnlyList<Rect> keepClear)
    {
        var (best, lowest) = (0, float.MaxValue);
        for (var i = 0; i < places.Count; i++)
        {
            var cost = Cost(places[i], keepClear);
            if (cost < lowest - 1)
                (best, lowest) = (i, cost);
        }
        return best;
    }

    /// <summary>Where a label's words are drawn, which may be much less than the box that it is given.</summary>
    public static Rect WordsOf(Label label)
    {
        var box = label.CanvasRect;
        var scale = label.Rect.Width > 0 ? box.Width / label.Rect.Width : 1;
        var size = Vector2.Min(label.TextSize * scale, box.Size);
        var x = label.TextAlign switch
        {
            Align.Start => box.X,
            Align.End => box.Right - size.X,
            _ => box.Center.X - size.X / 2,
        };
        return new Rect(x, box.Center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>Where a box of the world shows on the canvas, through the main camera.</summary>
    public static Rect OnCanvas(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = Camera.Main.WorldToViewport(point) * Canvas.ScreenSize;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Rect.Between(min, max);
    }

    public static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private sealed class ReadMark : Behaviour;

    private static bool IsFramed(WindowBase window) =>
        window.Find<Dialog>() is { HasBackdrop: true } || window.Find<FullPage>() != null;
}
