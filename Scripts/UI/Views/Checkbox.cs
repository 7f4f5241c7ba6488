namespace Vantorel.Deepward;

/// <summary>An on/off switch whose handle slides. It flips on the press, not on the click.</summary>
public sealed class Checkbox : Widget, IPointerTarget
{
    private const float SlideSeconds = 0.3f;
    private const float UninteractableAlpha = 0.3f;

    public Checkbox() => this.Sized(132, 68).Blocking();

    public event Common.EventHandler<bool>? OnChange;

    public bool IsOn { get; private set; }

    public bool IsInteractable { get; private set; } = true;

    /// <summary>Where the handle is, from 0 at off to 1 at on.</summary>
    public float HandlePosition { get; private set; }

    /// <summary>Reports the value even when it has not changed.</summary>
    public void SetOn(bool value, bool immediately = false)
    {
        IsOn = value;
        this.KillTweens();
        if (immediately)
            HandlePosition = value ? 1 : 0;
        else
            Tween
                .To(this, HandlePosition, value ? 1 : 0, SlideSeconds, position => HandlePosition = position)
                .Unscaled();
        OnChange?.Invoke(value);
    }

    public void SetInteractable(bool value) => IsInteractable = value;

    public void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable)
            SetOn(!IsOn);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (!IsInteractable)
            painter.Fade(UninteractableAlpha);
        var track = rect.Inflate(-6);
        ProgressBar.Draw(painter, track, Theme.Green, IsOn ? 1 : 0);
        var x = float.Lerp(rect.X, rect.Right - rect.Height, HandlePosition);
        KnobSlider.DrawKnob(painter, rect with { X = x, Width = rect.Height }, IsOn ? Theme.Green : Theme.Grey);
    }
}
