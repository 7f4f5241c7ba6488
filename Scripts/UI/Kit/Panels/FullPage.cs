/*
 * Lays out a whole-screen window: wall, content, then beam, ribbon and back button on top. The
 * constructor builds it all, and OnEnable asks the window above whether it is covered, which hides
 * the back button through IsBehind. A page without onClose never shows that button.
 */
namespace Vantorel.Deepward;

/// <summary>A column that takes the whole screen: a stone wall under a beam with the title and the way back.</summary>
public sealed class FullPage : Column, IWindowFrame
{
    private const float BeamHeight = 112;

    private readonly bool _isClosable;

    public FullPage(Label title, Action? onClose, params ReadOnlySpan<Node> content)
    {
        BlocksInput = true;
        Spacing = Theme.Gap;
        // The beam floats over the column, so the top padding of 112 + 48 = 160 is what keeps
        // content from sliding under it.
        Padding = new Insets(48, BeamHeight + 48, 48, 40);
        Background = Add(Ui.Backdrop(Sprite.Load("Ui/Parts/wall")));
        this.Fill().With(content);
        Add(new Beam().At(Anchor.Top).FillWidth().Tall(BeamHeight).Floating());
        Ribbon = Add(new Ribbon(title).AtMost(width: 520).Pinned(Anchor.Top, 0, -66));

        // On the left, because the currencies take the right corner.
        CloseButton = Ui.IconButton(Icons.ArrowLeft, ButtonStyle.Red, onClose).Sized(120, 90);
        Add(CloseButton.At(Anchor.TopLeft, Theme.ScreenMargin, -10).Floating());
        CloseButton.Active = _isClosable = onClose != null;
    }

    public Image Background { get; }

    public Ribbon Ribbon { get; }

    public PushButton CloseButton { get; }

    public bool IsBehind
    {
        set => CloseButton.Active = _isClosable && !value;
    }

    protected override void OnEnable() => IsBehind = FindAbove<WindowBase>() is { IsCovered: true };

    private sealed class Beam : Widget
    {
        protected override void Draw(Painter painter, Rect rect)
        {
            painter.Fill(rect with { Y = rect.Y - 24, Height = 24 }, Color.Black.WithAlpha(0.4f), Color.Clear);
            painter.Fill(rect, Theme.Wood.Top, Theme.Wood.Bottom);
            for (var i = 0; i * 90 < rect.Width; i++)
            {
                // Arithmetic on i keeps the grain still between frames. Heights stay within 24 to
                // 99, clear of the lip and inside the beam; i = 1 gives 55 and a length of 123.
                var grain = new Rect(rect.X + i * 90, rect.Y + 24 + i * 31 % 76, 70 + i * 53 % 110, 3);
                painter.Box(grain, 2, Theme.Wood.Lip.WithAlpha(0.3f));
            }
            painter.Fill(rect with { Height = 14 }, Theme.Wood.Lip);
            // Covers the lower 6 of the lip's 14, so 8 of it stay visible.
            painter.Fill(rect with { Height = 6 }, Theme.Outline);
        }
    }
}
