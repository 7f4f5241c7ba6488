namespace Vantorel.Deepward;

public sealed partial class WindowQuestTracking
{
    private readonly Label _title = Ui.Heading().Colored(Theme.GoldText);
    private readonly Strip _toast = new Strip(BoxStyle.Glass with { Radius = BoxStyle.Capsule }).Hidden();

    protected override Widget Layout() =>
        Ui.Stack(_toast.Padded(22, 8, 30, 8).With(Ui.Icon(Icons.Scroll, 48), _title)).At(Anchor.Top, 0, -210);
}
