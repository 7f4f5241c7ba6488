/*
 * Draws a bar that eases towards its value. Value is the goal and _shown the fraction on screen;
 * OnLateUpdate moves the second towards the first, and Draw paints only the second. Until the
 * first late update after enabling, a new value goes straight to _shown, so a bar that appears
 * does not fill up from an old state.
 */
namespace Vantorel.Deepward;

/// <summary>A capsule that slides to its value, with a text on it.</summary>
public sealed class ProgressBar : Widget
{
    private const float Catchup = 12;

    private float _shown;
    private bool _hasBeenSeen;

    public ProgressBar(Tone tone)
    {
        Tone = tone;
        Label = Add(Ui.Amount().TextSized(Theme.BodySize).Fill());
        Height = 46;
    }

    public Tone Tone { get; set; }

    public Label Label { get; }

    /// <summary>From 0 to 1. The bar slides there, unless it is only just appearing.</summary>
    public float Value
    {
        get;
        set
        {
            // NaN, as from 0f / 0, would otherwise reach _shown and spoil each later step of the
            // slide.
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (!_hasBeenSeen)
                _shown = field;
        }
    }

    /// <summary>Sets the value and writes "current / total" on the bar.</summary>
    public void Show(long current, long total)
    {
        // The cast keeps 3 of 4 at 0.75, where whole numbers would give 0. With 12 of 10 the bar
        // is just full, though the text still says 12 / 10.
        Value = total > 0 ? (float)current / total : 0;
        Label.Text = $"{current.Grouped()} / {total.Grouped()}";
    }

    public void Snap(float value)
    {
        Value = value;
        // Reads Value back, not the parameter, to get the clamped number.
        _shown = Value;
    }

    /// <summary>Hangs an icon on its left end.</summary>
    public ProgressBar WithIcon(Image icon) => this.With(icon.Pinned(Anchor.Left, 4));

    public ProgressBar WithIcon(Sprite icon) => WithIcon(Ui.Icon(icon, 68));

    /// <summary>The track and the glossy fill, which sliders share.</summary>
    public static void Draw(Painter painter, Rect rect, Tone tone, float fraction)
    {
        BoxStyle.Pill.Draw(painter, rect);
        DrawFill(painter, rect, tone, fraction);
    }

    public static void DrawFill(Painter painter, Rect rect, Tone tone, float fraction)
    {
        if (fraction <= 0)
            return;
        var inner = rect.Inflate(-Theme.Line);
        var width = inner.Width * fraction;
        // A capsule narrower than its height would lose its shape. With an inner box of 300 by 40
        // and a fraction of 0.05, the fill is drawn 40 wide and clipped to 15.
        var fill = inner with { Width = MathF.Max(width, inner.Height) };
        var outer = painter.Save();
        if (width < fill.Width)
            painter.ClipTo(inner with { Width = width });
        painter.Box(fill, BoxStyle.Capsule, tone.Top, tone.Bottom);
        var gloss = new Insets(fill.Height * 0.3f, fill.Height * 0.12f, fill.Height * 0.3f, fill.Height * 0.6f);
        painter.Box(gloss.Shrink(fill), BoxStyle.Capsule, Color.White.WithAlpha(0.35f));
        painter.Restore(outer);
    }

    protected override void OnEnable() => (_hasBeenSeen, _shown) = (false, Value);

    protected override void OnLateUpdate()
    {
        _hasBeenSeen = true;
        // The speed grows with the distance; the added 0.05 lets the bar arrive instead of
        // creeping ever closer. Half a bar away, a frame of 1/60 second moves it about 0.1.
        var step = (MathF.Abs(Value - _shown) * Catchup + 0.05f) * Time.RealDelta;
        _shown = Maths.MoveTowards(_shown, Value, step);
    }

    protected override float MeasureWidth() => 360;

    protected override void Draw(Painter painter, Rect rect) => Draw(painter, rect, Tone, _shown);
}
