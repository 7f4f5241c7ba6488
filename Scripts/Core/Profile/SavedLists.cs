namespace Core;

/// <summary>Reads the lists of a saved profile, which may be missing or hold nulls.</summary>
internal static class SavedLists
{
    public static IEnumerable<T> Present<T>(this IEnumerable<T?>? list)
        where T : class => list?.OfType<T>() ?? [];
}
