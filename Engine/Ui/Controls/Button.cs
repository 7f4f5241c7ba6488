namespace Vantorel.Engine;

/// <summary>An area that can be clicked. It has no look of its own: its children are its look.</summary>
public class Button : Widget, IPointerTarget
{
    private bool _isHeld;
    private bool _isUnderPointer;

    public Button() => BlocksInput = true;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public bool IsHovered => _isUnderPointer && Interactable;

    public bool IsPressed => _isHeld && IsHovered;

    public virtual void OnPointerDown(PointerEvent e) => _isHeld = true;

    public virtual void OnPointerUp(PointerEvent e) => _isHeld = false;

    public virtual void OnPointerEnter(PointerEvent e) => _isUnderPointer = true;

    public virtual void OnPointerExit(PointerEvent e) => _isUnderPointer = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            OnClick();
    }

    public void ClearClicked() => Clicked = null;

    protected virtual void OnClick() => Clicked?.Invoke();
}
