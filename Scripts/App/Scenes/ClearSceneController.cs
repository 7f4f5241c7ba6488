namespace Vantorel.Deepward;

/// <summary>The end of a restart: destroys every manager and returns to the title screen.</summary>
public sealed class ClearSceneController : Scene
{
    protected override void OnStart()
    {
        // A window may have paused the game again during the fade, and nothing will be left to lift that.
        TimeManager.Instance.ReleaseAll();

        // The root goes last, since the others may still reach for it as they go.
        foreach (var node in Scenes.Kept.OrderBy(node => node is App))
            node.Destroy();

        GC.Collect();
        Scenes.Load(ScenesNames.EntryPoint);
    }
}
