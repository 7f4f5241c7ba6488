using System.Runtime.CompilerServices;
using Raylib_cs;
using Texture = Vantorel.Engine.Texture;

namespace Vantorel.Desktop;

/// <summary>Keeps a copy of each texture on the graphics card, up to date for as long as the game holds the texture.</summary>
public sealed unsafe class TextureCache : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int Linear = 0x2601;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;

    private readonly ConditionalWeakTable<Texture, Copy> _byTexture = [];
    private readonly List<Copy> _copies = [];

    /// <summary>Told of a texture just before it lets go of its pixels, to learn what it needs of them.</summary>
    public Action<Texture>? LettingGo { get; init; }

    /// <summary>Uploads what has changed and returns the OpenGL name. May change which texture is bound.</summary>
    public uint IdOf(Texture texture)
    {
        var changes = texture.TakeChanges();
        if (!_byTexture.TryGetValue(texture, out var copy))
        {
            copy = new Copy(new WeakReference<Texture>(texture), Create(texture));
            _byTexture.Add(texture, copy);
            _copies.Add(copy);
        }
        else if (changes is { } area)
        {
            UploadRows(copy.Id, texture, area);
        }
        // A large picture would otherwise be held twice, here and on the card.
        if (texture.IsPaintedOnce && texture.HasPixels)
        {
            LettingGo?.Invoke(texture);
            texture.LetGoOfPixels();
        }
        return copy.Id;
    }

    /// <summary>Frees the copies of textures that were released or collected.</summary>
    public void Sweep()
    {
        for (var i = _copies.Count - 1; i >= 0; i--)
        {
            if (_copies[i].Source.TryGetTarget(out var texture) && !texture.IsReleased)
                continue;
            if (texture != null)
                _byTexture.Remove(texture);
            Rlgl.UnloadTexture(_copies[i].Id);
            _copies.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var copy in _copies)
        {
            Rlgl.UnloadTexture(copy.Id);
            // Without its pixels the texture is lost with this copy: the picture is painted again when next asked for.
            if (copy.Source.TryGetTarget(out var texture) && !texture.HasPixels)
                texture.Release();
        }
        _copies.Clear();
        _byTexture.Clear();
    }

    private static uint Create(Texture texture)
    {
        uint id;
        fixed (uint* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        var wrap = texture.Repeats ? Repeat : ClampToEdge;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Linear);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Linear);
        return id;
    }

    // Whole rows lie together in memory, so they go up without being copied out first.
    private static void UploadRows(uint id, Texture texture, Rect area)
    {
        var first = Math.Max(0, (int)area.Y);
        var count = Math.Min(texture.Height, (int)MathF.Ceiling(area.Top)) - first;
        if (count <= 0)
            return;
        fixed (uint* rows = &texture.Pixels[first * texture.Width])
            Rlgl.UpdateTexture(id, 0, first, texture.Width, count, Format, rows);
    }

    private sealed record Copy(WeakReference<Texture> Source, uint Id);
}
