namespace Vantorel.Deepward;

// TODO: the score, and the offer to continue.
public sealed class WindowPickaxeDestroyed : WindowBase
{
    public void Initialize(int score, Mine mine, Action onRestart, Action onContinue, bool isContinueAvailable) { }

    protected override Widget Layout() => new();
}
