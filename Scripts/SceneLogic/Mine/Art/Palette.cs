/*
 * Keeps the shared paints and the shorthand that the models import with using static.
 */
namespace Vantorel.Deepward;

/// <summary>The stuffs that models of every family share, and a short way to write a point.</summary>
internal static class Palette
{
    public static readonly Paint Wood = new(Color.Hex(0xa0622e), Grain: 0.1f);
    public static readonly Paint DarkWood = new(Color.Hex(0x684024), Grain: 0.1f);
    /// <summary>
    /// A plain Color converts to a Paint, so a constructor is needed just where glow or grain is
    /// set.
    /// </summary>
    public static readonly Paint Iron = Color.Hex(0x8c90a4);
    public static readonly Paint DarkIron = Color.Hex(0x44445a);
    public static readonly Paint Gold = new(Color.Hex(0xffc23c), 0.2f, 0.12f);
    public static readonly Paint Bone = Color.Hex(0xeee2c4);
    public static readonly Paint Leather = Color.Hex(0x7c4428);
    public static readonly Paint Flesh = Color.Hex(0xf0aa80);
    public static readonly Paint Ink = new(Color.Hex(0x1d1220), 1, 0);
    public static readonly Paint Gleam = new(Color.White, 1, 0);
    public static readonly Paint Gullet = new(Color.Hex(0x3c0f1e), 0.7f);
    public static readonly Paint Tongue = new(Color.Hex(0xe0506a), 0.2f);

    /// <summary>
    /// Without z the point lies in the plane z = 0, where the two mirrored halves are neither in
    /// front nor behind.
    /// </summary>
    public static Vector3 V(float x, float y, float z = 0) => new(x, y, z);

    /// <summary>
    /// Left out, the glow is 1, as for Ink and Gleam.
    /// </summary>
    public static Paint Lit(Color color, float glow = 1) => new(color, glow);

    /// <summary>
    /// A share of 0 leaves the colour as it is, and 1 gives white.
    /// </summary>
    public static Color Paler(this Color color, float share) => Color.Lerp(color, Color.White, share);
}
