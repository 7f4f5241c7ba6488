/*
 * Connects game events to the toasts of WindowNotifications. The constructor subscribes to chest,
 * workshop, artefact, daily task and auto miner events straight away. Quest events need a separate
 * call to Initialize, which subscribes to them at once or waits for the tutorial to get far
 * enough. Nothing is stored here between events.
 */
namespace Vantorel.Deepward;

/// <summary>Raises a toast when something finishes out of the player's sight.</summary>
public sealed class NotificationsController
{
    public NotificationsController()
    {
        Bus.Subscribe<ChestBreakedEvent>(_ => Window.ShowNotification(NotificationType.ChestBreakingCompleted));
        Bus.Subscribe<WorkshopSlotCompleteEvent>(completed => Window.ShowNotification(completed.WorkshopSlot));
        Bus.Subscribe<ArtefactsAmountChangeEvent>(OnArtefactsChange);
        Bus.Subscribe<DailyTaskCompleteEvent>(completed => Window.ShowNotification(completed.Task));
        Bus.Subscribe<AutoMinerFullEvent>(_ => Window.ShowNotification(NotificationType.AutoMinerFull));
    }

    private static EventManager Bus => EventManager.Instance;
    /// <summary>
    /// Each read calls Show, so the window is brought up whenever a toast is raised, without the
    /// window's own sound.
    /// </summary>
    private static WindowNotifications Window => WindowManager.Instance.Show<WindowNotifications>(withSound: false);

    /// <summary>Quests are announced only once the tutorial has shown where they are listed.</summary>
    public void Initialize()
    {
        if (Game.Tutorial.IsStepComplete(TutorialStepIds.ShowDailyTasks))
            SubscribeQuests();
        else
            Bus.Subscribe<TutorialStepCompleteEvent>(OnTutorialStepComplete);
    }

    private static void OnArtefactsChange(ArtefactsAmountChangeEvent change)
    {
        if (change.Amount >= LocalConfigs.MaxArtefacts)
            Window.ShowNotification(NotificationType.ArtefactsCollected);
    }

    private static void SubscribeQuests()
    {
        Bus.Subscribe<QuestActivateEvent>(activated => Announce(activated.Quest, NotificationType.QuestActivate));
        Bus.Subscribe<QuestStartEvent>(started => Announce(started.Quest, NotificationType.QuestStart));
        Bus.Subscribe<QuestTaskGoalCompleteEvent>(_ => Window.ShowNotification(NotificationType.QuestChange));
    }

    private static void Announce(Quest quest, NotificationType type)
    {
        // Either trigger being Speak is enough, whichever of the two events came in; other quests
        // get no toast.
        if (
            quest.StaticQuest
            is { ActivateTriggerType: QuestTriggerType.Speak }
                or { StartTriggerType: QuestTriggerType.Speak }
        )
            Window.ShowNotification(type);
    }

    private void OnTutorialStepComplete(TutorialStepCompleteEvent completed)
    {
        // Ids are compared by order, so a step beyond ShowDailyTasks counts as well. Unsubscribing
        // keeps later steps from adding the quest handlers again, which would double their toasts.
        if (completed.Step.Id < TutorialStepIds.ShowDailyTasks)
            return;
        Bus.Unsubscribe<TutorialStepCompleteEvent>(OnTutorialStepComplete);
        SubscribeQuests();
    }
}
