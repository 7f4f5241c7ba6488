/*
 * Makes the sprites for frost, acid, fire, TNT and the light of a blast. Each call returns new
 * sprites, which the caller places, fades and destroys.
 */
namespace Vantorel.Deepward;

/// <summary>The flat pictures that abilities leave on a wall.</summary>
internal static class BuffSprites
{
    private static readonly Color BlastLight = Color.Hex(0xffa63a);
    private static readonly Color WhiteHeat = Color.Hex(0xfff4d0);

    public static WorldSprite[] FrostLayers() => [Make("frost_1", 6.8f), Make("frost_2", 6.8f), Make("frost_3", 6.8f)];

    public static WorldSprite AcidDrip() => new(Sprite.Load("Mine/Buffs/acid"), new Vector2(0.3f, 1.5f));

    public static WorldSprite FireMark() => Scattered(Make(Rng.Decor.Pick(["fire_1", "fire_2"]), 3.8f));

    public static WorldSprite TntMark() => Scattered(Make("tnt", 5.4f));

    /// <summary>
    /// Additive drawing brightens the wall instead of covering it, and order 0 puts the glow
    /// beneath the flash, which has order 1.
    /// </summary>
    public static WorldSprite Glow()
    {
        var glow = GridSprites.Make(GridSprites.Halo, new Vector2(9), order: 0, additive: true);
        glow.Color = BlastLight;
        return glow;
    }

    /// <summary>The white heat at the heart of a blast, smaller than its glow and gone in a blink.</summary>
    public static WorldSprite Flash()
    {
        var flash = GridSprites.Make(GridSprites.Halo, new Vector2(3.2f), order: 1, additive: true);
        flash.Color = WhiteHeat;
        return flash;
    }

    private static WorldSprite Make(string name, float width) => new(Sprite.Load($"Mine/Buffs/{name}"), width);

    /// <summary>
    /// Gives a mark a random turn so that repeated blasts don't look stamped. Without the depth
    /// test, rock that juts out of the face can't cut holes in the flat picture.
    /// </summary>
    private static WorldSprite Scattered(WorldSprite mark)
    {
        mark.Rotation = new Vector3(0, 0, Rng.Decor.Range(0f, 360f));
        mark.DepthTest = false;
        return mark;
    }
}
