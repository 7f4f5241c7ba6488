/*
 * Keeps the state of one pointer and turns it into calls on nodes and their enabled behaviours.
 * Press finds the hit node and the press target, Move may turn the press into a drag, and Release
 * or Cancel ends both. Refresh repeats the hover test and drops presses and drags whose node is no
 * longer active. Nearest chooses a node by walking up the parents, and Send delivers the event to
 * it.
 */
namespace Vantorel.Engine;

/// <summary>Turns the mouse's moves and presses into hovers, clicks and drags on the nodes under it.</summary>
internal sealed class PointerDispatcher(UiSystem ui)
{
    private const float DragThreshold = 16;

    private Vector2? _position;
    private Vector2 _pressPosition;
    private Node? _hovered;
    private Node? _pressed;
    /// <summary>
    /// The node actually hit, which may lie below the press target. The search for a drag target
    /// starts here, so a press can go to a button while the drag goes to a scrolling parent.
    /// </summary>
    private Node? _dragStart;
    private Node? _dragged;

    /// <summary>The text field that has the keyboard.</summary>
    public InputField? Focus { get; set; }

    private PointerEvent Now => new(PointerAction.Move, _position.GetValueOrDefault());

    public static Node? TargetOf(Node? hit) => Nearest<IPointerTarget, bool>(hit, true, static (_, _) => true);

    public void Move(Vector2 position)
    {
        // The first known position gives a delta of zero, so it only records where the pointer is.
        var delta = position - (_position ?? position);
        _position = position;
        if (delta == Vector2.Zero)
            return;
        // Without a press _dragStart is null and the attempt ends at once. If nobody accepts the
        // direction, later moves try again with the longer travel.
        if (_dragged == null && Vector2.Distance(position, _pressPosition) >= DragThreshold * Canvas.PixelScale)
            TryBeginDrag(position - _pressPosition);
        Send<IDragTarget>(_dragged, Now with { Delta = delta }, static (target, e) => target.OnDrag(e));
    }

    public void Press(Vector2 position)
    {
        // Ends an unfinished press or drag while _position still holds the old point.
        Cancel();
        _position = _pressPosition = position;
        _dragStart = ui.HitTest(position);
        _pressed = TargetOf(_dragStart);
        // Hovering comes first, so a target is entered before it is pressed.
        Hover(_pressed);
        if (Focus != null && Focus != _pressed)
            Log.Guard(Focus.EndEditing);
        for (var node = _dragStart; node != null; node = node.Parent)
            (node as ScrollView)?.StopMovement();
        Send<IPointerTarget>(_pressed, Now with { Action = PointerAction.Down }, static (target, e) =>
            target.OnPointerDown(e)
        );
    }

    public void Release(Vector2 position)
    {
        // The last stretch may still pass the threshold and become a drag, which rules out a
        // click.
        Move(position);
        var clicked =
            _dragged == null && _pressed != null && TargetOf(ui.HitTest(position)) == _pressed ? _pressed : null;
        // Clears _pressed, so the click had to be decided before. The target hears OnPointerUp
        // first, and its handler may have taken it out of the tree, hence the check that follows.
        Cancel();
        if (clicked is { IsActiveInTree: true })
            Send<IPointerTarget>(clicked, Now with { Action = PointerAction.Up }, static (target, e) =>
                target.OnPointerClick(e)
            );
    }

    public void Wheel(float notches)
    {
        // OnWheel does its work inside the search: parents are tried until one returns true.
        if (_position is { } position && _dragged == null)
            Nearest<IWheelTarget, float>(ui.HitTest(position), notches, static (target, by) => target.OnWheel(by));
    }

    public void Cancel()
    {
        var dragged = _dragged;
        // Cleared before any handler runs, so a handler that calls Cancel again does not end the
        // drag twice.
        _dragStart = _dragged = null;
        LetGo();
        Send<IDragTarget>(dragged, Now, static (target, e) => target.OnDragEnd(e));
    }

    /// <summary>Runs every frame, because things also move and vanish under a pointer that rests.</summary>
    public void Refresh()
    {
        if (_pressed is { IsActiveInTree: false } || _dragged is { IsActiveInTree: false })
            Cancel();
        if (_position is { } position)
            Hover(_dragged ?? TargetOf(ui.HitTest(position)));
    }

    private void TryBeginDrag(Vector2 travel)
    {
        if (_dragStart is not { IsActiveInTree: true })
            return;
        _dragged = Nearest<IDragTarget, Vector2>(_dragStart, travel, static (target, way) => target.AcceptsDrag(way));
        if (_dragged == null)
            return;
        // A drag taken by another node ends the press without a click. If the pressed node drags
        // itself, its OnPointerUp waits until Cancel.
        if (_dragged != _pressed)
            LetGo();
        Send<IDragTarget>(_dragged, Now with { Delta = travel }, static (target, e) => target.OnDragBegin(e));
    }

    private void LetGo()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerTarget>(pressed, Now with { Action = PointerAction.Up }, static (target, e) =>
            target.OnPointerUp(e)
        );
    }

    private void Hover(Node? node)
    {
        if (node == _hovered)
            return;
        var left = _hovered;
        _hovered = node;
        Send<IPointerTarget>(left, Now, static (target, e) => target.OnPointerExit(e));
        Send<IPointerTarget>(node, Now, static (target, e) => target.OnPointerEnter(e));
    }

    /// <summary>
    /// Tries the node itself, then its enabled behaviours, then the parent. The argument is passed
    /// along so that the callbacks can be static and capture nothing.
    /// </summary>
    private static Node? Nearest<T, TArgument>(Node? node, TArgument argument, Func<T, TArgument, bool> takes)
    {
        for (; node != null; node = node.Parent)
        {
            if (node is T own && takes(own, argument))
                return node;
            for (var i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is T attached && node.Behaviours[i].Enabled && takes(attached, argument))
                    return node;
            }
        }
        return null;
    }

    /// <summary>
    /// Handlers run inside the try, so one that throws is logged and the dispatcher carries on,
    /// though the node's remaining behaviours miss this event. Looping by index lets a handler
    /// change the behaviours without upsetting an enumerator.
    /// </summary>
    private static void Send<T>(Node? node, PointerEvent e, Action<T, PointerEvent> call)
    {
        if (node is not { IsAlive: true })
            return;
        try
        {
            if (node is T own)
                call(own, e);
            for (var i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is T attached && node.Behaviours[i].Enabled)
                    call(attached, e);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
