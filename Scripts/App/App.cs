namespace Vantorel.Deepward;

/// <summary>The root of the running game: its data, the player's profile, the services and the controllers.</summary>
public sealed class App : Singleton<App>
{
    private const string StaticDataPath = "Static/StaticData";
    private const float AutosaveSeconds = 3;
    private const int FrameRate = 60;

    private Player? _player;
    private GameEvents? _gameEvents;
    private Controllers? _controllers;

    public App() => Services = new Services(this);

    public static PlatformType CurrentPlatform => PlatformType.All;

    /// <summary>Whether this build has the developer console and prints the game's log.</summary>
    public static bool IsDeveloperBuild => Application.IsDebugBuild || Application.Version == "0.0.0";

    public StaticData StaticData { get; } =
        Assets.ReadText(StaticDataPath).FromJson<StaticData>() ?? throw new InvalidDataException("No static data");

    public Services Services { get; }
    public LocalizationData CurrentLocalizationData { get; private set; } = LocalizationHelper.Tables[0];

    /// <summary>False on the title screen, until the profile has been loaded.</summary>
    public bool HasPlayer => _player is not null;

    public Player Player => _player ?? throw NotYet(nameof(Player));
    public GameEvents GameEvents => _gameEvents ?? throw NotYet(nameof(GameEvents));
    public Controllers Controllers => _controllers ?? throw NotYet(nameof(Controllers));

    public void Initialize(Player player)
    {
        _gameEvents = new GameEvents([]);
        _player = player;
        SetLanguage(player.Language);
        Application.TargetFrameRate = FrameRate;
        Services.LocalPushNotificationsService.Initialize();
        Services.AdvertisementService.Initialize(player.Id);
        InAppPurchaseManager.Instance.Initialize(StaticData.Configs.Shop.Iaps);
        _controllers = new Controllers();

        // These act on saved values. One that cannot be used must not keep the player on the title screen for good.
        Safely.RunEach(
            _gameEvents.Initialize,
            player.RecalculateTimeSensitive,
            player.Effect.BroadCastEffects,
            player.Quests.Initialize,
            player.AutoMiner.Initialize
        );
        StartRoutine(Autosave());
    }

    public void SetLanguage(string? name) => SetLanguage(LocalizationHelper.ParseLanguage(name));

    public void SetLanguage(SystemLanguage language)
    {
        var name = language.ToString();
        var tables = LocalizationHelper.Tables;
        CurrentLocalizationData = tables.FirstOrDefault(table => table.Code == name) ?? tables[0];
        foreach (var text in Scenes.FindAll<SimpleTextLocalizator>())
            text.Refresh();
        _player?.Language = name;
    }

    /// <summary>Saves, tears everything down and returns to the title screen.</summary>
    public void Restart(bool saveControllers = true)
    {
        _player?.Save();
        if (saveControllers)
            _controllers?.Save();
        TimeManager.Instance.ReleaseAll();
        SceneManager.Instance.LoadScene(ScenesNames.Clear);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.Instance.LogError = Services.LogService.LogError;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveAll();
            return;
        }

        TimeManager.Instance.RefreshNow();
        _player?.RecalculateTimeSensitive();
    }

    protected override void OnApplicationSave() => SaveAll();

    /// <summary>The profile, and each controller's document that has changed since it was last written.</summary>
    private void SaveAll()
    {
        _player?.Save();
        _controllers?.Save();
    }

    /// <summary>
    /// Saves every few seconds of play. While the game is held still the seconds are real ones, and the moment it stops
    /// counts as a save of its own: a window that pauses often shows what a run has just granted, and it may stay open
    /// for as long as the player likes.
    /// </summary>
    private IEnumerator<Wait> Autosave()
    {
        var untilSave = AutosaveSeconds;
        var wasPaused = false;
        while (true)
        {
            yield return Wait.Frame;
            var isPaused = Time.Scale == 0;
            untilSave -= isPaused ? Time.RealDelta : Time.Delta;
            var hasStopped = isPaused && !wasPaused;
            wasPaused = isPaused;
            if (untilSave > 0 && !hasStopped)
                continue;

            untilSave = AutosaveSeconds;
            SaveAll();
        }
    }

    private static InvalidOperationException NotYet(string member) =>
        new($"App.{member} does not exist until the profile is loaded");
}
