namespace Vantorel.Engine;

/// <summary>A node, or a behaviour on it, that answers the pointer on itself and on what lies inside it.</summary>
public interface IPointerTarget
{
    void OnPointerDown(PointerEvent e) { }

    /// <summary>Follows every press, also one that was cancelled or turned into a drag.</summary>
    void OnPointerUp(PointerEvent e) { }

    void OnPointerClick(PointerEvent e) { }

    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }
}

/// <summary>Takes over a press that has moved far enough, which cancels its click.</summary>
public interface IDragTarget
{
    /// <summary>Declining passes a drag in this direction on to the targets further out.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnDragBegin(PointerEvent e) { }

    void OnDrag(PointerEvent e) { }

    void OnDragEnd(PointerEvent e) { }
}

public interface IWheelTarget
{
    /// <summary>Notches are positive away from the player. Returning false passes them further out.</summary>
    bool OnWheel(float notches);
}

/// <summary>Something beneath the interface that can be pointed at, such as the colliders a camera sees.</summary>
public interface IPointerSurface
{
    Node? HitTest(Vector2 screen);
}
