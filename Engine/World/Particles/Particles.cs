namespace Vantorel.Engine;

/// <summary>A particle effect in the world, on game time. Its particles face the eye and move with this node.</summary>
public sealed class Particles(ParticleEffect effect) : Visual3D
{
    private bool _isOneOff;

    public ParticleSwarm Swarm { get; } = new(effect);
    public bool DepthTest { get; set; } = true;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Loop
    {
        get => Swarm.Loop;
        set => Swarm.Loop = value;
    }

    public bool IsPlaying => Swarm.IsPlaying;

    /// <summary>Plays this effect, and those among its children.</summary>
    public void Play()
    {
        Swarm.Play();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Particles)?.Play();
    }

    /// <summary>Plays, and destroys this node when the last particle is gone.</summary>
    public void PlayAndDestroy()
    {
        _isOneOff = true;
        Play();
    }

    public void Stop() => Swarm.Stop();

    protected override void OnEnable()
    {
        base.OnEnable();
        Swarm.Started ??= Wake;
        Swarm.Enable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Swarm.Disable();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            Swarm.Step(Time.Delta);
        else if (!_isOneOff)
        {
            // A fight leaves dozens of spent blasts and chips about for a while: they wait out of the frame until the
            // swarm is played again or given particles.
            Rest();
        }
        else if (!IsAnyChildPlaying())
            Destroy();
    }

    private bool IsAnyChildPlaying()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Particles { IsPlaying: true })
                return true;
        }
        return false;
    }

    internal override void Draw(WorldDrawList list)
    {
        if (Swarm.Count == 0)
            return;
        var (right, up) = (list.Right * WorldScale.X, list.Up * WorldScale.X);
        list.BeginQuads(effect.Sprite, MathF.Max(effect.Size.Max, 0.3f), WorldPosition, Order, DepthTest);
        for (var i = 0; i < Swarm.Count; i++)
        {
            var look = Swarm[i];
            var (across, along) = (right * look.Right.X + up * look.Right.Y, right * look.Up.X + up * look.Up.Y);
            list.AddQuad(ToWorld(look.Position), across, along, look.Color * Tint, effect.Additive);
        }
    }
}
