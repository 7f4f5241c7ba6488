/*
 * Adds a draggable bar to a scroll view, in a gutter that the padding keeps free of content. The
 * bar stores no scroll position: it works out its thumb from the pane's Offset and Range whenever
 * it needs it, and a drag writes Offset back. Below a Range of 1 it neither draws nor takes the
 * pointer.
 */
namespace Vantorel.Deepward;

/// <summary>A scroll view with a bar that shows only when there is something to scroll.</summary>
public sealed class ScrollPane : ScrollView
{
    private const float Gutter = 26;

    // Room for the badges that overhang a list's entries.
    private const float Edge = 10;

    public ScrollPane(Axis axis, Widget content)
        : base(axis, content)
    {
        var bar = Add(new Bar(this).Floating());
        if (axis == Axis.Vertical)
        {
            Padding = new Insets(Edge / 2, Edge, Gutter, Edge);
            // At 22 the bar is wider than the 14 that it draws, which makes it easier to hit.
            bar.At(Anchor.Right).FillHeight().Wide(Gutter - 4);
        }
        else
        {
            Padding = new Insets(Edge, Edge, Edge, Gutter);
            bar.At(Anchor.Bottom).FillWidth().Tall(Gutter - 4);
        }
    }

    private sealed class Bar : Widget, IPointerTarget, IDragTarget
    {
        private const float Thickness = 14;
        private const float ShortestThumb = 56;

        private readonly ScrollPane _pane;
        private float _grip;

        public Bar(ScrollPane pane)
        {
            _pane = pane;
            BlocksInput = true;
        }

        private bool IsVertical => _pane.Axis == Axis.Vertical;

        /// <summary>
        /// The axis serves as an index into Size, so its numeric values must match the order of x
        /// and y.
        /// </summary>
        private float Length => Size[(int)_pane.Axis] - 2 * Edge;

        /// <summary>
        /// The thumb takes the share of the track that the view has of the content: 200 of 400 at a
        /// Range of 400. At 4000 that would be about 36, so the minimum of 56 holds.
        /// </summary>
        private float ThumbLength => MathF.Max(ShortestThumb, Length * Length / (Length + _pane.Range));

        /// <summary>
        /// Divides by Range, so Covers and Draw check that first.
        /// </summary>
        private float ThumbStart => (Length - ThumbLength) * _pane.Offset / _pane.Range;

        public void OnPointerDown(PointerEvent e)
        {
            var onThumb = Along(e) - ThumbStart;
            // A press on the thumb keeps the point it was gripped by, so nothing jumps; a press
            // beside it centres the thumb on the pointer.
            _grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
            OnDrag(e);
        }

        public void OnDrag(PointerEvent e)
        {
            // The reverse of ThumbStart. The check on Length avoids dividing by zero or less when
            // the thumb fills the track.
            if (_pane.Interactable && Length > ThumbLength)
                _pane.Offset = (Along(e) - _grip) / (Length - ThumbLength) * _pane.Range;
        }

        protected override bool Covers(Vector2 point) => _pane.Range >= 1 && base.Covers(point);

        protected override void Draw(Painter painter, Rect rect)
        {
            if (_pane.Range < 1)
                return;
            var thumb = Stretch(rect, ThumbStart, ThumbLength);
            painter.Box(Stretch(rect, 0, Length), BoxStyle.Capsule, Theme.Outline.WithAlpha(0.6f));
            painter.Box(thumb.Inflate(2), BoxStyle.Capsule, Theme.Outline);
            painter.Box(thumb.Inflate(-1), BoxStyle.Capsule, Theme.Gold.Top, Theme.Gold.Bottom);
        }

        private float Along(PointerEvent e)
        {
            var point = ScreenToLocal(e.Position);
            return (IsVertical ? Rect.Top - point.Y : point.X - Rect.X) - Edge;
        }

        /// <summary>
        /// Y points up, so a vertical start counts down from the top, as in Along. With a top of
        /// 400, start 50 and length 200 give a Y of 140.
        /// </summary>
        private Rect Stretch(Rect rect, float start, float length) =>
            IsVertical
                ? new Rect(rect.Center.X - Thickness / 2, rect.Top - Edge - start - length, Thickness, length)
                : new Rect(rect.X + Edge + start, rect.Center.Y - Thickness / 2, length, Thickness);
    }
}
