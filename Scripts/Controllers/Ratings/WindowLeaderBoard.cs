namespace Vantorel.Deepward;

// TODO: the leaderboard.
public sealed class WindowLeaderBoard : WindowBase
{
    protected override Widget Layout() => new();
}
