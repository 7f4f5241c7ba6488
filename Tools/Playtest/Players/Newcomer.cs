/*
 * Plays the tutorial by looking only at what is on screen. PlayUntil repeats Act until its
 * condition holds, and Act lets TryAct pick one response to the current state: wait, read, click,
 * drag or dig. Two clocks turn a dead end into a failure. Patience runs out when no response fits
 * for a while, and a limit per tutorial step catches play that stays busy without advancing. Each
 * response handles one situation and returns, so the next Act looks at the screen afresh.
 */
namespace Vantorel.Playtest;

/// <summary>
/// Somebody who has never seen the game. They read what is said, click what is pointed at, dig a little clumsily, and
/// fail when the screen leaves them with no idea what to do.
/// </summary>
public sealed class Newcomer(TestGame game, long seed = 1)
{
    private const float CharactersReadPerSecond = 12;
    private const float SecondsToAim = 1.8f;
    private const float SecondsToTakeInAWindow = 4;
    private const float Patience = 8;
    private const int LongestStepMinutes = 12;

    /// <summary>
    /// When Act last found something to do or saw the stage replaced. It starts at construction, so
    /// time spent before the first Act counts against Patience.
    /// </summary>
    private double _busyAt = Time.RealElapsed;
    private Stage _stage = game.Stage;

    public Miner Miner { get; init; } = new(game, seed) { TimingError = 0.07f };

    /// <summary>Skips the time that reading takes.</summary>
    public bool IsHasty { get; init; }

    /// <summary>The clicks made so far, but for those of digging.</summary>
    public int Clicks { get; private set; }

    /// <summary>The pointer that asks for the next click.</summary>
    public static TutorialPointer? Pointer =>
        Scenes.FindAll<TutorialPointer>().FindLast(pointer => pointer.Spot != null);

    /// <summary>
    /// Zero until a player exists, which lets PlayUntil start from scenes that come before one is
    /// loaded.
    /// </summary>
    private static int LastStep => App.Existing is { HasPlayer: true } ? Game.Player.TutorialStepId : 0;
    private static Node? InFront => Engine.Pointer.HitTest(Middle);
    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>From wherever the game stands, even the terms, into the first mine of the second tier.</summary>
    public void PlayTutorial() => PlayThrough(TutorialStepIds.EnterSecondTierTutorialStep);

    /// <summary>
    /// Compares with at least, so a step that is already passed returns at once without acting.
    /// </summary>
    public void PlayThrough(TutorialStepIds step) => PlayUntil(() => LastStep >= (int)step, $"the end of {step}");

    public void PlayUntil(Func<bool> isDone, string what)
    {
        var (step, since) = (LastStep, game.Host.UtcNow);
        while (!isDone())
        {
            // Any change of step restarts the limit, so the twelve minutes are for one step and
            // not the whole run. A click that achieves nothing still counts as busy in Act, so
            // only this limit ends an endless round of them.
            if (step != LastStep)
                (step, since) = (LastStep, game.Host.UtcNow);
            else if (game.Host.UtcNow > since.AddMinutes(LongestStepMinutes))
                throw Failure($"Got no further for {LongestStepMinutes} minutes on the way to {what}");
            Act();
        }
    }

    /// <summary>Does the next thing, or waits a frame for one.</summary>
    public void Act()
    {
        // TryAct runs first, so the stage is compared after its effects. A new stage restarts the
        // patience even when nothing was done.
        if (TryAct() || _stage != game.Stage)
            (_busyAt, _stage) = (Time.RealElapsed, game.Stage);
        else if (Time.RealElapsed - _busyAt > Patience)
            throw Failure("Nothing on screen says what to do");
        else
            game.Step();
    }

    /// <summary>
    /// The first match wins, so the order is the priority: whatever blocks input comes before
    /// dialogue, dialogue before a pointer, a pointer before other windows, and digging last. False
    /// means that nothing matched, and only then does Act let patience run.
    /// </summary>
    private bool TryAct()
    {
        if (SceneManager.Existing is { IsLoading: true } || game.IsOpen<WindowVideo>())
            game.Step();
        else if (game.Scene == ScenesNames.Agreements)
        {
            game.Click("agreements_accept_button");
            game.WaitForScene(ScenesNames.EntryPoint);
        }
        else if (game.Scene == ScenesNames.EntryPoint)
            game.PlayFromTitle();
        else if (InFront?.FindAbove<StoreSheet>() != null)
            game.Click("store_sheet_cancel");
        else if (InFront?.FindAbove<MineSceneUiItemsPanel>() != null)
            Click(Middle);
        else if (WindowManager.Instance.Get<WindowDialogue>() is { } dialogue)
            Listen(dialogue);
        else if (Pointer is { } pointer)
            Follow(pointer);
        else if (game.WindowInTheWay is { } window)
            GetPast(window);
        else if (IsFacingWhatWasLearnt)
            Remember();
        else if (game.FindHero()?.CurrentSection is MineSceneAttackSection { IsReady: true, IsBroken: false })
            Miner.Act();
        else
            return false;
        return true;
    }

    // Doors and chests are pointed out only the first time; after that the player knows to click them.
    private bool IsFacingWhatWasLearnt =>
        game.FindHero()?.CurrentSection
            is (MineSceneDoorSection or MineSceneFoundChestSection)
                and { IsReady: true, IsPassed: false };

    private void Remember()
    {
        Think(SecondsToAim);
        Click(Middle);
        game.Step();
    }

    private void Listen(WindowDialogue dialogue)
    {
        Read(dialogue);
        Click(Middle);
    }

    private void Follow(TutorialPointer pointer)
    {
        Read(pointer);
        // Reading lets game time pass, so the pointer may have gone, been succeeded or lost its
        // spot. Leaving here lets the next Act choose again.
        if (Pointer != pointer || pointer.Spot is not { } spot)
            return;
        var point = Canvas.ToScreen(spot.Center);
        // A spot beyond the side of the screen is dragged into view first. At a width of 1280, a
        // spot at 1500 drags from 640 to about 213, and one at -100 drags to about 1067.
        if (point.X >= 0 && point.X < Screen.Width)
            Click(point);
        else
            game.Drag(Middle, Middle - new Vector2(MathF.Sign(point.X) * Screen.Width / 3, 0));
        game.Step();
    }

    private void GetPast(WindowBase window)
    {
        // An assistant without a label has nothing to read yet. Waiting a frame counts as acting,
        // so patience does not run out here.
        if (window is TutorialAssistantWindow && window.Find<Label>() == null)
        {
            game.Step();
            return;
        }

        if (window is TutorialAssistantWindow)
            Read(window);
        else
            Think(SecondsToTakeInAWindow);
        // The window may have closed during the wait, or a pointer appeared, which takes
        // precedence over dismissing the window.
        if (game.WindowInTheWay != window || Pointer != null)
            return;
        if (game.WayOutOf(window) is { } button)
            Click(button.ScreenCenter);
        else
            Click(Middle);
        game.Step();
    }

    private void Click(Vector2 point)
    {
        Clicks++;
        game.Click(point);
    }

    /// <summary>
    /// Sixty characters take 1.8 + 60 / 12 = 6.8 seconds. A speaker without labels still costs the
    /// time to aim.
    /// </summary>
    private void Read(Node speaker) =>
        Think(SecondsToAim + speaker.FindAll<Label>().Sum(label => label.PlainText.Length) / CharactersReadPerSecond);

    private void Think(float seconds) => game.Wait(IsHasty ? 0.3f : seconds);

    private PlaytestException Failure(string message) =>
        game.Failure(
            $"{message} (seed {seed}, {game.Scene}, after step {LastStep}). "
                + $"Open: {string.Join(", ", Scenes.FindAll<WindowBase>().Select(window => window.Name))}"
        );
}
