namespace Core;

/// <summary>Brings the dates of a saved profile onto the game's clock.</summary>
internal static class SavedDates
{
    /// <summary>The game writes UTC, but a date with another offset is read as local time.</summary>
    public static DateTime? AsUtc(this DateTime? date) =>
        date is { Kind: DateTimeKind.Local } local ? local.ToUniversalTime() : date;
}
