/*
 * Mixes three coats into the material's single Wash colour, while the base colour passes straight
 * through.
 */
namespace Vantorel.Deepward;

/// <summary>What has happened to a monster's hide. Each of the three coats shows as strongly as its alpha.</summary>
public sealed class MonsterSkin(Material material)
{
    private static readonly Color Ice = Color.Hex(0x9fe4ff).WithAlpha(0.6f);
    private static readonly Color Slime = Color.Hex(0x86e830).WithAlpha(0.35f);

    public Color Color
    {
        get => material.Color;
        set => material.Color = value;
    }

    public Color Hit
    {
        get;
        set => Coat(ref field, value);
    }
    public Color Frozen
    {
        get;
        set => Coat(ref field, value);
    }
    public Color Acid
    {
        get;
        set => Coat(ref field, value);
    }

    /// <summary>
    /// Lays one translucent colour over another. Alphas of 0.35 below and 0.6 above give 0.74; the
    /// check for zero avoids a division by it.
    /// </summary>
    private static Color Over(Color below, Color coat)
    {
        var alpha = coat.A + below.A * (1 - coat.A);
        return alpha <= 0 ? Color.Clear : Color.Lerp(below, coat, coat.A / alpha).WithAlpha(alpha);
    }

    /// <summary>
    /// Stores first, because the mix reads the properties again. Acid lies lowest, Hit on top.
    /// </summary>
    private void Coat(ref Color coat, Color value)
    {
        coat = value;
        material.Wash = Over(Over(Slime * Acid, Ice * Frozen), Hit);
    }
}
