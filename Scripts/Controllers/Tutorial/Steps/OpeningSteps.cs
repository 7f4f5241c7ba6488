/*
 * Covers the start of the game: the film, the first mine, the greeting in the village, the forge
 * and the second mine. Most steps wait for a scene or a window, then show their guidance and
 * finish through its callback. The two mine lessons finish on mine events instead, whether or not
 * their guidance was shown.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>The opening film, over the first mine.</summary>
public sealed class ShowCinematicTutorialStep() : TutorialStepBase(ShowCinematic)
{
    protected override bool IsDue => IsInMine;

    protected override void Subscribe() => OnEntering(ScenesNames.Mine, CheckReady);

    protected override void OnReady()
    {
        Game.Analytics.StartTutorial();
        // Music and sounds are silenced before the film starts. OnComplete turns them on again,
        // and a forced completion also passes through it, so the sound comes back either way.
        SetMuted(true);
        Windows.Show<WindowVideo>(withSound: false).Initialize(Cinematic.ClipName, SetComplete);
    }

    protected override void OnComplete() => SetMuted(false);

    private static void SetMuted(bool isMuted)
    {
        AudioManager.Instance.SetMusicMuted(isMuted);
        AudioManager.Instance.SetSoundsMuted(isMuted);
    }
}

/// <summary>The first mine. Whoever has to start it a third time has heard the explanation often enough.</summary>
public sealed class LearnMiningBasicTutorialStep() : TutorialStepBase(LearnMiningBasic)
{
    private const int ExplainedRuns = 2;

    /// <summary>
    /// Counts entries into the mine while the step is incomplete, and is never reset or saved. On
    /// entries 1 and 2 the lesson is due; entry 3 makes 3 &lt;= 2 false, so no assistant appears.
    /// </summary>
    private int _deathsInARow;

    protected override bool IsDue => IsDone(ShowCinematic) && IsInMine && _deathsInARow <= ExplainedRuns;

    protected override void Subscribe()
    {
        OnCompleting(ShowCinematic, CheckReady);
        OnEntering(ScenesNames.Mine, OnRunStart);
        // Passing the blacksmith's section completes the step even on a run without the assistant.
        When<MineSceneSectionPassedEvent>(e => e.Section is MineSceneBlacksmithSection, SetComplete);
    }

    protected override void OnReady() => ShowAssistant<WindowLearnMiningBasicTutorialStepAssistant>();

    private void OnRunStart()
    {
        // Must be raised before CheckReady, because IsDue compares the new count.
        _deathsInARow++;
        CheckReady();
    }
}

/// <summary>Borin welcomes the player to the village.</summary>
public sealed class BlacksmithGreetingTutorialStep() : TutorialStepBase(BlacksmithGreeting)
{
    protected override bool IsDue => IsDone(LearnMiningBasic) && IsInVillage;

    protected override void Subscribe() => OnEntering(ScenesNames.Village, CheckReady);

    protected override void OnReady() => WindowDialogue.Play("tutorial_step_blacksmith_greeting", SetComplete);

    protected override void OnComplete()
    {
        if (!Windows.IsOpen<WindowBlacksmith>())
            Village?.ScrollToBlacksmith();
    }
}

/// <summary>A first look round the forge.</summary>
public sealed class CreatePickaxeFirstPartTutorialStep() : TutorialStepBase(CreatePickaxeFirstPart)
{
    protected override bool IsDue => IsDone(BlacksmithGreeting) && IsInVillage && Windows.IsOpen<WindowBlacksmith>();

    protected override void Subscribe() => OnOpening<WindowBlacksmith>(CheckReady);

    protected override void OnReady() =>
        ShowAssistant<WindowCreatePickaxeFirstPartTutorialStepAssistant>().Initialize(SetComplete);
}

/// <summary>The second mine, dug alone.</summary>
public sealed class CompleteSecondMineTutorialStep() : TutorialStepBase(CompleteSecondMine)
{
    /// <summary>
    /// Mines are numbered from zero, so 1 is the second.
    /// </summary>
    private const int SecondMine = 1;

    /// <summary>
    /// Names no scene, so the step can become ready anywhere; outside the village the scroll in
    /// OnReady simply does nothing.
    /// </summary>
    protected override bool IsDue => IsDone(CreatePickaxeFirstPart);

    protected override void Subscribe()
    {
        OnCompleting(CreatePickaxeFirstPart, CheckReady);
        When<MineCompleteEvent>(e => e.Mine is { Tier.Number: 0, Number: SecondMine }, SetComplete);
        OnEntering(ScenesNames.Village, CatchUp);
    }

    protected override void OnReady() => Village?.ScrollToMine();

    /// <summary>
    /// Covers a mine that was finished without this step hearing the event, which would otherwise
    /// leave the chain stuck here.
    /// </summary>
    private void CatchUp()
    {
        if (Game.Player.Dungeon.Tiers[0].Mines[SecondMine].IsComplete)
            SetComplete();
    }
}
