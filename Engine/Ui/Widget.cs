namespace Vantorel.Engine;

/// <summary>
/// A rectangle of the interface. It fits its content unless given a size, and stacks its children by their anchors.
/// Canvas space has its origin at the bottom left of the window, y up, and is at least 1920 by 1080.
/// </summary>
public partial class Widget : Node
{
    private bool _mayBlock;
    private bool _mayBlockIsStale = true;

    /// <summary>How far it is moved from where its anchors, row, column or grid put it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades it together with its children. It blocks input all the same.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws it and its children without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Whether the pointer stops at its rectangle. Events then go to the nearest ancestor that wants them.</summary>
    public bool BlocksInput
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ForgetWhetherItMayBlock();
        }
    }

    /// <summary>Lets the pointer through it and all its children.</summary>
    public bool IgnoresInput { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>When set, it is drawn and hit at this depth instead of with its parent.</summary>
    public Sorting? Sorting
    {
        get;
        set
        {
            field = value;
            if (value != null)
                Stage.Current.Ui.Track(this);
            (Parent as Widget)?.ForgetWhetherItMayBlock();
        }
    }

    /// <summary>Where its pivot is, measured from its parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            RebuildLayout();
            return _slot + Position;
        }
        set => Position += value - LocalPosition;
    }

    /// <summary>Where its pivot is in canvas space.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => LocalPosition = Parent is Widget parent ? parent.FromCanvas(value) : value;
    }

    public Vector2 CanvasCenter => ToCanvas(Rect.Center);

    /// <summary>The upright rectangle around it in canvas space.</summary>
    public Rect CanvasRect
    {
        get
        {
            // Brings the layout up to date once, where reading the rectangle too would climb the tree twice more.
            var toCanvas = LocalToCanvas();
            return Painter.Bounds(ArrangedRect, toCanvas);
        }
    }

    /// <summary>Where its pivot is in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Canvas.ToScreen(CanvasPosition);
        set => CanvasPosition = Canvas.FromScreen(value);
    }

    public Vector2 ScreenCenter => Canvas.ToScreen(CanvasCenter);

    // Punches and shakes lie on top of the placement, so that they always come back to rest.
    internal Vector2 PositionJolt { get; set; }
    internal float ScaleJolt { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * (1 + ScaleJolt));
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = _slot + Position + PositionJolt;
            return matrix;
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, LocalToCanvas());

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(LocalToCanvas(), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>A point of the screen in its own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => FromCanvas(Canvas.FromScreen(point));

    internal Matrix3x2 LocalToCanvas()
    {
        RebuildLayout();
        var matrix = LocalToParent;
        for (var parent = Parent as Widget; parent != null; parent = parent.Parent as Widget)
            matrix *= parent.LocalToParent;
        return matrix;
    }

    /// <summary>The topmost blocking widget of this subtree at a point of this widget's own space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (IgnoresInput || !MayBlock || (ClipsChildren && !ArrangedRect.Contains(point)))
            return null;
        var children = Shown;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (
                child.Sorting != null
                || child.IgnoresInput
                || !child.MayBlock
                || !Matrix3x2.Invert(child.LocalToParent, out var inverse)
            )
                continue;
            if (child.HitTest(Vector2.Transform(point, inverse)) is { } hit)
                return hit;
        }
        return BlocksInput && Covers(point) ? this : null;
    }

    internal void Paint(Painter painter, bool mayCull)
    {
        if (Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        var outer = painter.Enter(this);
        if (!mayCull || painter.IsNearView(ArrangedRect))
        {
            Draw(painter, ArrangedRect);
            if (ClipsChildren)
                painter.ClipTo(ArrangedRect);
            var isList = this is LinearLayout or Grid;
            foreach (var child in Shown)
            {
                if (child.Sorting == null)
                    child.Paint(painter, mayCull: isList && !child.IgnoreLayout);
            }
        }
        painter.Restore(outer);
    }

    // The pointer is hit-tested every frame, and most of a scene's widgets are pictures and labels that stop nothing:
    // a subtree without a blocking widget is passed by, and the answer is kept until something in it changes.
    private bool MayBlock
    {
        get
        {
            if (!_mayBlockIsStale)
                return _mayBlock;
            // Every child is asked, so that no stale answer is left below a kept one.
            var mayBlock = BlocksInput;
            foreach (var child in Shown)
                mayBlock |= child.MayBlock && child.Sorting == null;
            (_mayBlock, _mayBlockIsStale) = (mayBlock, false);
            return mayBlock;
        }
    }

    private void ForgetWhetherItMayBlock()
    {
        for (var widget = this; widget is { _mayBlockIsStale: false }; widget = widget.Parent as Widget)
            widget._mayBlockIsStale = true;
    }

    /// <summary>Draws the widget itself, under its children. It must not change the game or the tree.</summary>
    protected virtual void Draw(Painter painter, Rect rect) { }

    /// <summary>Whether a point of its own space counts as a hit.</summary>
    protected virtual bool Covers(Vector2 point) => ArrangedRect.Contains(point);
}
