namespace Vantorel.Deepward;

// TODO: preload the layouts.
public static class MineScenePreloader
{
    public static void Preload(Action onComplete) => onComplete();
}
