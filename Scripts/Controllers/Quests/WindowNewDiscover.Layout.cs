namespace Vantorel.Deepward;

// TODO: the look.
public sealed partial class WindowNewDiscover
{
    private readonly Image _picture = new();
    private readonly Label _description = new();

    protected override Widget Layout() =>
        new Button().Also(button => button.Clicked += Close).With(_picture, _description);
}
