/*
 * Sizes and places the shown children along one axis; Row and Column differ only in the axis they
 * pass. Collect measures the children into cells, then Share fits the cell lengths to the room by
 * squeezing or growing them. Arrange turns the result into rectangles, and RowHeight shares the
 * width in the same way because a child's height depends on the width it ends up with. The other
 * measuring methods only add up lengths. They all work in the one cell list, so a span from
 * Collect must be finished with before Collect runs again on the same layout.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Lines its children up from left to right.</summary>
public class Row() : LinearLayout(Axis.Horizontal);

/// <summary>Lines its children up from top to bottom.</summary>
public class Column() : LinearLayout(Axis.Vertical);

/// <summary>
/// What rows and columns share. Children get the length they ask for, growing ones share what is left, and when room
/// is short those that can be squeezed give way.
/// </summary>
public abstract class LinearLayout(Axis axis) : Widget
{
    /// <summary>
    /// Scratch storage refilled by Collect, so that a layout pass need not build a new list.
    /// Nothing in it is meant to outlive the method that collected it.
    /// </summary>
    private readonly List<Cell> _cells = [];

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather along the line when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    /// <summary>Where they sit across the line. A child anchored to a side, or stretched, has its own way.</summary>
    public Align CrossAlign
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    private bool IsRow => axis == Axis.Horizontal;

    /// <summary>
    /// A row's lengths do not depend on a width, so 0 is passed and Collect leaves it unread.
    /// </summary>
    protected override float MeasureWidth() => IsRow ? PreferredLength(0) : base.MeasureWidth();

    protected override float MeasureNarrowest() => IsRow ? ShortestLength(0) : base.MeasureNarrowest();

    protected override float MeasureHeight(float width) =>
        IsRow ? RowHeight(width, squeezed: false) : PreferredLength(width);

    protected override float MeasureLowest(float width) =>
        IsRow ? RowHeight(width, squeezed: true) : ShortestLength(width);

    /// <summary>
    /// Works with a pen that runs along the line from the left or top edge of the content to the
    /// outer margin of the next child.
    /// </summary>
    protected override void Arrange(Rect content)
    {
        var cells = Collect(content.Width);
        var spare = Share(cells, IsRow ? content.Width : content.Height);
        // Spreading needs a gap to put the room in. A lone child, or a line without spare room,
        // falls through to Fraction, which treats Stretch as centred. Spare is negative when the
        // children overflow: at -20 a centred line starts at -10 and sticks out equally at both
        // ends.
        var spread = Justify == Align.Stretch && cells.Length > 1 && spare > 0;
        var pen = spread ? 0 : spare * Fraction(Justify);
        foreach (ref var cell in cells)
        {
            var child = cell.Child;
            var inner = child.Margin.Shrink(content);
            if (IsRow)
            {
                var height = HeightAcross(child, content.Height, cell.Length);
                // Y points up while Start means the top, hence the 1 minus.
                var y = inner.Y + (inner.Height - height) * SideOf(child.AnchorMin.Y, 1 - Fraction(CrossAlign));
                child.Place(new Rect(inner.X + pen, y, cell.Length, height));
            }
            else
            {
                var width = WidthAcross(child, content.Width);
                var x = inner.X + (inner.Width - width) * SideOf(child.AnchorMin.X, Fraction(CrossAlign));
                // The pen grows downwards but Y grows upwards: with the content's top at 200, a
                // top margin of 5 and the pen at 30, the child's top edge lies at 165.
                var top = content.Max.Y - child.Margin.Top - pen;
                child.Place(new Rect(x, top - cell.Length, width, cell.Length));
            }
            // Three cells of 60 with spacing 10 in a room of 300 leave 100 spare, so spreading
            // adds 50 to each of the two gaps and the last cell ends at 300.
            pen += cell.Length + cell.Margins + Spacing + (spread ? spare / (cells.Length - 1) : 0);
        }
    }

    private static float Fraction(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    /// <summary>
    /// An anchor of exactly 0.5 counts as no choice, so the layout's own alignment applies; any
    /// other value overrides it.
    /// </summary>
    private static float SideOf(float anchor, float usual) => anchor == 0.5f ? usual : anchor;

    private float WidthAcross(Widget child, float room) =>
        CrossAlign == Align.Stretch && child.Width == null
            ? child.Limit(room - child.Margin.Horizontal, 0)
            : child.WidthIn(room);

    private float HeightAcross(Widget child, float room, float width) =>
        CrossAlign == Align.Stretch && child.Height == null
            ? child.Limit(room - child.Margin.Vertical, 1)
            : child.HeightIn(room, width);

    /// <summary>
    /// Widths are settled first, and only then is each child asked for its height at that width.
    /// The squeezed flag changes which height is asked for, not how the width is shared.
    /// </summary>
    private float RowHeight(float width, bool squeezed)
    {
        var cells = Collect(width);
        Share(cells, width);
        var tallest = 0f;
        foreach (ref var cell in cells)
        {
            var height = squeezed ? cell.Child.LowestHeight(cell.Length) : cell.Child.PreferredHeight(cell.Length);
            tallest = MathF.Max(tallest, height + cell.Child.Margin.Vertical);
        }
        return tallest;
    }

    /// <summary>
    /// In a row, a child of length 100 with flex 1 beside one of length 60 with flex 2 needs 100
    /// per flex, so the two ask for 300 together. In a column growing children simply add their own
    /// length.
    /// </summary>
    private float PreferredLength(float width)
    {
        var cells = Collect(width);
        var (length, flex, perFlex) = (Gaps(cells), 0f, 0f);
        foreach (ref var cell in cells)
        {
            // Growing children of a row end up in proportion, so the widest of them decides for all.
            if (IsRow && cell.Flex > 0)
                (flex, perFlex) = (flex + cell.Flex, MathF.Max(perFlex, cell.Length / cell.Flex));
            else
                length += cell.Length;
        }
        return length + flex * perFlex;
    }

    private float ShortestLength(float width)
    {
        var cells = Collect(width);
        var length = Gaps(cells);
        foreach (ref var cell in cells)
            length += cell.Shortest;
        return length;
    }

    private float Gaps(ReadOnlySpan<Cell> cells)
    {
        var gaps = Spacing * Math.Max(0, cells.Length - 1);
        foreach (var cell in cells)
            gaps += cell.Margins;
        return gaps;
    }

    /// <summary>
    /// The span points straight into the list's storage, so writing to a cell by reference changes
    /// the list, and adding to or clearing the list makes the span stale. Each cell's Length starts
    /// out as the preferred one.
    /// </summary>
    private Span<Cell> Collect(float width)
    {
        _cells.Clear();
        foreach (var child in Shown)
        {
            if (child.IgnoreLayout)
                continue;
            var across = IsRow ? 0 : WidthAcross(child, width);
            var preferred = IsRow ? child.PreferredWidth() : child.PreferredHeight(across);
            // Capped at the preferred length, so the amount a cell can give up is never negative.
            var shortest = MathF.Min(preferred, IsRow ? child.NarrowestWidth() : child.LowestHeight(across));
            // A child stretched along the line grows with a share of 1 unless it has a share of
            // its own.
            var flex = child.Flex == 0 && child.Stretches(axis) ? 1 : child.Flex;
            var margins = IsRow ? child.Margin.Horizontal : child.Margin.Vertical;
            _cells.Add(new Cell(child, preferred, shortest, flex, margins));
        }
        return CollectionsMarshal.AsSpan(_cells);
    }

    /// <summary>Settles every cell's length and returns the room that nobody took.</summary>
    private float Share(Span<Cell> cells, float room)
    {
        var (spare, flex, give) = (room - Gaps(cells), 0f, 0f);
        foreach (ref var cell in cells)
        {
            // Down a column a growing child keeps its height if it can, so that a spacer never squeezes a text.
            if (cell.Flex > 0 && (IsRow || cell.Shortest <= 0))
                cell.Length = cell.Shortest;
            flex += cell.Flex;
            spare -= cell.Length;
            // Counted after the reset above, so a growing cell that starts at its shortest has
            // nothing to give.
            give += cell.Length - cell.Shortest;
        }

        // Returns what is still missing, as zero or a negative number, once the cells have given
        // all they can.
        if (spare < 0)
            return spare + Squeeze(cells, MathF.Min(-spare, give), give);
        return flex == 0 ? spare : Grow(cells, spare);
    }

    /// <summary>
    /// Each cell loses in proportion to what it can give. With 20 to save, a cell that can give 30
    /// loses 15 and one that can give 10 loses 5. Since by is at most give, none falls below its
    /// shortest.
    /// </summary>
    private static float Squeeze(Span<Cell> cells, float by, float give)
    {
        if (give <= 0)
            return 0;
        foreach (ref var cell in cells)
            cell.Length -= (cell.Length - cell.Shortest) * by / give;
        return by;
    }

    /// <summary>Brings growing cells into proportion, leaving out those that are longer than their share already.</summary>
    private float Grow(Span<Cell> cells, float spare)
    {
        // Infinity lets every growing cell into the first pass. With 60 spare and lengths 0, 0 and
        // 90 at flex 1, that pass gives 150 / 3 = 50; the 90 then drops out, and the others settle
        // at 60 / 2 = 30.
        var perFlex = float.PositiveInfinity;
        for (var pass = 0; pass < cells.Length; pass++)
        {
            var (pool, flex) = (spare, 0f);
            foreach (var cell in cells)
            {
                if (cell.Flex > 0 && cell.Length <= cell.Flex * perFlex)
                    (pool, flex) = (pool + cell.Length, flex + cell.Flex);
            }
            if (flex == 0 || pool / flex == perFlex)
                break;
            perFlex = pool / flex;
        }
        foreach (ref var cell in cells)
        {
            if (cell.Flex == 0)
                continue;
            // A cell never shrinks here. Where Limit holds it below its share, the rest stays in
            // the returned spare and is not offered to the others.
            var length = MathF.Max(cell.Length, cell.Child.Limit(cell.Flex * perFlex, (int)axis));
            spare -= length - cell.Length;
            cell.Length = length;
        }
        return spare;
    }

    /// <summary>
    /// Mutable, so loops that change Length must take the cell by ref; a plain copy would lose the
    /// change.
    /// </summary>
    private record struct Cell(Widget Child, float Length, float Shortest, float Flex, float Margins);
}
