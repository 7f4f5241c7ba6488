using System.Globalization;

namespace Vantorel.Engine;

/// <summary>The small sums that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> has come between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The number without decimals, halves away from zero, as players expect; "F0" alone rounds them to even.</summary>
    public static string Whole(double value) =>
        (Math.Round(value, MidpointRounding.AwayFromZero) + 0.0).ToString("F0", CultureInfo.InvariantCulture);
}
