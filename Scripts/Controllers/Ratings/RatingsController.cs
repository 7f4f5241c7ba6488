namespace Vantorel.Deepward;

// TODO: the leaderboards.
public sealed class RatingsController
{
    public void Save() { }

    public void Clear() { }
}
