/*
 * Loads the grid's pictures by name from Mine/Grid and makes world sprites of them, with order
 * constants that keep the layers apart.
 */
namespace Vantorel.Deepward;

/// <summary>The flat pictures of the attack grid, which are drawn over everything else in the mine.</summary>
internal static class GridSprites
{
    public const int HaloOrder = 10;
    public const int RingOrder = 20;
    public const int LinkOrder = 30;
    public const int DotOrder = 40;
    public const int LineOrder = 50;
    public const int FlashOrder = 60;

    public static Sprite Ring => Load("ring");
    public static Sprite Dot => Load("dot");
    public static Sprite Glint => Load("glint");
    public static Sprite Halo => Load("halo");
    public static Sprite Link => Load("link");
    public static Sprite Line => Load("line");
    public static Sprite LineGlow => Load("line_glow");
    public static Sprite Shards => Load("shards");
    public static Sprite Slash => Load("slash");

    /// <summary>
    /// With the depth test off, the wall cannot hide a sprite, so Order is left to settle how
    /// overlapping ones stack; pass one of the constants above.
    /// </summary>
    public static WorldSprite Make(Sprite sprite, Vector2 size, int order, bool additive = false) =>
        new(sprite, size)
        {
            Order = order,
            Additive = additive,
            DepthTest = false,
        };

    private static Sprite Load(string name) => Sprite.Load($"Mine/Grid/{name}");
}
