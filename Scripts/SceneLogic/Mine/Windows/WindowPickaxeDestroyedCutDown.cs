namespace Vantorel.Deepward;

// TODO: the restart of the first mine.
public sealed class WindowPickaxeDestroyedCutDown : WindowBase
{
    public void Initialize(int score, Mine mine, Action onRestart) { }

    protected override Widget Layout() => new();
}
