namespace Vantorel.Engine;

// Layout runs in two passes, widths and then heights for those widths, because text wraps.
// Only the path from a changed widget to its root is measured again.
public partial class Widget
{
    private readonly List<Widget> _shown = [];
    private float? _preferredWidth;
    private float? _narrowestWidth;
    private (float Width, float Height)? _preferredHeight;
    private bool _shownIsStale = true;
    private bool _needsArranging = true;
    private bool _isArranging;
    private bool _isAnchored;
    private Vector2 _size;
    private Vector2 _slot;

    /// <summary>The corners of the part of its parent that it holds on to. Where they differ, it stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set
        {
            _isAnchored = true;
            SetLayout(ref field, value);
        }
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set
        {
            _isAnchored = true;
            SetLayout(ref field, value);
        }
    } = Anchor.Center;

    /// <summary>The point of its own rectangle that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The width it asks for; null fits the content.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The height it asks for; null fits the content.</summary>
    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Flex
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Takes no room in its parent and is anchored to the parent's whole rectangle, like a badge.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The size it has been given. Setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            RebuildLayout();
            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Its rectangle around its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            RebuildLayout();
            return ArrangedRect;
        }
    }

    /// <summary>The child widgets that are switched on and not about to be destroyed.</summary>
    internal List<Widget> Shown
    {
        get
        {
            if (!_shownIsStale)
                return _shown;
            _shownIsStale = false;
            _shown.Clear();
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Widget { Active: true, IsDestroying: false } child)
                    _shown.Add(child);
            }
            return _shown;
        }
    }

    internal Rect ArrangedRect => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>Brings the whole tree's layout up to date now. Reading a size or a place does this by itself.</summary>
    public void RebuildLayout()
    {
        var root = this;
        while (root.Parent is Widget parent)
            root = parent;
        if (root._isArranging)
            return;

        root._isArranging = true;
        try
        {
            var screen = new Rect(0, 0, Canvas.ScreenSize.X, Canvas.ScreenSize.Y);
            root.Place(root.AnchoredIn(screen, keepInside: true));
            PlaceHidden();
        }
        finally
        {
            root._isArranging = false;
        }
    }

    public void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
        {
            widget._preferredWidth = widget._narrowestWidth = null;
            widget._preferredHeight = null;
            widget._needsArranging = true;
        }
    }

    public float PreferredWidth() => _preferredWidth ??= Limit(Width ?? MeasureWidth() + Padding.Horizontal, 0);

    public float PreferredHeight(float width)
    {
        if (_preferredHeight is not { } known || known.Width != width)
        {
            var height = Height ?? MeasureHeight(width - Padding.Horizontal) + Padding.Vertical;
            _preferredHeight = known = (width, Limit(height, 1));
        }
        return known.Height;
    }

    /// <summary>How far it can be squeezed when there is too little room.</summary>
    internal float NarrowestWidth() => _narrowestWidth ??= Limit(Width ?? MeasureNarrowest() + Padding.Horizontal, 0);

    internal float LowestHeight(float width) =>
        Limit(Height ?? MeasureLowest(width - Padding.Horizontal) + Padding.Vertical, 1);

    internal bool Stretches(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    internal float OuterWidth() => PreferredWidth() + Margin.Horizontal;

    /// <summary>Its width when <paramref name="room"/> is free for it and its margins.</summary>
    internal float WidthIn(float room, bool keepInside = true)
    {
        if (Stretches(Axis.Horizontal))
            return Limit(room * (AnchorMax.X - AnchorMin.X) - Margin.Horizontal, 0);
        if (!keepInside || room <= 0)
            return PreferredWidth();
        return MathF.Min(PreferredWidth(), MathF.Max(NarrowestWidth(), room - Margin.Horizontal));
    }

    internal float HeightIn(float room, float width, bool keepInside = true)
    {
        if (Stretches(Axis.Vertical))
            return Limit(room * (AnchorMax.Y - AnchorMin.Y) - Margin.Vertical, 1);
        var preferred = PreferredHeight(width);
        if (!keepInside || room <= 0 || preferred <= room - Margin.Vertical)
            return preferred;
        return MathF.Min(preferred, MathF.Max(LowestHeight(width), room - Margin.Vertical));
    }

    internal float Limit(float length, int axis) => MathF.Max(MinSize[axis], MathF.Min(length, MaxSize[axis]));

    /// <summary>Gives it a rectangle of its parent's space.</summary>
    internal void Place(Rect rect)
    {
        _slot = rect.Min + Pivot * rect.Size;
        if (!_needsArranging && _size == rect.Size)
            return;
        _needsArranging = false;
        _size = rect.Size;
        Arrange(Padding.Shrink(ArrangedRect));
        foreach (var child in Shown)
        {
            if (child.IgnoreLayout)
                child.Place(child.AnchoredIn(ArrangedRect, keepInside: false));
        }
    }

    internal Rect AnchoredIn(Rect area, bool keepInside)
    {
        var width = WidthIn(area.Width, keepInside);
        var size = new Vector2(width, HeightIn(area.Height, width, keepInside));
        var from = area.Min + AnchorMin * area.Size + new Vector2(Margin.Left, Margin.Bottom);
        var to = area.Min + AnchorMax * area.Size - new Vector2(Margin.Right, Margin.Top);
        var corner = from + Pivot * (to - from - size);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Stretches it over its parent unless it has been anchored somewhere.</summary>
    public Widget FillUnlessAnchored() => _isAnchored ? this : this.Fill();

    /// <summary>The width of the content, without padding.</summary>
    protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Shown)
        {
            if (!child.IgnoreLayout)
                widest = MathF.Max(widest, child.OuterWidth());
        }
        return widest;
    }

    protected virtual float MeasureNarrowest()
    {
        var widest = 0f;
        foreach (var child in Shown)
        {
            if (!child.IgnoreLayout)
                widest = MathF.Max(widest, child.NarrowestWidth() + child.Margin.Horizontal);
        }
        return widest;
    }

    protected virtual float MeasureHeight(float width) => TallestChild(width, squeezed: false);

    protected virtual float MeasureLowest(float width) => TallestChild(width, squeezed: true);

    /// <summary>Places the children. A plain widget stacks them, each by its own anchors.</summary>
    protected virtual void Arrange(Rect content)
    {
        foreach (var child in Shown)
        {
            if (!child.IgnoreLayout)
                child.Place(child.AnchoredIn(content, keepInside: true));
        }
    }

    private protected override void OnChildrenChanged()
    {
        _shownIsStale = true;
        ForgetWhetherItMayBlock();
        InvalidateLayout();
    }

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    // Hidden widgets are left out of the layout, but code measures and moves them before showing them.
    private void PlaceHidden()
    {
        if (Parent is not Widget parent)
            return;
        parent.PlaceHidden();
        if (!Active)
            Place(
                AnchoredIn(
                    IgnoreLayout ? parent.ArrangedRect : parent.Padding.Shrink(parent.ArrangedRect),
                    !IgnoreLayout
                )
            );
    }

    private float TallestChild(float width, bool squeezed)
    {
        var tallest = 0f;
        foreach (var child in Shown)
        {
            if (child.IgnoreLayout)
                continue;
            var childWidth = child.WidthIn(width);
            var height = squeezed ? child.LowestHeight(childWidth) : child.PreferredHeight(childWidth);
            tallest = MathF.Max(tallest, height + child.Margin.Vertical);
        }
        return tallest;
    }
}
