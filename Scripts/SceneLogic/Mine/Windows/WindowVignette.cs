namespace Vantorel.Deepward;

/// <summary>Flashes a colour round the edge of the screen. It never closes and takes no input.</summary>
public sealed class WindowVignette : WindowBase
{
    // A soft gradient needs few pixels, and drawing it at full size would stall the first miss.
    private static readonly Sprite Soft = Sprite.FromTexture(Sprite.Load("Ui/vignette").ToTexture(160, 90));
    private static readonly Sprite Strong = Sprite.FromTexture(Sprite.Load("Ui/vignette_strong").ToTexture(160, 90));

    private readonly Image _frame = new(Soft) { Fit = ImageFit.Stretch };

    /// <param name="isStrong">Reaches well into the screen, for what the player must not overlook.</param>
    public void Initialize(Color color, float time, bool isStrong = false)
    {
        _frame.KillTweens();
        (_frame.Sprite, _frame.Color, _frame.Alpha) = (isStrong ? Strong : Soft, color, 1);
        var fade = _frame.FadeTo(0, time).Unscaled();
        if (isStrong)
            fade.Eased(Ease.InQuad);
    }

    protected override Widget Layout() => _frame.Fill();
}
