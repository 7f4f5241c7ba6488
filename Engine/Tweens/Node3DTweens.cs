/*
 * Starts tweens that change a Node3D. Moves, turns and scalings read their start value when the
 * tween begins, after a delay if there is one, and then write the property itself. Punches and
 * shakes instead add changes to separate jolt values, so they can overlap with those and with each
 * other. The returned tween can be configured further.
 */
namespace Vantorel.Engine;

/// <summary>Tweens of a world node's local placement. Those on one axis leave the others free.</summary>
public static class Node3DTweens
{
    public static Tween MoveTo(this Node3D node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.Position, position, seconds, value => node.Position = value, Vector3.Lerp);

    public static Tween MoveXTo(this Node3D node, float x, float seconds) => node.MoveAxisTo(0, x, seconds);

    public static Tween MoveYTo(this Node3D node, float y, float seconds) => node.MoveAxisTo(1, y, seconds);

    public static Tween MoveZTo(this Node3D node, float z, float seconds) => node.MoveAxisTo(2, z, seconds);

    /// <summary>
    /// The angles are blended one by one as plain numbers, so going from 350 to 10 turns back
    /// through 180 instead of taking the short way.
    /// </summary>
    public static Tween RotateTo(this Node3D node, Vector3 degrees, float seconds) =>
        Tween.To(node, () => node.Rotation, degrees, seconds, value => node.Rotation = value, Vector3.Lerp);

    public static Tween ScaleTo(this Node3D node, Vector3 scale, float seconds) =>
        Tween.To(node, () => node.Scale, scale, seconds, value => node.Scale = value, Vector3.Lerp);

    public static Tween ScaleTo(this Node3D node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// The arc is added on top of a straight path. With two jumps, progress 0.75 gives 1.5 % 1 =
    /// 0.5, the top of the second jump; at progress 1 the remainder is 0, so the node lands exactly
    /// on the position.
    /// </summary>
    public static Tween JumpTo(this Node3D node, Vector3 position, float height, float seconds, int jumps = 1) =>
        Tween
            .To(
                node,
                () => node.Position,
                position,
                seconds,
                value => node.Position = value,
                (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Arc(t * jumps % 1)
            )
            .Eased(Ease.Linear);

    public static Tween PunchScale(this Node3D node, Vector3 strength, float seconds, int swings = 3) =>
        Tween.Punch(node, strength, seconds, swings, change => node.ScaleJolt += change);

    /// <summary>
    /// The frequency counts half swings: 20 makes ten full swings a second along X, and the other
    /// axes run at slightly different rates.
    /// </summary>
    public static Tween ShakePosition(this Node3D node, Vector3 strength, float seconds, float frequency = 20) =>
        Tween.Shake(node, strength, seconds, frequency, change => node.PositionJolt += change);

    /// <summary>
    /// Rises from 0 to 1 at the halfway point and falls back to 0; a quarter of the way gives 0.75.
    /// </summary>
    internal static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>
    /// Reads the position afresh at each step and replaces one element, which keeps what other
    /// tweens wrote to the other axes.
    /// </summary>
    private static Tween MoveAxisTo(this Node3D node, int axis, float to, float seconds) =>
        Tween.To(
            node,
            () => node.Position[axis],
            to,
            seconds,
            value => node.Position = node.Position.WithElement(axis, value),
            float.Lerp
        );
}
