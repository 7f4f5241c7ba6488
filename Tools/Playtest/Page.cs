namespace Vantorel.Playtest;

/// <summary>The gallery pages of one feature. Every class that implements this is found by itself.</summary>
public interface IGalleryPages
{
    IEnumerable<Page> Pages { get; }
}

/// <summary>One picture of the gallery: a fresh game, played up to what is to be seen.</summary>
public sealed record Page(string Name, Func<TestGame> Start, Action<TestGame>? Play = null)
{
    /// <summary>Seconds between the end of <see cref="Play"/> and the picture, for things to ease in.</summary>
    public float Settle { get; init; } = 0.6f;

    /// <summary>A window over the village, named after its class.</summary>
    /// <param name="variant">Tells apart several pages of one window.</param>
    public static Page Window<T>(
        Action<T>? fill = null,
        Profile? profile = null,
        bool withCurrencies = false,
        string? variant = null
    )
        where T : WindowBase, new() =>
        new(
            variant == null ? typeof(T).Name : $"{typeof(T).Name}-{variant}",
            () => TestGame.InVillage(profile),
            _ =>
            {
                var window = WindowManager.Instance.Show<T>(withCurrencies: withCurrencies);
                fill?.Invoke(window);
            }
        );
}
