using System.Globalization;

namespace Vantorel.Deepward;

/// <summary>
/// How the game writes a count for the player. From ten thousand up its digits are grouped in threes the way of the
/// chosen language: "12,345" in English, "12 345" in Russian, with a space that never breaks the line. Saved files and
/// ids keep their plain digits.
/// </summary>
public static class Counts
{
    public const long GroupedFrom = 10_000;

    private static readonly NumberFormatInfo Commas = Grouping(",");
    private static readonly NumberFormatInfo Spaces = Grouping("\u00A0");

    /// <summary>Fills in the whole numbers of a text's {0}, {1}... as counts; anything else as it was.</summary>
    public static IFormatProvider Filler { get; } = new CountFiller();

    private static NumberFormatInfo Separators =>
        LocalizationHelper.GetCurrentLanguage() == SystemLanguage.Russian ? Spaces : Commas;

    public static string Grouped(this long value) =>
        value is > -GroupedFrom and < GroupedFrom
            ? value.ToString(CultureInfo.InvariantCulture)
            : value.ToString("#,0", Separators);

    public static string Grouped(this int value) => ((long)value).Grouped();

    /// <summary>
    /// With at most two decimals, and none when it is whole: a damage of 7.5 reads "7.5", not "8". Halves of the last
    /// decimal go away from zero.
    /// </summary>
    public static string Grouped(this double value)
    {
        // Adding zero turns a rounded -0.001 into "0" rather than "-0".
        var rounded = Math.Round(value, 2, MidpointRounding.AwayFromZero) + 0.0;
        return Math.Abs(rounded) < GroupedFrom || !double.IsFinite(rounded)
            ? rounded.ToString("0.##", CultureInfo.InvariantCulture)
            : rounded.ToString("#,0.##", Separators);
    }

    public static string Grouped(this float value) => ((double)value).Grouped();

    /// <summary>Rounded to a whole count, halves away from zero, as the numbers that fly off a hit wall are.</summary>
    public static string GroupedWhole(this double value) =>
        Math.Abs(value) < long.MaxValue
            ? ((long)Math.Round(value, MidpointRounding.AwayFromZero)).Grouped()
            : Maths.Whole(value);

    public static string GroupedWhole(this float value) => ((double)value).GroupedWhole();

    /// <summary>With so many decimals after a point.</summary>
    public static string Grouped(this float value, int decimals) =>
        value is > -GroupedFrom and < GroupedFrom
            ? value.ToString("F" + decimals, CultureInfo.InvariantCulture)
            : value.ToString("#,0." + new string('0', decimals), Separators);

    private static NumberFormatInfo Grouping(string separator) =>
        new()
        {
            NumberGroupSeparator = separator,
            NumberGroupSizes = [3],
            NegativeSign = "-",
        };

    private sealed class CountFiller : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
            (format, arg) switch
            {
                (null or "", int value) => value.Grouped(),
                (null or "", long value) => value.Grouped(),
                (_, IFormattable formattable) => formattable.ToString(format, CultureInfo.CurrentCulture),
                _ => arg?.ToString() ?? "",
            };
    }
}
