namespace Vantorel.Content;

/// <summary>The colours that icons share, and the two other tones of any material.</summary>
public static class Palette
{
    public static readonly Color Gold = Color.Hex(0xffc238);
    public static readonly Color Steel = Color.Hex(0xa4aec8);
    public static readonly Color Wood = Color.Hex(0xa8693a);
    public static readonly Color Leather = Color.Hex(0x6a3c2c);
    public static readonly Color Bone = Color.Hex(0xeadcbc);
    public static readonly Color Parchment = Color.Hex(0xf0d8a4);
    public static readonly Color Glass = Color.Hex(0xcfe2f2);
    public static readonly Color Red = Color.Hex(0xf0484a);
    public static readonly Color Green = Color.Hex(0x6cd048);
    public static readonly Color Blue = Color.Hex(0x48b4f8);
    public static readonly Color Violet = Color.Hex(0xa462f0);
    public static readonly Color Fire = Color.Hex(0xff8a28);

    public static Color Light(this Color color) =>
        Color.Lerp(Map(color, channel => 1 - MathF.Pow(1 - channel, 1.5f)), Color.White, 0.3f);

    // Weak channels fall faster than strong ones, so that gold shades to orange and not to mud.
    public static Color Dark(this Color color) =>
        Color.Lerp(Map(color, channel => 0.8f * MathF.Pow(channel, 1.45f)), Color.Hex(0x402870), 0.14f);

    private static Color Map(Color color, Func<float, float> tone) => new(tone(color.R), tone(color.G), tone(color.B));
}
