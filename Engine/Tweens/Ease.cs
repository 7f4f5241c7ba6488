/*
 * Turns linear progress into eased progress for tweens. The In curves are written out as formulas,
 * and Out and InOut derive their partners from them by mirroring and halving, so changing an In
 * curve changes its whole family. Elastic and bounce have formulas of their own. Between the ends,
 * the Back and Elastic curves can leave the range from 0 to 1.
 */
namespace Vantorel.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The eased progress; exactly 0 at and before 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t * 2.75f),
            Ease.InOutBounce => 0.5f + MathF.CopySign(Bounce(MathF.Abs(2 * t - 1) * 2.75f), t - 0.5f) / 2,
            _ => t,
        };

    /// <summary>
    /// Plays the In curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Squeezes the In curve into the first half and its mirror into the second, meeting at 0.5.
    /// InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : 0.5f + Out(easeIn, 2 * t - 1) / 2;

    private static float Bounce(float x)
    {
        // Each arc is a parabola that is lowest at its middle. The dip is the distance from there
        // to the arc's edge, which makes neighbouring arcs meet at 1: at x = 1.5 the result is
        // 0.75, and at x = 2 it is 1 from either side.
        var (middle, dip) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - dip * dip + (x - middle) * (x - middle);
    }
}
