/*
 * Turns a world position into a viewport one through the main camera and hands it to the flying
 * icons window, together with the tag of the HUD element that the icon belongs to.
 */
namespace Vantorel.Deepward;

/// <summary>Flies rewards from a place in the mine to their counters on the HUD.</summary>
public static class MineIcons
{
    /// <summary>
    /// Each read shows the window, so the methods below need not open it first.
    /// </summary>
    private static WindowFlyingIcons Window => WindowManager.Instance.Show<WindowFlyingIcons>(withSound: false);

    public static void Fly(Item item, Vector3 from, float delay) =>
        Window.Create(item, Viewport(from), Tags.InventoryButton, delay);

    public static void Fly(Currency currency, Vector3 from, float delay) =>
        Window.Create(currency, Viewport(from), Tags.InventoryButton, delay);

    public static void FlyEnergy(int amount, Vector3 from) =>
        Window.Create(Sprites.EnergyIcon, $"+{amount}", Viewport(from), Tags.PlayerEnergyBar);

    public static void FlyHeart(Vector3 from) =>
        Window.Create(Sprites.HeartIcon, "+1", Viewport(from), Tags.PlayerHealthBar);

    private static Vector2 Viewport(Vector3 world) => Camera.Main.WorldToViewport(world);
}
