/*
 * Ties a particle swarm to a widget's life: enabling and disabling pass through to the swarm, each
 * update steps it while it plays, and Draw paints one quad per particle. Drawing depends on the
 * particle count, not on whether the swarm is playing.
 */
namespace Vantorel.Engine;

/// <summary>A particle effect around the middle of a widget. It runs on real time, so also while the game is paused.</summary>
public class UiParticles(ParticleEffect effect) : Widget
{
    public ParticleSwarm Swarm { get; } = new(effect);

    public void Play() => Swarm.Play();

    public void Stop() => Swarm.Stop();

    protected override void OnEnable()
    {
        base.OnEnable();
        Swarm.Enable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Swarm.Disable();
    }

    protected override void OnUpdate()
    {
        if (Swarm.IsPlaying)
            Swarm.Step(Time.RealDelta);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Swarm.Count == 0)
            return;
        var outer = painter.Save();
        var space = Matrix3x2.CreateTranslation(rect.Center) * painter.Transform;
        var region = effect.Sprite.Region(effect.Size.Max * Canvas.PixelScale / effect.Sprite.Size.X);
        painter.IsAdditive = effect.Additive;
        for (var i = 0; i < Swarm.Count; i++)
        {
            var (at, right, up, color) = Swarm[i];
            // Maps the square from -1 to 1 so that right and up are half the particle's width and
            // height, then moves it to the widget's centre and through the painter's own
            // transform.
            painter.Transform = new Matrix3x2(right.X, right.Y, up.X, up.Y, at.X, at.Y) * space;
            painter.Quad(region, new Rect(-1, -1, 2, 2), color, color);
        }
        painter.Restore(outer);
    }
}
