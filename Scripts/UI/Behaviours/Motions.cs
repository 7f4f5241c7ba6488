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
