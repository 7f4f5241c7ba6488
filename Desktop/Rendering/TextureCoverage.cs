/*
 * Divides a texture into square cells and keeps a verdict for each, so asking about the same place
 * again reads no pixels. Between merges the verdicts of the cells an area touches, examining those
 * still unknown, and forgets them all when the texture's revision has changed. ExamineAll fills in
 * the rest while the pixels can still be read.
 */
namespace Vantorel.Desktop;

/// <summary>
/// Verdicts merge by OR: Clear with Opaque gives Mixed, and Unknown adds nothing.
/// </summary>
[Flags]
internal enum Coverage : byte
{
    Unknown = 0,
    Clear = 1,
    Opaque = 2,
    Mixed = Clear | Opaque,
}

/// <summary>Knows which parts of a texture are wholly clear or wholly opaque. It looks only where it is asked.</summary>
internal sealed class TextureCoverage(Texture texture)
{
    private const int CellSide = 16;
    private const uint LowestOpaquePixel = 0xFF000000;

    private readonly int _columns = CellsIn(texture.Width);
    private readonly Coverage[] _cells = new Coverage[CellsIn(texture.Width) * CellsIn(texture.Height)];
    private int _revision = texture.Revision;

    /// <summary>What is sampled between two corners, given in texture coordinates in any order.</summary>
    public Coverage Between(Vector2 a, Vector2 b)
    {
        if (_revision != texture.Revision)
            Array.Clear(_cells);
        _revision = texture.Revision;

        // Filtering reaches half a pixel further.
        var size = new Vector2(texture.Width, texture.Height);
        // On a texture 64 pixels wide, 0.25 to 0.5 becomes 15.5 to 32.5 and touches columns 0 to
        // 2.
        var (min, max) = (Vector2.Min(a, b) * size - new Vector2(0.5f), Vector2.Max(a, b) * size + new Vector2(0.5f));
        // Coordinates may wrap around a repeating texture, so the whole of it counts.
        if (texture.Repeats)
            (min, max) = (Vector2.Zero, size);
        var first = Vector2.Clamp(min, Vector2.Zero, size - Vector2.One) / CellSide;
        var last = Vector2.Clamp(max, Vector2.Zero, size - Vector2.One) / CellSide;

        var found = Coverage.Unknown;
        for (var row = (int)first.Y; row <= (int)last.Y && found != Coverage.Mixed; row++)
        {
            for (var column = (int)first.X; column <= (int)last.X; column++)
            {
                ref var cell = ref _cells[row * _columns + column];
                if (cell == Coverage.Unknown)
                    cell = Examine(column * CellSide, row * CellSide);
                found |= cell;
            }
        }
        return found;
    }

    /// <summary>Looks at every cell now, for a texture whose pixels are about to go.</summary>
    public void ExamineAll()
    {
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            // With 3 columns, cell 7 is column 1 of row 2 and starts at pixel (16, 32).
            if (_cells[cell] == Coverage.Unknown)
                _cells[cell] = Examine(cell % _columns * CellSide, cell / _columns * CellSide);
        }
    }

    /// <summary>
    /// Rounds up, so 17 pixels take two cells.
    /// </summary>
    private static int CellsIn(int pixels) => (pixels + CellSide - 1) / CellSide;

    private Coverage Examine(int x, int top)
    {
        var found = Coverage.Unknown;
        for (var y = top; y < Math.Min(top + CellSide, texture.Height) && found != Coverage.Mixed; y++)
        {
            var pixels = texture.Pixels.AsSpan(y * texture.Width + x, Math.Min(CellSide, texture.Width - x));
            // Clear asks for zero in every byte: a pixel with no alpha but some colour makes the
            // cell Mixed.
            found |=
                !pixels.ContainsAnyExcept(0u) ? Coverage.Clear
                : !pixels.ContainsAnyInRange(0u, LowestOpaquePixel - 1) ? Coverage.Opaque
                : Coverage.Mixed;
        }
        return found;
    }
}
