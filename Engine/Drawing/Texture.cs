namespace Vantorel.Engine;

/// <summary>
/// Pixels in memory: premultiplied RGBA as <see cref="Color.Pack"/> gives it, top row first, so that (0, 0) in texture
/// coordinates is the upper left corner. The renderer uploads what has changed when it next draws with it.
/// </summary>
public sealed class Texture(int width, int height)
{
    private Rect? _changed;
    private uint[]? _pixels = new uint[width * height];

    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width => width;
    public int Height => height;
    public uint[] Pixels =>
        _pixels ?? throw new InvalidOperationException("This texture kept no pixels once it was uploaded");

    /// <summary>Painted once and never read back, so the renderer may keep its own copy alone.</summary>
    public bool IsPaintedOnce { get; init; }

    public bool HasPixels => _pixels != null;

    /// <summary>Tile outside 0..1 rather than clamp.</summary>
    public bool Repeats { get; init; }

    /// <summary>Tells the renderer to drop its copy.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Rises with every change.</summary>
    public int Revision { get; private set; }

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, color.Premultiplied().Pack());
        return texture;
    }

    public void MarkChanged() => MarkChanged(new Rect(0, 0, width, height));

    /// <param name="area">In pixels, with y counting rows from the top.</param>
    public void MarkChanged(Rect area)
    {
        _changed = _changed?.Union(area) ?? area;
        Revision++;
    }

    /// <summary>The area written since the last call, if any.</summary>
    public Rect? TakeChanges()
    {
        var changed = _changed;
        _changed = null;
        return changed;
    }

    public void Release() => IsReleased = true;

    /// <summary>Called by the renderer once its copy is whole.</summary>
    public void LetGoOfPixels()
    {
        if (!IsPaintedOnce || _changed != null)
            throw new InvalidOperationException(
                "Only a texture painted once, and uploaded since, can let go of its pixels"
            );
        _pixels = null;
    }
}
