namespace Vantorel.Playtest;

/// <summary>
/// How a process's processor time divides between its main thread, where the game steps and hands the driver its
/// work, and the rest, mostly a software renderer's own threads filling pixels. Read where the system lists each
/// thread's times, as Linux does; elsewhere there is no reading.
/// </summary>
internal readonly record struct MainThreadShare(long Main, long All)
{
    /// <summary>The times so far of the process and of its main thread, which bears the process's own number.</summary>
    public static MainThreadShare? Of(int process)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return new(Ticks($"/proc/{process}/task/{process}/stat"), Ticks($"/proc/{process}/stat"));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The main thread's part of <paramref name="all"/>, what the whole process used since <paramref name="before"/>
    /// was read; nothing where there was no reading.
    /// </summary>
    public static double? PartOf(double all, MainThreadShare? before, int process) =>
        before is { } start && Of(process) is { } end && end.All > start.All
            ? all * (end.Main - start.Main) / (end.All - start.All)
            : null;

    // User and system time, the 14th and 15th fields; the name in the second may hold spaces, so they are counted
    // from its closing bracket.
    private static long Ticks(string path)
    {
        var line = File.ReadAllText(path);
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }
}
