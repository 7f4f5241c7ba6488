namespace Vantorel.Deepward;

// TODO: the badge, on its parent's upper right corner.
public class RedDotBaseView : Widget
{
    public RedDotBaseView() => this.Pinned(Anchor.TopRight);

    public void Show(int number) { }
}
