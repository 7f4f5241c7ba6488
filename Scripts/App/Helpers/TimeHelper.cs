namespace Vantorel.Deepward;

/// <summary>Writes durations and countdowns in the player's language.</summary>
public static class TimeHelper
{
    private static string Seconds => "seconds".Localized();
    private static string Minutes => "minutes".Localized();
    private static string Hours => "hours".Localized();
    private static string Days => "days".Localized();
    private static string Months => "month".Localized();

    public static string Format(TimeSpan duration, bool detailed = false) =>
        duration switch
        {
            { TotalSeconds: < 60 } => $"{Round(duration.TotalSeconds)}{Seconds}",
            { TotalMinutes: < 60 } when !detailed => $"{Round(duration.TotalMinutes)}{Minutes}",
            { TotalMinutes: < 60 } => Two(duration.Minutes, Minutes, duration.Seconds, Seconds),
            { TotalHours: < 24 } => Two(duration.Hours, Hours, duration.Minutes, Minutes),
            _ => Two(duration.Days, Days, duration.Hours, Hours),
        };

    // "18m0s": a figure keeps both its units, so that it does not change its shape as it counts down.
    private static string Two(int large, string largeUnit, int small, string smallUnit) =>
        $"{large}{largeUnit}{small}{smallUnit}";

    public static string Format(double totalSeconds, bool detailed = false) =>
        Format(TimeSpan.FromMilliseconds(Round(totalSeconds * 1000)), detailed);

    /// <summary>Writes a countdown that is held as a date counted from the zero date.</summary>
    public static string Format(DateTime dateTime, bool dayAnnotation, bool hourAnnotation) =>
        LargeUnits(dateTime, dayAnnotation, dayAnnotation, hourAnnotation)
        + $"{dateTime.Minute:D2}:{dateTime.Second:D2}";

    /// <summary>A countdown as a clock shows it: it stops at zero and wraps past a day.</summary>
    public static string Countdown(long seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, seconds) % TimeSpan.SecondsPerDay).ToString(@"hh\:mm\:ss");

    /// <summary>A countdown that names its days, and stops at zero.</summary>
    public static string LongCountdown(long seconds) =>
        Format(DateTime.MinValue.AddSeconds(Math.Max(0, seconds)), dayAnnotation: true, hourAnnotation: false);

    public static string SecondsToDate(long totalSeconds, bool withMonth, bool withDays, bool withHour) =>
        LargeUnits(DateTime.MinValue.AddSeconds(Math.Max(0, totalSeconds)), withMonth, withDays, withHour);

    public static int GetDaysBetweenDates(DateTime date) => (date - Clock.LocalNow.Date).Days;

    private static string LargeUnits(DateTime time, bool withMonth, bool withDays, bool withHour) =>
        Unit(time.Month - 1, "D", withMonth ? Months : null)
        + Unit(time.Day - 1, "D", withDays ? Days : null)
        + Unit(time.Hour, "D2", withHour ? Hours : null);

    private static string Unit(int count, string format, string? word) =>
        count > 0 ? count.ToString(format) + (word is null ? ":" : word + " ") : "";

    private static long Round(double value) => (long)Math.Round(value, MidpointRounding.AwayFromZero);
}
