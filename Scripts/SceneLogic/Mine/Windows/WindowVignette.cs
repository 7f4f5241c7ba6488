namespace Vantorel.Deepward;

// TODO: the flash round the screen.
public sealed class WindowVignette : WindowBase
{
    public void Initialize(Color color, float time) { }

    protected override Widget Layout() => new();
}
