namespace Vantorel.Engine;

public enum Blend
{
    /// <summary>Lit and solid; see-through while the material's colour has an alpha below 1.</summary>
    Solid,

    /// <summary>Unlit, and added to what lies behind: halos, flames and shafts of light.</summary>
    Additive,

    /// <summary>Darkens what lies behind by the brightness of the vertex colours.</summary>
    Shadow,
}

/// <summary>How one mesh is coloured over its own vertex colours. Renderers may share a material to change as one.</summary>
public sealed class Material
{
    public Blend Blend { get; init; }

    /// <summary>Multiplies the surface.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Laid over the lit surface by its alpha: the flash of a hit, a coat of frost.</summary>
    public Color Wash { get; set; } = Color.Clear;

    /// <summary>Added to facets that turn away from the eye, by its alpha.</summary>
    public Color Rim { get; set; } = Color.Clear;

    /// <summary>How far the surface shines by itself, from 0 (lit by the scene) to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Multiplies the light that falls on the surface, but not its glow: a way to bring one thing forward.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>The strength of the glint on facets that mirror a light.</summary>
    public float Shine { get; set; }

    /// <summary>Multiplies the surface.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Painted over the surface in <see cref="DecalColor"/>, at the same coordinates as the texture.</summary>
    public Texture? Decal { get; set; }

    public Color DecalColor { get; set; } = Color.White;

    public bool IsSeeThrough => Blend != Blend.Solid || Color.A < 1;

    public static Material Additive() => new() { Blend = Blend.Additive };
}
