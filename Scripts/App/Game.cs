namespace Vantorel.Deepward;

/// <summary>The way in for a host, and short names for what the whole game reaches through <see cref="App"/>.</summary>
public static class Game
{
    public static Player Player => App.Instance.Player;
    public static StaticData StaticData => App.Instance.StaticData;
    public static GameEvents GameEvents => App.Instance.GameEvents;
    public static Controllers Controllers => App.Instance.Controllers;
    public static TutorialController Tutorial => Controllers.TutorialController;
    public static IStorageService Runtime => App.Instance.Services.RuntimeStorage;
    public static ILogService Log => App.Instance.Services.LogService;
    public static IAnalyticsService Analytics => App.Instance.Services.AnalyticsService;
    public static IAdvertisementService Ads => App.Instance.Services.AdvertisementService;

    /// <summary>Throws when none is selected; ask <see cref="Runtime"/> where that can be.</summary>
    public static Tier SelectedTier =>
        Runtime.Load<Tier>(RuntimeStorageKeys.SelectedTier)
        ?? throw new InvalidOperationException("No tier is selected");

    /// <inheritdoc cref="SelectedTier"/>
    public static Mine SelectedMine =>
        Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine)
        ?? throw new InvalidOperationException("No mine is selected");

    /// <summary>Chooses where the next run takes place.</summary>
    public static void Select(Tier tier, Mine mine)
    {
        Runtime.Save(RuntimeStorageKeys.SelectedTier, tier);
        Runtime.Save(RuntimeStorageKeys.SelectedMine, mine);
    }

    /// <summary>For a host that draws: starts on the pictures of the first screens while the window is still opening.</summary>
    public static Task ReadPicturesAhead() => Sprite.ReadAhead(["Title", "Ui", "Village", "Symbols"]);

    /// <summary>Puts the game on the running stage.</summary>
    public static void Start()
    {
        Scenes.Register(ScenesNames.Agreements, () => new AgreementsSceneController());
        Scenes.Register(ScenesNames.EntryPoint, () => new EntryPointSceneController());
        Scenes.Register(ScenesNames.Empty, () => new Scene());
        Scenes.Register(ScenesNames.Clear, () => new ClearSceneController());

        Scenes.Register(ScenesNames.Village, () => new VillageSceneController());

        Scenes.Register(ScenesNames.Tiers, () => new TiersSceneController());
        Scenes.Register(ScenesNames.AutoMiner, () => new AutoMinerSceneController());

        Scenes.Register(ScenesNames.Mine, () => new MineScene());

        Scenes.Register(ScenesNames.PvpArena, () => new PvpMineScene());

        Scenes.Register(ScenesNames.TestLight, () => new TestLightSceneController());
        Scenes.Register(ScenesNames.LocalizationChecker, () =>
            new LocalizationCheckerController(LocalizationHelper.English, LocalizationHelper.Russian)
        );

        Scenes.Load(ScenesNames.Agreements);
    }
}
