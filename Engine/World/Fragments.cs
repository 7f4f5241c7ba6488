namespace Vantorel.Engine;

/// <summary>One piece of a cracked thing: a mesh around its own middle, and where that middle lies in the whole.</summary>
public readonly record struct Shard(Mesh Mesh, Vector3 Home);

/// <summary>A thing that was cracked beforehand, so that it can burst at no cost, and again after a reset.</summary>
public sealed class Fragments(IReadOnlyList<Shard> shards) : Visual3D
{
    private const float Gravity = 20;
    private const float Life = 1.35f;
    private const float ShrinkTime = 0.45f;
    private const float Bounce = 0.35f;

    private readonly Flight[] _flights = new Flight[shards.Count];
    private float _age = Life;

    public Material Material { get; set; } = new();

    /// <summary>How fast the pieces leave, in units a second.</summary>
    public float Force { get; init; } = 5;

    /// <summary>The height in the world at which the pieces bounce.</summary>
    public float Floor { get; init; }

    public bool IsFlying => _age < Life;

    /// <summary>Gathers the pieces and hides them.</summary>
    public void Reset() => _age = Life;

    public void Explode()
    {
        _age = 0;
        for (var i = 0; i < _flights.Length; i++)
        {
            var home = shards[i].Home;
            var outward = home / MathF.Max(home.Length(), 1);
            var velocity = (outward + new Vector3(0, 0.55f, -0.1f) + Rng.Decor.InCube() * 0.45f) * Force;
            _flights[i] = new(home, velocity, Rng.Decor.InCube() * 260);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsFlying)
            return;
        _age += Time.Delta;
        var floor = ToLocal(WorldPosition with { Y = Floor }).Y;
        for (var i = 0; i < _flights.Length; i++)
        {
            ref var flight = ref _flights[i];
            flight.Velocity -= Vector3.UnitY * Gravity * Time.Delta;
            flight.Position += flight.Velocity * Time.Delta;
            var rest = floor + shards[i].Mesh.Bounds.Extents.Y * Shrink / 2;
            if (flight.Position.Y < rest && flight.Velocity.Y < 0)
                flight.Velocity *= new Vector3(0.7f, -Bounce, 0.7f);
        }
    }

    internal override void Draw(WorldDrawList list)
    {
        for (var i = 0; IsFlying && i < _flights.Length; i++)
        {
            var turn = Euler(_flights[i].Spin * _age * (1 - _age / Life / 2));
            var local = Matrix4x4.CreateScale(Shrink) * Matrix4x4.CreateFromQuaternion(turn);
            local.Translation = _flights[i].Position;
            list.AddMesh(shards[i].Mesh, Material, local * WorldMatrix, Order);
        }
    }

    private float Shrink => (1 - 0.35f * _age / Life) * Maths.InverseLerp(Life, Life - ShrinkTime, _age);

    private record struct Flight(Vector3 Position, Vector3 Velocity, Vector3 Spin);
}
