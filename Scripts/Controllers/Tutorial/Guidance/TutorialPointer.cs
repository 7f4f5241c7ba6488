namespace Vantorel.Deepward;

/// <summary>
/// An arrow and a speaker's remark that follow something on screen. It takes no clicks, and stays out of sight while its
/// target is missing or lies under a window.
/// </summary>
public class TutorialPointer : Widget
{
    private const float ArrowSize = 104;
    private const float ArrowTravel = 22;
    private const float ArrowReach = ArrowSize + ArrowTravel;
    private const float BeatsPerSecond = 1.1f;
    private const float FadeInSeconds = 0.2f;
    private const float RemarkWidth = 400;
    private const float NarrowRemarkWidth = 190;
    private const float SpotMargin = 12;
    private const float CornerInset = 16;

    // Hiding what must stay in view is a last resort: a square unit of it outweighs a slanted arrow and a narrow remark
    // together, so that any place that hides none of it is taken before any place that hides some.
    private const float HiddenWeight = 10_000;

    // A slanted arrow reads less plainly than a straight one: it is taken only to leave more than a few words in view.
    private const float SlantCost = 4000;

    // So is a narrow remark, with its face above its words: it is taken where a wide one would lie on what it speaks of,
    // as in a strip between a window's edge and the screen's.
    private const float NarrowCost = 4000;

    private static readonly float[] Slides = [0, 1, -1, 2, -2];

    private static readonly Vector2 Above = Vector2.UnitY;
    private static readonly Vector2 Left = -Vector2.UnitX;

    // Last resorts, for a target with no room on any side: the arrow comes in at a slant to one of its corners.
    private static readonly Vector2[] Corners = [Above + Left, Above - Left, -Above + Left, -Above - Left];

    private readonly Func<Widget?> _target;
    private readonly Image _arrow = Ui.Icon(Sprite.Load("Ui/tutorial_arrow"), ArrowSize);
    private readonly Label _text = Ui.Ink().TextSized(Theme.MessageSize).AlignLeft();
    private readonly Strip _wide = new(RemarkStyle);
    private readonly Panel _narrow = new(RemarkStyle);
    private readonly Widget _marks = new Widget { IgnoresInput = true, Alpha = 0 }.Fill();
    private readonly List<Rect> _keep = [];
    private Scene? _balancesOf;
    private CurrenciesView? _balances;

    public TutorialPointer(Func<Widget?> target, CharacterType speaker, string textKey)
    {
        _target = target;
        _wide.Padded(20).Spaced(16).With(Face(speaker, 112), _text.Localize(textKey).Wide(RemarkWidth));
        _narrow
            .Padded(18, 14)
            .Spaced(6)
            .With(Face(speaker, 88), Ui.Ink().TextSized(Theme.MessageSize).Localize(textKey).Wide(NarrowRemarkWidth));
        _remark = _wide;
        this.Fill().With(_marks.With(Loose(_wide), Loose(_narrow), Loose(_arrow)));
    }

    private static BoxStyle RemarkStyle => BoxStyle.Parchment with { Radius = 30 };

    // The remark in the shape that it was last given; the other one stands by out of sight.
    private Widget _remark;

    /// <summary>The part of the canvas that is pointed at; it may lie beyond the screen. Null while out of sight.</summary>
    public Rect? Spot { get; private set; }

    public string Text => _text.PlainText;

    public Rect RemarkRect => _remark.CanvasRect;

    /// <summary>The arrow's square, unturned: at a slant, the corners of its turned box are empty.</summary>
    public Rect ArrowRect => Rect.Around(_arrow.CanvasCenter, new Vector2(ArrowSize));

    /// <summary>The sides of the target to stand on, best first.</summary>
    public IReadOnlyList<Vector2> Sides { get; init; } = [Above, -Above, Left, -Left, .. Corners];

    /// <summary>Darkens everything but the target.</summary>
    public bool Dims { get; init; }

    /// <summary>What else the lesson asks the player to look at, which the remark and the arrow leave in view.</summary>
    public Func<IEnumerable<Widget?>>? Keep { get; init; }

    public static IReadOnlyList<Vector2> Beside { get; } = [Left, -Left, Above, -Above, .. Corners];

    private static Widget Face(CharacterType speaker, float size) =>
        new Medallion(Theme.Gold).Sized(size).With(CharacterRig.Face(speaker, size * 0.7f));

    public static IReadOnlyList<Vector2> Below { get; } = [-Above, Above, Left, -Left, .. Corners];

    private static Rect View => Clearance.View;
    private static float Beat => 0.5f - 0.5f * (float)Math.Cos(Time.RealElapsed * Math.Tau * BeatsPerSecond);

    /// <summary>Darkens the screen around a hole with a glowing rim.</summary>
    public static void DrawSpotlight(Painter painter, Rect screen, Rect hole, float strength)
    {
        var dim = Theme.Dim.WithAlpha(0.5f * strength);
        painter.Fill(Rect.Between(screen.Min, new(screen.Right, hole.Y)), dim);
        painter.Fill(Rect.Between(new(screen.X, hole.Top), screen.Max), dim);
        painter.Fill(Rect.Between(new(screen.X, hole.Y), new(hole.X, hole.Top)), dim);
        painter.Fill(Rect.Between(new(hole.Right, hole.Y), new(screen.Right, hole.Top)), dim);
        painter.Frame(hole.Inflate(14), 28, 10, Theme.GoldText.WithAlpha(0.35f * Beat * strength));
        painter.Frame(hole.Inflate(6), 20, 9, Theme.GoldText.WithAlpha(strength));
    }

    protected static T Loose<T>(T widget)
        where T : Widget => widget.Pinned(Anchor.BottomLeft);

    protected override void OnDisable() => (Spot, _marks.Alpha) = (null, 0);

    protected override void OnLateUpdate()
    {
        var target = _target();
        Spot = target is { IsActiveInTree: true } && Follow(target) ? target.CanvasRect : null;
        _marks.Alpha = Spot == null ? 0 : MathF.Min(1, _marks.Alpha + Time.RealDelta / FadeInSeconds);
        if (Spot is { } spot)
            Place(target!, spot.Inflate(SpotMargin));
    }

    /// <summary>Called every frame; false puts the pointer out of sight.</summary>
    protected virtual bool Follow(Widget target)
    {
        if (Dims)
            return true;

        // A window in front has the player's eye, and the remark would lie on it.
        if (Clearance.FrontWindow is { } front && !IsInFrontOf(target.FindAbove<WindowBase>(), front))
            return false;
        var point = Canvas.ToScreen(Vector2.Clamp(target.CanvasCenter, View.Min, View.Max));
        return Pointer.HitTest(point)?.FindAbove<WindowBase>() is not { } window || target.IsInside(window);
    }

    private static bool IsInFrontOf(WindowBase? own, WindowBase front) =>
        own == front
        || own?.SortingLayer > SortingLayer.Windows
        || own?.SortingLayer == SortingLayer.Windows && own.SortingOrder > front.SortingOrder;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Dims && Spot is { } spot)
            DrawSpotlight(
                painter,
                rect,
                Rect.Around(FromCanvas(spot.Center), spot.Size).Inflate(SpotMargin),
                _marks.Alpha
            );
    }

    private void Place(Widget target, Rect spot)
    {
        Vector2 side;
        var slide = 0f;

        // What has been dragged out of view is pointed after from the edge.
        if (spot.Center.X < View.X || spot.Center.X > View.Right)
        {
            side = spot.Center.X < View.X ? -Left : Left;
            spot = Rect.Around(Vector2.Clamp(spot.Center, View.Min, View.Max), Vector2.Zero);
        }
        else
            (_remark, side, slide) = BestPlace(target, spot);
        (_wide.Alpha, _narrow.Alpha) = _remark == _wide ? (1, 0) : (0, 1);

        var edge = Edge(spot, side);
        _arrow.Position = edge + Vector2.Normalize(side) * (ArrowSize / 2 + ArrowTravel * Beat);
        _arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y));
        _remark.Position = RemarkCenter(_remark.Size, spot, side, slide);
    }

    // Slid by -1 or 1, the remark runs out to one hand from the arrow, its end in line with the arrow's; slid by -2 or 2,
    // it stands at the arrow's side instead, for where the row beyond the arrow is full of words. At a corner, it stands
    // corner to corner with the arrow.
    private static Vector2 RemarkCenter(Vector2 size, Rect spot, Vector2 side, float slide)
    {
        var half = size / 2;
        var edge = Edge(spot, side);
        var across = new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X));
        var center =
            IsCorner(side) ? ArrowAt(spot, side).Center + side * (half + new Vector2(ArrowSize / 2))
            : IsBeside(slide)
                ? edge + side * (ArrowReach / 2) + across * MathF.Sign(slide) * (half + new Vector2(ArrowSize / 2))
            : edge
                + side * (half + new Vector2(ArrowReach))
                + across * slide * Vector2.Max(Vector2.Zero, half - new Vector2(ArrowSize / 2));
        return Vector2.Clamp(center, View.Min + half, View.Max - half);
    }

    private static bool IsBeside(float slide) => MathF.Abs(slide) > 1;

    private static bool IsCorner(Vector2 side) => side.X != 0 && side.Y != 0;

    // Where the arrow's tip touches: the middle of a side, or a little in from a corner, so that a slanted arrow plainly
    // points at the target and not past its corner at what lies beyond. From above it comes in on the target's side, from
    // below on its foot, so that it stays off what stands beside the target in a row.
    private static Vector2 Edge(Rect spot, Vector2 side) =>
        spot.Center
        + side * spot.Size / 2
        - (
            !IsCorner(side) ? Vector2.Zero
            : side.Y > 0 ? new Vector2(0, MathF.Min(spot.Height / 4, CornerInset))
            : new Vector2(side.X * MathF.Min(spot.Width / 4, CornerInset), 0)
        );

    private static Rect ArrowAt(Rect spot, Vector2 side) =>
        Rect.Around(Edge(spot, side) + Vector2.Normalize(side) * (ArrowReach / 2), new Vector2(ArrowSize));

    // Of every side, with the remark wide or narrow, centred on the arrow or run out to either hand, the place that hides
    // least of what must stay in view; between equals, the first.
    private (Widget Remark, Vector2 Side, float Slide) BestPlace(Widget target, Rect spot)
    {
        CollectKeep(target, spot);
        var (best, lowest) = (((Widget)_wide, Sides[0], 0f), float.MaxValue);
        foreach (var remark in (ReadOnlySpan<Widget>)[_wide, _narrow])
        {
            foreach (var side in Sides)
            {
                foreach (var slide in IsCorner(side) ? Slides.AsSpan(0, 1) : Slides)
                {
                    var cost = Cost(remark.Size, spot, side, slide) + (remark == _narrow ? NarrowCost : 0);
                    if (cost < lowest - 1)
                        (best, lowest) = ((remark, side, slide), cost);
                }
            }
        }
        return best;
    }

    private float Cost(Vector2 size, Rect spot, Vector2 side, float slide)
    {
        var remark = Rect.Around(RemarkCenter(size, spot, side, slide), size);
        var arrow = ArrowAt(spot, side);
        var hidden =
            Clearance.Cost(remark, _keep) + Clearance.Cost(arrow, _keep) + Clearance.Area(remark.Intersect(arrow));

        // Pushed back into the screen, a remark may come away from its arrow.
        var across = IsBeside(slide) ? Vector2.Abs(side) : new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X));
        var apart = Vector2.Abs(remark.Center - arrow.Center) - (remark.Size + arrow.Size) / 2;
        if (
            IsCorner(side)
                ? MathF.Max(apart.X, apart.Y) > 0
                : Vector2.Dot(Vector2.Abs(remark.Center - arrow.Center) - remark.Size / 2, across) > 0
        )
            hidden += Clearance.Area(remark);
        return HiddenWeight * hidden + (IsCorner(side) ? SlantCost : 0);
    }

    /// <summary>The rectangles that the remark and the arrow must leave in view, from the last placing.</summary>
    public IReadOnlyList<Rect> KeptClear => _keep;

    // The target, the title and tabs of its window and of the window in front, the currencies, the words and controls
    // of the target's window (of the scene, where it stands in none), and whatever else the lesson asks the player to
    // look at.
    private void CollectKeep(Widget target, Rect spot)
    {
        _keep.Clear();
        _keep.Add(spot);
        var window = target.FindAbove<WindowBase>();
        Clearance.AddTitleOf(window, _keep);
        if (Clearance.FrontWindow is { } front && front != window)
            Clearance.AddTitleOf(front, _keep);
        Clearance.AddTitleOf(WindowManager.Instance.Get<WindowCurrencies>(), _keep);
        if (SceneBalances() is { IsActiveInTree: true, Alpha: > 0 } balances)
            _keep.Add(balances.CanvasRect);
        Clearance.AddShown(window, _keep, target);
        foreach (var widget in Keep?.Invoke() ?? [])
        {
            if (widget is { IsActiveInTree: true })
                _keep.Add(widget.CanvasRect);
        }
    }

    // The balances that a scene shows in its own corner, which stay over the windows that do not bring down their own.
    // Looked for once a scene: they last as long as it does.
    private CurrenciesView? SceneBalances()
    {
        if (Scenes.Current != _balancesOf)
            (_balancesOf, _balances) = (Scenes.Current, Scenes.Current.Find<CurrenciesView>(includeHidden: true));
        return _balances;
    }
}

/// <summary>A pointer that darkens the rest of the screen, and takes the click on its target in the target's place.</summary>
public sealed class TutorialHint : TutorialPointer
{
    private readonly Button _button = Loose(new Button());

    public TutorialHint(Func<Widget?> target, CharacterType speaker, string textKey, Action onClick)
        : base(target, speaker, textKey)
    {
        Dims = true;
        Add(_button.OnClick(onClick).Hidden());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _button.Active = false;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        _button.Active = Spot != null;
        if (Spot is { } spot)
            (_button.Position, _button.Size) = (spot.Center, spot.Size);
    }

    // The player cannot scroll while a hint is up, so a change of the window's shape must not strand the target.
    protected override bool Follow(Widget target)
    {
        if (
            target.FindAbove<ScrollView>() is { } list
            && !list.IsTweening()
            && !list.CanvasRect.Contains(target.CanvasCenter)
        )
            list.Offset = list.OffsetOf(target);
        return true;
    }
}
