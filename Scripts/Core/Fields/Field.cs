namespace Core;

/// <summary>One cell of a layout.</summary>
public readonly record struct FieldAttackPoint(AttackPointType PointType, int X, int Y, int Size)
{
    public bool IsEmpty => PointType == AttackPointType.Empty;
}

/// <summary>An attack-grid layout. It never changes once built, so walls and worker threads share it freely.</summary>
public abstract class Field
{
    private readonly int _pointsCount;

    protected Field(string id, FieldAttackPoint[,] grid)
    {
        Id = id;
        Grid = grid;
        foreach (var cell in grid)
        {
            MaxXPoint = Math.Max(MaxXPoint, cell.Size * (cell.X + 1));
            MaxYPoint = Math.Max(MaxYPoint, cell.Size * (cell.Y + 1));
            _pointsCount += cell.IsEmpty ? 0 : 1;
        }
    }

    public string Id { get; }
    public FieldAttackPoint[,] Grid { get; }
    public int LengthX => Grid.GetLength(0);
    public int LengthY => Grid.GetLength(1);

    /// <summary>How many cells across the layout claims when it looks for a place.</summary>
    public int MaxXPoint { get; }

    /// <summary>How many cells up the layout claims when it looks for a place.</summary>
    public int MaxYPoint { get; }

    /// <summary>The cells that hold a point, column by column.</summary>
    public IEnumerable<FieldAttackPoint> Points => PointsOf(Grid);

    public int GetPointsCount() => _pointsCount;

    protected static IEnumerable<FieldAttackPoint> PointsOf(FieldAttackPoint[,] grid) =>
        grid.Cast<FieldAttackPoint>().Where(cell => !cell.IsEmpty);

    protected static FieldAttackPoint[,] MakeGrid(int lengthX, int lengthY, Func<int, int, FieldAttackPoint> cellAt)
    {
        var grid = new FieldAttackPoint[lengthX, lengthY];
        for (var x = 0; x < lengthX; x++)
        for (var y = 0; y < lengthY; y++)
            grid[x, y] = cellAt(x, y);
        return grid;
    }

    protected static FieldAttackPoint[,] ReadGrid(Deepward.Dto.Field record) =>
        MakeGrid(record.Grid.GetLength(0), record.Grid.GetLength(1), (x, y) =>
        {
            var cell = record.Grid[x, y];
            return new FieldAttackPoint(cell.PointType, cell.X, cell.Y, cell.Size);
        });
}

/// <summary>A small shape of points, cropped to the box around them.</summary>
public sealed class FieldFigure(Deepward.Dto.FieldFigure record) : Field(record.Id, Crop(ReadGrid(record)))
{
    private static FieldAttackPoint[,] Crop(FieldAttackPoint[,] grid)
    {
        var points = PointsOf(grid).ToList();
        var minX = points.Min(point => point.X);
        var minY = points.Min(point => point.Y);
        return MakeGrid(
            points.Max(point => point.X + point.Size) - minX,
            points.Max(point => point.Y + point.Size) - minY,
            (x, y) => grid[minX + x, minY + y] with { X = x, Y = y }
        );
    }
}

/// <summary>The whole grid of a wall: the points it starts with and how new ones appear.</summary>
public sealed class FieldPointArea : Field
{
    public const int StandardLengthX = 19;
    public const int StandardLengthY = 17;
    private const int DefaultMaxPoints = 8;

    public FieldPointArea(Deepward.Dto.FieldPointArea record)
        : base(record.Id, ReadGrid(record))
    {
        RulesType = record.RulesType;
        MaxPoints = record.MaxPoints;
        Figures = record.Figures;
    }

    /// <summary>An area that starts empty and fills itself with the given figures.</summary>
    public FieldPointArea(IReadOnlyDictionary<string, float> figures)
        : base("", MakeGrid(StandardLengthX, StandardLengthY, (x, y) => new(AttackPointType.Empty, x, y, 0)))
    {
        RulesType = FieldRulesType.Free;
        MaxPoints = DefaultMaxPoints;
        Figures = figures;
    }

    public FieldRulesType RulesType { get; }
    public int MaxPoints { get; }

    /// <summary>Figure name to weight. Weights act as ascending percent thresholds, not as shares.</summary>
    public IReadOnlyDictionary<string, float> Figures { get; }
}
