/*
 * Scrolls by shifting its content's Position by an offset that runs from 0 at the start to the
 * range, the content's surplus length. Arrange lays the content out and works out that range;
 * reading Range rebuilds the layout first, so callers get a current figure. Drags move the offset
 * directly while OnUpdate estimates their speed, and after release, or after a wheel notch, Coast
 * spends that speed under friction. Every scroll ends in MoveTo, which clamps, places the content
 * and raises Scrolled.
 */
namespace Vantorel.Engine;

/// <summary>A window onto content that is longer along one axis, moved by dragging or by the wheel.</summary>
public class ScrollView : Widget, IDragTarget, IWheelTarget
{
    private const float WheelStep = 150;
    private const float Friction = 4;
    private const float WheelFriction = 16;
    private const float RestingSpeed = 8;
    private const float SpeedSmoothing = 18;

    private float _offset;
    private float _range;
    private float _speed;
    private float _friction;
    /// <summary>
    /// Sums the drags that arrive between two updates; OnUpdate turns the sum into a speed and
    /// clears it.
    /// </summary>
    private float _draggedThisFrame;

    public ScrollView(Axis axis, Widget content)
    {
        Axis = axis;
        Content = content;
        BlocksInput = ClipsChildren = true;
        Add(content);
    }

    /// <summary>Raised whenever the content has moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    public Widget Content { get; }

    /// <summary>Whether the player may scroll. Code always may.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far code may scroll past either end. The player's drags, flings and wheel stop at the ends.</summary>
    public float Overreach { get; set; }

    /// <summary>How much longer the content is than the view.</summary>
    public float Range
    {
        get
        {
            RebuildLayout();
            return _range;
        }
    }

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        // Capped on reading as well, because Overreach can be lowered without a new arrangement.
        get => MathF.Min(_offset, Range + Overreach);
        set
        {
            // Without this, a fling still under way would carry the content off from where code
            // has just put it.
            StopMovement();
            MoveTo(value, Overreach);
        }
    }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        // Offsets grow downwards, hence the flip for vertical views: offset 150 of a range of 600
        // reads as 0.75. Without a range it reads 1 when vertical and 0 when horizontal.
        get => Flip(Range > 0 ? Offset / Range : 0);
        set => Offset = Flip(value) * Range;
    }

    private bool IsVertical => Axis == Axis.Vertical;

    public void StopMovement() => _speed = 0;

    /// <summary>The offset that brings a widget of the content to the middle of the view, as far as the ends allow.</summary>
    public float OffsetOf(Widget widget)
    {
        // Y points up, so a widget 100 below the middle gives -100 and raises a vertical offset by
        // 100.
        var fromMiddle = FromCanvas(widget.CanvasCenter) - Rect.Center;
        return Math.Clamp(Offset + (IsVertical ? -fromMiddle.Y : fromMiddle.X), -Overreach, Range + Overreach);
    }

    public void ScrollTo(Widget widget) => Offset = OffsetOf(widget);

    public Tween ScrollTo(Widget widget, float seconds) =>
        Tween.To(this, Offset, OffsetOf(widget), seconds, offset => Offset = offset).Unscaled();

    /// <summary>The nearest offset at which a widget of the content shows whole, its start first where it is too long.</summary>
    public float OffsetShowing(Widget widget)
    {
        var view = Padding.Shrink(Rect);
        var shown = widget.CanvasRect;
        var box = Rect.Between(FromCanvas(shown.Min), FromCanvas(shown.Max));
        // The start edge is tested first, so a box too long for the view lines up there. A
        // vertical box reaching 30 above the view gives -30, one reaching 30 below gives +30, and
        // one that fits inside gives 0.
        var shift = IsVertical
            ? box.Top > view.Top || box.Height > view.Height
                ? view.Top - box.Top
                : box.Y < view.Y
                    ? view.Y - box.Y
                    : 0
            : box.X < view.X || box.Width > view.Width
                ? box.X - view.X
                : box.Right > view.Right
                    ? box.Right - view.Right
                    : 0;
        return Math.Clamp(Offset + shift, -Overreach, Range + Overreach);
    }

    public void ScrollIntoView(Widget widget) => Offset = OffsetShowing(widget);

    public Tween ScrollIntoView(Widget widget, float seconds) =>
        Tween.To(this, Offset, OffsetShowing(widget), seconds, offset => Offset = offset).Unscaled();

    public bool AcceptsDrag(Vector2 direction)
    {
        if (!Interactable || Range <= 0)
            return false;
        // An equal diagonal counts as horizontal. A drag across the axis is accepted too, unless
        // an interactable ancestor scrolls the other way.
        var isAlong = MathF.Abs(direction.Y) > MathF.Abs(direction.X) == IsVertical;
        return isAlong || !IsInsideCrossingView();
    }

    public void OnDragBegin(PointerEvent e)
    {
        IsDragging = true;
        StopMovement();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Interactable)
            return;
        // Converting two points and subtracting cancels the view's position but keeps its scale
        // and rotation, which the raw screen delta lacks.
        var moved = ScreenToLocal(e.Position) - ScreenToLocal(e.Position - e.Delta);
        var along = IsVertical ? moved.Y : -moved.X;
        _draggedThisFrame += along;
        MoveTo(Offset + along);
    }

    public void OnDragEnd(PointerEvent e)
    {
        IsDragging = false;
        _friction = Friction;
    }

    public bool OnWheel(float notches)
    {
        if (!Interactable || Range <= 0)
            return false;
        // Friction brings a speed v to rest after v / friction, so one notch travels about 150
        // units. Speed left from earlier notches is kept and they add up; that of a fling is
        // dropped.
        _speed = (_friction == WheelFriction ? _speed : 0) - notches * WheelStep * WheelFriction;
        _friction = WheelFriction;
        return true;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.RealDelta;
        // Blends towards this frame's drag speed, by 0.3 at 60 frames a second. Holding still
        // before release feeds in zeros, so the fling dies down.
        if (IsDragging && seconds > 0)
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, MathF.Min(1, seconds * SpeedSmoothing));
        else if (_speed != 0)
            Coast(seconds);
        _draggedThisFrame = 0;
    }

    protected override void OnDisable() => StopMovement();

    protected override float MeasureNarrowest() => IsVertical ? base.MeasureNarrowest() : 0;

    /// <summary>
    /// A horizontal view measures at the width Arrange will give the content, which may exceed its
    /// own.
    /// </summary>
    protected override float MeasureHeight(float width) =>
        Content.PreferredHeight(IsVertical ? width : MathF.Max(width, Content.PreferredWidth()));

    protected override float MeasureLowest(float width) => IsVertical ? 0 : MeasureHeight(width);

    protected override void Arrange(Rect content)
    {
        var size = content.Size;
        if (IsVertical)
            size.Y = MathF.Max(size.Y, Content.PreferredHeight(size.X));
        else
            size.X = MathF.Max(size.X, Content.PreferredWidth());
        // Indexing by the axis relies on Axis values matching the vector's order, x then y.
        _range = (size - content.Size)[(int)Axis];
        // Pins the content's top to the view's top, so the surplus hangs below: 1000 in a view of
        // 400 leaves a range of 600.
        Content.Place(new Rect(content.X, content.Max.Y - size.Y, size.X, size.Y));
        _offset = MathF.Min(_offset, _range + Overreach);
        PlaceContent();
    }

    private float Flip(float fraction) => IsVertical ? 1 - fraction : fraction;

    private bool IsInsideCrossingView()
    {
        for (var node = Parent; node != null; node = node.Parent)
        {
            if (node is ScrollView { Interactable: true } outer && outer.Axis != Axis)
                return true;
        }
        return false;
    }

    private void Coast(float seconds)
    {
        var slower = _speed * MathF.Exp(-_friction * seconds);
        // The exact distance covered while the speed decays over the frame, so the path does not
        // depend on the frame rate.
        var target = Offset + (_speed - slower) / _friction;
        var stops = !Interactable || MathF.Abs(slower) < RestingSpeed || target <= 0 || target >= Range;
        _speed = stops ? 0 : slower;
        MoveTo(target);
    }

    private void MoveTo(float offset, float overreach = 0)
    {
        // Overreach is zero unless the Offset setter passes it, which stops drags and coasting at
        // the ends.
        offset = Math.Clamp(offset, -overreach, Range + overreach);
        if (offset == _offset)
            return;
        _offset = offset;
        PlaceContent();
        Scrolled?.Invoke();
    }

    private void PlaceContent() => Content.Position = IsVertical ? new Vector2(0, _offset) : new Vector2(-_offset, 0);
}
