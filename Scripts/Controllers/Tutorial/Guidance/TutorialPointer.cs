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
    private const float SpotMargin = 12;

    // How far a remark may stick out of the screen, to be pushed back in, when that keeps it off the words.
    private const float Slack = 16;

    private static readonly Vector2 Above = Vector2.UnitY;
    private static readonly Vector2 Left = -Vector2.UnitX;

    private readonly Func<Widget?> _target;
    private readonly Image _arrow = Ui.Icon(Sprite.Load("Ui/tutorial_arrow"), ArrowSize);
    private readonly Label _text = Ui.Ink().TextSized(Theme.MessageSize).AlignLeft();
    private readonly Strip _remark = new(BoxStyle.Parchment with { Radius = 30 });
    private readonly Widget _marks = new Widget { IgnoresInput = true, Alpha = 0 }.Fill();
    private readonly List<Rect> _texts = [];

    public TutorialPointer(Func<Widget?> target, CharacterType speaker, string textKey)
    {
        _target = target;
        var face = new Medallion(Theme.Gold).Sized(112).With(CharacterRig.Face(speaker, 78));
        _remark.Padded(20).Spaced(16).With(face, _text.Localize(textKey).Wide(RemarkWidth));
        this.Fill().With(_marks.With(Loose(_remark), Loose(_arrow)));
    }

    /// <summary>The part of the canvas that is pointed at; it may lie beyond the screen. Null while out of sight.</summary>
    public Rect? Spot { get; private set; }

    public string Text => _text.PlainText;

    /// <summary>The sides of the target to stand on, best first.</summary>
    public IReadOnlyList<Vector2> Sides { get; init; } = [Above, -Above, Left, -Left];

    /// <summary>Darkens everything but the target.</summary>
    public bool Dims { get; init; }

    public static IReadOnlyList<Vector2> Beside { get; } = [Left, -Left, Above, -Above];
    public static IReadOnlyList<Vector2> Below { get; } = [-Above, Above, Left, -Left];

    private static Rect View => Rect.Between(Vector2.Zero, Canvas.ScreenSize).Inflate(-Theme.SmallGap);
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
        var point = Canvas.ToScreen(Vector2.Clamp(target.CanvasCenter, View.Min, View.Max));
        return Dims || Pointer.HitTest(point)?.FindAbove<WindowBase>() is not { } window || target.IsInside(window);
    }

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

        // What has been dragged out of view is pointed after from the edge.
        if (spot.Center.X < View.X || spot.Center.X > View.Right)
        {
            side = spot.Center.X < View.X ? -Left : Left;
            spot = Rect.Around(Vector2.Clamp(spot.Center, View.Min, View.Max), Vector2.Zero);
        }
        else
            side = BestSide(target, spot);

        var edge = spot.Center + side * spot.Size / 2;
        _arrow.Position = edge + side * (ArrowSize / 2 + ArrowTravel * Beat);
        _arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y));
        _remark.Position = RemarkCenter(spot, side);
    }

    private Vector2 RemarkCenter(Rect spot, Vector2 side)
    {
        var half = _remark.Size / 2;
        var edge = spot.Center + side * spot.Size / 2;
        return Vector2.Clamp(edge + side * (half + new Vector2(ArrowReach)), View.Min + half, View.Max - half);
    }

    // The side that sticks out least, unless the remark or the arrow would cover words of the target's window there and
    // another side leaves them clear.
    private Vector2 BestSide(Widget target, Rect spot)
    {
        var fitting = Sides.MinBy(side => Overhang(spot, side));
        CollectTexts(target);
        return Covered(spot, fitting) == 0
            ? fitting
            : Sides.FirstOrDefault(side => Overhang(spot, side) <= Slack && Covered(spot, side) == 0, fitting);
    }

    private float Covered(Rect spot, Vector2 side)
    {
        var remark = Rect.Around(RemarkCenter(spot, side), _remark.Size);
        var arrow = Rect.Around(spot.Center + side * (spot.Size + new Vector2(ArrowSize)) / 2, new Vector2(ArrowSize));
        var covered = Area(remark.Intersect(spot));
        foreach (var text in _texts)
            covered += Area(remark.Intersect(text)) + Area(arrow.Intersect(text));
        return covered;
    }

    private void CollectTexts(Widget target)
    {
        _texts.Clear();
        foreach (var label in target.FindAbove<WindowBase>()?.FindAll<Label>() ?? [])
        {
            if (label.Alpha > 0 && label.Text.Length > 0)
                _texts.Add(TextRect(label));
        }
    }

    private static Rect TextRect(Label label)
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

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>How far the remark would stick out of the screen on this side.</summary>
    private float Overhang(Rect spot, Vector2 side)
    {
        var farthest = spot.Center + side * (spot.Size / 2 + new Vector2(ArrowReach) + _remark.Size);
        return Vector2.Distance(farthest, Vector2.Clamp(farthest, View.Min, View.Max));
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
