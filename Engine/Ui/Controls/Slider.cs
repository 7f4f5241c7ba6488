/*
 * Holds a number between two bounds and turns pointer positions and wheel notches into it. All
 * input goes through Value, which lets SetWithoutNotify round and clamp and then raises Changed
 * only if the stored number differs.
 */
namespace Vantorel.Engine;

/// <summary>A value picked along the width inside its padding. It reports every change, also one made from code.</summary>
public class Slider : Widget, IPointerTarget, IDragTarget, IWheelTarget
{
    private const float WheelSteps = 20;

    private float _value;

    public Slider() => BlocksInput = true;

    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            // Applies the current value again, so a moved bound pulls it into range and reports
            // that.
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>
    /// The lower bound is applied last and wins while the bounds are crossed, as when MinValue is
    /// raised before MaxValue.
    /// </summary>
    public void SetWithoutNotify(float value) =>
        _value = MathF.Max(MinValue, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        var track = Padding.Shrink(Rect);
        // A pointer beyond the track gives a fraction outside 0 to 1, which the clamp then cuts.
        if (Interactable && track.Width > 0)
            NormalizedValue = (ScreenToLocal(e.Position).X - track.X) / track.Width;
    }

    public bool OnWheel(float notches)
    {
        // Twenty notches cross the range; whole numbers move by one.
        if (Interactable)
            Value += WholeNumbers ? MathF.Sign(notches) : notches * (MaxValue - MinValue) / WheelSteps;
        return Interactable;
    }
}
