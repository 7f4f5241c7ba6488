namespace Vantorel.Deepward;

/// <summary>Keeps a cracked copy of each kind of block in the scene, so that breaking one never has to build a mesh.</summary>
public sealed class FracturePoolController : Node3D
{
    private readonly Dictionary<(Color Stone, Color Accent), Fragments> _pool = [];

    /// <summary>The pool of the current scene, made on first use.</summary>
    public static FracturePoolController Instance =>
        Scenes.Current.Children.OfType<FracturePoolController>().FirstOrDefault()
        ?? Scenes.Current.Add(new FracturePoolController());

    /// <summary>The pieces for this model, cracked now unless an earlier one looked the same. Call it when placing the model.</summary>
    public Fragments Prepare(BreakableModel model)
    {
        var look = (model.StoneColor, model.AccentColor);
        if (!_pool.TryGetValue(look, out var fragments))
            _pool[look] = fragments = Add(model.CreateFragments());
        return fragments;
    }

    /// <summary>Hides the model and bursts its cracked copy in its place, in a cloud of dust.</summary>
    public void Explode(BreakableModel model)
    {
        var fragments = Prepare(model);
        var dust = Add(MineEffects.Dust(model.StoneColor));
        dust.WorldPosition = fragments.WorldPosition =
            model.WorldPosition + Vector3.UnitY * (model is BossModel ? 2.5f : 0);

        model.Active = false;
        TweenHelper.ShakeWallCrash(Camera.Main);
        fragments.Explode();
        dust.PlayAndDestroy();
    }
}
