/*
 * Tutorial steps that lead the player through chests: sending one to the village, setting the
 * burglar to work on it, then opening it at once. Each Begin first registers what will end the
 * step, then shows hints whose click handlers bring up the next one. Finish is called from game
 * events or a closing window, not from the hint clicks, so a step also ends if the player gets
 * there another way. Targets are passed as functions, since the windows and places they point at
 * may not exist yet.
 */
namespace Vantorel.Deepward;

/// <summary>Has the player send the first chest to the village.</summary>
public sealed class WindowFindChestTutorialStepAssistant : TutorialAssistantWindow
{
    private static WindowMineChest? ChestWindow => Windows.Get<WindowMineChest>();

    protected override void Begin()
    {
        OnClosing<WindowMineChest>(Finish);
        Show(
            new TutorialHint(
                () => ChestWindow?.SendToVillageButton,
                CharacterType.Blacksmith,
                "tutorial_hint_send_chest",
                SendToVillageClick
            )
            {
                Sides = TutorialPointer.Beside,
            }
        );
    }

    private static void SendToVillageClick()
    {
        // With no room left at the burglar's the chest cannot be sent, so the window is just
        // closed, and that closing ends the step.
        if (Game.Player.Burglar.IsFull)
            ChestWindow?.Close();
        else
            ChestWindow?.SendToVillage();
    }
}

/// <summary>What the two lessons at Fitch's door share.</summary>
public abstract class BurglarAssistantWindow : TutorialAssistantWindow
{
    private const float WalkSeconds = 1;

    protected static WindowChestInfo? ChestInfo => Windows.Get<WindowChestInfo>();

    /// <summary>
    /// Null when there is no village or no place holds this chest; callers then skip the click or
    /// the price.
    /// </summary>
    protected static VillageScenePlaceForChest? PlaceOf(Chest chest) =>
        Village?.World.Burglar.Places.FirstOrDefault(place => place.Chest == chest);

    protected static TutorialHint Hint(
        Func<Widget?> target,
        string textKey,
        Action onClick,
        Func<IEnumerable<Widget?>>? keep = null
    ) => new(target, CharacterType.Burglar, textKey, onClick) { Sides = TutorialPointer.Beside, Keep = keep };

    /// <summary>
    /// Gives the view a second to reach the burglar before the next hint is shown.
    /// </summary>
    protected void GoToBurglar(Action then)
    {
        Village?.BurglarButtonClick();
        StartRoutine(Walk());

        IEnumerator<Wait> Walk()
        {
            yield return Wait.Seconds(WalkSeconds);
            then();
        }
    }

    /// <summary>
    /// The place is looked up again at the click, and clicked for the player before onOpened shows
    /// the next hint.
    /// </summary>
    protected void PointAtChest(Chest chest, string textKey, Action onOpened) =>
        Show(
            new TutorialHint(
                () => PlaceOf(chest),
                CharacterType.Burglar,
                textKey,
                () =>
                {
                    PlaceOf(chest)?.Click();
                    onOpened();
                }
            )
        );
}

/// <summary>Introduces Fitch, and has the player set him to work on a chest.</summary>
public sealed class WindowStartChestBreakingTutorialStepAssistant : BurglarAssistantWindow
{
    protected override void Begin()
    {
        // A chest already being broken means the lesson is learned, so the step ends without a
        // word.
        if (Game.Player.Burglar.Chests.Any(chest => chest.IsBreakingStarted))
        {
            Finish();
            return;
        }

        // Any chest that starts breaking ends the step, even before the hints have run their
        // course.
        Listeners.Add<ChestStartBreakingEvent>(_ => Finish());
        GoToBurglar(() =>
            Show(
                new TutorialHint(
                    () => Village?.World.Burglar,
                    CharacterType.Blacksmith,
                    "tutorial_hint_burglar",
                    ClickOnBurglar
                )
            )
        );
    }

    /// <summary>
    /// Relies on the burglar holding at least one chest by now, and points at the first.
    /// </summary>
    private void ClickOnBurglar() =>
        Tell("tutorial_step_start_breaking_chest", () =>
            PointAtChest(Game.Player.Burglar.Chests[0], "tutorial_hint_chest", PointAtStart)
        );

    private void PointAtStart() =>
        Show(Hint(() => ChestInfo?.StartButton, "tutorial_hint_start_breaking", () => ChestInfo?.StartBreaking()));
}

/// <summary>Has the player open that chest at once, for nothing.</summary>
public sealed class WindowForceOpenChestTutorialStepAssistant : BurglarAssistantWindow
{
    private Chest? _chest;

    protected override void Begin()
    {
        // True sorts above false in descending order, so a chest being broken comes first; if
        // there is none, the first in the list is taken.
        _chest = Game.Player.Burglar.Chests.OrderByDescending(chest => chest.IsBreakingStarted).FirstOrDefault();
        if (_chest is not { } chest)
        {
            Finish();
            return;
        }

        Listeners.Add<BurglarChestOpenedEvent>(_ => Finish());
        GoToBurglar(() => Tell("tutorial_step_force_open_chest", () => OnExplained(chest)));
    }

    protected override void OnLateUpdate()
    {
        // Written again at every late update, so that a price set elsewhere in the meantime does
        // not stay on show during the free opening.
        ChestInfo?.OpenNowButton.Price.Text = "0";
        if (_chest != null)
            PlaceOf(_chest)?.ForceOpenCost.Text = "0";
    }

    private void OnExplained(Chest chest)
    {
        // The chest may have finished breaking while the text was being read, and then there is no
        // wait left to skip.
        if (chest.IsBroken)
        {
            Finish();
            return;
        }

        // Registered only now, and only for this chest: another one finishing does not end the
        // lesson.
        Listeners.Add<ChestBreakedEvent>(e =>
        {
            if (e.Chest == chest)
                Finish();
        });
        PointAtChest(chest, "tutorial_hint_chest_again", PointAtOpenNow);
    }

    /// <summary>
    /// The click completes the chest in tutorial mode; the step itself ends through the events
    /// listened for above.
    /// </summary>
    private void PointAtOpenNow() =>
        Show(
            Hint(
                () => ChestInfo?.OpenNowButton,
                "tutorial_hint_open_now",
                () => ChestInfo?.ForceComplete(isTutorial: true),
                // Opening now is measured against the wait.
                () => [ChestInfo?.TimeLeft]
            )
        );
}
