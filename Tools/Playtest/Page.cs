namespace Vantorel.Playtest;

/// <summary>The gallery pages of one feature. Every class that implements this is found by itself.</summary>
public interface IGalleryPages
{
    IEnumerable<Page> Pages { get; }
}

/// <summary>One picture of the gallery: a fresh game, played up to what is to be seen.</summary>
public sealed partial record Page(string Name, Func<TestGame> Start, Action<TestGame>? Play = null)
{
    /// <summary>Seconds between the end of <see cref="Play"/> and the picture, for things to ease in.</summary>
    public float Settle { get; init; } = 0.6f;
}
