namespace Vantorel.Deepward;

/// <summary>Holds the player's clicks while the store or an advertisement is awaited.</summary>
public sealed class WindowPreloader() : WindowBase(SortingLayer.System)
{
    private const float DegreesPerSecond = 240;

    private readonly Image _pickaxe = Ui.Icon(Icons.Pickaxe, 120);

    protected override Widget Layout() =>
        Ui.Dimmer(Ui.Column(Ui.Showcase(_pickaxe, 240), Ui.Heading("window_preloader_wait")));

    protected override void OnUpdate() =>
        _pickaxe.Rotation = (_pickaxe.Rotation - DegreesPerSecond * Time.RealDelta) % 360;
}
