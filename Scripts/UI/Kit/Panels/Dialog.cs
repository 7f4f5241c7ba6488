/*
 * Builds and paints the framed window that holds a dialog's content, with optional ribbon and
 * close button. The constructor adds the content first, then the corner brackets, ribbon and close
 * button that are pinned around it. OnEnable starts the entrance clock and asks the window above
 * whether it is covered; Draw turns that clock into dimming, zoom and fade before it paints the
 * wood and the board. The close button and the top right bracket share one corner, and IsBehind
 * decides which of them shows.
 */
namespace Vantorel.Deepward;

/// <summary>
/// A column in a wooden frame, over a dimmed screen that takes no clicks. It fits its content unless it is sized.
/// Its entrance is only painted: everything can be clicked where it will come to rest.
/// </summary>
public sealed class Dialog : Column, IWindowFrame
{
    private const float FrameWidth = 28;
    private const float FrameRadius = 34;
    private const float NarrowestContent = 600;
    private const float EntranceSeconds = 0.22f;

    private static readonly BoxStyle Board = new(Theme.Slate) { Radius = 18, IsSunken = true };

    private readonly Ribbon? _ribbon;
    private readonly bool _isClosable;
    private readonly Image _closeCorner;
    private double _shownAt;

    public Dialog(Label? title, Action? onClose, params ReadOnlySpan<Node> content)
    {
        BlocksInput = true;
        Spacing = Theme.Gap + 4;
        Padding = new Insets(56, title == null ? 56 : 80, 56, 54);
        this.At(Anchor.Center).Margins(40, 90, 40, 30).With(content);
        AddRange(Bracket(Anchor.TopLeft), Bracket(Anchor.BottomLeft), Bracket(Anchor.BottomRight));
        _closeCorner = Add(Bracket(Anchor.TopRight));
        if (title != null)
            _ribbon = Add(new Ribbon(title).Pinned(Anchor.Top, 0, -4));
        CloseButton = Add(Ui.CloseButton(onClose).Pinned(Anchor.TopRight, -18, -14));
        _isClosable = onClose != null;
        // Must stay last: the setter uses _closeCorner, CloseButton and _isClosable, which are all
        // set above.
        IsBehind = false;
    }

    public PushButton CloseButton { get; }

    public Ribbon? Ribbon => _ribbon;

    /// <summary>Without its close button, the corner gets a bracket like the other three.</summary>
    public bool IsBehind
    {
        // The inner assignment yields the button's new state and the bracket gets its opposite.
        // With no onClose the button stays off whatever the value, and the bracket shows.
        set => _closeCorner.Active = !(CloseButton.Active = _isClosable && !value);
    }

    /// <summary>Off for a dialog that lets the screen behind it be seen and used.</summary>
    public bool HasBackdrop { get; set; } = true;

    /// <summary>The size of a window with a list and its details. It leaves room for the currencies above.</summary>
    public Dialog Large() => this.Sized(1520, 860).Margins(40, 150, 40, 30);

    public Dialog Medium() => this.Sized(1180, 780).Margins(40, 130, 40, 30);

    public Dialog WithRibbon(Tone tone)
    {
        _ribbon?.Tone = tone;
        return this;
    }

    /// <summary>
    /// Runs again each time the dialog is enabled, so the entrance replays and a change in covering
    /// is picked up.
    /// </summary>
    protected override void OnEnable()
    {
        _shownAt = Time.RealElapsed;
        IsBehind = FindAbove<WindowBase>() is { IsCovered: true };
    }

    protected override bool Covers(Vector2 point) => HasBackdrop || base.Covers(point);

    /// <summary>
    /// The ribbon needs 240 beyond its own width: one of 500 asks for 740, while without a ribbon
    /// the floor of 600 holds.
    /// </summary>
    protected override float MeasureWidth() =>
        MathF.Max(base.MeasureWidth(), MathF.Max(NarrowestContent, (_ribbon?.PreferredWidth() ?? 0) + 240));

    protected override void Draw(Painter painter, Rect rect)
    {
        var progress = (float)(Time.RealElapsed - _shownAt) / EntranceSeconds;
        // The backdrop is painted before the zoom and fade are set, and carries its own alpha, so
        // it does not grow with the frame.
        if (HasBackdrop)
            painter.FillScreen(Theme.Dim.WithAlpha(Theme.Dim.A * Ease.OutQuad.At(progress)));
        painter.Zoom(float.Lerp(0.88f, 1, Ease.OutBack.At(progress)), rect.Center);
        // Reaches 1 when progress is about 0.28, some 0.06 seconds in, well before the zoom has
        // settled.
        painter.Fade(Ease.OutQuad.At(0.15f + progress * 3));

        painter.Box(new Rect(rect.X + 4, rect.Y - 14, rect.Width - 8, 80), FrameRadius, Theme.Shadow);
        painter.Frame(rect.Inflate(-2), FrameRadius - 2, FrameWidth + 4, Theme.Wood.Top, Theme.Wood.Bottom);
        painter.Frame(rect.Inflate(-5), FrameRadius - 5, 5, Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.05f));
        DrawGrain(painter, rect);
        painter.Frame(rect, FrameRadius, 6, Theme.Outline);
        // The wood reaches 34 inwards and the board starts at 26, so the board covers the wood's
        // inner edge and leaves no gap.
        Board.Draw(painter, rect.Inflate(-FrameWidth + 2));
    }

    private static Image Bracket(Vector2 corner)
    {
        // Turns a corner of zeros and ones into a direction towards the middle: top left (0, 1)
        // gives (1, -1). That direction sets both the offset and the flip, and the picture stands
        // unflipped at the top left.
        var inwards = Vector2.One - 2 * corner;
        var bracket = Ui.Icon(Sprite.Load("Ui/Parts/bracket"), 96).Pinned(corner, inwards.X * 38, inwards.Y * 38);
        bracket.Scale = new Vector2(inwards.X, -inwards.Y);
        return bracket;
    }

    /// <summary>
    /// Lines are placed by arithmetic on i, not at random, so they stay put from frame to frame.
    /// Depth cycles through 13, 16 and 19, and length starts 46, 75, 60.
    /// </summary>
    private static void DrawGrain(Painter painter, Rect rect)
    {
        const float pitch = 150;
        var ink = Theme.Wood.Lip.WithAlpha(0.45f);
        // The loop runs for the longer side, and the checks inside end the shorter one sooner:
        // 1180 by 780 gets 7 lines along the width and 4 along the height.
        for (var (along, i) = (100f, 0); along < MathF.Max(rect.Width, rect.Height) - 170; along += pitch, i++)
        {
            var (depth, length) = (13 + i * 7 % 3 * 3, 46 + i * 29 % 44);
            if (along < rect.Width - 170)
            {
                painter.Box(new Rect(rect.X + along, rect.Top - depth - 3, length, 3), 2, ink);
                painter.Box(new Rect(rect.Right - along - length, rect.Y + depth, length, 3), 2, ink);
            }
            if (along < rect.Height - 170)
            {
                painter.Box(new Rect(rect.X + depth, rect.Y + along, 3, length), 2, ink);
                painter.Box(new Rect(rect.Right - depth - 3, rect.Top - along - length, 3, length), 2, ink);
            }
        }
    }
}
