namespace Vantorel.Deepward;

// TODO: the rating.
public sealed class WindowRating : WindowBase
{
    protected override Widget Layout() => new();
}
