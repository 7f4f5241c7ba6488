/*
 * Keeps the points on the grid in two shared records, the list _attackPoints and the cell matrix
 * _pointMatrix, which have to change together. LoadField sizes the matrix and lays out the first
 * points. After that the attack line calls OnChangeDirection at each edge, and the area's rules
 * decide whether to lay the field out again or to start PlaceFigures. That routine has a worker
 * search for a place on a copy of the matrix, then creates the points itself. Struck points leave
 * both records through DestroyPoint.
 */
namespace Vantorel.Deepward;

// Where the points come from: the wall's layout at first, then figures dropped into free places.
public sealed partial class MineSceneAttackAreaCoordinatesPoints
{
    /// <summary>
    /// Seconds before the first layout starts to grow in. Each point adds its own step, so the
    /// first waits 0.1015 and the tenth 0.115.
    /// </summary>
    private const float LayoutSpawnDelay = 0.1f;
    private const float SpawnDelayStep = 0.0015f;
    private const float ScalePerSize = 0.325f;
    private static readonly Vector2 GridSize = new(4.8f, 4);
    private static readonly Vector2 GridOrigin = new(-2.32f, -2);
    private static readonly Vector2 DriftPerCell = new(0.013f, 0.0325f);

    private readonly List<MineSceneAttackPointCoordinates> _attackPoints = [];
    /// <summary>
    /// Indexed by cell x and y; null means free. It has no cells until LoadField sizes it, so
    /// EditorReset can run before that.
    /// </summary>
    private MineSceneAttackPoint?[,] _pointMatrix = new MineSceneAttackPoint?[0, 0];
    private Routine? _createFigure;
    /// <summary>
    /// Counts struck points only. EditorReset clears the grid without adding to it.
    /// </summary>
    private int _destroyedPoints;

    /// <summary>The live points, oldest first.</summary>
    public IReadOnlyList<MineSceneAttackPointCoordinates> AttackPoints => _attackPoints;

    public FieldPointArea PointArea
    {
        get => field ?? throw new InvalidOperationException("The grid has not been started");
        private set;
    }

    private int PointLeft => PointArea.MaxPoints - _attackPoints.Count;

    /// <summary>
    /// Sends live points straight to the pool, with no struck animation. Points already struck have
    /// left the list and return to the pool by themselves when their animation ends.
    /// </summary>
    public override void EditorReset()
    {
        _attackPoints.ForEach(point => point.DestroyPoint());
        _attackPoints.Clear();
        Array.Clear(_pointMatrix);
    }

    /// <summary>Puts a point of a random kind on a cell.</summary>
    public MineSceneAttackPointCoordinates CreateAttackPoint(int x, int y, int size, float delay) =>
        CreateAttackPoint(new FieldAttackPoint(AttackPointType.Random, x, y, size), delay);

    /// <summary>
    /// Tier, mine and section numbers are passed one higher than they are stored. If either the
    /// tier or the mine is missing from the runtime storage, the default area is used.
    /// </summary>
    private void LoadField(int sectionNumber)
    {
        PointArea =
            Game.Runtime.Load<Tier>(RuntimeStorageKeys.SelectedTier) is { } tier
            && Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine) is { } mine
                ? FieldHelper.GetSuitePointArea(tier.Number + 1, mine.Number + 1, sectionNumber + 1)
                : FieldHelper.GetDefaultPointArea();
        _pointMatrix = new MineSceneAttackPoint?[PointArea.LengthX, PointArea.LengthY];
        FillArea();
    }

    private void FillArea() => CreateLinkedPoints(PointArea.Points, LayoutSpawnDelay);

    /// <summary>
    /// Also runs once from AttackLine.Initialize, before the line has moved, so a free area starts
    /// its first search at once.
    /// </summary>
    private void OnChangeDirection()
    {
        switch (PointArea.RulesType)
        {
            case FieldRulesType.FigureOnly when _attackPoints.Count == 0:
                FillArea();
                break;
            case FieldRulesType.Free:
            // The condition belongs to StartFigure alone; Free enters here every time. StartFigure
            // waits until enough points have been struck.
            case FieldRulesType.StartFigure when _destroyedPoints >= PointArea.GetPointsCount():
                // A routine that is still searching is left to finish, so two searches never fill
                // the same free cells.
                if (PointLeft > 0 && _createFigure is not { IsRunning: true })
                    _createFigure = StartRoutine(PlaceFigures());
                break;
        }
    }

    /// <summary>
    /// Places one figure per round until the area is full, the section is gone or a search finds
    /// nothing. The next change of direction may start it again.
    /// </summary>
    private IEnumerator<Wait> PlaceFigures()
    {
        while (Section != null && PointLeft > 0)
        {
            // Clicks go on changing the grid during the search, so it works on copies. They only ever free cells.
            var search = new FigureSearch(
                (MineSceneAttackPoint?[,])_pointMatrix.Clone(),
                [.. FieldHelper.Figures],
                PointArea,
                PointLeft,
                Rng.Shared.Fork()
            );
            var worker = Worker.Start(search.Run);
            yield return Wait.For(worker);

            // Run sets its result last, so a failed search has none and the routine ends just
            // below.
            if (worker.Error is { } error)
                Log.Exception(error);
            // Section is checked again because it may have been cleared while the worker ran.
            if (Section == null || search.Result is not var (figure, place))
                yield break;
            CreateLinkedPoints(
                figure.Points.Select(cell => new FieldAttackPoint(
                    AttackPointType.Random,
                    place.X + cell.X,
                    place.Y + cell.Y,
                    cell.Size
                )),
                delay: 0
            );
        }
    }

    private void CreateLinkedPoints(IEnumerable<FieldAttackPoint> cells, float delay)
    {
        // The list is built in full before linking: the query creates points as it runs, so it
        // must run just once, and SetLinks needs the whole group to find neighbours.
        var group = cells.Select((cell, i) => CreateAttackPoint(cell, delay + (i + 1) * SpawnDelayStep)).ToList();
        foreach (var point in group)
            point.SetLinks(group);
    }

    private MineSceneAttackPointCoordinates CreateAttackPoint(FieldAttackPoint cell, float delay)
    {
        // A pooled point still carries its last cell, kind and links, all of which Initialize
        // overwrites.
        var point = Add(SingletonPool.Instance.FromPool<MineSceneAttackPointCoordinates>() ?? new());
        point.Position = new Vector3(PlaceOf(cell), 0);
        point.Scale = new Vector3(ScalePerSize * cell.Size);
        point.Initialize(cell.PointType == AttackPointType.Random ? cell with { PointType = RollKind() } : cell, delay);

        _attackPoints.Add(point);
        // Has to follow Initialize, which sets the X, Y and Size that MarkCells reads.
        MarkCells(point, point);
        return point;
    }

    /// <summary>
    /// Takes the point out of play but leaves its node alive, so that it can finish its struck
    /// animation before going back to the pool.
    /// </summary>
    private void DestroyPoint(MineSceneAttackPointCoordinates point)
    {
        MarkCells(point, null);
        _attackPoints.Remove(point);
        _destroyedPoints++;
    }

    /// <summary>
    /// Writes the occupant into the point's cells, or frees them when it is null. Only the upper
    /// ends are clipped to the area, so X and Y must not be negative.
    /// </summary>
    private void MarkCells(MineSceneAttackPointCoordinates point, MineSceneAttackPoint? occupant)
    {
        for (var x = point.X; x < Math.Min(point.X + point.Size - 1, PointArea.LengthX); x++)
        for (var y = point.Y; y < Math.Min(point.Y + point.Size - 1, PointArea.LengthY); y++)
            _pointMatrix[x, y] = occupant;
    }

    /// <summary>
    /// Turns a cell into a position on the wall. With 12 cells across, a size 2 point at x = 1
    /// stands at -2.32 + 0.013 + 4.8 / 12 = -1.907. Sizes 3 and 4 are moved further, by a fraction
    /// of a cell count.
    /// </summary>
    private Vector2 PlaceOf(FieldAttackPoint cell)
    {
        var at = new Vector2(cell.X, cell.Y);
        var toCentre = cell.Size switch
        {
            4 => new Vector2(0.95f, 1.3f),
            3 => new Vector2(0.54f, 0.45f),
            _ => Vector2.Zero,
        };
        var cells = new Vector2(PointArea.LengthX, PointArea.LengthY);
        return GridOrigin + at * DriftPerCell + (at + toCentre) / cells * GridSize;
    }

    /// <summary>
    /// One roll decides between all kinds, so the chances add up: with 10 for energy and 5 for
    /// health, a roll of 12 gives health. While LastOpenTierNumber is 0, a roll of 8 gives health
    /// too.
    /// </summary>
    private static AttackPointType RollKind()
    {
        if (!Game.Tutorial.IsStepComplete(TutorialStepIds.LearnMiningBasic))
            return AttackPointType.Default;

        var chances = Game.Controllers.AttackPointProbabilityController.Chances;
        var roll = MineHelper.RollPercent();
        if (Game.Player.Dungeon.LastOpenTierNumber > 0 && roll <= chances.EnergyPointChance)
            return AttackPointType.Energy;
        return roll <= chances.EnergyPointChance + chances.HealthPointChance
            ? AttackPointType.Health
            : AttackPointType.Default;
    }

    /// <summary>Looks for the next figure and its place, falling back on a lone point anywhere.</summary>
    private sealed class FigureSearch(
        MineSceneAttackPoint?[,] matrix,
        FieldFigure[] figures,
        FieldPointArea area,
        int pointLeft,
        Rng rng
    )
    {
        /// <summary>
        /// Stays null when neither the figure nor the lone point fits. It is read only after the
        /// worker has finished.
        /// </summary>
        public (FieldFigure Figure, GridCell Place)? Result { get; private set; }

        public void Run()
        {
            if (MineHelper.GetRandomFigure(figures, area, pointLeft, rng) is not { } figure)
                return;
            if (MineHelper.GetPlace(matrix, figure, rng) is { } place)
                Result = (figure, place);
            else if (
                MineHelper.FindFallbackFigure(figures) is { } lone
                && MineHelper.GetGarantPlace(matrix, lone) is { } free
            )
                Result = (lone, free);
        }
    }
}
