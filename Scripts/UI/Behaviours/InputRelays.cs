namespace Vantorel.Deepward;

/// <summary>Reports when the player starts and stops dragging the scroll view that it is attached to.</summary>
public sealed class ScrollViewEventHandler : Behaviour, IDragTarget
{
    public event Common.EventHandler? OnDragBegin;
    public event Common.EventHandler? OnDragEnded;

    // It only listens in: whether there is a drag is for the scroll view to say.
    bool IDragTarget.AcceptsDrag(Vector2 direction) => false;

    void IDragTarget.OnDragBegin(PointerEvent e) => OnDragBegin?.Invoke();

    void IDragTarget.OnDragEnd(PointerEvent e) => OnDragEnded?.Invoke();
}

/// <summary>Turns a drag on its node into one step. Pulling to the right brings in what lies to the left.</summary>
public sealed class SlideHandler : Behaviour, IDragTarget, IWheelTarget
{
    public event Action? OnSliderDragLeft;
    public event Action? OnSliderDragRight;

    public void OnDragBegin(PointerEvent e) => Step(toLeft: e.Delta.X > 0);

    public bool OnWheel(float notches)
    {
        Step(toLeft: notches > 0);
        return true;
    }

    private void Step(bool toLeft) => (toLeft ? OnSliderDragLeft : OnSliderDragRight)?.Invoke();
}

/// <summary>Makes a button of an animated figure, which darkens while it is pressed.</summary>
public sealed class SkeletonAnimationButton : Widget, IPointerTarget
{
    private const float TintSeconds = 0.2f;

    private static readonly Color PressColor = new(0.5f, 0.5f, 0.5f);

    private Rig? _figure;

    public SkeletonAnimationButton() => BlocksInput = true;

    public event Action? Clicked;

    public void SetFigure(Rig figure) => _figure = figure;

    public void OnPointerDown(PointerEvent e) => TintTo(PressColor);

    // Also when the press turns into a drag of the village, during which the pointer never leaves the figure.
    public void OnPointerUp(PointerEvent e) => TintTo(Color.White);

    public void OnPointerExit(PointerEvent e) => TintTo(Color.White);

    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke();

    private void TintTo(Color color)
    {
        this.KillTweens();
        if (_figure is { } figure)
            Tween.To(this, () => figure.Color, color, TintSeconds, tint => figure.Color = tint, Color.Lerp);
    }
}
