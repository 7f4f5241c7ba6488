/*
 * Holds the palette and measures that the Ui builders and the views draw with, so one edit here
 * reaches each widget that reads the value. A Tone bundles the two ends of a gradient with its
 * lip; ToneOf picks one for a ButtonStyle, while Tone.Of derives one from a single colour, as the
 * league banner does. The values are constants or readonly statics and do not change while the
 * game runs.
 */
namespace Vantorel.Deepward;

/// <summary>A material of the interface: a gradient, and the darker edge below it.</summary>
public readonly record struct Tone(Color Top, Color Bottom, Color Lip)
{
    public Tone(uint top, uint bottom, uint lip)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip)) { }

    /// <summary>
    /// Both ends of the gradient are the same colour, so only the shaded lip stands apart.
    /// </summary>
    public static Tone Flat(Color color) => new(color, color, color.Shade(0.6f));

    /// <summary>A gradient around any colour, for things that bring their own.</summary>
    public static Tone Of(Color color) =>
        new(Color.Lerp(color, Color.White, 0.25f), color.Shade(0.8f), color.Shade(0.5f));

    /// <summary>
    /// Moves the gradient towards white and keeps the lip, so the edge stays put when ItemView
    /// lightens a hovered tile by 0.1.
    /// </summary>
    public Tone Lighter(float amount) =>
        new(Color.Lerp(Top, Color.White, amount), Color.Lerp(Bottom, Color.White, amount), Lip);
}

public enum ButtonStyle
{
    Green,
    Gold,
    Red,
    Blue,
    Purple,
    Grey,
    Wood,
}

/// <summary>The colours and sizes of the whole interface.</summary>
public static class Theme
{
    public const float TitleSize = 54;
    public const float ButtonTextSize = 40;
    public const float HeadingSize = 36;
    public const float AmountSize = 34;
    public const float MessageSize = 32;
    public const float BodySize = 28;
    /// <summary>
    /// ItemView clamps inline amounts between this and ButtonTextSize, and Math.Clamp throws if the
    /// lower bound exceeds the upper. A line of height 30 asks for 18 and gets 24.
    /// </summary>
    public const float SmallSize = 24;

    /// <summary>The outline of the display face, as a fraction of its size.</summary>
    public const float TextOutline = 0.1f;

    /// <summary>Running text asks for no more width than this, and wraps.</summary>
    public const float ParagraphWidth = 820;

    public const float SmallGap = 10;
    /// <summary>
    /// Default spacing of Ui.Row and Ui.Column and default padding of Ui.Box, so a change shifts
    /// most layouts.
    /// </summary>
    public const float Gap = 20;
    public const float LargeGap = 36;

    /// <summary>What the HUD keeps clear along the edges of the screen.</summary>
    public const float ScreenMargin = 28;

    public const float Radius = 20;
    public const float Line = 5;
    /// <summary>
    /// A default parameter value in Ui.Icon and RatingView, so it must stay a compile-time
    /// constant.
    /// </summary>
    public const float IconSize = 56;
    public const float TileSize = 140;

    public static readonly Color Outline = Color.Hex(0x1d1220);
    public static readonly Color Well = Color.Hex(0x221a30);
    public static readonly Color Dim = Color.Hex(0x0c0714).WithAlpha(0.62f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.28f);

    public static readonly Color Text = Color.White;
    public static readonly Color BodyText = Color.Hex(0xebe6f7);
    public static readonly Color MutedText = Color.Hex(0xb9b0d6);
    public static readonly Color InkText = Color.Hex(0x54321f);
    public static readonly Color GoodText = Color.Hex(0x9be04a);
    public static readonly Color BadText = Color.Hex(0xff7a62);
    public static readonly Color GoldText = Color.Hex(0xffd84a);
    public static readonly Color BlueText = Color.Hex(0x7fe2ff);
    public static readonly Color RareText = Color.Hex(0xd9b0ff);

    public static readonly Tone Green = new(0x9be04a, 0x46a32c, 0x2b6d1f);
    public static readonly Tone Gold = new(0xffc94a, 0xe8821e, 0xa3520f);
    public static readonly Tone Red = new(0xff7a62, 0xcf3140, 0x8c1d2e);
    public static readonly Tone Blue = new(0x62d4ff, 0x2a7fd6, 0x1b4f94);
    public static readonly Tone Purple = new(0xc58bff, 0x7a3fd1, 0x4d2591);
    public static readonly Tone Grey = new(0xa9a6b5, 0x6f6b80, 0x484557);
    public static readonly Tone Wood = new(0xa8693a, 0x74421f, 0x4a2812);
    public static readonly Tone Slate = new(0x443c5c, 0x2a2440, 0x1f1a30);
    public static readonly Tone LightSlate = new(0x5f5486, 0x4a4069, 0x2a2440);
    /// <summary>
    /// Dividers on parchment take their colour from this lip, shaded by 0.85.
    /// </summary>
    public static readonly Tone Parchment = new(0xfbecc8, 0xecd09a, 0xd9b87e);
    public static readonly Tone Steel = new(0xf1f5ff, 0x8f9bb8, 0x59536e);

    /// <summary>
    /// Grey has no arm of its own: it shares the fallback, so a new style without an arm silently
    /// turns out grey.
    /// </summary>
    public static Tone ToneOf(ButtonStyle style) =>
        style switch
        {
            ButtonStyle.Green => Green,
            ButtonStyle.Gold => Gold,
            ButtonStyle.Red => Red,
            ButtonStyle.Blue => Blue,
            ButtonStyle.Purple => Purple,
            ButtonStyle.Wood => Wood,
            _ => Grey,
        };
}
