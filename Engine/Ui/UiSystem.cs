/*
 * Keeps the root widgets that have a sorting and rebuilds from them, on each hit test and each
 * draw, a list ordered from back to front. Draw paints that list forwards; HitTest walks it
 * backwards and asks the surfaces only when no widget answers. Dispatch feeds pointer events to
 * the dispatcher, which is constructed with this system.
 */
namespace Vantorel.Engine;

/// <summary>A stage's trees of widgets: lays them out, draws them back to front and hits them front to back.</summary>
internal sealed class UiSystem
{
    private readonly List<Widget> _tracked = [];
    private readonly List<Widget> _visible = [];
    private readonly Painter _painter = new();

    public UiSystem() => Dispatcher = new PointerDispatcher(this);

    public PointerDispatcher Dispatcher { get; }

    public List<IPointerSurface> Surfaces { get; } = [];

    public void Track(Widget root)
    {
        if (!_tracked.Contains(root))
            _tracked.Add(root);
    }

    public void Dispatch(List<PointerEvent> events)
    {
        foreach (var (action, position, wheel) in events)
        {
            if (action == PointerAction.Cancel)
                Dispatcher.Cancel();
            else if (action == PointerAction.Down)
                Dispatcher.Press(position);
            else if (action == PointerAction.Up)
                Dispatcher.Release(position);
            else
                Dispatcher.Move(position);

            // A wheel event has also gone through Move above, so the dispatcher has its position
            // before it gets the notches.
            if (action == PointerAction.Wheel)
                Dispatcher.Wheel(wheel);
        }
        // Runs once per call, even when there were no events.
        Dispatcher.Refresh();
    }

    /// <summary>Lays out the visible trees and lists them from back to front.</summary>
    public void Arrange()
    {
        // A root that has lost its sorting is forgotten and must be tracked again, while one that
        // is merely inactive stays tracked and is skipped below.
        _tracked.RemoveAll(static root => !root.IsAlive || root.Sorting == null);
        _visible.Clear();
        foreach (var root in _tracked)
        {
            if (!root.IsActiveInTree || IsLeaving(root))
                continue;
            var index = _visible.Count;
            // Insertion sort: the root moves down past those it lies behind, so ties keep the
            // order of tracking.
            while (index > 0 && IsBehind(root, _visible[index - 1]))
                index--;
            _visible.Insert(index, root);
            // The root is already listed, so a failing layout is logged and the other trees still
            // get theirs.
            try
            {
                root.RebuildLayout();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public Node? HitTest(Vector2 screen)
    {
        Arrange();
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            var root = _visible[i];
            // A tree scaled to zero has no inverse and cannot be hit.
            if (!Matrix3x2.Invert(root.LocalToCanvas(), out var inverse))
                continue;
            if (root.HitTest(Vector2.Transform(Canvas.FromScreen(screen), inverse)) is { } widget)
                return widget;
        }
        // The surface added last is asked first.
        for (var i = Surfaces.Count - 1; i >= 0; i--)
        {
            if (Surfaces[i].HitTest(screen) is { } node)
                return node;
        }
        return null;
    }

    /// <summary>Frees pictures that are no longer needed; runs before anything of a frame is listed.</summary>
    public static void TrimPictures()
    {
        Atlas.Trim();
        Sprite.Trim();
    }

    public void Draw(DrawList list)
    {
        Arrange();
        foreach (var root in _visible)
        {
            try
            {
                _painter.Begin(list, root);
                root.Paint(_painter, mayCull: false);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool IsLeaving(Node? node) => node != null && (node.IsDestroying || IsLeaving(node.Parent));

    /// <summary>
    /// The layer decides before the order: layer 1 with order 9 lies behind layer 2 with order 0.
    /// Equal pairs fall back to the place in the tree, where an ancestor lies behind what is inside
    /// it.
    /// </summary>
    private static bool IsBehind(Widget a, Widget b)
    {
        var (first, second) = (a.Sorting.GetValueOrDefault(), b.Sorting.GetValueOrDefault());
        if (first.Layer != second.Layer)
            return first.Layer < second.Layer;
        return first.Order != second.Order ? first.Order < second.Order : ComesFirstInTree(a, b);
    }

    private static bool ComesFirstInTree(Node a, Node b)
    {
        if (b.IsInside(a))
            return true;
        if (a.IsInside(b))
            return false;
        // Climbs from both nodes until they are siblings beneath their nearest common ancestor,
        // whose child order then decides. Without a common ancestor both climb to the top of their
        // trees.
        while (a.Parent is { } parent && !b.IsInside(parent))
            a = parent;
        while (b.Parent is { } parent && parent != a.Parent)
            b = parent;
        return a.SiblingIndex < b.SiblingIndex;
    }
}
