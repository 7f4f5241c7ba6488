namespace Vantorel.Deepward;

/// <summary>
/// A character who talks over an open window, head to boots, through the same speech bubble as everyone else. The two
/// stand wherever they hide least of what the window must keep in view, as large as that allows.
/// </summary>
public sealed class TutorialSpeaker : Widget
{
    private const float Step = 40;
    private const float Feet = 30;
    private const float BubbleWidth = 640;

    private const float Tallest = 780;
    private const float Shortest = 420;
    private const float HeightStep = 20;

    // How far his gestures reach beyond the figure at rest, as a share of his height.
    private const float Reach = 0.02f;

    // How far the bubble's tail comes in over the figure, as a share of its width.
    private const float Overlap = 0.06f;

    // A window over which he talks fills the screen, so he mostly stands over some of its words: better over those than
    // over what he speaks of or the window's title.
    private const float KeptWeight = 20;

    private static readonly float[] Levels = [0.18f, 0.4f, 0.6f, 0.75f];

    private readonly Rig _figure;
    private readonly Speech _bubble;
    private readonly Func<IEnumerable<Widget?>> _keep;
    private readonly List<Rect> _kept = [];
    private readonly List<Rect> _shown = [];
    private (Vector2 Screen, Vector2 Bubble) _placedFor;
    private Rect _figureRect;

    // Where the name plate and the button to go on lie from the bubble's lower left corner.
    private (Rect Plate, Rect Next) _partsAt;

    // A click anywhere goes on, so the whole of him, the bubble's button too, lets it through to the window below.
    public TutorialSpeaker(CharacterType character, string nameKey, Tone tone, Func<IEnumerable<Widget?>> keep)
    {
        _keep = keep;
        IgnoresInput = true;
        _figure = Loose(CharacterRig.Of(character));
        _bubble = Loose(new Speech(Anchor.Right)).Wide(BubbleWidth);
        _bubble.SetSpeaker(nameKey.Localized(), tone);
        this.Fill().With(new Solid(Theme.Dim.WithAlpha(0.3f)).Fill(), _figure, _bubble);
    }

    /// <summary>What he says.</summary>
    public Label Text => _bubble.Text;

    /// <summary>The figure as drawn, from the last placing.</summary>
    public Rect FigureRect => _figureRect;

    public Rect BubbleRect => _bubble.CanvasRect;

    /// <summary>The name plate, which stands out over the bubble's edge.</summary>
    public Rect PlateRect => _bubble.Plate.CanvasRect;

    /// <summary>
    /// What the figure and the bubble leave in view, from the last placing: the title, tabs and close button of the
    /// window in front, the currencies, and what the lesson names; he keeps off the window's words and controls too, but
    /// before those off these.
    /// </summary>
    public IReadOnlyList<Rect> KeptClear => _kept;

    protected override void OnLateUpdate()
    {
        // The bubble grows with each page, and the screen may change its shape.
        var key = (Canvas.ScreenSize, _bubble.Size);
        if (key != _placedFor)
        {
            _placedFor = key;
            Place();
        }
    }

    private static T Loose<T>(T widget)
        where T : Widget => widget.Pinned(Anchor.BottomLeft);

    // From the tallest figure down, every stand along the floor with the bubble to either side of the head; the first
    // place that hides least wins. What is judged is the figure as drawn, not the box around it, whose empty margins
    // may lie beyond the screen's edge or over a window.
    private void Place()
    {
        _kept.Clear();
        Clearance.AddTitleOf(Clearance.FrontWindow, _kept);
        Clearance.AddTitleOf(WindowManager.Instance.Get<WindowCurrencies>(), _kept);
        foreach (var widget in _keep())
        {
            if (widget is { IsActiveInTree: true })
                _kept.Add(widget.CanvasRect);
        }
        _shown.Clear();
        Clearance.AddShown(Clearance.FrontWindow, _shown);

        var bubbleNow = _bubble.CanvasRect;
        _partsAt = (From(bubbleNow, PlateRect), From(bubbleNow, _bubble.NextButton.CanvasRect));

        var view = Clearance.View;
        var (best, lowest) = ((Tallest, view.X, true, Levels[0]), float.MaxValue);
        for (var height = Tallest; height >= Shortest; height -= HeightStep)
        {
            var width = Drawn(height, mirrored: false).Width;
            for (var x = view.X; x + width <= view.Right; x += Step)
            {
                foreach (var onLeft in (bool[])[true, false])
                {
                    foreach (var level in Levels)
                    {
                        var (figure, bubble) = Rects(height, x, onLeft, level);
                        var cost = 0f;
                        foreach (
                            var part in (ReadOnlySpan<Rect>)
                                [figure, bubble, On(bubble, _partsAt.Plate), On(bubble, _partsAt.Next)]
                        )
                            cost += KeptWeight * Clearance.Cost(part, _kept) + Clearance.Cost(part, _shown);
                        if (cost < lowest - 1)
                            (best, lowest) = ((height, x, onLeft, level), cost);
                    }
                }
            }
        }

        var (bestHeight, bestX, bubbleOnLeft, bestLevel) = best;
        var (figureRect, bubbleRect) = Rects(bestHeight, bestX, bubbleOnLeft, bestLevel);
        var box = Drawn(bestHeight, bubbleOnLeft);
        _figure.Position = figureRect.Center - box.Center + _figure.Size / 2;
        _figureRect = figureRect;
        _bubble.Side = bubbleOnLeft ? Anchor.Right : Anchor.Left;
        _bubble.Position = bubbleRect.Center;
    }

    // The figure as drawn, at a height, within its box laid from the origin; mirrored with the bubble on its left.
    private Rect Drawn(float height, bool mirrored)
    {
        _figure.Tall(height);
        _figure.Mirrored = mirrored;
        var share = _figure.Silhouette;
        var size = _figure.Size;
        var reach = Reach * height;
        return Rect.Between(share.Min * size - new Vector2(reach, 0), share.Max * size + new Vector2(reach, reach));
    }

    // The level is how far down from the top of the head the bubble's middle lies, as a share of the height.
    private (Rect Figure, Rect Bubble) Rects(float height, float x, bool bubbleOnLeft, float level)
    {
        var drawn = Drawn(height, bubbleOnLeft);
        var figure = new Rect(x, Feet, drawn.Width, drawn.Height);
        var size = _bubble.Size;
        var overlap = figure.Width * Overlap;
        var bubbleX = bubbleOnLeft ? figure.X - size.X + overlap : figure.Right - overlap;
        var headY = figure.Top - figure.Height * level;
        var view = Clearance.View;
        var bubble = new Rect(bubbleX, headY - size.Y / 2, size.X, size.Y);
        var (lowest, highest) = (view.Y - _partsAt.Next.Y, view.Top - MathF.Max(size.Y, _partsAt.Plate.Top));
        bubble = bubble with { Y = Math.Clamp(bubble.Y, lowest, MathF.Max(lowest, highest)) };
        return (figure, bubble);
    }

    private static Rect From(Rect bubble, Rect part) => part with { X = part.X - bubble.X, Y = part.Y - bubble.Y };

    private static Rect On(Rect bubble, Rect part) => part with { X = bubble.X + part.X, Y = bubble.Y + part.Y };
}
