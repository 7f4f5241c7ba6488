namespace Vantorel.Playtest;

// Starting, closing and coming back.
public sealed partial class TestGame
{
    public Player Player => Game.Player;
    public string Scene => Scenes.Current.Name;

    /// <summary>The very first launch, as the executable does it: the terms are on screen.</summary>
    public static TestGame FirstLaunch(long seed = 1, bool debugBuild = false) =>
        Started(seed, game => game.Launch(), debugBuild);

    /// <summary>The game with a profile loaded and its controllers running, in a scene with nothing in it.</summary>
    public static TestGame Blank(Profile? profile = null, long seed = 1) =>
        Started(seed, game => game.Load(profile ?? Profiles.AfterTutorial));

    /// <summary>Skips the title screen, and returns when the scene has faded in.</summary>
    /// <param name="debugBuild">Runs as a debug build, which has the developer console.</param>
    /// <param name="prepare">Runs once the profile is loaded, before the scene is.</param>
    public static TestGame InScene(
        string scene,
        Profile? profile = null,
        Action? prepare = null,
        long seed = 1,
        bool debugBuild = false
    ) =>
        Started(
            seed,
            game =>
            {
                game.Load(profile ?? Profiles.AfterTutorial);
                prepare?.Invoke();
                game.GoTo(scene);

                // A prepared profile catches up on its quests all at once, which a real one never does.
                WindowManager.Instance.Close<WindowNotifications>(withDestroy: true, withSound: false);
            },
            debugBuild
        );

    public static TestGame InVillage(Profile? profile = null, long seed = 1) =>
        InScene(ScenesNames.Village, profile, seed: seed);

    /// <summary>Tier and mine count from 0.</summary>
    public static TestGame InMine(int tier, int mine, Profile? profile = null, bool hardcore = false, long seed = 1) =>
        InScene(
            ScenesNames.Mine,
            profile,
            () =>
            {
                var chosen = Game.Player.Dungeon.Tiers[tier];
                Game.Select(chosen, chosen.Mines[mine]);
                Game.Runtime.Save(RuntimeStorageKeys.IsHardcoreMode, hardcore);
            },
            seed
        );

    /// <summary>Starts from a copy of a data directory's files, as the executable would, and clicks play.</summary>
    public static TestGame FromFiles(string folder, long seed = 1) => Started(seed, game =>
        {
            Directory.CreateDirectory(game.DataDirectory);
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(game.DataDirectory, Path.GetFileName(file)));
            game.Launch();
            game.PlayFromTitle();
        });

    /// <summary>Changes the scene without the clicks that would lead there.</summary>
    public void GoTo(string scene)
    {
        SceneManager.Instance.LoadScene(scene);
        WaitUntil(() => !SceneManager.Instance.IsLoading);
    }

    /// <summary>Clicks a button that leads to another scene, and waits until that has faded in.</summary>
    public void Travel(Widget button)
    {
        Click(button);
        WaitUntil(() => SceneManager.Instance.IsLoading, ReachTimeout, $"{button} to lead somewhere");
        WaitUntil(() => !SceneManager.Instance.IsLoading);
    }

    /// <summary>Waits until this scene is loaded and has faded in.</summary>
    public void WaitForScene(string scene, float timeout = 10) =>
        WaitUntil(() => Scene == scene && SceneManager.Existing?.IsLoading != true, timeout, $"the scene {scene}");

    /// <summary>Closes the window, or with <paramref name="kill"/> cuts the power. The files stay.</summary>
    public void Close(bool kill = false)
    {
        if (kill)
            Stage.Dispose();
        else
            Stage.Quit();
        CheckErrors();
    }

    /// <summary>Starts the closed game again, up to its first screen.</summary>
    public void Launch()
    {
        Renew();
        Game.Start();
        Step();
    }

    /// <summary>From the title screen into the game.</summary>
    public void PlayFromTitle()
    {
        WaitForScene(ScenesNames.EntryPoint);
        if (!SeesPromotions)
            SkipStartOffer();
        Click("title_play");
        WaitUntil(() => App.Instance.HasPlayer && !SceneManager.Instance.IsLoading);
    }

    /// <summary>Closes the game, lets time pass, starts it again and clicks play.</summary>
    public void Relaunch(TimeSpan after = default, bool kill = false)
    {
        Close(kill);
        Host.UtcNow += after;
        Launch();
        PlayFromTitle();
    }

    /// <summary>Starts the closed game again as <see cref="Blank"/> does, from the files it left. Takes no time.</summary>
    public void LaunchBlank()
    {
        Renew();
        Load(null);
    }

    /// <summary>The open window of this type, waiting a moment for it to open.</summary>
    public T Window<T>(float timeout = ReachTimeout)
        where T : WindowBase
    {
        WaitUntil(IsOpen<T>, timeout, $"{typeof(T).Name} to open");
        return Find<T>();
    }

    public bool IsOpen<T>()
        where T : WindowBase => WindowManager.Instance.IsOpen<T>();

    private static TestGame Started(long seed, Action<TestGame> start, bool debugBuild = false)
    {
        var game = new TestGame(seed, debugBuild);
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game._hasFailed = true;
            game.Dispose();
            throw;
        }
    }

    private void Renew()
    {
        Stage.Dispose();
        Host.Info = Host.Info with { Seed = Host.Info.Seed + 1 };
        Stage = NewStage();
    }

    private void Load(Profile? profile)
    {
        Preferences.SetInt(AgreementsSceneController.AcceptedKey, 1);
        Game.Start();
        Scenes.Load(ScenesNames.Empty);
        App.Instance.Touch();
        TimeManager.Instance.Touch();
        DeveloperManager.Instance.Touch();
        Step();

        if (profile is not null)
            Application.Files.Write(Player.FileName, profile.Build().ToJson());
        EntryPointSceneController.Begin(new Player(Player.Load()));
        MutePromotions();
        Step();
    }
}
