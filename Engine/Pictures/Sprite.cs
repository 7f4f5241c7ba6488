using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vantorel.Engine;

/// <summary>
/// A vector picture. It is rasterised only when drawn, at about the size drawn, and kept for the whole process.
/// A root attribute data-slice="left top right bottom" gives it borders that do not stretch.
/// </summary>
public sealed class Sprite
{
    private const float LargestSide = 4096;
    private const float BucketsPerOctave = 8;

    // A raster is reused while it is not noticeably enlarged, nor reduced so far that thin lines break up.
    private const float MostEnlarged = 1.03f;
    private const float MostReduced = 1.5f;
    private const long LargePicturePixels = 48_000_000;

    private static readonly Dictionary<string, Sprite> Loaded = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<Raster> LargeRasters = [];
    private static long _frame;

    private readonly string? _generatedSvg;
    private readonly List<Raster> _rasters = [];
    private readonly Texture? _texture;
    private (Vector2 Size, Insets Slice)? _header;
    private readonly Lock _parsing = new();
    private SKPicture? _picture;
    private SKRect? _crop;
    private InkBounds? _ink;

    private Sprite(string name, string? generatedSvg) => (Name, _generatedSvg) = (name, generatedSvg);

    private Sprite(Texture texture)
        : this("texture", generatedSvg: null)
    {
        _texture = texture;
        _header = (new Vector2(texture.Width, texture.Height), default);
    }

    /// <summary>The resource path it was loaded from.</summary>
    public string Name { get; }

    /// <summary>The size that the picture declares, in its own units.</summary>
    public Vector2 Size => (_header ??= ReadHeader()).Size;

    public Insets Slice => (_header ??= ReadHeader()).Slice;

    /// <summary>Where the picture paints, a little generously: whatever lies outside is clear at any size that it is drawn.</summary>
    public InkBounds Ink => _ink ??= _texture != null ? InkBounds.Everywhere : FindInk();

    /// <summary>The picture at a resource path. A missing one is logged and drawn as a magenta square.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;
        Log.Error($"Missing picture: {path}");
        return FromTexture(Texture.Filled(32, 32, new Color(1, 0, 1)));
    }

    public static Sprite? Find(string path)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(path, out var sprite) && Assets.Exists(path + ".svg"))
                Loaded[path] = sprite = new Sprite(path, generatedSvg: null);
            return sprite;
        }
    }

    /// <summary>Reads the pictures of these folders on spare cores, so that their first showing only has to paint them.</summary>
    public static Task ReadAhead(IEnumerable<string> folders) =>
        Task.Run(() =>
            Parallel.ForEach(
                folders.SelectMany(Assets.List),
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
                path => Log.Guard(() => Find(path)?.Picture())
            )
        );

    /// <summary>A picture written by code. The same text gives the same sprite.</summary>
    public static Sprite FromSvg(string svg)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(svg, out var sprite))
                Loaded[svg] = sprite = new Sprite("generated", svg);
            return sprite;
        }
    }

    public static Sprite FromTexture(Texture texture) => new(texture);

    /// <summary>Its pixels, fine enough for the given scale. Ask in every frame that draws it; do not keep the answer.</summary>
    public TextureRegion Region(float pixelsPerUnit)
    {
        if (_texture != null)
            return new TextureRegion(_texture, Rect.Unit);

        var longest = MathF.Max(Size.X, Size.Y);
        var scale = Math.Clamp(pixelsPerUnit, 8 / longest, LargestSide / longest);
        _rasters.RemoveAll(static raster => raster.Region.Texture.IsReleased);
        Raster? best = null;
        foreach (var raster in _rasters)
        {
            var suits = raster.Scale * MostEnlarged >= scale && raster.Scale <= scale * MostReduced;
            if (suits && (best == null || raster.Scale < best.Scale))
                best = raster;
        }
        best ??= Rasterise(scale);
        best.LastUsed = _frame;
        return best.Region;
    }

    /// <summary>A private copy of its pixels, for a material or for painting on.</summary>
    public Texture ToTexture(int width, int height) =>
        Atlas.PaintAlone(width, height, canvas => Draw(canvas, width, height));

    public override string ToString() => Name;

    /// <summary>A picture cut down to what it paints, and where that lies, measured from the whole's lower left corner.</summary>
    internal static (Sprite Sprite, Rect Area) Trimmed(string svg)
    {
        const int cells = 128;
        var sprite = new Sprite("trimmed", svg);
        var whole = sprite.Size;
        var pixels = sprite.ToTexture(cells, cells).Pixels;
        Rect? painted = null;
        for (var i = 0; i < pixels.Length; i++)
        {
            var cell = new Rect(i % cells, i / cells, 1, 1);
            if (pixels[i] != 0)
                painted = painted?.Union(cell) ?? cell;
        }

        var kept = (painted ?? Rect.Unit).Inflate(1).Intersect(new Rect(0, 0, cells, cells));
        var area = Rect.Between(kept.Min * whole / cells, kept.Max * whole / cells);
        sprite._crop = SKRect.Create(area.X, area.Y, area.Width, area.Height);
        sprite._header = (area.Size, default);
        return (sprite, area with { Y = whole.Y - area.Top });
    }

    // Painted small, anything that shows at all still leaves a trace in its cell; one cell more keeps to the safe side.
    // The cut corners stand a cell further out than that, so that they never clip a picture that fills its rectangle.
    private InkBounds FindInk()
    {
        const int cells = 256;
        var pixels = ToTexture(cells, cells).Pixels;
        var (min, max) = (new Vector2(cells), Vector2.Zero);
        var reach = new Vector4(float.MinValue);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] == 0)
                continue;
            var (u, v) = (i % cells, i / cells);
            (min, max) = (Vector2.Min(min, new(u, v)), Vector2.Max(max, new(u + 1, v + 1)));
            reach = Vector4.Max(reach, new(-u - v, u + 1 - v, u + v + 2, v + 1 - u));
        }
        return min.X > max.X
            ? new InkBounds(default, default)
            : new InkBounds(
                Rect.Between(min / cells, max / cells).Inflate(1f / cells).Intersect(Rect.Unit),
                (reach + new Vector4(3)) / cells
            );
    }

    /// <summary>Lets go of the large pictures that were drawn longest ago. Only safe between frames.</summary>
    internal static void Trim()
    {
        _frame++;
        var pixels = 0L;
        foreach (var raster in LargeRasters)
            pixels += raster.Region.Texture.Width * raster.Region.Texture.Height;
        if (pixels <= LargePicturePixels)
            return;
        if (LargeRasters.MinBy(static raster => raster.LastUsed) is { } oldest && oldest.LastUsed < _frame - 2)
        {
            oldest.Region.Texture.Release();
            oldest.Owner._rasters.Remove(oldest);
            LargeRasters.Remove(oldest);
        }
    }

    private Raster Rasterise(float scale)
    {
        scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * BucketsPerOctave - 0.01f) / BucketsPerOctave);
        var width = (int)Math.Clamp(MathF.Round(Size.X * scale), 1, LargestSide);
        var height = (int)Math.Clamp(MathF.Round(Size.Y * scale), 1, LargestSide);
        var raster = new Raster(this, scale, Atlas.PaintLater(width, height, canvas => Draw(canvas, width, height)));
        _rasters.Add(raster);
        if (Math.Max(width, height) > Atlas.LargestSide)
            LargeRasters.Add(raster);
        return raster;
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        var picture = Picture();
        var shown = _crop ?? SKRect.Create(picture.CullRect.Size);
        canvas.Scale(width / shown.Width, height / shown.Height);
        canvas.Translate(-shown.Left, -shown.Top);
        canvas.DrawPicture(picture);
    }

    private SKPicture Picture()
    {
        lock (_parsing)
            return _picture ??= Parse();
    }

    // Only the recorded strokes are kept: the parsed document is many times their size.
    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        try
        {
            svg.FromSvg(ReadSvg());
        }
        catch (XmlException exception)
        {
            Log.Error($"Broken picture {Name}: {exception.Message}");
        }
        var canvas = recorder.BeginRecording(svg.Picture?.CullRect ?? SKRect.Create(1, 1));
        svg.Picture?.Playback(canvas);
        return recorder.EndRecording();
    }

    private string ReadSvg() => _generatedSvg ?? Assets.ReadText(Name + ".svg");

    private (Vector2, Insets) ReadHeader()
    {
        using var reader = XmlReader.Create(new StringReader(ReadSvg()));
        reader.MoveToContent();
        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"The picture {Name} declares no size"),
        };
        return (size, Numbers("data-slice") is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default);

        float[] Numbers(string attribute) =>
            Array.ConvertAll(
                (reader.GetAttribute(attribute) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
                number => float.Parse(number, CultureInfo.InvariantCulture)
            );
    }

    private sealed class Raster(Sprite owner, float scale, TextureRegion region)
    {
        public Sprite Owner => owner;
        public float Scale => scale;
        public TextureRegion Region => region;
        public long LastUsed { get; set; }
    }
}
