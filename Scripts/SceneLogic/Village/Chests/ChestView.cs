/*
 * Draws a chest rig on a stand, with a glow behind it and rays and sparks for the opening. Each
 * public Show turns a chest type into a rig name and hands it to the private Show, which resets
 * the lights and swaps the rig; Open then plays on whatever rig stands there.
 */
namespace Vantorel.Deepward;

/// <summary>A large chest that rattles while closed, and bursts open in a shower of light.</summary>
public sealed class ChestView(float height = 340) : View
{
    private readonly Widget _stand = Ui.Stack();
    private readonly Rays _lights = Ui.Rays(Theme.GoldText, height * 1.7f).Hidden();
    private readonly UiParticles _sparks = Sparks.Burst();
    private Rig? _chest;

    public void Show(ChestType type) =>
        Show(
            type switch
            {
                ChestType.Simple => "simple",
                ChestType.Royal => "royal",
                _ => throw new ArgumentOutOfRangeException(nameof(type)),
            }
        );

    /// <summary>
    /// The type's name keeps its case in the path, so Ruby loads Rigs/Chests/enchanted_Ruby.
    /// </summary>
    public void Show(EnchantedChestType type) => Show($"enchanted_{type}");

    public void Show(PvpChestType type) => Show($"pvp_{type}");

    public void Show(ShopChestType type) => Show($"shop_{type}");

    public void Open()
    {
        Sounds.OpenChest.Play();
        _chest?.Animator.Play("open");
        _lights.Active = true;
        // The rays grow from nothing after a delay, and the sparks start with them.
        _lights.Scale = Vector2.Zero;
        _lights.ScaleTo(1, 0.3f).Delay(0.35f).Unscaled().OnStart(() => _sparks.Play());
    }

    protected override Widget Layout() =>
        Ui.Stack(
            Ui.Glow(Theme.RareText.WithAlpha(0.5f), height * 1.6f).Floating(),
            _lights.Floating(),
            _stand,
            _sparks.Floating()
        );

    private void Show(string look)
    {
        // Stops rays still waiting from an earlier opening, which would otherwise set off sparks
        // over a closed chest.
        _lights.KillTweens();
        _lights.Active = false;
        _stand.ClearChildObjects();
        _chest = _stand.Add(new Rig($"Rigs/Chests/{look}", "closed") { Animator = { Unscaled = true } }.Tall(height));
    }
}
