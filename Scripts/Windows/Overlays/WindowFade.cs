namespace Vantorel.Deepward;

/// <summary>How long a fade takes, in seconds of real time, and through what colour it goes.</summary>
public readonly record struct WindowFadeSettings(float Time, Color Color);

/// <summary>The veil that covers a scene change. It is never closed, only see-through.</summary>
public sealed class WindowFade() : WindowBase(SortingLayer.System)
{
    private readonly Solid _veil = new(Color.Black) { Alpha = 0 };

    public void FadeIn(WindowFadeSettings settings)
    {
        // A fade-out left running would let clicks through in the middle of this fade.
        _veil.KillTweens();
        _veil.BlocksInput = true;
        Fade(settings, 0, 1);
    }

    public void FadeOut(WindowFadeSettings settings) =>
        Fade(settings, settings.Color.A, 0).OnComplete(() => _veil.BlocksInput = false);

    protected override Widget Layout() => _veil;

    private Tween Fade(WindowFadeSettings settings, float from, float to)
    {
        _veil.Color = settings.Color.WithAlpha(1);
        _veil.Alpha = from;
        return Tween.To(_veil, from, to, settings.Time, alpha => _veil.Alpha = alpha).Unscaled();
    }
}
