namespace Vantorel.Engine;

/// <summary>Chained set-up of a widget's size and place.</summary>
public static class WidgetPlacing
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Sets anything that has no chained form of its own.</summary>
        public T Also(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width)
        {
            widget.Width = width;
            return widget;
        }

        public T Tall(float height)
        {
            widget.Height = height;
            return widget;
        }

        public T AtLeast(float width = 0, float height = 0)
        {
            widget.MinSize = new Vector2(width, height);
            return widget;
        }

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            widget.MaxSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float share = 1)
        {
            widget.Flex = share;
            return widget;
        }

        /// <summary>Puts its own <paramref name="anchor"/> point on its parent's, moved by x and y (y is up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.Position = new Vector2(x, y);
            return widget;
        }

        /// <summary>Hangs its centre on a point of its parent's edge, taking no room: badges, rivets, glows.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).Pivoted(Anchor.Center).Floating();

        public T Pivoted(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Fill() => widget.FillWidth().FillHeight();

        public T FillWidth()
        {
            widget.AnchorMin = widget.AnchorMin with { X = 0 };
            widget.AnchorMax = widget.AnchorMax with { X = 1 };
            return widget;
        }

        public T FillHeight()
        {
            widget.AnchorMin = widget.AnchorMin with { Y = 0 };
            widget.AnchorMax = widget.AnchorMax with { Y = 1 };
            return widget;
        }

        /// <summary>Takes no room in its parent's layout and ignores the parent's padding.</summary>
        public T Floating()
        {
            widget.IgnoreLayout = true;
            return widget;
        }

        public T Padded(float all) => widget.Padded(all, all, all, all);

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            widget.Padding = new Insets(left, top, right, bottom);
            return widget;
        }

        public T Margins(float all) => widget.Margins(all, all, all, all);

        public T Margins(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.Margin = new Insets(left, top, right, bottom);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Scale = new Vector2(scale);
            return widget;
        }

        public T Rotated(float degrees)
        {
            widget.Rotation = degrees;
            return widget;
        }

        public T Faded(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        public T Blocking(bool blocks = true)
        {
            widget.BlocksInput = blocks;
            return widget;
        }

        public T Clipped()
        {
            widget.ClipsChildren = true;
            return widget;
        }
    }

    extension<T>(T line)
        where T : LinearLayout
    {
        public T Spaced(float spacing)
        {
            line.Spacing = spacing;
            return line;
        }

        /// <summary>Where the children gather along the row or column.</summary>
        public T Justified(Align justify)
        {
            line.Justify = justify;
            return line;
        }

        /// <summary>Where the children sit across the row or column.</summary>
        public T Aligned(Align across)
        {
            line.CrossAlign = across;
            return line;
        }
    }
}
