namespace Vantorel.Deepward;

// TODO: the toast.
public sealed class WindowAlert : WindowBase
{
    public void Initialize(string text, float fadeTime = 3, bool isNeedLocalizeText = true) { }

    protected override Widget Layout() => new();
}
