/*
 * Owns the chain of tutorial steps and a separate saved list of lessons that can happen at any
 * time. Initialize rebuilds the chain from the id of the last completed step, and from then on the
 * steps drive themselves through their triggers. Steps and other code ask IsStepComplete, which
 * looks at the furthest completed step and not at each one. This makes the order in CreateSteps
 * matter: it has to follow the rising ids.
 */
namespace Vantorel.Deepward;

/// <summary>Builds the tutorial's steps from the profile and answers the gates that the whole game consults.</summary>
public sealed class TutorialController
{
    private const string FileName = "tutorialData";

    private readonly IStorageService _storageService = Storage.OnDisk();
    private readonly List<TutorialStepBase> _steps = [];
    private List<TutorialUnRowBase> _unRowSteps = [];

    public IReadOnlyList<TutorialStepBase> Steps => _steps;

    /// <summary>The tutorial was already over at this start; finishing its last step does not set this.</summary>
    public bool IsComplete { get; private set; }

    public void Initialize(int lastCompleteStepId)
    {
        // Old steps must drop their triggers first, or they would go on reacting beside the new
        // ones.
        Clear();
        // Loaded even when the chain is over, since these lessons do not depend on it. With
        // nothing saved the list starts empty.
        _unRowSteps = _storageService.Load<List<TutorialUnRowBase>>(FileName) ?? [];

        IsComplete = lastCompleteStepId >= (int)TutorialStepIds.EnterSecondTierTutorialStep;
        if (IsComplete)
            return;

        _steps.AddRange(CreateSteps());
        // All steps get their state before any is checked, because IsDue asks about other steps
        // through this controller.
        foreach (var step in _steps)
            step.Begin(isComplete: (int)step.Id <= lastCompleteStepId);
        foreach (var step in _steps)
            step.CheckReady();
    }

    /// <summary>Whether the chain has reached this step or a later one.</summary>
    public bool IsStepComplete(TutorialStepIds number) =>
        _steps.Count == 0 || _steps.FindLast(static step => step.IsComplete)?.Id >= number;

    public bool IsStepComplete(TutorialUnRowStepIds step) => _unRowSteps.Contains(new TutorialUnRowBase(step));

    /// <summary>
    /// Saves at once, and only for a lesson not yet listed. The lookup works because record structs
    /// compare by value.
    /// </summary>
    public void SetStepComplete(TutorialUnRowStepIds step)
    {
        if (IsStepComplete(step))
            return;

        _unRowSteps.Add(new TutorialUnRowBase(step));
        _storageService.Save(FileName, _unRowSteps);
    }

    private static TutorialStepBase[] CreateSteps() =>
        [
            new ShowCinematicTutorialStep(),
            new LearnMiningBasicTutorialStep(),
            new BlacksmithGreetingTutorialStep(),
            new CreatePickaxeFirstPartTutorialStep(),
            new CompleteSecondMineTutorialStep(),
            new PickUpGiftedResourcesTutorialStep(),
            new CraftResourcesFirstPartTutorialStep(),
            new CraftResourcesSecondPartTutorialStep(),
            new CreatePickaxeSecondPartTutorialStep(),
            new FindChestTutorialStep(),
            new StartChestBreakingTutorialStep(),
            new ForceOpenChestTutorialStep(),
            new PickUpGiftedArtefactsTutorialStep(),
            new ShowCharacteristicsTutorialStep(),
            new ShowDailyTasksTutorialStep(),
            new FirstEnergyAbilityTutorialStep(),
            new BossMeetingTutorialStep(),
            new FirstTimeDiedOnBossTutorialStep(),
            new SecondTimeDiedOnBossTutorialStep(),
            new UnlockTierTutorialStep(),
            new EnceladAppearTutorialStep(),
            new EnterSecondTierTutorialStep(),
        ];

    private void Clear()
    {
        foreach (var step in _steps)
            step.Clear();

        _steps.Clear();
    }
}
