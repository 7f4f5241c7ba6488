using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>One of the game's two typefaces: measures characters and rasterises them into the atlas.</summary>
public sealed class Font
{
    /// <summary>A glyph is kept at this many horizontal offsets within a pixel, so that small text is evenly spaced.</summary>
    internal const int Phases = 3;

    private const float MeasuringSize = 256;
    private const int Bleed = 2;

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char Letter, float Size, float Outline, int Phase), Glyph> _glyphs = [];
    private int _atlasGeneration;

    private Font(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing", path);
        _font = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    public static Font Display { get; } = new("OpenSans_SemiCondensed-ExtraBold.ttf");
    public static Font Body { get; } = new("OpenSans-SemiBold.ttf");

    /// <summary>How far the pen moves after a character, at a font size of 1.</summary>
    public float Advance(char letter)
    {
        if (_advances.TryGetValue(letter, out var advance))
            return advance;
        _font.Size = MeasuringSize;
        return _advances[letter] = _font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    /// <summary>A white picture of the character, fattened by <paramref name="outline"/>. Sizes are in pixels.</summary>
    internal Glyph GetGlyph(char letter, float size, float outline, int phase)
    {
        if (_atlasGeneration != Atlas.Generation)
        {
            _glyphs.Clear();
            _atlasGeneration = Atlas.Generation;
        }
        var key = (letter, size, outline, phase);
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Rasterise(letter.ToString(), size, outline, (float)phase / Phases);
        return glyph;
    }

    private Glyph Rasterise(string letter, float size, float outline, float shift)
    {
        _font.Size = size;
        _font.MeasureText(letter, out var ink);
        ink.Inflate(outline + Bleed, outline + Bleed);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var region = Atlas.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint();
            paint.IsAntialias = true;
            paint.Color = SKColors.White;
            canvas.DrawText(letter, shift - box.Left, -box.Top, SKTextAlign.Left, _font, paint);
            if (outline <= 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = outline * 2;
            canvas.DrawText(letter, shift - box.Left, -box.Top, SKTextAlign.Left, _font, paint);
        });
        return new Glyph(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}

/// <summary>A rasterised character and where it lies around the pen, in pixels with y up.</summary>
internal readonly record struct Glyph(TextureRegion Region, Rect Bounds);
