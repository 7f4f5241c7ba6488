/*
 * Paints a title banner in three layers: two tails, the cloth over their inner ends, and a thin
 * gold frame. All but the frame follow Tone, which can change after construction.
 */
namespace Vantorel.Deepward;

/// <summary>A cloth banner with folded ends, around a title.</summary>
public sealed class Ribbon : Widget
{
    private static readonly BoxStyle Cloth = new(Theme.Red)
    {
        Radius = 16,
        Line = 6,
        Bevel = 0.35f,
    };
    private static readonly Vector2 TailSize = new(110, 96);

    public Ribbon(Label title)
    {
        Height = 96;
        Padding = new Insets(56, 0, 56, 4);
        this.AtLeast(width: 440).AtMost(width: 1000).Add(title);
    }

    public Tone Tone { get; set; } = Theme.Red;

    protected override void Draw(Painter painter, Rect rect)
    {
        var outer = painter.Save();
        var tail = new Rect(rect.X - 68, rect.Y - 22, TailSize.X, TailSize.Y);
        var tint = Color.Lerp(Tone.Bottom, Tone.Lip, 0.45f);
        painter.Sprite(Sprite.Load("Ui/Parts/ribbon_tail"), tail, tint);
        // Mirrors about the banner's centre, so the same tail lands on the right. The transform
        // must be restored before the cloth, which would otherwise be mirrored too.
        painter.Transform = Matrix3x2.CreateScale(-1, 1, rect.Center) * painter.Transform;
        painter.Sprite(Sprite.Load("Ui/Parts/ribbon_tail"), tail, tint);
        painter.Restore(outer);

        // Each tail is 110 wide and sticks out 68, so the cloth hides 42 of it.
        Cloth.Draw(painter, rect, Tone);
        painter.Frame(rect.Inflate(-13), 7, 2, Theme.GoldText.WithAlpha(0.55f));
    }
}
