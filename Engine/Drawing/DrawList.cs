using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>What is drawn on top of what, before order and sibling index are asked.</summary>
public enum SortingLayer
{
    Hud,
    Windows,
    Tutorial,
    Dialogue,
    AboveWindows,
    System,
}

/// <param name="Position">In screen pixels from the lower left corner.</param>
/// <param name="Color">Premultiplied and packed; with its alpha set to 0 the quad adds light instead of covering.</param>
/// <param name="Grey">1 drains the texture of its colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey = 0);

/// <summary>A run of quads that share a texture and a clipping rectangle.</summary>
public readonly record struct FlatBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame as a list of things to draw: the world, then flat quads from back to front. Reused every frame.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<FlatBatch> _batches = [];

    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; set; } = Color.Black;
    public WorldDrawList World { get; } = new();

    /// <summary>The screen area to which the next quads are confined.</summary>
    public Rect Clip { get; set; }

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        Background = Color.Black;
        Clip = Rect.Between(Vector2.Zero, screenSize);
        World.Clear();
        _vertices.Clear();
        _batches.Clear();
    }

    public void AddQuad(Texture texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new FlatBatch(texture, Clip, _vertices.Count / 4, 1));
        _vertices.AddRange(a, b, c, d);
    }
}
