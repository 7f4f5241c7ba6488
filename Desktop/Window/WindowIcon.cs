using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Vantorel.Desktop;

/// <summary>The picture in the title bar and the task list.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Set()
    {
        // A macOS window has no icon of its own.
        if (OperatingSystem.IsMacOS())
            return;

        using var svg = SKSvg.CreateFromSvg(Assets.ReadText("icon.svg"));
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawPicture(svg.Picture);
        }
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
