/*
 * Builds the tweens that animate a widget's place, angle, size, fade or colour. Most hand Tween.To
 * the owner, a getter, the target, the duration, a setter and a matching Lerp, so they differ only
 * in the property they touch. The two single-axis moves share one helper, and the uniform scale
 * widens its number to a vector for the other overload. Punch and shake add to separate jolt
 * properties, so they can run beside a move or scale without overwriting its value.
 */
namespace Vantorel.Engine;

/// <summary>Tweens of a widget's place and look. Those on one axis leave the other free.</summary>
public static class WidgetTweens
{
    public static Tween MoveTo(this Widget widget, Vector2 position, float seconds) =>
        Tween.To(widget, () => widget.Position, position, seconds, value => widget.Position = value, Vector2.Lerp);

    public static Tween MoveXTo(this Widget widget, float x, float seconds) => widget.MoveAxisTo(0, x, seconds);

    public static Tween MoveYTo(this Widget widget, float y, float seconds) => widget.MoveAxisTo(1, y, seconds);

    public static Tween RotateTo(this Widget widget, float degrees, float seconds) =>
        Tween.To(widget, () => widget.Rotation, degrees, seconds, value => widget.Rotation = value, float.Lerp);

    public static Tween ScaleTo(this Widget widget, Vector2 scale, float seconds) =>
        Tween.To(widget, () => widget.Scale, scale, seconds, value => widget.Scale = value, Vector2.Lerp);

    public static Tween ScaleTo(this Widget widget, float scale, float seconds) =>
        widget.ScaleTo(new Vector2(scale), seconds);

    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.To(widget, () => widget.Alpha, alpha, seconds, value => widget.Alpha = value, float.Lerp);

    public static Tween ColorTo(this Image image, Color color, float seconds) =>
        Tween.To(image, () => image.Color, color, seconds, value => image.Color = value, Color.Lerp);

    public static Tween ColorTo(this Label label, Color color, float seconds) =>
        Tween.To(label, () => label.Color, color, seconds, value => label.Color = value, Color.Lerp);

    /// <summary>
    /// The arc's input is the fraction of the current jump, (t * jumps) % 1: with 2 jumps, t = 0.75
    /// gives 0.5 and t = 1 gives 0. Linear easing keeps the jumps equally long.
    /// </summary>
    public static Tween JumpTo(this Widget widget, Vector2 position, float height, float seconds, int jumps = 1) =>
        Tween
            .To(
                widget,
                () => widget.Position,
                position,
                seconds,
                value => widget.Position = value,
                (from, to, t) => Vector2.Lerp(from, to, t) + Vector2.UnitY * height * Node3DTweens.Arc(t * jumps % 1)
            )
            .Eased(Ease.Linear);

    public static Tween PunchScale(this Widget widget, float strength, float seconds, int swings = 3) =>
        Tween.Punch(widget, new Vector3(strength), seconds, swings, change => widget.ScaleJolt += change.X);

    public static Tween ShakePosition(this Widget widget, Vector2 strength, float seconds, float frequency = 20) =>
        Tween.Shake(widget, new Vector3(strength, 0), seconds, frequency, change =>
            widget.PositionJolt += change.AsVector2()
        );

    /// <summary>
    /// The setter reads Position afresh and replaces one element, 0 for x or 1 for y, so tweens on
    /// both axes can run together.
    /// </summary>
    private static Tween MoveAxisTo(this Widget widget, int axis, float to, float seconds) =>
        Tween.To(
            widget,
            () => widget.Position[axis],
            to,
            seconds,
            value => widget.Position = widget.Position.WithElement(axis, value),
            float.Lerp
        );
}
