namespace Vantorel.Engine;

/// <summary>What a shape is made of: its colour, how much it shines by itself, and how far its facets differ in tone.</summary>
public readonly record struct Paint(Color Color, float Glow = 0, float Grain = 0.07f)
{
    public static implicit operator Paint(Color color) => new(color);

    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    public Paint Mix(Color other, float share) => this with { Color = Color.Lerp(Color, other, share) };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };
}
