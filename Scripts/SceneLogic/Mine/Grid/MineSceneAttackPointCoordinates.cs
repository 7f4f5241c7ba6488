namespace Vantorel.Deepward;

/// <summary>An attack point on a cell of the grid, joined by bars to its neighbours of the same figure.</summary>
public sealed class MineSceneAttackPointCoordinates : MineSceneAttackPoint
{
    private const int LinkedSize = 2;
    private const float LinkDelay = 1;
    private const float LinkFadeTime = 1;

    private readonly MineSceneAttackPointLink[] _links = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public int X { get; private set; }
    public int Y { get; private set; }

    /// <summary>The neighbours to which this point draws a bar.</summary>
    public IEnumerable<MineSceneAttackPointCoordinates> LinkedPoints =>
        _links.Where(link => link.Visible).Select(link => link.Neighbour).OfType<MineSceneAttackPointCoordinates>();

    public void Initialize(FieldAttackPoint cell, float delay)
    {
        (X, Y) = (cell.X, cell.Y);
        foreach (var link in _links)
            link.Cut();
        Initialize(cell.PointType, cell.Size, delay);
    }

    /// <summary>Joins the point to those of the group that stand next to it. Of two kinds the plainer draws the bar.</summary>
    public void SetLinks(List<MineSceneAttackPointCoordinates> group)
    {
        if (Size > LinkedSize)
            return;
        foreach (var link in _links)
        {
            var (x, y) = (X + link.Side.X * LinkedSize, Y + link.Side.Y * LinkedSize);
            if (group.Find(other => other.Size <= LinkedSize && other.X == x && other.Y == y) is { } neighbour)
                link.Join(neighbour, isDrawn: neighbour.PointType >= PointType);
        }
    }

    public override void Hit(AttackPointHitType hitType, bool isHorizontalHit)
    {
        base.Hit(hitType, isHorizontalHit);
        foreach (var link in _links)
        {
            link.Neighbour?._links.FirstOrDefault(facing => facing.Neighbour == this)?.Cut();
            link.Cut();
        }
    }

    protected override void Build()
    {
        base.Build();
        AddRange(_links);
    }

    protected override void Refresh()
    {
        base.Refresh();
        var color = Color.WithAlpha(Maths.Clamp01((Age - LinkDelay) / LinkFadeTime));
        foreach (var link in _links)
            link.Color = color;
    }
}

/// <summary>The bar from a point to its neighbour on one side.</summary>
public sealed class MineSceneAttackPointLink : Node3D
{
    // Two cells, in the units of a standard point.
    private const float Pitch = 0.82f;

    private readonly WorldSprite _bar = GridSprites.Make(GridSprites.Link, new(Pitch, 0.2f), GridSprites.LinkOrder);

    public MineSceneAttackPointLink(int x, int y)
    {
        Side = new GridCell(x, y);
        Position = new Vector3(x, y, 0) * Pitch / 2;
        Rotation = new Vector3(0, 0, x == 0 ? 90 : 0);
        Add(_bar);
    }

    public GridCell Side { get; }
    public MineSceneAttackPointCoordinates? Neighbour { get; private set; }
    public bool Visible => _bar.Visible;

    public Color Color
    {
        set => _bar.Color = value;
    }

    public void Join(MineSceneAttackPointCoordinates neighbour, bool isDrawn)
    {
        Neighbour = neighbour;
        _bar.Visible = isDrawn;
    }

    public void Cut()
    {
        Neighbour = null;
        _bar.Visible = false;
    }
}
