namespace Vantorel.Engine;

/// <summary>An area that can be clicked. It has no look of its own: its children are its look.</summary>
public class Button : Widget, IPointerTarget
{
    private bool _isHeld;
    private bool _isUnderPointer;

    public Button() => BlocksInput = true;

    public event Action? Clicked;

    /// <summary>Raised with true on the press and with false on its end, for what acts while it is held.</summary>
    public event Action<bool>? Held;

    public bool Interactable { get; set; } = true;

    public bool IsHovered => _isUnderPointer && Interactable;

    public bool IsPressed => _isHeld && IsHovered;

    public virtual void OnPointerDown(PointerEvent e) => SetHeld(true);

    public virtual void OnPointerUp(PointerEvent e) => SetHeld(false);

    public virtual void OnPointerEnter(PointerEvent e) => _isUnderPointer = true;

    public virtual void OnPointerExit(PointerEvent e) => _isUnderPointer = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    private void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        Held?.Invoke(isHeld);
    }
}
