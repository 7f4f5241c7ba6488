namespace Vantorel.Deepward;

/// <summary>Changes scenes behind a fade, and tells who listens where the player went.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    private static readonly WindowFadeSettings DefaultFade = new(0.4f, Color.Black);

    /// <summary>The scene left and the scene entered, once the fade has lifted.</summary>
    public event Common.EventHandler<string, string>? OnSceneChange;

    public string CurrentScene => Scenes.Current.Name;
    public string PreviousScene { get; private set; } = "";
    public bool IsLoading { get; private set; }

    public void LoadScene(string sceneName) => LoadScene(sceneName, DefaultFade);

    /// <summary>A call during a change is not dropped: it runs alongside, and the later one has the last word.</summary>
    public void LoadScene(string sceneName, WindowFadeSettings fadeSettings) =>
        StartRoutine(Change(sceneName, fadeSettings));

    private IEnumerator<Wait> Change(string sceneName, WindowFadeSettings settings)
    {
        IsLoading = true;
        PreviousScene = CurrentScene;
        var fade = WindowManager.Instance.Show<WindowFade>(withSound: false);
        fade.FadeIn(settings);
        yield return Wait.RealSeconds(settings.Time);

        GC.Collect();
        Scenes.Load(ScenesNames.Empty);
        yield return Wait.Frame;

        WindowManager.Instance.Clear();
        var isPreloaded = sceneName != ScenesNames.Mine;
        if (!isPreloaded)
            MineScenePreloader.Preload(() => isPreloaded = true);
        yield return Wait.Until(() => isPreloaded);

        Scenes.Load(sceneName);
        fade.FadeOut(settings);
        yield return Wait.RealSeconds(settings.Time);

        IsLoading = false;
        OnSceneChange?.Invoke(PreviousScene, sceneName);
    }
}
