namespace Core;

/// <summary>The clock as the profile keeps it: whole seconds since 1970, UTC.</summary>
internal static class UnixTime
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    public static long Now => TimeManager.Instance.NowUnixSeconds;
}
