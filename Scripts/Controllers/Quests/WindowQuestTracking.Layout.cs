namespace Vantorel.Deepward;

public sealed partial class WindowQuestTracking
{
    private readonly Label _title = Ui.Heading().Colored(Theme.GoldText);
    private readonly Strip _toast = new Strip(BoxStyle.Glass with { Radius = BoxStyle.Capsule }).Hidden();

    // The toast rises from here, below wherever a window's title and tabs or a tutorial hint lie.
    private readonly Widget _place = Ui.Stack();

    protected override Widget Layout() =>
        Ui.Stack(_place.With(_toast.Padded(22, 8, 30, 8).With(Ui.Icon(Icons.Scroll, 48), _title)))
            .At(Anchor.Top, 0, -210);
}
