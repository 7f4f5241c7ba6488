namespace Vantorel.Deepward;

/// <summary>The bright line that sweeps back and forth over a grid, slowing down at each edge.</summary>
public sealed class MineSceneAttackLine : Node3D
{
    private const float HorizontalReach = 2.9f;
    private const float VerticalReach = 2.5f;
    private const float BladeLength = 11.5f;

    private Action? _onChangeDirection;

    // Sweeps since the start, modulo a full trip there and back.
    private float _sweeps;

    /// <summary>True when the line stands upright and travels along x.</summary>
    public bool IsHorizontal { get; private set; }

    /// <summary>The seconds from edge to edge.</summary>
    public float MoveTime { get; private set; } = 1;

    /// <summary>Where the line is along its way, from the middle of the grid.</summary>
    public float Offset => OffsetAfter(0);

    public void Initialize(bool isHorizontal, float moveTime, Action onChangeDirection)
    {
        IsHorizontal = isHorizontal;
        MoveTime = moveTime;
        _onChangeDirection = onChangeDirection;
        _sweeps = 0;
        Rotation = new Vector3(0, 0, isHorizontal ? 90 : 0);
        Scale = new Vector3(isHorizontal ? 0.47f : 0.55f, 1, 1);
        Place();
        onChangeDirection();
    }

    /// <summary>Where the line will be after so many seconds of game time.</summary>
    public float OffsetAfter(float seconds) =>
        -MathF.Cos((_sweeps + seconds / MoveTime) * MathF.PI) * (IsHorizontal ? HorizontalReach : VerticalReach);

    /// <summary>Where along the line's way a point of the same grid stands.</summary>
    public float OffsetOf(MineSceneAttackPoint point) => IsHorizontal ? point.Position.X : point.Position.Y;

    protected override void Build() =>
        AddRange(
            GridSprites.Make(
                GridSprites.LineGlow,
                new Vector2(BladeLength, 0.9f),
                GridSprites.LineOrder,
                additive: true
            ),
            GridSprites.Make(GridSprites.Line, new Vector2(BladeLength, 0.12f), GridSprites.LineOrder + 1)
        );

    protected override void OnUpdate()
    {
        var before = (int)_sweeps;
        _sweeps = (_sweeps + Time.Delta / MoveTime) % 2;
        Place();
        if ((int)_sweeps != before)
            _onChangeDirection?.Invoke();
    }

    private void Place() => Position = (IsHorizontal ? Vector3.UnitX : Vector3.UnitY) * Offset;
}
