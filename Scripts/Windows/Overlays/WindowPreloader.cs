namespace Vantorel.Deepward;

/// <summary>Holds the player's clicks while the store or an advertisement is awaited.</summary>
public sealed class WindowPreloader() : WindowBase(SortingLayer.System)
{
    private const float DegreesPerSecond = 240;

    private readonly Image _pickaxe = Ui.Icon(Icons.Pickaxe, 120);

    // On a plate of its own: it opens over windows, whose words would show through its own.
    protected override Widget Layout() =>
        Ui.Dimmer(Ui.Panel(Ui.Showcase(_pickaxe, 240), Ui.Heading("window_preloader_wait")).Padded(40, 28));

    protected override void OnUpdate() =>
        _pickaxe.Rotation = (_pickaxe.Rotation - DegreesPerSecond * Time.RealDelta) % 360;
}
