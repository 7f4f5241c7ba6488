namespace Vantorel.Deepward;

/// <summary>Keeps cracked copies of the scene's block or boss, so that breaking one never has to cut a mesh.</summary>
public sealed class FracturePoolController : Node3D
{
    private const int DefaultPoolSize = 2;

    private readonly List<Fragments> _poolList = [];

    /// <summary>The pool of the current scene, made on first use.</summary>
    public static FracturePoolController Instance =>
        Scenes.Current.Children.OfType<FracturePoolController>().FirstOrDefault()
        ?? Scenes.Current.Add(new FracturePoolController());

    /// <summary>Cracks copies of the first thing that asks; everything later in the scene bursts into the same pieces.</summary>
    public void Prepare(BreakableModel model)
    {
        var count = model is BossModel ? 1 : DefaultPoolSize;
        if (_poolList.Count == 0)
            for (var i = 0; i < count; i++)
                _poolList.Add(Add(model.CreateFragments()));
    }

    /// <summary>Hides the model and bursts a cracked copy in its place.</summary>
    public void Explode(BreakableModel model)
    {
        model.Active = false;
        TweenHelper.ShakeWallCrash(Camera.Main);

        Prepare(model);
        var fragments = _poolList.Find(pieces => !pieces.IsFlying) ?? _poolList[0];
        fragments.WorldPosition = model.Body.WorldPosition;
        fragments.Material = model.Body.Material;
        fragments.Explode();
    }
}
