namespace Vantorel.Engine;

/// <summary>A light that fades out at <paramref name="Range"/>. Its colour may be brighter than white.</summary>
public readonly record struct LightSource(Vector3 Position, Color Color, float Range);

/// <summary>The air of a place: its ambient light, its fog, and the lights that travel with the eye.</summary>
public sealed record Atmosphere
{
    public static readonly Atmosphere Plain = new();

    /// <summary>The ambient light on facets that face up.</summary>
    public Color Sky { get; init; } = Color.White;

    /// <summary>The ambient light on facets that face down.</summary>
    public Color Ground { get; init; } = Color.White.Shade(0.5f);

    /// <summary>What distant things fade into, and the colour behind everything.</summary>
    public Color Fog { get; init; } = Color.Black;

    public float FogStart { get; init; } = 100;

    /// <summary>Nothing is drawn farther from the eye than this.</summary>
    public float FogEnd { get; init; } = 200;

    /// <summary>Placed relative to the camera.</summary>
    public LightSource[] Lights { get; init; } = [];

    /// <summary>How much of a thing is lost in the fog at this depth, from 0 to 1.</summary>
    public float FogAt(float depth) => Maths.InverseLerp(FogStart, FogEnd, depth);
}
