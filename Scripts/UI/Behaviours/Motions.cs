namespace Vantorel.Deepward;

/// <summary>Spins its node on real time, so also while the game is paused. A widget turns about z only.</summary>
public sealed class Rotator(Vector3 axis, float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate()
    {
        var turn = Vector3.Normalize(axis) * degreesPerSecond * Time.RealDelta;
        if (Node is Node3D solid)
            solid.Rotation += turn;
        else if (Node is Widget widget)
            widget.Rotation += turn.Z;
    }
}

/// <summary>Turns its node once round every twenty seconds of game time.</summary>
public sealed class RotatorExtanded : Behaviour
{
    private const float DegreesPerSecond = 360 / 20f;

    protected override void OnUpdate()
    {
        if (Node is Node3D solid)
            solid.Rotation += Vector3.UnitZ * DegreesPerSecond * Time.Delta;
        else if (Node is Widget widget)
            widget.Rotation += DegreesPerSecond * Time.Delta;
    }
}

/// <summary>Lets its node float up and down for ever.</summary>
public sealed class Mover : Behaviour
{
    private const float Rise = 0.3f;
    private const float CanvasUnitsPerWorldUnit = 100;
    private const float Seconds = 4;

    protected override void OnStart()
    {
        var tween = Node switch
        {
            Node3D solid => solid.MoveTo(new Vector3(solid.Position.X, solid.Position.Y + Rise, 0), Seconds),
            Widget widget => widget.MoveYTo(widget.Position.Y + Rise * CanvasUnitsPerWorldUnit, Seconds),
            _ => null,
        };
        tween?.Eased(Ease.InOutSine).Yoyo();
    }
}

/// <summary>Holds its node at one local position, whatever else moves it.</summary>
public sealed class PositionLocker(Vector3 position) : Behaviour<Node3D>
{
    public Vector3 Position { get; set; } = position;

    protected override void OnUpdate() => Node.Position = Position;
}

/// <summary>Makes a light flicker like a flame, between two intensities.</summary>
public sealed class Blinker(float startValue, float endValue, float speed = 10) : Behaviour<PointLight>
{
    private bool _isRising;
    private float _low;
    private float _high;
    private float _rate;

    protected override void OnStart() => PickSwing();

    protected override void OnFixedUpdate()
    {
        Node.Intensity += (_isRising ? _rate : -_rate) * Time.FixedDelta;
        if (_isRising ? Node.Intensity < _high : Node.Intensity > _low)
            return;
        _isRising = !_isRising;
        PickSwing();
    }

    private void PickSwing()
    {
        _low = Rng.Decor.Range(startValue, endValue);
        _high = Rng.Decor.Range(_low, endValue);
        _rate = Rng.Decor.Range(0.5f * speed, 1.5f * speed);
    }
}
