/*
 * Shows the title, and on the first press loads the player's record on a worker, builds a Player
 * from it and picks the scene to enter. A record that is missing, fails to load or can't be built
 * leads to a new profile instead of an error. Begin must run before the scene is chosen, since the
 * choice reads the tutorial that it initialises.
 */
namespace Vantorel.Deepward;

/// <summary>The title screen: loads the profile when the player is ready, and sends them where they left off.</summary>
public sealed partial class EntryPointSceneController : Scene
{
    /// <summary>
    /// Never reset, so a second press can't start another load beside the first.
    /// </summary>
    private bool _pressed;

    public void OnClickPlay()
    {
        if (_pressed)
            return;

        _pressed = true;
        _loadingPanel.Active = true;
        _playButton.Active = false;
        Sounds.Click.Play();
        StartRoutine(LoadProfile());
    }

    protected override void Build()
    {
        // Comes before the layout because the labels' texts ask App.Existing for the chosen
        // language.
        App.Instance.Touch();
        Add(Layout());
    }

    protected override void OnStart()
    {
        Game.Log.Log("Start initialize");
        TimeManager.Instance.Touch();
        DeveloperManager.Instance.Touch();
        var fade = WindowManager.Instance.Show<WindowFade>(withSound: false);
        // A fade of 0 seconds covers the screen at once, and the one-second fade out then reveals
        // the title.
        fade.FadeIn(new WindowFadeSettings(0, Color.Black));
        _loadingText.Text = Application.Version;
        fade.FadeOut(new WindowFadeSettings(1, Color.Black));
    }

    private static IEnumerator<Wait> LoadProfile()
    {
        Saved.Player? record = null;
        // Loading runs off the main routine, which keeps the panel drawn while it waits.
        var worker = Worker.Start(() => record = Player.Load(), dedicated: true);
        yield return Wait.For(worker);

        // Only logged: record is still null then, and the next line starts over.
        if (worker.Error is { } error)
            Log.Exception(error);
        OnPlayerInitialized(TryBuild(record) ?? new Player(Player.StartOver()));
    }

    private static Player? TryBuild(Saved.Player? record)
    {
        // Taken before the constructor runs, so that a restore removes just the handlers added by
        // a half-built player.
        var handlers = EventManager.Instance.Snapshot();
        try
        {
            return record is null ? null : new Player(record);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);

            // The parts that did get built would go on acting beside the new profile.
            EventManager.Instance.Restore(handlers);
            Game.Ads.DropListeners();
            return null;
        }
    }

    /// <summary>Brings everything that depends on a profile to life, short of choosing the first scene.</summary>
    public static void Begin(Player player)
    {
        App.Instance.Initialize(player);
        Game.Controllers.DailyTasksController.RemoveSkillCapTasks();
        Game.Log.Log($"User id: {player.Id}");
        Game.Analytics.SetUserId(player.Id);
        Game.Tutorial.Initialize(player.TutorialStepId);
        Game.Controllers.NotificationsController.Initialize();
    }

    private static void OnPlayerInitialized(Player player)
    {
        Begin(player);
        var tutorial = Game.Tutorial;
        var firstTier = player.Dungeon.Tiers[0];
        // A new player goes to the first mine of the first tier. One who has met the boss but not
        // yet died on it goes to that tier's last mine, and anyone else to the village.
        if (!tutorial.IsStepComplete(TutorialStepIds.LearnMiningBasic))
            EnterMine(firstTier, firstTier.Mines[0]);
        else if (
            tutorial.IsStepComplete(TutorialStepIds.BossMeeting)
            && !tutorial.IsStepComplete(TutorialStepIds.FirstTimeDiedOnBoss)
        )
            EnterMine(firstTier, firstTier.Mines[^1]);
        else
            SceneManager.Instance.LoadScene(ScenesNames.Village);
    }

    private static void EnterMine(Tier tier, Mine mine)
    {
        // Selected first, so that the choice is in place when the mine scene loads.
        Game.Select(tier, mine);
        SceneManager.Instance.LoadScene(ScenesNames.Mine);
    }
}
