/*
 * Plays three shots one after another, with captions and music. Seek turns a time within the clip
 * into the active shot and the time within that shot, and Show passes this on and sets the black
 * dip and the caption. Everything shown is worked out from the time given, so seeking may jump or
 * go backwards.
 */
namespace Vantorel.Deepward;

/// <summary>The opening: the village, the fading light far below it, and somebody with a pickaxe.</summary>
public sealed class Cinematic : VideoClip
{
    public const string ClipName = "Cinematic";

    private const float DipSeconds = 0.35f;
    private const float CaptionDelay = 0.25f;
    private const float CaptionFadeSeconds = 0.3f;

    private readonly Shot[] _shots = [new ValleyShot(), new DepthsShot(), new GateShot()];
    private readonly Solid _dip = new(Color.Black);
    private readonly Label _caption = Ui.Title().TextSized(48);

    /// <summary>
    /// 3.4, 4.8 and 3.3 seconds add up to 11.5.
    /// </summary>
    public override float Length => _shots.Sum(shot => shot.Seconds);
    public override AudioClip Soundtrack => AudioClip.Load("Music/Cinematic");

    public override void Seek(float seconds)
    {
        foreach (var shot in _shots)
        {
            // The time shrinks by each shot's length as the loop goes. At 5 seconds the valley's
            // 3.4 are over, so the depths show at 1.6 and the gate sees a negative time and stays
            // off. A shot's end is exclusive, so that two shots never show at once.
            shot.Active = seconds >= 0 && seconds < shot.Seconds;
            if (shot.Active)
                Show(shot, seconds);
            seconds -= shot.Seconds;
        }
    }

    protected override void Build()
    {
        AddRange(_shots.Select(shot => shot.Fill()));
        Add(new CaptionShade().At(Anchor.Bottom).FillWidth().Tall(210));
        Add(_dip.Fill());
        Add(_caption.Sized(1800, 100).At(Anchor.Bottom, y: 14));
    }

    // All the pictures are made ready behind the first black frame, so that no cut stutters.
    protected override void Draw(Painter painter, Rect rect)
    {
        foreach (var shot in _shots)
            shot.Prepare();
    }

    private void Show(Shot shot, float seconds)
    {
        // The time to the nearer cut, so that one value drives both the fade in and the fade out.
        var fromEdge = MathF.Min(seconds, shot.Seconds - seconds);
        shot.Moment = seconds;
        // Fully black at the cut and clear 0.35 seconds away from it.
        _dip.Alpha = 1 - Ease.OutSine.At(fromEdge / DipSeconds);
        _caption.Text = shot.CaptionKey.Localized();
        // The caption waits 0.25 seconds and is full at 0.55: at 0.4 its alpha is 0.15 / 0.3 =
        // 0.5. It fades again over the last 0.3 seconds. Before 0.25 the value is negative, hence
        // the clamp.
        _caption.Alpha = Maths.Clamp01(MathF.Min(seconds - CaptionDelay, fromEdge) / CaptionFadeSeconds);
    }

    private sealed class CaptionShade : Widget
    {
        protected override void Draw(Painter painter, Rect rect) =>
            painter.Fill(rect, Theme.Dim.WithAlpha(0), Theme.Dim.WithAlpha(0.9f));
    }
}
