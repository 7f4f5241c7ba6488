using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>A part of a texture. The rectangle's origin is the picture's upper left corner, and v grows downwards.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv);

/// <summary>Packs small pictures and glyphs onto shared pages, so that a screen needs few textures.</summary>
internal static class Atlas
{
    public const int LargestSide = 400;

    private const int PageSide = 1024;
    private const int MostPages = 24;

    // A scene's own pictures fit on about this many pages. Beyond them, pictures that a screen shows together lie
    // scattered over pages left by earlier scenes, and every change of page between two quads is a draw call.
    private const int FewPages = 2;
    private const int Gutter = 1;
    private const int ShelfStep = 8;
    private const int BandHeight = 256;

    private static readonly List<Page> Pages = [];
    private static readonly List<Action> Pending = [];
    private static bool _isRepacking;

    /// <summary>Rises when the pages are thrown away; regions from before are void.</summary>
    public static int Generation { get; private set; }

    /// <summary>Reserves the room at once; the pixels are there after <see cref="Finish"/>.</summary>
    /// <param name="draw">Runs on any thread, and for a large picture on several at once.</param>
    public static TextureRegion PaintLater(int width, int height, Action<SKCanvas> draw)
    {
        if (width <= LargestSide && height <= LargestSide)
        {
            var (region, paint) = Place(width, height, draw);
            Pending.Add(paint);
            return region;
        }

        var texture = new Texture(width, height) { IsPaintedOnce = true };
        for (var top = 0; top < height; top += BandHeight)
        {
            var y = top;
            Pending.Add(() => Paint(texture, 0, y, width, Math.Min(BandHeight, height - y), canvas =>
                {
                    canvas.Translate(0, -y);
                    draw(canvas);
                }));
        }
        texture.MarkChanged();
        return new TextureRegion(texture, Rect.Unit);
    }

    /// <summary>Paints all that the frame has asked for, on every core: a new screen asks for dozens of pictures at once.</summary>
    public static void Finish()
    {
        if (Pending.Count == 0)
            return;
        Parallel.ForEach(Partitioner.Create(Pending, loadBalance: true), Log.Guard);
        Pending.Clear();
    }

    public static TextureRegion Paint(int width, int height, Action<SKCanvas> draw)
    {
        if (width > LargestSide || height > LargestSide)
            return new TextureRegion(PaintAlone(width, height, draw), Rect.Unit);
        var (region, paint) = Place(width, height, draw);
        paint();
        return region;
    }

    public static Texture PaintAlone(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        Paint(texture, 0, 0, width, height, draw);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>Has the next <see cref="Trim"/> start afresh, if the pages are many.</summary>
    public static void Repack() => _isRepacking = true;

    /// <summary>
    /// Starts afresh once many window sizes have filled the pages, or when asked to between scenes. Only safe between
    /// frames.
    /// </summary>
    public static void Trim()
    {
        var isRepacking = _isRepacking;
        _isRepacking = false;
        if (Pages.Count <= (isRepacking ? FewPages : MostPages))
            return;
        Pages.ForEach(page => page.Texture.Release());
        Pages.Clear();
        Generation++;
    }

    private static (TextureRegion Region, Action Paint) Place(int width, int height, Action<SKCanvas> draw)
    {
        var (page, x, y) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var area = new Rect(x + Gutter, y + Gutter, width, height);
        page.Texture.MarkChanged(area.Inflate(Gutter));
        return (new TextureRegion(page.Texture, Rect.Between(area.Min / PageSide, area.Max / PageSide)), Fill);

        void Fill()
        {
            Paint(page.Texture, x + Gutter, y + Gutter, width, height, draw);
            RepeatEdges(page.Texture.Pixels, x + Gutter, y + Gutter, width, height);
        }
    }

    private static unsafe void Paint(Texture texture, int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        fixed (uint* corner = &texture.Pixels[y * texture.Width + x])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)corner, texture.Width * sizeof(uint));
            draw(surface.Canvas);
        }
    }

    // Filtering reads half a pixel beyond a region; without this, tiles would show seams.
    private static void RepeatEdges(uint[] pixels, int x, int y, int width, int height)
    {
        for (var row = y; row < y + height; row++)
        {
            pixels[row * PageSide + x - 1] = pixels[row * PageSide + x];
            pixels[row * PageSide + x + width] = pixels[row * PageSide + x + width - 1];
        }
        var (top, bottom) = (y * PageSide + x - 1, (y + height - 1) * PageSide + x - 1);
        Array.Copy(pixels, top, pixels, top - PageSide, width + 2);
        Array.Copy(pixels, bottom, pixels, bottom + PageSide, width + 2);
    }

    private static (Page Page, int X, int Y) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == Pages.Count)
                Pages.Add(new Page());
            if (Pages[i].TryReserve(width, height) is var (x, y))
                return (Pages[i], x, y);
        }
    }

    private sealed class Page
    {
        private readonly List<(int Y, int Height, int Used)> _shelves = [];
        private int _usedHeight;

        public Texture Texture { get; } = new(PageSide, PageSide);

        public (int X, int Y)? TryReserve(int width, int height)
        {
            var index = _shelves.FindIndex(shelf =>
                shelf.Height >= height && shelf.Height < height * 1.25f + ShelfStep && shelf.Used + width <= PageSide
            );
            if (index < 0)
            {
                var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
                if (_usedHeight + shelfHeight > PageSide)
                    return null;
                index = _shelves.Count;
                _shelves.Add((_usedHeight, shelfHeight, 0));
                _usedHeight += shelfHeight;
            }
            var (y, tall, used) = _shelves[index];
            _shelves[index] = (y, tall, used + width);
            return (used, y);
        }
    }
}
