namespace Vantorel.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public class Grid : Widget
{
    /// <summary>The number of columns; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The size of a cell; null takes that of the largest child.</summary>
    public Vector2? CellSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Centres a last row that is not full, as suits a handful of rewards.</summary>
    public bool CenterLastRow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>How much wider than its size a cell may grow, so that a row of few cells takes the width there is.</summary>
    public float MaxWidening
    {
        get;
        set => SetLayout(ref field, value);
    } = 1;

    protected override float MeasureWidth() => Span(Columns > 0 ? Columns : CountCells(), CellWidth(), Spacing.X);

    protected override float MeasureNarrowest() => Columns > 0 ? MeasureWidth() : CellWidth();

    protected override float MeasureHeight(float width)
    {
        var columns = ColumnsIn(width);
        return Span((CountCells() + columns - 1) / columns, CellHeight(), Spacing.Y);
    }

    protected override float MeasureLowest(float width) => MeasureHeight(width);

    protected override void Arrange(Rect content)
    {
        var (columns, count, index) = (ColumnsIn(content.Width), CountCells(), 0);
        var cell = new Vector2(CellWidth(), CellHeight());
        if (MaxWidening > 1 && count > 0)
        {
            var inRow = Math.Min(columns, count);
            var room = (content.Width + Spacing.X) / inRow - Spacing.X;
            cell.X = Math.Clamp(room, cell.X, cell.X * MaxWidening);
        }
        foreach (var child in Shown)
        {
            if (child.IgnoreLayout)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var inRow = CenterLastRow ? Math.Min(columns, count - row * columns) : columns;
            var x = content.Center.X - Span(inRow, cell.X, Spacing.X) / 2 + column * (cell.X + Spacing.X);
            var y = content.Max.Y - cell.Y - row * (cell.Y + Spacing.Y);
            child.Place(child.Margin.Shrink(new Rect(x, y, cell.X, cell.Y)));
        }
    }

    private static float Span(int cells, float cell, float gap) => MathF.Max(0, cells * (cell + gap) - gap);

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.05f) / MathF.Max(1, CellWidth() + Spacing.X)));

    private int CountCells() => Shown.Count(child => !child.IgnoreLayout);

    private float CellWidth() => CellSize?.X ?? base.MeasureWidth();

    private float CellHeight() => CellSize?.Y ?? base.MeasureHeight(CellWidth());
}
