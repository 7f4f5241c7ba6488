namespace Core;

/// <summary>
/// Brings saved times onto the game's clock. One that the game cannot have written counts as long past: a timer
/// could not count to it, and whatever waited for it would wait for good.
/// </summary>
internal static class SavedDates
{
    private static readonly DateTimeOffset Latest = new(3000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The game writes UTC, but a date with another offset is read as local time.</summary>
    public static DateTime? AsUtc(this DateTime? date) =>
        date switch
        {
            _ when date > Latest.UtcDateTime => DateTime.UnixEpoch,
            { Kind: DateTimeKind.Local } local => local.ToUniversalTime(),
            _ => date,
        };

    public static long AsUnixTime(this long seconds) =>
        seconds >= 0 && seconds <= Latest.ToUnixTimeSeconds() ? seconds : 0;
}
