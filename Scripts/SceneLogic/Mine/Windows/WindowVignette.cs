namespace Vantorel.Deepward;

/// <summary>Flashes a colour round the edge of the screen. It never closes and takes no input.</summary>
public sealed class WindowVignette : WindowBase
{
    // A soft gradient needs few pixels, and drawing it at full size would stall the first miss.
    private static readonly Sprite Frame = Sprite.FromTexture(Sprite.Load("Ui/vignette").ToTexture(160, 90));

    private readonly Image _frame = new(Frame) { Fit = ImageFit.Stretch };

    public void Initialize(Color color, float time)
    {
        _frame.KillTweens();
        (_frame.Color, _frame.Alpha) = (color, 1);
        _frame.FadeTo(0, time).Unscaled();
    }

    protected override Widget Layout() => _frame.Fill();
}
