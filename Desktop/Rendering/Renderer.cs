using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vantorel.Desktop;

/// <summary>Turns a draw list into pixels. Needs an open <see cref="GameWindow"/>.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private readonly VisibleQuads _visible = new();
    private readonly TextureCache _textures;
    private readonly WorldRenderer _world;
    private readonly FlatRenderer _flat;
    private DrawList? _prepared;

    public Renderer()
    {
        KeepScratchMemory();
        _textures = new TextureCache { LettingGo = _visible.Remember };
        _world = new WorldRenderer(_textures) { OpaqueDone = () => PartDone?.Invoke(FramePart.Opaque) };
        _flat = new FlatRenderer(_textures);
    }

    /// <summary>
    /// Called as each part of a frame has been handed over: the world's opaque meshes, the rest of the world, then the
    /// interface. The benchmark waits there for the driver, to learn what each part costs on its own.
    /// </summary>
    public Action<FramePart>? PartDone { get; set; }

    /// <summary>
    /// Works out what a list shows without calling on the driver, which may still be drawing the last frame. Optional:
    /// <see cref="Draw"/> does it for a list that was not prepared, and the list must not change in between.
    /// </summary>
    public void Prepare(DrawList list)
    {
        _visible.Find(list);
        if (!_visible.CoverScreen)
            _world.Prepare(list.World);
        _flat.Prepare(_visible.Quads);
        _prepared = list;
    }

    /// <summary>Draws into the bound framebuffer, normally the window's.</summary>
    public void Draw(DrawList list)
    {
        var background = list.Background.Pack();
        Rlgl.Viewport(0, 0, (int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)background, (byte)(background >> 8), (byte)(background >> 16), byte.MaxValue);
        ScreenBuffers.Clear();
        // The driver's threads clear the screen while this one works out what is seen.
        DriverQueue.Submit();
        if (_prepared != list)
            Prepare(list);
        _prepared = null;
        if (!_visible.CoverScreen)
        {
            _world.Draw(list.World);
            DriverQueue.Submit();
        }
        else
        {
            PartDone?.Invoke(FramePart.Opaque);
        }
        PartDone?.Invoke(FramePart.SeeThrough);
        _flat.Draw(_visible.Quads, list.ScreenSize);
        // The frame may be shown only after the next step: its last part must not wait for that to be drawn.
        DriverQueue.Submit();
        PartDone?.Invoke(FramePart.Interface);
        _world.Sweep();
        _textures.Sweep();
    }

    /// <summary>Waits until every pixel handed over so far is drawn, which a frame otherwise only does when shown.</summary>
    public static void Finish() => DriverQueue.Finish();

    /// <summary>Draws off screen, at the list's own size whatever the window's, and returns the PNG.</summary>
    public byte[] DrawToPng(DrawList list)
    {
        var (width, height) = ((int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        var target = Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        Draw(list);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);

        using var picture = new SKPixmap(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)pixels
        );
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Raylib.MemFree(pixels);
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded");
    }

    public void Dispose()
    {
        _world.Dispose();
        _flat.Dispose();
        _textures.Dispose();
    }

    // Software OpenGL takes and returns megabytes of scratch memory for every mesh. The C library on Linux hands such
    // blocks straight back to the system, which doubles the time of a frame, until it has once seen a larger one freed.
    private static void KeepScratchMemory() => NativeMemory.Free(NativeMemory.Alloc(16 << 20));
}

/// <summary>The parts of a frame, in the order they are handed over.</summary>
public enum FramePart
{
    Opaque,
    SeeThrough,
    Interface,
}
