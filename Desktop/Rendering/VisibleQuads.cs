using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>
/// Cuts a frame's quads down to what can be seen. Without a graphics card every pixel drawn costs, and most of a
/// layered picture is either clear or behind something opaque. Works front to back over a grid of screen tiles.
/// </summary>
public sealed class VisibleQuads
{
    private const int TileSide = 32;
    private const float SmallestAreaWorthCutting = 96 * 96;

    private readonly ConditionalWeakTable<Texture, TextureCoverage> _coverage = [];
    private readonly List<FlatQuad> _quads = [];
    private bool[] _isHidden = [];
    private int _columns;
    private Rect _screen;

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<FlatQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Nothing behind the quads shows, so the world need not be drawn.</summary>
    public bool CoverScreen => !_isHidden.AsSpan().Contains(false);

    public void Find(DrawList list)
    {
        Reset(list.ScreenSize);
        for (var b = list.Batches.Length - 1; b >= 0; b--)
        {
            var batch = list.Batches[b];
            var clip = Rect.Between(Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max)).Intersect(_screen);
            for (var q = batch.FirstQuad + batch.QuadCount - 1; q >= batch.FirstQuad; q--)
            {
                var corners = list.Vertices.Slice(q * 4, 4);
                Take(new FlatQuad(batch.Texture, clip, corners[0], corners[1], corners[2], corners[3]));
            }
        }
        _quads.Reverse();
    }

    private static int TilesIn(float pixels) => (int)MathF.Ceiling(pixels / TileSide);

    /// <summary>Learns all that it will need of a texture's pixels, before they go.</summary>
    public void Remember(Texture texture) => _coverage.GetValue(texture, static texture => new(texture)).ExamineAll();

    private void Reset(Vector2 screenSize)
    {
        _screen = Rect.Between(Vector2.Zero, screenSize);
        _columns = TilesIn(screenSize.X);
        Array.Resize(ref _isHidden, _columns * TilesIn(screenSize.Y));
        Array.Clear(_isHidden);
        _quads.Clear();
    }

    private void Take(in FlatQuad quad)
    {
        var area = quad.Bounds.Intersect(quad.Clip);
        if (!(area.Width > 0 && area.Height > 0) || IsHidden(area))
            return;
        if (area.Width * area.Height < SmallestAreaWorthCutting || !quad.IsUpright)
            _quads.Add(quad);
        else
            TakeInStrips(quad.IsPlain ? quad with { Texture = null } : quad, area);
    }

    private bool IsHidden(Rect area)
    {
        var first = (int)area.X / TileSide;
        for (var row = (int)area.Y / TileSide; row < TilesIn(area.Top); row++)
        {
            if (
                _isHidden
                    .AsSpan(row * _columns + first, Math.Min(TilesIn(area.Right), _columns) - first)
                    .Contains(false)
            )
                return false;
        }
        return true;
    }

    private void TakeInStrips(in FlatQuad quad, Rect area)
    {
        var coverage = quad.Texture == null ? null : _coverage.GetValue(quad.Texture, static texture => new(texture));
        for (var row = (int)area.Y / TileSide; row < TilesIn(area.Top); row++)
        {
            Rect? strip = null;
            for (var column = (int)area.X / TileSide; column < TilesIn(area.Right); column++)
            {
                if (Claim(quad, coverage, area, column, row) is { } part)
                {
                    strip = strip?.Union(part) ?? part;
                }
                else if (strip is { } ended)
                {
                    _quads.Add(quad.Cut(ended));
                    strip = null;
                }
            }
            if (strip is { } last)
                _quads.Add(quad.Cut(last));
        }
    }

    /// <summary>The part of a tile where the quad shows, if any. Hides the tile when the quad fills it.</summary>
    private Rect? Claim(in FlatQuad quad, TextureCoverage? coverage, Rect area, int column, int row)
    {
        var tile = new Rect(column * TileSide, row * TileSide, TileSide, TileSide).Intersect(_screen);
        if (tile.IsEmpty || _isHidden[row * _columns + column])
            return null;

        var part = tile.Intersect(area);
        var shown = coverage?.Between(quad.UvAt(part.Min), quad.UvAt(part.Max)) ?? Coverage.Opaque;
        // A pixel belongs to whatever covers its middle.
        var fillsTile = Vector2.Distance(part.Size, tile.Size) < 0.25f;
        _isHidden[row * _columns + column] = fillsTile && shown == Coverage.Opaque && quad.HasOpaqueCorners;
        return shown == Coverage.Clear ? null : part;
    }
}
