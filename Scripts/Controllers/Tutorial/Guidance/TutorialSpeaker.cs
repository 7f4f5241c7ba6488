namespace Vantorel.Deepward;

/// <summary>
/// A character who talks over an open window, head to boots, with a bubble under their name. The two stand wherever
/// they hide least of what the window must keep in view, as large as that allows.
/// </summary>
public sealed class TutorialSpeaker : Widget
{
    private const float Step = 40;
    private const float Feet = 30;
    private const float BubbleWidth = 640;

    private static readonly float[] Heights = [780, 660, 560, 480, 420];
    private static readonly float[] Levels = [0.25f, 0.45f, 0.65f];

    private readonly Rig _figure;
    private readonly Bubble _bubble;
    private readonly Func<IEnumerable<Widget?>> _keep;
    private readonly List<Rect> _kept = [];
    private (Vector2 Screen, Vector2 Bubble) _placedFor;

    public TutorialSpeaker(
        CharacterType character,
        string nameKey,
        Tone tone,
        Label text,
        Func<IEnumerable<Widget?>> keep
    )
    {
        _keep = keep;
        IgnoresInput = true;
        _figure = Loose(CharacterRig.Of(character));
        var next = Ui.RoundButton(Icons.ArrowRight, ButtonStyle.Green).Pinned(Anchor.Bottom, 0, -14);
        next.IgnoresInput = true;
        var name = Ui.Heading().TextSized(Theme.ButtonTextSize).Colored(Color.Lerp(tone.Top, Color.White, 0.85f));
        name.Text = nameKey.Localized() + ":";
        var plate = Ui.Sign(name).Tall(74);
        plate.Style = BoxStyle.Sign with { Tone = tone };
        _bubble = Loose(Ui.Bubble(Anchor.Right, text.FillWidth(), plate.Pinned(Anchor.TopLeft, 60, 36), next))
            .Wide(BubbleWidth)
            .Padded(44, 60, 44, 56);
        this.Fill().With(new Solid(Theme.Dim.WithAlpha(0.3f)).Fill(), _figure, _bubble);
    }

    public Rect FigureRect => _figure.CanvasRect;

    public Rect BubbleRect => _bubble.CanvasRect;

    /// <summary>
    /// What the figure and the bubble leave in view, from the last placing: the title, tabs and close button of the
    /// window in front, the currencies, and what the lesson names.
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
    // place that hides least wins.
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

        var view = Clearance.View;
        var (best, lowest) = ((Heights[0], view.X, true, Levels[0]), float.MaxValue);
        foreach (var height in Heights)
        {
            var width = FigureWidth(height);
            for (var x = view.X; x + width <= view.Right; x += Step)
            {
                foreach (var onLeft in (bool[])[true, false])
                {
                    foreach (var level in Levels)
                    {
                        var (figure, bubble) = Rects(height, width, x, onLeft, level);
                        var cost = Clearance.Cost(figure, _kept) + Clearance.Cost(bubble, _kept);
                        if (cost < lowest - 1)
                            (best, lowest) = ((height, x, onLeft, level), cost);
                    }
                }
            }
        }

        var (bestHeight, bestX, bubbleOnLeft, bestLevel) = best;
        var (figureRect, bubbleRect) = Rects(bestHeight, FigureWidth(bestHeight), bestX, bubbleOnLeft, bestLevel);
        _figure.Mirrored = bubbleOnLeft;
        _figure.Position = figureRect.Center;
        _bubble.Side = bubbleOnLeft ? Anchor.Right : Anchor.Left;
        _bubble.Position = bubbleRect.Center;
    }

    private float FigureWidth(float height)
    {
        _figure.Tall(height);
        return _figure.Size.X;
    }

    // The level is how far down from the top of the head the bubble's middle lies, as a share of the height.
    private (Rect Figure, Rect Bubble) Rects(float height, float width, float x, bool bubbleOnLeft, float level)
    {
        var figure = new Rect(x, Feet, width, height);
        var size = _bubble.Size;
        var bubbleX = bubbleOnLeft ? figure.X - size.X + width * 0.12f : figure.Right - width * 0.12f;
        var headY = figure.Top - height * level;
        var view = Clearance.View;
        var bubble = new Rect(bubbleX, headY - size.Y / 2, size.X, size.Y);
        bubble = bubble with { Y = Math.Clamp(bubble.Y, view.Y, MathF.Max(view.Y, view.Top - size.Y)) };
        return (figure, bubble);
    }
}
