namespace Vantorel.Deepward;

/// <summary>A line of news that fades by itself. It is never closed, only see-through, and takes no clicks.</summary>
public sealed partial class WindowAlert : WindowBase
{
    public override bool CanBeCurrent => false;

    public void Initialize(string text, float fadeTime = 3, bool isNeedLocalizeText = true)
    {
        _text.Text = text.LocalizedIf(isNeedLocalizeText);
        _alert.KillTweens();
        _alert.Alpha = 1;

        // Late and quick rather than even, so that it can be read for most of its time.
        _alert.FadeTo(0, fadeTime).Eased(Ease.InQuart).Unscaled();
    }
}
