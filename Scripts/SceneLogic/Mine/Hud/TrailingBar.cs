/*
 * Draws two layers whose ends part after a change and meet again within TrailSeconds. Set moves
 * one layer at once and tweens the other, and Draw paints whatever the two fields hold.
 */
namespace Vantorel.Deepward;

/// <summary>A bar with a pale second layer that shows for a moment how much was just lost or gained.</summary>
public sealed class TrailingBar : Widget
{
    private const float TrailSeconds = 0.65f;

    private readonly Tone _tone;
    private float _trail;

    public TrailingBar(Tone tone)
    {
        _tone = tone;
        Label = Add(Ui.Amount().TextSized(Theme.BodySize).Fill());
        Height = 48;
    }

    public Label Label { get; }
    public float Value { get; private set; }

    public void Set(float fraction, bool immediately = false)
    {
        this.KillTweens();
        // NaN is caught first, since clamping need not remove it.
        fraction = float.IsNaN(fraction) ? 0 : Maths.Clamp01(fraction);
        if (immediately)
            Value = _trail = fraction;
        else if (fraction < Value)
        {
            Value = fraction;
            // A drop from 0.8 to 0.5 puts the coloured layer at 0.5 at once, while the pale one
            // slides down from 0.8.
            Tween.To(this, _trail, fraction, TrailSeconds, trail => _trail = trail).Unscaled();
        }
        else
        {
            // On a gain the pale layer jumps ahead and the coloured one catches up.
            _trail = fraction;
            Tween.To(this, Value, fraction, TrailSeconds, value => Value = value).Unscaled();
        }
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        BoxStyle.Pill.Draw(painter, rect);
        // The pale layer goes first, so it shows just where it reaches past the coloured one.
        ProgressBar.DrawFill(painter, rect, Theme.Parchment, _trail);
        ProgressBar.DrawFill(painter, rect, _tone, Value);
    }
}
