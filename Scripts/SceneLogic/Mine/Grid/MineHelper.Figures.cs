namespace Vantorel.Deepward;

/// <summary>A cell of the attack grid.</summary>
public readonly record struct GridCell(int X, int Y);

// Figure choice and placement run on a worker thread, so they touch nothing but their arguments.
public static partial class MineHelper
{
    private const int PlacementStep = 2;
    private const int RandomPlaceMargin = 2;

    /// <summary>The figure with the smallest weight above a percent roll, among those with fewer points than the limit.</summary>
    public static FieldFigure? GetRandomFigure(
        IReadOnlyList<FieldFigure> staticFigures,
        FieldPointArea area,
        int maxPoints,
        Rng rng
    )
    {
        if (!area.Figures.Values.Any(weight => weight > 0))
            return FindFallbackFigure(staticFigures);

        var candidates = staticFigures
            .Select(figure => (Figure: figure, Weight: area.Figures.GetValueOrDefault(figure.Id)))
            .Where(candidate => candidate.Figure.GetPointsCount() < maxPoints && candidate.Weight != 0)
            .OrderBy(candidate => candidate.Weight)
            .ToList();

        var roll = rng.Range(1, 100);
        var chosen = candidates.FindIndex(candidate => candidate.Weight > roll);
        if (chosen < 0)
            return FindFallbackFigure(staticFigures);
        if (candidates.Exists(candidate => candidate.Weight == roll))
            chosen = rng.Range(0, candidates.Count);
        return candidates[chosen].Figure;
    }

    public static FieldFigure? FindFallbackFigure(IReadOnlyList<FieldFigure> figures) =>
        figures.FirstOrDefault(figure => figure.Id == FieldHelper.FallbackFigureId);

    /// <summary>The first free place from a random start on. The scan does not wrap round.</summary>
    public static GridCell? GetPlace(MineSceneAttackPoint?[,] pointMatrix, FieldFigure figure, Rng rng)
    {
        if (!HasRoomFor(pointMatrix, figure))
            return null;

        var start = new GridCell(
            rng.Range(0, pointMatrix.GetLength(0) - figure.MaxXPoint),
            rng.Range(0, pointMatrix.GetLength(1) - figure.MaxYPoint)
        );
        return Scan(pointMatrix, figure, start, RandomPlaceMargin);
    }

    /// <summary>The first free place on the even cells of the whole grid.</summary>
    public static GridCell? GetGarantPlace(MineSceneAttackPoint?[,] pointMatrix, FieldFigure figure) =>
        HasRoomFor(pointMatrix, figure) ? Scan(pointMatrix, figure, new GridCell(0, 0), margin: null) : null;

    /// <summary>Whether no point stands within <paramref name="size"/> cells of (x, y).</summary>
    public static bool CheckNeighborhoods(MineSceneAttackPoint?[,] pointMatrix, int x, int y, int size)
    {
        var lastX = Math.Min(x + size, pointMatrix.GetLength(0) - 1);
        var lastY = Math.Min(y + size, pointMatrix.GetLength(1) - 1);
        for (var i = Math.Max(x - size, 0); i <= lastX; i++)
        for (var j = Math.Max(y - size, 0); j <= lastY; j++)
            if (pointMatrix[i, j] is not null)
                return false;
        return true;
    }

    private static bool HasRoomFor(MineSceneAttackPoint?[,] matrix, FieldFigure figure) =>
        matrix.GetLength(0) > figure.MaxXPoint && matrix.GetLength(1) > figure.MaxYPoint;

    private static GridCell? Scan(MineSceneAttackPoint?[,] matrix, FieldFigure figure, GridCell start, int? margin)
    {
        for (var x = start.X; x < matrix.GetLength(0); x += PlacementStep)
        for (var y = start.Y; y < matrix.GetLength(1); y += PlacementStep)
            if (Fits(matrix, figure, x, y, margin))
                return new GridCell(x, y);
        return null;
    }

    // The figure is tested stretched to twice its size, which keeps figures well apart. Without a fixed margin
    // each point keeps its own size away from the far edges.
    private static bool Fits(MineSceneAttackPoint?[,] matrix, FieldFigure figure, int x, int y, int? margin)
    {
        for (var k = 0; PlacementStep * k < figure.MaxXPoint; k++)
        for (var l = 0; PlacementStep * l < figure.MaxYPoint; l++)
        {
            var size = figure.Grid[k, l].Size;
            var cellX = x + PlacementStep * k;
            var cellY = y + PlacementStep * l;
            if (cellX >= matrix.GetLength(0) - (margin ?? size) || cellY >= matrix.GetLength(1) - (margin ?? size))
                return false;
            if (!CheckNeighborhoods(matrix, cellX, cellY, size))
                return false;
        }
        return true;
    }
}
